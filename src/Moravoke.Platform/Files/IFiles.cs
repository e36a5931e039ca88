namespace Moravoke.Platform;

/// <summary>This installation's private files, by plain name. They rest enciphered, and each is only ever replaced whole.</summary>
public interface IFiles
{
    /// <summary>Tells this installation from others. It outlives every reset of the save.</summary>
    string DeviceId { get; }

    /// <summary>Proves to the backend that this installation owns its guest account. Never log or show it.</summary>
    string GuestSecret { get; }

    bool Exists(string name);

    /// <summary>The text last written; null when there is no such file.</summary>
    /// <exception cref="IOException">The file cannot be read, or is not as it was written.</exception>
    string? Read(string name);

    /// <summary>Returns at once; the disk follows. A write that fails is reported to the host, and the last good file stays.</summary>
    void Write(string name, ReadOnlySpan<char> text);

    void Delete(string name);

    /// <summary>Moves an unreadable file out of the way, under a name that nothing will overwrite.</summary>
    void SetAside(string name);

    /// <summary>Waits until every write so far has reached the disk or failed.</summary>
    void Flush();
}

public sealed partial record PlatformServices
{
    public required IFiles Files { get; init; }
}
