using System.Runtime.InteropServices;

namespace Moravoke.Desktop;

/// <summary>
/// Keeps what native libraries write to the standard error stream out of the player's terminal while it lasts: a sound library that finds
/// no device lists its every attempt there, where the game's log says it once. Elsewhere than on Linux and macOS it does nothing.
/// </summary>
internal static partial class QuietErrors
{
    private const int StandardError = 2;
    private const int WriteOnly = 1;

    public static IDisposable Begin()
    {
        if (!(OperatingSystem.IsLinux() || OperatingSystem.IsMacOS())) return Nothing.Instance;

        var saved = Dup(StandardError);
        var sink = Open("/dev/null", WriteOnly);
        if (saved < 0 || sink < 0 || Dup2(sink, StandardError) < 0)
        {
            _ = Close(sink);
            _ = Close(saved);
            return Nothing.Instance;
        }

        _ = Close(sink);
        return new Restore(saved);
    }

    [LibraryImport("libc", EntryPoint = "dup")]
    private static partial int Dup(int descriptor);

    [LibraryImport("libc", EntryPoint = "dup2")]
    private static partial int Dup2(int from, int to);

    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int descriptor);

    private sealed class Restore(int saved) : IDisposable
    {
        public void Dispose()
        {
            _ = Dup2(saved, StandardError);
            _ = Close(saved);
        }
    }

    private sealed class Nothing : IDisposable
    {
        public static readonly Nothing Instance = new();

        public void Dispose()
        {
        }
    }
}
