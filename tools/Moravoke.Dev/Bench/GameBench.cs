using System.Diagnostics;
using System.Text.Json;

namespace Moravoke.Dev;

/// <summary>Runs the published game, as ./play does, on a virtual display with software OpenGL, and with a probe inside it.</summary>
internal sealed class GameBench : IDisposable
{
    private const int Launches = 5;

    private readonly string folder = Directory.CreateTempSubdirectory("moravoke-bench-").FullName;
    private VirtualDisplay? display;

    private string DataFolder => Path.Combine(folder, "data");

    public Reading StartUp()
    {
        var launches = Enumerable.Range(0, Launches).SelectMany(_ => Run(WindowTrial.Launch)).OrderBy(launch => launch.Value).ToList();
        return launches[Launches / 2] with { Note = FormattableString.Invariant($"the slowest of {Launches}: {launches[^1].Value:0.00} s") };
    }

    /// <summary>Each trial is a new process of a late-game player, whose graphics driver has never seen the game's shaders.</summary>
    public Reading[] Run(WindowTrial trial)
    {
        if (trial != WindowTrial.SignUp && !File.Exists(ResultOf(WindowTrial.SignUp)))
            Run(WindowTrial.SignUp);

        display ??= new VirtualDisplay(folder);
        var order = new ProbeOrder(trial, ResultOf(trial), Stopwatch.GetTimestamp());
        using var game = order.Launch(DataFolder, display);
        var (exitCode, errors) = game.Finish(TimeSpan.FromMinutes(10));
        if (exitCode != 0)
            throw new PlayException(errors);
        if (!File.ReadAllText(Path.Combine(DataFolder, "game.log")).Contains("Drawing with OpenGL"))
            throw new PlayException("The window has no OpenGL.");

        Console.Error.Write(errors);
        return JsonSerializer.Deserialize<Reading[]>(File.ReadAllText(order.ResultFile))!;
    }

    public void Dispose()
    {
        display?.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    private string ResultOf(WindowTrial trial) => Path.Combine(folder, $"{trial}.json");
}
