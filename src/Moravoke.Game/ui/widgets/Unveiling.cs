namespace Moravoke.Game.UI;

/// <summary>A picture on turning rays and a glow, hidden until it pops into view: what the unlock shows reveal.</summary>
internal sealed class Unveiling : Component
{
    private const float Seconds = 0.4f;

    public Unveiling(string name, float size) : base(name) => this.Hidden().With(
        Kit.Icon(Kit.Art("Rays"), 1400).Tinted(Palette.Gold).Having(new RotateImage(20)),
        Kit.Icon(Kit.Art("Glow"), 1000),
        Picture = Kit.Icon(sprite: null, size).Named("Picture").Having(new ScaleRect(1.05f, 1.6f)));

    public Image Picture { get; }

    public void Hide() => Node.Active = false;

    public void Reveal()
    {
        SoundManager.instance.PlaySfx(Sfx.Cast_Sound);
        Node.Active = true;
        Node.SetScale(0);
        Node.TweenScale(1, Seconds).SetEase(Ease.OutBack);
    }
}
