using System.Data;
using System.Data.Common;
using System.Diagnostics.CodeAnalysis;
using SQLitePCL;

namespace Moravoke.Backend;

/// <summary>How a connection opens its database: given as values, so that nothing has to be parsed.</summary>
/// <param name="File">A path, <c>:memory:</c>, or a <c>file:</c> URI with its parameters.</param>
/// <param name="ReadOnly">Opened for reading alone: a statement that would write fails with SQLITE_READONLY.</param>
/// <param name="Pooling">A closed connection keeps its handle for the next one opened with the same options.</param>
/// <param name="BusySeconds">How long a statement waits for another connection's lock before it fails with SQLITE_BUSY.</param>
public sealed record SqliteOptions(string File, bool ReadOnly = false, bool Pooling = false, bool ForeignKeys = true, int BusySeconds = 30);

/// <summary>A failure that SQLite reported, with its result code (SQLITE_BUSY 5, SQLITE_READONLY 8, SQLITE_CORRUPT 11, ...).</summary>
[SuppressMessage("Design", "CA1032", Justification = "A failure of the database always has its code.")]
public sealed class SqliteException(string message, int errorCode, int extendedErrorCode) : DbException(message, errorCode)
{
    public SqliteException(string message, int errorCode)
        : this(message, errorCode, errorCode)
    {
    }

    /// <summary>The primary result code.</summary>
    public int SqliteErrorCode { get; } = errorCode & 0xFF;

    public int SqliteExtendedErrorCode { get; } = extendedErrorCode;

    /// <summary>Throws the connection's last failure, where the result code is one.</summary>
    internal static void ThrowOnFailure(int code, sqlite3 database)
    {
        if (code is raw.SQLITE_OK or raw.SQLITE_ROW or raw.SQLITE_DONE)
            return;
        throw new SqliteException(
            $"SQLite Error {code & 0xFF}: '{raw.sqlite3_errmsg(database).utf8_to_string()}'.", code, raw.sqlite3_extended_errcode(database));
    }
}

/// <summary>A connection to one SQLite database, straight on the native library.</summary>
public sealed class SqliteConnection(SqliteOptions options) : DbConnection
{
    static SqliteConnection() => raw.SetProvider(new SQLite3Provider_e_sqlite3());

    private static readonly Dictionary<SqliteOptions, Pool> Pools = [];

    private sqlite3? handle;

    /// <summary>The pool's generation when the handle was taken: a handle of a pool cleared since then is closed, not kept.</summary>
    private int generation;

    public SqliteOptions Options => options;

    internal sqlite3 Handle => handle ?? throw new InvalidOperationException("The connection is not open.");

    internal SqliteTransaction? Current { get; set; }

    [AllowNull]
    public override string ConnectionString
    {
        get => options.File;
        set => throw new NotSupportedException("A connection takes its options as values.");
    }

    public override string Database => "main";

    public override string DataSource => options.File;

    public override string ServerVersion => raw.sqlite3_libversion().utf8_to_string();

    public override ConnectionState State => handle is null ? ConnectionState.Closed : ConnectionState.Open;

    public override void ChangeDatabase(string databaseName) => throw new NotSupportedException();

    /// <exception cref="SqliteException">The database cannot be opened.</exception>
    public override void Open()
    {
        if (handle is not null)
            return;
        if (options.Pooling)
        {
            lock (Pools)
            {
                var pool = Pools.TryGetValue(options, out var found) ? found : Pools[options] = new();
                generation = pool.Generation;
                if (pool.Idle.TryPop(out var idle))
                {
                    handle = idle;
                    return;
                }
            }
        }

        var flags = (options.ReadOnly ? raw.SQLITE_OPEN_READONLY : raw.SQLITE_OPEN_READWRITE | raw.SQLITE_OPEN_CREATE)
            | (options.File.StartsWith("file:", StringComparison.Ordinal) ? raw.SQLITE_OPEN_URI : 0);
        var code = raw.sqlite3_open_v2(options.File, out var opened, flags, null);
        try
        {
            SqliteException.ThrowOnFailure(code, opened);
            SqliteException.ThrowOnFailure(raw.sqlite3_busy_timeout(opened, options.BusySeconds * 1000), opened);
            if (options.ForeignKeys)
                SqliteException.ThrowOnFailure(raw.sqlite3_exec(opened, "PRAGMA foreign_keys = 1"), opened);
        }
        catch
        {
            opened.Dispose();
            throw;
        }
        handle = opened;
    }

    public override void Close()
    {
        if (handle is not { } held)
            return;
        Current?.Dispose();
        handle = null;
        if (options.Pooling && raw.sqlite3_get_autocommit(held) != 0)
        {
            lock (Pools)
            {
                if (Pools.TryGetValue(options, out var pool) && pool.Generation == generation)
                {
                    pool.Idle.Push(held);
                    return;
                }
            }
        }
        held.Dispose();
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
            Close();
        base.Dispose(disposing);
    }

    /// <summary>A transaction that takes the database for writing at once, or, deferred, when it first writes.</summary>
    public SqliteTransaction BeginTransaction(bool deferred)
    {
        if (Current is not null)
            throw new InvalidOperationException("The connection already has a transaction.");
        return Current = new SqliteTransaction(this, deferred);
    }

    protected override DbTransaction BeginDbTransaction(IsolationLevel isolationLevel) => BeginTransaction(deferred: false);

    public new SqliteCommand CreateCommand() => new() { Connection = this, Transaction = Current };

    protected override DbCommand CreateDbCommand() => CreateCommand();

    /// <summary>Copies the whole database into another, opened, connection's, over what it held.</summary>
    /// <exception cref="SqliteException">The copy failed.</exception>
    public void BackupDatabase(SqliteConnection destination)
    {
        var target = destination.Handle;
        using var backup = raw.sqlite3_backup_init(target, "main", Handle, "main");
        if (backup is null || backup.IsInvalid)
            SqliteException.ThrowOnFailure(raw.sqlite3_errcode(target), target);
        SqliteException.ThrowOnFailure(raw.sqlite3_backup_step(backup, -1), target);
    }

    /// <summary>Closes the idle handles kept for these options; those in use are closed when they are let go.</summary>
    public static void ClearPool(SqliteConnection connection) => Clear(pool => pool == connection.Options);

    /// <summary>Closes the idle handles kept for every way into one file, and no other's.</summary>
    public static void ClearPools(string file) => Clear(pool => pool.File == file);

    private static void Clear(Func<SqliteOptions, bool> which)
    {
        List<sqlite3> closing = [];
        lock (Pools)
        {
            foreach (var (key, pool) in Pools)
            {
                if (!which(key))
                    continue;
                pool.Generation++;
                closing.AddRange(pool.Idle);
                pool.Idle.Clear();
            }
        }
        foreach (var idle in closing)
            idle.Dispose();
    }

    private sealed class Pool
    {
        public readonly Stack<sqlite3> Idle = [];
        public int Generation;
    }
}

/// <summary>A transaction of one connection; let go without a commit, it is rolled back.</summary>
public sealed class SqliteTransaction : DbTransaction
{
    private SqliteConnection? connection;

    internal SqliteTransaction(SqliteConnection connection, bool deferred)
    {
        Run(connection, deferred ? "BEGIN" : "BEGIN IMMEDIATE");
        this.connection = connection;
    }

    protected override DbConnection? DbConnection => connection;

    public override IsolationLevel IsolationLevel => IsolationLevel.Serializable;

    public override bool SupportsSavepoints => true;

    public override void Commit() => End("COMMIT");

    public override void Rollback() => End("ROLLBACK");

    public override void Save(string savepointName) => Run(Open, $"SAVEPOINT {savepointName}");

    public override void Rollback(string savepointName) => Run(Open, $"ROLLBACK TO SAVEPOINT {savepointName}");

    public override void Release(string savepointName) => Run(Open, $"RELEASE SAVEPOINT {savepointName}");

    protected override void Dispose(bool disposing)
    {
        // A failed statement may have ended the transaction already; there is nothing then to undo.
        if (disposing && connection is { } held && raw.sqlite3_get_autocommit(held.Handle) == 0)
            End("ROLLBACK");
        else if (connection is { } ended)
            (ended.Current, connection) = (null, null);
        base.Dispose(disposing);
    }

    private SqliteConnection Open => connection ?? throw new InvalidOperationException("The transaction has ended.");

    private void End(string sql)
    {
        var ending = Open;
        (ending.Current, connection) = (null, null);
        Run(ending, sql);
    }

    private static void Run(SqliteConnection connection, string sql) =>
        SqliteException.ThrowOnFailure(raw.sqlite3_exec(connection.Handle, sql), connection.Handle);
}
