/*
 * Turns the counters stored for a difficulty into the lines of text for one page of the memory
 * book. Lines picks the counters by page and reads them through its local functions Value and
 * Count, and PlayTimeText handles the one that is a duration.
 */
using static Moravoke.Game.Stage.MainContentManager;
using static Moravoke.Game.Core.StageRecordData;

namespace Moravoke.Game.Screens;

/// <summary>Puts into words how far the player had come on the day that a difficulty was cleared.</summary>
internal static class MemoryRecord
{
    /// <summary>
    /// The order here is the order on the page. Kinds marked false are listed only when their count
    /// is above zero; the others appear even at zero.
    /// </summary>
    private static readonly (StageRecordData Kind, WordDis Text, bool Always)[] Summons =
    [
        (EquipmentSummonCount, WordDis.MemoryEquipmentSummonCount, true),
        (SkillSummonCount, WordDis.MemorySkillSummonCount, true),
        (CompanionSummonCount, WordDis.MemoryCompanionSummonCount, true),
        (RidingSummonCount, WordDis.MemoryRidingSummonCount, true),
        (ArtifactSummonCount, WordDis.MemoryArtifactSummonCount, true),
        (BulletSummonCount, WordDis.MemoryBulletSummonCount, false),
        (StarSummonCount, WordDis.MemoryStarSummonCount, false),
        (PickaxeSummonCount, WordDis.MemoryPickaxeSummonCount, false),
        (HammerSummonCount, WordDis.MemoryHammerSummonCount, false),
    ];

    public static IEnumerable<string> Lines(Difficulty difficulty, int page)
    {
        // The filter is lazy, so these counters are read only when page 1 is built.
        var summons = Summons.Where(line => line.Always || Value(line.Kind) > 0);
        string[] battles =
        [
            WordDis.MemoryArenaCount.Text(Count(ArenaWinCount), Count(ArenaLoseCount)),
            WordDis.MemoryGuildBattleCount.Text(Count(GuildBattleWinCount), Count(GuildBattleLoseCount)),
        ];
        // The arena line appears on page 1 and again on the last page, next to the guild battles.
        // Logins are shown as one more than the stored count.
        return page switch
        {
            0 => [PlayTimeText(Value(PlayTime)), WordDis.MemoryDailyLoginCount.Text(Count(DailyLoginCount, plus: 1))],
            1 => [.. summons.Select(line => line.Text.Text(Count(line.Kind))), battles[0]],
            _ => battles,
        };

        double Value(StageRecordData kind) => Manager.GetStageRecordData(difficulty, kind);
        string Count(StageRecordData kind, int plus = 0) => WordManager.GetStringNumber(Value(kind) + plus);
    }

    private static string PlayTimeText(double seconds)
    {
        var time = TimeSpan.FromSeconds(seconds);
        (long Count, Word Unit)[] parts =
            [(time.Days, Word.Day), (time.Hours, Word.Hour), (time.Minutes, Word.Minute), (time.Seconds, Word.Second)];
        // Days drop the seconds, and a time under an hour drops the hours. 90061 seconds give 1
        // day, 1 hour, 1 minute; 3700 give 1 hour, 1 minute, 40 seconds; 59 give 0 minutes, 59
        // seconds.
        var shown = time.Days > 0 ? parts[..3] : time.Hours > 0 ? parts[1..] : parts[2..];
        return $"{WordDis.PlayTime.Text()} : {WordManager.JoinUnits(shown, padded: true)}";
    }
}
