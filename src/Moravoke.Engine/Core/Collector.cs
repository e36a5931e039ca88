using System.Runtime;

namespace Moravoke.Engine;

/// <summary>
/// Keeps the garbage collector from stopping the game for long while a screen is being built and makes its entrance. A new
/// screen is megabytes of objects that live on; a full collection then, which compacts, would stall the frames that the player
/// watches most closely. Meanwhile a full collection runs in the background, and a compacting one waits until the hold is over.
/// Between frames, where the loop would only wait, it collects the young objects once they fill half their room, so that the
/// collection they would need anyway seldom falls within a frame, least of all within the first frame of a new screen.
/// </summary>
public static class Collector
{
    /// <summary>A young collection, or an older one that the collector makes of it, fits in this much of a wait.</summary>
    public const double IdleSecondsNeeded = 0.008;

    /// <summary>The room of the young generation, which the program's configuration caps; null where it does not.</summary>
    [ProcessWide]
    private static readonly long? YoungBudget = GC.GetConfigurationVariables().GetValueOrDefault("GCGen0MaxBudget") is long bytes && bytes > 0
        ? bytes
        : null;

    [ProcessWide]
    private static (int Collections, long Allocated) lastSeen;

    // The process's, so that a world that ends during a hold hands the setting back rather than forgetting it.
    [ProcessWide]
    private static double heldUntil = double.NegativeInfinity;

    [ProcessWide]
    private static GCLatencyMode? before;

    public static bool IsHeldOff => before is not null;

    /// <summary>From now until so many seconds of frames have passed; a later hold extends an earlier one.</summary>
    public static void HoldOff(float seconds)
    {
        heldUntil = Math.Max(heldUntil, Clock.In(seconds));
        if (before is not null)
            return;

        before = GCSettings.LatencyMode;
        GCSettings.LatencyMode = GCLatencyMode.SustainedLowLatency;
    }

    /// <summary>
    /// After a frame has been shown, with so many seconds to wait before the next: collects now if the young objects fill half
    /// their room and a collection fits in the wait.
    /// </summary>
    /// <returns>Whether it collected.</returns>
    public static bool UseWait(double idleSeconds)
    {
        if (YoungBudget is not { } budget) return false;

        var collections = GC.CollectionCount(0);
        if (collections != lastSeen.Collections) lastSeen = (collections, GC.GetTotalAllocatedBytes());
        if (!IsDue(GC.GetTotalAllocatedBytes() - lastSeen.Allocated, budget, idleSeconds)) return false;

        GC.Collect(0, GCCollectionMode.Forced, blocking: true);
        lastSeen = (GC.CollectionCount(0), GC.GetTotalAllocatedBytes());
        return true;
    }

    /// <summary>Whether the young objects made since the last collection are worth collecting in a wait of that length.</summary>
    public static bool IsDue(long youngBytes, long budget, double idleSeconds) => idleSeconds >= IdleSecondsNeeded && youngBytes >= budget / 2;

    /// <summary>At the end of each frame.</summary>
    internal static void Update()
    {
        if (before is not null && Clock.HasReached(heldUntil))
            Release();
    }

    /// <summary>When a runtime goes: the process's setting is not a world's.</summary>
    internal static void Release()
    {
        heldUntil = double.NegativeInfinity;
        if (before is not { } mode)
            return;

        before = null;
        GCSettings.LatencyMode = mode;
    }
}
