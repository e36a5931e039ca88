using System.Diagnostics;
using System.Globalization;
using System.Net;

namespace Moravoke.Dev.Load;

/// <summary>
/// Plays a crowd against a hosted world on this machine, each player about once a second, and measures the answers; optionally it
/// kills the service midway and checks, once it is back, that no write that it had acknowledged was lost.
/// </summary>
internal sealed class LoadVerb : IVerb
{
    private const int MaxPlayers = 2000;
    private const int MaxSeconds = 600;
    private const int MaxServices = 4;

    public Command Create()
    {
        var players = new Option<int>("--players") { Description = $"How many, up to {MaxPlayers}.", DefaultValueFactory = _ => 200 };
        var seconds = new Option<int>("--seconds")
        {
            Description = $"How long they play, after all have signed in; up to {MaxSeconds}.",
            DefaultValueFactory = _ => 60,
        };
        var server = new Option<string?>("--server")
        {
            Description = "A world that ./dev serve hosts on this machine and whose settings trust 127.0.0.1 as a proxy. "
                + "Without it, one is started in a temporary folder and removed after.",
        };
        var kill = new Option<int?>("--kill-after")
        {
            Description = "Kill the started world's service this many seconds in, start it again, and check that no acknowledged "
                + "save or mail was lost.",
        };
        var computerPlayers = new Option<bool>("--computer-players")
        {
            Description = "Keep the started world's computer-run players, as a hosted world has them by default; without it the crowd "
                + "is the world's whole population.",
        };
        var database = new Option<string?>("--database")
        {
            Description = "Keep the started world on this PostgreSQL server, in a schema of its own that goes with it. "
                + "./dev load --postgres starts a server of its own for it.",
        };
        var services = new Option<int>("--services")
        {
            Description = $"How many service processes share the started world's PostgreSQL, up to {MaxServices}; each player keeps to one, "
                + "as behind a proxy that hashes the client's address.",
            DefaultValueFactory = _ => 1,
        };
        var command = new Command("load", "Load a hosted world on this machine as a crowd of players would, and measure it.")
        {
            players, seconds, server, kill, computerPlayers, database, services,
        };
        command.Validators.Add(result =>
        {
            if (result.GetValue(players) is < 1 or > MaxPlayers)
                result.AddError($"--players must be from 1 to {MaxPlayers}.");
            if (result.GetValue(seconds) is < 1 or > MaxSeconds)
                result.AddError($"--seconds must be from 1 to {MaxSeconds}.");
            if (result.GetValue(server) is { } address
                && !(Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme == "http" && uri.IsLoopback))
                result.AddError("--server must be an http:// address on this machine.");
            if (result.GetValue(kill) is { } after && (after < 1 || after >= result.GetValue(seconds) || result.GetValue(server) is not null))
                result.AddError("--kill-after needs a started world, and a time within --seconds.");
            if (result.GetValue(computerPlayers) && result.GetValue(server) is not null)
                result.AddError("--computer-players is for a started world: another keeps its own settings.");
            if (result.GetValue(database) is not null && result.GetValue(server) is not null)
                result.AddError("--database is for a started world.");
            // In a validator, an option that is not given reads as 0 rather than as its default.
            if (result.GetResult(services)?.GetValueOrDefault<int>() is { } count
                && (count is < 1 or > MaxServices || count > 1 && result.GetValue(database) is null))
                result.AddError($"--services must be from 1 to {MaxServices}, and more than one needs --database.");
        });
        command.SetAction(line => Run(
            line.GetValue(players), line.GetValue(seconds), line.GetValue(server), line.GetValue(kill),
            new(line.GetValue(computerPlayers), line.GetValue(database), line.GetValue(services))));
        return command;
    }

    /// <param name="Database">A PostgreSQL server's connection string, or null for SQLite.</param>
    private sealed record WorldOptions(bool ComputerPlayers, string? Database, int Services);

    private static int Run(int players, int seconds, string? server, int? killAfter, WorldOptions world)
    {
        using var hosted = server is null ? new StartedWorld(world) : null;
        Uri[] addresses = server is null ? [.. hosted!.Addresses] : [new Uri(server)];
        var crowd = new Crowd(addresses, players);
        Console.WriteLine($"{players} players sign in to {string.Join(", ", addresses.Select(address => address.ToString()))}"
            + (world.Database is null ? "" : ", which keep the world on PostgreSQL"));
        crowd.SignIn().Wait();
        hosted?.Settle();

        Console.WriteLine($"They play for {seconds} s{(killAfter is { } at ? $"; the service is killed at {at} s" : "")}");
        using var deadline = new CancellationTokenSource(TimeSpan.FromSeconds(seconds));
        var playing = crowd.Play(deadline.Token);
        TimeSpan outage = default;
        if (killAfter is { } after)
        {
            Thread.Sleep(TimeSpan.FromSeconds(after));
            var down = Stopwatch.StartNew();
            crowd.Outage = true;
            hosted!.Kill(0);
            hosted.Start(0);
            crowd.Outage = false;
            outage = down.Elapsed;
        }
        playing.Wait();

        Console.WriteLine(crowd.Report(TimeSpan.FromSeconds(seconds), byKinds: true));
        if (killAfter is not null)
            Console.WriteLine($"The service was down for {outage.TotalSeconds:0.0} s, and the requests of that time are not counted.");
        var lost = crowd.CheckWrites().Result;
        Console.WriteLine(lost.Count == 0 ? "Every acknowledged save and mail is there." : string.Join('\n', lost.Prepend("Lost:")));
        return lost.Count == 0 && crowd.Errors == 0 ? 0 : 1;
    }

    /// <summary>
    /// Services of its own, in separate processes on free ports of the loopback, with a folder and a database that go with them: a file
    /// in the folder, or a schema on the PostgreSQL server.
    /// </summary>
    private sealed class StartedWorld : IDisposable
    {
        private readonly string folder = Directory.CreateTempSubdirectory("moravoke-load-").FullName;
        private readonly Process?[] services;
        private readonly string? database, schema;

        public StartedWorld(WorldOptions world)
        {
            services = new Process?[world.Services];
            Addresses = [.. Enumerable.Range(0, world.Services).Select(_ => FreeAddress())];
            if (world.Database is { } server)
            {
                schema = $"load_{Guid.NewGuid():N}";
                Run(server, $"CREATE SCHEMA {schema}");
                database = new Npgsql.NpgsqlConnectionStringBuilder(server) { SearchPath = schema }.ConnectionString;
            }
            Start(0);

            // Every player comes from this machine: each names an address of its own, as a proxy would. Unless asked to keep the
            // computer-run players, the crowd is the world's whole population, so that the figures are the service's alone.
            var settings = Path.Combine(folder, "settings.json");
            File.WriteAllText(settings, File.ReadAllText(settings)
                .Replace("\"trustedProxies\": []", "\"trustedProxies\": [\"127.0.0.1\"]")
                .Replace("\"computerPlayers\": true", $"\"computerPlayers\": {(world.ComputerPlayers ? "true" : "false")}"));
            for (var index = 1; index < services.Length; index++)
                Start(index);
        }

        public IReadOnlyList<Uri> Addresses { get; }

        /// <summary>
        /// Brings the database's statistics up to the crowd that has just signed in, as they are in a world whose players came over
        /// weeks: PostgreSQL would otherwise plan for the empty tables of a minute ago until its own look, a minute later.
        /// </summary>
        public void Settle()
        {
            // Only the world's own tables: a server given with --database may hold others.
            if (database is not null)
                Run(database, """
                    DO $$
                    DECLARE tables text;
                    BEGIN
                        SELECT string_agg(format('%I', tablename), ', ') INTO tables FROM pg_tables WHERE schemaname = current_schema();
                        EXECUTE 'ANALYZE ' || tables;
                    END $$
                    """);
        }

        private static Uri FreeAddress()
        {
            using var port = new System.Net.Sockets.TcpListener(IPAddress.Loopback, 0);
            port.Start();
            return new($"http://127.0.0.1:{((IPEndPoint)port.LocalEndpoint).Port}");
        }

        public void Start(int index)
        {
            var start = new ProcessStartInfo(Environment.ProcessPath!)
            {
                RedirectStandardOutput = true,
                ArgumentList = { typeof(LoadVerb).Assembly.Location, "serve", "--listen", Addresses[index].ToString(), "--data-dir", folder },
            };
            if (database is not null)
            {
                start.ArgumentList.Add("--database");
                start.ArgumentList.Add(database);
            }
            var service = services[index] = Process.Start(start)!;
            while (service.StandardOutput.ReadLine() is { } line)
            {
                if (line.StartsWith("Join it", StringComparison.Ordinal))
                    return;
            }
            throw new InvalidOperationException("The service did not start.");
        }

        /// <summary>At once, as a power cut would.</summary>
        public void Kill(int index)
        {
            services[index]!.Kill();
            services[index]!.WaitForExit();
        }

        public void Dispose()
        {
            foreach (var (index, service) in services.Index())
            {
                if (service is { HasExited: false })
                    Kill(index);
                service?.Dispose();
            }
            Directory.Delete(folder, recursive: true);
            if (database is not null)
            {
                Npgsql.NpgsqlConnection.ClearAllPools();
                Run(database, $"DROP SCHEMA {schema} CASCADE");
            }
        }

        private static void Run(string server, string sql)
        {
            using var connection = new Npgsql.NpgsqlConnection(server);
            connection.Open();
            using var command = new Npgsql.NpgsqlCommand(sql, connection);
            command.ExecuteNonQuery();
        }
    }
}

/// <summary>Latencies of the answers, in ticks of the stopwatch.</summary>
internal sealed class Measures
{
    private readonly List<long> ticks = [];

    public void Add(long elapsed)
    {
        lock (ticks)
            ticks.Add(elapsed);
    }

    public int Count => ticks.Count;

    public string Describe(TimeSpan span)
    {
        lock (ticks)
        {
            ticks.Sort();
            double Milliseconds(double share) =>
                ticks.Count == 0 ? 0 : ticks[Math.Min(ticks.Count - 1, (int)(share * ticks.Count))] * 1000.0 / Stopwatch.Frequency;
            return string.Create(
                CultureInfo.InvariantCulture,
                $"{ticks.Count} answers, {ticks.Count / span.TotalSeconds:0} a second; p50 {Milliseconds(0.5):0.0} ms, "
                + $"p99 {Milliseconds(0.99):0.0} ms, max {Milliseconds(1):0.0} ms");
        }
    }
}
