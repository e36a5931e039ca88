using System.Collections.Concurrent;

namespace Moravoke.Engine;

/// <summary>A figure, rig or particle recipe as written: its header, whose children are its lines.</summary>
internal sealed record FigureSource(string Folder, Statement Header)
{
    public string Path => Folder + Header.Name;
}

public sealed partial class AssetLibrary
{
    private readonly Dictionary<string, FigureSource> sources = [];
    private readonly Dictionary<string, FigureSource> rigs = [];
    private readonly Dictionary<string, List<Statement>> pieces = [];
    private readonly ConcurrentDictionary<string, object?> loaded = [];

    public IEnumerable<string> FigurePaths => SourcePaths("figure");

    public IEnumerable<string> ParticlePaths => SourcePaths("particles");

    public bool HasFigure(string path) => FindSource(path, "figure") is not null;

    public bool HasParticles(string path) => FindSource(path, "particles") is not null;

    /// <summary>
    /// Null when it is missing, or malformed, which is logged the first time. A figure is read when it is first asked for, and each
    /// look is painted when it is first drawn: the art is not read ahead, since what a screen or a fight has not shown within a few
    /// seconds would only be let go again (see <see cref="ArtCache"/>), while every figure read whole held about 5 MB of the managed
    /// heap for as long as the game ran, and the drawings let go left as much again lying free among the native heaps.
    /// </summary>
    public FigureData? FindFigure(string path) => Load(FindSource(path, "figure")) as FigureData;

    /// <inheritdoc cref="FindFigure"/>
    public ParticleRecipe? FindParticles(string path) => Load(FindSource(path, "particles")) as ParticleRecipe;

    /// <summary>Reads every sprite, figure and recipe down to its last shape, and lists what is wrong.</summary>
    public IEnumerable<AssetException> FindFaults() => indexFaults.Concat(Checks().Select(check => check()).OfType<AssetException>());

    /// <summary>Each reads one figure, recipe or sprite whole, and returns what is wrong with it; any thread may run them.</summary>
    private IEnumerable<Func<AssetException?>> Checks() =>
        sources.Values.Select(source => (Func<AssetException?>)(() => Validate(source))).Concat(Sprites.Select(sprite => (Func<AssetException?>)sprite.Validate));

    internal List<Statement>? FindPiece(string name) => pieces.GetValueOrDefault(name);

    internal FigureSource? FindBase(string name, FigureSource user) =>
        rigs.GetValueOrDefault(name) ?? sources.GetValueOrDefault(user.Folder + name) ?? sources.GetValueOrDefault(name);

    private static void ReadShapes(object? asset)
    {
        (asset as FigureData)?.Validate();
        (asset as ParticleRecipe)?.Validate();
    }

    private IEnumerable<string> SourcePaths(string keyword) =>
        sources.Values.Where(source => source.Header.Keyword == keyword).Select(source => source.Path).Order(StringComparer.Ordinal);

    private FigureSource? FindSource(string path, string keyword) =>
        sources.TryGetValue(path, out var source) && source.Header.Keyword == keyword ? source : null;

    private void IndexFigures()
    {
        HashSet<string> words = [];
        foreach (var path in PathsOf(".fig"))
        {
            foreach (var header in Statement.Parse(path + ".fig", Read(path + ".fig")!, words))
                Index(header.Place, () => header.Expand().ToList().ForEach(each => AddSource(new FigureSource(FolderOf(path), each))));
        }
    }

    private void AddSource(FigureSource source)
    {
        var header = source.Header;
        bool isNew = header.Keyword switch
        {
            "figure" or "particles" => sources.TryAdd(source.Path, source),
            "rig" => rigs.TryAdd(header.Name, source),
            "piece" => pieces.TryAdd(header.Name, header.Children),
            _ => throw new FormatException($"expected figure, rig, piece or particles, not {header.Keyword}"),
        };
        if (!isNew) throw new FormatException($"{header.Keyword} {header.Name} already exists");
    }

    private object? Load(FigureSource? source)
    {
        if (source is null) return null;
        if (loaded.TryGetValue(source.Path, out var asset)) return asset;
        try { asset = Build(source); }
        catch (AssetException exception) { Log.Exception(exception, "Malformed asset"); }
        return loaded.GetOrAdd(source.Path, asset);
    }

    private object Build(FigureSource source)
    {
        try { return source.Header.Keyword == "figure" ? new FigureReader(this).Read(source) : new ParticleRecipe(source, this); }
        catch (FormatException exception) { throw new AssetException(source.Header.Place, exception); }
    }

    private AssetException? Validate(FigureSource source)
    {
        try
        {
            var asset = Build(source);
            source.Header.Blame(_ => ReadShapes(asset));
            return null;
        }
        catch (AssetException exception) { return exception; }
    }
}
