// The game's state, and SDL's, is static.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Moravoke.Desktop.Tests;

internal sealed class LinuxTheoryAttribute : TheoryAttribute
{
    /// <summary>
    /// xUnit runs the theory where Skip is null; any other text skips it and is reported as the
    /// reason.
    /// </summary>
    public LinuxTheoryAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Needs Xvfb.";
}

internal sealed class LinuxFactAttribute : FactAttribute
{
    public LinuxFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Needs Xvfb.";
}
