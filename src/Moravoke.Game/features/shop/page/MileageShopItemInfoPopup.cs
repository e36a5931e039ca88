using Moravoke.Game.Screens;

namespace Moravoke.Game.Shop;

/// <summary>One mileage good of the shop, bought on the spot for its price. Mileage goods have no limit.</summary>
[OpensAs(MainBattleCanvas.Popup.MileageShopItemInfoPopup)]
internal sealed class MileageShopItemInfoPopup : PopupScreen
{
    private readonly GoodSheet sheet;

    public MileageShopItemInfoPopup() : base(nameof(MileageShopItemInfoPopup))
    {
        sheet = new GoodSheet(PurchaseItem);
        this.With(Kit.Popup(Word.Info, Close, sheet.Good, sheet.Holding, sheet.Buy));
    }

    /// <summary>The good's row of the mileage table, set before the popup opens.</summary>
    public int selectIndex { get; set; }

    private ShopRow Good => CsvReader.mileageShopInfo[selectIndex];

    private ShopPriceRow Cost => CsvReader.mileageShopPrice.First(row => row.key == Good.key);

    private (MoneyManager.Money Money, double Amount) Reward =>
        (Tools.ChangeEnum<MoneyManager.Money>(Good.Rewards[0].Name), Good.Rewards[0].Amount);

    public override void UpdateUI()
    {
        var ((money, amount), cost) = (Reward, Cost);
        sheet.Show(money, amount, cost.Currency, cost.Price);
    }

    private void PurchaseItem()
    {
        var ((money, amount), cost) = (Reward, Cost);
        if (!GoodSheet.Affords(cost.Currency, cost.Price)) return;

        GoodSheet.Pay(cost.Currency, cost.Price, money, amount);

        ShopManager.PurchaseUpdate();
        Close();
        DefaultCanvas.instance.SetRewardPopup([new(ResourceManager.GetMoneyImage(money), amount)]);
    }
}
