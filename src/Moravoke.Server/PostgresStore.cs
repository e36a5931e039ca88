using System.Data;
using System.Data.Common;
using System.Text.RegularExpressions;
using Npgsql;

namespace Moravoke.Server;

/// <summary>
/// A hosted world on PostgreSQL, which several service processes may share. Whatever one process must know of another's requests
/// lives in the database: the writes of all of them take turns through a lock that the database holds for each write transaction,
/// and the computer-run players' upkeep, done in such writes, finds in the database what is due. The database is another process, so
/// a transaction's first statement goes with its start, its lock and its savepoint in one round trip, and every statement is kept
/// prepared.
/// </summary>
public sealed partial class PostgresStore : Store
{
    /// <summary>
    /// The first half of the lock under which the services that start together make a world's tables; the second is its schema's.
    /// </summary>
    private const int TablesLock = 7420;

    /// <summary>The lock that a write holds until it ends, on a table that holds nothing, of the world's schema.</summary>
    private const string TakeTurn = "LOCK TABLE write_turns IN EXCLUSIVE MODE";

    private readonly NpgsqlDataSource writing;

    /// <summary>The same database, on whose connections every transaction is read-only: one that tries to write is refused.</summary>
    private readonly NpgsqlDataSource reading;

    /// <param name="connectionString">
    /// Npgsql's keywords, such as "Host=db;Database=moravoke;Username=moravoke". The password is best left to PGPASSWORD or
    /// ~/.pgpass, which are read as libpq reads them, so that it appears in no process list.
    /// </param>
    /// <exception cref="ArgumentException">The connection string is not one.</exception>
    /// <exception cref="NpgsqlException">The database cannot be reached, or refuses the world's tables.</exception>
    public PostgresStore(string connectionString)
    {
        var builder = new NpgsqlConnectionStringBuilder(connectionString)
        {
            // The service sets nothing on a connection that the next request must not find, and sends the same few statements
            // all day: they are kept prepared on each connection, which a reset would drop.
            NoResetOnClose = true,
            MaxAutoPrepare = 500,
            AutoPrepareMinUsages = 2,
        };
        Name = $"the database {builder.Database ?? builder.Username ?? "postgres"} on {builder.Host ?? "localhost"}";
        writing = NpgsqlDataSource.Create(builder.ConnectionString);
        reading = NpgsqlDataSource.Create(new NpgsqlConnectionStringBuilder(builder.ConnectionString)
        {
            Options = $"{builder.Options} -c default_transaction_read_only=on".Trim(),
        }.ConnectionString);
        try
        {
            using var connection = writing.OpenConnection();
            var schema = Scalar<int>(connection, "SELECT hashtext(current_schema())");

            // Processes that start together make the tables one after the other.
            using var transaction = connection.BeginTransaction();
            Scalar<object>(connection, $"SELECT pg_advisory_xact_lock({TablesLock}, {schema})");
            Scalar<object>(connection, Translate(Schema));
            transaction.Commit();
        }
        catch
        {
            Dispose(true);
            throw;
        }
    }

    public override string Name { get; }

    public override bool SideBySide => true;

    public override TResult Transact<TResult>(bool reading, Func<DbTransaction, TResult> work)
    {
        using var connection = (reading ? this.reading : writing).OpenConnection();

        // A read sees one moment of the database throughout, as a read of SQLite does.
        // Its start goes to the database with its first statement, as does a write's turn.
        using var transaction = connection.BeginTransaction(reading ? IsolationLevel.RepeatableRead : IsolationLevel.ReadCommitted);
        var result = work(transaction);
        transaction.Commit();
        return result;
    }

    public override string? Opening(bool reading) => reading ? null : TakeTurn;

    public override bool SendsTogether => true;

    public override int WritesAtOnce => 4;

    /// <summary>
    /// A few more than one write's worth of a busy moment's queue. Each that writes takes one of the 64 subtransactions that a
    /// connection keeps track of without the database looking them up on disk for every other reader, with its steps' own savepoints.
    /// </summary>
    public override int WritesTogether => 16;

    /// <summary>
    /// Opens, all at once, the connections of the reads, of the writes and of the upkeep, which the pools keep while the world is busy:
    /// each costs the database a process of its own, which the first crowd after a start, or a restart, would otherwise wait for, a
    /// request at a time.
    /// </summary>
    public override void Warm(int reads)
    {
        var opening = Enumerable.Range(0, reads + 1).Select(_ => this.reading.OpenConnectionAsync().AsTask())
            .Concat(Enumerable.Range(0, WritesAtOnce).Select(_ => writing.OpenConnectionAsync().AsTask()))
            .ToArray();
        try
        {
            Task.WaitAll(opening);
        }
        catch (AggregateException failed) when (failed.InnerExceptions.OfType<NpgsqlException>().FirstOrDefault() is { } refused)
        {
            // Such as a server that allows fewer connections than the service needs: the operator reads why.
            System.Runtime.ExceptionServices.ExceptionDispatchInfo.Throw(refused);
        }
        finally
        {
            foreach (var open in opening)
            {
                if (open.IsCompletedSuccessfully)
                    open.Result.Dispose();
            }
        }
    }

    public override bool IsRefusedWrite(Exception exception) => exception is PostgresException { SqlState: PostgresErrorCodes.ReadOnlySqlTransaction };

    public override bool IsDamage(Exception exception) =>
        exception is PostgresException { SqlState: PostgresErrorCodes.DataCorrupted or PostgresErrorCodes.IndexCorrupted };

    public override bool IsFull(Exception exception) => exception is PostgresException { SqlState: PostgresErrorCodes.DiskFull };

    /// <summary>PostgreSQL's text holds no NUL, and only whole characters: no half of a surrogate pair.</summary>
    public override bool Keeps(string text)
    {
        var rest = text.AsSpan();
        if (rest.Contains('\0'))
            return false;
        while (rest.IndexOfAnyInRange('\uD800', '\uDFFF') is var surrogate and >= 0)
        {
            rest = rest[surrogate..];
            if (System.Text.Rune.DecodeFromUtf16(rest, out _, out var length) != System.Buffers.OperationStatus.Done)
                return false;
            rest = rest[length..];
        }
        return true;
    }

    public override string Greatest(string left, string right) => $"greatest({left}, {right})";

    protected override void Dispose(bool disposing)
    {
        writing.Dispose();
        reading.Dispose();
    }

    /// <summary>
    /// SQLite's schema in PostgreSQL's words: whole numbers of 64 bits, names compared without case as SQLite's NOCASE does, and the
    /// rowid of SQLite, which keeps the order in which rows came, as a column of its own at the end of each table that has no
    /// counted key. An INSERT of values for the columns before it leaves it to be counted.
    /// </summary>
    internal static string Translate(string schema)
    {
        var tables = Table().Replace(schema, table => table.Value.Contains("AUTOINCREMENT", StringComparison.Ordinal)
            ? table.Value
            : $"{table.Groups["columns"].Value},\n    rowid BIGINT GENERATED BY DEFAULT AS IDENTITY\n);");
        var typed = Real().Replace(
            Integer().Replace(
                tables.Replace("INTEGER PRIMARY KEY AUTOINCREMENT", "BIGINT GENERATED BY DEFAULT AS IDENTITY PRIMARY KEY", StringComparison.Ordinal),
                "BIGINT"),
            "DOUBLE PRECISION");
        return $"""
            CREATE COLLATION IF NOT EXISTS nocase (provider = icu, locale = 'und-u-ks-level2', deterministic = false);
            CREATE TABLE IF NOT EXISTS write_turns ();
            {typed}
            """;
    }

    [GeneratedRegex(@"(?<columns>CREATE TABLE IF NOT EXISTS \w+ \(.*?)\n\);", RegexOptions.Singleline)]
    private static partial Regex Table();

    [GeneratedRegex(@"\bINTEGER\b")]
    private static partial Regex Integer();

    [GeneratedRegex(@"\bREAL\b")]
    private static partial Regex Real();

    private static T Scalar<T>(NpgsqlConnection connection, string sql)
    {
        using var command = new NpgsqlCommand(sql, connection);
        return (T)command.ExecuteScalar()!;
    }
}
