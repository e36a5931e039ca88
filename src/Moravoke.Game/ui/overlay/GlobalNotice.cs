
namespace Moravoke.Game.UI;

/// <summary>Short texts that pop open over everything and fold away by themselves. They take no input.</summary>
internal sealed class GlobalNotice : CanvasScale
{
    public const float UsualSeconds = 1.5f;

    private const int BoardCount = 3;

    private static GlobalNotice? instance;

    /// <summary>How far below the top of the screen the notices usually stand: in the open, below the main screen's top rows.</summary>
    private const float UsualInset = 760;

    private const float Sides = 70;

    /// <summary>Screen units between the notices and a popup's panel.</summary>
    private const float Gap = 24;

    private readonly NoticeBoard[] boards = [.. Enumerable.Range(0, BoardCount).Select(_ => new NoticeBoard())];

    private readonly ColumnLayout column;

    private GlobalNotice() : base("Notices", CanvasOrder.Notices) =>
        safeArea.Untouchable().With(column = Kit.Column(boards).Spaced(16).AlongTop(0, inset: UsualInset, sides: Sides));

    public enum Deco { LevelUp, AttackUp, AttackDown }

    /// <summary>False until the game has launched, and so wherever its rules run without screens.</summary>
    internal static bool IsAvailable => instance is not null;

    /// <summary>Silent. A text that is already up starts afresh in its place; when every board is busy, the first is taken over.</summary>
    public static void SetGlobalNotice(string text, float duration = UsualSeconds, params ReadOnlySpan<Deco> decoList)
    {
        if (instance?.boards is not { } boards) return;

        var board = Array.Find(boards, board => board.IsShowing(text)) ?? Array.Find(boards, board => !board.Node.Active) ?? boards[0];
        var first = !Array.Exists(boards, board => board.Node.Active);
        board.Show(text, duration, decoList);
        if (first) instance.Place(board);
    }

    /// <summary>Tells the player why something cannot be done, with the caution sound.</summary>
    public static void Refuse(string text)
    {
        if (!IsAvailable) return;

        SetGlobalNotice(text);
        SoundManager.instance.PlaySfx(Sfx.UI_Caution);
    }

    protected override void OnCreated() => instance = this;

    /// <summary>
    /// Over a popup's panel, the notices stand just below it, or else just above it, and hide none of what it shows: its picture,
    /// often at its top, or the button that the player just tapped. With no room on either side, and over anything else (a show
    /// without a panel, whose parts still move as it opens), they stand at their usual place. They are placed as the first of them
    /// opens, and those that follow line up on the side away from the panel.
    /// </summary>
    private void Place(NoticeBoard first)
    {
        var screen = UiQuery.VisibleRect(safeArea);
        var room = first.Node.Size.Y + 2 * Gap;
        if (PopupLayer.Frontmost() is not { } popup || !popup.Node.GetAllBelow<PopupFrame>().Any(frame => frame.Node.ActiveInTree)
            || popup.ShownBox() is not { } panel)
            column.AlongTop(0, inset: UsualInset, sides: Sides);
        else if (panel.Min.Y - screen.Min.Y >= room)
            column.AlongTop(0, inset: screen.Max.Y - panel.Min.Y + Gap, sides: Sides);
        else if (screen.Max.Y - panel.Max.Y >= room)
            column.AlongBottom(0, inset: panel.Max.Y + Gap - screen.Min.Y, sides: Sides);
        else
            column.AlongTop(0, inset: UsualInset, sides: Sides);
    }

    protected override void OnDestroyed() => instance = null;

    [ScenePart(SceneName.Manager, Order = -10)]
    private static GlobalNotice Build() => new GlobalNotice();
}
