using Moravoke.Game.Screens;

namespace Moravoke.Game.Team;

/// <summary>An item in a collection's grid, owned or not, over a gauge of its spare copies.</summary>
internal sealed class ItemCard : Button
{
    public static readonly Vector2 Size = new(Side, 366);

    private const float Side = 292;

    private static readonly Rgba Faded = Palette.Sand.WithAlpha(0.36f);

    private readonly ItemKind kind;
    private readonly GradedSlot picture;
    private readonly Gauge copies;
    private readonly Image padlock;
    private readonly Image equipped;
    private readonly RedDot? mountDot;
    private readonly Func<int, bool> onTeam;

    /// <param name="onTeam">Whether an item stands in the line-up that the grid is for; the live team's when null.</param>
    public ItemCard(ItemKind kind, int item, Func<int, bool>? onTeam = null) : base(kind.Rows[item].key)
    {
        (this.kind, Item) = (kind, item);
        this.onTeam = onTeam ?? kind.IsEquipped;
        this.Having(new PunchButton()).With(
            Kit.Cover(),
            picture = Kit.Slot(Side).At(Anchor.Top).With(
                kind.Rows[item] is RidingRow mount ? [Stars(mount.Step)] : []).With(
                padlock = Kit.Icon(Kit.Art("Lock"), 76).Named("Lock").At(Anchor.TopRight, -16, -16),
                equipped = new Image("Equipped", Kit.Art("Focus")).Fill(-8).Untouchable().With(
                    Kit.Board(Surface.Pill).Sized(200, 60).CenteredOn(Anchor.TopRight, -140, -20).With(
                        Kit.Text(Word.Equipped, 36).Tinted(Palette.Gold).Fill(8, 2, 8, 2)))),
            copies = Kit.Gauge().AlongBottom(64, sides: 4));
        (picture.Note.FontSize, copies.Label.FontSize) = (46, 40);
        if (kind is not MountKind mounts) return;
        this.With(mountDot = new RedDot(RedDot.CheckType.RidingOption) { checkIndex01 = item });
        if (item == mounts.Last) this.Dotted(RedDot.CheckType.RidingTranscendence);
    }

    public int Item { get; }

    public void Redraw()
    {
        bool owned = kind.Owns(Item);
        picture.Show(kind, Item, owned && kind is LevelledKind levelled ? levelled.LevelText(Item, kind.Levels[Item]) : "");
        if (!owned) picture.Board.Sprite = Kit.Art("EmptySlot");
        picture.Icon.Color = owned ? Rgba.White : Faded;
        padlock.SetActive(!owned);
        equipped.SetActive(onTeam(Item));
        copies.ShowCopies(kind, Item);
        copies.Node.Opacity = owned ? 1 : 0.3f;

        // The batch button is not always offered, so the tab's dot must also lead to the mounts that can be merged by hand.
        mountDot?.Force(ItemKind.Riding.AffordableMerges(Item) > 0);
    }

    private static RowLayout Stars(int count) =>
        Kit.Row(Enumerable.Range(0, count).Select(_ => Kit.Icon("Icon/Star", 60))).Named("Step").Spaced(-6).AlongBottom(60, inset: 14);
}
