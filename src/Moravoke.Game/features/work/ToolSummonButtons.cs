/*
 * Builds the single and the batch summon button once and keeps their labels, prices and
 * affordability in step with a workplace. The constructor leaves the texts blank, so Show has to
 * run before they say anything.
 */
using Moravoke.Game.Summons;

namespace Moravoke.Game.Work;

/// <summary>The buttons for one tool and for many, with their prices in tickets while any are held.</summary>
internal sealed class ToolSummonButtons : Component
{
    private readonly PriceButton single;
    private readonly PriceButton multiple;
    /// <summary>
    /// Read by both handlers at the press, so Show can turn the same buttons to another workplace.
    /// </summary>
    private Workplace place;

    public ToolSummonButtons(Workplace shown, Action<Workplace, int> summon) : base("Buttons")
    {
        place = shown;
        this.Tall(190).Having(new RowLayout { Spacing = 40 }).With(
            single = Kit.PriceButton("", () => summon(place, 1)).Named("Single").Sized(560, 190),
            multiple = Kit.PriceButton("", () => summon(place, Most)).Named("Multiple").Sized(560, 190));
    }

    public PriceButton Multiple => multiple;

    /// <summary>
    /// Worked out anew at each read, so a press asks for the batch possible then.
    /// </summary>
    private int Most => place.BatchUpTo(Workplace.MostPerBatch);

    public void Show(Workplace shown)
    {
        place = shown;
        Show(single, 1);
        Show(multiple, Most);
    }

    private void Show(PriceButton button, int count)
    {
        var (money, amount) = place.CostOf(count);
        button.Label.Text = WordDis.SummonCount.Text(count);
        button.ShowPrice(ResourceManager.GetMoneyImage(money), WordManager.GetStringNumber(amount), place.CanAfford(count));
    }
}
