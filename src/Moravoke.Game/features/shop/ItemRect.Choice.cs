using Moravoke.Game.Shop;

namespace Moravoke.Game.UI;

internal sealed partial class ItemRect : Component
{
    /// <summary>Shows what the player chose for one slot of a package, or a plus while nothing is chosen. The tap stays as it is.</summary>
    public void ShowChoice(ShopManager.ShopItem customItem, int customIndex)
    {
        var choice = ShopManager.GetChoice(customItem, customIndex);
        SetPicture(choice is null ? null : ResourceManager.GetMoneyImage(choice.Money));
        moneyRectImage.Sprite = ResourceManager.GetItemRectBoard("Custom");
        moneyPlusRect.SetActive(choice is null);
        SetCount(choice is null ? "" : WordManager.GetSplitStringMoneyNumber(choice.Money, choice.Amount));
    }
}
