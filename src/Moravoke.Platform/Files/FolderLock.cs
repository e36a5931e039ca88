using System.Runtime.InteropServices;

namespace Moravoke.Platform;

/// <summary>
/// An advisory lock on a folder itself, which needs no file in it and so holds a folder that cannot be written; on Linux and macOS,
/// where the system locks folders. Closing it, or the end of the process, lets the folder go.
/// </summary>
internal sealed partial class FolderLock : IDisposable
{
    private const int ReadOnly = 0;
    private const int Exclusive = 2;
    private const int NoWait = 4;

    private int descriptor;

    private FolderLock(int descriptor) => this.descriptor = descriptor;

    /// <returns>Null where the system cannot lock the folder, such as on Windows, or one that cannot be opened.</returns>
    /// <exception cref="IOException">Another process holds it, with the system's error number (EWOULDBLOCK) as its result.</exception>
    public static FolderLock? Take(string folder)
    {
        if (!(OperatingSystem.IsLinux() || OperatingSystem.IsMacOS())) return null;

        // Not inherited by a program that the game starts, such as a browser, which would hold the folder after the game.
        var descriptor = Open(folder, ReadOnly | (OperatingSystem.IsMacOS() ? 0x1000000 : 0x80000));
        if (descriptor < 0) return null;

        if (Lock(descriptor, Exclusive | NoWait) == 0) return new FolderLock(descriptor);

        var error = Marshal.GetLastPInvokeError();
        _ = Close(descriptor);

        // A file system that locks nothing (some network ones) holds the folder by game.lock alone.
        return error is 11 or 35
            ? throw new IOException($"Another process holds {folder}.", error)
            : null;
    }

    public void Dispose()
    {
        if (descriptor < 0) return;

        _ = Close(descriptor);
        descriptor = -1;
    }

    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "flock", SetLastError = true)]
    private static partial int Lock(int descriptor, int operation);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int descriptor);
}
