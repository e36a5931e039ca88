namespace Moravoke.Desktop;

/// <summary>
/// Writes the log to game.log in the data folder. The run before, or the stretch before in a long run, is game.old.log. A folder
/// that refuses the file keeps the newest lines in hand until it takes it.
/// </summary>
internal sealed class LogFile : IDisposable
{
    /// <summary>The game runs for weeks, and a fault may repeat on every frame.</summary>
    private const long MaxBytes = 4 << 20;

    /// <summary>The log tells what the player did and what the game met: like the save, it is for its owner alone.</summary>
    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    /// <summary>The lines kept in hand while there is no file, of which the oldest go first: a fault may repeat on every frame.</summary>
    private const int MaxWaiting = 2000;

    private readonly Lock gate = new();

    // The lines logged before the file was opened, or while the disk refuses it, with their times.
    private readonly Queue<(DateTimeOffset At, LogEntry Entry)> waiting = new();
    private int dropped;
    private StreamWriter? writer;
    private string? path;

    public LogFile()
    {
        Log.Written += Write;
        AppDomain.CurrentDomain.UnhandledException += (_, fault) => Log.Exception((Exception)fault.ExceptionObject, "Fatal");
    }

    /// <summary>What was logged before this is kept, and written now.</summary>
    /// <returns>The file's path; null where the disk refuses it, and it is then opened by <see cref="Reopen"/>.</returns>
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

            WriteWaiting();
            return writer is null ? null : path;
        }
    }

    /// <summary>Opens the file that the disk refused, once the folder takes writes again, with the lines kept meanwhile.</summary>
    /// <returns>Whether this opened it: not where it was open, or is refused still.</returns>
    public bool Reopen()
    {
        lock (gate)
        {
            if (writer is not null || path is null) return false;

            try
            {
                StartFile(path);
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                CloseFile();
                return false;
            }

            WriteWaiting();
            return writer is not null;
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
            if (path is null || writer is null)
            {
                Keep(DateTimeOffset.Now, entry);
                return;
            }

            try
            {
                if (writer.BaseStream.Position > MaxBytes)
                    StartFile(path);

                writer?.WriteLine($"{DateTimeOffset.Now:O} {entry}");
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                // A full disk costs log lines, not the game.
            }
        }
    }

    private void Keep(DateTimeOffset at, LogEntry entry)
    {
        if (waiting.Count == MaxWaiting)
        {
            waiting.Dequeue();
            dropped++;
        }

        waiting.Enqueue((at, entry));
    }

    /// <summary>Called with <see cref="gate"/> held: the lines in hand go to the file, where there is one now.</summary>
    private void WriteWaiting()
    {
        if (writer is null) return;

        try
        {
            if (dropped > 0) writer.WriteLine($"{DateTimeOffset.Now:O} {dropped} earlier lines could not be kept while the log could not be written.");
            foreach (var (at, entry) in waiting) writer.WriteLine($"{at:O} {entry}");
            dropped = 0;
            waiting.Clear();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // Kept in hand for the next try.
            CloseFile();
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
