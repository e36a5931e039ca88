using System.Diagnostics;
using System.Globalization;
using System.Net;
using Moravoke.Backend;

namespace Moravoke.Dev.Load;

/// <summary>
/// Plays a crowd against a hosted world on this machine, each player about once a second, and measures the answers; optionally it
/// kills the service midway and checks, once it is back, that no write that it had acknowledged was lost.
/// </summary>
internal sealed class LoadVerb : IVerb
{
    private const int MaxPlayers = 2000;
    private const int MaxSeconds = 600;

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
        var command = new Command("load", "Load a hosted world on this machine as a crowd of players would, and measure it.")
        {
            players, seconds, server, kill, computerPlayers,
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
        });
        command.SetAction(line => Run(
            line.GetValue(players), line.GetValue(seconds), line.GetValue(server), line.GetValue(kill), line.GetValue(computerPlayers)));
        return command;
    }

    private static int Run(int players, int seconds, string? server, int? killAfter, bool computerPlayers)
    {
        using var hosted = server is null ? new StartedWorld(computerPlayers) : null;
        var address = server is null ? hosted!.Address : new Uri(server);
        var crowd = new Crowd(address, players);
        Console.WriteLine($"{players} players sign in to {address}");
        crowd.SignIn().Wait();

        Console.WriteLine($"They play for {seconds} s{(killAfter is { } at ? $"; the service is killed at {at} s" : "")}");
        using var deadline = new CancellationTokenSource(TimeSpan.FromSeconds(seconds));
        var playing = crowd.Play(deadline.Token);
        TimeSpan outage = default;
        if (killAfter is { } after)
        {
            Thread.Sleep(TimeSpan.FromSeconds(after));
            var down = Stopwatch.StartNew();
            crowd.Outage = true;
            hosted!.Kill();
            hosted.Start();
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

    /// <summary>A service of its own, in a separate process on a free port of the loopback, in a folder that goes with it.</summary>
    private sealed class StartedWorld : IDisposable
    {
        private readonly string folder = Directory.CreateTempSubdirectory("moravoke-load-").FullName;
        private Process? service;

        public StartedWorld(bool computerPlayers)
        {
            using (var port = new System.Net.Sockets.TcpListener(IPAddress.Loopback, 0))
            {
                port.Start();
                Address = new($"http://127.0.0.1:{((IPEndPoint)port.LocalEndpoint).Port}");
            }
            Start();

            // Every player comes from this machine: each names an address of its own, as a proxy would. Unless asked to keep the
            // computer-run players, the crowd is the world's whole population, so that the figures are the service's alone.
            var settings = Path.Combine(folder, "settings.json");
            File.WriteAllText(settings, File.ReadAllText(settings)
                .Replace("\"trustedProxies\": []", "\"trustedProxies\": [\"127.0.0.1\"]")
                .Replace("\"computerPlayers\": true", $"\"computerPlayers\": {(computerPlayers ? "true" : "false")}"));
        }

        public Uri Address { get; }

        public void Start()
        {
            var start = new ProcessStartInfo(Environment.ProcessPath!)
            {
                RedirectStandardOutput = true,
                ArgumentList = { typeof(LoadVerb).Assembly.Location, "serve", "--listen", Address.ToString(), "--data-dir", folder },
            };
            service = Process.Start(start)!;
            while (service.StandardOutput.ReadLine() is { } line)
            {
                if (line.StartsWith("Join it", StringComparison.Ordinal))
                    return;
            }
            throw new InvalidOperationException("The service did not start.");
        }

        /// <summary>At once, as a power cut would.</summary>
        public void Kill()
        {
            service!.Kill();
            service.WaitForExit();
        }

        public void Dispose()
        {
            if (service is { HasExited: false })
                Kill();
            service?.Dispose();
            Directory.Delete(folder, recursive: true);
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
