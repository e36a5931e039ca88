namespace Moravoke.Backend;

public sealed record BackendOptions
{
    /// <summary>The folder in a player's data folder that holds the world inside the game.</summary>
    public const string WorldFolder = "world";

    /// <summary>
    /// The folder of the database and the operator's settings. Without one, the service lives in memory on the default settings.
    /// </summary>
    public string? Folder { get; init; }

    /// <summary>
    /// Where the world keeps its data, if not in <see cref="SqliteStore.FileName"/> in <see cref="Folder"/>: a hosted world's
    /// PostgreSQL, which several services may share. The settings stay in the folder. The service disposes it.
    /// </summary>
    public Store? Database { get; init; }

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>
    /// A database that cannot be read is set aside and a new one made, as a player's own world does, so that the player's save can go on
    /// in it. Otherwise it stops the service, so that its operator can mend it.
    /// </summary>
    public bool SetsAsideDamagedDatabase { get; init; }

    /// <summary>
    /// A database or settings that the disk will not let be written at the start (a read-only folder or file, a full disk) are read
    /// into memory, and the world plays on from there and writes them once the disk takes them, as a player's own world does, which
    /// the player must be able to play. Otherwise the start fails, for the operator to mend. Not with <see cref="SideBySide"/>.
    /// </summary>
    public bool WaitsForTheDisk { get; init; }

    /// <summary>Answers on the caller's thread before <see cref="BackendService.Send"/> returns, instead of on a worker.</summary>
    public bool Synchronous { get; init; }

    /// <summary>
    /// Serves the requests of several players at once, as a hosted world does: each player's come in order, since its game sends one
    /// at a time. Only a world on disk does so.
    /// </summary>
    public bool SideBySide { get; init; }

    /// <summary>The PBKDF2 cost of newly stored passphrases.</summary>
    public int HashIterations { get; init; } = Secrets.DefaultIterations;

    /// <summary>
    /// Draws the computer-run players and guilds. Without it there are none; with it, the settings switch them on or off.
    /// </summary>
    public IComputerPlayerLook? ComputerPlayerLook { get; init; }

    /// <summary>
    /// What one play can give, by which records are believed or refused. Without it, only a record's form is checked: every service
    /// that players share is given the game's.
    /// </summary>
    public PlayBounds? Bounds { get; init; }

    /// <summary>Whether a world whose settings do not say has computer-run players: the game and a hosted world say yes.</summary>
    public bool ComputerPlayersByDefault { get; init; }

    /// <summary>
    /// Whether settings that cannot be read are set aside for the shipped ones: yes inside the game, where nobody edits them; no for a
    /// hosted world, whose operator is told what to mend.
    /// </summary>
    public bool MendsDamagedSettings { get; init; }

    /// <summary>Puts what is asked for in a random order in its own; without it, the database shuffles, and no two runs agree.</summary>
    public Random? Shuffler { get; init; }

    /// <summary>Hears of faults and of bad settings, on the thread that met them.</summary>
    /// <remarks>By default they go to standard error, which is opened only when there is one: the game reports them to its log.</remarks>
    public Action<string> ReportProblem { get; init; } = problem => Console.Error.WriteLine(problem);

    /// <summary>For headless games: in memory, no threads, no time but <paramref name="clock"/>'s and no waiting for hashes.</summary>
    public static BackendOptions Deterministic(TimeProvider clock) => new()
    {
        Clock = clock,
        Synchronous = true,
        HashIterations = 1,
        Shuffler = new Random(0),
    };
}
