/*
 * Decides which daily missions, repeating missions and daily bonuses are due, and claims them. A
 * daily claim sets a flag, and the number of flags unlocks the bonuses along the gauge; a
 * repeating mission has its counter lowered instead. The claim methods change the save before
 * anything is paid, so a caller that drops the returned list loses the rewards.
 */
namespace Moravoke.Game.Missions;

// Each claim takes all that is due of its family and returns it, for the caller to pay.
internal partial class MissionManager
{
    public static int DailyMissionsClaimed => Save.dailyMissionComplete.Count(claimed => claimed);

    public static bool IsDailyReady(DailyMissionType type) =>
        !Save.dailyMissionComplete[(int)type] && GetDailyMissionData(type) >= GetDailyMissionRequireData(type);

    public static bool IsRepeatReady(RepeatMissionType type) => GetRepeatMissionData(type) >= CsvReader.repeatMissionInfo[(int)type].Target;

    /// <param name="step">A reward along the day's gauge.</param>
    public static bool IsDailyBonusReady(int step) =>
        step >= Save.dailyMissionCompleteRewardCount && step < CsvReader.dailyMissionCompleteInfo.Count
        && DailyMissionsClaimed >= CsvReader.dailyMissionCompleteInfo[step].Target;

    public List<Reward> ClaimDailyMissions()
    {
        List<Reward> rewards = [];
        foreach (var type in Enum.GetValues<DailyMissionType>().Where(IsDailyReady))
        {
            // The flag bars a second claim and also adds one to DailyMissionsClaimed, which can
            // make a bonus ready.
            Save.dailyMissionComplete[(int)type] = true;
            Manager.AddUserData(UserData.DailyMissionCompleteCount, 1);
            rewards.AddRange(CsvReader.dailyMissionInfo[(int)type].Rewards);
        }

        return rewards;
    }

    /// <summary>Takes every whole multiple of a target; the rest goes on counting.</summary>
    public List<Reward> ClaimRepeatMissions()
    {
        List<Reward> rewards = [];
        foreach (var type in Enum.GetValues<RepeatMissionType>().Where(IsRepeatReady))
        {
            var mission = CsvReader.repeatMissionInfo[(int)type];
            // With a target of 10 and a count of 25, times is 2: 20 is taken off, 5 stays, and
            // each reward is doubled.
            var times = Math.Truncate(GetRepeatMissionData(type) / mission.Target);
            AddRepeatMissionData(type, -mission.Target * times);
            rewards.AddRange(mission.Rewards.Select(reward => reward with { Amount = reward.Amount * times }));
        }

        return rewards;
    }

    public List<Reward> ClaimDailyBonuses()
    {
        List<Reward> rewards = [];
        // The saved count is the next step to test, and raising it marks that step as taken. With
        // targets of 2, 4 and 6, five missions claimed and no bonus taken yet, steps 0 and 1 are
        // paid and the loop stops at step 2.
        while (IsDailyBonusReady(Save.dailyMissionCompleteRewardCount))
            rewards.AddRange(CsvReader.dailyMissionCompleteInfo[Save.dailyMissionCompleteRewardCount++].Rewards);
        return rewards;
    }
}
