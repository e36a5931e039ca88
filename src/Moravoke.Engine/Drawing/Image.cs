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

        var (canvas, tint, rect) = (context.Canvas, context.Fade(Color), Node.Rect);
        if (KeepAspect)
        {
            var size = native * MathF.Min(rect.Width / native.X, rect.Height / native.Y);
            rect = new(rect.Center - size / 2, size);
        }

        var isRadial = FillMethod >= FillMethod.Clockwise;
        if (Tiled)
        {
            DrawTiles(context, sprite, tint);
        }
        else if (FillAmount == 1 || (!isRadial && !sprite.Border.IsEmpty))
        {
            sprite.DrawSliced(canvas, FilledPart(rect).ToSkia(), tint);
        }
        else
        {
            canvas.Save();
            if (isRadial)
                ClipToSector(canvas, rect);
            else
                canvas.ClipRect(FilledPart(rect).ToSkia());
            sprite.DrawSliced(canvas, rect.ToSkia(), tint);
            canvas.Restore();
        }
    }

    private Rect FilledPart(Rect rect)
    {
        var size = rect.Size * (FillMethod is FillMethod.FromLeft or FillMethod.FromRight ? new(FillAmount, 1) : new Vector2(1, FillAmount));
        return new(FillMethod is FillMethod.FromRight or FillMethod.FromTop ? rect.Max - size : rect.Min, size);
    }

    private void ClipToSector(SKCanvas canvas, Rect rect)
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(rect.Center.X, rect.Center.Y);
        builder.ArcTo(rect.Inflate(rect.Size.Length() / 2).ToSkia(), 90, FillAmount * (FillMethod == FillMethod.Clockwise ? -360 : 360), false);
        builder.Close();
        using var sector = builder.Detach();
        canvas.ClipPath(sector);
    }

    private void DrawTiles(in DrawContext context, Sprite sprite, Rgba tint)
    {
        var (rect, tile) = (Node.Rect, sprite.Size);
        var shift = TileOffset - Vector2.Round(TileOffset / tile, MidpointRounding.ToPositiveInfinity) * tile;
        context.SaveAndClip(rect);
        context.Apply();
        for (var y = rect.Max.Y + shift.Y; y + tile.Y > rect.Min.Y; y -= tile.Y)
        {
            for (var x = rect.Min.X + shift.X; x < rect.Max.X; x += tile.X)
                sprite.Draw(context.Canvas, new Rect(new(x, y), tile).ToSkia(), tint);
        }

        context.Canvas.Restore();
    }
}
