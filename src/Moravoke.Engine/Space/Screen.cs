namespace Moravoke.Engine;

/// <summary>
/// The screen that the game sees: the window in canvas units, y up from the bottom left. Layouts are drawn for a phone of
/// 1440 x 2960 units; a taller window keeps that width and a wider one that height, so nothing is cut off and no side goes to waste.
/// </summary>
public static class Screen
{
    public const int ReferenceWidth = 1440;
    public const int ReferenceHeight = 2960;

    /// <summary>Canvas units to a unit of the interface's world, whose origin is the middle of the screen.</summary>
    public const float UnitsPerWorldUnit = 100;

    public static readonly Vector2 Reference = new(ReferenceWidth, ReferenceHeight);

    /// <summary>In canvas units.</summary>
    public static Vector2 Size { get; private set; } = Reference;

    public static float Width => Size.X;

    public static float Height => Size.Y;

    public static Rect Rect => new(Vector2.Zero, Size);

    /// <summary>The window in pixels, as the host last reported it.</summary>
    public static Vector2 Pixels { get; private set; } = Reference;

    /// <summary>
    /// The part of the window that no notch, rounded corner or bar covers, in pixels from the bottom left: on a desktop, as a rule,
    /// the whole window.
    /// </summary>
    public static Rect SafeArea { get; private set; } = new(Vector2.Zero, Reference);

    internal static Matrix3x2 FromUiWorld => Matrix3x2.CreateScale(UnitsPerWorldUnit) * Matrix3x2.CreateTranslation(Size / 2);

    /// <summary>
    /// Whether the canvas keeps the reference height, as it does for a safe area wider than the reference's shape; a safe area
    /// of that very shape or a taller one keeps the reference width.
    /// </summary>
    public static bool MatchesHeight(Vector2 safeArea) => safeArea.X * ReferenceHeight > safeArea.Y * ReferenceWidth;

    /// <summary>The canvas that a window of so many pixels gets, with the safe area deciding which side keeps its reference length.</summary>
    public static Vector2 CanvasFor(Vector2 pixels, Vector2 safeArea)
    {
        if (pixels.X <= 0 || pixels.Y <= 0)
            return Reference;

        return MatchesHeight(safeArea)
            ? new(ReferenceHeight * pixels.X / pixels.Y, ReferenceHeight)
            : new(ReferenceWidth, ReferenceWidth * pixels.Y / pixels.X);
    }

    /// <summary>A window of no size, as a minimised one may report, changes nothing.</summary>
    /// <returns>Whether the screen's size changed.</returns>
    internal static bool Fit(Vector2 pixels, Rect? safeArea = null)
    {
        if (pixels.X < 1 || pixels.Y < 1)
            return false;

        var whole = new Rect(Vector2.Zero, pixels);
        var safe = safeArea?.Intersect(whole) is { Width: >= 1, Height: >= 1 } inside ? inside : whole;
        var size = CanvasFor(pixels, safe.Size);
        (Pixels, SafeArea) = (pixels, safe);
        if (Vector2.DistanceSquared(size, Size) < 1e-6f)
            return false;

        Size = size;
        return true;
    }

    /// <summary>The safe area as a fraction of the screen, from its bottom left: anchors for a panel that keeps inside it.</summary>
    public static (Vector2 Min, Vector2 Max) SafeAnchors => (SafeArea.Min / Pixels, SafeArea.Max / Pixels);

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
