namespace Moravoke.Engine;

/// <summary>An index of one assets folder. Paths are only ever looked up in it, so no path can reach a file outside.</summary>
public sealed partial class AssetLibrary
{
    private const string SharedPartsPath = "Sprite/parts";

    private readonly string folder;

    /// <summary>Relative to <see cref="folder"/>, with forward slashes, in ordinal order.</summary>
    private readonly HashSet<string> files = [];
    private readonly Dictionary<string, Sprite> sprites = [];
    private readonly Dictionary<string, Palette> palettes = [];
    private readonly List<AssetException> indexFaults = [];

    /// <param name="folder">The assets.</param>
    /// <param name="packFile">Where the build keeps them drawn; without it, or where it is missing or out of date, they are read from their sources.</param>
    public AssetLibrary(string folder, string? packFile = null)
    {
        using var timed = StartSteps.Time("art index");
        this.folder = folder;
        pack = OpenPack(packFile, SourceStamp);
        foreach (var file in Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories).Select(file => Path.GetRelativePath(folder, file).Replace('\\', '/')).Order(StringComparer.Ordinal))
            files.Add(file);

        foreach (var path in PathsOf(".svg").Where(path => path != SharedPartsPath))
        {
            files.TryGetValue(path + ".svg", out var file);
            sprites[path] = new Sprite(this, path, new SpriteRecipe(file!, 0, path, []));
        }

        ReadLists(".palettes", (_, line) => palettes[line.Words[0]] = Palette.Parse(line.Words.Skip(1), this));

        // Each path and option once, as the sources of many aliases are other sprites, and their options repeat.
        HashSet<string> words = [.. sprites.Keys];
        ReadLists(".sprites", (folder, line) => AddAliases(folder, line, words));
        IndexFigures();
    }

    public IEnumerable<Sprite> Sprites => sprites.Values.OrderBy(sprite => sprite.Path, StringComparer.Ordinal);

    public Sprite? FindSprite(string path) => sprites.GetValueOrDefault(path);

    internal Palette? FindPalette(string name) => palettes.GetValueOrDefault(name);

    internal string? SharedParts => Read(SharedPartsPath + ".svg");

    internal string? Read(string file) => files.Contains(file) ? File.ReadAllText(FullPath(file)) : null;

    private string FullPath(string file) => Path.Combine(folder, file);

    private IEnumerable<string> PathsOf(string extension) =>
        files.Where(file => file.EndsWith(extension, StringComparison.Ordinal)).Select(file => file[..^extension.Length]);

    private static string FolderOf(string path) => path[..(path.LastIndexOf('/') + 1)];

    private void ReadLists(string extension, Action<string, SourceLine> read)
    {
        foreach (var path in PathsOf(extension))
        {
            foreach (var line in SourceLine.Split(path + extension, Read(path + extension)!))
                Index(line.Place, () => read(FolderOf(path), line));
        }
    }

    private void Index(string place, Action add)
    {
        try { add(); }
        catch (FormatException exception)
        {
            indexFaults.Add(new AssetException(place, exception));
            Log.Exception(indexFaults[^1], "Malformed asset");
        }
    }

    private void AddAliases(string folder, SourceLine line, HashSet<string> known)
    {
        if (line.Words is not [var pattern, "=", _, ..]) throw new FormatException("expected: Name = source [options]");
        foreach (var (name, choice) in NamePattern.Expand(pattern))
        {
            string[] words = [.. line.Words.Skip(2).Select(word => Once(word.Replace("*", choice)))];
            var path = Once(folder + name);
            if (!sprites.TryAdd(path, new Sprite(this, path, new SpriteRecipe(line.File, line.Number, words[0], words[1..]))))
                throw new FormatException($"{path} already exists");
        }

        string Once(string word) => known.Add(word) ? word : known.TryGetValue(word, out var kept) ? kept : word;
    }
}
