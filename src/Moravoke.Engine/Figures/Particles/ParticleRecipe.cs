/*
 * Gathers the emitters of a particle file and of the files it builds on, and draws them together.
 * The constructor walks the bases through Include, which fills the list that Draw and Validate
 * share. Artwork is painted late, so a bad shape line can first show up in Draw, which then logs
 * it once and stops drawing this recipe.
 */
namespace Moravoke.Engine;

public sealed class ParticleRecipe
{
    private readonly List<Emitter> emitters = [];
    private bool broken;

    internal ParticleRecipe(FigureSource source, AssetLibrary library)
    {
        Path = source.Path;
        // Only this file's own header counts: a base that loops does not make this recipe loop.
        Loops = source.Header.Words.Contains("loop");
        var palette = Palette.Empty.Derive(source.Header.Words.Where(word => word.Contains('=')));
        Include(source, palette, library, 0);
        Length = emitters.Count > 0 ? emitters.Max(emitter => emitter.Length) : throw new FormatException("particles need an emit line");
    }

    public string Path { get; }

    public bool Loops { get; }

    /// <summary>Seconds until the last particle is gone, unless the recipe loops.</summary>
    public float Length { get; }

    /// <summary>Draws the particles as they are at <paramref name="time"/>, in art units in a space whose y points up.</summary>
    public void Draw(in DrawContext context, float time, uint seed, Rgba tint)
    {
        if (broken) return;
        try
        {
            // The step gives each emitter its own rolls, and since it depends on their order,
            // adding one shifts the seeds of those after it.
            foreach (var emitter in emitters) emitter.Draw(context, time, Loops, seed += 15485863, tint);
        }
        catch (AssetException exception)
        {
            broken = true;
            Log.Exception(exception, "Malformed asset");
        }
    }

    internal void Validate() => emitters.ForEach(emitter => _ = emitter.Art.Value);

    private void Include(FigureSource source, Palette palette, AssetLibrary library, int depth)
    {
        // A circle of bases would recurse for ever, so the depth limit ends it.
        if (depth > SpriteRecipe.MaxDepth) throw new FormatException($"{Path} builds on itself");
        palette = palette.Over(Palette.Empty.Derive(source.Header.Words.Where(word => word.Contains('='))));
        // Bases go in first, so their emitters are drawn before this file's own. The word loop may
        // stand among them and is no file name.
        foreach (var name in source.Header.Bases.Where(name => name != "loop"))
            Include(library.FindBase(name, source) ?? throw new FormatException($"no particles {name}"), palette, library, depth + 1);
        foreach (var line in source.Header.Children)
            line.Blame(_ => emitters.Add(new Emitter(line, palette, library)));
    }
}
