namespace Moravoke.Engine;

/// <summary>The edges of a sprite that keep their size when it is stretched, in art units.</summary>
public readonly record struct SliceBorder(float Left, float Top, float Right, float Bottom)
{
    public bool IsEmpty => this == default;
}

/// <summary>A picture of the game. A malformed one is logged once, has no size and draws nothing.</summary>
public sealed partial class Sprite : IRepaintable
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
        try { LazyInitializer.EnsureInitialized(ref art, Load); }
        catch (Exception exception)
        {
            failed = true;
            return exception as AssetException ?? new AssetException(Recipe.Place, exception);
        }

        return null;
    }

    /// <summary>Its drawing may be let go while it is not shown: the recipe paints it again.</summary>
    private SpriteArt Load()
    {
        var loaded = Recipe.Load(library);
        loaded.Artwork.Repaintable(this);
        return loaded;
    }

    Artwork IRepaintable.Paint() => Recipe.Load(library).Artwork;

    /// <summary>The colour at a point of the drawing, in art units from its top left: clear outside it, or if it has failed.</summary>
    public Rgba ColorAt(Vector2 point)
    {
        if (Art is not { Artwork: var artwork }) return Rgba.Clear;

        using var surface = SKSurface.Create(new SKImageInfo(1, 1, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        surface.Canvas.Translate(-artwork.Bounds.Left - point.X, -artwork.Bounds.Top - point.Y);
        artwork.PaintOn(surface.Canvas);
        using var pixels = surface.PeekPixels();
        var color = pixels.GetPixelColor(0, 0);
        return Rgba.FromBytes(color.Red, color.Green, color.Blue, color.Alpha);
    }

    public override string ToString() => Path;
}
