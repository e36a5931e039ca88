using Moravoke.Game.Screens;

namespace Moravoke.Game.Dungeons;

/// <summary>
/// A row of the world boss's reward lists: what it needs, what it pays, and a lock once it is taken. The whole row is its button,
/// lit while it can be claimed.
/// </summary>
internal sealed class WorldBossRewardRow : Component
{
    public const float Height = 230, Spacing = 18;

    private const int Slots = 3;

    private readonly Func<bool, Sprite?> boardOf;
    private readonly Image board;
    private readonly Label requirement;
    private readonly ItemRect[] slots = [.. Enumerable.Range(0, Slots).Select(_ => new ItemRect(170) { lockMoneyButton = true })];
    private readonly Image lockRect;
    private readonly RedDot dot;

    public WorldBossRewardRow(int index, RedDot.CheckType dotKind, Func<bool, Sprite?> boardOf, Action<int> claim) : base($"Row{index}")
    {
        this.boardOf = boardOf;
        this.Tall(Height).Having(board = new Image()).Having(new Button().OnClick(() => claim(index))).With(
            requirement = Kit.Outlined(size: 48).Named("Text").Tinted(Rgba.White).Aligned(Anchor.Left).Wide(640).At(Anchor.Left, 50, 0),
            Kit.Row(slots).Named("Reward").Spaced(16).Gathered(Anchor.Right).Sized(560, 170).At(Anchor.Right, -40, 0).Untouchable(),
            lockRect = Kit.Icon(Kit.Art("Check"), 150).Named("Lock").At(Anchor.Right, -200, 0).Untouchable(),
            dot = new RedDot(dotKind) { checkIndex01 = index }.Named("RedDot"));
    }

    public void Show(string need, IReadOnlyList<Reward> rewards, bool claimed, bool lit)
    {
        requirement.Text = need;
        ItemRect.ShowEach(slots, rewards);
        foreach (var slot in slots) slot.Node.Opacity = claimed ? 0.5f : 1;

        lockRect.SetActive(claimed);
        board.Sprite = boardOf(lit);

        // A lit row is a pale board, on which the need reads in plain ink; on the night board it is white with an outline.
        (requirement.Color, requirement.Outline) = lit ? (Palette.Ink, 0f) : (Rgba.White, Kit.OutlineWidth);
        dot.UpdateDot();
    }

    /// <summary>A reward list's popup: a header of two lines over the scrolling rows.</summary>
    public static PopupFrame Popup(
        Phrase title, Action close, IEnumerable<WorldBossRewardRow> rows, out Label header, out Label resetTime, out ScrollView scroll) =>
        Kit.Popup(
            title,
            close,
            Kit.Column(
                    header = Kit.Outlined(size: 48).Named("Header").Tinted(Palette.Gold).Aligned(Anchor.Left).Tall(70),
                    resetTime = Kit.Text(size: 40).Named("ResetTime").Tinted(Palette.Cream).Aligned(Anchor.Left).Tall(56))
                .Padded(new Insets(40, 16, 40, 16)).On(Surface.NightWell),
            scroll = Kit.Scroll(Kit.Column(rows).Named("RewardRect").Spaced(Spacing).Padded(14)).Tall(1240));

    /// <summary>
    /// Scrolls the first unclaimed row into view, a row and a half below the top, or keeps the top when it is there already; with
    /// every row claimed the first is taken.
    /// </summary>
    public static void ScrollToFirstUnclaimed(ScrollView scroll, IReadOnlyList<bool> claimed)
    {
        scroll.ScrollToStart();
        int first = claimed.ToList().IndexOf(false);
        float bottom = (Math.Max(first + 1, 0) + 1.5f) * (Height + Spacing);
        float view = scroll.Node.Size.Y;
        if (bottom > view) scroll.Offset = Math.Min(bottom - view, scroll.MaxOffset);
    }
}
