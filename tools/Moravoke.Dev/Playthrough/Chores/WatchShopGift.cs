using static Moravoke.Game.Shop.ShopManager;

namespace Moravoke.Dev;

/// <summary>
/// Takes the shop's gift for an ad whenever it is ready. Of the shop it uses nothing else: the bot never buys from the store.
/// </summary>
internal sealed class WatchShopGift() : Chore(restSeconds: 1800)
{
    private static ShopItem Gift => Save.adRemover ? ShopItem.ShiningPackagePlus : ShopItem.ShiningPackage;

    protected override bool IsWorthDoing =>
        IsOpen(LockContentManager.LockContent.ShopTab) && !ShopManager.instance.GetItemLimit(Gift)
        && (Gift == ShopItem.ShiningPackagePlus ? Save.shiningPackPlusCount < 1 : Save.shiningPackCount < 3)
        && GetShopRow(Gift).PurchaseType == PurchaseType.Ads;

    protected override void Perform(Player player)
    {
        player.Open(MainBattleCanvas.MenuPopup.Shop);
        player.Tap("ShopUI/NormalTab");
        var (gift, bought) = (Gift, Manager.GetShopData(Gift));
        player.Tap($"ShopUI/{gift}/Purchase");
        player.TapIfThere("SelectPopup/Yes");
        player.WaitFor("the shop's gift", () => Manager.GetShopData(gift) > bought);
    }
}
