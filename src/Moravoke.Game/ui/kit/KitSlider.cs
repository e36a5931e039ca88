/*
 * Draws a slider as a gold gauge under a disc, both redrawn from its fraction at every state
 * change.
 */
namespace Moravoke.Game.UI;

internal sealed class KitSlider : Slider
{
    private readonly Gauge track;
    private readonly Image knob;

    public KitSlider() : base("Slider")
    {
        this.Sized(700, 110).With(
            track = Kit.Gauge(Tone.Gold).Fill(0, 30, 0, 30),
            knob = Kit.Icon(Kit.Art("Disc"), 92).Named("Knob").CenteredOn(Anchor.Left));
        Node.HitPadding = 30;
    }

    protected override void OnStateChanged()
    {
        track.Fraction = Fraction;
        // The fraction serves as the anchor's X: 0.25 centres the knob a quarter along the width.
        knob.CenteredOn(Anchor.Left with { X = Fraction }).Node.Swell = IsHovered ? 1.1f : 1;
    }
}
