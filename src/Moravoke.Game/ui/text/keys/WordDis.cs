/*
 * Gives sentences and descriptions their keys, each tied to a table row both by value and by name.
 * No member has an explicit number, so the order of declaration sets the values: Coin is 0, and a
 * member put in the middle moves all that follow. WordTablesRule walks names and rows together and
 * reports the first pair that differs. Skill, star, bullet and synergy texts are also fetched by a
 * key formed at run time, so a search for the member does not show those uses.
 */
namespace Moravoke.Game.UI;

internal static partial class WordManager
{
    /// <summary>Sentences and descriptions. A member's value is its row in WordDisInfo.csv.</summary>
    public enum WordDis
    {
        // Currency descriptions
        Coin, LightShard, Experience, EnhanceStone, KeyOfBag, Jewel, DiamondTicket, OptionChangeTicket, FortunePoint, ArtifactTicket,
        CompanionTicket, RidingTicket, SkillTicket, KeyDungeonTicket, ArtifactDungeonTicket, OptionDungeonTicket, DailyDungeonTicket,
        ArenaDungeonTicket, HonorCoin, GuildCoin, EventDice, EventRouletteCoin, CompanionSelectTicketA, CompanionSelectTicketS,
        /// <summary>
        /// Keys say Jewel in one place and Diamond in another, but only the texts are checked. If
        /// the English name in the row of WordName.Jewel contains "jewel", an English text that
        /// says Diamond or Diamonds is reported; Japanese is held to its own name in the same way.
        /// </summary>
        SkillSelectTicketA, SkillSelectTicketS, MileageCoin, AdRemove, PlayTimePass, EquipSummonPass, DiamondPass, CompanionTicketA,
        CompanionTicketS, SkillTicketA, SkillTicketS, BulletTicket, BulletTicketA, BulletTicketS, BulletSelectTicketA,
        BulletSelectTicketS, SpecialDungeonTicket, StarTicket, StarTicketA, StarTicketS, StarSelectTicketA, StarSelectTicketS,
        /// <summary>
        /// Values cannot be worked out from one kind of ticket to another: PickaxeTicketA is
        /// PickaxeTicket + 1, but CompanionTicketA lies 21 above CompanionTicket.
        /// </summary>
        TrainDungeonTicket, ArenaPass, SoulStone, SheepSummonTicket, PickaxeTicket, PickaxeTicketA, PickaxeTicketS,
        PickaxeSelectTicketA, PickaxeSelectTicketS, DarkCoin, WorldBossDungeonTicket, HammerTicket, HammerTicketA, HammerTicketS,
        HammerSelectTicketA, HammerSelectTicketS,

        // Sign-in errors and shortages
        AccountDuplicateError, GuestLoginError, GoogleLoginError, AppleLoginError, TokenCheckError, TokenRefreshError, TokenLoginError,
        NotEnoughMoney, NotEnoughIngredient,

        // Rate titles, requirements and holdings
        CompanionSummonPercent, RidingSummonPercent, OptionChangePercent, SkillSummonPercent, BulletSummonPercent, StarSummonPercent,
        PickaxeSummonPercent, HammerSummonPercent, GradeRequire, LevelRequire, CurrentHoldSkill, CurrentHoldCompanion,
        CurrentHoldRiding, CurrentHoldBullet, CurrentHoldStar,

        // Skill texts
        SkillDescription, GuardDecreaseSkill, BearSkill, CharIceShotGun, SpearSkill, SwordSkill, UfoSkill, HealingSelfPercentSkill,
        /// <summary>
        /// GetSkillDescription finds a skill's text through skill.ToString(), so a member here has
        /// to spell the name in the Skill enum exactly. Renaming only one of the two still
        /// compiles, and DescriptionsRule skips a key that has no written row.
        /// </summary>
        TornadoSkill, TigerSkill, MissileSkill, DroneSkill, CloudSkill, SawBladeSkill, SummonDroneSkill, PoisonBombSkill, TurretSkill,
        SummonGhostSkill, LightningSkill, AirCraftSkill, MeteorSkill, MissilePortalSkill, PenguinSkill, SharkSkill, StatueSkill,
        /// <summary>
        /// AttackSpdBuff2 is handed two values, not three: {0} is its first custom number and {1}
        /// the rate. A {2} in its text would fail in DescriptionsRule.
        /// </summary>
        AttackSpdBuff2, DragonSkill, AirStrikeSkill, SwordStrikeSkill, SnakeSkill, HandSkill, HelicopterSkill, SatelliteSkill,
        /// <summary>
        /// AttackCount is the second line of a companion's description, added only from two bullets
        /// up. With a BulletCount of 3, {0} is 3; with 1 the line is left out.
        /// </summary>
        UfoBeamSkill, SuperManSkill, AttackCount,

        // Mount texts
        DonkeyInfo, DuckInfo, PandaInfo, UnicornInfo, LizardInfo, BearInfo, SnakeInfo, ElephantInfo, DinoInfo, RhinoInfo, HaetaeInfo,
        CrocodileInfo, BuffaloInfo,

        // Merge, option change, enhance and summon screens
        MergeSuccessPercent, MergeFailBonusPercent, FailCount, OptionChange, CurrentOption, ChangedOption, EnhanceCanon, EnhanceCape,
        /// <summary>
        /// AutoSummon is also a member of Word, as are Stage, Day and CheckIn further down. They
        /// are separate rows in separate tables, and WordUsesRule chooses the table by the enum
        /// named before the dot.
        /// </summary>
        EnhanceLevel, EnhanceSuccessful, CurrentEquipment, SummonResult, MoveToHighRecord, RewardList, AutoSummon, NonSelect,
        AutoSummonDescription, StartSummon, UpgradeInfo, HoldSkill,

        // Companion skill texts
        AppleBirdSkill, EggBoySkill, GhostDSkill, GolemSkill, BearDollSkill, CactusSkill, CabbageZofSkill, HedgehogSkill,
        /// <summary>
        /// GetCompanionDescription does not read these keys; it uses SkillDescription and
        /// AttackCount for all companions. PenguinASkill and PenguinBSkill are also distinct from
        /// PenguinSkill above, which belongs to a skill.
        /// </summary>
        WingSheepSkill, BeeSkill, GhostBSkill, DolphinSkill, PenguinBSkill, BabyGriffinSkill, SnailSkill, BlueDragonSkill, FoxSkill,
        OrcaSkill, PenguinASkill, GhostASkill, RedDragonSkill, GriffinSkill, BlueLizardSkill, DarkDragonSkill, DevilSkill,
        FoxMaskBearSkill, HyeonMuSkill, MechTyrannoSkill, ReaperSkill, ShamanFoxSkill, TriceratopsSkill, TyrannoSkill, MonkeySkill,
        DeerSkill, SleepingDragonSkill, MechZofSkill, KingBearSkill, RabbitNinjaSkill, MarineSharkSkill, EasterBunnySkill,
        ThunderDragonSkill,

        // Costume texts
        DetailInfo, CostumeZof, CostumeMagician, CostumeWildBoar, CostumeMexican, CostumeRainCoat, CostumeKindergarten, CostumeFarmer,
        /// <summary>
        /// A row whose texts are all still the Unwritten mark earns only a note. It becomes a
        /// problem once some languages are written and others not, or once the code names the key
        /// directly.
        /// </summary>
        CostumeBear, CostumeChef, CostumeWarrior, CostumeMaid, CostumeIceCream, CostumeHerbalist, CostumeGold, CostumeBomber,
        CostumePirate, CostumeChevalier, CostumeKnight, CostumeDarkKnight, CostumeDevil, CostumeFighter, CostumeMechanic, CostumeLuBu,
        CostumeBarbarian, CostumeNecromancer, CostumePriest, CostumeMage, CostumeDarkMagician,

        // Summon, batch, collection and post-box screens
        SummonCompanion, SummonRiding, SummonSkill, SummonBullet, SummonStar, SummonCount, SummonDiamond, SingleGacha, MultiGacha,
        /// <summary>
        /// A row's languages must use the same placeholder numbers, but order and repetition are
        /// free: "{0} of {1}" agrees with "{1}: {0}", and not with a text that has {0} alone.
        /// </summary>
        SetCount, BatchEnhance, BatchMerge, BatchLevelUp, MaxEnhance, BatchEnhanceNotice, BatchLevelUpNotice, BatchLevelUpSkillNotice,
        BatchMergeRiding, BatchLevelUpBulletNotice, BatchLevelUpStarNotice, BatchLevelUpArtifactNotice, BatchMergeArtifact,
        BatchLevelUpPickaxe, BatchLevelUpHammer, TrainingStep, CollectionInfo, CollectionEffect, StageClearReward, GetReward,
        TeamBuilding, SkillBuilding, ReachMaxEnhanceLevel, OptionUnlockText, InputMessage, EquipDecompositionWarning, ChatWarning,
        /// <summary>
        /// Colour tags are counted in each text by itself, and the number of &lt;color= must equal
        /// the number of &lt;/color&gt;. A warning with two openings and one closing is reported.
        /// </summary>
        ChangeWarning, OptionChangeCloseWarning, SummonWarning, ConsumeInfo, PostBoxConsumeError, ReceiveBatch, NonExpireTime,
        EmptyPostBox, UpdateWarning, EmptyNotice, EquipToDecomposition, NumberOfItem,

        // Mission texts
        MissionKillEnemy, MissionStageLevel, MissionSummonEquipmentCount, MissionSummonSkillCount, MissionSummonCompanionCount,
        /// <summary>
        /// DescriptionsRule forms these keys as Mission plus the name of a GuideMissionType, so a
        /// new mission type needs a member spelled that way here, with its row, before its text is
        /// tested.
        /// </summary>
        MissionEquippedSkillCount, MissionEquippedCompanionCount, MissionCanonEnhanceLevel, MissionCapeEnhanceLevel,
        MissionGrowthAttackLevel, MissionGrowthHealthLevel, MissionGrowthAddDamageLevel, MissionAutoSkill, MissionBagEnhanceCount,
        MissionGrowthOptionOpenCount, MissionPlayTime, MissionUseDiamondTicketCount, MissionActivateBuff, MissionDailyLoginCount,
        MissionTitleUpgradeCount, MissionCollectionUpgradeCount, MissionCharacterLevelUpCount, MissionEquipmentBoxUpgradeCount,
        MissionEquipmentBoxEnhanceCount, MissionStageClearCount, MissionGrowthEnhanceCount, MissionEquipmentEnhanceCount,
        MissionDecompositionCount, MissionChangeOptionCount, MissionCompanionEnhanceCount, MissionSkillEnhanceCount,
        MissionSummonRidingCount, MissionEnterKeyDungeonCount, MissionEnterOptionDungeonCount, MissionClearDailyDungeonCount,
        MissionClearArtifactDungeonCount, MissionClearMirrorDungeon, MissionClearArenaDungeonCount, MissionStageBossAuto,
        MissionChangeEquipmentOption, MissionActiveAdBuff, MissionClearKeyDungeon, MissionClearOptionDungeon, MissionClearDailyDungeon,
        MissionClearArtifactDungeon, MissionMirrorDungeonGrade, MissionGrowthMaxEnhance, MissionBagLevel, MissionGetFortuneReward,
        MissionSummonArtifactCount, MissionEnhanceArtifactCount, MissionChangeCostume, MissionOpenArenaUI, MissionArenaWinStreak,
        /// <summary>
        /// Keys are compared whole. MissionEnterKeyDungeon here and MissionEnterKeyDungeonCount
        /// above are two rows, and neither stands in for the other.
        /// </summary>
        MissionArenaWinCount, MissionUseDiamond, MissionArenaEnterCount, MissionEnterKeyDungeon, MissionEnterOptionDungeon,
        MissionEnterDailyDungeon, MissionEnterArtifactDungeon, MissionArenaTryCount, MissionSkillLevel, MissionSummonBulletCount,
        MissionBulletEnhanceCount, MissionSummonStarCount, MissionStarEnhanceCount, MissionClearTrainDungeon, MissionSummonPickaxeCount,
        /// <summary>
        /// The prefix is added whatever the type is called, so a type named MissionCompleteCount is
        /// looked up as MissionMissionCompleteCount. Shortening the doubled word would break that
        /// match.
        /// </summary>
        MissionPickaxeEnhanceCount, MissionSummonHammerCounting, MissionHammerEnhanceCount, MissionMissionCompleteCount,

        // Fortune, advertisement buff, collection, option change, artifact, title, synergy and skill option texts
        FortunePopupDescription, FortuneRewardObtainWarning, AdvertisementBuff, AdvertisementBuffDescription, CollectionRequirement,
        CollectionEffectDescription, CollectionName, CollectionLevelUp, CollectionCompleteText, ContentRequirementWarning,
        AutoChangeToTargetGrade, AutoChangeWarning, OptionChangeWarning, OptionPercent, AutoChangeOptionWarning, SuccessPercent,
        SummonArtifact, ArtifactPercent, TitleUpgradeMission, UpgradeRequirement, TitleEffect, DailyMission, RepeatMission,
        EnhanceResult, MergeResult, AutoEquip, EquippedSynergy, SynergyEffect, SharkSynergyInfo, FoxSynergyInfo, DiabloSynergyInfo,
        PhoenixSynergyInfo, MechSynergyInfo, WyvernSynergyInfo, CorgiSynergyInfo, SynergyAutoEquipped, ChallengedBoss,
        /// <summary>
        /// OptionText returns SkillRateIncrease for both rate options and SkillCoolTimeDecrease for
        /// both cool-time options, whatever the skill, so their wording has to suit all skills. {0}
        /// is the option's value.
        /// </summary>
        SelectSummonCount, SelectCount, HoldEffect, EquipEffect, SummonEffect, SkillRateIncrease, SkillCoolTimeDecrease,
        /// <summary>
        /// The option texts that OptionText returns reach Text through a variable, a form that
        /// WordUsesRule does not match. Anyone who adds a {1} to one of them has to extend
        /// GetSkillLevelOptionInfo as well.
        /// </summary>
        SkillStunDescription, SkillIceDescription, SkillCriticalDescription, SkillShockDescription, SkillDroneDurationUpDescription,
        /// <summary>
        /// SkillPoisonDurationUpDescription serves PoisonBombSkill and SnakeSkill, so it should not
        /// name either of them.
        /// </summary>
        SkillPoisonDurationUpDescription, SkillKillNormalEnemyDescription, SkillLostHpDamageDescription, SkillMultipleDamageDescription,
        SkillCoolTimeReduceDescription, SkillInvincibilityDescription, SkillCriticalCoolTimeReduceDescription,
        /// <summary>
        /// SkillOverEnemyMultiDamage is the exception with two values: the crowd size comes first
        /// and the option's value second. Swapping the placeholders' meaning in the text would show
        /// each number in the other's place.
        /// </summary>
        SkillOverEnemyMultiDamage, SkillHitHealingDescription, SkillAllCoolTimeReduceDescription, SkillFearDurationDescription,
        SkillCriticalUpDescription, SkillDurationUpDescription, SkillPercentUpDescription, SkillOverHpMultiDamage,
        /// <summary>
        /// SkillAllCoolTimePerReduceDescription belongs to UfoBeamSkill, and the similar
        /// SkillAllCoolTimeReduceDescription above to AttackSpdBuff2.
        /// </summary>
        SkillDeBuffMultiDamage, SkillAllCoolTimePerReduceDescription, SkillAttackDamageUpDescription, SkillDescriptionText,
        SkillOptionUnlock, RunAWay,

        // Stages, costumes, arena and shop limits
        Stage, ClearReward, NormalCostume, AdvancementCostume, MatchInfo, MatchSubInfo, DataErrorWarning, WinStreak, ArenaWinnerReward,
        /// <summary>
        /// A call may pass more values than its text uses, but not fewer. Dropping {1} from every
        /// language of a row therefore needs no change in code, while adding one does.
        /// </summary>
        ArenaMatchDefeatUpdate, Buying, BuyMonthlyLimit, BuyWeeklyLimit, BuyDailyLimit, BuyNoneLimit, HonorShop, NotEnoughBuyCount,
        /// <summary>
        /// ArenaInfo and its ten numbered texts are consecutive, so ArenaInfo07 is ArenaInfo + 7.
        /// Another text placed among them would end that.
        /// </summary>
        ArenaInfo, ArenaInfo01, ArenaInfo02, ArenaInfo03, ArenaInfo04, ArenaInfo05, ArenaInfo06, ArenaInfo07, ArenaInfo08, ArenaInfo09,
        ArenaInfo10, NotEnoughEnterCount, NotEnoughRematchCount, ArenaMatchWinUpdate, UpdateArenaData, ArenaOutWarning,
        ArenaMatchingError, AttackPowerUp, AttackPowerDown, OptionUnlockQuestion, StageRequire,

        // Settings, account and coupons
        SoundSetting, GraphicSetting, FrameRateSetting, DamageFontSetting, CameraShakeSetting, AccountInfo, AccountType, CouponOption,
        /// <summary>
        /// In Traditional Chinese, account and sign-in texts are reported if they contain 賬號 or 登錄.
        /// The search is for a plain substring, so a longer phrase around the word does not hide
        /// it.
        /// </summary>
        TermsOption, PrivacyOption, HelpDeskOption, AccountWithdrawOption, LanguageOption, LogoutOption, ExitGameOption, GdprOption,
        DiscordOption, PlayerInfo, CheckInCount, InputCoupon, InputCouponDescription, CouponComplete, CouponError, CouponExists,
        CouponReward, RankingDataError,

        // Contents and guilds
        OpenAtGuideMission, ContentSubdueGrade, RemainSubdueCount, RequireSubdueCount, AutoStart, GuildDataError, DifficultClearReward,
        ContentSubduePrevious, RequireCost, HeldCost, SynergyNotEnoughCostWarning, MemberCount, AbleAutoJoin, AbleRequestJoin,
        SortInDate, CreateGuild, PleaseInputGuildName, SelectEmblem, PleaseSelectEmblem, GuildEmblem, NotInputEmpty,
        /// <summary>
        /// NotInputSpecialCharacter cannot show a brace as its example. Once placeholders such as
        /// {0} or {0:0.0} are taken out, a { or } that remains is reported as stray.
        /// </summary>
        NotInputSpecialCharacter, GuildNameDuplicateError, GuildCreateComplete, GuildCreateFail, GuildInfoLoadError,
        GuildPersonalEditError, GuildRequestError, GuildRequestCancelError, RequestJoin, GuildJoin, RequestInfo, NonRanking, Rank,
        GuildNotification, MemberList, GuildWithdraw, GuildDelete, GuildJoinAccept, GuildEdit, GuildIntroduce, GuildJoinRequestComplete,
        GuildJoinComplete, GuildJoinRequestInfoNull, RequestCancel, RequestCancelComplete, WaitingForJoin, GuildBan, ChangeGuildMaster,
        GuildBanError, ChangeGuildMasterError, GuildBanSuccess, ChangeGuildMasterSuccess, EditGuildError, EditGuildSuccess,
        /// <summary>
        /// Texts for an empty state, such as EmptyGuildIntroduce, still need words in each
        /// language: an empty string is reported as a missing language.
        /// </summary>
        EditGuildIntroduce, PleaseInputGuildIntroduce, EditGuildIntroduceError, EditGuildIntroduceSuccess, EmptyGuildIntroduce,
        SearchGuildEmpty, GuildMemberEmpty, EditGuildNotification, PleaseInputGuildNotification, EditGuildNotificationError,
        EditGuildNotificationSuccess, EmptyGuildNotification, MemberBanWarning, ChangeMasterWarning, NullUserDataWarning,
        GuildMemberRequestList, GuildMemberRequestEmpty, GuildMemberRequestAccept, GuildMemberRequestReject,
        GuildMemberRequestInfoError, GuildWithdrawWarning, GuildWithdrawNotice, GuildDeleteWarning, GuildDeleteNotice,
        GuildDeleteMemberException, GuildInfoEmpty, GuildScoreReward, RequireGuildScore, GuildArenaHomeBuff, GuildAllDamageUp,
        GuildDamageReduceUp, GuildImmuneDeBuffPerHp, GuildAllDamageUpPerSecond, GuildCounterAttack, GuildStartDamage,
        GuildNotEnoughScore, AlreadyAcquireReward, GuildBuffChangeComplete, GuildBuffChangeFailed, RemainResetTime, WinCount, LoseCount,
        LastLoginTime,

        // Guild information, rankings, passes, memories and the return event
        GuildInfo, RankingEmpty, GuildRankingEmpty, FreeReward, PassReward, ActivatePass, TryBossNotice, Year, Month, Day, PlayTime,
        DailyLoginCount, DailyMissionCompleteCount, Counting, MemoryPlayTime, MemoryDailyLoginCount, MemoryEquipmentSummonCount,
        /// <summary>
        /// Numbers of four digits or more need separators when written into a text: 1500 is
        /// reported and 1,500 passes. Tags are removed first, so the digits of a colour code do not
        /// count.
        /// </summary>
        MemorySkillSummonCount, MemoryCompanionSummonCount, MemoryRidingSummonCount, MemoryArtifactSummonCount, MemoryBulletSummonCount,
        MemoryStarSummonCount, MemoryPickaxeSummonCount, MemoryHammerSummonCount, MemoryArenaCount, MemoryGuildBattleCount,
        ReturnEventReward, ReturnEvent,

        // Daily surprise gifts
        DailySurpriseGift00, DailySurpriseGift01, DailySurpriseGift02, DailySurpriseGift03, DailySurpriseGift04, DailySurpriseGift05,
        /// <summary>
        /// The gifts run from 00 to 40 without a gap, so DailySurpriseGift17 is DailySurpriseGift00
        /// + 17.
        /// </summary>
        DailySurpriseGift06, DailySurpriseGift07, DailySurpriseGift08, DailySurpriseGift09, DailySurpriseGift10, DailySurpriseGift11,
        DailySurpriseGift12, DailySurpriseGift13, DailySurpriseGift14, DailySurpriseGift15, DailySurpriseGift16, DailySurpriseGift17,
        DailySurpriseGift18, DailySurpriseGift19, DailySurpriseGift20, DailySurpriseGift21, DailySurpriseGift22, DailySurpriseGift23,
        DailySurpriseGift24, DailySurpriseGift25, DailySurpriseGift26, DailySurpriseGift27, DailySurpriseGift28, DailySurpriseGift29,
        DailySurpriseGift30, DailySurpriseGift31, DailySurpriseGift32, DailySurpriseGift33, DailySurpriseGift34, DailySurpriseGift35,
        DailySurpriseGift36, DailySurpriseGift37, DailySurpriseGift38, DailySurpriseGift39, DailySurpriseGift40, DailyLoginAchieve,
        /// <summary>
        /// DailyLoginAchieve follows gift 40 directly. A further gift put before it would move it
        /// and all later members by one, and its row would have to go in at the same place in the
        /// table.
        /// </summary>
        SurpriseGiftTitle,

        // Logout and exit, upgrades, unlocks, offline reward, presets, synergy, chat block, choice warnings
        LogoutWarning, LogoutFail, ExitGameWarning, ExitGameFail, CapeUpgradeWarning, CanonUpgradeWarning, SynergyCompanionNotice,
        /// <summary>
        /// WordUsesRule takes the number of values needed from a row's first text only. That is
        /// enough because WordTablesRule requires the other languages to have the same
        /// placeholders.
        /// </summary>
        SummonSynergyCompanion, ContentUnlock, FeatureUnlock, CollectionUnlock, OfflineRewardTitle, OfflineTime, BestScore,
        SpecialReward, DiceSpecialReward, SkipDirect, GettingItem, PresetNormal, PresetContent, PresetNormalTitle, PresetContentTitle,
        PresetNormalNotice, PresetContentNotice, PresetLoadInfo, PresetLoadComplete, PresetChangeNotice, ArtifactMergeNotice,
        UnlockEquipmentCollection, SynergyPoint, ResetMatchingWarning, ResetMatching, WorldArena, EquipmentSummonRequire,
        /// <summary>
        /// GetSynergySkillInfo forms these six keys from the creature's name, Level05 giving
        /// SynergyLevel05Skill. {0} is the skill's rate and {1} the helper's, which is 0 for the
        /// first four, so only the last two have a use for it.
        /// </summary>
        SynergyLevel05Skill, SynergyLevel06Skill, SynergyLevel07Skill, SynergyLevel08Skill, SynergyLevel09Skill, SynergyLevel10Skill,
        NextUpgradeRequire, SynergySummonInfo, ContentSubdueNotice, BlockUserEmpty, ChattingError, UserBlockDuplicate, UserBlockWarning,
        BlockSuccess, BlockFail, BlockLimitWarning, BestStage, UnBlockWarning, UnBlockSuccess, GuildName, UsingItem,
        PleaseChooseCompanion, PleaseChooseSkill, PleaseChooseBullet, PleaseChooseStar, PleaseChoosePickaxe, PleaseChooseHammer,
        ChooseCompanionWarning, ChooseSkillWarning, ChooseBulletWarning, ChooseStarWarning, ChoosePickaxeWarning, ChooseHammerWarning,

        // Synergy normal attacks and counting
        SynergyNormalAttack01, SynergyNormalAttack02, SynergyNormalAttack03, SynergyEggInfo, NumCounting,

        // Shop, account, notification, terms, nickname and withdrawal texts
        ShopPurchaseTitle, ShopPurchaseComplete, ShopPurchaseFail, WatchAdToGetReward, ADRewardNotice, GotRewardNotice, ShopTimeLimit,
        ShopAccount, ShopWeek, ShopMonth, ShopAccountPurchase, ShopWeekPurchase, ShopMonthPurchase, ShopDailyPurchase, TimeResetNotice,
        /// <summary>
        /// A row is reported with its first fault only, so mending one may bring up the next.
        /// Missing texts are looked for first, then braces, colour tags, thousands, Chinese
        /// wording, currency names and, last, placeholders.
        /// </summary>
        IsAlreadyPurchase, AutoSummonError, NotEnoughTicketForAutoSummon, StopAutoSummon, MainBattleNotice, PurchaseCostume,
        PurchaseCostumeNotice, SynergyPointNotice, WaitForSecond, DataSaveComplete, MarbleStartInfo, StartPoint, AlreadyEquipSummoning,
        GuildScoreInfo, GuildBuffWarning, WeeklyPackage, TouchToContinue, EquipChestUpgradeText, RewardListTitle, NotExistCommand,
        NotEmptyInput, Activating, AccountLink, AccountLinkError, AccountLinkSuccess, NotificationAllowed, NotificationDenied,
        NotificationNightAllowed, NotificationNightDenied, TermsAccept, Terms01, Terms02, Terms03, Terms04, SelectAll, ShowInfo,
        /// <summary>
        /// RidingSummonWarning02 is a row of its own beside RidingSummonWarning. WordUsesRule reads
        /// a name to its end, so the longer key is not mistaken for the shorter.
        /// </summary>
        GuestLogin, NotificationChangeError, CopyUidComplete, AppNotificationCaution, RidingSummonWarning, RidingSummonWarning02,
        GuildNameLengthWarning, NicknameLengthWarning, GuildNameMinLengthWarning, NicknameMinLengthWarning, ChangeNickname,
        PleaseInputNickname, AlreadyUsedNickname, ChangeNicknameError, ChangeNicknameSuccessfully, GuestLoginWarning,
        GuestLoginWarningAgree, AccountWithdrawWarning, AccountWithdrawAgree, AccountWithdrawComplete, AccountWithdrawFail,
        AccountRestoreNotice, AccountWithdrawRestoreComplete, AccountWithdrawRestoreFail, RidingSummonNotice, AdvertiseSummonCount,
        AdvertiseSummonNotice,

        // Chat, maintenance, guild and language notices
        ConnectChatServer, ConnectChatServerError, GuildChatting, GuildArenaOutWarning, GameQuitNotice, GameQuitError,
        /// <summary>
        /// 服務器 and 網絡 are on the list of Mainland words, which concerns the Traditional Chinese of
        /// server and connection notices.
        /// </summary>
        AccountLogoutNotice, BadLanguageWarning, MaintenanceNotice, SecretMaintenanceNotice, SecretMaintenanceText, BanUserError,
        GuildScoreRecordError, CreateGuildMoneyEnough, DelaySecond, LanguageChangeNotice, WithdrawalNotice, ContentLockText,
        ContentEnterError, ErrorNone, ErrorAccountDuplicate, GuildRequestTimeError, SummonRepeatWarning, MarbleDiceNotice,
        DiaGachaNotice, DiaGachaPercent, DataLoading, GuildBanMaxError, GuildJoinRequestError, GuildDailyBanCount, GuildRefreshComplete,
        EnhanceComplete, PassPlayTimeNotice, PassUseDiamondNotice, PassSummonEquipmentCountNotice, PassPlayArenaNotice,
        GuildCreateCheck, NicknameChangeCheck, GuildArenaRematchWarning, GuildArenaRematch, SeasonRecord, BulletDescriptionText,

        // Special bullets
        Bullet01, Bullet02, Bullet03, Bullet04, Bullet05, Bullet06, Bullet07, Bullet08, Bullet09, Bullet10, Bullet11, Bullet12,
        /// <summary>
        /// A bullet's text is found by the bullet's own enum name with nothing added, and {0} is
        /// its bonus to attack speed.
        /// </summary>
        Bullet13, Bullet14, Bullet15, Bullet16, Bullet17, Bullet18, Bullet19, Bullet20, Bullet21, Bullet22, Bullet23, Bullet24,
        /// <summary>
        /// From BulletNone on, the effect keys are Bullet plus the effect's name.
        /// GetBulletDescription returns before forming a key for Effect.None, so it does not read
        /// BulletNone.
        /// </summary>
        Bullet25, BulletNone, BulletCritical, BulletPercentAddBullet, BulletHeal, BulletBomb, BulletPiercing, BulletNormalEnemyKill,
        /// <summary>
        /// An effect line takes the values from the bullet's row in order, and bullets with the
        /// same effect share the line. If it asks for more values than a row holds,
        /// DescriptionsRule reports the bullet, not the effect.
        /// </summary>
        BulletStun, BulletHealBan, BulletNextSkillCritical, BulletHealSkillCool, BulletCriticalHpPerDamage, BulletAddBullet,
        BulletSkillBan, BulletLowHpMultipleDamage, BulletCriticalAttackSpdBuff, BulletHighHpMultipleDamage, BulletRemoveBuffPer,
        BulletCriticalHealHp, BulletCriticalNormalAttack, BulletHealFirstSlotSkillCool, BulletOptionInfo, BulletOptionUnlock,

        // Clears, status effects, skins, consumables, guild contents, costumes and events
        AllDifficultyClear, AllBossClear, MaxLevelComplete, StunEffect, IceEffect, ElectricShockEffect, PoisonEffect, FearEffect,
        InvincibilityEffect, SkillEffectInfo, ChangeSkin, CurrentSkin, RidingSkinError, JoinType, SearchType, ConsumableGrade,
        ConsumableLevel, BagInfoDescription, DailyPurchaseError, EnterGuildAltarError, EnterGuildContentTimeError, ChattingRejoin,
        SpecialCostume, CostumeLevelDescription, CostumeEnhanceWarning, CostumeEnhance, CostumeEnhanceFail, CostumeEnhanceSuccess,
        EnhanceSuccess, GuildContentEnterWarning, EnemyLoading, ShopPurchaseCompleteNormal, MileagePackage, MileageStuff,
        LoginBonusEventTitle, DayLimit, CheckIn, EventEnded, EventPackage, PurchaseBlockError, ContentResetEnterError,
        SpecialContentRewardNotice,

        // Stars
        StarDescriptionText, Star01, Star02, Star03, Star04, Star05, Star06, Star07, Star08, Star09, Star10, Star11, Star12, Star13,
        /// <summary>
        /// Stars are looked up by their enum name as bullets are, but {0} is an attack rate that
        /// depends on the level. DescriptionsRule builds them at level 0.
        /// </summary>
        Star14, Star15, Star16, Star17, Star18, Star19, Star20, Star21, Star22, Star23, Star24, Star25, Star26, Star27, Star28, Star29,
        /// <summary>
        /// Some effects occur in both lists, as in StarCriticalHealHp and BulletCriticalHealHp.
        /// Their texts are separate rows, so a change of wording has to be made in both.
        /// </summary>
        StarNone, StarCriticalHpPerHeal, StarCriticalMultipleDamage, StarCriticalHealSkillCool, StarCriticalStun, StarCriticalIce,
        StarCriticalCompanionAttackSpdUp, StarCriticalMaxHpPerDamage, StarCriticalElectricShock, StarHighHpMultipleDamage,
        /// <summary>
        /// StarOptionInfo and StarOptionUnlock begin like the effect keys. A star effect named
        /// OptionInfo would be given this text as its effect line.
        /// </summary>
        StarCriticalAttackSpdBuff, StarLowHpMultipleDamage, StarCriticalCountUp, StarCriticalHealHp, StarOptionInfo, StarOptionUnlock,

        // Auto stops, changes, transcendence, chat, custom packages, farm, events, pickaxes and the mine
        EventDiceAutoStop, AutoUse, GuildRewardDateError, DiaGachaAutoNotice, ChangeNoticeText, ChangeEnoughRequirement, ChangeSuccess,
        StarInfo, StarInfoText01, StarInfoText02, StarInfoText03, GuildAltarRewardRequire, EnhanceMaxLevelInfo, ChangeBackNotice,
        RidingSummonLimitText, SummonResultCount, SummonSResultCount, TranscendenceNotEnough, TranscendenceComplete, ClearCount,
        ClearCountValue, ChatServerConnectError, ChatMessageEmpty, ChatPublicToggle, WrongPopupRequest, CustomPackageTitle,
        CantChoiceDuplicate, CanPurchaseSelectAllCustom, ChangeNameWarning, MileageCustomPackageInfo, EventEndTime, SoldEndTime,
        EnterRequireTime, BuildCompleteGauge, CurrentCount, SheepBuilding, RequireUpgrade, RequireUpgradeNotice, HatchingComplete,
        MergeComplete, MergePercent, GradeSamePercent, FarmLevelUp, DuplicateSheepNotice, SheepMergeGradeInfo, SheepMergeInfoTitle,
        SheepMergeUnlockInfo, SheepMergeInfoText, FarmZofInfoTitle, FarmSoulStoneNotice, GrowthPackage, PurchaseCountError,
        FormationEffect, SheepMergeInfo, SheepDuplicateNotice, EnoughSummonCount, FarmSpendTime, FarmSummonInfoText01,
        FarmSummonInfoText02, FarmSummonInfo, BirthStoneInfo, EventCostume, CostumeSantaNotice, ChristmasEvent,
        /// <summary>
        /// 郵箱 is among the Mainland words, so the Traditional Chinese of CustomerServiceMail and
        /// the other mail texts has to use a different word.
        /// </summary>
        ChristmasEventCostumeInfo, EventRouletteAutoStop, GuildContentResetTime, GuildArenaRematchError, CustomerServiceMail,
        CopyMailComplete, SummonPickaxe, PickaxeBuilding, PickaxeOptionText, AdLoadError, MiningReward, WorkTime, RewardPerHour,
        MineInfo, MineInfoText01, MineInfoText02, MineInfoText03, MineInfoText04, MineRewardWarning, MineGetRewardWarning,
        PickaxeAutoSetNotice, PickaxeAutoSetComplete,

        // Synergy stars and bullets, arena match fix
        StarSynergy, StarSynergyInfo, StarArenaHpPerDamage, StarSynergyPointNotice, BulletSynergy, BulletSynergyInfo,
        /// <summary>
        /// BulletArenaAddDamage and StarArenaHpPerDamage before it are shown only for a synergy row
        /// with the matching arena effect, and {0} is the first of its effect values.
        /// </summary>
        BulletArenaAddDamage, BulletSynergyPointNotice, SummonSynergyBullet, SummonSynergyStar, ArenaMatchingFix, ArenaFixDescription,
        ArenaFixEffect, MatchingFix, ArenaFixOutWarning, ArenaGuideDescription, ArenaFixNotice01, ArenaFixNotice02, OngoingEffect,

        // Harvests, events, the world boss, transcendence, the factory and ranked matches
        HarvestRemainTime, CanHarvest, HarvestOpen, HarvestTimeError, BatchHarvest, BatchHarvestInfo01, BatchHarvestActive,
        TimeLimitUpdate, UpdatePackage, HarvestNormalInfo01, HarvestNormalInfo02, HarvestSpecialInfo01, HarvestSpecialInfo02,
        RandomlyObtainable, Obtainable, NewYearEventCostumeInfo, NewYearEvent, AccrueKillCount, KillCount, KillReward,
        CooperationReward, CurrentBossLevel, AchieveBossLevel, KillCounting, SeasonRemainingDate, SeasonChangeWarning,
        WorldBossLockNotice, ContentLockWhileReset, AmountDamage, CostumeNewYearNotice, WorldBossLoadError, AchieveLevel,
        /// <summary>
        /// WorldBossInfoText01 to 03 are apart from WorldBossInfo, which comes several lines later,
        /// so their values cannot be counted from it as ArenaInfo's can.
        /// </summary>
        AchieveLevelOpenNotice, WorldBossInfoText01, WorldBossInfoText02, WorldBossInfoText03, WorldRankEmpty, AdBuffInfo,
        AdBuffEnhanceWarning, TranscendenceSuccess, TranscendenceFail, MaxGradeComplete, NoEffect, AdBuffTranscendenceDescription,
        SummonHammer, HammerBuilding, HammerOptionText, HammerAutoSetNotice, HammerAutoSetComplete, FactoryReward, FactoryInfo,
        FactoryInfoText01, FactoryInfoText02, FactoryInfoText03, FactoryInfoText04, FactoryRewardWarning, FactoryGetRewardWarning,
        EnhanceAdjustedRate, MatchingErrorDescription, MatchingTimeOut, MatchingAlreadyStart, CalculationStartTime, CalculationEnable,
        CurrentRank, StartCalculation, FinalCalculation, CalculationTimeError, CalculationRequireText, CalculationFinalRequest,
        CalculationAlreadyComplete, RankingContentDescription, RefreshError, CanStartRankMatch, ContentStartTimeLeft, RankingReward,
        RankingPackage, RankingPackageInfo, TranscendenceRequire, ContentLockWarning, WorldBossInfo, RankingContentInfo,
        /// <summary>
        /// RankingContentInfoText01 to 05 differ from RankingContentInfo01 to 05 near the end of
        /// the enum. Leaving out Text still compiles and picks a different row.
        /// </summary>
        RankingContentInfoText01, RankingContentInfoText02, RankingContentInfoText03, RankingContentInfoText04,
        RankingContentInfoText05, FamilyDayEvent, FamilyDayEventCostumeInfo, CostumeDadNotice,

        // The main screen
        Settings, SwitchedOff, SwitchedOn, NicknameTitle, Copy, FreeOfCharge, AccountLinkInfo, NoSupportMail, ChapterMap, MoreContents,
        PushSetting,

        // The title, and the stand-ins for outside services
        TouchToStart, GoogleStandIn, AppleStandIn, ProviderStandInNote, ProviderAccount, ProviderPassphrase, ProviderInputRule,
        ProviderWrongPassphrase, PushStandIn, AdStandIn, AdStandInNote, NoWebPage, ClaimMail, StoreStandIn, StoreStandInNote,

        // The team page
        ChooseSlot, MountGradeStep,

        // The skill bar
        AutoSkillCaption, AutoSkillOn, AutoSkillOff, DeskCanon, DeskCape,

        // The shop's packages
        CustomPackageGuide,

        // The local save
        SaveRestored, SaveUnreadable, SaveDiskFull, SaveNoPermission, SaveWriteFailed, SaveWrittenAgain, ErrorDiskFull,
        /// <summary>
        /// The disk-full texts for saving, errors, sign-in, start and world are five separate rows,
        /// so a shared change of wording has to reach each of them.
        /// </summary>
        SignInDiskFull, StartDiskFull, StartNoPermission,

        // The computer-run players
        ComputerRunName,

        // The save and its world
        SaveCloudFurther, SaveLocalFurther, SaveUploadedToWorld, SaveMissing, SaveMissingNoCopy, WorldDiskFull,
        /// <summary>
        /// To add to this group, insert the member and its row at the same position. Appending
        /// after the last member of the enum, with the row at the table's end, leaves all existing
        /// values as they are.
        /// </summary>
        WorldNoPermission, SaveMissingWorldCopy, SaveUnreadableNoCopy,

        // The passes
        PassLevel,

        // The login calendars' buttons on the rail
        UpdateLoginBonus, WinterLoginBonus, ChuseokLoginBonus, NewYearLoginBonus, SpringLoginBonus,

        // Guild members
        TimeAgo, NeverSeen,

        // The ranked match's rules
        RankingContentInfo01, RankingContentInfo02, RankingContentInfo03, RankingContentInfo04, RankingContentInfo05,

        // The guild's buffs
        GuildBuffChoose,

        // The world boss
        WorldBossSaveFailed,

        // The login calendar
        LoginDay,

        // The wave dungeons
        WaveNumber,

        // The world boss's season
        WorldBossSeason,

        // The hero's card
        ServerNotChosen,

        // The sales outside the shop
        SaleEnded,

        // The hero's stat sheet
        StatPercentAdded, StatPercentMultiplied,

        // The special costumes' sections
        CostumeTier,

        // A grade by its letter, written into sentences
        GradeName,

        // The hero's card: the heading over its stat sheet
        DetailHeading,

        // The gear comparison: the piece that a swap has just taken off
        TakenOff,

        // The daily missions: when the day turns, by the player's own clock
        ResetLocalTime,

        // The ranking match: a draw that found nobody below the player
        NoRankingRivals,
    }
}
