namespace Moravoke.Game.BattleView;

/// <summary>A flying bullet that is a whole animated effect, and fades away at its end.</summary>
internal sealed class SpineRangeBullet(SpineEffect effect) : RangeBullet
{
    private const float FadeSeconds = 0.25f;

    private Tween? fade;

    /// <summary>On the bullet's own node.</summary>
    public SpineEffect spineEffect => effect;

    public override void DisableBullet() =>
        fade ??= effect.Figure.TweenAlpha(0, FadeSeconds / Manager.gameSpeed).OnComplete(base.DisableBullet);

    protected override void InitBullet(BulletInfo info)
    {
        base.InitBullet(info);
        fade?.Kill();
        fade = null;
        effect.SetColor(Rgba.White);
    }
}
