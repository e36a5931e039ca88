namespace Moravoke.Game.Backend;

// The remote configuration is read again each half hour.
internal sealed partial class TimeManager
{
    private long refreshedHalfHour;

    private static long HalfHour => serverTime.Ticks / (30 * TimeSpan.TicksPerMinute);

    /// <summary>Compares half hours rather than waiting for their first second, which a new reading of the clock may skip.</summary>
    private void CheckHalfHour()
    {
        if (HalfHour <= refreshedHalfHour) return;

        refreshedHalfHour = HalfHour;

        // Spread out, so that not every player asks in the same second.
        After(Rng.Range(1, 10), Refresh);
    }

    private void Refresh()
    {
        if (!initCheckTime) return;

        Log.Info("30 and 00 Init");
        var gateway = NanooManager.instance;
        var remote = gateway.remoteConfigManager;
        remote.GetServerRemoteInfo(_ =>
        {
            var isStaff = gateway.versionManager.CheckTestVersion() || gateway.skipServerCheck;
            if (!isStaff && remote.MaintenanceNoticeAt(serverTime) is { } notice)
                gateway.NanooDataSave(NanooManager.Then(_ => NanooManager.StopWithNotice(notice), null));
            if (!remote.eventLogToggle) EventLogManager.instance.CloseEvent();
        });
        remote.GetNotificationRemoteInfo(null);
        remote.GetEventDataRemoteInfo(null);
        remote.GetRankingTableRemoteInfo(null);
    }
}
