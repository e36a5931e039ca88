namespace Moravoke.Platform;

/// <summary>
/// This installation's private files, by plain name. They rest enciphered, and each is only ever replaced whole; the copies that its
/// last writes left stay beside it.
/// </summary>
public interface IFiles
{
    /// <summary>Tells this installation from others. It outlives every reset of the save.</summary>
    string DeviceId { get; }

    /// <summary>Proves to the backend that this installation owns its guest account. Never log or show it.</summary>
    string GuestSecret { get; }

    /// <summary>Where the files are, as the player is told it when the disk refuses them.</summary>
    string Folder { get; }

    /// <summary>
    /// Why the last write failed, of the files or of the world kept with them; <see cref="FileTrouble.None"/> once every file is
    /// written again.
    /// </summary>
    FileTrouble Trouble { get; }

    /// <summary>The folder that the disk refuses: the data folder, or the world's within it; the data folder while none is.</summary>
    string TroubledFolder { get; }

    /// <summary>
    /// Whether the player's own world keeps its database in this folder, beside the save: its copy of the save then costs no network,
    /// and is kept as fresh as the local file.
    /// </summary>
    bool WorldBeside { get; }

    bool Exists(string name);

    /// <summary>
    /// Whether a file that was written here is gone with every copy of it, though <see cref="Delete"/> never removed it: something
    /// outside the game took it.
    /// </summary>
    bool WentMissing(string name);

    /// <summary>The text last written; null when there is no such file.</summary>
    /// <exception cref="IOException">The file cannot be read, or is not as it was written.</exception>
    string? Read(string name);

    /// <summary>What the last writes of a file have left, the newest first; each can be read by its own name.</summary>
    IReadOnlyList<FileCopy> Copies(string name);

    /// <summary>Returns at once; the disk follows. A write that fails is reported to the host, and the last good file stays.</summary>
    void Write(string name, ReadOnlySpan<char> text);

    /// <summary>Removes the file and every copy of it.</summary>
    void Delete(string name);

    /// <summary>Moves an unreadable file out of the way, under a name that nothing will overwrite.</summary>
    void SetAside(string name);

    /// <summary>Waits until every write so far has reached the disk or failed.</summary>
    void Flush();

    /// <summary>
    /// Takes back the identity that a save remembers, where this installation's own files and their copies were lost and new ones drawn
    /// in this run. An empty or malformed value is passed over.
    /// </summary>
    /// <returns>Whether anything was taken back.</returns>
    bool TakeBack(string deviceId, string guestSecret);
}

public sealed partial record PlatformServices
{
    public required IFiles Files { get; init; }
}
