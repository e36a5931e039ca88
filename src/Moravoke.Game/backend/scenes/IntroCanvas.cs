/*
 * Plays five story panels one after another and then moves to the main battle. OnStart shows panel
 * 0, and ShowPanel chains the rest: the end of a panel's Appear1 starts its looping Idle1, and the
 * end of Idle1 calls ShowPanel for the next index. The last panel waits for ClosingPause instead.
 * That timer and the Skip button share one exit, MoveToMainScene, where isLoadScene lets only the
 * first of them through.
 */
namespace Moravoke.Game.Backend;

/// <summary>The story, told once and without words: a column of moving panels, each of which follows when the last has played.</summary>
internal sealed class IntroCanvas : CanvasScale
{
    private const int PanelCount = 5;
    private const int PanelsInView = 3;
    /// <summary>
    /// Panels are 1040 tall, so a pitch of 1080 leaves a gap of 40 between neighbours.
    /// </summary>
    private const float PanelPitch = 1080;
    private const float RiseDistance = 1000;
    private const float RiseSeconds = 0.2f;
    private const float ScrollSeconds = 0.25f;
    private const float ClosingPause = 1.5f;

    /// <summary>
    /// Filled by the field initializer, which runs before the constructor body, so the frames
    /// already exist when the column takes them as children.
    /// </summary>
    private readonly List<(Node Frame, UIUnit Unit)> panels = [.. Enumerable.Range(0, PanelCount).Select(Panel)];
    private readonly Node column;
    private bool isLoadScene;

    private IntroCanvas() => safeArea.With(
        new Image("Sky", Kit.Art("Stars")) { Tiled = true }.Fill(),
        // In the middle of a taller window, as of any other.
        new Node("Stage").Sized(Screen.ReferenceWidth, Screen.ReferenceHeight).With(
            new Node("Story").At(Anchor.Top, 0, -40).Scaled(0.82f).With(column = new Node("Column").With(panels.Select(panel => panel.Frame)))),
        Kit.Button(WordDis.SkipDirect, Tone.Plum, MoveToMainScene).Named("Skip").Sized(380, 150).At(Anchor.BottomRight, -60, 60));

    protected override void OnStart()
    {
        SoundManager.instance.PlayBgm(BGM.Happy);
        ShowPanel(0);
    }

    private static (Node, UIUnit) Panel(int index)
    {
        var unit = new UIUnit($"Skeleton/Intro/Panel{index + 1}", "Scene");
        var frame = Kit.Board(Surface.Panel).Named($"Panel{index + 1}").Sized(1520, 1040).At(Anchor.Top, 0, -index * PanelPitch)
            .Hidden().With(
                new Solid("Edge").Tinted(Palette.Ink).Sized(1456, 956),
                new Node("Window").Sized(1438, 938).Clipped().With(unit));
        return (frame.Node, unit);
    }

    [ScenePart(SceneName.IntroScene)]
    private static IntroCanvas Build() => new IntroCanvas();

    private void ShowPanel(int introNumber)
    {
        var (frame, unit) = panels[introNumber];
        // Read before the frame is moved, because it is the tween's target. Panel 1 rests at
        // -1080, so it starts at -2080 and rises.
        var rest = frame.AnchoredPosition;
        (frame.AnchoredPosition, frame.Opacity, frame.Active) = (rest with { Y = rest.Y - RiseDistance }, 0, true);
        frame.TweenAnchoredY(rest.Y, RiseSeconds);
        frame.TweenOpacity(1, RiseSeconds);
        // Panels 0 to 2 fit without scrolling; panels 3 and 4 each push the column up by one pitch
        // to make room.
        if (introNumber >= PanelsInView) column.TweenAnchoredY(column.AnchoredPosition.Y + PanelPitch, ScrollSeconds);

        unit.SetAnimation(UIUnit.UiAnimation.Appear1);
        unit.AddCompleteAction(UIUnit.UiAnimation.Appear1, () => unit.SetAnimation(UIUnit.UiAnimation.Idle1, loop: true));
        unit.AddCompleteAction(UIUnit.UiAnimation.Idle1, () =>
        {
            if (introNumber + 1 < PanelCount) ShowPanel(introNumber + 1);
            else After(ClosingPause, MoveToMainScene);
        });
    }

    private void MoveToMainScene()
    {
        if (isLoadScene) return;

        // Set on a skip as well, so the title's start button goes straight to the battle from then
        // on.
        isLoadScene = DataManager.localData.introEnd = true;
        LoadManager.instance.MoveScene(SceneName.MainBattle);
    }
}
