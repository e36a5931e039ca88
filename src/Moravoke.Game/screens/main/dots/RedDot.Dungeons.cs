/*
 * Answers whether a dungeon's button, tab or reward row should carry a dot, from the save data and
 * the game's tables. Each kind first asks whether its content is unlocked, and only then looks at
 * tickets, progress or rewards. The reward kinds share the two helpers at the end, once for a
 * given row and once for the first unclaimed one. Nothing is cached, so the answer follows the
 * save at the moment of the call.
 */
using Moravoke.Game.Dungeons;
using static Moravoke.Game.Screens.LockContentManager;

namespace Moravoke.Game.Screens;

// The dots of the dungeons: an entry to spend, or a floor or a grade that the hero has far outgrown.
internal sealed partial class RedDot
{
    /// <summary>Stages past a dungeon's floor or grade from which it is worth a visit.</summary>
    private const int Outgrown = 50;

    /// <summary>
    /// Null means that the kind is not handled here, which differs from false, a dungeon kind
    /// without a dot. Only the kinds for single reward rows use the index. For the two Enter kinds
    /// the saved floor or grade is itself the row to compare, and once it equals the table's length
    /// no row is left and no dot shows. With a row at stage 80, a best stage of 130 gives the dot
    /// and 129 doesn't. The daily ticket dot also needs a floor above zero in today's dungeon.
    /// </summary>
    private static bool? DungeonDot(CheckType kind, int index) => kind switch
    {
        CheckType.KeyDungeon => Open(LockContent.KeyDungeon) && Save.growthContentTicket[0] > 0,
        CheckType.OptionDungeon => Open(LockContent.OptionDungeon) && Save.growthContentTicket[1] > 0,
        CheckType.ArtifactDungeon => Open(LockContent.ArtifactDungeon) && Save.growthContentTicket[2] > 0,
        CheckType.ArenaDungeon => Open(LockContent.ArenaDungeon) && ContentUnlockPopup.WasShown(ContentUnlockPopup.UnlockContent.Arena)
            && Save.arenaContentTicket > 0,
        CheckType.DailyDungeon => Open(LockContent.DailyDungeon) && Save.dailyDungeonMaxFloor[TodaysDungeon] > 0 && Save.dailyContentTicket > 0,
        CheckType.DailyDungeonEnter => Open(LockContent.DailyDungeon) && Save.dailyDungeonMaxFloor[TodaysDungeon] is var floor
            && floor < CsvReader.dailyDungeonData.Count && Save.maxStage - CsvReader.dailyDungeonData[floor].Stage >= Outgrown,
        CheckType.MirrorDungeonEnter => Open(LockContent.MirrorDungeon) && Save.mirrorDungeonGrade is var grade
            && grade < CsvReader.mirrorDungeonData.Count && Save.maxStage - CsvReader.mirrorDungeonData[grade].Stage >= Outgrown,
        CheckType.WorldBossPlayCount => WorldBossOpen && Save.worldBossContentTicket > 0,
        CheckType.WorldBossKillRewardButton => WorldBossOpen && KillRewardReady(Save.worldBossKillReward.IndexOf(false)),
        CheckType.WorldBossKillReward => WorldBossOpen && KillRewardReady(index),
        CheckType.WorldBossWorldRewardButton => WorldBossOpen && Save.worldBossLevelReward.Count(claimed => claimed) < GameTools.GetWorldBossLevel(),
        CheckType.WorldBossWorldReward => WorldBossOpen && index >= 0 && index < Save.worldBossLevelReward.Count
            && !Save.worldBossLevelReward[index] && index < GameTools.GetWorldBossLevel(),
        CheckType.SpecialDungeon => Open(LockContent.SpecialDungeon) && Save.specialContentTicket[0] >= 1,
        CheckType.TrainDungeon => Open(LockContent.TrainDungeon) && Save.specialContentTicket[1] >= 1,
        CheckType.TrainDungeonBonus => Open(LockContent.TrainDungeon) && TrainBonusReady(index),
        CheckType.TrainDungeonBonusAll => Open(LockContent.TrainDungeon) && TrainBonusReady(Save.trainDungeonBonusReward.IndexOf(false)),
        _ => null,
    };

    /// <summary>The weekday's dungeon, as its tab shows it.</summary>
    private static int TodaysDungeon => Save.dailyDungeonType >= 0 ? Save.dailyDungeonType : (int)GameTools.GetDailyDungeonType();

    /// <summary>The world boss takes runs and claims: it is unlocked, open, and not in its monthly changeover.</summary>
    private static bool WorldBossOpen => Open(LockContent.WorldBoss) && !GameTools.CheckWorldBossTimeLockFirstDay()
        && NanooManager.instance.remoteConfigManager.worldBossOpen;

    /// <summary>
    /// The button passes the first unclaimed row, which is -1 when everything is claimed, and the
    /// lower bound turns that into no dot. The range checks must stay ahead of the lookups. The
    /// saved list needs an entry for each row of the table. Reaching the required kills exactly is
    /// enough.
    /// </summary>
    private static bool KillRewardReady(int row) =>
        row >= 0 && row < CsvReader.worldBossKillRewardInfo.Count && !Save.worldBossKillReward[row]
        && Save.worldBossKillCount >= CsvReader.worldBossKillRewardInfo[row].Kills;

    /// <summary>
    /// Works like KillRewardReady, with train clears against the row's need: if 10 are needed, 10
    /// clears show the dot and 9 don't. A claimed row loses its dot, and the dot for all rows then
    /// moves on to the next unclaimed one.
    /// </summary>
    private static bool TrainBonusReady(int row) =>
        row >= 0 && row < CsvReader.trainDungeonBonusData.Count && !Save.trainDungeonBonusReward[row]
        && SpecialContentUI.TrainClears >= CsvReader.trainDungeonBonusData[row].ClearsNeeded;
}
