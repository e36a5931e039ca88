using System.Runtime.InteropServices;

namespace Moravoke.Desktop;

/// <summary>
/// What glibc's allocator holds for Skia, SDL and the OpenGL driver. Of what they free it keeps much as its own, resident, where
/// the next allocation may want it: tens of megabytes once a scene has been built and its loading left behind.
/// </summary>
internal static partial class NativeHeap
{
    private static bool unknown = !OperatingSystem.IsLinux();

    /// <summary>Gives the system back the pages that lie free in the allocator's heaps. A few milliseconds; nothing beyond glibc.</summary>
    public static void GiveBackFree()
    {
        if (unknown)
            return;

        try
        {
            _ = MallocTrim(0);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            unknown = true;
        }
    }

    [LibraryImport("libc.so.6", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint keep);
}
