namespace Moravoke.Game.UI;

/// <summary>A cream panel with a title ribbon and a close button. Its children form a column, and it is as tall as they are.</summary>
internal sealed class PopupFrame : Component
{
    /// <summary>What is left of the frame's usual width for its body.</summary>
    public const float BodyWidth = 1140;

    private const float Margin = 60;

    /// <summary>The ribbon's usual width, and the most that a long title may widen it to while it clears the close button.</summary>
    private const float RibbonWidth = 820, WidestRibbon = 1010, TitleSides = 50;

    public PopupFrame(Phrase title, Action? close, IEnumerable<IElement> body) : base("Frame")
    {
        this.Wide(BodyWidth + 2 * Margin).On(Surface.Panel)
            .Having(new ColumnLayout { Spacing = 32, Stretch = true, FitHeight = true, Padding = new(Margin, 130, Margin, 70) })
            .With(body)
            .With(Ribbon = new Image("Ribbon", Kit.Art("Ribbon")).Sized(RibbonWidth, 160).CenteredOn(Anchor.Top, 0, -6).Floating().With(
                Title = Kit.Outlined(title, 66).Named("Title").Fill(TitleSides, 20, TitleSides, 14)));
        Ribbon.Having(new RibbonFit(Title));

        if (close is not null)
            CloseButton = Node.AddChild(Kit.CloseButton(close).CenteredOn(Anchor.TopRight, -40, -30).Floating());
    }

    public Image Ribbon { get; }

    public Label Title { get; }

    public Button? CloseButton { get; }

    /// <summary>A long title widens its ribbon before it shrinks: a long name in a narrow script keeps its letters large.</summary>
    private sealed class RibbonFit(Label title) : Component
    {
        private string? measured;

        protected override void OnLateFrame()
        {
            if (title.Text == measured || title.ShownFontSize <= 0) return;
            measured = title.Text;
            var natural = title.PreferredSize.X / title.ShownFontSize * title.FontSize;
            Node.Wide(Math.Clamp(natural + 2 * TitleSides + 20, RibbonWidth, WidestRibbon));
        }
    }
}
