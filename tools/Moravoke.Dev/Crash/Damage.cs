using Moravoke.Backend;

namespace Moravoke.Dev;

/// <summary>What disks and people do to a data folder between two runs: a file cut short, or a byte changed; also the world's.</summary>
/// <param name="File">The file that the game must name when it complains.</param>
internal sealed record Damage(string File, string Description)
{
    private static readonly string[] Keys = ["save.key", "device.id", "guest.key"];

    /// <summary>The player's own world, which holds the account and the cloud copy.</summary>
    private static readonly string World = Path.Combine(BackendOptions.WorldFolder, "backend.db");

    /// <summary>Harms one file of the folder, or two copies of the save; null when it has nothing to harm yet.</summary>
    public static Damage? Inflict(string folder, Random random)
    {
        var save = Path.Combine(folder, DataManager.FileName);
        var key = Path.Combine(folder, Keys[random.Next(Keys.Length)]);
        return random.Next(7) switch
        {
            5 => Cut(Path.Combine(folder, World), random),
            6 => Flip(Path.Combine(folder, World), random),
            0 => Cut(save, random),
            1 => Flip(save, random),
            2 => HasBytes(save) && HasBytes(save + ".1") && Flip(save, random) is { } first && Flip(save + ".1", random) is not null
                ? first with { Description = $"{first.Description} and of its last generation" }
                : null,
            3 => Cut(key, random),
            _ => Flip(key, random),
        };
    }

    /// <summary>Whether a flip would find something to harm: a damage that is not reported must leave every file whole.</summary>
    private static bool HasBytes(string path) => System.IO.File.Exists(path) && new FileInfo(path).Length > 0;

    private static Damage? Cut(string path, Random random)
    {
        if (!System.IO.File.Exists(path)) return null;

        var bytes = System.IO.File.ReadAllBytes(path);
        var length = random.Next(bytes.Length);
        System.IO.File.WriteAllBytes(path, bytes[..length]);
        return new(Path.GetFileName(path), $"cut {Path.GetFileName(path)} from {bytes.Length} to {length} bytes");
    }

    private static Damage? Flip(string path, Random random)
    {
        if (!HasBytes(path)) return null;

        var bytes = System.IO.File.ReadAllBytes(path);
        var (at, bit) = (random.Next(bytes.Length), random.Next(8));
        bytes[at] ^= (byte)(1 << bit);
        System.IO.File.WriteAllBytes(path, bytes);
        return new(Path.GetFileName(path), $"flipped bit {bit} of byte {at} of {Path.GetFileName(path)}");
    }
}
