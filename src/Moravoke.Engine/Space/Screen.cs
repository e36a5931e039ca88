namespace Moravoke.Engine;

/// <summary>The screen that the game sees, whatever the window: y up from the bottom left, all of it safe area.</summary>
public static class Screen
{
    public const int Width = 1440;
    public const int Height = 2960;

    /// <summary>Canvas units to a unit of the interface's world, whose origin is the middle of the screen.</summary>
    public const float UnitsPerWorldUnit = 100;

    public static readonly Vector2 Size = new(Width, Height);

    public static readonly Rect Rect = new(Vector2.Zero, Size);

    internal static readonly Matrix3x2 FromUiWorld = Matrix3x2.CreateScale(UnitsPerWorldUnit) * Matrix3x2.CreateTranslation(Size / 2);

    public static Vector3 ToUiWorld(Vector2 point) => ((point - Size / 2) / UnitsPerWorldUnit).WithZ();

    public static Vector2 FromUi(Vector3 position) => Vector2.Transform(position.XY(), FromUiWorld);

    /// <summary>From the screen to a window of that size, whose y points down: as large as fits, centred.</summary>
    public static Matrix3x2 ToWindow(Vector2 window)
    {
        var scale = MathF.Min(window.X / Width, window.Y / Height);
        return new(scale, 0, 0, -scale, (window.X - Width * scale) / 2, (window.Y + Height * scale) / 2);
    }

    public static Vector2 FromWindow(Vector2 point, Vector2 window) =>
        Matrix3x2.Invert(ToWindow(window), out var inverse) ? Vector2.Transform(point, inverse) : Vector2.Zero;
}
