using System.Runtime;

namespace Moravoke.Engine;

/// <summary>
/// Keeps the garbage collector from stopping the game for long while a screen is being built and makes its entrance. A new
/// screen is megabytes of objects that live on; a full collection then, which compacts, would stall the frames that the player
/// watches most closely. Meanwhile a full collection runs in the background, and a compacting one waits until the hold is over.
/// </summary>
public static class Collector
{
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
