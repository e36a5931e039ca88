namespace Moravoke.Engine;

public enum FillMethod { FromLeft, FromRight, FromBottom, FromTop, Clockwise, Anticlockwise }

/// <summary>A sprite over its node's rectangle, nine-sliced when the sprite has a border. Without a sprite it draws nothing.</summary>
public class Image : Graphic
{
    public Image() => CatchesPointer = true;

    public Image(string name, Sprite? sprite = null) : base(name) => (Sprite, CatchesPointer) = (sprite, true);

    public Sprite? Sprite { get; set; }

    /// <summary>The sprite is fitted inside the rectangle instead of stretched over it.</summary>
    public bool KeepAspect { get; set; }

    /// <summary>The sprite is repeated at its own size from the top left, moved by <see cref="TileOffset"/>.</summary>
    public bool Tiled { get; set; }

    public Vector2 TileOffset { get; set; }

    /// <summary>The turning methods start at the top.</summary>
    public FillMethod FillMethod { get; set; }

    /// <summary>How much is shown, from 0 to 1. A nine-sliced sprite keeps its ends as it shortens.</summary>
    public float FillAmount { get; set => field = value > 0 ? MathF.Min(value, 1) : 0; } = 1;

    protected override Rect? Bounds => Node.Rect;

    public void SetNativeSize() => Node.Size = Sprite?.Size ?? Node.Size;

    protected override void Draw(in DrawContext context)
    {
        if (Sprite is not { Size: { X: > 0, Y: > 0 } native } sprite || FillAmount == 0 || Node.Size is not { X: > 0, Y: > 0 })
            return;

        var (tint, rect) = (context.Fade(Color), Node.Rect);
        if (KeepAspect)
        {
            var size = native * MathF.Min(rect.Width / native.X, rect.Height / native.Y);
            rect = new(rect.Center - size / 2, size);
        }

        var isRadial = FillMethod >= FillMethod.Clockwise;
        if (Tiled)
            DrawTiles(context.ClippedTo(Node.Rect), sprite, tint);
        else if (FillAmount == 1 || (!isRadial && !sprite.Border.IsEmpty))
            sprite.DrawSliced(context, FilledPart(rect), tint);
        else
            sprite.DrawFan(context, rect, tint, isRadial ? Sector(stackalloc Vector2[7]) : Strip(stackalloc Vector2[4]));
    }

    private Rect FilledPart(Rect rect)
    {
        var size = rect.Size * (FillMethod is FillMethod.FromLeft or FillMethod.FromRight ? new(FillAmount, 1) : new Vector2(1, FillAmount));
        return new(FillMethod is FillMethod.FromRight or FillMethod.FromTop ? rect.Max - size : rect.Min, size);
    }

    private Span<Vector2> Strip(Span<Vector2> fan)
    {
        var part = FilledPart(new(Vector2.Zero, Vector2.One));
        var (left, right, top, bottom) = (part.Min.X, part.Max.X, 1 - part.Max.Y, 1 - part.Min.Y);
        (fan[0], fan[1], fan[2], fan[3]) = (new(left, top), new(right, top), new(right, bottom), new(left, bottom));
        return fan;
    }

    /// <summary>The middle of the square, then its edge: from the top, by each corner that the sector takes in, to where it ends.</summary>
    private Span<Vector2> Sector(Span<Vector2> fan)
    {
        var count = 0;
        fan[count++] = Anchor.Center;
        fan[count++] = OnEdge(0);
        for (var corner = 0.125f; corner < FillAmount; corner += 0.25f)
            fan[count++] = OnEdge(corner);
        fan[count++] = OnEdge(FillAmount);
        return fan[..count];

        Vector2 OnEdge(float turns)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * (FillMethod == FillMethod.Clockwise ? turns : -turns));
            return Anchor.Center + new Vector2(sin, -cos) / (2 * MathF.Max(MathF.Abs(sin), MathF.Abs(cos)));
        }
    }

    private void DrawTiles(in DrawContext context, Sprite sprite, Rgba tint)
    {
        var (rect, tile, step) = (Node.Rect, sprite.Size, sprite.TileStep(context));
        var shift = TileOffset - Vector2.Round(TileOffset / step, MidpointRounding.ToPositiveInfinity) * step;
        var from = new Vector2(rect.Min.X + shift.X, rect.Max.Y + shift.Y);

        // Tiles a whole number of pixels wide, each drawn over the step about the middle of its own size, start on a whole pixel.
        if (step != tile && context.Matrix is { M12: 0, M21: 0 } toWindow)
        {
            var onWindow = Vector2.Transform(from + (tile - step) / 2, toWindow);
            from += (Vector2.Round(onWindow) - onWindow) / new Vector2(toWindow.M11, toWindow.M22);
        }

        for (var y = from.Y; y + step.Y > rect.Min.Y; y -= step.Y)
        {
            for (var x = from.X; x < rect.Max.X; x += step.X)
                sprite.DrawTile(context, new(new(x, y), tile), tint);
        }
    }
}
