using System.Collections.Concurrent;

namespace Moravoke.Engine;

/// <summary>A figure, rig or particle recipe as written: its header, whose children are its lines.</summary>
internal sealed record FigureSource(string Folder, Statement Header)
{
    public string Path => Folder + Header.Name;
}

public sealed partial class AssetLibrary
{
    /// <summary>
    /// The figure file that writes each figure and particles by path, with its keyword, and each rig and piece by name. A file's
    /// lines are kept only once something that it writes is asked for: a battle draws from about half of them.
    /// </summary>
    private readonly Dictionary<string, (string Keyword, string File)> sourceFiles = [];
    private readonly Dictionary<string, string> rigFiles = [], pieceFiles = [];

    // The figure files read so far, and what they write; the lock guards them, as any thread may paint a figure.
    private readonly Lock figureGate = new();
    private readonly HashSet<string> figureFilesRead = [];
    private readonly HashSet<string> figureWords = [];
    private readonly Dictionary<string, FigureSource> sources = [];
    private readonly Dictionary<string, FigureSource> rigs = [];
    private readonly Dictionary<string, List<Statement>> pieces = [];
    private readonly ConcurrentDictionary<string, object?> loaded = [];

    public IEnumerable<string> FigurePaths => SourcePaths("figure");

    public IEnumerable<string> ParticlePaths => SourcePaths("particles");

    public bool HasFigure(string path) => HasSource(path, "figure");

    public bool HasParticles(string path) => HasSource(path, "particles");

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
        AllSources().Select(source => (Func<AssetException?>)(() => Validate(source))).Concat(Sprites.Select(sprite => (Func<AssetException?>)sprite.Validate));

    internal List<Statement>? FindPiece(string name)
    {
        lock (figureGate)
            return pieceFiles.TryGetValue(name, out var file) && ReadFigureFile(file) ? pieces.GetValueOrDefault(name) : null;
    }

    internal FigureSource? FindBase(string name, FigureSource user)
    {
        lock (figureGate)
            return (rigFiles.TryGetValue(name, out var file) && ReadFigureFile(file) ? rigs.GetValueOrDefault(name) : null)
                ?? Source(user.Folder + name) ?? Source(name);
    }

    private static void ReadShapes(object? asset)
    {
        (asset as FigureData)?.Validate();
        (asset as ParticleRecipe)?.Validate();
    }

    private IEnumerable<string> SourcePaths(string keyword) =>
        sourceFiles.Where(pair => pair.Value.Keyword == keyword).Select(pair => pair.Key).Order(StringComparer.Ordinal);

    /// <summary>Needs no file read: the index says what each file writes.</summary>
    private bool HasSource(string path, string keyword) => sourceFiles.TryGetValue(path, out var at) && at.Keyword == keyword;

    private FigureSource? FindSource(string path, string keyword)
    {
        if (!HasSource(path, keyword)) return null;
        lock (figureGate)
            return Source(path);
    }

    /// <summary>Under the lock.</summary>
    private FigureSource? Source(string path) =>
        sourceFiles.TryGetValue(path, out var at) && ReadFigureFile(at.File) ? sources.GetValueOrDefault(path) : null;

    /// <summary>Reads the lines of every figure file now, which the checks need, or a library whose folder is about to go.</summary>
    internal void ReadAllFigures()
    {
        lock (figureGate)
        {
            foreach (var file in PathsOf(".fig")) ReadFigureFile(file);
        }
    }

    private List<FigureSource> AllSources()
    {
        ReadAllFigures();
        lock (figureGate)
            return [.. sources.Values];
    }

    /// <summary>
    /// Reads the headers of every figure file, to learn what each writes and to find what is written twice or misnamed. A header is
    /// a line indented no deeper than the one before it, as <see cref="Statement.Parse"/> reads them; the lines under it are passed over.
    /// </summary>
    private void IndexFigures()
    {
        foreach (var path in PathsOf(".fig"))
        {
            int? headerIndent = null;
            foreach (var line in SourceLine.Split(path + ".fig", Read(path + ".fig")!))
            {
                if (headerIndent < line.Indent) continue;
                if (line.Text.Split('|').Select(piece => piece.Split(' ', StringSplitOptions.RemoveEmptyEntries)).FirstOrDefault(words => words.Length > 0) is not { } words)
                    continue;

                headerIndent = line.Indent;
                Index(line.Place, () => AddToIndex(words, FolderOf(path), path));
            }
        }
    }

    private void AddToIndex(string[] header, string folder, string file)
    {
        var keyword = header[0];
        var pattern = header.Length > 1 ? header[1] : throw new FormatException($"{keyword} needs a name");
        foreach (var (name, _) in NamePattern.Expand(pattern))
        {
            bool isNew = keyword switch
            {
                "figure" or "particles" => sourceFiles.TryAdd(folder + name, (keyword, file)),
                "rig" => rigFiles.TryAdd(name, file),
                "piece" => pieceFiles.TryAdd(name, file),
                _ => throw new FormatException($"expected figure, rig, piece or particles, not {keyword}"),
            };
            if (!isNew) throw new FormatException($"{keyword} {name} already exists");
        }
    }

    /// <summary>
    /// Under the lock: keeps the lines of what the file writes, the first time. Of a name written twice, the index keeps the first,
    /// and it has told of the other.
    /// </summary>
    /// <returns>True, so that a lookup can read on.</returns>
    private bool ReadFigureFile(string file)
    {
        if (!figureFilesRead.Add(file)) return true;

        string text;
        try { text = Read(file + ".fig")!; }
        catch (IOException exception)
        {
            // What it writes is then missing, as a figure that the file lacks would be.
            Log.Exception(exception, "Reading a figure file");
            return true;
        }

        var folder = FolderOf(file);
        foreach (var header in Statement.Parse(file + ".fig", text, figureWords))
        {
            try
            {
                foreach (var each in header.Expand()) Keep(new FigureSource(folder, each), file);
            }
            catch (FormatException)
            {
                // The index has logged it.
            }
        }

        return true;
    }

    private void Keep(FigureSource source, string file)
    {
        var header = source.Header;
        _ = header.Keyword switch
        {
            "figure" or "particles" => sourceFiles[source.Path].File == file && sources.TryAdd(source.Path, source),
            "rig" => rigFiles[header.Name] == file && rigs.TryAdd(header.Name, source),
            "piece" => pieceFiles[header.Name] == file && pieces.TryAdd(header.Name, header.Children),
            _ => false,
        };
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
