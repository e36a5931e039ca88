namespace Moravoke.Game.Screens;

internal sealed partial class TutorialCanvas
{
    private const float Margin = 26;
    private const float FadeSeconds = 0.25f;

    /// <summary>Further than any window's screen is long, a landscape one included.</summary>
    private const float Reach = 4 * Screen.ReferenceHeight;

    private readonly Node tutorialLayer;
    private readonly Node hole;
    private readonly Solid above, below, left, right;

    // Four shades hang on the hole's sides, each long enough to reach the screen's edge from anywhere.
    private TutorialCanvas() : base("Spotlight", CanvasOrder.Tutorial) => safeArea.With(
        tutorialLayer = new Node("Layer").Fill().Hidden().With(hole = new Node("Hole").With(
            above = Shade().AlongTop(Reach, inset: -Reach, sides: -Reach),
            below = Shade().AlongBottom(Reach, inset: -Reach, sides: -Reach),
            left = Beside(Anchor.BottomLeft, Anchor.TopLeft, Anchor.Right),
            right = Beside(Anchor.BottomRight, Anchor.TopRight, Anchor.Left),
            new Image("Corners", Assets.Sprite("Sprite/UI/Spotlight/Corners")).Tinted(Palette.Dim).Fill().Untouchable(),
            new Image("Ring", Assets.Sprite("Sprite/UI/Spotlight/Ring")).Fill(-8).Untouchable().Having(new FadeText(0.55f, 1.2f)))));

    /// <summary>It also stops the pointer in the lit margin, where the control's neighbours begin (see <see cref="Frame"/>).</summary>
    private static Solid Shade() => new Solid("Shade").Tinted(Palette.Dim);

    private static Solid Beside(Vector2 from, Vector2 to, Vector2 pivot) =>
        Shade().Also(shade => (shade.Node.AnchorMin, shade.Node.AnchorMax, shade.Node.Pivot) = (from, to, pivot)).Sized(Reach, 0);

    private void Light(Node control)
    {
        Frame(control);
        tutorialLayer.KillTweens();
        (tutorialLayer.Active, tutorialLayer.Opacity) = (true, 0);
        tutorialLayer.TweenOpacity(1, FadeSeconds);
    }

    /// <summary>
    /// Each shade stops the pointer up to the control's edge, and no further: where the window's edge cuts the lit margin short,
    /// the control runs to that edge, and every pixel of it takes the click.
    /// </summary>
    private void Frame(Node control)
    {
        var shown = control.ScreenRect;
        var lit = shown.Inflate(Margin).Intersect(Screen.Rect);
        hole.Size = lit.Size;
        hole.Position = Screen.ToUiWorld(lit.Center);
        above.Node.HitPadding = float.Max(0, lit.Max.Y - shown.Max.Y);
        below.Node.HitPadding = float.Max(0, shown.Min.Y - lit.Min.Y);
        left.Node.HitPadding = float.Max(0, shown.Min.X - lit.Min.X);
        right.Node.HitPadding = float.Max(0, lit.Max.X - shown.Max.X);
    }
}
