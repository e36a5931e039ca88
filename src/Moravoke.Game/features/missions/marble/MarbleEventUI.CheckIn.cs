namespace Moravoke.Game.Missions;

internal partial class MarbleEventUI
{
    /// <summary>The check-in event runs until the spring end date; every login calendar pays only while it does.</summary>
    public static bool CheckCheckInEvent() =>
        Tools.TryParseDate(NanooManager.instance.remoteConfigManager.springLoginEndDate, out var end) && end > TimeManager.serverTime;
}
