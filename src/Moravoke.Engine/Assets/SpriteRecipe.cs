namespace Moravoke.Engine;

internal sealed record SpriteArt(Artwork Artwork, SliceBorder Border);

/// <summary>Where a sprite comes from: its own SVG file, or another asset with the options of an alias line.</summary>
/// <param name="File">The SVG file, or the list that has the alias line.</param>
/// <param name="Line">The alias line, counted from 1; 0 for an SVG file.</param>
internal sealed record SpriteRecipe(string File, int Line, string Source, string[] Options)
{
    public const int MaxDepth = 12;

    /// <summary>Spelt out only for a fault: the recipes of all the sprites are kept for as long as the game runs.</summary>
    public string Place => Line > 0 ? $"{File}:{Line}" : File;

    public SpriteArt Load(AssetLibrary library) => Load(library, Palette.Empty, 0);

    /// <summary>The drawing, as the library's art pack keeps it, or else read from its sources now.</summary>
    public SpriteArt Load(AssetLibrary library, Palette outer, int depth) =>
        library.Drawing(PackKey(outer), Source, () => Draw(library, outer, depth));

    /// <summary>Follows aliases down to the SVG text, recoloured on the way.</summary>
    public string ReadSvg(AssetLibrary library, Palette outer, int depth)
    {
        var palette = outer.Over(OwnPalette(library));
        return library.Read(Source + ".svg") is { } svg
            ? palette.ApplyToSvg(svg)
            : Next(library, depth).ReadSvg(library, palette, depth + 1);
    }

    private SpriteArt Draw(AssetLibrary library, Palette outer, int depth)
    {
        var art = DrawUnflipped(library, outer, depth);
        return Options.Contains("flip") ? Flipped(art) : art;
    }

    private SpriteArt DrawUnflipped(AssetLibrary library, Palette outer, int depth)
    {
        if (library.HasFigure(Source))
            return FigurePortrait.Draw(library.FindFigure(Source) ?? throw new FormatException($"{Source} is malformed"), Options);

        var palette = outer.Over(OwnPalette(library));
        return library.Read(Source + ".svg") is { } svg
            ? SvgArt.Load(palette.ApplyToSvg(svg), palette, library)
            : Next(library, depth).Draw(library, palette, depth + 1);
    }

    /// <summary>Tells this drawing from every other: a recipe and the colours that it is given draw the same wherever they are used.</summary>
    private ulong PackKey(Palette outer)
    {
        var hash = new StableHash();
        hash.Add(Source);
        hash.Add(Options.Length);
        foreach (var option in Options) hash.Add(option);
        outer.AddTo(ref hash);
        return hash.Value;
    }

    private Palette OwnPalette(AssetLibrary library) => Palette.Parse(Options.Where(option => option != "flip"), library);

    private SpriteRecipe Next(AssetLibrary library, int depth) =>
        depth > MaxDepth
            ? throw new FormatException($"{Source} is made from itself")
            : library.FindSprite(Source)?.Recipe ?? throw new FormatException($"no sprite {Source}");

    private static SpriteArt Flipped(SpriteArt art)
    {
        var bounds = art.Artwork.Bounds;
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(bounds);
        canvas.Scale(-1, 1, bounds.MidX, 0);
        art.Artwork.PaintOn(canvas);
        return new(new Artwork(recorder.EndRecording(), bounds), art.Border with { Left = art.Border.Right, Right = art.Border.Left });
    }
}
