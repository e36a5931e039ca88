namespace Moravoke.Harness;

internal sealed record HeadlessOptions
{
    public int Seed { get; init; } = 1;

    /// <summary>The device's language, which a new player's game takes.</summary>
    public WordManager.Language Language { get; init; } = WordManager.Language.English;

    /// <summary>Where the wall clock starts: noon of an ordinary Wednesday on the game's clock, far from any reset.</summary>
    public DateTimeOffset StartTime { get; init; } = new(2027, 3, 10, 3, 0, 0, TimeSpan.Zero);

    /// <summary>The window's size in pixels: the screen takes its shape.</summary>
    public Vector2 Window { get; init; } = Screen.Reference;

    /// <summary>A data folder to keep, with the backend's database in it. Without one, nothing outlives the game.</summary>
    public string? DataFolder { get; init; }

    /// <summary>Whether the game's own backend has its computer-run players and guilds, as it has inside the game.</summary>
    public bool ComputerPlayers { get; init; } = true;

    /// <summary>A backend to play against instead of the game's own, such as a hosted one.</summary>
    public IBackend? Server { get; init; }

    /// <summary>Has the last word on the services that the game is launched with.</summary>
    public Func<PlatformServices, PlatformServices> Rewire { get; init; } = services => services;
}
