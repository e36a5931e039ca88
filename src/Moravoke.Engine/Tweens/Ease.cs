/*
 * Bends a tween's linear progress into a curve. Apply settles the two ends itself, then splits the
 * chosen member into family and variant by arithmetic on the enum's order. Formulas exist only for
 * the in-curves; out and in-out are mirrored from them.
 */
namespace Moravoke.Engine;

/// <summary>After <see cref="Linear"/>, each family comes as in, out and in-out.</summary>
public enum Ease
{
    Linear,
    InSine, OutSine, InOutSine,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InQuart, OutQuart, InOutQuart,
    InQuint, OutQuint, InOutQuint,
    InExpo, OutExpo, InOutExpo,
    InCirc, OutCirc, InOutCirc,
    InElastic, OutElastic, InOutElastic,
    InBack, OutBack, InOutBack,
    InBounce, OutBounce, InOutBounce,
}

public static class Easing
{
    /// <summary>Maps progress from 0 to 1 onto the curve, which starts at exactly 0 and ends at exactly 1.</summary>
    public static float Apply(this Ease ease, float t)
    {
        if (ease == Ease.Linear || t is <= 0 or >= 1)
            return Math.Clamp(t, 0, 1);

        // InOutQuad is 6, so (6 - 1) % 3 gives variant 2 and family 4, InQuad. Members must stay
        // in threes after Linear.
        var variant = (ease - Ease.InSine) % 3;
        var family = ease - variant;
        return variant switch
        {
            0 => In(family, t),
            1 => 1 - In(family, 1 - t),
            _ => t < 0.5f ? In(family, 2 * t) / 2 : 1 - In(family, 2 - 2 * t) / 2,
        };
    }

    /// <summary>
    /// InBack and InElastic dip below 0 on the way: InBack at 0.5 is about -0.088.
    /// </summary>
    private static float In(Ease family, float t) => family switch
    {
        Ease.InSine => 1 - float.CosPi(t / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => t * t * t * t,
        Ease.InQuint => t * t * t * t * t,
        Ease.InExpo => float.Exp2(10 * t - 10),
        Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
        Ease.InElastic => -float.Exp2(10 * t - 10) * float.SinPi((10 * t - 10.75f) * 2 / 3),
        Ease.InBack => t * t * (2.70158f * t - 1.70158f),
        _ => 1 - Bounce(1 - t),
    };

    private static float Bounce(float t)
    {
        // 7.5625 is 2.75 squared, so neighbouring parabolas meet at 1, and t = 1 gives 0.125
        // squared plus 0.984375, exactly 1.
        var (middle, height) = (t * 2.75f) switch
        {
            < 1 => (0, 0),
            < 2 => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        var offset = t - middle / 2.75f;
        return 7.5625f * offset * offset + height;
    }
}
