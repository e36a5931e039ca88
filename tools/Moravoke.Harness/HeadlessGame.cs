using Moravoke.Backend;

namespace Moravoke.Harness;

/// <summary>
/// The real game without a window: a folder of its own, clocks stepped by hand, a seeded random source and a backend in the same
/// process. The game's state is static, so there is one at a time. Nothing runs until <see cref="Launch"/> or <see cref="Play"/>.
/// </summary>
internal sealed partial class HeadlessGame : IDisposable
{
    private readonly HeadlessOptions options;
    private readonly Random random;
    private Runtime runtime;
    private DiskFiles? files;
    private bool disposed;

    public HeadlessGame(HeadlessOptions? options = null)
    {
        this.options = options ??= new();
        random = new Random(options.Seed);
        Folder = options.DataFolder ?? Directory.CreateTempSubdirectory("moravoke-").FullName;
        Device = new HeadlessDevice(options);
        // Where the window's game keeps its world, so that a folder kept here opens in the window as it is.
        Backend = new BackendService(BackendOptions.Deterministic(Device) with
        {
            Folder = options.DataFolder is { } kept ? Path.Combine(kept, BackendOptions.WorldFolder) : null,
            SetsAsideDamagedDatabase = true,
            WaitsForTheDisk = true,
            ReportProblem = AddFault,
            ComputerPlayerLook = new ComputerPlayerLook(),
            ComputerPlayersByDefault = options.ComputerPlayers,
            MendsDamagedSettings = true,
        });
        Network = new Network(options.Server ?? Backend);
        runtime = NewProcess();
        Log.Written += OnLog;
    }

    public string Folder { get; }

    public HeadlessDevice Device { get; }

    /// <summary>The language that <see cref="Play"/> gives the save.</summary>
    public WordManager.Language Language => options.Language;

    /// <summary>It outlives restarts, as a server would.</summary>
    public BackendService Backend { get; }

    /// <summary>What lies between the game and its backend.</summary>
    public Network Network { get; }

    public bool IsLaunched => files is not null;

    /// <summary>The window's size in pixels, whose shape the screen takes. It outlives restarts.</summary>
    public Vector2 Window
    {
        get => field == default ? options.Window : field;
        set
        {
            field = value;
            runtime.Fit((int)value.X, (int)value.Y);
        }
    }

    /// <summary>Starts the program, and plays its first frame.</summary>
    /// <param name="firstScene"><see cref="SceneName.None"/> gives the long-lived objects and an empty scene.</param>
    public void Launch(SceneName firstScene = SceneName.TitleScene)
    {
        if (IsLaunched)
            throw new InvalidOperationException("The game is already running.");

        files = new DiskFiles(Folder, Log.Error);
        if (options.Server is null)
            files.Beside(Backend);
        var platform = new PlatformServices
        {
            Device = Device,
            Files = files,
            Backend = Network,
        };
        GameApp.Start(options.Rewire(platform), firstScene);
        Step();
    }

    /// <summary>Closes the window, and launches the game again so many seconds later. It is then on the title.</summary>
    /// <param name="crash">Ends the program without its last save.</param>
    public void Restart(double secondsLater = 0, bool crash = false)
    {
        EndProcess(crash);
        Device.Now += TimeSpan.FromSeconds(secondsLater);
        Device.QuitRequested = false;
        runtime = NewProcess();
        Launch();
    }

    /// <exception cref="PlayException">A fault was logged after the last step.</exception>
    public void Dispose()
    {
        if (disposed)
            return;

        disposed = true;
        EndProcess(crash: options.DataFolder is null);
        Log.Written -= OnLog;
        Backend.Dispose();
        StaticState.Reset();
        if (options.DataFolder is null)
            Directory.Delete(Folder, recursive: true);

        ThrowFaults();
    }

    private Runtime NewProcess()
    {
        StaticState.Reset();
        Assets.Missing += path => AddFault($"Missing asset: {path}");
        var process = new Runtime(random);
        process.Fit((int)Window.X, (int)Window.Y);
        return process;
    }

    private void EndProcess(bool crash)
    {
        if (IsLaunched && !crash)
            GameApp.Close();

        runtime.Dispose();
        files?.Dispose();
        files = null;
    }
}
