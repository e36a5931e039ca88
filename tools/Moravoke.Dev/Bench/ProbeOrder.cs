namespace Moravoke.Dev;

internal enum WindowTrial { SignUp, Launch, Frames, Screens, Minimised }

/// <summary>What the benchmark tells the probe in the game's process, through the environment.</summary>
/// <param name="LaunchedAt">A stopwatch timestamp, which all processes of a machine share.</param>
internal sealed record ProbeOrder(WindowTrial Trial, string ResultFile, long LaunchedAt)
{
    public const string Variable = "MORAVOKE_PROBE";

    public static ProbeOrder Received => Environment.GetEnvironmentVariable(Variable)?.Split(' ', 3) is [var trial, var time, var file]
        ? new(Enum.Parse<WindowTrial>(trial), file, long.Parse(time))
        : throw new InvalidOperationException($"{Variable} is not set.");

    public override string ToString() => $"{Trial} {LaunchedAt} {ResultFile}";
}
