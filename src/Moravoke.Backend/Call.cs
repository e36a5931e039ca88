using System.Globalization;
using System.Data.Common;

namespace Moravoke.Backend;

/// <summary>Whom the access token says that a request comes from.</summary>
internal sealed record Caller(string UserId, string Nickname, long SessionId, long TokenIssuedAt);

/// <summary>One request's view of the world: its transaction, its moment, its caller and the settings.</summary>
/// <param name="reading">Whether the transaction only reads.</param>
/// <param name="opens">
/// Whether the call is the first of its transaction to speak to the database, and so sends what the store opens it with; the calls of
/// writes that share a transaction come one after the other.
/// </param>
internal sealed class Call(
    DbTransaction transaction, Store store, bool reading, ServiceSettings settings, BackendOptions options, Passphrases? passphrases = null,
    bool opens = true)
{
    public const long Day = 24 * 60 * 60;

    /// <summary>Multiplying by a number below it and taking the rest shuffles the rows, for fewer rows than this.</summary>
    private const int Prime = 1_000_003;

    private readonly DbConnection database = transaction.Connection!;

    /// <summary>
    /// Statements that go to the database with the next one, in the same round trip: what the store opens the transaction with, and
    /// the savepoints taken since the last statement.
    /// </summary>
    private readonly List<string> pending = opens && store.Opening(reading) is { } opening ? [opening] : [];

    /// <summary>Whether the call sent no statement, and left what opens the transaction for the next call in it to send.</summary>
    public bool LeavesOpening => opens && store.Opening(reading) is { } opening && pending.Contains(opening);

    /// <summary>What the database's SQL says otherwise than the handlers' own.</summary>
    public Store Store => store;

    public ServiceSettings Settings => settings;

    /// <summary>Whether the transaction only reads.</summary>
    public bool Reading => reading;

    public int HashIterations => options.HashIterations;

    public PlayBounds? Bounds => options.Bounds;

    public Passphrases Passphrases { get; } = passphrases ?? new(options.HashIterations);

    /// <summary>An ORDER BY term that shuffles the rows by that whole-numbered column, from the service's shuffler if it has one.</summary>
    public string RandomOrder(string column) =>
        options.Shuffler is { } shuffler ? $"({column} * {shuffler.Next(1, Prime)}) % {Prime}" : "random()";

    public DateTimeOffset Time { get; } = options.Clock.GetUtcNow();

    /// <summary>In Unix seconds.</summary>
    public long Now => Time.ToUnixTimeSeconds();

    public Caller Caller
    {
        get => field ?? throw new InvalidOperationException("An open request has no caller.");
        set;
    }

    public string UserId => Caller.UserId;

    public bool FromGameMaster => settings.GameMasters.Contains(UserId);

    public static DateTime GameClock(long time) => DateTimeOffset.FromUnixTimeSeconds(time).UtcDateTime + ServiceTime.GameClockOffset;

    public static string GameClockText(long time) => GameClock(time).ToString(CultureInfo.InvariantCulture);

    /// <returns>The number of rows changed.</returns>
    public int Execute(string sql, params ReadOnlySpan<(string Name, object? Value)> parameters)
    {
        using var command = Command(sql, parameters);
        return command.ExecuteNonQuery();
    }

    /// <summary>
    /// Statements to be sent together in one round trip, for work that writes many rows one at a time: each is queued with
    /// parameters of its own, and they all go once <see cref="Batch.Send"/> is called.
    /// </summary>
    public Batch Batched() => new(this);

    public sealed class Batch(Call call)
    {
        /// <summary>Beyond about this many parameters the queue goes at once, below what a database takes in one command.</summary>
        private const int MostParameters = 900;

        private readonly System.Text.StringBuilder sql = new();
        private readonly List<(string Name, object? Value)> parameters = [];
        private int statements;

        /// <summary>Queues a statement, whose parameters are renamed to be its own among the others'.</summary>
        public void Add(string statement, params ReadOnlySpan<(string Name, object? Value)> values)
        {
            var suffix = $"_{statements++}";
            foreach (var (name, value) in values)
                parameters.Add((name + suffix, value));
            Rename(statement, suffix);
            sql.Append(";\n");
            if (parameters.Count >= MostParameters)
                Send();
        }

        /// <summary>Appends the statement with the suffix after each parameter's name (an @ and the letters, digits and _ after it).</summary>
        private void Rename(string statement, string suffix)
        {
            var start = 0;
            for (var at = statement.IndexOf('@'); at >= 0; at = statement.IndexOf('@', at))
            {
                var end = at + 1;
                while (end < statement.Length && (char.IsLetterOrDigit(statement[end]) || statement[end] == '_'))
                    end++;
                sql.Append(statement, start, end - start);
                if (end > at + 1)
                    sql.Append(suffix);
                (start, at) = (end, end);
            }
            sql.Append(statement, start, statement.Length - start);
        }

        /// <summary>Sends what is queued, if anything.</summary>
        public void Send()
        {
            if (statements == 0)
                return;
            call.Execute(sql.ToString(), [.. parameters]);
            sql.Clear();
            parameters.Clear();
            statements = 0;
        }
    }

    /// <param name="read">Makes one row's value of its columns, by their place in the SELECT.</param>
    public List<T> Query<T>(string sql, Func<Row, T> read, params ReadOnlySpan<(string Name, object? Value)> parameters)
    {
        using var command = Command(sql, parameters);
        using var reader = command.ExecuteReader();
        var rows = new List<T>();
        while (reader.Read())
            rows.Add(read(new Row(reader)));
        return rows;
    }

    /// <returns>The first column of the first row, or the default without one or where it is NULL.</returns>
    public T? Scalar<T>(string sql, params ReadOnlySpan<(string Name, object? Value)> parameters)
    {
        using var command = Command(sql, parameters);
        return command.ExecuteScalar() switch
        {
            null or DBNull => default,
            T value => value,
            var value => (T)Convert.ChangeType(value, Nullable.GetUnderlyingType(typeof(T)) ?? typeof(T), CultureInfo.InvariantCulture),
        };
    }

    /// <summary>Runs a step that may fail without failing the request: its changes are undone then, and the exception thrown on.</summary>
    public void Apart(string name, Action step)
    {
        Save(name);
        try
        {
            step();
            Release(name);
        }
        catch
        {
            Rollback(name);
            throw;
        }
    }

    /// <summary>A savepoint, which a store that sends statements together sends with the next statement.</summary>
    public void Save(string name)
    {
        if (store.SendsTogether)
            pending.Add($"SAVEPOINT {name}");
        else
            transaction.Save(name);
    }

    /// <summary>Undoes what the statements since the savepoint did; where none ran, the savepoint is never sent.</summary>
    public void Rollback(string name)
    {
        if (!pending.Remove($"SAVEPOINT {name}"))
            transaction.Rollback(name);
    }

    private void Release(string name)
    {
        if (!pending.Remove($"SAVEPOINT {name}"))
            transaction.Release(name);
    }

    public bool Exists(string sql, params ReadOnlySpan<(string Name, object? Value)> parameters) =>
        Scalar<bool>($"SELECT EXISTS ({sql})", parameters);

    /// <summary>Every value goes in as a parameter: the SQL text is the code's own.</summary>
    private DbCommand Command(string sql, ReadOnlySpan<(string Name, object? Value)> parameters)
    {
        var command = database.CreateCommand();
        command.Transaction = transaction;
        command.CommandText = pending.Count == 0 ? sql : $"{string.Join(";\n", pending)};\n{sql}";
        pending.Clear();
        foreach (var (name, value) in parameters)
        {
            Require.That(value is not string text || store.Keeps(text), ErrorCode.BadRequest, "The text holds a character that cannot be kept.");
            var parameter = command.CreateParameter();
            parameter.ParameterName = name;
            parameter.Value = store.Parameter(value);
            command.Parameters.Add(parameter);
        }
        return command;
    }
}

/// <summary>
/// The slow hashes of one request. Where they can be, they are worked out before it takes the database for writing, so that no other
/// write waits for them; one that the request then needs and was not foreseen is worked out in its turn.
/// </summary>
internal sealed class Passphrases(int iterations)
{
    private readonly Dictionary<(string Passphrase, string Hash), bool> matches = [];
    private readonly Dictionary<string, string> hashes = [];

    public bool Matches(string passphrase, string hash)
    {
        if (!matches.TryGetValue((passphrase, hash), out var match))
            matches[(passphrase, hash)] = match = Secrets.Matches(passphrase, hash);
        return match;
    }

    /// <summary>A new salted hash, the same one each time that the request asks.</summary>
    public string Hash(string passphrase)
    {
        if (!hashes.TryGetValue(passphrase, out var hash))
            hashes[passphrase] = hash = Secrets.HashPassphrase(passphrase, iterations);
        return hash;
    }
}

/// <summary>One row of a query's answer, read by the place of its columns.</summary>
internal readonly struct Row(DbDataReader reader)
{
    public string Text(int column) => reader.GetString(column);

    public string? TextOrNull(int column) => reader.IsDBNull(column) ? null : reader.GetString(column);

    public long Long(int column) => reader.GetInt64(column);

    public long? LongOrNull(int column) => reader.IsDBNull(column) ? null : reader.GetInt64(column);

    public int Int(int column) => reader.GetInt32(column);

    public bool Bool(int column) => reader.GetInt64(column) != 0;

    public double Double(int column) => reader.GetDouble(column);
}
