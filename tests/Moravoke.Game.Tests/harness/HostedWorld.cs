using Microsoft.AspNetCore.Builder;
using Moravoke.Backend;
using Moravoke.Server;

namespace Moravoke.Game.Tests;

/// <summary>
/// A world hosted over HTTP as <c>./dev serve</c> hosts it, with no computer-run players, in which people play in turn, each in a
/// headless game of their own that keeps its folder, and so its account, from turn to turn. The game's state is static, so only
/// one of them plays at a time; the service's clock is the clock of whoever is playing, and stands still between turns.
/// </summary>
public sealed class HostedWorld : TimeProvider, IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("moravoke-world-").FullName;
    private readonly List<string> problems = [];
    private readonly BackendService service;
    private readonly WebApplication host;
    private readonly HttpBackend backend;
    private readonly Dictionary<string, int> turns = [];
    private HeadlessGame? playing;
    private DateTimeOffset now = new HeadlessOptions().StartTime;

    /// <param name="bounds">What the service believes of one play; by default what the game's tables say.</param>
    public HostedWorld(PlayBounds? bounds = null)
    {
        service = new BackendService(new BackendOptions
        {
            Folder = Path.Combine(folder, "service"),
            Clock = this,
            HashIterations = 1,
            ReportProblem = problems.Add,
            ComputerPlayerLook = new ComputerPlayerLook(),
            Bounds = bounds ?? GamePlayBounds.Create(),
            SideBySide = true,
        });
        host = BackendHost.Create(service, "http://127.0.0.1:0", new() { RequestBurst = 100_000, SignUpsPerHour = 10_000 });
        host.StartAsync().Wait();
        backend = new HttpBackend(new(host.Urls.Single()));
    }

    /// <summary>The service itself, for what an operator would do, such as changing a setting.</summary>
    public BackendService Service => service;

    public override DateTimeOffset GetUtcNow() => playing?.Device.Now ?? now;

    /// <summary>
    /// One turn of that person's: the game is launched on their folder, is played, and is closed as a player closes it, with its
    /// last save. Their first turn makes their account.
    /// </summary>
    internal void Play(string who, Action<HeadlessGame> turn)
    {
        int turnsBefore = turns.GetValueOrDefault(who);
        turns[who] = turnsBefore + 1;
        var options = new HeadlessOptions
        {
            Seed = who.Sum(letter => letter) * 31 + turnsBefore,
            DataFolder = Directory.CreateDirectory(Path.Combine(folder, who)).FullName,
            StartTime = now,
            Server = backend,
        };
        using (var game = new HeadlessGame(options) { FrameLength = 0.1f })
        {
            playing = game;
            try
            {
                turn(game);
            }
            finally
            {
                now = game.Device.Now;
                playing = null;
            }
        }

        Assert.Empty(problems);
    }

    /// <summary>Time passes with nobody playing.</summary>
    public void Pass(TimeSpan span) => now += span;

    public void Dispose()
    {
        backend.Dispose();
        host.DisposeAsync().AsTask().Wait();
        service.Dispose();
        Directory.Delete(folder, recursive: true);
        Assert.Empty(problems);
    }
}
