/*
 * Runs SQL text against an open connection through the native library and hands back its rows.
 * ExecuteReader turns the text into UTF-8 and builds a reader, whose constructor already runs
 * every statement up to the first that has columns; ExecuteNonQuery and ExecuteScalar are loops
 * over that same reader. For each statement the reader calls back into the command, which looks up
 * the values in its parameter collection by name. The reader owns the one native statement under
 * way and reaches the database through the command's connection, so it has to be closed before
 * that connection is.
 */
using System.Collections;
using System.Data;
using System.Data.Common;
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text;
using SQLitePCL;

namespace Moravoke.Backend;

/// <summary>
/// One or more statements, run in turn, with their values always bound as parameters. Each statement is prepared when its turn comes
/// and finalised when it is done.
/// </summary>
public sealed class SqliteCommand : DbCommand
{
    private readonly SqliteParameterCollection parameters = new();

    [AllowNull]
    public override string CommandText { get; set; } = "";

    public override int CommandTimeout { get; set; } = 30;

    public override CommandType CommandType
    {
        get => CommandType.Text;
        set
        {
            if (value != CommandType.Text)
                throw new NotSupportedException("Only SQL text is run.");
        }
    }

    public override bool DesignTimeVisible { get; set; }

    public override UpdateRowSource UpdatedRowSource { get; set; }

    public new SqliteConnection? Connection { get; set; }

    protected override DbConnection? DbConnection
    {
        get => Connection;
        set => Connection = (SqliteConnection?)value;
    }

    public new SqliteParameterCollection Parameters => parameters;

    protected override DbParameterCollection DbParameterCollection => parameters;

    /// <summary>
    /// Takes no part in running: SQLite ties a transaction to the connection, so a statement runs
    /// inside whichever one its connection has open.
    /// </summary>
    protected override DbTransaction? DbTransaction { get; set; }

    public override void Cancel()
    {
    }

    /// <summary>
    /// Nothing is compiled ahead, since a later statement may name a table that an earlier one
    /// creates: the reader prepares each when its turn comes.
    /// </summary>
    public override void Prepare()
    {
    }

    protected override DbParameter CreateDbParameter() => new SqliteParameter();

    /// <returns>The rows that the statements inserted, changed or deleted.</returns>
    public override int ExecuteNonQuery()
    {
        using var reader = ExecuteReader();
        // The constructor has run the text up to the first statement with columns; each turn drops
        // that one's unread rows and runs on to the next, so the total is complete only after the
        // loop.
        while (reader.NextResult())
        {
        }
        return reader.RecordsAffected;
    }

    /// <returns>The first column of the first row of the first statement that returns rows; null without one.</returns>
    public override object? ExecuteScalar()
    {
        using var reader = ExecuteReader();
        // A stored NULL comes back as DBNull, while null means that there was no row. Disposing
        // the reader then runs the statements left, so a failure in one of them surfaces here too.
        return reader.Read() ? reader.GetValue(0) : null;
    }

    public new SqliteDataReader ExecuteReader() => new(this, Encoding.UTF8.GetBytes(CommandText));

    protected override DbDataReader ExecuteDbDataReader(CommandBehavior behavior) => ExecuteReader();

    /// <summary>
    /// Looked up at each use, so a command without a connection, or with a closed one, fails with
    /// InvalidOperationException before any native call.
    /// </summary>
    internal sqlite3 Database => (Connection ?? throw new InvalidOperationException("The command has no connection.")).Handle;

    /// <summary>Binds each of the statement's parameters to the value of that name, with or without its prefix.</summary>
    internal void Bind(sqlite3_stmt statement)
    {
        var count = raw.sqlite3_bind_parameter_count(statement);
        // SQLite numbers parameters from 1, and a name that the statement repeats has a single
        // index. Values that this statement does not name are passed over, which lets the
        // statements of a batch share one collection.
        for (var index = 1; index <= count; index++)
        {
            var name = raw.sqlite3_bind_parameter_name(statement, index).utf8_to_string();
            // A bare ? has no name and so ends in the exception as well: values are matched by
            // name, not by position.
            var value = (name is { Length: > 1 } ? parameters.Find(name) : null)
                ?? throw new InvalidOperationException($"Must add values for the following parameters: {name}");
            SqliteException.ThrowOnFailure(Bind(statement, index, value.Value), Database);
        }
    }

    /// <summary>
    /// The run-time type picks the storage. A bool becomes 1 or 0, an enum its number, and a ulong
    /// keeps its bits, so ulong.MaxValue is stored as -1. A decimal goes in as invariant text,
    /// which keeps its digits (1.10 stays "1.10") and which GetDecimal parses back. DateTime and
    /// Guid have no case and are refused: the caller passes text or bytes.
    /// </summary>
    private static int Bind(sqlite3_stmt statement, int index, object? value) => value switch
    {
        null or DBNull => raw.sqlite3_bind_null(statement, index),
        string text => raw.sqlite3_bind_text(statement, index, text),
        long number => raw.sqlite3_bind_int64(statement, index, number),
        int number => raw.sqlite3_bind_int64(statement, index, number),
        bool truth => raw.sqlite3_bind_int64(statement, index, truth ? 1 : 0),
        double number => raw.sqlite3_bind_double(statement, index, number),
        float number => raw.sqlite3_bind_double(statement, index, number),
        // An empty span would bind NULL.
        byte[] { Length: 0 } => raw.sqlite3_bind_zeroblob(statement, index, 0),
        byte[] bytes => raw.sqlite3_bind_blob(statement, index, bytes),
        short or byte or sbyte or ushort or uint or Enum => raw.sqlite3_bind_int64(statement, index, Convert.ToInt64(value, CultureInfo.InvariantCulture)),
        ulong number => raw.sqlite3_bind_int64(statement, index, unchecked((long)number)),
        decimal or char => raw.sqlite3_bind_text(statement, index, Convert.ToString(value, CultureInfo.InvariantCulture)),
        _ => throw new NotSupportedException($"A value of {value.GetType()} cannot be bound."),
    };
}

public sealed class SqliteParameter : DbParameter
{
    public override DbType DbType { get; set; }

    /// <summary>Parameters only carry values in: nothing is written back to one of another direction.</summary>
    public override ParameterDirection Direction { get; set; } = ParameterDirection.Input;

    public override bool IsNullable { get; set; }

    [AllowNull]
    public override string ParameterName { get; set; } = "";

    [AllowNull]
    public override string SourceColumn { get; set; } = "";

    public override bool SourceColumnNullMapping { get; set; }

    public override int Size { get; set; }

    /// <summary>
    /// Read when a statement is bound, so a command can be run again with a new value without
    /// touching the collection's index of names.
    /// </summary>
    public override object? Value { get; set; }

    public override void ResetDbType() => DbType = DbType.Object;
}

/// <summary>A command's parameters, found by their names with or without the prefix (@, $ or :) that the SQL gives them.</summary>
[SuppressMessage("Design", "CA1010", Justification = "The collection is the one that the database's abstractions define.")]
public sealed class SqliteParameterCollection : DbParameterCollection
{
    private readonly List<SqliteParameter> items = [];

    /// <summary>By name without its prefix; made for the first statement that binds one, as a batch has hundreds.</summary>
    private Dictionary<string, SqliteParameter>? byName;

    public override int Count => items.Count;

    public override object SyncRoot => items;

    /// <summary>
    /// The cast comes first, so a parameter of another provider throws before the list or the index
    /// has changed.
    /// </summary>
    public override int Add(object value)
    {
        items.Add((SqliteParameter)value);
        byName = null;
        return items.Count - 1;
    }

    public override void AddRange(Array values)
    {
        foreach (var value in values)
            Add(value);
    }

    public override void Clear() => Changed(items.Clear);

    public override bool Contains(object value) => value is SqliteParameter parameter && items.Contains(parameter);

    public override bool Contains(string value) => IndexOf(value) >= 0;

    public override void CopyTo(Array array, int index) => ((ICollection)items).CopyTo(array, index);

    public override IEnumerator GetEnumerator() => items.GetEnumerator();

    public override int IndexOf(object value) => value is SqliteParameter parameter ? items.IndexOf(parameter) : -1;

    public override int IndexOf(string parameterName) => items.FindIndex(item => item.ParameterName == parameterName);

    public override void Insert(int index, object value) => Changed(() => items.Insert(index, (SqliteParameter)value));

    public override void Remove(object value) => Changed(() => items.Remove((SqliteParameter)value));

    public override void RemoveAt(int index) => Changed(() => items.RemoveAt(index));

    public override void RemoveAt(string parameterName) => RemoveAt(IndexOf(parameterName));

    protected override DbParameter GetParameter(int index) => items[index];

    protected override DbParameter GetParameter(string parameterName) => items[IndexOf(parameterName)];

    protected override void SetParameter(int index, DbParameter value) => Changed(() => items[index] = (SqliteParameter)value);

    protected override void SetParameter(string parameterName, DbParameter value) => SetParameter(IndexOf(parameterName), value);

    /// <param name="name">As the SQL writes it, with its prefix.</param>
    internal SqliteParameter? Find(string name)
    {
        if (byName is null)
        {
            byName = new(items.Count, StringComparer.Ordinal);
            foreach (var item in items)
                byName.TryAdd(Bare(item.ParameterName), item);
        }
        return byName.GetValueOrDefault(name[1..]);
    }

    private static string Bare(string name) => name is ['@' or '$' or ':', ..] ? name[1..] : name;

    /// <summary>
    /// Every change to the list must drop the index, or Find would go on giving removed parameters
    /// and miss new ones. The index goes last: if the change throws, the list is as it was and the
    /// index still fits it.
    /// </summary>
    private void Changed(Action change)
    {
        change();
        byName = null;
    }
}

/// <summary>
/// The rows of a command's statements: it stops at each statement that has columns, and runs the others on the way; let go, it runs
/// the statements left.
/// </summary>
[SuppressMessage("Design", "CA1010", Justification = "The reader is the one that the database's abstractions define.")]
public sealed class SqliteDataReader : DbDataReader
{
    private readonly SqliteCommand command;
    private readonly byte[] sql;

    /// <summary>Where the statements not yet prepared begin in <see cref="sql"/>.</summary>
    private int next;

    /// <summary>
    /// Owned by the reader and finalised in Finish. After a successful Advance, null means that the
    /// text is used up.
    /// </summary>
    private sqlite3_stmt? statement;

    /// <summary>Whether the statement has stepped onto a row that <see cref="Read"/> has not yet given.</summary>
    private bool waiting;

    /// <summary>
    /// Whether Read has given a row that is still current; values can be fetched only then. With
    /// this and the waiting flag both false, the statement's rows are over.
    /// </summary>
    private bool onRow;
    private bool closed;

    /// <summary>Whether a statement failed: those after it are not run.</summary>
    private bool failed;

    /// <summary>The rows that the statements which write changed; -1 while none has run.</summary>
    private int changes = -1;

    internal SqliteDataReader(SqliteCommand command, byte[] sql)
    {
        (this.command, this.sql) = (command, sql);
        try
        {
            Advance();
        }
        catch
        {
            // The caller gets no reader to dispose when the constructor throws, so the native
            // statement has to be finalised here.
            Close();
            throw;
        }
    }

    public override int Depth => 0;

    public override int FieldCount => statement is null ? 0 : raw.sqlite3_column_count(statement);

    public override bool HasRows => waiting || onRow;

    public override bool IsClosed => closed;

    public override int RecordsAffected => changes;

    public override object this[int ordinal] => GetValue(ordinal);

    public override object this[string name] => GetValue(GetOrdinal(name));

    public override bool Read()
    {
        // Advance has already stepped onto the first row, so the first call only hands it over.
        // With two rows, the second call steps to the next, the third steps to the end and returns
        // false.
        if (waiting)
        {
            (waiting, onRow) = (false, true);
            return true;
        }
        // Stepping a finished statement again would make SQLite restart it, so once the rows are
        // over the answer stays false without a step.
        if (statement is null || !onRow)
            return false;
        onRow = Step(statement);
        return onRow;
    }

    public override bool NextResult()
    {
        Finish();
        Advance();
        return statement is not null;
    }

    public override void Close()
    {
        if (closed)
            return;
        // Set before the work, so that a second call, or a Dispose after Close, does not run
        // anything again.
        closed = true;
        try
        {
            // Unread rows are dropped but later statements still take effect: closing after the
            // first row of "SELECT ...; DELETE ..." carries out the delete. If one fails, its
            // exception leaves Close after the finally block has finalised it.
            while (statement is not null && !failed)
            {
                Finish();
                Advance();
            }
        }
        finally
        {
            Finish();
        }
    }

    /// <summary>Prepares the next statements in turn, running those without columns, up to the next that has some.</summary>
    private void Advance()
    {
        var database = command.Database;
        while (next < sql.Length)
        {
            var rest = sql.AsSpan(next);
            var code = raw.sqlite3_prepare_v2(database, rest, out var prepared, out var tail);
            failed = code != raw.SQLITE_OK;
            SqliteException.ThrowOnFailure(code, database);
            // SQLite compiles one statement and returns the bytes after it as the tail. For
            // "DELETE FROM a;SELECT 1" the rest is 22 bytes and the tail 8, so next becomes 14;
            // the second pass leaves no tail and next reaches 22, the end.
            next += rest.Length - tail.Length;
            if (prepared is null || prepared.IsInvalid)
            {
                // Only blanks or a comment.
                prepared?.Dispose();
                continue;
            }

            // Stored before binding, so that Finish can finalise it if Bind or Step throws.
            statement = prepared;
            // Raised around Bind because a missing value or an unsupported type throws without a
            // result code; left standing, it keeps Close from running the statements that follow.
            failed = true;
            command.Bind(prepared);
            failed = false;
            var row = Step(prepared);
            // Having columns decides, not having rows: an empty SELECT stops here too, with
            // nothing waiting. INSERT ... RETURNING also counts as a statement with columns.
            if (raw.sqlite3_column_count(prepared) > 0)
            {
                (waiting, onRow) = (row, false);
                return;
            }
            Finish();
        }
    }

    private bool Step(sqlite3_stmt stepping)
    {
        var code = raw.sqlite3_step(stepping);
        failed = code is not (raw.SQLITE_ROW or raw.SQLITE_DONE);
        SqliteException.ThrowOnFailure(code, command.Database);
        // SQLite keeps the count of the last write, so a SELECT after it would add that count
        // again; hence the read-only test. Deleting 3 rows, selecting, then updating 2 takes the
        // total from -1 to 3, 3 and 5.
        if (code == raw.SQLITE_DONE && raw.sqlite3_stmt_readonly(stepping) == 0)
            changes = Math.Max(changes, 0) + raw.sqlite3_changes(command.Database);
        return code == raw.SQLITE_ROW;
    }

    /// <summary>
    /// Harmless when no statement is under way, which Close relies on.
    /// </summary>
    private void Finish()
    {
        statement?.Dispose();
        (statement, waiting, onRow) = (null, false, false);
    }

    private sqlite3_stmt Current => statement ?? throw new InvalidOperationException("No statement with rows is under way.");

    /// <summary>
    /// Guards the typed getters. SQLite would quietly turn NULL into 0 or an empty value, so it is
    /// refused here, and the type is asked before the value is fetched because fetching may convert
    /// it.
    /// </summary>
    private sqlite3_stmt Value(int ordinal)
    {
        var current = Current;
        if (!onRow)
            throw new InvalidOperationException("No row has been read.");
        if (raw.sqlite3_column_type(current, ordinal) == raw.SQLITE_NULL)
            throw new InvalidOperationException(
                $"The data is NULL at ordinal {ordinal}. This method can't be called on NULL values. Check using IsDBNull before calling.");
        return current;
    }

    public override bool IsDBNull(int ordinal) => raw.sqlite3_column_type(Current, ordinal) == raw.SQLITE_NULL;

    public override long GetInt64(int ordinal) => raw.sqlite3_column_int64(Value(ordinal), ordinal);

    /// <summary>
    /// A stored number outside the range throws OverflowException instead of wrapping, as in the
    /// narrower getters below: 3000000000 does not fit here, nor 256 in a byte.
    /// </summary>
    public override int GetInt32(int ordinal) => checked((int)GetInt64(ordinal));

    public override short GetInt16(int ordinal) => checked((short)GetInt64(ordinal));

    public override byte GetByte(int ordinal) => checked((byte)GetInt64(ordinal));

    public override bool GetBoolean(int ordinal) => GetInt64(ordinal) != 0;

    public override double GetDouble(int ordinal) => raw.sqlite3_column_double(Value(ordinal), ordinal);

    public override float GetFloat(int ordinal) => (float)GetDouble(ordinal);

    /// <summary>
    /// Goes through text to match how Bind stores a decimal. The Float style admits an exponent,
    /// which SQLite writes for large REAL values, such as 1.0e+20.
    /// </summary>
    public override decimal GetDecimal(int ordinal) => decimal.Parse(GetString(ordinal), NumberStyles.Float, CultureInfo.InvariantCulture);

    public override string GetString(int ordinal) => raw.sqlite3_column_text(Value(ordinal), ordinal).utf8_to_string();

    public override char GetChar(int ordinal) => GetString(ordinal)[0];

    public override DateTime GetDateTime(int ordinal) => DateTime.Parse(GetString(ordinal), CultureInfo.InvariantCulture);

    /// <summary>
    /// Needs a blob of exactly 16 bytes, in the layout of Guid.ToByteArray; another length throws
    /// ArgumentException.
    /// </summary>
    public override Guid GetGuid(int ordinal) => new(raw.sqlite3_column_blob(Value(ordinal), ordinal));

    public override long GetBytes(int ordinal, long dataOffset, byte[]? buffer, int bufferOffset, int length)
    {
        // The span lies in SQLite's own memory and lasts only until the statement steps or is
        // finalised, so the bytes are copied out before returning.
        var bytes = raw.sqlite3_column_blob(Value(ordinal), ordinal);
        // Without a buffer the call only asks for the full length.
        if (buffer is null)
            return bytes.Length;
        // An offset past the end is held to the end and yields 0. From 10 bytes, offset 8 and
        // length 4 copy 2.
        var taken = bytes[(int)Math.Min(dataOffset, bytes.Length)..];
        taken = taken[..Math.Min(taken.Length, length)];
        taken.CopyTo(buffer.AsSpan(bufferOffset));
        return taken.Length;
    }

    /// <summary>
    /// Works as GetBytes does, but offsets and lengths count UTF-16 characters of the decoded text,
    /// not stored bytes.
    /// </summary>
    public override long GetChars(int ordinal, long dataOffset, char[]? buffer, int bufferOffset, int length)
    {
        var text = GetString(ordinal);
        if (buffer is null)
            return text.Length;
        var taken = text.AsSpan((int)Math.Min(dataOffset, text.Length));
        taken = taken[..Math.Min(taken.Length, length)];
        taken.CopyTo(buffer.AsSpan(bufferOffset));
        return taken.Length;
    }

    /// <returns>A long, double, string or byte array as the value is stored, or <see cref="DBNull"/>.</returns>
    public override object GetValue(int ordinal)
    {
        if (!onRow)
            throw new InvalidOperationException("No row has been read.");
        var current = Current;
        // Goes round Value because NULL is an answer here, not an error. A blob is copied into an
        // array of its own, which stays valid after the next step.
        return raw.sqlite3_column_type(current, ordinal) switch
        {
            raw.SQLITE_INTEGER => raw.sqlite3_column_int64(current, ordinal),
            raw.SQLITE_FLOAT => raw.sqlite3_column_double(current, ordinal),
            raw.SQLITE_TEXT => raw.sqlite3_column_text(current, ordinal).utf8_to_string(),
            raw.SQLITE_BLOB => raw.sqlite3_column_blob(current, ordinal).ToArray(),
            _ => DBNull.Value,
        };
    }

    public override int GetValues(object[] values)
    {
        // A short array receives the leading columns only; entries beyond the last column are left
        // as they were.
        var count = Math.Min(values.Length, FieldCount);
        for (var ordinal = 0; ordinal < count; ordinal++)
            values[ordinal] = GetValue(ordinal);
        return count;
    }

    public override string GetName(int ordinal) => raw.sqlite3_column_name(Current, ordinal).utf8_to_string();

    public override int GetOrdinal(string name)
    {
        // Ignores case, and the leftmost column wins where a join gives two the same name.
        for (var ordinal = 0; ordinal < FieldCount; ordinal++)
        {
            if (string.Equals(GetName(ordinal), name, StringComparison.OrdinalIgnoreCase))
                return ordinal;
        }
        throw new ArgumentException($"No column is named {name}.", nameof(name));
    }

    /// <summary>
    /// Describes the value in the current row, not the column's declaration, so it can differ from
    /// row to row.
    /// </summary>
    public override string GetDataTypeName(int ordinal) => raw.sqlite3_column_type(Current, ordinal) switch
    {
        raw.SQLITE_INTEGER => "INTEGER",
        raw.SQLITE_FLOAT => "REAL",
        raw.SQLITE_TEXT => "TEXT",
        raw.SQLITE_BLOB => "BLOB",
        _ => "NULL",
    };

    /// <summary>
    /// Follows the current row's value too; a NULL is reported as string, although GetValue gives
    /// DBNull for it.
    /// </summary>
    [return: DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicFields | DynamicallyAccessedMemberTypes.PublicProperties)]
    public override Type GetFieldType(int ordinal) => raw.sqlite3_column_type(Current, ordinal) switch
    {
        raw.SQLITE_INTEGER => typeof(long),
        raw.SQLITE_FLOAT => typeof(double),
        raw.SQLITE_BLOB => typeof(byte[]),
        _ => typeof(string),
    };

    /// <summary>
    /// Enumerating leaves the reader open, so its owner still has to dispose it, which also runs
    /// the statements left.
    /// </summary>
    public override IEnumerator GetEnumerator() => new DbEnumerator(this, closeReader: false);
}
