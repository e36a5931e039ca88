namespace Moravoke.Game.UI;

/// <summary>
/// A page that fills the screen. Its three places are filled through <see cref="Header"/>, <see cref="Body"/> and <see cref="Bar"/>.
/// It shows one way out: the back button of its own bar, or else the cross on the main screen's.
/// </summary>
internal sealed class PageFrame : Component
{
    public const float HeaderHeight = 190;
    public const float BarHeight = 270;

    /// <summary>On a landscape window a page's body keeps to the middle, as wide as a 3:4 window's screen.</summary>
    public const float BodyMaxWidth = Screen.ReferenceHeight * 3 / 4;

    private const float TabsHeight = 140;

    /// <summary>Left between the tabs and the main screen's bar, whose cross rises above its edge.</summary>
    private const float TabsLift = 28;

    /// <summary>A page with a bar of its own.</summary>
    public PageFrame(Phrase title, Action back) : this(
        title,
        BarHeight,
        Kit.Row(Kit.BackButton(back)).Padded(Kit.Gap).Gathered(Anchor.Left).AlongBottom(BarHeight)
            .Having(new Solid { Color = Palette.DeepPlum })
            .With(new Solid("Edge").Tinted(Palette.Ink).AlongTop(9).Floating()))
    {
    }

    /// <summary>A page that leaves the main screen's bar in view, with its tabs above that.</summary>
    public PageFrame(Phrase title, TabBar tabs) : this(
        title,
        BarHeight + TabsLift + TabsHeight,
        Kit.Row(tabs.Sunken().Tall(TabsHeight).Growing()).AlongBottom(TabsHeight, inset: BarHeight + TabsLift, sides: 26))
    {
    }

    private PageFrame(Phrase title, float bodyBottom, RowLayout bar) : base("Page") =>
        this.Fill().Having(new Image { Sprite = Kit.Art("Stars"), Tiled = true }).Having(new Backdrop()).With(
            Content = new Node("Body").Fill(0, HeaderHeight, 0, bodyBottom).NoWiderThan(BodyMaxWidth),
            Top = Kit.Row(Title = Kit.Outlined(title, 84).Named("Title").Aligned(Anchor.Left).Growing())
                .Named("Header").Rigid().Padded(new Insets(56, 0, 36, 0)).AlongTop(HeaderHeight),
            Bottom = bar.Named("Bar").Rigid());

    public Label Title { get; }

    public Node Content { get; }

    public RowLayout Top { get; }

    public RowLayout Bottom { get; }

    /// <summary>In a row right of the title: the currencies.</summary>
    public PageFrame Header(params IEnumerable<IElement> children) => this.Also(_ => Top.With(children));

    /// <summary>Placed freely between the header and the bar, in 1440 by 2500, or by 2332 over tabs and the main screen's bar.</summary>
    public PageFrame Body(params IEnumerable<IElement> children) => this.Also(_ => Content.With(children));

    /// <summary>In a row right of the back button: the tabs, which should grow.</summary>
    public PageFrame Bar(params IEnumerable<IElement> children) => this.Also(_ => Bottom.With(children));
}
