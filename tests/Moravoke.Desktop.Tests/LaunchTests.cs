namespace Moravoke.Desktop.Tests;

public sealed class LaunchTests
{
    private const string Figures = "R 31520 31520 7563 0 -1 4194304 97 0 0 0 0 0 0 0 20 0 1 0 6435652 3133440 382 18446744073709551615";

    /// <summary>How long ago the process began, from the kernel's line of its figures and the time since boot.</summary>
    [Theory]
    [InlineData("31522 (dotnet) " + Figures, "64358.02 355667.77", 1.5)]
    [InlineData("31522 (a) b (c) " + Figures, "64356.52 355667.77", 0.0)]
    [InlineData("31522 (dotnet) R 31520 31520", "64358.02 355667.77", null)]
    [InlineData("31522 (dotnet) " + Figures, "", null)]
    public void ItsAgeIsTheTimeSinceBootLessItsStart(string stat, string uptime, double? seconds) =>
        Assert.Equal(seconds, Launch.AgeOf(stat, uptime) is { } age ? Math.Round(age.TotalSeconds, 3) : null);
}
