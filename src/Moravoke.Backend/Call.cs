using System.Globalization;
using Dapper;
using Microsoft.Data.Sqlite;

namespace Moravoke.Backend;

/// <summary>Whom the access token says that a request comes from.</summary>
internal sealed record Caller(string UserId, string Nickname, long SessionId, long TokenIssuedAt);

/// <summary>One request's view of the world: its transaction, its moment, its caller and the settings.</summary>
internal sealed class Call(SqliteTransaction transaction, ServiceSettings settings, BackendOptions options)
{
    public const long Day = 24 * 60 * 60;

    /// <summary>Multiplying by a number below it and taking the rest shuffles the rows, for fewer rows than this.</summary>
    private const int Prime = 1_000_003;

    private readonly SqliteConnection database = transaction.Connection!;

    public ServiceSettings Settings => settings;

    public int HashIterations => options.HashIterations;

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
    public int Execute(string sql, object parameters) => database.Execute(sql, parameters, transaction);

    public List<T> Query<T>(string sql, object parameters) => database.Query<T>(sql, parameters, transaction).AsList();

    /// <returns>The first column of the first row, or the default without one.</returns>
    public T? Scalar<T>(string sql, object parameters) => database.ExecuteScalar<T>(sql, parameters, transaction);

    /// <summary>Runs a step that may fail without failing the request: its changes are undone then, and the exception thrown on.</summary>
    public void Apart(string name, Action step)
    {
        transaction.Save(name);
        try
        {
            step();
            transaction.Release(name);
        }
        catch
        {
            transaction.Rollback(name);
            throw;
        }
    }

    public bool Exists(string sql, object parameters) => Scalar<bool>($"SELECT EXISTS ({sql})", parameters);
}
