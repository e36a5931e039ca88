namespace Moravoke.Desktop.Tests;

/// <summary>A program that a test started, and that does not outlive it.</summary>
internal sealed class Child : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private readonly Process process;
    private readonly Task<string> errors;

    /// <param name="environment">A null value removes the variable.</param>
    public Child(string program, IEnumerable<string> arguments, params (string Name, string? Value)[] environment)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var (name, value) in environment)
            start.Environment[name] = value;

        process = Process.Start(start)!;
        errors = process.StandardError.ReadToEndAsync();
    }

    public StreamReader Output => process.StandardOutput;

    /// <summary>Fails if the program ends first, or if the condition takes far longer than even a busy machine needs.</summary>
    public void RunUntil(Func<bool> condition, string what)
    {
        for (var watch = Stopwatch.StartNew(); !condition(); Thread.Sleep(200))
        {
            Assert.False(process.HasExited, $"The program ended before {what}: {(process.HasExited ? errors.Result : "")}");
            Assert.True(watch.Elapsed < Patience, $"Waited in vain until {what}.");
        }
    }

    public (int ExitCode, string Errors) Finish()
    {
        Assert.True(process.WaitForExit(Patience), "The program did not end.");
        return (process.ExitCode, errors.Result);
    }

    public void AskToEnd()
    {
        using var signal = Process.Start("sh", ["-c", $"kill -TERM {process.Id}"]);
        signal.WaitForExit();
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }
}
