/*
 * Ticks and unticks a box beside a text, showing the tick picture only while the toggle is on.
 */
namespace Moravoke.Game.UI;

internal sealed class Checkbox : Toggle
{
    private readonly Image tick;

    /// <summary>
    /// The unseen cover catches presses between box and text, which the icons let through.
    /// </summary>
    public Checkbox(Phrase text) : base("Checkbox") => this.Sized(600, 110).Having(new PunchButton { downScale = 0.98f }).With(
        Kit.Cover(),
        Kit.Icon(Kit.Art("Box"), 80).Named("Box").At(Anchor.Left, 8).With(tick = Kit.Icon(Kit.Art("Check"), 92).At(6, 8).Hidden()),
        Label = Kit.Text(text).Aligned(Anchor.Left).Fill(112, 0, 0, 0));

    public Label Label { get; }

    protected override void OnStateChanged() => tick.SetActive(IsOn);
}
