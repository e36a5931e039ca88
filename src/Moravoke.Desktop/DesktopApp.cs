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

        // The art, the tables and the database are read while the window opens; the art goes on for a few seconds behind the title.
        new Thread(() => Assets.Library.ReadAhead()) { Name = "Read ahead", IsBackground = true }.Start();
        var tables = Task.Run(CsvReader.LoadAll);
        var connecting = Task.Run(() => InFolder(folder, () => Connect(folder, server)));
        using var window = new GameWindow(useOpenGl);
        var backend = connecting.GetAwaiter().GetResult();
        using var connection = (IDisposable)backend;
        tables.GetAwaiter().GetResult();

        using var audio = AudioDevice.TryOpen();
        using var runtime = new Runtime();
        var device = new DesktopDevice();
        using var interrupt = QuitOn(PosixSignal.SIGINT, device);
        using var terminate = QuitOn(PosixSignal.SIGTERM, device);
        using var hangUp = QuitOn(PosixSignal.SIGHUP, device);
        GameApp.Start(new PlatformServices
        {
            Device = device,
            Files = files,
            Backend = backend,
        });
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
