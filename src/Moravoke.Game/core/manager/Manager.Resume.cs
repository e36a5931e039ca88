using static Moravoke.Game.Backend.NanooManager;

namespace Moravoke.Game.Core;

internal partial class Manager
{
    /// <summary>The game clock at the last pause during play; null once that time away has been credited.</summary>
    private DateTime? focusTime;

    /// <summary>Adds time away to the offline reward and to each open workplace, up to their limit, and saves.</summary>
    public static void CreditTimeAway(double seconds)
    {
        Log.Info(FormattableString.Invariant($"OfflineTime : {seconds}"));
        var save = DataManager.localData;
        save.offlineTime = (int)Math.Min(save.offlineTime + seconds, TimeManager.MaxOfflineTime);
        GameTools.AddPickaxeTime(seconds);
        GameTools.AddHammerTime(seconds);
        DataManager.instance.SaveCacheDataWithTime();
    }

    /// <summary>The host calls this when the frame loop really stands still, as in system sleep, and when it runs again.</summary>
    public void OnApplicationPause(bool paused)
    {
        if (paused)
        {
            if (startGame && TimeManager.instance.initCheckTime) focusTime = TimeManager.serverTime;
            return;
        }

        FaceBookManager.instance.Activate();
        TimeManager.instance.UpdateServerTime(startGame ? ResumePlay : _ => RecheckServer(_ => { }));
    }

    private void ResumePlay(string clockResult)
    {
        if (clockResult == ProgressComplete && TimeManager.instance.initCheckTime && focusTime is { } pausedAt)
        {
            focusTime = null;
            if (!TimeManager.CreditTimeAway(pausedAt, TimeManager.serverTime)) return;
        }

        NanooManager.instance.NanooDataSave(_ => RecheckServer(result =>
        {
            if (result == ProgressComplete)
                CheckOfflineReward();
            else
                ErrorGame();
        }));
    }

    private void RecheckServer(Action<string> checkComplete) =>
        NanooManager.instance.remoteConfigManager.GetServerRemoteInfo(result =>
        {
            if (result == ProgressComplete) CheckServer(checkComplete);
        });
}
