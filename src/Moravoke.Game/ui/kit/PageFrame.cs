namespace Moravoke.Game;

/// <summary>A page that fills the screen. Its three places are filled through <see cref="Header"/>, <see cref="Body"/> and <see cref="Bar"/>.</summary>
public sealed class PageFrame : Component
{
    public const float HeaderHeight = 190;
    public const float BarHeight = 270;

    public PageFrame(Phrase title, Action back) : base("Page") =>
        this.Fill().Having(new Image { Sprite = Kit.Art("Stars"), Tiled = true }).Having(new Backdrop()).With(
            Content = new Node("Body").Fill(0, HeaderHeight, 0, BarHeight),
            Top = Kit.Row(Title = Kit.Outlined(title, 84).Named("Title").Aligned(Anchor.Left).Growing())
                .Named("Header").Rigid().Padded(new Insets(56, 0, 36, 0)).AlongTop(HeaderHeight),
            Bottom = Kit.Row(BackButton = Kit.BackButton(back))
                .Named("Bar").Rigid().Padded(Kit.Gap).Gathered(Anchor.Left).AlongBottom(BarHeight)
                .Having(new Solid { Color = Palette.DeepPlum })
                .With(new Solid("Edge").Tinted(Palette.Ink).AlongTop(9).Floating()));

    public Label Title { get; }

    public KitButton BackButton { get; }

    public Node Content { get; }

    public RowLayout Top { get; }

    public RowLayout Bottom { get; }

    /// <summary>In a row right of the title: the currencies.</summary>
    public PageFrame Header(params IEnumerable<IElement> children) => this.Also(_ => Top.With(children));

    /// <summary>Placed freely between the header and the bar, in 1440 by 2500.</summary>
    public PageFrame Body(params IEnumerable<IElement> children) => this.Also(_ => Content.With(children));

    /// <summary>In a row right of the back button: the tabs, which should grow.</summary>
    public PageFrame Bar(params IEnumerable<IElement> children) => this.Also(_ => Bottom.With(children));
}
