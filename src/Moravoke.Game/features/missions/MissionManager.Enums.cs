/*
 * Names the goals that missions count, one enum for each family of counters. For the daily,
 * repeat, title, content, pass and guide counters, MissionManager casts the member to an int and
 * uses it as an index into a list in the save. The order is therefore part of the save's format: a
 * member put in the middle would make old counts belong to another goal.
 */
namespace Moravoke.Game.Missions;

internal partial class MissionManager
{
    /// <summary>
    /// Indexes both passProgress and passPremiumUnlock. NumOf is no pass but their number, 4, which
    /// SaveDefaults takes over, so it must stay last.
    /// </summary>
    public enum PassMissionType { PlayTime, UseDiamond, SummonEquipmentCount, PlayArena, NumOf }

    /// <summary>
    /// Only selects a case in AddSummonMissionData, which turns it into the counters of the other
    /// families.
    /// </summary>
    public enum SummonCounting
    {
        EquipmentCounting, SkillCounting, CompanionCounting, RidingCounting, ArtifactCounting, BulletCounting, StarCounting,
        PickaxeCounting, HammerCounting,
    }

    public enum GuideMissionType
    {
        KillEnemy, StageLevel, SummonEquipmentCount, SummonSkillCount, SummonCompanionCount, EquippedSkillCount, EquippedCompanionCount,
        CanonEnhanceLevel, CapeEnhanceLevel, GrowthAttackLevel, GrowthHealthLevel, GrowthAddDamageLevel, AutoSkill, BagEnhanceCount,
        GrowthOptionOpenCount, StageBossAuto, ChangeEquipmentOption, ActiveAdBuff, UseDiamondTicketCount, ClearKeyDungeon,
        ClearOptionDungeon, ClearDailyDungeon, ClearArtifactDungeon, MirrorDungeonGrade, GrowthMaxEnhance, BagLevel, GetFortuneReward,
        SummonArtifactCount, EnhanceArtifactCount, ChangeCostume, OpenArenaUI, ArenaWinStreak, ArenaEnterCount, ArenaTryCount,
        SkillLevel, NumOf,
    }

    /// <summary>In the order of the rows of the daily-mission table.</summary>
    public enum DailyMissionType
    {
        /// <summary>
        /// Nine goals, 0 to 8, so the saved list needs nine entries; PlayTime's target may come
        /// from the play-time table instead of the daily one.
        /// </summary>
        PlayTime, SummonEquipmentCount, SummonSkillCount, SummonCompanionCount, UseDiamondTicketCount, ActivateBuff, EnterKeyDungeonCount,
        EnterOptionDungeonCount, ClearDailyDungeonCount,
    }

    /// <summary>
    /// Has no end marker, so nothing here gives the length that repeatMissionCounting must have; a
    /// new goal needs a new entry there too.
    /// </summary>
    public enum RepeatMissionType
    {
        DailyLoginCount, TitleUpgradeCount, CollectionUpgradeCount, CharacterLevelUpCount, EquipmentBoxUpgradeCount,
        EquipmentBoxEnhanceCount, StageClearCount, GrowthEnhanceCount, EquipmentEnhanceCount, DecompositionCount, ChangeOptionCount,
        CompanionEnhanceCount, SkillEnhanceCount, SummonEquipmentCount, SummonCompanionCount, SummonSkillCount, SummonRidingCount,
        UseDiamondTicketCount, ClearArtifactDungeonCount, ClearMirrorDungeon, ClearArenaDungeonCount, SummonBulletCount,
        BulletEnhanceCount, SummonStarCount, StarEnhanceCount, SummonPickaxeCount, PickaxeEnhanceCount, SummonHammerCounting,
        HammerEnhanceCount,
    }

    /// <summary>
    /// StageLevel keeps slot 0, but GetTitleMissionData answers it from the best stage and not from
    /// the counter.
    /// </summary>
    public enum TitleMissionType { StageLevel, UseDiamond, SummonSkillCount, SummonCompanionCount, SummonRidingCount, NumOf }

    public enum ContentMissionType { ClearTrainDungeon, NumOf }

    /// <summary>The guide goals that need a counter of their own.</summary>
    public enum GuideCountingMission
    {
        /// <summary>
        /// Numbered apart from GuideMissionType: ClearKeyDungeon is 14 here and 19 there, so a cast
        /// between the two would hit another goal.
        /// </summary>
        KillEnemy, SummonSkillCount, SummonCompanionCount, UseDiamondTicketCount, EnterKeyDungeon, EnterOptionDungeon, EnterDailyDungeon,
        EnterArtifactDungeon, GrowthMaxEnhance, SummonArtifactCount, EnhanceArtifactCount, ChangeCostume, OpenArenaUI, ArenaEnterCount,
        ClearKeyDungeon, ClearOptionDungeon, ClearArtifactDungeon, ClearDailyDungeon, NumOf,
    }

    /// <summary>Every goal that has a shortcut, in the order of the shortcut table's rows.</summary>
    public enum AllMissionType
    {
        /// <summary>
        /// Matches GuideMissionType's numbers only up to ArenaWinStreak, 31. After that they part:
        /// SkillLevel is 42 here and 34 there, so go by name and not by number.
        /// </summary>
        KillEnemy, StageLevel, SummonEquipmentCount, SummonSkillCount, SummonCompanionCount, EquippedSkillCount, EquippedCompanionCount,
        CanonEnhanceLevel, CapeEnhanceLevel, GrowthAttackLevel, GrowthHealthLevel, GrowthAddDamageLevel, AutoSkill, BagEnhanceCount,
        GrowthOptionOpenCount, StageBossAuto, ChangeEquipmentOption, ActiveAdBuff, UseDiamondTicketCount, ClearKeyDungeon,
        ClearOptionDungeon, ClearDailyDungeon, ClearArtifactDungeon, MirrorDungeonGrade, GrowthMaxEnhance, BagLevel, GetFortuneReward,
        SummonArtifactCount, EnhanceArtifactCount, ChangeCostume, OpenArenaUI, ArenaWinStreak, ArenaEnter, ClearArenaDungeonCount,
        ArenaWinCount, UseDiamond, ArenaEnterCount, EnterKeyDungeon, EnterOptionDungeon, EnterDailyDungeon, EnterArtifactDungeon,
        ArenaTryCount, SkillLevel, SummonBulletCount, BulletEnhanceCount, SummonStarCount, StarEnhanceCount, ClearTrainDungeon,
        LoginCount, MissionCompleteCount,
    }
}
