using Moravoke.Game.Screens;

namespace Moravoke.Game.Shop;

/// <summary>
/// The body of a popup that sells one currency for another on the device: what it gives, what the player holds of the price, and
/// the button that pays.
/// </summary>
internal sealed class GoodSheet
{
    private readonly ItemRect itemInfoRect = new(240);
    private readonly Label itemNameText = Kit.Text(size: 54).Named("Name").Aligned(Anchor.Left);
    private readonly Label itemDescriptionText = Kit.Paragraph(size: 42).Named("Description").Tinted(Palette.Muted).Aligned(Anchor.Left);
    private readonly MoneyRect moneyBoard = new(MoneyManager.Money.MileageCoin);

    public GoodSheet(Action buy) => buyButton = Kit.PriceButton(Word.Buy, buy).Named("Buy");

    public PriceButton buyButton { get; }

    /// <summary>The good beside its name and description.</summary>
    public IElement Good => Kit.Row(
        itemInfoRect,
        Kit.Column(itemNameText, itemDescriptionText).Growing().Spaced(10)).Spaced(30);

    /// <summary>What the player holds of the price's currency.</summary>
    public IElement Holding => Kit.Row(moneyBoard);

    public IElement Buy => Kit.Row(buyButton);

    public void Show(MoneyManager.Money money, double amount, MoneyManager.Money currency, double price)
    {
        itemInfoRect.Show(money, amount);
        itemNameText.Text = WordManager.GetMoneyName(money);
        itemDescriptionText.Text = WordManager.GetMoneyDis(money);
        moneyBoard.ChangeMoney(currency);
        buyButton.ShowPrice(
            ResourceManager.GetMoneyImage(currency),
            WordManager.GetSplitStringMoneyNumber(currency, price),
            MoneyManager.instance.GetMoney(currency) >= price);
    }

    /// <summary>Whether the player holds the price; refuses when not.</summary>
    public static bool Affords(MoneyManager.Money currency, double price)
    {
        if (MoneyManager.instance.GetMoney(currency) >= price) return true;

        GlobalNotice.Refuse(WordDis.NotEnoughMoney.Text());
        return false;
    }

    /// <summary>Spends the price and pays the good.</summary>
    public static void Pay(MoneyManager.Money currency, double price, MoneyManager.Money money, double amount)
    {
        MoneyManager.instance.UseMoney(currency, price);
        MoneyManager.instance.AddMoney(money, amount, true, null, true);
        TimeManager.SetSaveTime(0);
    }
}
