namespace Moravoke.Desktop;

/// <summary>Writes the log to game.log in the data folder. The run before, or the stretch before in a long run, is game.old.log.</summary>
internal sealed class LogFile : IDisposable
{
    /// <summary>The game runs for weeks, and a fault may repeat on every frame.</summary>
    private const long MaxBytes = 4 << 20;

    /// <summary>The log tells what the player did and what the game met: like the save, it is for its owner alone.</summary>
    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    private readonly Lock gate = new();
    private readonly List<LogEntry> early = [];
    private StreamWriter? writer;
    private string? path;

    public LogFile()
    {
        Log.Written += Write;
        AppDomain.CurrentDomain.UnhandledException += (_, fault) => Log.Exception((Exception)fault.ExceptionObject, "Fatal");
    }

    /// <summary>What was logged before this is kept, and written now.</summary>
    /// <returns>The file's path; null where the disk refuses it, and this run then keeps no log.</returns>
    public string? Open(string folder)
    {
        lock (gate)
        {
            path = Path.GetFullPath(Path.Combine(folder, "game.log"));
            try
            {
                StartFile(path);
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                Console.Error.WriteLine($"{path} cannot be written: {exception.Message}");
                CloseFile();
            }

            early.ForEach(Write);
            early.Clear();
            return writer is null ? null : path;
        }
    }

    public void Dispose()
    {
        Log.Written -= Write;
        lock (gate)
            CloseFile();
    }

    private void Write(LogEntry entry)
    {
        lock (gate)
        {
            if (path is null)
            {
                early.Add(entry);
                return;
            }

            try
            {
                if (writer?.BaseStream.Position > MaxBytes)
                    StartFile(path);

                writer?.WriteLine($"{DateTimeOffset.Now:O} {entry}");
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                // A full disk costs log lines, not the game.
            }
        }
    }

    private void StartFile(string file)
    {
        CloseFile();
        if (File.Exists(file))
        {
            // The log of an earlier version may have been left for everyone to read.
            var old = Path.ChangeExtension(file, "old.log");
            File.Move(file, old, overwrite: true);
            if (!OperatingSystem.IsWindows()) File.SetUnixFileMode(old, OwnerOnly);
        }

        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write, Share = FileShare.Read, BufferSize = 0 };
        if (!OperatingSystem.IsWindows()) options.UnixCreateMode = OwnerOnly;
        writer = new StreamWriter(new FileStream(file, options)) { AutoFlush = true };
    }

    private void CloseFile()
    {
        writer?.BaseStream.Dispose();
        writer = null;
    }
}
