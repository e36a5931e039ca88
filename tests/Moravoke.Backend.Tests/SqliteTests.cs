/*
 * Exercises the SQLite connection, command, reader and transaction classes directly, without a
 * world around them. Opened and Command build what each test needs, and the tests then check
 * results, row counts and error codes. Most use a database in memory that vanishes with its
 * connection. Those about locks, pooling, read-only access and copies use a file in a folder of
 * the test's own, which Dispose removes after letting go of the pooled handles.
 */
namespace Moravoke.Backend.Tests;

/// <summary>The world's own way into SQLite: statements in turn, values bound, failures by their codes, handles pooled.</summary>
public sealed class SqliteTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("moravoke-sqlite-").FullName;

    /// <summary>
    /// This property hides System.IO.File inside the class, which is why that one is written out in
    /// full where it is needed.
    /// </summary>
    private string File => Path.Combine(folder, "test.db");

    public void Dispose()
    {
        // A pooled handle outlives its connection and holds the file open, so the pools are
        // emptied before the folder goes.
        SqliteConnection.ClearPools(File);
        Directory.Delete(folder, recursive: true);
    }

    private static SqliteConnection Opened(SqliteOptions options)
    {
        var connection = new SqliteConnection(options);
        connection.Open();
        return connection;
    }

    /// <summary>
    /// Binds each value under its name. The tests pass names both with and without the "@", and
    /// either must reach the parameter in the SQL.
    /// </summary>
    private static SqliteCommand Command(SqliteConnection connection, string sql, params (string Name, object? Value)[] values)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        foreach (var (name, value) in values)
            command.Parameters.Add(new SqliteParameter { ParameterName = name, Value = value });
        return command;
    }

    [Fact]
    public void StatementsRunInTurnAndOnlyWritesCountTheirRows()
    {
        using var database = Opened(new SqliteOptions(":memory:"));
        // What follows the semicolon is only a comment and must not be run as a statement of its
        // own.
        Command(database, "CREATE TABLE t (a INTEGER); -- made\n").ExecuteNonQuery();
        // Two rows and one row make 3. SAVEPOINT and RELEASE add nothing, and a text that only
        // reads gives -1 instead of 0.
        Assert.Equal(3, Command(database, "INSERT INTO t VALUES (1), (2); SAVEPOINT s; INSERT INTO t VALUES (3); RELEASE s;").ExecuteNonQuery());
        Assert.Equal(-1, Command(database, "SELECT a FROM t").ExecuteNonQuery());

        // The reader stops at the first statement with columns, gives its rows, and runs what follows once let go.
        using (var reader = Command(database, "UPDATE t SET a = a * 10; SELECT a FROM t ORDER BY a; DELETE FROM t WHERE a = 10").ExecuteReader())
        {
            List<long> rows = [];
            while (reader.Read())
                rows.Add(reader.GetInt64(0));
            Assert.Equal([10, 20, 30], rows);
        }
        // The DELETE behind the SELECT ran when the reader was disposed: of 10, 20 and 30 two rows
        // are left. Had it run earlier, the reader would have missed the 10.
        Assert.Equal(2L, Command(database, "SELECT count(*) FROM t").ExecuteScalar());
        // No row at all gives null, unlike a row that holds NULL, which gives DBNull.
        Assert.Null(Command(database, "SELECT a FROM t WHERE a < 0").ExecuteScalar());
    }

    /// <summary>
    /// Pairs of a value to bind and what must come back. SQLite keeps integers of one kind, so an
    /// int, a bool and an enum all return as long: 7, 1 and 5 for Friday. An empty array stays a
    /// blob and does not turn into NULL.
    /// </summary>
    public static TheoryData<object?, object> Values() => new()
    {
        { null, DBNull.Value },
        { "it's'); DROP TABLE t; --", "it's'); DROP TABLE t; --" },
        { "한국어 ✓", "한국어 ✓" },
        { long.MinValue, long.MinValue },
        { 7, 7L },
        { true, 1L },
        { 0.1, 0.1 },
        { new byte[] { 0, 1, 255 }, new byte[] { 0, 1, 255 } },
        { Array.Empty<byte>(), Array.Empty<byte>() },
        { DayOfWeek.Friday, 5L },
    };

    [Theory, MemberData(nameof(Values))]
    public void AValueIsBoundAndReadBackAsItsKind(object? value, object expected)
    {
        using var database = Opened(new SqliteOptions(":memory:"));
        // The column has no declared type, so SQLite stores each value as the kind it was bound as
        // and converts nothing.
        Command(database, "CREATE TABLE t (v)").ExecuteNonQuery();
        Command(database, "INSERT INTO t VALUES (@v)", ("v", value)).ExecuteNonQuery();
        // IS also matches NULL with NULL, where = would find no row. The name stands twice in the
        // statement but is bound once.
        Assert.Equal(expected, Command(database, "SELECT v FROM t WHERE v IS @v OR @v IS NULL", ("@v", value)).ExecuteScalar());
        // The table still exists with its one row, so the text containing DROP TABLE was stored as
        // data and not run.
        Assert.Equal(1L, Command(database, "SELECT count(*) FROM t").ExecuteScalar());
    }

    [Fact]
    public void WhatFollowsAFailedStatementIsNotRun()
    {
        using var database = Opened(new SqliteOptions(":memory:"));
        Command(database, "CREATE TABLE t (a INTEGER PRIMARY KEY)").ExecuteNonQuery();
        // Three kinds of failure: a duplicate key, a parameter without a value and a misspelt
        // keyword. No transaction surrounds the statements, so the one before each failure stays
        // and the one after it never runs, which leaves 1, 3 and 5.
        Assert.Throws<SqliteException>(() => Command(database, "INSERT INTO t VALUES (1); INSERT INTO t VALUES (1); INSERT INTO t VALUES (2)").ExecuteNonQuery());
        Assert.Throws<InvalidOperationException>(() => Command(database, "INSERT INTO t VALUES (3); INSERT INTO t VALUES (@none); INSERT INTO t VALUES (4)").ExecuteNonQuery());
        Assert.Throws<SqliteException>(() => Command(database, "INSERT INTO t VALUES (5); SELEC 1; INSERT INTO t VALUES (6)").ExecuteNonQuery());
        Assert.Equal("1,3,5", Command(database, "SELECT group_concat(a) FROM (SELECT a FROM t ORDER BY a)").ExecuteScalar());
    }

    [Fact]
    public void AParameterLeftWithoutAValueAndATypedReadOfNullAreRefused()
    {
        using var database = Opened(new SqliteOptions(":memory:"));
        Assert.Throws<InvalidOperationException>(() => Command(database, "SELECT @a, @b", ("a", 1)).ExecuteScalar());
        using var reader = Command(database, "SELECT NULL").ExecuteReader();
        Assert.True(reader.Read());
        Assert.True(reader.IsDBNull(0));
        // A typed read of NULL throws instead of giving 0 or an empty text, so callers have to ask
        // IsDBNull first.
        Assert.Throws<InvalidOperationException>(() => reader.GetInt64(0));
        Assert.Throws<InvalidOperationException>(() => reader.GetString(0));
    }

    [Fact]
    public void FailuresCarrySqlitesCodes()
    {
        static int Code(Action failing) => Assert.Throws<SqliteException>(failing).SqliteErrorCode;

        using (var writer = Opened(new SqliteOptions(File)))
        {
            Command(writer, "PRAGMA journal_mode = WAL; CREATE TABLE t (a INTEGER PRIMARY KEY)").ExecuteNonQuery();
            using var reader = Opened(new SqliteOptions(File, ReadOnly: true));
            // 8 is SQLite's code for a write through a read-only connection.
            Assert.Equal(8, Code(() => Command(reader, "INSERT INTO t VALUES (1)").ExecuteNonQuery()));

            // A write waits for another's turn as long as it is let; here not at all.
            using var other = Opened(new SqliteOptions(File, BusySeconds: 0));
            // A transaction that is not deferred takes the write lock at once. With no seconds to
            // wait, the other connection gets 5, busy, already when it begins its own.
            using var turn = writer.BeginTransaction(deferred: false);
            Assert.Equal(5, Code(() => other.BeginTransaction(deferred: false)));
            Command(writer, "INSERT INTO t VALUES (1)").ExecuteNonQuery();
            turn.Commit();
            // 19 is a broken constraint, here the primary key that the committed row already
            // holds.
            Assert.Equal(19, Code(() => Command(writer, "INSERT INTO t VALUES (1)").ExecuteNonQuery()));
        }

        // 14 means that the file cannot be opened: the folder "none" does not exist, and opening
        // does not create it.
        Assert.Equal(14, Code(() => Opened(new SqliteOptions(Path.Combine(folder, "none", "x.db")))));
        System.IO.File.WriteAllText(Path.Combine(folder, "text.db"), new string('x', 4096));
        using var text = Opened(new SqliteOptions(Path.Combine(folder, "text.db")));
        // Opening a file that is no database succeeds, because SQLite looks at the content only
        // when a statement needs it. Code 26 therefore comes from the first query.
        Assert.Equal(26, Code(() => Command(text, "SELECT count(*) FROM sqlite_master").ExecuteScalar()));
    }

    [Fact]
    public async Task AWriteWaitsForTheOneBeforeIt()
    {
        using var writer = Opened(new SqliteOptions(File));
        Command(writer, "PRAGMA journal_mode = WAL; CREATE TABLE t (a)").ExecuteNonQuery();
        var turn = writer.BeginTransaction(deferred: false);
        var waiting = Task.Run(() =>
        {
            using var other = Opened(new SqliteOptions(File));
            using var next = other.BeginTransaction(deferred: false);
            Command(other, "INSERT INTO t VALUES (2)").ExecuteNonQuery();
            next.Commit();
        });
        // Gives the other task time to reach the lock. It must still be waiting there, since the
        // first transaction has not ended.
        await Task.Delay(200);
        Assert.False(waiting.IsCompleted);
        Command(writer, "INSERT INTO t VALUES (1)").ExecuteNonQuery();
        turn.Commit();
        await waiting.WaitAsync(TimeSpan.FromSeconds(10));
        // 1 + 2 = 3 shows that both writes were kept, the second having gone through only after
        // the first commit.
        Assert.Equal(3L, Command(writer, "SELECT sum(a) FROM t").ExecuteScalar());
    }

    [Fact]
    public void APooledConnectionIsRolledBackWhenLetGoAndKeptUntilThePoolIsCleared()
    {
        var options = new SqliteOptions(File, Pooling: true);
        using (var connection = Opened(options))
        {
            // A temporary table lives as long as the handle.
            Command(connection, "CREATE TABLE t (a); CREATE TEMP TABLE mine (a)").ExecuteNonQuery();
            // This transaction is left open on purpose. Disposing the connection must roll it back
            // before the handle goes to the pool, or the next user would inherit the lock and the
            // row.
            connection.BeginTransaction(deferred: false);
            Command(connection, "INSERT INTO t VALUES (1)").ExecuteNonQuery();
        }

        // Lists the temporary tables of the handle it is given, followed by the row count of t.
        // "mine,0" means the same handle, rolled back; "0" alone means a fresh one.
        string Tables()
        {
            using var connection = Opened(options);
            return (string)Command(connection, "SELECT group_concat(name) FROM (SELECT name FROM sqlite_temp_master UNION ALL SELECT count(*) FROM t)").ExecuteScalar()!;
        }
        Assert.Equal("mine,0", Tables());
        using (var connection = Opened(options))
            SqliteConnection.ClearPool(connection);
        Assert.Equal("0", Tables());
    }

    [Fact]
    public void ACopyHoldsTheWholeDatabase()
    {
        using var disk = Opened(new SqliteOptions(File));
        Command(disk, "CREATE TABLE t (a); INSERT INTO t VALUES (1), (2)").ExecuteNonQuery();
        using var memory = Opened(new SqliteOptions(":memory:"));
        // Copies from the connection it is called on into the one passed, here from the file into
        // memory.
        disk.BackupDatabase(memory);
        Assert.Equal(3L, Command(memory, "SELECT sum(a) FROM t").ExecuteScalar());
    }
}
