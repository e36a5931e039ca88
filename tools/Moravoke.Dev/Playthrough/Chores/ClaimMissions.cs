/*
 * Claims finished missions from the mission popup, at most one daily line, one gauge step and one
 * repeating line a visit. The same three properties decide whether a visit is worthwhile and name
 * the line to tap, with null for nothing ready.
 */
using static Moravoke.Game.Missions.MissionManager;

namespace Moravoke.Dev;

/// <summary>The daily missions, their gauge and the repeating ones.</summary>
internal sealed class ClaimMissions() : Chore(restSeconds: 240)
{
    protected override bool IsWorthDoing => IsOpen(LockContentManager.LockContent.Mission) && (Daily ?? Bonus ?? Repeating) is not null;

    private static string? Daily => CsvReader.dailyMissionInfo.FirstOrDefault(row => IsDailyReady((DailyMissionType)row.RowIndex))?.key;

    private static string? Bonus => Save.dailyMissionCompleteRewardCount is var step && IsDailyBonusReady(step) ? $"Step{step}" : null;

    private static string? Repeating =>
        CsvReader.repeatMissionInfo.FirstOrDefault(row => IsRepeatReady((RepeatMissionType)row.RowIndex))?.key;

    protected override void Perform(Player player)
    {
        player.Tap("RightRail/Mission");
        // Each property is read just before its own call, so the gauge is judged after the daily
        // line has been tapped.
        Claim(MissionPopup.TabType.DailyMission, Daily);
        Claim(MissionPopup.TabType.DailyMission, Bonus is { } step ? $"{step}/Item" : null);
        Claim(MissionPopup.TabType.RepeatMission, Repeating);

        void Claim(MissionPopup.TabType tab, string? line)
        {
            if (line is null)
                return;

            player.Tap($"MissionPopup/Tab{(int)tab}");
            player.Tap($"MissionPopup/{line}");
        }
    }
}
