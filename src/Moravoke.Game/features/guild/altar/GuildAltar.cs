using System.Globalization;

namespace Moravoke.Game.Guilds;

/// <summary>
/// The guild's monthly altar: each rung pays every member once a month, once the guild's score has reached it and the member has
/// been in the guild a whole day. The claimed marks are the member's own and go with it to another guild.
/// </summary>
internal static class GuildAltar
{
    private static DataManager.Data Save => DataManager.localData;

    /// <summary>The guild's score on the guild score board, as last read.</summary>
    public static double GuildScore => NanooManager.instance.leaderBoardManager.personalGuildRecordInfo.score;

    public static bool IsClaimed(int row) => row >= 0 && row < Save.guildScoreReward.Count && Save.guildScoreReward[row];

    /// <summary>A score equal to the rung's opens it.</summary>
    public static bool IsReached(int row) => row >= 0 && row < CsvReader.guildScoreRewardInfo.Count
        && CsvReader.guildScoreRewardInfo[row].RequiredScore <= GuildScore;

    public static bool CanClaim(int row) =>
        GuildManager.IsInGuild() && GuildManager.CheckGuildInDate(GuildManager.GuildAltarRewardRequire) && IsReached(row) && !IsClaimed(row);

    /// <summary>Why the rung cannot be claimed now, as the notice says it; null when it can.</summary>
    public static string? Refusal(int row)
    {
        if (!IsReached(row)) return WordDis.GuildNotEnoughScore.Text();
        if (IsClaimed(row)) return WordDis.AlreadyAcquireReward.Text();
        if (GuildManager.CheckGuildInDate(GuildManager.GuildAltarRewardRequire)) return null;

        var left = GuildManager.GetGuildContentCheckTime(GuildManager.GuildAltarRewardRequire);
        return WordDis.GuildRewardDateError.Text(WordManager.GetRemainTimeString(left, WordManager.GetRemainTimeSplit(left)));
    }

    /// <summary>Marks the rung claimed and pays it; the caller has asked <see cref="Refusal"/> first.</summary>
    public static void Claim(int row)
    {
        Save.guildScoreReward[row] = true;
        Save.guildScoreRewardCount[row]++;
        Reward.Pay(CsvReader.guildScoreRewardInfo[row].Rewards);
        TimeManager.SetSaveTime(0);
    }

    /// <summary>The first rung not claimed this month, or null when all are.</summary>
    public static int? NextUnclaimed() => Save.guildScoreReward.FindIndex(claimed => !claimed) is >= 0 and var row ? row : null;

    /// <summary>
    /// On the first of the month the altar stays shut between two times of day, both included, while the month's scores settle. A
    /// time that cannot be read locks nothing.
    /// </summary>
    public static bool IsTimeLocked(DateTime now, string lockStart, string lockEnd) =>
        TryTime(lockStart, out var start) && TryTime(lockEnd, out var end) && start <= now.TimeOfDay && now.TimeOfDay <= end;

    public static bool TryTime(string text, out TimeSpan time) => TimeSpan.TryParse(text, CultureInfo.InvariantCulture, out time);

    /// <summary>The time left until the month's reset: days, hours and minutes, or hours, minutes and seconds in its last day.</summary>
    public static string ResetClock(TimeSpan left)
    {
        left = left < TimeSpan.Zero ? TimeSpan.Zero : left;
        var (big, middle, small, units) = left.TotalDays >= 1
            ? ((int)left.TotalDays, left.Hours, left.Minutes, (Word.Day, Word.Hour, Word.Minute))
            : ((int)left.TotalHours, left.Minutes, left.Seconds, (Word.Hour, Word.Minute, Word.Second));
        return $"{WordDis.RemainResetTime.Text()} : {WordManager.JoinUnits([(big, units.Item1), (middle, units.Item2), (small, units.Item3)], padded: true)}";
    }
}
