using Microsoft.AspNetCore.Builder;
using Moravoke.Server;

namespace Moravoke.Backend.Tests;

public enum Way { InProcess, Http }

/// <summary>Runs a test once for each way into the service.</summary>
internal sealed class BothWaysAttribute : Xunit.Sdk.DataAttribute
{
    public override IEnumerable<object[]> GetData(System.Reflection.MethodInfo testMethod) => [[Way.InProcess], [Way.Http]];
}

/// <summary>
/// The database of the tests' worlds: SQLite, or where <c>MORAVOKE_TEST_POSTGRES</c> names a PostgreSQL server, a schema of each
/// world's own there, which a world in a folder finds again when it is opened once more.
/// </summary>
internal static class TestDatabase
{
    public static string? Server { get; } = Environment.GetEnvironmentVariable("MORAVOKE_TEST_POSTGRES") is { Length: > 0 } server
        ? server
        : null;

    /// <summary>A schema for a world, new unless the world's folder has had one.</summary>
    /// <returns>Null where the tests run on SQLite.</returns>
    public static string? Schema(string? folder)
    {
        if (Server is null)
            return null;
        var name = folder is null
            ? $"world_{Guid.NewGuid():N}"
            : $"folder_{Convert.ToHexStringLower(System.Security.Cryptography.SHA256.HashData(System.Text.Encoding.UTF8.GetBytes(folder)))[..24]}";
        Run($"CREATE SCHEMA IF NOT EXISTS {name}");
        return name;
    }

    public static Store Open(string schema) =>
        new PostgresStore(new Npgsql.NpgsqlConnectionStringBuilder(Server) { SearchPath = schema }.ConnectionString);

    public static void Drop(string schema) => Run($"DROP SCHEMA {schema} CASCADE");

    private static void Run(string sql)
    {
        using var connection = new Npgsql.NpgsqlConnection(Server);
        connection.Open();
        using var command = new Npgsql.NpgsqlCommand(sql, connection);
        command.ExecuteNonQuery();
    }
}

/// <summary>A fresh service on a clock of its own.</summary>
internal sealed class World : TimeProvider, IDisposable
{
    /// <summary>A build is told by the stage that it has reached, in digits at its start: a text without them reads as no build.</summary>
    public static readonly PlayBounds Bounds = new()
    {
        LastStage = 1000,
        BossKillsPerRun = 300,
        BossRunsPerDay = 2,
        GuildScorePerPlay = 50,
        GuildPlaysPerDay = 4,
        StageOfBuild = build => int.TryParse(string.Concat(build.TakeWhile(char.IsAsciiDigit)), out var stage) ? stage : null,
    };

    private readonly WebApplication? host;
    private readonly List<string> problems = [];

    /// <summary>The world's own schema on PostgreSQL, which goes with it; null on SQLite or in a folder.</summary>
    private readonly string? schema;

    /// <param name="computerPlayers">Draws computer-run players, which are then there by default.</param>
    /// <param name="bounds">What the service believes of one play; by default <see cref="Bounds"/>.</param>
    /// <param name="onFile">Keeps the world in the folder's file, whatever the database of the tests, for a test of that file.</param>
    public World(
        Way way, string? folder = null, IComputerPlayerLook? computerPlayers = null, PlayBounds? bounds = null, bool onFile = false)
    {
        var database = onFile ? null : TestDatabase.Schema(folder);
        Service = new(BackendOptions.Deterministic(this) with
        {
            Synchronous = false,
            Folder = folder,
            Database = database is null ? null : TestDatabase.Open(database),

            // As a world in memory does, one without a folder serves one request at a time, and tends its computer-run players before each.
            SideBySide = folder is not null,
            ReportProblem = problems.Add,
            ComputerPlayerLook = computerPlayers,
            ComputerPlayersByDefault = computerPlayers is not null,
            Bounds = bounds ?? Bounds,
        });
        schema = folder is null ? database : null;
        Backend = Service;
        if (way == Way.InProcess)
            return;
        // Every player of a test comes from the loopback address, where a real server would see one client.
        host = BackendHost.Create(
            Service, "http://127.0.0.1:0", new() { RequestBurst = 100_000, SignUpsPerHour = 10_000 }, Service.TrustsProxy);
        host.StartAsync().Wait();
        Backend = new HttpBackend(Address);
    }

    public BackendService Service { get; }

    public IBackend Backend { get; }

    public Uri Address => new(host!.Urls.Single());

    public DateTimeOffset Now { get; set; } = new(2026, 3, 10, 3, 0, 0, TimeSpan.Zero);

    public Player Stranger => new(Backend, new("", "", "", ""));

    public override DateTimeOffset GetUtcNow() => Now;

    public Player Guest(string installation) => Play(Stranger.Get(SignIn(installation)));

    public Player Play(Session session) => new(Backend, session);

    public static GuestSignIn SignIn(string installation) => new(installation.PadRight(16, '.'));

    public string Code(string configTable, string key) => Stranger.Get(new ReadConfig(configTable)).Values[key];

    public string TakeProblem()
    {
        var problem = Assert.Single(problems);
        problems.Clear();
        return problem;
    }

    public void Dispose()
    {
        (Backend as HttpBackend)?.Dispose();
        host?.DisposeAsync().AsTask().Wait();
        Service.Dispose();
        if (schema is not null)
            TestDatabase.Drop(schema);
        Assert.Empty(problems);
    }
}

internal sealed record Player(IBackend Backend, Session Session)
{
    public string Id => Session.UserId;

    public Answer<T> Try<T>(IRequest<T> request) where T : class => Backend.Send(request, Session.AccessToken).Result;

    public T Get<T>(IRequest<T> request) where T : class
    {
        var answer = Try(request);
        Assert.True(answer.Succeeded, $"{request.GetType().Name}: {answer.Failure}");
        return answer.Value;
    }

    public void IsRefused<T>(ErrorCode code, IRequest<T> request) where T : class => Assert.Equal(code, Try(request).Code);
}
