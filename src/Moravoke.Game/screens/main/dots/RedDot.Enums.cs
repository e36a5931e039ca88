/*
 * Names the reasons for which a red dot can light. A dot is built with one or more of these kinds
 * and asks RedDot.Holds about them in turn; Holds passes a kind along a chain of family methods
 * until one answers something other than null. Some kinds speak of a single item, slot or row,
 * taken from the dot's checkIndex01 and checkIndex02, while others scan rows or ask one question
 * and ignore both numbers. A new kind needs an answer in one of the families, because a kind that
 * none of them knows counts as unlit.
 */
namespace Moravoke.Game.Screens;

internal sealed partial class RedDot
{
    /// <summary>The things that a dot can announce.</summary>
    public enum CheckType
    {
        /// <summary>
        /// The values count up from 0 in the order written, so a name put in the middle shifts the
        /// number of every name after it.
        /// </summary>
        CanonEnhance, CapeEnhance, FortunePoint, BagEnhance, EquipmentOption, EquipmentOptionAll, GuideMission, CanonOption, CapeOption,
        AdvertiseBuff, EventPassType, EventPassAll, EventPassNormal, EventPassPremium, EventMarbleDice, EventMarbleRoulette,
        /// <summary>
        /// DailyMission casts the index to DailyMissionType, while DailyBonus reads it as a row of
        /// the completion rewards.
        /// </summary>
        DailyMission, DailyBonus, RepeatMission, DailyMissionAll, RepeatMissionAll, DailyReward, DailyRewardAll, TitleMission,
        AchievementMission, AchievementAll, Mail, DiaGacha, GuildLobby, GuildAltarReward, GuildAltarAll, GuildSubdue, GuildArena,
        GrowthOption, GrowthOptionAll, GrowthEnhanceAll, ArtifactEnhance, ArtifactEnhanceAll, ArtifactMerge, ArtifactMergeAll,
        ArtifactSummon, SkillBatchMerge, CompanionBatchMerge, RidingBatchMerge, KeyDungeon, OptionDungeon, ArtifactDungeon,
        /// <summary>
        /// SkillSlot looks at the one slot given by the index. EmptyUnlockSkillSlot ignores the
        /// index and scans the slots, counting those whose SlotOpensAt is above 0.
        /// </summary>
        DailyDungeon, ArenaDungeon, ShopShiningReward, SkillSlot, EmptyUnlockSkillSlot, NewCostume, NewCostumeAll, NewEquipmentSummon,
        CanonOptionAll, CapeOptionAll, AutoSummon, ReturnEvent, GuideSkillSlot, SkillTicketCount, CompanionTicketCount,
        RidingTicketCount, GuildMessage, SkillDailyAdsSummon, CompanionDailyAdsSummon, RidingDailyAdsSummon, ChangeNickname,
        PersonalGuildRequest, DailyDungeonEnter, MirrorDungeonEnter, GuildEmpty, UnlockPlayTimePass, UnlockEquipSummonPass,
        UnlockDiamondPass, BulletBatchMerge, BulletDailyAdsSummon, BulletTicketCount, Inventory, SkillSummonTabAds,
        CompanionSummonTabAds, RidingSummonTabAds, BulletSummonTabAds, SpecialDungeon, ChuseokLoginSingleButton, ChuseokEventButton,
        ChuseokPackageButton, StarBatchMerge, StarDailyAdsSummon, StarTicketCount, StarSummonTabAds, TrainDungeon, TrainDungeonBonus,
        TrainDungeonBonusAll, ShopShiningPlusReward, UnlockArenaPass, RidingTranscendence, MileageCustomPackage01,
        WinterLoginSingleButton, WinterEventButton, WinterPackageButton, WinterPackage02, ArtifactBatchMerge, ArtifactBatchEnhance,
        IncubatorFreeSummon, IncubatorAdsSummon, IncubatorUpgrade, SheepMergeAll, IncubatorSummonSheep, StagePackage, ChristmasEventTab,
        /// <summary>
        /// The board kind needs both numbers, a day and a line within it. The main button's kind
        /// needs neither, as it looks through the days up to today.
        /// </summary>
        ChristmasEventBoard, ChristmasPackageButton, ChristmasPackage02, ChristmasPackage03, ChristmasEventMainButton, NewEventCostume,
        NewEventCostumeAll, PickaxeSlot, PickaxeSlotAll, PickaxeDailyAdsSummon, PickaxeTicketCount, PickaxeSummonTabAds, PickaxeOption,
        PickaxeEnhance, PickaxeEnhanceButton, PickaxeOptionButton, PickaxeOptionMainButton, WorkMineReward, NewYearLoginSingleButton,
        NewYearEventButton, PickaxeAutoSetButton, UpdatePackage01Button, FarmHarvestButton, PickaxePackage, NewYearEventTab,
        NewYearEventBoard, NewYearPackageButton, NewYearPackage02, NewYearPackage03, NewYearEventMainButton, WorldBossKillRewardButton,
        WorldBossKillReward, WorldBossWorldRewardButton, WorldBossWorldReward, WorldBossPlayCount, LevelPackage01, LevelPackage02,
        LevelPackage03, LevelPackage04, LevelPackage05, LevelPackage06, LevelPackage07, LevelPackage08, LevelPackage09, AdBuffEnhance,
        HammerSlot, HammerSlotAll, HammerDailyAdsSummon, HammerTicketCount, HammerSummonTabAds, HammerOption, HammerEnhance,
        HammerEnhanceButton, HammerOptionButton, HammerOptionMainButton, WorkFactoryReward, HammerAutoSetButton, HammerPackage,
        UpdateLoginSingleButton, UpdateEventButton, RankingPackage01, RankingMatchStart, RankingCalculationStart, RankingPackage,
        RidingOptionButton, RidingOption, RidingOptionMainButton, SpringLoginSingleButton, SpringEventButton, FamilyDayEventTab,
        FamilyDayEventBoard, FamilyDayPackageButton, FamilyDayPackage02, FamilyDayPackage03, FamilyDayEventMainButton,
    }
}
