using System.Data.Common;

namespace Moravoke.Backend;

/// <summary>
/// A world in <c>backend.db</c> in its folder, or in memory without one: a player's own world, and a hosted world on one machine.
/// Reads run on read-only connections beside everything else, and writes take the file one at a time. A player's own world whose
/// disk refuses it at the start plays from a copy in memory, one request at a time, until the disk takes the copy back.
/// </summary>
public sealed class SqliteStore : Store
{
    public const string FileName = "backend.db";

    /// <summary>How much room a disk that refused a write must have left, in bytes, to count as anything but full.</summary>
    private const long RoomToWrite = 1 << 20;

    private readonly string? folder;
    private readonly string file;
    private readonly SqliteOptions source;

    /// <summary>The same database for reading only: a request that tries to write through it is refused.</summary>
    private readonly SqliteOptions readingSource;

    private readonly bool setsAsideDamage;
    private readonly bool waitsForTheDisk;
    private readonly Action<string>? reportProblem;

    /// <summary>
    /// The one connection of a world in memory, which serves its requests in turn; null for a world on disk. A world whose disk
    /// refused it at the start holds its database here until it can write it.
    /// </summary>
    private SqliteConnection? memory;

    /// <summary>Whether several requests may be served at once, as the store was opened: a world held in memory never does.</summary>
    private readonly bool sideBySide;

    /// <summary>Why the database is held in memory; <see cref="FileTrouble.None"/> while it is on the disk, or has no disk.</summary>
    private volatile FileTrouble trouble;

    /// <summary>
    /// Whether the memory holds all that the disk held, so that writing it there loses nothing. A database that could not even be
    /// read is left as it is, for a later start.
    /// </summary>
    private bool writesBack = true;

    private readonly Lock turn = new();

    /// <param name="folder">Null for a world in memory.</param>
    /// <param name="setsAsideDamage">
    /// A database that cannot be read is set aside and a new one made, as a player's own world does; otherwise it is thrown.
    /// </param>
    /// <param name="waitsForTheDisk">
    /// A database that the disk will not let be written is copied into memory and served from there until <see cref="WriteBack"/>
    /// can write it, as a player's own world does; otherwise it is thrown.
    /// </param>
    /// <exception cref="SqliteException">The database cannot be opened, or is damaged.</exception>
    public SqliteStore(string? folder, bool setsAsideDamage = false, Action<string>? reportProblem = null, bool waitsForTheDisk = false)
    {
        (this.folder, this.setsAsideDamage, this.reportProblem, this.waitsForTheDisk) = (folder, setsAsideDamage, reportProblem, waitsForTheDisk);
        file = folder is null ? ":memory:" : Path.Combine(folder, FileName);
        source = new SqliteOptions(file, Pooling: folder is not null);
        readingSource = source with { ReadOnly = true };
        if (folder is null)
        {
            memory = Open(source);
            return;
        }

        try
        {
            OpenOnDisk().Dispose();
            sideBySide = true;
        }
        catch (Exception exception) when (waitsForTheDisk && Refused(exception) is not FileTrouble.None and var kind)
        {
            trouble = kind;
            reportProblem?.Invoke(
                $"{file} cannot be written, so the world plays on from a copy in memory and writes it once it can: {exception.Message}");
            memory = CopyIntoMemory();
        }
    }

    public override string Name => FileName;

    public override bool SideBySide => sideBySide;

    public override FileTrouble Trouble => trouble;

    public override TResult Transact<TResult>(bool reading, Func<DbTransaction, TResult> work)
    {
        if (!sideBySide)
        {
            lock (turn)
            {
                if (memory is { } held)
                    return Transact(held, reading, work);
            }
        }
        using var connection = new SqliteConnection(reading ? readingSource : source);
        connection.Open();
        return Transact(connection, reading, work);
    }

    private static TResult Transact<TResult>(SqliteConnection connection, bool reading, Func<DbTransaction, TResult> work)
    {
        // BEGIN IMMEDIATE for a write: it waits for the other writes before it reads.
        using var transaction = connection.BeginTransaction(deferred: reading);
        var result = work(transaction);
        transaction.Commit();
        return result;
    }

    /// <summary>SQLITE_READONLY.</summary>
    public override bool IsRefusedWrite(Exception exception) => exception is SqliteException { SqliteErrorCode: 8 };

    /// <summary>The file is no database, or its pages do not hold together (SQLITE_CORRUPT, SQLITE_NOTADB).</summary>
    public override bool IsDamage(Exception exception) => exception is SqliteException { SqliteErrorCode: 11 or 26 };

    /// <summary>The database could not grow (SQLITE_FULL), or the disk refused a write for want of space.</summary>
    public override bool IsFull(Exception exception) => IsDiskFull(exception);

    private static bool IsDiskFull(Exception exception) => exception switch
    {
        SqliteException { SqliteErrorCode: 13 } => true,
        IOException { HResult: 28 or unchecked((int)0x80070070) or unchecked((int)0x80070027) } => true,
        { InnerException: { } inner } => IsDiskFull(inner),
        _ => false,
    };

    public override string Greatest(string left, string right) => $"max({left}, {right})";

    protected override void Dispose(bool disposing)
    {
        lock (turn)
            memory?.Dispose();

        // Only this world's own handles: another world's, closed from here while it runs, would write its journal into its file
        // at a moment that it cannot know, and take the journal from under it.
        SqliteConnection.ClearPools(file);
    }

    /// <exception cref="SqliteException">The database cannot be opened, or is damaged.</exception>
    private static SqliteConnection Open(SqliteOptions source)
    {
        var connection = new SqliteConnection(source);
        try
        {
            connection.Open();
            Run(connection, "PRAGMA journal_mode = WAL");

            if (source.File != ":memory:")
            {
                // A file cut short, or a page changed, reads as a database until the damaged page is reached.
                if (Run(connection, "PRAGMA quick_check") is not "ok" and var found)
                    throw new SqliteException($"The database is damaged: {found}", 11);

                // The check read every page into the cache, where the pool would keep them for as long as the game runs.
                Run(connection, "PRAGMA shrink_memory");
            }

            Run(connection, $"BEGIN; {Schema} COMMIT;");
            return connection;
        }
        catch
        {
            // A damaged file is moved aside: the pool must not keep a way into it.
            SqliteConnection.ClearPool(connection);
            connection.Dispose();
            throw;
        }
    }

    /// <summary>Writes the database held in memory to the disk once it takes it, and serves from the disk from then on.</summary>
    public override void WriteBack()
    {
        lock (turn)
        {
            if (trouble == FileTrouble.None || memory is not { } held || !writesBack)
                return;

            try
            {
                using var disk = OpenOnDisk();
                held.BackupDatabase(disk);
            }
            catch (Exception exception) when (Refused(exception) is not FileTrouble.None and var kind)
            {
                trouble = kind;
                return;
            }

            held.Dispose();
            (memory, trouble) = (null, FileTrouble.None);
        }
    }

    /// <exception cref="SqliteException">The database cannot be opened, or is damaged.</exception>
    private SqliteConnection OpenOnDisk()
    {
        // The database holds every account's cloud save; its journals take its permissions.
        OwnerOnly.CreateFolder(folder!);
        OwnerOnly.CreateFile(file);
        foreach (var journal in (string[])["-wal", "-shm"])
            OwnerOnly.Restrict(file + journal);

        // A player's own world that was made read-only could keep nothing of what is played: its owner may write it again.
        if (setsAsideDamage)
        {
            foreach (var journal in (string[])["", "-wal", "-shm"])
                OwnerOnly.LetOwnerWrite(file + journal);
        }

        SqliteConnection connection;
        try
        {
            connection = Open(source);
        }
        catch (SqliteException exception) when (setsAsideDamage && IsDamage(exception))
        {
            var kept = SetAside(file);
            reportProblem?.Invoke($"{FileName} cannot be read and is kept as {kept}; a new one is made: {exception.Message}");
            OwnerOnly.CreateFile(file);
            connection = Open(source);
        }

        if (waitsForTheDisk)
        {
            try
            {
                // A file that the system will not let be written opens for reading alone, without a word: a write tells.
                Run(connection, $"PRAGMA user_version = {Run(connection, "PRAGMA user_version")}");
            }
            catch
            {
                SqliteConnection.ClearPool(connection);
                connection.Dispose();
                throw;
            }
        }

        return connection;
    }

    /// <summary>
    /// The database as the disk holds it, in memory: a damaged one is left for the start that can set it aside, and one that cannot
    /// be read at all is left as it is, with nothing written over it in this run.
    /// </summary>
    private SqliteConnection CopyIntoMemory()
    {
        var copy = new SqliteConnection(source with { File = ":memory:", Pooling = false });
        copy.Open();
        if (File.Exists(file) && new FileInfo(file).Length > 0)
        {
            // A database whose journals cannot be made in a folder that refuses writes is read as the file holds it.
            var immutable = readingSource with { File = $"{new Uri(file).AbsoluteUri}?immutable=1" };
            try
            {
                CopyInto(copy, readingSource);
            }
            catch (SqliteException exception) when (!IsDamage(exception))
            {
                try
                {
                    CopyInto(copy, immutable);
                }
                catch (SqliteException again) when (!IsDamage(again))
                {
                    writesBack = false;
                    reportProblem?.Invoke($"{file} cannot be read either, and is left as it is until a later start: {again.Message}");
                }
            }
            catch (SqliteException exception)
            {
                reportProblem?.Invoke($"{file} is damaged, and is set aside once it can be written: {exception.Message}");
            }
        }

        Run(copy, $"BEGIN; {Schema} COMMIT;");
        return copy;
    }

    private static void CopyInto(SqliteConnection copy, SqliteOptions reading)
    {
        using var disk = new SqliteConnection(reading with { Pooling = false });
        disk.Open();
        if (Run(disk, "PRAGMA quick_check") is not "ok" and var found)
            throw new SqliteException($"The database is damaged: {found}", 11);
        disk.BackupDatabase(copy);
    }

    private FileTrouble Refused(Exception exception) => Refused(exception, folder);

    /// <summary>
    /// How the disk refused the world in its folder, of a failure to open or write its files; <see cref="FileTrouble.None"/> for any
    /// other.
    /// </summary>
    internal static FileTrouble Refused(Exception exception, string? folder) => exception switch
    {
        _ when IsDiskFull(exception) => FileTrouble.DiskFull,
        UnauthorizedAccessException => FileTrouble.NoPermission,

        // SQLITE_PERM, SQLITE_READONLY, SQLITE_CANTOPEN; and SQLITE_IOERR, which a full disk gives at times.
        SqliteException { SqliteErrorCode: 3 or 8 or 14 } => FileTrouble.NoPermission,
        SqliteException { SqliteErrorCode: 10 } => HasNoRoom(folder) ? FileTrouble.DiskFull : FileTrouble.Failed,
        IOException refusal => DiskRefusal.Classify(refusal) is var kind && kind != FileTrouble.Failed ? kind
            : HasNoRoom(folder) ? FileTrouble.DiskFull : FileTrouble.None,
        _ => FileTrouble.None,
    };

    private static bool HasNoRoom(string? folder)
    {
        try
        {
            return folder is not null && new DriveInfo(Path.GetFullPath(folder)).AvailableFreeSpace < RoomToWrite;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return false;
        }
    }

    /// <summary>Moves a damaged database out of the way with its journal, under a name that nothing will overwrite.</summary>
    /// <returns>Its new name.</returns>
    private static string SetAside(string source)
    {
        var free = Enumerable.Range(1, int.MaxValue).Select(number => $"{source}.damaged-{number}").First(next => !Path.Exists(next));
        File.Move(source, free);
        if (File.Exists(source + "-wal")) File.Move(source + "-wal", free + "-wal");
        File.Delete(source + "-shm");
        return Path.GetFileName(free);
    }

    private static object? Run(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        return command.ExecuteScalar();
    }
}
