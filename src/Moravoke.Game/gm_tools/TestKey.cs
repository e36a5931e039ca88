/*
 * Numbers the board's buttons and turns a number into its label. The enum is used in three ways:
 * its value picks the row of the word table, its name becomes the name of the button's node, and
 * TestKeyText.Text joins the row's text with the weekday where needed. A member put in the middle
 * would shift the labels of those after it, so the order here and the order of the rows must
 * change together. DayName in turn needs the seven day entries of WordTestDis to stand in a row
 * from Sunday, as DayOfWeek counts from Sunday as 0: Wednesday is Sunday + 3.
 */
namespace Moravoke.Game.GameMaster;

internal sealed partial class TestManager
{
    /// <summary>The labels of the board's buttons. A member's value is its row in WordTestInfo.csv.</summary>
    public enum TestKey
    {
        /// <summary>
        /// Values count from 0 without gaps, so AllKill reads row 0 and Invincibility row 5.
        /// </summary>
        AllKill, SingleKill, CharHalfDamage, EnemyDamage, CharHeal30, Invincibility,
        CharInvincibility, SkillCoolLimit, ChangeSynergyLevel, GetAllCompanion, GetAllRiding, GetAllSkill,
        GetAllArtifact, GetAllCostume, GetAllBullet, GetAllStar, ChangeStageLevel, ProfilerToggle,
        LogToggle, ChangeEquipmentGrade, ResetData, EnhanceAllGrowth, ShowAd, ShowRewardAd,
        RecordRankingData, RecordStageRanking, ChangeServerTime, ChangeWeekDay, ResetWeekDay, SetSkillSummonCount,
        SetCompanionSummonCount, SetRidingSummonCount, SetBulletSummonCount, SetStarSummonCount, LoadUserData, SkipTutorial,
        ResetGuildJoinTime, ResetAllCurrency, SetArtifactSummonCount, GetAllSheep, GetGradeDSheep, SetSheepSummonCount,
        GetAllCurrency, ToggleDebugMode, AdRemove, AddRankingDummy, AddRankingSameDummy, GetArenaUserInfo,
        ResetArenaUserInfo, ChangeHighSpec, ChangeGuideMission, AddPlaytimePassValue, AddEquipSummonPassValue, AddDiamondPassValue,
        AddArenaPassValue, AddOfflineTime, SetDiceEventValue, InAppReviewTest, ShowPlayerInfo, OpenStore,
        ResetShiningPackageTime, UpdateGuildJoinRequest, UpdatePersonalGuild, AddGuildScore, AddGuildUserDummyData, ResetGuildBattleMatchingCount,
        ChangeKeyDungeonLevel, ChangeOptionDungeonLevel, ChangeArtifactDungeonLevel, ChangeMirrorDungeonLevel, ChangeDailyDungeonLevel, ChangeGuildSubdueLevel,
        ChangeSpecialDungeonLevel, ChangeTrainDungeonLevel, AddTrainDungeonClearCount, DailyReset, WeeklyReset, MonthlyReset,
        Get24HourReward, ResetGuildScore, ChangeGameSpeed, ClearDailyMission, RemoveUI, GetAllPickaxe,
        SetPickaxeSummonCount, AddMineTime, ChangeBulletSynergyLevel, ChangeStarSynergyLevel, HarvestTimeSet, AddWorldBossKillCount,
        AddWorldBossDamage, GetAllHammer, SetHammerSummonCount, AddFactoryTime, AddRankingMatchResetTime,
        ReadServerTime, ShiningPackageIn10Seconds, AddReturnEventDay, ResetReturnEvent, TestMaintenance, SetMaxStage,
        NotificationTest, RewardPopupTest, GetCharacterData, ContentUnlockTest, NonSkillCoolTime, SummonRankEnemy, BatchTraining,
    }
}

/// <summary>The label of a board button, in the game's language; the weekday button also names the day that the game reckons.</summary>
internal static class TestKeyText
{
    /// <summary>
    /// The weekday is read at each call, so a label drawn earlier goes stale when the day changes;
    /// UpdateDayOfWeekButton calls this again to renew it.
    /// </summary>
    public static string Text(TestManager.TestKey key) =>
        WordTable.TestButtons[(int)key]
        + (key == TestManager.TestKey.ChangeWeekDay ? " " + DayName(TimeManager.GetDayOfWeek()) : "");

    /// <summary>The day's name in the game's language, not the machine's.</summary>
    public static string DayName(DayOfWeek day) => WordManager.GetWordTestDis(WordTestDis.Sunday + (int)day);
}
