namespace Moravoke.Game.UI;

/// <summary>A gold button that says what it does and, underneath, what that costs.</summary>
internal sealed class PriceButton : KitButton
{
    public PriceButton(Phrase text) : base(text, Tone.Gold)
    {
        Label.FontSize = Kit.BodySize;
        Label.AlongTop(60, inset: 22, sides: 24);
        this.Sized(500, 190).With(
            Price = Kit.Row(Icon = Kit.Icon(sprite: null, 66), Amount = Kit.Outlined().Named("Amount").Fitted())
                .Spaced(12).AlongBottom(66, inset: 34));
    }

    public RowLayout Price { get; }

    public Image Icon { get; }

    public Label Amount { get; }

    public void ShowPrice(Sprite? currency, string amount, bool affordable)
    {
        Icon.Sprite = currency;
        Icon.SetActive(currency is not null);
        Amount.Text = amount;
        Amount.Color = affordable ? Rgba.White : Palette.Rose;
        LooksUnable = !affordable;
    }

    /// <summary>A price in one currency, affordable while the wallet holds as much.</summary>
    public void ShowPrice(MoneyManager.Money money, double amount) =>
        ShowPrice(
            ResourceManager.GetMoneyImage(money), WordManager.GetStringNumber(amount), MoneyManager.instance.GetMoney(money) >= amount);
}
