namespace Moravoke.Game;

/// <summary>A cream panel with a title ribbon and a close button. Its children form a column, and it is as tall as they are.</summary>
public sealed class PopupFrame : Component
{
    /// <summary>What is left of the frame's usual width for its body.</summary>
    public const float BodyWidth = 1140;

    private const float Margin = 60;

    public PopupFrame(Phrase title, Action? close, IEnumerable<IElement> body) : base("Frame")
    {
        this.Wide(BodyWidth + 2 * Margin).On(Surface.Panel)
            .Having(new ColumnLayout { Spacing = 32, Stretch = true, FitHeight = true, Padding = new(Margin, 130, Margin, 70) })
            .With(body)
            .With(Ribbon = new Image("Ribbon", Kit.Art("Ribbon")).Sized(820, 160).CenteredOn(Anchor.Top, 0, -6).Floating().With(
                Title = Kit.Outlined(title, 66).Named("Title").Fill(50, 20, 50, 14)));

        if (close is not null)
            CloseButton = Node.AddChild(Kit.CloseButton(close).CenteredOn(Anchor.TopRight, -40, -30).Floating());
    }

    public Image Ribbon { get; }

    public Label Title { get; }

    public Button? CloseButton { get; }
}
