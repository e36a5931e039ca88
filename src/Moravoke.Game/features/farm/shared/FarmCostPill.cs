namespace Moravoke.Game.Farm;

/// <summary>
/// The price of a farm's next step beside its button: the currency and what the player holds of it against what it costs. A tap
/// tells what the currency is and how much of it the player holds.
/// </summary>
internal sealed class FarmCostPill : Component
{
    private readonly Image icon;
    private readonly Label amount;
    private MoneyManager.Money? currency;

    public FarmCostPill(string name = "Cost") : base(name)
    {
        this.Sized(500, 110).On(Surface.Pill).Having(new Button().OnClick(Explain)).Having(new PunchButton()).With(
            Kit.Row(icon = Kit.Icon(sprite: null, 90).Named("Money"), amount = Kit.Outlined(size: 46).Named("Amount").Fitted()).Spaced(12));
    }

    public string Text => amount.Text;

    /// <summary>"120 / 20": what is held against the price, in white while it is enough, else in red.</summary>
    public void Show(MoneyManager.Money money, double price)
    {
        var held = MoneyManager.instance.GetMoney(money);
        Show(money, $"{WordManager.GetSplitStringMoneyNumber(money, held)} / {WordManager.GetSplitStringMoneyNumber(money, price)}",
            price <= held);
    }

    /// <summary>Any text; without a currency there is nothing to tell, and a tap does nothing.</summary>
    public void Show(MoneyManager.Money? money, string text, bool affordable)
    {
        currency = money;
        icon.SetActive(money is not null);
        if (money is { } shown) icon.Sprite = ResourceManager.GetMoneyImage(shown);
        amount.Text = text;
        amount.Color = affordable ? Rgba.White : Palette.Rose;
    }

    private void Explain()
    {
        if (currency is not { } money) return;

        DefaultCanvas.instance.SetInfoPopup(
            WordManager.GetMoneyName(money),
            WordManager.GetMoneyDis(money),
            this,
            WordDis.NumberOfItem.Text(WordManager.GetSplitStringMoneyNumber(money, MoneyManager.instance.GetMoney(money))));
    }
}
