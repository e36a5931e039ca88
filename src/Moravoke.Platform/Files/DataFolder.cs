using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Moravoke.Platform;

public sealed class DataFolderInUseException(string folder, Exception inner)
    : IOException($"Another copy of the game is using {folder}.", inner);

/// <summary>The data folder cannot be used for a reason other than a disk that refuses writes, which the game waits out.</summary>
public sealed class DataFolderUnwritableException(string folder, FileTrouble trouble, Exception inner)
    : IOException($"The game cannot write to {folder}: {Describe(trouble)} ({inner.Message}).", inner)
{
    public FileTrouble Trouble { get; } = trouble;

    private static string Describe(FileTrouble trouble) => trouble switch
    {
        FileTrouble.DiskFull => "the disk is full",
        FileTrouble.NoPermission => "it is read-only, or its owner is another user",
        _ => "the disk refused",
    };
}

/// <summary>
/// A folder held by one process, whose files only their owner can read and are replaced atomically. Each replacement keeps the
/// last few generations of the file and one copy a day for a week, so that damage to one copy costs at most a moment of play. A
/// folder that the disk will not let be made or written at the start is made, claimed and given what waited with the first write
/// that it takes.
/// </summary>
internal sealed class DataFolder : IDisposable
{
    /// <summary>The copies before the last, which are half a second apart while the game saves.</summary>
    public const int Generations = 3;

    /// <summary>Days of which one copy each is kept.</summary>
    public const int Days = 7;

    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;
    private const UnixFileMode OwnerOnlyFolder = OwnerOnly | UnixFileMode.UserExecute;
    private const string DraftSuffix = ".tmp";
    private const string DaySuffix = ".day-";
    private const string CopySuffix = ".copy";
    private const string DayFormat = "yyyyMMdd";

    /// <summary>The names of the files that this folder has kept, one a line, so that one that goes missing is noticed.</summary>
    private const string LedgerName = "files.seen";

    private readonly string root;
    private readonly string lockFile;
    private readonly Func<DateTime> today;

    // Guarded by locking `gate`: the claim on game.lock, and on the folder itself where the system has such a lock; and the key files
    // that the disk refused, by name, which are written before anything else once it takes them.
    private readonly Lock gate = new();
    private FileStream? claim;
    private FolderLock? folderLock;
    private readonly Dictionary<string, byte[]> waitingKeys = [];

    // The writer's own: the day of which each file already has its copy.
    private readonly Dictionary<string, DateTime> copiedOn = [];

    // Guarded by locking it: the files that have been kept here and not deleted, as the ledger holds them; and whether the ledger on
    // the disk lacks a change, which the disk refused.
    private readonly SortedSet<string> kept = new(StringComparer.Ordinal);
    private bool ledgerBehind;

    /// <param name="today">The day in which a write falls, for the daily copies.</param>
    /// <exception cref="DataFolderInUseException">Another process holds the folder.</exception>
    /// <exception cref="DataFolderUnwritableException">The folder cannot be used, for another reason than a disk that refuses.</exception>
    public DataFolder(string path, Func<DateTime>? today = null)
    {
        this.today = today ?? (() => DateTime.UtcNow.Date);
        root = Path.GetFullPath(path);
        lockFile = Path.Combine(root, "game.lock");
        try
        {
            Claim();
        }
        catch (IOException exception) when (DiskRefusal.IsLockedByAnother(exception) && (folderLock is null || File.Exists(lockFile)))
        {
            folderLock?.Dispose();
            throw new DataFolderInUseException(root, exception);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Refusal = DiskRefusal.Classify(exception);
            if (Refusal is not (FileTrouble.NoPermission or FileTrouble.DiskFull))
            {
                folderLock?.Dispose();
                throw new DataFolderUnwritableException(root, Refusal, exception);
            }
        }

        ReadLedger();
    }

    /// <summary>The folder's full path.</summary>
    public string Root => root;

    /// <summary>
    /// How the disk refused to let the folder be made or claimed at the start, so that nothing can be written until it does;
    /// <see cref="FileTrouble.None"/> where it did.
    /// </summary>
    public FileTrouble Refusal { get; }

    public string PathOf(string name) =>
        name is not ("" or "." or "..") && name == Path.GetFileName(name)
            ? Path.Combine(root, name)
            : throw new ArgumentException($"'{name}' is not a plain file name.", nameof(name));

    /// <summary>
    /// The new content is on the disk before it takes the name, so a kill or a power cut leaves the old file or the new. The old
    /// one becomes the first of the earlier generations.
    /// </summary>
    /// <exception cref="IOException">The disk refused the folder, what waited to be written, or the file.</exception>
    public void Replace(string name, ReadOnlySpan<byte> content)
    {
        CatchUp();
        var (draft, target) = (PathOf(name + DraftSuffix), PathOf(name));
        WriteDraft(draft, content);
        if (File.Exists(target))
        {
            for (var generation = Generations - 1; generation >= 1; generation--)
            {
                if (File.Exists(GenerationPath(name, generation)))
                    File.Move(GenerationPath(name, generation), GenerationPath(name, generation + 1), overwrite: true);
            }

            // The old file keeps its content under the first generation's name, and the name never goes missing.
            File.Replace(draft, target, GenerationPath(name, 1), ignoreMetadataErrors: true);
        }
        else
        {
            File.Move(draft, target, overwrite: true);
        }

        KeepDailyCopy(name, content);
        Note(name, keeps: true);
    }

    /// <summary>
    /// Whether a file that was kept here is gone with every copy of it, although it was never deleted by <see cref="Delete"/>: the
    /// folder's files were removed from outside.
    /// </summary>
    public bool WentMissing(string name)
    {
        lock (kept)
        {
            if (!kept.Contains(name)) return false;
        }

        return Copies(name).Count == 0;
    }

    /// <summary>What the last writes of a file have left, the newest first.</summary>
    public IReadOnlyList<FileCopy> Copies(string name)
    {
        if (!Directory.Exists(root)) return [];

        // Plain loops: a query over pairs of a name and a kind would have the runtime build and compile a dozen types for them.
        var copies = new List<FileCopy>();
        Add(name + DraftSuffix, FileCopyKind.Draft);
        Add(name, FileCopyKind.Current);
        for (var generation = 1; generation <= Generations; generation++) Add($"{name}.{generation}", FileCopyKind.Earlier);
        foreach (var day in DailyCopies(name)) Add(day, FileCopyKind.Earlier);
        return copies;

        void Add(string candidate, FileCopyKind kind)
        {
            if (File.Exists(PathOf(candidate))) copies.Add(new FileCopy(candidate, File.GetLastWriteTimeUtc(PathOf(candidate)), kind));
        }
    }

    /// <summary>Removes the file with every copy of it.</summary>
    public void Delete(string name)
    {
        foreach (var copy in Copies(name)) File.Delete(PathOf(copy.Name));
        copiedOn.Remove(name);
        Note(name, keeps: false);
    }

    /// <returns>The file's new name.</returns>
    public string SetAside(string name)
    {
        var free = Enumerable.Range(1, int.MaxValue).Select(number => $"{name}.damaged-{number}").First(next => !Path.Exists(PathOf(next)));
        File.Move(PathOf(name), PathOf(free));
        return free;
    }

    /// <summary>
    /// Random bytes that are drawn once and kept in a file of their own and in a copy of it, each with a check, so that a damaged file
    /// is told from a good one and is mended from the other. New bytes are drawn only when neither can be read.
    /// </summary>
    /// <returns>
    /// The bytes, and whether they were drawn anew: a file that is missing was lost as surely as one that is damaged, and only a
    /// first run has nothing to take back.
    /// </returns>
    public (byte[] Bytes, bool Lost) KeepRandom(string name, int length, Action<string> report)
    {
        var copy = name + CopySuffix;
        var (kept, spare) = (ReadRandom(name, length), ReadRandom(copy, length));
        if (kept is not null)
        {
            // A file of an earlier version gains its check.
            if (!File.ReadAllBytes(PathOf(name)).AsSpan().SequenceEqual(RandomText(kept))) KeepOrWait(name, kept, report);
            if (spare is null || !spare.AsSpan().SequenceEqual(kept)) KeepOrWait(copy, kept, report);
            return (kept, false);
        }

        var damaged = File.Exists(PathOf(name)) ? Mend(() => SetAside(name), name, report) : null;
        if (spare is not null)
        {
            KeepOrWait(name, spare, report);
            if (damaged is not null) report($"{name} is damaged and is kept as {damaged}; its copy takes its place.");
            return (spare, false);
        }

        var spareDamaged = File.Exists(PathOf(copy)) ? Mend(() => SetAside(copy), copy, report) : null;
        if (damaged is not null || spareDamaged is not null)
            report($"{name} and its copy cannot be read and are kept as {damaged ?? "-"} and {spareDamaged ?? "-"}; new ones are drawn.");

        var bytes = RandomNumberGenerator.GetBytes(length);
        KeepOrWait(name, bytes, report);
        KeepOrWait(copy, bytes, report);
        return (bytes, true);
    }

    /// <summary>Whether the folder has kept any file, so that a key drawn anew leaves files behind that it cannot open.</summary>
    public bool HasKept
    {
        get
        {
            lock (kept)
                return kept.Count > 0;
        }
    }

    /// <summary>
    /// Puts bytes in the place of those that <see cref="KeepRandom"/> keeps, in the file and in its copy; where the disk refuses, they
    /// wait for the first write that it takes.
    /// </summary>
    /// <returns>Why the disk refused them; null once they are written.</returns>
    public string? StoreRandom(string name, byte[] bytes)
    {
        var failures = (string?[])[KeepOrWait(name, bytes, report: null), KeepOrWait(name + CopySuffix, bytes, report: null)];
        return failures.FirstOrDefault(failure => failure is not null);
    }

    public void Dispose()
    {
        lock (gate)
        {
            claim?.Dispose();
            folderLock?.Dispose();
        }
    }

    /// <summary>Bytes as hex, then a line that checks them. Files of earlier versions lack that line, and are taken on trust.</summary>
    private static byte[] RandomText(byte[] bytes) =>
        Encoding.ASCII.GetBytes($"{Convert.ToHexStringLower(bytes)}\n{Check(bytes)}\n");

    private static string Check(byte[] bytes) => Convert.ToHexStringLower(SHA256.HashData(bytes).AsSpan(0, 4));

    /// <summary>
    /// Makes the folder and claims it as far as the disk lets: the folder itself first, where the system locks folders, so that one
    /// game holds it even where no lock file can be made; then game.lock in it, which earlier versions look for. The system drops
    /// both locks with the process, so a killed game never leaves its folder locked.
    /// </summary>
    /// <exception cref="IOException">Another process holds the folder, or the disk refuses it.</exception>
    private void Claim()
    {
        lock (gate)
        {
            if (claim is not null) return;

            CreateOwnerOnly(root);
            folderLock ??= FolderLock.Take(root);
            claim = ClaimFile(lockFile);
        }
    }

    /// <summary>
    /// Once the disk takes the folder: makes and claims it where that waited, then writes the key files that waited and the ledger,
    /// before any file that they open or name.
    /// </summary>
    private void CatchUp()
    {
        lock (gate)
        {
            Claim();
            foreach (var (name, bytes) in waitingKeys.ToArray())
            {
                Keep(name, bytes);
                waitingKeys.Remove(name);
            }
        }

        lock (kept)
        {
            if (ledgerBehind) WriteLedger();
        }
    }

    /// <summary>Makes the folder, or takes from an existing one, as earlier versions left it, what others may do in it.</summary>
    private static string CreateOwnerOnly(string path)
    {
        if (OperatingSystem.IsWindows()) return Directory.CreateDirectory(path).FullName;
        if (!Directory.Exists(path)) return Directory.CreateDirectory(path, OwnerOnlyFolder).FullName;

        try
        {
            var mode = File.GetUnixFileMode(path);
            if ((mode & ~OwnerOnlyFolder) != 0) File.SetUnixFileMode(path, mode & OwnerOnlyFolder);
        }
        catch (Exception exception) when (exception is UnauthorizedAccessException or IOException)
        {
            // Another user's folder that this one may write in is still used; only its owner can close it. One that cannot be written
            // at the moment is closed at a later start.
        }

        return Path.GetFullPath(path);
    }

    private static FileStream ClaimFile(string lockFile)
    {
        try
        {
            return Open(lockFile, FileMode.OpenOrCreate);
        }
        catch (Exception exception) when (DiskRefusal.Classify(exception) == FileTrouble.NoPermission && File.Exists(lockFile))
        {
            // A lock file that was made read-only locks all the same: the lock needs no right to write.
            return new FileStream(lockFile, new FileStreamOptions { Mode = FileMode.Open, Access = FileAccess.Read, Share = FileShare.None });
        }
    }

    private static FileStream Open(string path, FileMode mode)
    {
        var options = new FileStreamOptions { Mode = mode, Access = FileAccess.Write, Share = FileShare.None, BufferSize = 0 };
        if (!OperatingSystem.IsWindows()) options.UnixCreateMode = OwnerOnly;
        return new FileStream(path, options);
    }

    private static void WriteDraft(string draft, ReadOnlySpan<byte> content)
    {
        using var stream = Open(draft, FileMode.Create);
        stream.Write(content);
        stream.Flush(flushToDisk: true);
    }

    /// <summary>Writes a key file; one there that cannot be read is set aside first, as it may yet be rescued.</summary>
    private void Keep(string name, byte[] bytes)
    {
        if (File.Exists(PathOf(name)) && ReadRandom(name, bytes.Length) is null) SetAside(name);
        WriteDraft(PathOf(name + DraftSuffix), RandomText(bytes));
        File.Move(PathOf(name + DraftSuffix), PathOf(name), overwrite: true);
    }

    private byte[]? ReadRandom(string name, int length)
    {
        try
        {
            if (!File.Exists(PathOf(name))) return null;

            var lines = File.ReadAllText(PathOf(name)).Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
            if (lines is not { Length: 1 or 2 } || lines[0].Length != 2 * length || !lines[0].All(char.IsAsciiHexDigit)) return null;

            var bytes = Convert.FromHexString(lines[0]);
            return lines.Length == 1 || lines[1] == Check(bytes) ? bytes : null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>A damaged or missing ledger forgets only which files to miss: a line that names no plain file is passed over.</summary>
    private void ReadLedger()
    {
        try
        {
            var ledger = PathOf(LedgerName);
            if (!File.Exists(ledger)) return;

            foreach (var line in File.ReadAllLines(ledger))
            {
                if (line is not ("" or "." or "..") && line == Path.GetFileName(line))
                    kept.Add(line);
            }
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // Nothing to miss, then.
        }
    }

    /// <summary>
    /// Adds a file to the ledger or takes it out, writing the ledger only when that changes it. A ledger that the disk refuses is
    /// written with the next write that it takes, and costs nothing but the noticing meanwhile.
    /// </summary>
    private void Note(string name, bool keeps)
    {
        lock (kept)
        {
            if (!(keeps ? kept.Add(name) : kept.Remove(name))) return;

            ledgerBehind = true;
            try
            {
                WriteLedger();
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                // Written with the next file.
            }
        }
    }

    /// <summary>Called with <see cref="kept"/> locked.</summary>
    private void WriteLedger()
    {
        WriteDraft(PathOf(LedgerName + DraftSuffix), Encoding.UTF8.GetBytes(string.Concat(kept.Select(file => file + "\n"))));
        File.Move(PathOf(LedgerName + DraftSuffix), PathOf(LedgerName), overwrite: true);
        ledgerBehind = false;
    }

    /// <summary>
    /// Writes a key file where the folder is claimed and the disk takes it; otherwise keeps its bytes in hand, for the first write
    /// that the disk takes.
    /// </summary>
    /// <returns>Why the disk refused; null once written.</returns>
    private string? KeepOrWait(string name, byte[] bytes, Action<string>? report)
    {
        lock (gate)
        {
            waitingKeys[name] = bytes;
            try
            {
                if (claim is null) return Waits($"{root} cannot be made or claimed yet.");

                Keep(name, bytes);
                waitingKeys.Remove(name);
                return null;
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                return Waits(exception.Message);
            }
        }

        string Waits(string why)
        {
            report?.Invoke($"{name} cannot be written now, and is written once the folder takes it: {why}");
            return why;
        }
    }

    /// <returns>Null where the disk refused.</returns>
    private static string? Mend(Func<string> mend, string name, Action<string> report)
    {
        try
        {
            return mend();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            report($"{name} cannot be written now, and is mended at a later start: {exception.Message}");
            return null;
        }
    }

    private string GenerationPath(string name, int generation) => PathOf($"{name}.{generation}");

    private IEnumerable<string> DailyCopies(string name) =>
        Directory.EnumerateFiles(root, name + DaySuffix + "*")
            .Select(Path.GetFileName)
            .OfType<string>()
            .Where(file => file.Length == name.Length + DaySuffix.Length + DayFormat.Length && file[^DayFormat.Length..].All(char.IsAsciiDigit))
            .OrderDescending(StringComparer.Ordinal);

    /// <summary>The first write of a day is kept under that day's name, and the copies of the oldest days go.</summary>
    private void KeepDailyCopy(string name, ReadOnlySpan<byte> content)
    {
        var day = today();
        if (copiedOn.TryGetValue(name, out var copied) && copied == day) return;

        var dayName = name + DaySuffix + day.ToString(DayFormat, CultureInfo.InvariantCulture);
        if (!File.Exists(PathOf(dayName)))
        {
            WriteDraft(PathOf(dayName + DraftSuffix), content);
            File.Move(PathOf(dayName + DraftSuffix), PathOf(dayName));
        }

        foreach (var old in DailyCopies(name).Skip(Days)) File.Delete(PathOf(old));
        copiedOn[name] = day;
    }
}

/// <param name="Name">The plain name under which it can be read.</param>
/// <param name="WrittenAt">In universal time.</param>
public sealed record FileCopy(string Name, DateTime WrittenAt, FileCopyKind Kind);

public enum FileCopyKind
{
    /// <summary>A write that a kill interrupted: whole if it opens, and then the newest of all.</summary>
    Draft,

    /// <summary>The file itself.</summary>
    Current,

    /// <summary>One of the generations before it, or a daily copy.</summary>
    Earlier,
}

/// <summary>Why the disk refused a write.</summary>
public enum FileTrouble { None, DiskFull, NoPermission, Failed }

/// <summary>Tells apart the ways in which a disk refuses, by the system's error numbers.</summary>
public static class DiskRefusal
{
    /// <summary>What kind of refusal a failed file operation met.</summary>
    public static FileTrouble Classify(Exception exception) => exception switch
    {
        UnauthorizedAccessException => FileTrouble.NoPermission,

        // No space (ENOSPC, or the system's two "disk full" errors), and a file system mounted read-only (EROFS).
        IOException { HResult: 28 or unchecked((int)0x80070070) or unchecked((int)0x80070027) } => FileTrouble.DiskFull,
        IOException { HResult: 30 or 13 or 1 or unchecked((int)0x80070013) } => FileTrouble.NoPermission,
        _ => FileTrouble.Failed,
    };

    /// <summary>The lock is held by another process (EWOULDBLOCK, or the system's sharing and lock violations).</summary>
    public static bool IsLockedByAnother(IOException exception) =>
        exception.HResult is 11 or 35 or unchecked((int)0x80070020) or unchecked((int)0x80070021);
}

