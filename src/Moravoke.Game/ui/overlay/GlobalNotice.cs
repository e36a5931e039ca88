namespace Moravoke.Game;

/// <summary>Short texts that pop open over everything and fold away by themselves. They take no input.</summary>
public sealed class GlobalNotice : CanvasScale
{
    public const float UsualSeconds = 1.5f;

    private const int BoardCount = 3;

    private static GlobalNotice? instance;

    private readonly NoticeBoard[] boards = [.. Enumerable.Range(0, BoardCount).Select(_ => new NoticeBoard())];

    private GlobalNotice() : base("Notices", CanvasOrder.Notices) =>
        safeArea.Untouchable().With(Kit.Column(boards).Spaced(16).AlongTop(0, inset: 760, sides: 70));

    public enum Deco { LevelUp, AttackUp, AttackDown }

    /// <summary>False until the game has launched, and so wherever its rules run without screens.</summary>
    internal static bool IsAvailable => instance is not null;

    /// <summary>Silent. A text that is already up starts afresh in its place; when every board is busy, the first is taken over.</summary>
    public static void SetGlobalNotice(string text, float duration = UsualSeconds, params ReadOnlySpan<Deco> decoList)
    {
        if (instance?.boards is not { } boards) return;

        var board = Array.Find(boards, board => board.IsShowing(text)) ?? Array.Find(boards, board => !board.Node.Active) ?? boards[0];
        board.Show(text, duration, decoList);
    }

    /// <summary>Tells the player why something cannot be done, with the caution sound.</summary>
    public static void Refuse(string text)
    {
        if (!IsAvailable) return;

        SetGlobalNotice(text);
        SoundManager.instance.PlaySfx(Sfx.UI_Caution);
    }

    protected override void OnCreated() => instance = this;

    protected override void OnDestroyed() => instance = null;

    [ScenePart(SceneName.Manager, Order = -10)]
    private static IElement Build() => new GlobalNotice();
}
