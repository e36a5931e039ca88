namespace Moravoke.Game.UI;

/// <summary>A name and its value on a sand strip, and, when it is about to grow, what it will become.</summary>
internal sealed class StatRow : Component
{
    private readonly Image arrow;

    public StatRow(Phrase name) : base("StatRow") =>
        this.Sized(1000, 116).On(Surface.Well).Having(new RowLayout { Spacing = Kit.Gap, Padding = new(36, 0) }).With(
            Name = Kit.Text(name).Named("Name").Aligned(Anchor.Left).Tall(100).Growing(),
            Value = Kit.Text().Named("Value").Fitted(),
            arrow = Kit.Icon(Kit.Art("Next"), 44).Hidden(),
            Next = Kit.Text().Named("Next").Tinted(Palette.Gain).Fitted().Hidden());

    public Label Name { get; }

    public Label Value { get; }

    public Label Next { get; }

    public void Show(string value, string? next = null)
    {
        (Value.Text, Next.Text) = (value, next ?? "");
        arrow.SetActive(next is not null);
        Next.SetActive(next is not null);
    }
}
