/*
 * Shows a toggle's state by a green light and a knob's place.
 */
namespace Moravoke.Game.UI;

/// <summary>A knob that slides to the right, over green, when on.</summary>
internal sealed class KitSwitch : Toggle
{
    /// <summary>
    /// From the middle to either rest, so a full slide covers 96.
    /// </summary>
    private const float Travel = 48;

    private readonly Image light;
    private readonly Image knob;

    public KitSwitch() : base("Switch") => this.Sized(200, 110).Having(new PunchButton()).With(
        Kit.Board(Surface.Pill).Sized(190, 88).With(light = new Image("Light", Kit.Art("Bar/Green")).Fill(7).Hidden()),
        knob = Kit.Icon(Kit.Art("Disc"), 100).Named("Knob").At(-Travel, 0));

    protected override void OnStateChanged()
    {
        light.SetActive(IsOn);
        // A slide still running would otherwise pull the knob away from its new place.
        knob.Node.KillTweens();
        // The knob slides only under the pointer; otherwise it jumps.
        if (IsHovered)
            knob.Node.TweenAnchoredX(IsOn ? Travel : -Travel, 0.12f);
        else
            knob.At(IsOn ? Travel : -Travel, 0);
    }
}
