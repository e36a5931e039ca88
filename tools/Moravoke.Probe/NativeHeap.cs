using System.Runtime.InteropServices;

namespace Moravoke.Dev;

/// <summary>What glibc's allocator holds for the native libraries: Skia, SDL and the OpenGL driver.</summary>
internal static partial class NativeHeap
{
    /// <returns>Zeros where the C library is not glibc.</returns>
    public static (long InUse, long Free) InUseAndFree()
    {
        try
        {
            var info = mallinfo2();
            return ((long)(info.InUse + info.Mapped), (long)info.Free);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            return default;
        }
    }

#pragma warning disable SYSLIB1054 // A struct returned by value needs no marshalling, and the generated kind needs unsafe code.
    [DllImport("libc.so.6")]
    [DefaultDllImportSearchPaths(DllImportSearchPath.SafeDirectories)]
    private static extern MallocInfo mallinfo2();
#pragma warning restore SYSLIB1054

    /// <summary>glibc's struct mallinfo2, all of it size_t.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private readonly struct MallocInfo
    {
        public readonly nuint Arena, OrdinaryBlocks, FastBlocks, MappedBlocks, Mapped, MaxTotal, FastFree, InUse, Free, Releasable;
    }
}
