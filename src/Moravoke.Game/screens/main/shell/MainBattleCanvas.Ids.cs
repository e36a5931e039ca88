namespace Moravoke.Game.Screens;

internal sealed partial class MainBattleCanvas
{
    /// <summary>The popups of the main screen. Any number of them can be open, one above the other.</summary>
    public enum Popup
    {
        SelectStage, BagUpgrade, Inventory, MoreInfo, EnhanceInfo, Chatting, EquipmentInfo, OptionChange, AutoSummon, OptionInfo,
        CompanionInfo, CompanionMerge, CostumeInfo, SummonPercent, DiaGacha, DiaGachaResult, DiaGachaSliderPopup, RidingInfoPopup,
        RidingMerge, EnhanceComplete, EquipmentCollectionInfo, SkillInfo, SkillMerge, PostBox, NoticePopup, FortunePopup, MissionPopup,
        AdvertisementPopup, TitlePopup, CollectionPopup, EquipmentOptionPopup, EquipmentOptionPercentPopup, MergeResultPopup,
        SynergyPopup, MatchingInfoPopup, HonorShopPopup, ArenaInfoPopup, HonorShopItemInfoPopup, WeaponCapeOptionInfo,
        WeaponCapeOptionPercentPopup, OptionPopup, DailyGiftPopup, GuildListPopup, CreateGuild, SelectEmblemPopup, PersonalGuildInfo,
        SearchGuildInfo, GuildRequestInfoPopup, GuildEditPopup, GuildIntroduceEditPopup, GuildNotificationEditPopup,
        GuildMemberRequestInfo, GuildSubduePopup, GuildShopPopup, GuildShopItemInfoPopup, GuildAltarPopup, GuildBuffPopup,
        GuildArenaPopup, ReturnEventPopup, SurpriseDailyGiftPopup, CharInfoPopup, ContentUnlockPopup, CollectionUnlockPopup,
        OfflineRewardPopup, RoulettePopup, PresetPopup, PresetCompanionPopup, PresetCompanionInfo, PresetSkillPopup, PresetSkillInfo,
        PresetLoadPopup, SynergyUnlockPopup, ChatBlockPopup, ChatUserInfo, SelectItemPopup, ShopItemInfoPopup, MileageShopItemInfoPopup,
        TutorialZofPopup, SubduePopup, AccountLinkPopup, ChangeNamePopup, PlayerDataPopup, LanguageChangePopup, BulletInfo, BulletMerge,
        PresetBulletPopup, PresetBulletInfo, SkillEffectInfoPopup, RidingSkinPopup, RidingSkinSelectPopup, GuildSearchPopup,
        BagInfoPopup, SpecialCostumeInfoPopup, CostumeEnhanceCompletePopup, ChuseokLoginEventPopup, ChuseokPackagePopup, StarInfoPopup,
        StarMergePopup, PresetStarPopup, PresetStarInfo, CompanionChangePopup, SkillChangePopup, BulletChangePopup, StarChangePopup,
        StarContentInfoPopup, RidingEnhancePopup, RidingEnhanceCompletePopup, CustomPackagePopup, WinterLoginEventPopup,
        WinterPackagePopup, GrowthPackagePopup, EventCostumeInfoPopup, ChristmasPackagePopup, CustomerCenterPopup, PickaxeEquipPopup,
        PickaxeInfoPopup, PickaxeEnhancePopup, PickaxeOptionPopup, PickaxeOptionPercentPopup, NewYearLoginEvent, PickaxeRewardPopup,
        PickaxeContentInfoPopup, StarSynergyPopup, BulletSynergyPopup, BulletUnlockPopup, StarUnlockPopup, ArenaFixPopup,
        ArenaShopGuidePopup, UpdatePackage01Popup, PickaxePackagePopup, NewYearPackagePopup, WorldBossKillReward, WorldBossWorldReward,
        WorldBossContentInfoPopup, AdBuffEnhancePopup, AdBuffEnhanceSuccessPopup, HammerEquipPopup, HammerInfoPopup, HammerEnhancePopup,
        HammerOptionPopup, HammerOptionPercentPopup, HammerRewardPopup, HammerContentInfoPopup, HammerPackagePopup,
        UpdateLoginEventPopup, RankContentRewardPopup, RankingPackagePopup, RidingOptionPopup, RidingOptionPercentPopup,
        SpringLoginEventPopup, RankingContentInfoPopup, FamilyDayPackagePopup,
    }

    /// <summary>Popups that lie under all the others and are the last to yield to the back key.</summary>
    public enum SafePopup { EquipmentSummonPopup }

    /// <summary>The full-screen pages, of which one at most is open. The first five have a button on the bottom bar.</summary>
    public enum MenuPopup
    {
        None = -1,
        Enhance, Team, Dungeon, Summon, Shop, Ranking, Guild, Pass, Stage, Info, BagUpgrade, MarbleEvent, Select, ChristmasEvent, Work,
        NewYearEvent, WorldBoss, RankingContent, FamilyDayEvent,
    }

    /// <summary>
    /// The back key takes the layers as they are drawn, from the front: every popup, at the canvas's own order 0, lies above the page,
    /// and the page above the summoned gear's result. Within a layer the newest is in front. So a page that opens under a popup that
    /// is still open waits for it.
    /// </summary>
    private enum BackOrder { Popups, Page, SafePopups }
}
