namespace Moravoke.Game.BattleView;

/// <summary>The curve of everything that is thrown across the battle.</summary>
internal static class Arc
{
    /// <summary>
    /// A quadratic Bézier whose control point is worked out afresh from where the flier is <paramref name="now"/>, so that it bends less
    /// as it closes in. From a <paramref name="progress"/> of 1 it is exactly on <paramref name="end"/>, wherever that has moved to.
    /// </summary>
    public static Vector2 Point(Vector2 start, Vector2 now, Vector2 end, float pullDivisor, Vector2 bend, float progress)
    {
        if (progress >= 1)
            return end;
        var control = start + (end - now) / pullDivisor + bend;
        return Vector2.Lerp(Vector2.Lerp(start, control, progress), Vector2.Lerp(control, end, progress), progress);
    }
}
