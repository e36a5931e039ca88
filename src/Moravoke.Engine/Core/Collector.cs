using System.Runtime;

namespace Moravoke.Engine;

/// <summary>
/// Keeps the garbage collector from stopping the game for long while a screen is being built and makes its entrance. A new
/// screen is megabytes of objects that live on; a full collection then, which compacts, would stall the frames that the player
/// watches most closely. Meanwhile a full collection runs in the background, and a compacting one waits until the hold is over.
/// Between frames, where the loop would only wait, it collects the young objects once they fill half their room, so that the
/// collection they would need anyway seldom falls within a frame, least of all within the first frame of a new screen. A screen
/// that has been let go leaves most of its tree among the old objects, which only a full collection looks at, and the runtime starts
/// one only once they have grown by a good part again: so after a screen has gone, once no hold is on, it starts a full one in the
/// background, which stops the game for moments only, so that what the screen held is free for the next one rather than the heap
/// growing around it.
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

    /// <summary>Whether a full collection runs beside the game rather than stopping it, as the program's configuration says.</summary>
    [ProcessWide]
    private static readonly bool InTheBackground = GC.GetConfigurationVariables().GetValueOrDefault("ConcurrentGC") is true;

    /// <summary>A player looking through screens lets one go every second or so; one collection serves them all.</summary>
    public const double SecondsBetweenTidyings = 5;

    /// <summary>Since a screen was let go, none has run.</summary>
    private static bool tidyingDue;

    private static double lastTidied = double.NegativeInfinity;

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

    /// <summary>A screen's tree has been let go.</summary>
    public static void ScreenLetGo() => tidyingDue = true;

    /// <summary>
    /// After a frame has been shown, with so many seconds to wait before the next: starts a full collection in the background if
    /// a screen has gone since the last (<see cref="IsTidyingDue"/>), or collects now if the young objects fill half their room and
    /// a collection fits in the wait.
    /// </summary>
    /// <returns>Whether it collected.</returns>
    public static bool UseWait(double idleSeconds)
    {
        if (InTheBackground && IsTidyingDue(tidyingDue, IsHeldOff, Clock.Time - lastTidied, idleSeconds))
        {
            (tidyingDue, lastTidied) = (false, Clock.Time);
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
            return true;
        }

        if (YoungBudget is not { } budget) return false;

        var collections = GC.CollectionCount(0);
        if (collections != lastSeen.Collections) lastSeen = (collections, GC.GetTotalAllocatedBytes());
        if (!IsDue(GC.GetTotalAllocatedBytes() - lastSeen.Allocated, budget, idleSeconds)) return false;

        GC.Collect(Generation(GC.GetGCMemoryInfo().GenerationInfo[1].SizeAfterBytes, budget), GCCollectionMode.Forced, blocking: true);
        lastSeen = (GC.CollectionCount(0), GC.GetTotalAllocatedBytes());
        return true;
    }

    /// <summary>
    /// The young collection of a wait takes the older of the young generations too once what the earlier ones moved into it fills a
    /// quarter of the young room. Its own budget is larger than the younger's, and the runtime collects it only once that is spent:
    /// in battle, objects that live a few seconds fill it by more than a megabyte in a minute, nearly all of it dead by then, which
    /// stays committed meanwhile. Kept this small, it adds little to the collection.
    /// </summary>
    public static int Generation(long olderYoungBytes, long budget) => olderYoungBytes >= budget / 4 ? 1 : 0;

    /// <summary>
    /// Whether to start the background collection now: a screen has gone, none is being built or making its entrance, the last
    /// was long enough ago, and the wait fits the moment that it stops the game.
    /// </summary>
    public static bool IsTidyingDue(bool screenLetGo, bool heldOff, double secondsSinceLast, double idleSeconds) =>
        screenLetGo && !heldOff && secondsSinceLast >= SecondsBetweenTidyings && idleSeconds >= IdleSecondsNeeded;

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
