/*
 * Holds a player's progress as one plain object of public fields, whose initializers give a new
 * player's state. DataManager works with two such copies: GetSaveData writes localData's fields
 * through SaveField into the cloud file, TryLoadCloudText fills serverData from a downloaded text,
 * and TakeCloudCopy then lets that text overwrite localData and saves it. Lists travel as text in
 * the form of DataConverter, by position and without keys, so the order and shape of a list are
 * part of the save format. Many lists run in parallel, with one index naming the same thing in
 * several of them, and must be changed together.
 */
using Moravoke.Game.Screens;
using static Moravoke.Game.Core.SaveDefaults;

namespace Moravoke.Game.Core;

internal partial class DataManager
{
    /// <summary>
    /// All of a player's progress. This is the only list of what is saved: a field's name is its key, its place here the key's place in
    /// the file, and its initial value a new player's. Loading never changes the length of a list, so lists grow with their tables.
    /// </summary>
    /// <remarks>
    /// Levels count from 0. A slot or a choice holds -1 while empty. An item's count is -1 until it is owned, and then its spare copies.
    /// Dates are invariant text, and empty for "never".
    /// </remarks>
    public sealed class Data
    {
        // Sign-in tokens, and small states of the screens
        [DeviceOnly] public string accessToken = "";
        /// <summary>
        /// Device-only, like the token above: GetSaveData takes such fields out of the cached cloud
        /// file once the text is made, and TakeCloudCopy keeps this device's values. Without the
        /// mark, a value would travel to other devices with the cloud copy.
        /// </summary>
        [DeviceOnly] public string refreshToken = "";
        [DeviceOnly] public int trainingIndex;
        public int autoSummonIndex;
        public int multipleSummonIndex;
        public bool autoDecomposition;
        public bool dailyDungeonAuto;
        public bool arenaDungeonAuto;
        [DeviceOnly] public bool dailyNotice;
        [DeviceOnly] public bool newEquipmentAlarm;
        /// <summary>
        /// Sized from the same table as skinUnlock and skinLevel below, so one index means the same
        /// costume in the three lists.
        /// </summary>
        [DeviceOnly] public List<bool> newCostumeAlarm = PerRow(CsvList.CharacterSkin, false);
        [DeviceOnly] public List<bool> newEventCostumeAlarm = Filled(EventCostumes, false);
        public string eventQueue = ""; // Analytics events not sent yet.
        public bool arenaFix;

        // Summoned equipment that still waits for the player's choice; a level below 0 is an empty position
        public List<int> equipSummonLevel = Filled(PendingSummons, -1);
        /// <summary>
        /// Parallel to equipSummonLevel: position i of the five equipSummon lists describes one
        /// waiting item. Whether the position is taken is read from the level, so an item has to be
        /// put in or cleared in the five lists together.
        /// </summary>
        public List<int> equipSummonGrade = Filled(PendingSummons, -1);
        public List<int> equipSummonType = Filled(PendingSummons, -1);
        /// <summary>
        /// The outer index is the waiting item, the inner one its stat line. The type is kept as a
        /// text here, with "None" for no stat, while worn equipment keeps a number in
        /// equipmentStat; moving an item from one to the other needs a conversion.
        /// </summary>
        public List<List<string>> equipSummonStatType = Grid(PendingSummons, StatLines, "None");
        /// <summary>
        /// Same shape as equipSummonStatType. An unused line holds -1 here but 0 in
        /// equipmentStatValue, so copying the filler across would leave a worn item with a stat of
        /// -1.
        /// </summary>
        public List<List<double>> equipSummonStatValue = Grid(PendingSummons, StatLines, -1d);

        // Hero and wallet
        public int charLevel;
        public double charExp;
        public int charSkin;
        public int maxStage;
        public int nowStage;
        public bool autoSkill;
        /// <summary>
        /// Keyed by number and not by position, so an amount is found by its key whatever the order
        /// of the entries. Amounts are doubles: whole numbers are exact up to 2^53, about 9.007e15,
        /// and beyond that adding 1 may change nothing.
        /// </summary>
        public Dictionary<int, double> inventoryInfo = StartingWallet();
        public Dictionary<int, double> moneyBankInfo = StartingBank(); // Idle income, paid out as enemies fall.

        // Free daily entries
        public List<int> growthContentTicket = FreeGrowthEntries();
        public int dailyContentTicket = DailyDungeonEntries;
        public int arenaContentTicket = ArenaEntries;
        public List<int> specialContentTicket = FreeSpecialEntries();
        public int worldBossContentTicket = 1;

        // Main stage
        public bool stageBossAuto;
        public List<bool> stageReading = Filled(Difficulties, false);
        /// <summary>
        /// Starts as the text of DateTime.MinValue, not as empty text like the other dates here, so
        /// a check for "not cleared yet" has to compare with that date.
        /// </summary>
        public List<string> stageClearDate = Filled(Difficulties, Tools.DateText(DateTime.MinValue));
        /// <summary>
        /// The outer index is the difficulty, the inner one a StageRecordData member cast to int.
        /// NumOf is 15, so the columns are 0 to 14, and ArenaWinCount, for example, is column 7. A
        /// new member belongs just before NumOf: put further up, it would give the columns after it
        /// another meaning in existing saves.
        /// </summary>
        public List<List<double>> stageRecordData = Grid(Difficulties, (int)StageRecordData.NumOf, 0d);
        public int stageStoneDropTime;
        public int stageKeyDropTime;
        public int stageDiaTicketDropTime;
        public int optionTicketDropTime;

        // Worn equipment
        public List<int> equipmentLevel = Filled(EquipmentSlots, 0);
        /// <summary>
        /// An empty slot shows here as -1, not in equipmentLevel, which is 0 both for an empty slot
        /// and for an item at its first level. Waiting equipment does it the other way round and
        /// marks emptiness by level.
        /// </summary>
        public List<int> equipmentGrade = Filled(EquipmentSlots, -1);
        public List<List<int>> equipmentStat = Grid(EquipmentSlots, StatLines, -1);
        /// <summary>
        /// Values in lists are written with 15 significant digits, so a sum such as 0.1 + 0.2, held
        /// as 0.30000000000000004, comes back from a save as 0.3. Compare such values with a
        /// tolerance, as Mathematics.CloseTo does.
        /// </summary>
        public List<List<double>> equipmentStatValue = Grid(EquipmentSlots, StatLines, 0d);
        public List<bool> equipmentCollectionOpen = PerRow(CsvList.EquipmentCollectionInfo, false);
        public List<List<bool>> equipmentOptionOpen = Grid(EquipmentSlots, Rows(CsvList.EquipmentOptionOpenInfo), false);
        /// <summary>
        /// Shares its shape with equipmentOptionOpen and equipmentOptionIndex: the first index is
        /// the slot, the second the row of EquipmentOptionOpenInfo. The same pair of indices gives
        /// an option's lock, grade and kind.
        /// </summary>
        public List<List<int>> equipmentOptionGrade = Grid(EquipmentSlots, Rows(CsvList.EquipmentOptionOpenInfo), -1);
        public List<List<int>> equipmentOptionIndex = Grid(EquipmentSlots, Rows(CsvList.EquipmentOptionOpenInfo), -1);

        // Costumes
        public List<bool> skinUnlock = FirstRowOnly(CsvList.CharacterSkin);
        /// <summary>
        /// A level of 0 says nothing about ownership, since a locked costume has it too; that is
        /// read from skinUnlock at the same index.
        /// </summary>
        public List<int> skinLevel = PerRow(CsvList.CharacterSkin, 0);
        public List<int> skinEnhanceFailCount = PerRow(CsvList.CharacterSkin, 0);

        // Equipment chest
        public int equipmentSummonLevel;
        /// <summary>
        /// The length is fixed here and does not come from a table. As loading keeps the length of
        /// a list, this number has to be raised to make room for a further position.
        /// </summary>
        public List<bool> bagEnhanceComplete = Filled(4, false);
        public int equipmentLuckValue;
        public List<bool> equipmentSummonBonus = PerRow(CsvList.EquipmentSummonBonusInfo, false);

        // Weapon and cape
        public int canonLevel;
        public int canonEnhanceCount;
        public List<int> canonOptionGrade = PerRow(CsvList.WeaponOptionOpenInfo, -1);
        /// <summary>
        /// Paired with canonOptionGrade by row of WeaponOptionOpenInfo. Both are -1 while the
        /// option is empty, so a roll has to set the two together.
        /// </summary>
        public List<int> canonOptionIndex = PerRow(CsvList.WeaponOptionOpenInfo, -1);
        public int capeLevel;
        public int capeEnhanceCount;
        public List<int> capeOptionGrade = PerRow(CsvList.CapeOptionOpenInfo, -1);
        public List<int> capeOptionIndex = PerRow(CsvList.CapeOptionOpenInfo, -1);

        // Savings box and growth options
        public List<double> zoffyBankEnhanceLevel = Filled(SavingsBoxStats, 0d);
        public List<bool> growthOptionUnlock = PerRow(CsvList.GrowthOptionList, false);
        public int growthGrade;

        // Companions
        public List<int> useCompanionIndex = Filled(CompanionSlots, -1);
        /// <summary>
        /// Three cases in one number: -1 is not owned, 0 is owned without a spare, 3 is owned with
        /// three spares. The test for owning is therefore &gt;= 0, and a first copy takes the count
        /// from -1 to 0, not to 1.
        /// </summary>
        public List<int> companionCount = PerRow(CsvList.CompanionInfo, -1);
        public List<int> companionLevel = PerRow(CsvList.CompanionInfo, 0);
        /// <summary>
        /// One row for each preset, as wide as useCompanionIndex. Copy the numbers between the two,
        /// not the list itself: a shared list would make a later change of the companions in use
        /// change the preset as well.
        /// </summary>
        public List<List<int>> presetUseCompanionIndex = Grid(Presets, CompanionSlots, -1);

        // Mounts
        public int useRidingIndex = -1;
        /// <summary>
        /// Held apart from useRidingIndex, so the mount that is shown can differ from the one in
        /// use. Mounts are numbered from 0, so -1 is the value for no choice.
        /// </summary>
        public int ridingSkinIndex = -1;
        public List<int> ridingCount = PerRow(CsvList.RidingInfo, -1);
        public List<int> ridingFailCount = PerRow(CsvList.RidingInfo, 0);
        public List<int> ridingLevel = PerRow(CsvList.RidingInfo, 0);
        public List<List<int>> ridingOptionIndex = RidingOptionSlots();
        /// <summary>
        /// Comes from the same helper as ridingOptionIndex and so has the same shape: the same two
        /// indices give an option's grade here and its kind there.
        /// </summary>
        public List<List<int>> ridingOptionGrade = RidingOptionSlots();

        // Skills
        public List<int> useSkillIndex = Filled(SkillSlots, -1);
        public List<int> skillCount = PerRow(CsvList.SkillInfo, -1);
        public List<int> skillLevel = PerRow(CsvList.SkillInfo, 0);
        public List<List<int>> presetUseSkillIndex = Grid(Presets, SkillSlots, -1);

        // Missions and tutorials
        public double missionUseJewel;
        public List<int> guideMissionCounting = Filled(GuideCounters, 0);
        public int guideMissionLevel;
        public int repeatGuideMissionLevel;
        public int repeatGuideMissionResetCount;
        public int repeatGuideEquipmentMissionCount;
        public int tutorialLevel;
        public int farmTutorialLevel;
        public bool farmTutorialGift;
        public List<int> titleMissionCounting = Filled(TitleCounters, 0);
        public bool guideMissionEquipmentGrade;
        public List<bool> dailyMissionComplete = PerRow(CsvList.DailyMissionInfo, false);
        public int dailyMissionCompleteRewardCount;
        /// <summary>
        /// Follows the rows of DailyMissionInfo, as dailyMissionComplete does, so a reset for a new
        /// day has to go through both lists or a mission could be marked complete with a count of
        /// 0.
        /// </summary>
        public List<int> dailyMissionCounting = PerRow(CsvList.DailyMissionInfo, 0);
        public List<int> repeatMissionCounting = PerRow(CsvList.RepeatMissionInfo, 0);
        /// <summary>
        /// A list of one entry, written as a bare number without a separator. It reads back as one
        /// piece, so it keeps its length.
        /// </summary>
        public List<int> contentMissionCounting = Filled(1, 0);

        // Ads
        public bool adRemover;
        public int adBuffCount;
        public int adBuffExp;
        public string adBuffStartTime = "";
        public int adBuffEnhanceLevel;
        public int adBuffEnhanceFailCount;

        // Collections, artifacts and title
        public List<int> collectionLevel = Filled(5, 0);
        public List<int> artifactCount = PerRow(CsvList.ArtifactInfo, -1);
        public List<int> artifactLevel = PerRow(CsvList.ArtifactInfo, 0);
        public List<int> artifactEnhanceCount = PerRow(CsvList.ArtifactInfo, 0);
        /// <summary>
        /// The fourth of the lists that follow ArtifactInfo, after count, level and enhance count;
        /// one index is one artifact in the four of them.
        /// </summary>
        public List<int> artifactEnhanceFailCount = PerRow(CsvList.ArtifactInfo, 0);
        /// <summary>
        /// Levels count from 0, so 0 is already the first title and -1 stands for none. Code that
        /// uses this as an index has to check for -1 first.
        /// </summary>
        public int titleLevel = -1;

        // The synergy levels last announced
        public int checkLastSynergy = -1;
        /// <summary>
        /// Starting at -1 keeps "nothing announced yet" apart from an announced level 0.
        /// </summary>
        public int checkLastBulletSynergy = -1;
        public int checkLastStarSynergy = -1;

        // Dungeons
        public int keyDungeonMaxWave;
        public int artifactDungeonMaxGrade;
        public int optionDungeonMaxGrade;
        public int mirrorDungeonGrade;
        public int specialDungeonMaxGrade;
        public int trainDungeonMaxGrade;
        public List<int> dailyDungeonMaxFloor = Filled(DailyDungeons, 0);
        public int dailyDungeonType = -1;

        // Arena
        public List<string> arenaUserInfo = Filled(10, "");
        public int arenaWinStreak;
        public bool arenaUpdate;
        public List<int> arenaShopBuyCount = PerRow(CsvList.ArenaShopInfo, 0);
        public List<int> arenaShopCount = PerRow(CsvList.ArenaShopInfo, 0);
        public int arenaRematchCount;
        public int arenaWinCount;
        public int arenaLoseCount;
        public List<string> arenaRevengeUserInfo = Filled(5, "");
        public int arenaRevengeIndex;

        // Daily gift
        public int dailyGiftDay = 1;
        public int dailyGiftRewardCount;
        public int dailyGiftResetCount;
        public int dailyGiftCount;
        public List<bool> dailyGiftSurpriseReward = PerRow(CsvList.DailyGiftSurpriseInfo, false);

        // Guild
        public int guildSubdueMaxWave;
        public int guildSubdueContentTicket = GuildRaidEntries;
        public List<int> guildShopBuyCount = PerRow(CsvList.GuildShopInfo, 0);
        public List<bool> guildScoreReward = PerRow(CsvList.GuildScoreRewardInfo, false);
        public List<double> guildScoreRewardCount = PerRow(CsvList.GuildScoreRewardInfo, 0d);
        public int guildDungeonDailyPlayCount;
        public string guildWithdrawDate = "";
        public int guildBanCount;
        public double guildContribution;
        public bool guildBattleDailyPlay;
        public int guildBattleMatchCount;
        public int guildBattlePlayCount;
        public List<int> guildBattleWinCount = Filled(2, 0);
        /// <summary>
        /// Parallel to guildBattleWinCount, with two positions in each. The season counts below are
        /// separate lists, so resetting one pair leaves the other as it is.
        /// </summary>
        public List<int> guildBattleLoseCount = Filled(2, 0);
        public List<int> guildSeasonWinCount = Filled(2, 0);
        public List<int> guildSeasonLoseCount = Filled(2, 0);
        public int guildBattleContentTicket = GuildBattleEntries;
        public string guildBattleMatchUserInfo = "";
        public int guildArenaRematchCount;
        public bool guildArenaRematchLock;

        // Passes
        public List<double> passProgress = Filled(Passes, 0d);
        public List<int> passNormalLevel = Filled(Passes, 0);
        /// <summary>
        /// The normal and premium levels of a pass are held separately, so one can move on while
        /// the other stays. One index names the same pass in the four lists of this group.
        /// </summary>
        public List<int> passPremiumLevel = Filled(Passes, 0);
        public List<bool> passPremiumUnlock = Filled(Passes, false);

        // Return event, dice board and roulette
        public int returnEventDate;
        public int returnLoginCount;
        public int returnEventRewardLevel;
        public string returnEventStartDate = "";
        public int diceRollCount;
        public int dicePosition;
        public int diceBonusPosition;
        public int diceCompleteCount;
        public bool diceSkip;
        public bool diceAuto;
        public int roulettePlayCount;
        public bool rouletteAuto;

        // Shop limits: one entry for each good with that kind of limit, in table order
        public List<int> normalShopAccount = NormalAccount();
        public List<string> normalShopCoolTime = NormalCoolTime();
        /// <summary>
        /// A position here is not the good's row in its table. If rows 0, 2 and 5 had a weekly
        /// limit, row 5 would be at position 2. Giving row 1 such a limit later would move rows 2
        /// and 5 one place on, while the numbers in existing saves stay where they were.
        /// </summary>
        public List<int> normalShopWeekly = NormalWeekly();
        public List<int> normalShopMonthly = NormalMonthly();
        public List<int> normalShopDaily = NormalDaily();
        public List<int> mileageShopAccount = MileageAccount();
        public List<string> mileageShopCoolTime = MileageCoolTime();
        public List<int> mileageShopWeekly = MileageWeekly();
        public List<int> mileageShopMonthly = MileageMonthly();
        public List<int> mileageShopDaily = MileageDaily();
        /// <summary>
        /// Sized by ShopItems and not by a kind of limit, so an index into the limit lists above
        /// does not fit here.
        /// </summary>
        public List<double> shopPurchaseCount = Filled(ShopItems, 0d);
        public int shiningPackCount;
        public int shiningPackPlusCount;

        // The player's picks in the pick-your-own packages
        public List<int> shopMileageCustomData01 = Filled(2, -1);
        /// <summary>
        /// The length is the number of picks the package offers, and -1 is a pick not made yet,
        /// because 0 is a valid choice. The field's name is its save key: under a new name, a pick
        /// saved under the old one would no longer be found.
        /// </summary>
        public List<int> shopWinterPackageCustomData01 = Filled(1, -1);
        public List<int> shopFarmPackageCustomData01 = Filled(2, -1);
        public List<int> shopChristmasPackageCustomData01 = Filled(1, -1);
        public List<int> shopChristmasPackageCustomData02 = Filled(2, -1);
        public List<int> shopNewYearPackageCustomData01 = Filled(1, -1);
        public List<int> shopNewYearPackageCustomData02 = Filled(2, -1);
        public List<int> shopLevelPackageCustomData01 = Filled(1, -1);
        public List<int> shopLevelPackageCustomData02 = Filled(2, -1);
        public List<int> shopLevelPackageCustomData03 = Filled(3, -1);
        public List<int> shopLevelPackageCustomData04 = Filled(4, -1);
        public List<int> shopLevelPackageCustomData05 = Filled(4, -1);
        public List<int> shopLevelPackageCustomData06 = Filled(4, -1);
        public List<int> shopLevelPackageCustomData07 = Filled(4, -1);
        public List<int> shopLevelPackageCustomData08 = Filled(4, -1);
        public List<int> shopLevelPackageCustomData09 = Filled(4, -1);
        public List<int> shopRankingPackageCustomData01 = Filled(2, -1);
        public List<int> shopFamilyDayPackageCustomData01 = Filled(1, -1);
        public List<int> shopFamilyDayPackageCustomData02 = Filled(2, -1);

        // Presets and bullets
        public List<int> contentPresetIndex = Filled(Presets, 0);
        public List<int> bulletCount = PerRow(CsvList.BulletInfo, -1);
        public List<int> bulletLevel = PerRow(CsvList.BulletInfo, 0);
        public List<int> usingBulletIndex = Filled(BulletSlots, -1);
        /// <summary>
        /// As wide as usingBulletIndex, with one row for each preset; an empty slot is -1 in both,
        /// so a row can be copied number by number without conversion.
        /// </summary>
        public List<List<int>> presetUseBulletIndex = Grid(Presets, BulletSlots, -1);

        // Login events
        public string chuseokStartDate = "";
        public string chuseokCheckDate = "";
        /// <summary>
        /// Starts at 1 while chuseokRewardCount starts at 0, so a new player begins with one login
        /// more than rewards. The other login events below start the same way, and a reset has to
        /// restore both numbers.
        /// </summary>
        public int chuseokLoginCount = 1;
        public int chuseokRewardCount;
        public string winterStartDate = "";
        public string winterCheckDate = "";
        public int winterLoginCount = 1;
        public int winterRewardCount;
        public string newYearStartDate = "";
        public string newYearCheckDate = "";
        public int newYearLoginCount = 1;
        public int newYearRewardCount;
        public string updateEventStartDate = "";
        public string updateEventCheckDate = "";
        public int updateEventLoginCount = 1;
        public int updateEventRewardCount;
        public string springEventStartDate = "";
        public string springEventCheckDate = "";
        public int springEventLoginCount = 1;
        public int springEventRewardCount;

        // Stars
        public List<int> starCount = PerRow(CsvList.StarInfo, -1);
        public List<int> starLevel = PerRow(CsvList.StarInfo, 0);
        public List<int> usingStarIndex = Filled(StarSlots, -1);
        public List<List<int>> presetUseStarIndex = Grid(Presets, StarSlots, -1);

        // Diamond gacha and train dungeon
        public bool diaSummonAuto;
        public List<bool> trainDungeonBonusReward = PerRow(CsvList.TrainDungeonBonusData, false);

        // Mine
        public double pickaxeOfflineTime;
        public bool pickaxeAutoSummon;
        /// <summary>
        /// Renaming it to suit its type would also change its save key, and the flag stored under
        /// the old key would no longer be read.
        /// </summary>
        public bool pickaxeAdsSummonCount; // A flag, despite its name.
        public List<int> pickaxeCount = PerRow(CsvList.PickaxeInfo, -1);
        public List<int> pickaxeLevel = PerRow(CsvList.PickaxeInfo, 0);
        public List<List<int>> pickaxeOptionIndex = PickaxeOptionSlots();
        public List<List<int>> pickaxeOptionGrade = PickaxeOptionSlots();
        /// <summary>
        /// Holds indices of pickaxes, not counts: 0 is the first pickaxe and -1 an empty position.
        /// The five positions are fixed here and do not grow with PickaxeInfo.
        /// </summary>
        public List<int> usePickaxeIndex = Filled(5, -1);

        // Factory
        public double hammerOfflineTime;
        public bool hammerAutoSummon;
        public bool hammerAdsSummonCount; // A flag, despite its name.
        public List<int> hammerCount = PerRow(CsvList.HammerInfo, -1);
        public List<int> hammerLevel = PerRow(CsvList.HammerInfo, 0);
        public List<List<int>> hammerOptionIndex = HammerOptionSlots();
        /// <summary>
        /// The same two indices address an option here and in hammerOptionIndex, so the two lists
        /// have to be written together.
        /// </summary>
        public List<List<int>> hammerOptionGrade = HammerOptionSlots();
        public List<int> useHammerIndex = Filled(5, -1);

        // Account and device
        public int gameLanguage;
        public int loginType;
        public int offlineTime; // Seconds away, not yet paid out.
        public int dailyLoginCount;
        public string systemLanguage = "";
        public string lastLoginTime = "";
        public string lastCheckTime = "";
        public string saveTime = "";
        public string latestTimeSeen = ""; // The latest game clock of any save: time away is paid from here on, once.
        public int saveCount; // Timed writes: the later of two copies of one device, also where the clock has been put back since.
        public string deviceID = "";
        public string gameVersion = "";
        public string lastGameVersion = "";
        public string resetTime = "";
        public string accountCreateDate = "";
        public bool returnUser;
        public bool introEnd;
        public bool reviewPopup;
        /// <summary>
        /// Indexed by TitleCanvas.Terms. The save holds the answers by position alone, so
        /// reordering that enum would assign a stored consent to another term.
        /// </summary>
        public List<bool> termsAgreement = Filled((int)TitleCanvas.Terms.NumOf, false);
        /// <summary>
        /// Server indices start at 0, so -1 means that none is chosen and cannot be used as an
        /// index.
        /// </summary>
        public int serverIndex = -1;
        public List<double> userData = Filled((int)UserData.NumOf, 0d);
        public List<bool> contentUnlock = Filled((int)ContentUnlockPopup.UnlockContent.NumOf, false);

        // Summons and nicknames
        public bool summonSkip;
        public List<bool> summonAuto = Filled(SummonKinds, false);
        public List<bool> dailySummonData = Filled(SummonKinds, false);
        /// <summary>
        /// Names may contain the list's own separators. DataConverter writes "a_b" as "a%5Fb" and
        /// turns it back on reading, so such a name does not split into two entries.
        /// </summary>
        public List<string> usedName = Filled(3, "");
        public int nameIndex;

        // Farm
        public List<int> farmObjectLevel = Filled(FarmBuildings, 0);
        public List<int> farmSheepCount = PerRow(CsvList.FarmSheepInfo, -1);
        public int farmSheepFreeSummonCount = 1;
        public int farmSheepAdsSummonCount = 1;
        /// <summary>
        /// Holds indices of sheep, which count from 0, so an empty place must be -1; 0 would put
        /// the first sheep there.
        /// </summary>
        public List<int> farmSheepEquipList = Filled(5, -1);
        public List<List<int>> farmBuildingOptionGrade = BuildingOptionSlots();
        public List<List<int>> farmBuildingOptionIndex = BuildingOptionSlots();
        public List<int> farmFieldLevel = Filled(Fields, 0);
        public List<int> farmHarvestCount = Filled(Fields, 0);
        public List<List<int>> farmHarvestItem = HarvestSlots(-1);
        /// <summary>
        /// Matches farmHarvestItem slot by slot. The type of the argument decides that of the
        /// elements: -1 gives whole numbers there and -1d gives doubles here. An empty slot has an
        /// amount of -1, so leave it out of any sum.
        /// </summary>
        public List<List<double>> farmHarvestItemCount = HarvestSlots(-1d);
        public bool farmHarvestBatch;
        public List<int> farmHarvestCheckCount = Filled(Fields, 0);

        // Seasonal mission events, by day and mission
        public int christmasDayCount;
        public string christmasStartDate = "";
        public string christmasCheckDate = "";
        public List<List<double>> christmasMissionProgress = EventProgress(CsvList.ChristmasMissionInfo);
        /// <summary>
        /// The first index is the day, the second the mission's row: [0][2] is the third mission of
        /// the first day. In the save, days are parted by "^" and missions by "_", so two days of
        /// three open missions would read "0_0_0^0_0_0".
        /// </summary>
        public List<List<bool>> christmasMissionComplete = Grid(EventDays, Rows(CsvList.ChristmasMissionInfo), false);
        public int newYearEventDayCount;
        public string newYearEventStartDate = "";
        public string newYearEventCheckDate = "";
        public List<List<double>> newYearMissionProgress = EventProgress(CsvList.NewYearMissionInfo);
        /// <summary>
        /// Sized by the rows of its own event's table; an index from the Christmas or family day
        /// missions does not carry over.
        /// </summary>
        public List<List<bool>> newYearMissionComplete = Grid(EventDays, Rows(CsvList.NewYearMissionInfo), false);
        public int familyDayEventDayCount;
        public string familyDayEventStartDate = "";
        public string familyDayEventCheckDate = "";
        public List<List<double>> familyDayMissionProgress = EventProgress(CsvList.FamilyDayMissionInfo);
        public List<List<bool>> familyDayMissionComplete = Grid(EventDays, Rows(CsvList.FamilyDayMissionInfo), false);

        // World boss and ranking match
        public double worldBossKillCount;
        /// <summary>
        /// Flags are written as "1" and "0" and read back as whole numbers, with anything but 0
        /// taken as true. A piece that is not a whole number, such as "true", fails with a
        /// FormatException.
        /// </summary>
        public List<bool> worldBossKillReward = PerRow(CsvList.WorldBossKillRewardInfo, false);
        public List<bool> worldBossLevelReward = PerRow(CsvList.WorldBossLevelRewardInfo, false);
        public string rankingStartDate = "";
        public bool rankingReward;
        public List<string> rankingMatchUserId = Filled(19, "");

        // Options; volumes are in per cent
        public int bgmSound = 50;
        public int sfxSound = 50;
        public int frameIndex = 1; // 0 is 30 frames a second; any other value is 60.
        public int damageFontIndex = 1;
        public int cameraShakeIndex = 1;
        public bool chatPublic;
        public bool requireChangeNotice;
        public bool showChangeNotice;

        // Store purchases that the store has reported and not yet been told are settled: their receipts, in Base64, between spaces
        [DeviceOnly] public string storeUnsettled = "";

        // The installation's guest secret, kept here too so that losing its own file and that file's copy does not lose the account
        [DeviceOnly] public string guestSecret = "";

        // What a launch found of the local save and the player has not been told yet, so that a launch killed before it could tell
        // leaves the telling to the next: "" for nothing, "lost" when no copy opened, else the restored copy's time (round trip, UTC)
        [DeviceOnly] public string untoldLocalSave = "";
    }
}
