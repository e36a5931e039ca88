/*
 * Offers a source's single draw and its batch, and passes the tapped choice to the summon
 * callback. The taps read the source field when they happen, so Show redirects them as well as
 * repainting the prices. Until Show is called, the labels are blank.
 */
namespace Moravoke.Game.Summons;

/// <summary>The buttons for one draw and for many, with their prices.</summary>
internal sealed class SummonButtons<TSource> : Component where TSource : IBatchSource
{
    private readonly PriceButton single;
    private TSource source;

    /// <param name="look">The size of each button, and the gap between the two.</param>
    public SummonButtons(TSource shown, Action<TSource, int> summon, (int Width, int Height, int Gap) look) : base("Buttons")
    {
        source = shown;
        this.Tall(look.Height).Having(new RowLayout { Spacing = look.Gap }).With(
            single = Kit.PriceButton("", () => summon(source, 1)).Named("Single").Sized(look.Width, look.Height),
            Multiple = Kit.PriceButton("", () => summon(source, Most)).Named("Multiple").Sized(look.Width, look.Height));
    }

    public PriceButton Multiple { get; }

    /// <summary>
    /// Recomputed at each use: 3 tickets held give 3, none give 10 priced in jewels, and half a
    /// ticket gives 0, which CanAfford refuses.
    /// </summary>
    private int Most => source.BatchUpTo(SummonPrices.LargestBatch);

    public void Show(TSource shown)
    {
        source = shown;
        Show(single, 1);
        Show(Multiple, Most);
    }

    private void Show(PriceButton button, int count)
    {
        var (money, amount) = source.CostOf(count);
        button.Label.Text = WordDis.SummonCount.Text(count);
        button.ShowPrice(ResourceManager.GetMoneyImage(money), WordManager.GetStringNumber(amount), source.CanAfford(count));
    }
}
