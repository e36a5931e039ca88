using System.Collections.Concurrent;

namespace Moravoke.Engine;

public sealed partial class AssetLibrary
{
    /// <summary>The files that the sprites' drawings are made of.</summary>
    private static readonly string[] ArtExtensions = [".svg", ".sprites", ".palettes", ".fig"];

    private readonly Lazy<ArtPack?> pack;
    private readonly ConcurrentDictionary<ulong, string> unpacked = [];
    private ConcurrentDictionary<ulong, (SKRect Bounds, SliceBorder Border, byte[] Picture)>? gathered;

    /// <summary>
    /// Draws every sprite that the game can ask for, in each palette that the figures and particles give it, and writes the
    /// drawings to a pack from which a library made with it takes them, as long as its sources are those of this library.
    /// </summary>
    /// <returns>How many drawings it holds, and what could not be drawn.</returns>
    public (int Drawings, List<AssetException> Faults) WritePack(string file)
    {
        gathered = [];
        try
        {
            var faults = new ConcurrentBag<AssetException>(indexFaults);
            Parallel.ForEach(Checks(), check =>
            {
                if (check() is { } fault) faults.Add(fault);
            });
            ArtPack.Write(file, SourceStamp(), gathered);
            return (gathered.Count, [.. faults.OrderBy(fault => fault.Place, StringComparer.Ordinal)]);
        }
        finally
        {
            gathered = null;
        }
    }

    /// <summary>Opens the pack now, which otherwise the first drawing does: it sums up all the art's sources to see that it is theirs.</summary>
    public void Open() => _ = pack.Value;

    /// <summary>A drawing as the pack has it, or else as <paramref name="draw"/> reads it from its sources.</summary>
    internal SpriteArt Drawing(ulong key, string source, Func<SpriteArt> draw)
    {
        if (pack.Value?.Find(key) is { } packed) return packed;

        var art = draw();
        if (pack.Value is not null && unpacked.TryAdd(key, source))
            Log.Info($"The art pack lacks a drawing of {source}: it is read from its source instead.");
        if (gathered is not null && !gathered.ContainsKey(key)) gathered.TryAdd(key, (art.Artwork.Bounds, art.Border, art.Artwork.Serialize()));
        return art;
    }

    private static Lazy<ArtPack?> OpenPack(string? file, Func<ulong> stamp) =>
        new(() => file is null ? null : StartSteps.Time("art pack", () => ArtPack.Open(file, stamp)));

    /// <summary>Sums up what the drawings are made of: the art files, path and content, and the code that draws and keeps them.</summary>
    internal ulong SourceStamp()
    {
        var hash = new StableHash();
        hash.Add(typeof(ArtPack).Assembly.ManifestModule.ModuleVersionId);
        hash.Add(typeof(SKPicture).Assembly.ManifestModule.ModuleVersionId);
        foreach (var name in files)
        {
            if (!ArtExtensions.Any(extension => name.EndsWith(extension, StringComparison.Ordinal))) continue;
            hash.Add(name);
            hash.Add(File.ReadAllBytes(FullPath(name)));
        }

        return hash.Value;
    }
}
