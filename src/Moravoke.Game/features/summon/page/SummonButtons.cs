/*
 * Offers a single draw and a larger batch of the kind last shown, each with its price. Show stores
 * the kind and then prices both buttons, and a click passes that same kind to the callback.
 */
namespace Moravoke.Game.Summons;

/// <summary>The buttons for one draw and for many, with their prices.</summary>
internal sealed class SummonButtons : Component
{
    private readonly PriceButton single;
    private SummonKind kind = SummonKind.Skill;

    /// <summary>
    /// Both handlers read the field when clicked, so the larger batch's size is worked out at that
    /// moment and not kept from the last Show.
    /// </summary>
    public SummonButtons(Action<SummonKind, int> summon) : base("Buttons") => this.Tall(200).Having(new RowLayout { Spacing = 48 }).With(
        single = Kit.PriceButton("", () => summon(kind, 1)).Named("Single").Sized(580, 200),
        Multiple = Kit.PriceButton("", () => summon(kind, Most)).Named("Multiple").Sized(580, 200));

    public PriceButton Multiple { get; }

    private int Most => kind.BatchUpTo(SummonPrices.LargestBatch);

    public void Show(SummonKind shown)
    {
        // Set before the pricing, because Most and the other Show read it.
        kind = shown;
        Show(single, 1);
        Show(Multiple, Most);
    }

    private void Show(PriceButton button, int count)
    {
        var (money, amount) = kind.CostOf(count);
        button.Label.Text = WordDis.SummonCount.Text(count);
        button.ShowPrice(ResourceManager.GetMoneyImage(money), WordManager.GetStringNumber(amount), kind.CanAfford(count));
    }
}
