using System.Diagnostics;

namespace Moravoke.Harness;

/// <summary>A program that a test or a tool started, and that does not outlive it.</summary>
internal sealed class Child : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private readonly Process process;
    private readonly Task<string> errors;

    /// <param name="environment">A null value removes the variable.</param>
    public Child(string program, IEnumerable<string> arguments, params (string Name, string? Value)[] environment)
    {
        var start = new ProcessStartInfo(program, arguments);
        start.RedirectStandardInput = start.RedirectStandardOutput = start.RedirectStandardError = true;
        foreach (var (name, value) in environment)
            start.Environment[name] = value;

        process = Process.Start(start)!;
        errors = process.StandardError.ReadToEndAsync();
    }

    public StreamWriter Input => process.StandardInput;

    public StreamReader Output => process.StandardOutput;

    /// <summary>Fails if the program ends first, or if the condition takes far longer than even a busy machine needs.</summary>
    public void RunUntil(Func<bool> condition, string what)
    {
        for (var watch = Stopwatch.StartNew(); !condition(); Thread.Sleep(200))
        {
            if (process.HasExited)
                throw new PlayException($"The program ended before {what}: {errors.Result}");
            if (watch.Elapsed > Patience)
                throw new PlayException($"Waited in vain until {what}.");
        }
    }

    /// <summary>Whether the program has mapped a file of this name into its memory, as it does an assembly that it loads. Linux only.</summary>
    public bool HasMapped(string fileName) =>
        File.ReadLines($"/proc/{process.Id}/maps").Any(line => line.EndsWith($"/{fileName}", StringComparison.Ordinal));

    /// <summary>Whether the program has mapped a shared library of this name, of any version. Linux only.</summary>
    public bool HasMappedLibrary(string name) =>
        File.ReadLines($"/proc/{process.Id}/maps").Any(line => line.Contains($"/{name}.so", StringComparison.Ordinal));

    /// <summary>The processor time of all its threads so far.</summary>
    public TimeSpan ProcessorTime
    {
        get
        {
            process.Refresh();
            return process.TotalProcessorTime;
        }
    }

    public (int ExitCode, string Errors) Finish(TimeSpan? within = null) =>
        process.WaitForExit(within ?? Patience) ? (process.ExitCode, errors.Result) : throw new PlayException("The program did not end.");

    public void AskToEnd()
    {
        using var signal = Process.Start("sh", ["-c", $"kill -TERM {process.Id}"]);
        signal.WaitForExit();
    }

    /// <summary>Ends it without warning. Fails if it has ended by itself.</summary>
    public void Kill()
    {
        if (process.HasExited)
            throw new PlayException($"The program ended by itself: {errors.Result}");

        process.Kill();
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }
}
