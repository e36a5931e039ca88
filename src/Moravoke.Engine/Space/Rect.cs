namespace Moravoke.Engine;

/// <summary>A rectangle in a space whose y points up.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Size)
{
    public Vector2 Max => Min + Size;

    public Vector2 Center => Min + Size / 2;

    public float Width => Size.X;

    public float Height => Size.Y;

    public static Rect Between(Vector2 a, Vector2 b) => new(Vector2.Min(a, b), Vector2.Abs(b - a));

    public bool Contains(Vector2 point) => point.X >= Min.X && point.Y >= Min.Y && point.X < Max.X && point.Y < Max.Y;

    public bool Overlaps(Rect other) => Min.X < other.Max.X && other.Min.X < Max.X && Min.Y < other.Max.Y && other.Min.Y < Max.Y;

    public Rect Inflate(float margin) => new(Min - new Vector2(margin), Size + new Vector2(2 * margin));

    /// <summary>Moves each edge inwards by its inset; a negative one moves it outwards.</summary>
    public Rect Deflate(Insets insets) =>
        new(Min + new Vector2(insets.Left, insets.Bottom), Vector2.Max(Vector2.Zero, Size - insets.Total));

    public Rect Intersect(Rect other)
    {
        var min = Vector2.Max(Min, other.Min);
        return new(min, Vector2.Max(Vector2.Zero, Vector2.Min(Max, other.Max) - min));
    }

    /// <summary>The upright box around this rectangle once transformed.</summary>
    public Rect Transform(in Matrix3x2 matrix)
    {
        var size = Vector2.Abs(new(matrix.M11, matrix.M12)) * Width + Vector2.Abs(new(matrix.M21, matrix.M22)) * Height;
        return new(Vector2.Transform(Center, matrix) - size / 2, size);
    }

    internal SKRect ToSkia() => new(Min.X, Min.Y, Max.X, Max.Y);
}
