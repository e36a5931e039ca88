using System.Data.Common;
using Microsoft.Data.Sqlite;

namespace Moravoke.Backend;

/// <summary>
/// A world in <c>backend.db</c> in its folder, or in memory without one: a player's own world, and a hosted world on one machine.
/// Reads run on read-only connections beside everything else, and writes take the file one at a time.
/// </summary>
public sealed class SqliteStore : Store
{
    public const string FileName = "backend.db";

    private readonly string source;

    /// <summary>The same database for reading only: a request that tries to write through it is refused.</summary>
    private readonly string readingSource;

    /// <summary>The one connection of a world in memory, which serves its requests in turn; null for a world on disk.</summary>
    private readonly SqliteConnection? memory;

    private readonly Lock turn = new();

    /// <param name="folder">Null for a world in memory.</param>
    /// <param name="setsAsideDamage">
    /// A database that cannot be read is set aside and a new one made, as a player's own world does; otherwise it is thrown.
    /// </param>
    /// <exception cref="SqliteException">The database cannot be opened, or is damaged.</exception>
    public SqliteStore(string? folder, bool setsAsideDamage = false, Action<string>? reportProblem = null)
    {
        var file = folder is null ? ":memory:" : Path.Combine(folder, FileName);
        if (folder is not null)
        {
            // The database holds every account's cloud save; its journals take its permissions.
            OwnerOnly.CreateFolder(folder);
            OwnerOnly.CreateFile(file);
            foreach (var journal in (string[])["-wal", "-shm"])
                OwnerOnly.Restrict(file + journal);

            // A player's own world that was made read-only could keep nothing of what is played: its owner may write it again.
            if (setsAsideDamage)
            {
                foreach (var journal in (string[])["", "-wal", "-shm"])
                    OwnerOnly.LetOwnerWrite(file + journal);
            }
        }

        source = new SqliteConnectionStringBuilder
        {
            DataSource = file,
            ForeignKeys = true,
            Pooling = folder is not null,
            DefaultTimeout = 30,
        }.ToString();
        readingSource = new SqliteConnectionStringBuilder(source) { Mode = SqliteOpenMode.ReadOnly }.ToString();
        SqliteConnection connection;
        try
        {
            connection = Open(source);
        }
        catch (SqliteException exception) when (setsAsideDamage && folder is not null && IsDamage(exception))
        {
            var kept = SetAside(file);
            reportProblem?.Invoke($"{FileName} cannot be read and is kept as {kept}; a new one is made: {exception.Message}");
            OwnerOnly.CreateFile(file);
            connection = Open(source);
        }
        if (folder is null)
            memory = connection;
        else
            connection.Dispose();
    }

    public override string Name => FileName;

    public override bool SideBySide => memory is null;

    public override TResult Transact<TResult>(bool reading, Func<DbTransaction, TResult> work)
    {
        if (memory is not null)
        {
            lock (turn)
                return Transact(memory, reading, work);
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
    public override bool IsFull(Exception exception) => exception switch
    {
        SqliteException { SqliteErrorCode: 13 } => true,
        IOException { HResult: 28 or unchecked((int)0x80070070) or unchecked((int)0x80070027) } => true,
        { InnerException: { } inner } => IsFull(inner),
        _ => false,
    };

    public override string Greatest(string left, string right) => $"max({left}, {right})";

    protected override void Dispose(bool disposing)
    {
        lock (turn)
            memory?.Dispose();
        SqliteConnection.ClearAllPools();
    }

    /// <exception cref="SqliteException">The database cannot be opened, or is damaged.</exception>
    private static SqliteConnection Open(string source)
    {
        var connection = new SqliteConnection(source);
        try
        {
            connection.Open();
            Run(connection, "PRAGMA journal_mode = WAL");

            // A file cut short, or a page changed, reads as a database until the damaged page is reached.
            if (new SqliteConnectionStringBuilder(source).DataSource != ":memory:" && Run(connection, "PRAGMA quick_check") is not "ok" and var found)
                throw new SqliteException($"The database is damaged: {found}", 11);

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
