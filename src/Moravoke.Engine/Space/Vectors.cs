namespace Moravoke.Engine;

public static class Vectors
{
    public static Vector2 XY(this Vector3 v) => new(v.X, v.Y);

    public static Vector3 WithZ(this Vector2 v, float z = 0) => new(v, z);

    /// <summary>
    /// X for axis 0, Y for 1. The vector's own indexer is made of vector instructions, and a method that uses it is compiled again
    /// on the game's thread as it first runs, where its code compiled ahead of time would do: as a list first scrolls, say.
    /// </summary>
    public static float OnAxis(this Vector2 v, int axis) => axis == 0 ? v.X : v.Y;

    /// <summary>The vector with that coordinate changed: X for axis 0, Y for 1.</summary>
    /// <remarks><inheritdoc cref="OnAxis" path="/summary"/></remarks>
    public static Vector2 WithOnAxis(this Vector2 v, int axis, float value) => axis == 0 ? v with { X = value } : v with { Y = value };

    /// <summary>The direction of the vector, or zero when it has none.</summary>
    public static Vector3 Normalized(this Vector3 v) => v.LengthSquared() > 1e-10f ? Vector3.Normalize(v) : Vector3.Zero;

    /// <inheritdoc cref="Normalized(Vector3)"/>
    public static Vector2 Normalized(this Vector2 v) => v.WithZ().Normalized().XY();

    /// <summary>A step of at most <paramref name="distance"/> that never overshoots.</summary>
    public static Vector3 MoveTowards(this Vector3 from, Vector3 to, float distance) =>
        Vector3.Distance(from, to) <= distance ? to : from + (to - from).Normalized() * distance;

    /// <inheritdoc cref="MoveTowards(Vector3, Vector3, float)"/>
    public static Vector2 MoveTowards(this Vector2 from, Vector2 to, float distance) => from.WithZ().MoveTowards(to.WithZ(), distance).XY();

    internal static SKMatrix ToSkia(this in Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    internal static Rect ToRect(this SKRect rect) => new(new(rect.Left, rect.Top), new(rect.Width, rect.Height));

    /// <summary>Degrees, applied about z, then x, then y.</summary>
    internal static Quaternion FromEuler(Vector3 degrees)
    {
        var radians = Vector3.DegreesToRadians(degrees);
        return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }

    /// <summary>Each angle is from 0 to 360, and rounded so that a half turn reads exactly 180.</summary>
    internal static Vector3 ToEuler(Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        return new(Degrees(MathF.Asin(Math.Clamp(-m.M32, -1, 1))), Degrees(MathF.Atan2(m.M31, m.M33)), Degrees(MathF.Atan2(m.M12, m.M22)));

        static float Degrees(float radians) => (MathF.Round(float.RadiansToDegrees(radians), 3) + 360) % 360;
    }
}
