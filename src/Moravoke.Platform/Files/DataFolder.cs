using System.Security.Cryptography;
using System.Text;

namespace Moravoke.Platform;

public sealed class DataFolderInUseException(string folder, Exception inner)
    : IOException($"Another copy of the game is using {folder}.", inner);

/// <summary>A folder held by one process, whose files only their owner can read and are replaced atomically.</summary>
internal sealed class DataFolder : IDisposable
{
    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    private readonly string root;
    private readonly FileStream claim;

    public DataFolder(string path)
    {
        root = Directory.CreateDirectory(path).FullName;
        var lockFile = PathOf("game.lock");
        try
        {
            // The system drops the lock with the process, so a killed game never leaves its folder locked.
            claim = Open(lockFile, FileMode.OpenOrCreate);
        }
        catch (IOException exception) when (File.Exists(lockFile))
        {
            throw new DataFolderInUseException(root, exception);
        }
    }

    public string PathOf(string name) =>
        name is not ("" or "." or "..") && name == Path.GetFileName(name)
            ? Path.Combine(root, name)
            : throw new ArgumentException($"'{name}' is not a plain file name.", nameof(name));

    /// <summary>The new content is on the disk before it takes the name, so a kill or a power cut leaves the old file or the new.</summary>
    public void Replace(string name, ReadOnlySpan<byte> content)
    {
        var draft = PathOf(name + ".tmp");
        using (var stream = Open(draft, FileMode.Create))
        {
            stream.Write(content);
            stream.Flush(flushToDisk: true);
        }

        File.Move(draft, PathOf(name), overwrite: true);
    }

    /// <returns>The file's new name.</returns>
    public string SetAside(string name)
    {
        var free = Enumerable.Range(1, int.MaxValue).Select(number => $"{name}.damaged-{number}").First(next => !Path.Exists(PathOf(next)));
        File.Move(PathOf(name), PathOf(free));
        return free;
    }

    /// <summary>Random bytes that are drawn once and kept in a file of their own.</summary>
    public byte[] KeepRandom(string name, int length, Action<string> report)
    {
        var bytes = new byte[length];
        if (File.Exists(PathOf(name)))
        {
            var text = File.ReadAllText(PathOf(name)).Trim();
            if (text.Length == 2 * length && text.All(char.IsAsciiHexDigit)) return Convert.FromHexString(text);

            report($"{name} is damaged and is kept as {SetAside(name)}; a new one takes its place.");
        }

        RandomNumberGenerator.Fill(bytes);
        Replace(name, Encoding.ASCII.GetBytes(Convert.ToHexStringLower(bytes)));
        return bytes;
    }

    public void Dispose() => claim.Dispose();

    private static FileStream Open(string path, FileMode mode)
    {
        var options = new FileStreamOptions { Mode = mode, Access = FileAccess.Write, Share = FileShare.None, BufferSize = 0 };
        if (!OperatingSystem.IsWindows()) options.UnixCreateMode = OwnerOnly;
        return new FileStream(path, options);
    }
}
