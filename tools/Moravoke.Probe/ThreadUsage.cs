using System.Runtime.InteropServices;

namespace Moravoke.Dev;

/// <summary>
/// What the calling thread has had of the processor so far, as Linux counts it: a frame that took longer than its thread ran was
/// waiting, for a lock or a page read from disk, or was put aside for another thread.
/// </summary>
/// <param name="Running">Its time on the processor, in user and kernel mode.</param>
/// <param name="Waits">Times that it gave the processor up to wait; <paramref name="Preempted"/>, that it was made to.</param>
/// <param name="DiskFaults">Pages that it touched and that had to be read in first.</param>
internal readonly record struct ThreadUsage(TimeSpan Running, long Waits, long Preempted, long DiskFaults)
{
    private const int OfThisThread = 1;

    /// <summary>Nothing where the system cannot tell.</summary>
    public static ThreadUsage Now()
    {
        if (!OperatingSystem.IsLinux() || getrusage(OfThisThread, out var usage) != 0)
            return default;

        return new(
            TimeSpan.FromMicroseconds(((usage.UserSeconds + usage.SystemSeconds) * 1e6) + usage.UserMicroseconds + usage.SystemMicroseconds),
            usage.VoluntarySwitches, usage.InvoluntarySwitches, usage.MajorFaults);
    }

    public static ThreadUsage operator -(ThreadUsage after, ThreadUsage before) => new(
        after.Running - before.Running, after.Waits - before.Waits, after.Preempted - before.Preempted, after.DiskFaults - before.DiskFaults);

    /// <summary>The layout of Linux's own on 64-bit machines: two times, then fourteen counts.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct Usage
    {
        public long UserSeconds, UserMicroseconds, SystemSeconds, SystemMicroseconds;
        public long MaxResident, SharedText, UnsharedData, UnsharedStack, MinorFaults, MajorFaults, Swaps, BlocksIn, BlocksOut,
            MessagesSent, MessagesReceived, Signals, VoluntarySwitches, InvoluntarySwitches;
    }

#pragma warning disable SYSLIB1054 // Nothing to marshal but a plain struct, and the generated kind needs unsafe code.
    [DllImport("libc.so.6")]
    [DefaultDllImportSearchPaths(DllImportSearchPath.SafeDirectories)]
    private static extern int getrusage(int who, out Usage usage);
#pragma warning restore SYSLIB1054
}
