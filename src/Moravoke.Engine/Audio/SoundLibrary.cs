using Moravoke.Engine.Synthesis;

namespace Moravoke.Engine;

/// <summary>
/// The recipes and scores under one folder, found by paths such as "Sound/Sfx/UI_Click": a file's folder and an entry's name.
/// </summary>
public sealed class SoundLibrary
{
    private const string InstrumentFolder = "Sound/Instruments/";

    [ProcessWide]
    private static readonly Lazy<SoundLibrary> shipped = new(() => new SoundLibrary(Content.AssetsFolder));

    private readonly Dictionary<string, Entry> entries = [];
    private readonly Dictionary<Entry, SoundClip?> clips = [];
    private readonly Dictionary<string, Layer[]> instruments = [];

    public SoundLibrary(string assetsFolder)
    {
        var folder = new DirectoryInfo(Path.Combine(assetsFolder, "Sound"));
        foreach (var file in folder.EnumerateFiles("*.sound", SearchOption.AllDirectories))
        {
            var prefix = Path.GetRelativePath(assetsFolder, file.DirectoryName!).Replace('\\', '/');
            Log.Guard(() => Index(prefix, file.FullName));
        }
    }

    public static SoundLibrary Shipped => shipped.Value;

    /// <summary>The path of every clip, aliases included.</summary>
    public IEnumerable<string> Paths => entries.Keys.Where(path => !path.StartsWith(InstrumentFolder, StringComparison.Ordinal)).Order();

    /// <summary>Null if there is no such sound, or if it is malformed, which is logged.</summary>
    public SoundClip? Find(string path)
    {
        if (!entries.TryGetValue(path, out var entry))
            return null;

        if (clips.TryGetValue(entry, out var clip))
            return clip;

        try
        {
            var isScore = entry.Lines.Any(line => line.Keyword == "tempo");
            var arrangement = isScore ? ScoreReader.Read(entry, FindInstrument) : RecipeReader.Read(entry, FindInstrument);
            clip = new SoundClip(entry.Names[0], entry.Header.File, arrangement);
        }
        catch (InvalidDataException exception)
        {
            Log.Exception(exception, $"Reading the sound {path}");
        }

        return clips[entry] = clip;
    }

    private void Index(string folder, string file)
    {
        foreach (var entry in Entry.ReadAll(file))
        {
            foreach (var name in entry.Names)
            {
                if (!entries.TryAdd($"{folder}/{name}", entry))
                    throw entry.Header.Fault($"{name} is defined twice");
            }
        }
    }

    private Layer[] FindInstrument(Line line, string name)
    {
        if (instruments.TryGetValue(name, out var layers))
            return layers;

        var entry = entries.GetValueOrDefault(InstrumentFolder + name) ?? throw line.Fault($"there is no instrument \"{name}\"");
        return instruments[name] = [.. entry.Lines.Select(Layer.Read)];
    }
}
