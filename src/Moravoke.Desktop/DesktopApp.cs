using System.Data.Common;
using System.Runtime.InteropServices;
using Moravoke.Backend;

namespace Moravoke.Desktop;

/// <summary>Puts the game together with its window, sound, files and backend, and takes them apart again in order.</summary>
internal static class DesktopApp
{
    public static int Run(string folder, Uri? server, bool useOpenGl)
    {
        try
        {
            Play(folder, server, useOpenGl);
            return 0;
        }
        catch (StartupException exception)
        {
            Console.Error.WriteLine($"Moravoke cannot start: {exception.Message.ReplaceLineEndings(" ")}");
            return 1;
        }
    }

    private static void Play(string folder, Uri? server, bool useOpenGl)
    {
        // The folder is claimed before the log is opened, so that a second copy leaves the first one's log alone.
        using var allocator = SystemAllocator.GiveBackFreedMemory();
        using var log = new LogFile();
        using var files = InFolder(folder, () => new DiskFiles(folder, Log.Error));
        Log.Info($"Logging to {InFolder(folder, () => log.Open(folder))}");

        // The art, the tables and the database are read, what the features declare is found, and the game is started, while the
        // window opens: it has to be opened on this thread, and its driver takes as long as all the rest, and then makes ready for
        // the first frame for as long as the game is starting. The art goes on for a few seconds behind the title. The game starts
        // without waiting for the database, whose first answers come on later frames in any case.
        new Thread(() => Assets.Library.ReadAhead()) { Name = "Read ahead", IsBackground = true }.Start();
        _ = Task.Run(GameApp.Prepare);
        var tables = Task.Run(CsvReader.LoadAll);
        var connecting = Task.Run(() => InFolder(folder, () => Connect(folder, server)));
        var device = new DesktopDevice();
        var runtime = new Runtime();
        var backend = new OpeningBackend(connecting);
        var starting = Task.Run(() =>
        {
            tables.GetAwaiter().GetResult();
            GameApp.Start(new PlatformServices { Device = device, Files = files, Backend = backend });
        });
        using var window = OpenWindow(useOpenGl, starting, connecting);
        window.Prepare(() => !starting.IsCompleted);
        using var connection = Opened(connecting, starting);
        using var audio = AudioDevice.TryOpen();
        starting.GetAwaiter().GetResult();
        using var started = runtime;
        window.Show();

        using var interrupt = QuitOn(PosixSignal.SIGINT, device);
        using var terminate = QuitOn(PosixSignal.SIGTERM, device);
        using var hangUp = QuitOn(PosixSignal.SIGHUP, device);
        try
        {
            new FrameLoop(window, runtime, device).Run();
        }
        finally
        {
            GameApp.Close();
        }

        Log.Info("The window was closed.");
    }

    /// <summary>Where there is no window to be had, the start that went on meanwhile is let finish before its backend is closed.</summary>
    private static GameWindow OpenWindow(bool useOpenGl, Task starting, Task<IBackend> connecting)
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
            Folder = Path.Combine(folder, "world"),
            ReportProblem = Log.Error,
            ComputerPlayerLook = new ComputerPlayerLook(),
            ComputerPlayersByDefault = true,
        })
        : new HttpBackend(server);

    private static T InFolder<T>(string folder, Func<T> open)
    {
        try
        {
            return open();
        }
        catch (Exception exception) when (exception is DataFolderInUseException or DataFolderUnwritableException or SettingsException)
        {
            throw new StartupException(exception.Message);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException or DbException)
        {
            throw new StartupException($"the data folder \"{folder}\" cannot be used (see --data-dir). {exception.Message}");
        }
    }

    private static PosixSignalRegistration QuitOn(PosixSignal signal, IDevice device) => PosixSignalRegistration.Create(signal, context =>
    {
        context.Cancel = true;
        device.Quit();
    });
}
