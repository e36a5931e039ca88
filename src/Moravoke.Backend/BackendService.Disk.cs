using Microsoft.Data.Sqlite;

namespace Moravoke.Backend;

// Where the world's database lies on a disk, and what it does when the disk refuses it.
public sealed partial class BackendService
{
    /// <summary>How often a world held in memory for want of its disk tries to write its database again, by the world's clock.</summary>
    private static readonly TimeSpan WriteBackEvery = TimeSpan.FromSeconds(2);

    /// <summary>Bytes below which a disk that refused a write counts as full.</summary>
    private const long RoomToWrite = 1 << 20;

    private readonly string file;

    /// <summary>Why the database is held in memory; <see cref="FileTrouble.None"/> while it is on the disk, or has no disk.</summary>
    private volatile FileTrouble trouble;

    /// <summary>
    /// Whether the memory holds all that the disk held, so that writing it there loses nothing. A database that could not even be
    /// read is left as it is, for a later start.
    /// </summary>
    private bool writesBack = true;

    private DateTimeOffset triedAt;

    public FileTrouble Trouble => trouble;

    public string Folder => options.Folder is { } folder ? Path.GetFullPath(folder) : "";

    public byte[]? KeptKey(string name)
    {
        try
        {
            return Operate(call =>
            {
                call.Execute(KeysTable);
                return call.Scalar<byte[]>("SELECT key FROM folder_keys WHERE name = @name", ("name", name));
            });
        }
        catch (SqliteException exception)
        {
            options.ReportProblem($"The world cannot read the key {name}: {exception.Message}");
            return null;
        }
    }

    public void KeepKey(string name, byte[] key)
    {
        try
        {
            Operate(call =>
            {
                call.Execute(KeysTable);
                return call.Execute(
                    "INSERT INTO folder_keys (name, key) VALUES (@name, @key) ON CONFLICT (name) DO UPDATE SET key = excluded.key",
                    ("name", name), ("key", key));
            });
        }
        catch (SqliteException exception)
        {
            options.ReportProblem($"The world cannot keep the key {name}: {exception.Message}");
        }
    }

    /// <summary>The keys of the player's data folder, which only a player's own world is given.</summary>
    private const string KeysTable = "CREATE TABLE IF NOT EXISTS folder_keys (name TEXT PRIMARY KEY, key BLOB NOT NULL)";

    /// <summary>Settings that cannot be written where they are missing serve from the shipped ones, in a world that waits for its disk.</summary>
    private SettingsFile OpenSettings()
    {
        try
        {
            if (options.Folder is { } folder)
                OwnerOnly.CreateFolder(folder);
            return new SettingsFile(options.Folder, options.ReportProblem, options.ComputerPlayersByDefault, options.MendsDamagedSettings);
        }
        catch (Exception exception) when (options.WaitsForTheDisk && Refused(exception) != FileTrouble.None)
        {
            options.ReportProblem($"The settings in {Folder} cannot be written, and the shipped ones serve meanwhile: {exception.Message}");
            return new SettingsFile(null, options.ReportProblem, options.ComputerPlayersByDefault);
        }
    }

    /// <summary>A world that waits for its disk plays on from a copy in memory when the disk refuses it.</summary>
    private SqliteConnection OpenDatabase()
    {
        try
        {
            return OpenOnDisk();
        }
        catch (Exception exception) when (options.WaitsForTheDisk && Refused(exception) is not FileTrouble.None and var kind)
        {
            (trouble, triedAt) = (kind, options.Clock.GetUtcNow());
            options.ReportProblem(
                $"{file} cannot be written, so the world plays on from a copy in memory and writes it once it can: {exception.Message}");
            return CopyIntoMemory();
        }
    }

    /// <exception cref="SqliteException">The database cannot be opened, or is damaged.</exception>
    private SqliteConnection OpenOnDisk()
    {
        OwnerOnly.CreateFolder(options.Folder!);

        // The database holds every account's cloud save; its journals take its permissions.
        OwnerOnly.CreateFile(file);
        foreach (var journal in (string[])["-wal", "-shm"])
            OwnerOnly.Restrict(file + journal);

        // A player's own world that was made read-only could keep nothing of what is played: its owner may write it again.
        if (options.SetsAsideDamagedDatabase)
        {
            foreach (var journal in (string[])["", "-wal", "-shm"])
                OwnerOnly.LetOwnerWrite(file + journal);
        }

        SqliteConnection connection;
        try
        {
            connection = Open(source);
        }
        catch (SqliteException exception) when (options.SetsAsideDamagedDatabase && IsDamage(exception))
        {
            var kept = SetAside(file);
            options.ReportProblem($"{Path.GetFileName(file)} cannot be read and is kept as {kept}; a new one is made: {exception.Message}");
            OwnerOnly.CreateFile(file);
            connection = Open(source);
        }

        if (options.WaitsForTheDisk)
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
        var copy = new SqliteConnection(new SqliteConnectionStringBuilder(source) { DataSource = ":memory:", Pooling = false }.ToString());
        copy.Open();
        if (File.Exists(file) && new FileInfo(file).Length > 0)
        {
            // A database whose journals cannot be made in a folder that refuses writes is read as the file holds it.
            var immutable = new SqliteConnectionStringBuilder(readingSource) { DataSource = $"{new Uri(file).AbsoluteUri}?immutable=1" };
            try
            {
                CopyInto(copy, readingSource);
            }
            catch (SqliteException exception) when (!IsDamage(exception))
            {
                try
                {
                    CopyInto(copy, immutable.ToString());
                }
                catch (SqliteException again) when (!IsDamage(again))
                {
                    writesBack = false;
                    options.ReportProblem($"{file} cannot be read either, and is left as it is until a later start: {again.Message}");
                }
            }
            catch (SqliteException exception)
            {
                options.ReportProblem($"{file} is damaged, and is set aside once it can be written: {exception.Message}");
            }
        }

        Run(copy, $"BEGIN; {Embedded.Text("schema.sql")} COMMIT;");
        return copy;
    }

    private static void CopyInto(SqliteConnection copy, string from)
    {
        using var disk = new SqliteConnection(new SqliteConnectionStringBuilder(from) { Pooling = false }.ToString());
        disk.Open();
        if (Run(disk, "PRAGMA quick_check") is not "ok" and var found)
            throw new SqliteException($"The database is damaged: {found}", 11);
        disk.BackupDatabase(copy);
    }

    /// <summary>Writes the database held in memory to the disk once it takes it, and serves from the disk from then on.</summary>
    /// <param name="now">However soon after the last try, as the world closes.</param>
    private void WriteBackWhenDue(bool now = false)
    {
        if (trouble == FileTrouble.None || memory is not { } held || !writesBack)
            return;

        var time = options.Clock.GetUtcNow();
        if (!now && time < triedAt + WriteBackEvery)
            return;

        triedAt = time;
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

    /// <summary>How the disk refused the world, of a failure to open or write it; <see cref="FileTrouble.None"/> for any other.</summary>
    private FileTrouble Refused(Exception exception) => exception switch
    {
        _ when IsDiskFull(exception) => FileTrouble.DiskFull,
        UnauthorizedAccessException => FileTrouble.NoPermission,

        // SQLITE_PERM, SQLITE_READONLY, SQLITE_CANTOPEN; and SQLITE_IOERR, which a full disk gives at times.
        SqliteException { SqliteErrorCode: 3 or 8 or 14 } => FileTrouble.NoPermission,
        SqliteException { SqliteErrorCode: 10 } => HasNoRoom() ? FileTrouble.DiskFull : FileTrouble.Failed,
        IOException refusal => DiskRefusal.Classify(refusal) is var kind && kind != FileTrouble.Failed ? kind
            : HasNoRoom() ? FileTrouble.DiskFull : FileTrouble.None,
        _ => FileTrouble.None,
    };

    private bool HasNoRoom()
    {
        try
        {
            return options.Folder is not null && new DriveInfo(Folder).AvailableFreeSpace < RoomToWrite;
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
}
