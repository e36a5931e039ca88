namespace Moravoke.Engine;

/// <summary>The edges of a sprite that keep their size when it is stretched, in art units.</summary>
public readonly record struct SliceBorder(float Left, float Top, float Right, float Bottom)
{
    public bool IsEmpty => this == default;
}

/// <summary>A picture of the game. A malformed one is logged once, has no size and draws nothing.</summary>
public sealed class Sprite
{
    private readonly AssetLibrary library;
    private SpriteArt? art;
    private bool failed;

    internal Sprite(AssetLibrary library, string path, SpriteRecipe recipe)
    {
        this.library = library;
        Path = path;
        Recipe = recipe;
    }

    public string Path { get; }

    /// <summary>The last part of the path.</summary>
    public string Name => field ??= Path[(Path.LastIndexOf('/') + 1)..];

    /// <summary>In art units, which are canvas units.</summary>
    public Vector2 Size => Art is { Artwork.Bounds: var bounds } ? new(bounds.Width, bounds.Height) : default;

    public SliceBorder Border => Art?.Border ?? default;

    internal SpriteRecipe Recipe { get; }

    internal SpriteArt? Art
    {
        get
        {
            if (art is null && !failed && Validate() is { } fault) Log.Exception(fault, "Malformed asset");
            return art;
        }
    }

    /// <summary>Reads the drawing now, and returns what is wrong with it, if anything.</summary>
    public AssetException? Validate()
    {
        try { art ??= Recipe.Load(library); }
        catch (Exception exception)
        {
            failed = true;
            return exception as AssetException ?? new AssetException(Recipe.Place, exception);
        }

        return null;
    }

    /// <summary>Stretches the sprite over <paramref name="dest"/>, upright on a canvas whose y points up.</summary>
    public void Draw(SKCanvas canvas, SKRect dest, Rgba tint)
    {
        if (tint.A <= 0 || Art is not { Artwork: var artwork }) return;
        dest = dest.Standardized;
        float pixelScale = Artwork.PixelScale(canvas, dest.Width / artwork.Bounds.Width, dest.Height / artwork.Bounds.Height);
        canvas.Save();
        canvas.Scale(1, -1, 0, dest.MidY);
        artwork.Draw(canvas, dest, pixelScale, TintPaint.For(tint));
        canvas.Restore();
    }

    /// <summary>
    /// Like <see cref="Draw"/>, but only the middle stretches. Where the corners do not fit they shrink, keeping their shape.
    /// </summary>
    public void DrawSliced(SKCanvas canvas, SKRect dest, Rgba tint)
    {
        if (Art is not { Border: { IsEmpty: false } border, Artwork: var artwork })
        {
            Draw(canvas, dest, tint);
            return;
        }

        dest = dest.Standardized;
        float fit = Math.Min(1, Math.Min(dest.Width / (border.Left + border.Right), dest.Height / (border.Top + border.Bottom)));
        if (tint.A <= 0 || artwork.At(Artwork.PixelScale(canvas) * fit) is not { } image) return;

        float x = image.Width / artwork.Bounds.Width, y = image.Height / artwork.Bounds.Height;
        int left = Math.Min((int)MathF.Round(border.Left * x), image.Width - 1);
        int top = Math.Min((int)MathF.Round(border.Top * y), image.Height - 1);
        var middle = new SKRectI(
            left,
            top,
            Math.Max(left + 1, image.Width - (int)MathF.Round(border.Right * x)),
            Math.Max(top + 1, image.Height - (int)MathF.Round(border.Bottom * y)));

        canvas.Save();
        canvas.Translate(dest.Left, dest.Bottom);
        canvas.Scale(fit / x, -fit / y);
        var inPixels = SKRect.Create(dest.Width * x / fit, dest.Height * y / fit);
        canvas.DrawImageNinePatch(image, middle, inPixels, SKFilterMode.Linear, TintPaint.For(tint));
        canvas.Restore();
    }

    public override string ToString() => Path;
}
