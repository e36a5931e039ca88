using System.Data.Common;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Moravoke.Backend;
using Moravoke.Game.Core;
using Moravoke.Game.Ranking;
using static Moravoke.Game.UI.WordManager;

namespace Moravoke.Desktop;

/// <summary>Puts the game together with its window, sound, files and backend, and takes them apart again in order.</summary>
internal static class DesktopApp
{
    /// <summary>
    /// Begins on workers what needs nothing of the command line, while it is read: the tables, which the game's start waits for
    /// first; the art's index and pack, which the game's start and the first frame draw from; and the search for what the
    /// features declare.
    /// </summary>
    /// <returns>Done once the tables are read.</returns>
    public static Task ReadContent()
    {
        StartSteps.Record("runtime", Launch.Began);
        var tables = Task.Run(() => StartSteps.Time("tables", CsvReader.LoadAll));
        _ = Task.Run(() => StartSteps.Time("art", () => Assets.Library.Open()));
        _ = Task.Run(GameApp.Prepare);
        return tables;
    }

    public static int Run(Task content, string folder, Uri? server, bool useOpenGl)
    {
        StartSteps.Record("command line", Launch.Began);
        try
        {
            Play(content, folder, server, useOpenGl);
            return 0;
        }
        catch (StartupException exception)
        {
            Console.Error.WriteLine($"Moravoke cannot start: {exception.Message.ReplaceLineEndings(" ")}");
            exception.Show(content);
            return 1;
        }
    }

    private static void Play(Task content, string folder, Uri? server, bool useOpenGl)
    {
        using var allocator = SystemAllocator.GiveBackFreedMemory();
        using var images = ImagePages.GiveBackAfterStart();
        using var log = new LogFile();

        // The window opens on this thread, as it must, while the folder is claimed on one of its own: the workers are reading the
        // tables and the art. The database is opened, and the game started once the tables are read, meanwhile: the window's driver
        // takes as long as all the rest, and then makes ready for the first frame. The window's icon is drawn here after that, while
        // the game is still starting. The game starts without waiting for the database, whose first answers come on later frames in
        // any case.
        var claiming = OnThreadOfItsOwn("Folder", () => Claim(folder, log));
        var connecting = claiming.ContinueWith(
            claimed =>
            {
                var files = claimed.GetAwaiter().GetResult();
                using var timed = StartSteps.Time("backend");
                var backend = InFolder(folder, () => Connect(folder, server));
                if (backend is BackendService ownWorld)
                    files.Beside(ownWorld);
                return backend;
            },
            CancellationToken.None, TaskContinuationOptions.None, TaskScheduler.Default);
        var device = new DesktopDevice();
        var runtime = new Runtime();
        var backend = new OpeningBackend(connecting);
        var starting = Task.WhenAll(content, claiming).ContinueWith(
            read =>
            {
                read.GetAwaiter().GetResult();

                // Files whose key was lost wait for the world that keeps it, which it takes back before the save is read.
                if (claiming.Result.KeyLost && server is null)
                    Task.WaitAny(connecting);
                GameApp.Start(new PlatformServices { Device = device, Files = claiming.Result, Backend = backend });
            },
            CancellationToken.None, TaskContinuationOptions.None, TaskScheduler.Default);
        using var window = OpenWindow(useOpenGl, claiming, starting, connecting);
        StartSteps.Time("driver", window.Prepare);
        using var icon = StartSteps.Time("icon", GameWindow.DrawIcon);
        using var files = StartSteps.Time("awaiting folder", claiming.GetAwaiter().GetResult);
        using var connection = StartSteps.Time("awaiting backend", () => Opened(connecting, starting));
        using var audio = StartSteps.Time("audio", AudioDevice.TryOpen);
        StartSteps.Time("awaiting game", starting.GetAwaiter().GetResult);
        using var started = runtime;
        window.Show(icon);

        using var interrupt = QuitOn(PosixSignal.SIGINT, device);
        using var terminate = QuitOn(PosixSignal.SIGTERM, device);
        using var hangUp = QuitOn(PosixSignal.SIGHUP, device);
        try
        {
            new FrameLoop(window, runtime, device, audio, FirstFrameShown).Run();
        }
        finally
        {
            GameApp.Close();
        }

        Log.Info("The window was closed.");
    }

    private static void FirstFrameShown() => Log.Info(StartSteps.Report(Launch.Began));

    /// <summary>
    /// The folder is claimed before the log is opened, so that a second copy leaves the first one's log alone; and before anything
    /// else is kept in it. A log that the disk refuses is opened once the saves are written again.
    /// </summary>
    private static DiskFiles Claim(string folder, LogFile log)
    {
        using var timed = StartSteps.Time("folder");
        var files = InFolder(folder, () => new DiskFiles(folder, Log.Error));
        try
        {
            Log.Info(log.Open(folder) is { } path ? $"Logging to {path}" : $"Nothing can be logged in {Path.GetFullPath(folder)} for now.");
            files.WritesResumed += () =>
            {
                if (log.Reopen()) Log.Info($"Logging to {Path.GetFullPath(folder)} again, with the lines kept meanwhile.");
            };
            return files;
        }
        catch
        {
            files.Dispose();
            throw;
        }
    }

    private static Task<T> OnThreadOfItsOwn<T>(string name, Func<T> work)
    {
        var done = new TaskCompletionSource<T>(TaskCreationOptions.RunContinuationsAsynchronously);
        new Thread(() =>
        {
            try
            {
                done.SetResult(work());
            }
            catch (Exception exception)
            {
                done.SetException(exception);
            }
        })
        { Name = name, IsBackground = true }.Start();
        return done.Task;
    }

    /// <summary>
    /// Where there is no window to be had, the start that went on meanwhile is let finish before its backend and folder are let go;
    /// a folder that cannot be used is what is told, as it would be where there is a window.
    /// </summary>
    private static GameWindow OpenWindow(bool useOpenGl, Task<DiskFiles> claiming, Task starting, Task<IBackend> connecting)
    {
        try
        {
            return new GameWindow(useOpenGl);
        }
        catch (StartupException)
        {
            Task.WaitAny(starting);
            Task.WaitAny(connecting);
            if (connecting.IsCompletedSuccessfully)
                ((IDisposable)connecting.Result).Dispose();
            using var files = claiming.GetAwaiter().GetResult();
            throw;
        }
    }

    /// <summary>Where the backend cannot be opened, the start that went on meanwhile is let finish first.</summary>
    private static IDisposable Opened(Task<IBackend> connecting, Task starting)
    {
        try
        {
            return (IDisposable)connecting.GetAwaiter().GetResult();
        }
        catch
        {
            Task.WaitAny(starting);
            throw;
        }
    }

    private static IBackend Connect(string folder, Uri? server) => server is null
        ? new BackendService(new BackendOptions
        {
            Folder = Path.Combine(folder, BackendOptions.WorldFolder),
            ReportProblem = Log.Error,
            ComputerPlayerLook = new ComputerPlayerLook(),
            ComputerPlayersByDefault = true,
            MendsDamagedSettings = true,
            SetsAsideDamagedDatabase = true,
            WaitsForTheDisk = true,
        })
        : Join(server);

    /// <summary>
    /// Apart, and naming none of the wire's types in its signature, so that a player alone never loads the assembly of the wire:
    /// compiling the caller of code that does would.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
#pragma warning disable CA1859 // Its callers must not see the wire's type, or compiling them would load the wire.
    private static IBackend Join(Uri server) => new HttpBackend(server);
#pragma warning restore CA1859

    private static T InFolder<T>(string folder, Func<T> open)
    {
        try
        {
            return open();
        }
        catch (Exception exception) when (exception is DataFolderInUseException or DataFolderUnwritableException or SettingsException)
        {
            throw new StartupException(exception.Message, Told(exception, folder), Path.GetFullPath(folder));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException or DbException)
        {
            throw new StartupException(
                $"the data folder \"{folder}\" cannot be used (see --data-dir). {exception.Message}", Told(exception, folder),
                Path.GetFullPath(folder));
        }
    }

    /// <summary>
    /// What the player is told of a disk that refused the folder, or the world's database in it; null for any other failure. The
    /// database reports a full disk as a failed write at times, so a disk without room is taken for full.
    /// </summary>
    internal static WordDis? Told(Exception exception, string folder)
    {
        var refusal = exception switch
        {
            DataFolderUnwritableException unwritable => unwritable.Trouble,
            SqliteException { SqliteErrorCode: 13 } => FileTrouble.DiskFull,
            SqliteException { SqliteErrorCode: 8 or 14 } => FileTrouble.NoPermission,
            SqliteException => FileTrouble.Failed,
            DataFolderInUseException => FileTrouble.None,
            IOException or UnauthorizedAccessException => DiskRefusal.Classify(exception),
            _ => FileTrouble.None,
        };
        if (refusal == FileTrouble.Failed && exception is not DataFolderUnwritableException && HasNoRoom(folder))
            refusal = FileTrouble.DiskFull;

        return refusal switch
        {
            FileTrouble.DiskFull => WordDis.StartDiskFull,
            FileTrouble.NoPermission => WordDis.StartNoPermission,
            _ => null,
        };
    }

    private static bool HasNoRoom(string folder)
    {
        const long RoomToStart = 1 << 20;
        try
        {
            return new DriveInfo(Path.GetFullPath(folder)).AvailableFreeSpace < RoomToStart;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return false;
        }
    }

    private static PosixSignalRegistration QuitOn(PosixSignal signal, DesktopDevice device) => PosixSignalRegistration.Create(signal, context =>
    {
        context.Cancel = true;
        device.Quit();
    });
}
