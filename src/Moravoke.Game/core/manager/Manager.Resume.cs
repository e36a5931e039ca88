namespace Moravoke.Game;

public partial class Manager
{
    /// <summary>The game clock at the last pause during play; null once that time away has been credited.</summary>
    private DateTime? focusTime;

    /// <summary>Adds time away to the offline reward and to each open workplace, up to their limit, and saves.</summary>
    public static void CreditTimeAway(double seconds)
    {
        Log.Info(FormattableString.Invariant($"OfflineTime : {seconds}"));
        var save = DataManager.localData;
        save.offlineTime = (int)Credited(save.offlineTime);
        if (!LockContentManager.CheckCustomLock(LockContentManager.LockContent.WorkMine))
            save.pickaxeOfflineTime = Credited(save.pickaxeOfflineTime);
        if (!LockContentManager.CheckCustomLock(LockContentManager.LockContent.WorkFactory))
            save.hammerOfflineTime = Credited(save.hammerOfflineTime);
        DataManager.instance.SaveCacheDataWithTime();

        double Credited(double gathered) => Math.Min(gathered + seconds, TimeManager.MaxOfflineTime);
    }

    /// <summary>The host calls this when the frame loop really stands still, as in system sleep, and when it runs again.</summary>
    public void OnApplicationPause(bool paused)
    {
        if (!paused) FaceBookManager.instance.Activate();

        if (paused)
        {
            if (startGame && TimeManager.instance.initCheckTime) focusTime = TimeManager.serverTime;
        }
        else if (startGame)
        {
            TimeManager.instance.UpdateServerTime(ResumePlay);
        }
        else
        {
            TimeManager.instance.UpdateServerTime(_ => RecheckServer(_ => { }));
        }
    }

    private void ResumePlay(string clockResult)
    {
        if (clockResult == "Complete" && TimeManager.instance.initCheckTime && focusTime is { } pausedAt)
        {
            focusTime = null;
            var away = (TimeManager.serverTime - pausedAt).TotalSeconds;
            if (away <= 0) return;

            CreditTimeAway(away);
        }

        NanooManager.instance.NanooDataSave(_ => RecheckServer(result =>
        {
            if (result == "Complete")
                CheckOfflineReward();
            else
                ErrorGame();
        }));
    }

    private void RecheckServer(Action<string> checkComplete) =>
        NanooManager.instance.remoteConfigManager.GetServerRemoteInfo(result =>
        {
            if (result == "Complete") CheckServer(checkComplete);
        });
}
