/*
 * Dots register themselves when enabled and leave when disabled, so only those are looked at. The
 * Patrol component drives the regular pass, while screens can ask for an earlier refresh of their
 * own dots.
 */
namespace Moravoke.Game.Screens;

/// <summary>Keeps the dots that are on screen and has them look again: all twice a second, and one screen's on request.</summary>
internal sealed class RedDotManager
{
    private const float PassSeconds = 0.5f;

    private readonly List<RedDot> dots = [];

    public static RedDotManager instance => field ??= new();

    public void UpdateRedDot()
    {
        // Updating a dot must not enable or disable another one, because changing the list during
        // this loop throws.
        foreach (var dot in dots) dot.UpdateDot();
    }

    public void UpdateMainPopupRedDot(MainBattleCanvas.MenuPopup page) => UpdateScreen(page);

    public void UpdatePopupRedDot(MainBattleCanvas.Popup popup) => UpdateScreen(popup);

    internal void Register(RedDot dot) => dots.Add(dot);

    internal void Unregister(RedDot dot) => dots.Remove(dot);

    [ScenePart(SceneName.Manager)]
    private static RedDotManager.Patrol Build() => new Patrol();

    private void UpdateScreen(Enum screen)
    {
        // Enum equality compares the type as well as the value, so a page and a popup with the
        // same number stay apart. A dot outside any UiScreen is passed over.
        foreach (var dot in dots.Where(dot => screen.Equals(dot.Node.GetAbove<UiScreen>()?.Id))) dot.UpdateDot();
    }

    private sealed class Patrol() : Component("RedDots")
    {
        protected override void OnStart() => Every(0, PassSeconds, instance.UpdateRedDot);
    }
}
