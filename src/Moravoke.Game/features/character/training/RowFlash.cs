namespace Moravoke.Game.Character;

/// <summary>A light that sweeps over the row that it is put in, which gives a bounce at the flash.</summary>
internal sealed class RowFlash() : Burst("RowFlash")
{
    public override void Play(UiAnimation animation = UiAnimation.Upgrade1, Action? atPeak = null, Action? atEnd = null) =>
        base.Play(animation, Bounce + atPeak, atEnd);

    private void Bounce() => Node.Parent?.TweenScale(0.9f, 0.07f).SetLoops(2, yoyo: true);
}
