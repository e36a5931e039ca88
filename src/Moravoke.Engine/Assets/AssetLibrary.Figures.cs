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

    /// <summary>Null when it is missing, or malformed, which is logged the first time.</summary>
    public FigureData? FindFigure(string path) => Load(FindSource(path, "figure")) as FigureData;

    /// <inheritdoc cref="FindFigure"/>
    public ParticleRecipe? FindParticles(string path) => Load(FindSource(path, "particles")) as ParticleRecipe;

    /// <summary>Reads every sprite, figure and recipe down to its last shape, and lists what is wrong.</summary>
    public IEnumerable<AssetException> FindFaults() => indexFaults.Concat(Checks().Select(check => check()).OfType<AssetException>());

    /// <summary>
    /// Reads every drawing now, so that no frame has to stop for one later; of a figure, those of the skin that it first shows.
    /// Meant for a thread of its own, while the game runs.
    /// </summary>
    public void ReadAhead()
    {
        foreach (var sprite in Sprites) _ = sprite.Art;
        foreach (var asset in sources.Values.Select(Load))
        {
            // A malformed shape is reported by whoever comes to draw it.
            try
            {
                if (asset is FigureData figure) figure.PaintFirstSkin();
                else ReadShapes(asset);
            }
            catch (Exception exception) when (exception is AssetException or FormatException) { }
        }
    }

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
