namespace Moravoke.Game.Core;

internal static partial class GameApp
{
    /// <summary>The frame loop has stood still, as in system sleep, and runs again. Merely losing the focus is not that.</summary>
    public static void StoodStill() => Log.Guard(() =>
    {
        Manager.instance.OnApplicationPause(paused: true);
        Manager.instance.OnApplicationPause(paused: false);
    });

    /// <summary>The last save, as the window closes.</summary>
    public static void Close() => Log.Guard(DataManager.instance.SaveCacheDataWithTime);
}
