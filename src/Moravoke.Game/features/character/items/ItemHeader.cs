namespace Moravoke.Game;

/// <summary>The top of a popup about an item: its picture, and beside it its name, two short lines and its spare copies.</summary>
internal sealed class ItemHeader : Component
{
    private const float Side = 350;

    private readonly GradedSlot picture;
    private readonly Label name;
    private readonly Label rank;
    private readonly Label detail;
    private readonly Gauge copies;
    private readonly Label notHeld;

    public ItemHeader() : base("Header") => this.Tall(Side).With(
        picture = Kit.Slot(Side).At(Anchor.Left),
        Kit.Column(
            name = Kit.Text(size: 64).Named("Name").Aligned(Anchor.Left),
            rank = Kit.Text(size: 52).Named("Rank").Tinted(Palette.Accent).Aligned(Anchor.Left),
            detail = Kit.Text(size: 44).Named("Detail").Aligned(Anchor.Left),
            Kit.Spacer(),
            copies = Kit.Gauge().Tall(70),
            notHeld = Kit.Text(Word.NotHeld, 52).Tinted(Palette.Loss).Aligned(Anchor.Left)).Rigid().Spaced(8).Fill(Side + 44, 4, 0, 10));

    public GradedSlot Picture => picture;

    public void Show(ItemKind kind, int item, string rankText, string detailText = "")
    {
        picture.Show(kind, item);
        (name.Text, rank.Text, detail.Text) = (kind.NameOf(item), rankText, detailText);
        copies.ShowCopies(kind, item);
        copies.SetActive(kind.Owns(item) && kind.CopiesToGrow(item) is not null);
        notHeld.SetActive(!kind.Owns(item));
    }
}
