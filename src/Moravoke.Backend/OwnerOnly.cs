using System.Text;

namespace Moravoke.Backend;

/// <summary>The service's files hold every account's save and the operator's settings: only the user who runs it may read them.</summary>
internal static class OwnerOnly
{
    private const UnixFileMode File = UnixFileMode.UserRead | UnixFileMode.UserWrite;
    private const UnixFileMode Folder = File | UnixFileMode.UserExecute;
    private const UnixFileMode Others = ~(Folder);

    /// <summary>Makes the folder if it is missing, and takes from an existing one what others may do in it.</summary>
    public static void CreateFolder(string path)
    {
        if (OperatingSystem.IsWindows())
            Directory.CreateDirectory(path);
        else if (!Directory.Exists(path))
            Directory.CreateDirectory(path, Folder);
        else
            Restrict(path);
    }

    /// <summary>Makes the file with its content if it is missing, and otherwise restricts it.</summary>
    public static void CreateFile(string path, string content = "")
    {
        if (System.IO.File.Exists(path))
        {
            Restrict(path);
            return;
        }

        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = File;
        using var stream = new FileStream(path, options);
        stream.Write(Encoding.UTF8.GetBytes(content));
    }

    /// <summary>Moves a file that cannot be used out of the way, under a name that nothing will overwrite.</summary>
    /// <returns>Its new path.</returns>
    public static string SetAside(string path)
    {
        var free = Enumerable.Range(1, int.MaxValue).Select(number => $"{path}.damaged-{number}").First(next => !Path.Exists(next));
        System.IO.File.Move(path, free);
        return free;
    }

    /// <summary>Gives an existing file back to its owner's reads and writes; a missing one is left missing.</summary>
    public static void LetOwnerWrite(string path)
    {
        if (OperatingSystem.IsWindows() || !System.IO.File.Exists(path))
            return;

        var mode = System.IO.File.GetUnixFileMode(path);
        if ((mode & File) != File)
            System.IO.File.SetUnixFileMode(path, mode | File);
    }

    /// <summary>Takes from an existing file or folder what others may do with it; a missing one is left missing.</summary>
    public static void Restrict(string path)
    {
        if (OperatingSystem.IsWindows() || !Path.Exists(path))
            return;

        try
        {
            var mode = System.IO.File.GetUnixFileMode(path);
            if ((mode & Others) != 0)
                System.IO.File.SetUnixFileMode(path, mode & ~Others);
        }
        catch (FileNotFoundException)
        {
            // A journal goes when the last handle on its database closes, which may be between the look and the change.
        }
    }
}
