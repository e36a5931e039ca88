namespace Moravoke.Game.UI;

/// <summary>Makes a control swell under the pointer, and dip with a click sound when it is pressed.</summary>
internal sealed class PunchButton : Component, IPressHandler
{
    private const float Seconds = 0.1f;

    public float downScale = 0.94f;
    public Sfx buttonSfx = Sfx.UI_Click;

    private bool hovered;

    /// <summary>A wide row swells by as many units as a small button, not by as many percent.</summary>
    private float RestingSwell =>
        hovered && Node.Get<Control>() is not { Interactable: false } ? 1 + MathF.Min(0.05f, 14 / Node.Size.Length()) : 1;

    void IPressHandler.OnPress()
    {
        SwellTo(downScale);
        SoundManager.instance.PlaySfx(buttonSfx);
    }

    void IPressHandler.OnRelease() => SwellTo(RestingSwell);

    void IPressHandler.OnHover(bool inside)
    {
        hovered = inside;
        SwellTo(RestingSwell);
    }

    protected override void OnDisabled()
    {
        Tween.Kill(this);
        (hovered, Node.Swell) = (false, 1);
    }

    private void SwellTo(float swell)
    {
        Tween.Kill(this);
        if (IsLive)
            Tween.To(this, () => Node.Swell, value => Node.Swell = value, swell, Seconds);
    }
}
