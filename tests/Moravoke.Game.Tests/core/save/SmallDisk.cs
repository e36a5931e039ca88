using System.Diagnostics;

namespace Moravoke.Game.Tests;

/// <summary>A file system of a few megabytes of its own, in memory, that a test fills and frees. Mounting it takes root.</summary>
internal sealed class SmallDisk : IDisposable
{
    private readonly string filler;

    private SmallDisk(string folder)
    {
        Folder = folder;
        filler = System.IO.Path.Combine(folder, "filler");
    }

    public string Folder { get; }

    public static bool CanMount { get; } = Probe();

    /// <summary>The path of a folder on the disk, which the game makes.</summary>
    public string Path(string name) => System.IO.Path.Combine(Folder, name);

    /// <param name="megabytes">Its size, which only what is written in it takes from the machine's memory.</param>
    public static SmallDisk Mount(int megabytes)
    {
        var folder = Directory.CreateTempSubdirectory("moravoke-disk-").FullName;
        if (Run("mount", "-t", "tmpfs", "-o", $"size={megabytes}m,mode=0700", "tmpfs", folder) != 0)
        {
            Directory.Delete(folder);
            throw new InvalidOperationException("A small disk cannot be mounted here.");
        }

        return new SmallDisk(folder);
    }

    /// <summary>Makes one file read-only by mounting it over itself, as it is for root, whom no file's mode stops.</summary>
    /// <returns>Gives the file its rights back.</returns>
    public static IDisposable ReadOnly(string file)
    {
        if (Run("mount", "--bind", file, file) != 0 || Run("mount", "-o", "remount,bind,ro", file) != 0)
            throw new InvalidOperationException($"{file} cannot be made read-only.");

        return new Unmount(file);
    }

    /// <summary>Writes until no byte more fits.</summary>
    public void Fill()
    {
        using var stream = new FileStream(filler, FileMode.Append, FileAccess.Write, FileShare.None, bufferSize: 0);
        var block = new byte[64 << 10];
        try
        {
            while (true) stream.Write(block);
        }
        catch (IOException)
        {
            // Full; what fits of the last block stays.
        }

        // Whatever is left in the file system's last pages goes too.
        try
        {
            while (true) stream.Write(block.AsSpan(0, 1));
        }
        catch (IOException)
        {
        }
    }

    public void Free() => File.Delete(filler);

    public void Dispose()
    {
        Run("umount", "--lazy", Folder);
        Directory.Delete(Folder);
    }

    private sealed class Unmount(string path) : IDisposable
    {
        public void Dispose() => Run("umount", "--lazy", path);
    }

    private static bool Probe()
    {
        if (!OperatingSystem.IsLinux() || Environment.UserName != "root") return false;

        try
        {
            Mount(1).Dispose();
            return true;
        }
        catch (Exception exception) when (exception is InvalidOperationException or System.ComponentModel.Win32Exception)
        {
            return false;
        }
    }

    private static int Run(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardError = true, RedirectStandardOutput = true };
        using var process = Process.Start(start)!;
        process.WaitForExit();
        return process.ExitCode;
    }
}

/// <summary>A test that needs a <see cref="SmallDisk"/>, and is skipped where none can be mounted.</summary>
internal sealed class SmallDiskFactAttribute : FactAttribute
{
    public SmallDiskFactAttribute() => Skip = SmallDisk.CanMount ? null : "Mounting a small disk takes root on Linux.";
}

/// <summary>A theory that needs a <see cref="SmallDisk"/>, and is skipped where none can be mounted.</summary>
internal sealed class SmallDiskTheoryAttribute : TheoryAttribute
{
    public SmallDiskTheoryAttribute() => Skip = SmallDisk.CanMount ? null : "Mounting a small disk takes root on Linux.";
}
