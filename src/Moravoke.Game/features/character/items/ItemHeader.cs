/*
 * Draws the head of an item popup: the picture at the left, and a column of texts beside it. Show
 * can run again at every redraw, since it sets each changing text and the visibility of the gauge
 * and the label anew.
 */
using Moravoke.Game.Team;

namespace Moravoke.Game.Character;

/// <summary>The top of a popup about an item: its picture, and beside it a headline, some words and its spare copies.</summary>
internal sealed class ItemHeader : Component
{
    private const float Side = 350;

    private readonly GradedSlot picture;
    private readonly Label rank;
    private readonly Label detail;
    private readonly Gauge copies;
    private readonly Label notHeld;

    /// <summary>
    /// The column starts at 350 + 44 = 394, which leaves a gap of 44 beside the picture.
    /// </summary>
    public ItemHeader() : base("Header") => this.Tall(Side).With(
        picture = Kit.Slot(Side).At(Anchor.Left),
        Kit.Column(
            rank = Kit.Text(size: 64).Named("Rank").Aligned(Anchor.Left),
            detail = Kit.Text(size: 42).Named("Detail").Aligned(Anchor.TopLeft).Wrapped().Growing(),
            copies = Kit.Gauge().Tall(72).Also(gauge => gauge.Label.FontSize = 44),
            notHeld = Kit.Text(Word.NotHeld, 52).Tinted(Palette.Loss).Aligned(Anchor.Left)).Rigid().Spaced(8).Fill(Side + 44, 0, 0, 0));

    public GradedSlot Picture => picture;

    public void Show(ItemKind kind, int item, string rankText, string detailText)
    {
        picture.Show(kind, item);
        (rank.Text, detail.Text) = (rankText, detailText);
        copies.ShowCopies(kind, item);
        // At most one of the two shows: the label for an item not owned, the gauge for an owned
        // one. An owned item whose CopiesToGrow is null gets neither.
        copies.SetActive(kind.Owns(item) && kind.CopiesToGrow(item) is not null);
        notHeld.SetActive(!kind.Owns(item));
    }
}
