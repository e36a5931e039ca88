/*
 * Sorts what the shop sells by good, shop, delivery, payment and limit. The numbers of the goods
 * matter beyond the save: ShopManager indexes a table by them, matches one run of them as a range
 * and checks them against the first and last names. A new good therefore belongs at the end, just
 * before NumOf.
 */
namespace Moravoke.Game.Shop;

internal partial class ShopManager
{
    /// <summary>The goods. A name is the key of the good's row and of its display name; a value is its place in the save.</summary>
    public enum ShopItem
    {
        /// <summary>
        /// UpdateShopItemData skips every value up to ShiningPackage, so a good placed ahead of it
        /// would go uncounted.
        /// </summary>
        ShiningPackage, BeginnerPack, AdRemove, WeeklyPack01, WeeklyPack02, WeeklyPack03, PlayTimePass, EquipSummonPass, DiamondPass,
        /// <summary>
        /// Counter matches DiamondPackage01 to DiamondPackageMax as a range without a counter, so a
        /// good inserted between them would have no limit unless an earlier arm names it.
        /// </summary>
        DiamondPackage01, DiamondPackage02, DiamondPackage03, DiamondPackageMax, SkillSelectTicketS, CompanionSelectTicketS,
        OptionDungeonTicket, ArtifactDungeonTicket, KeyDungeonTicket, RidingTicket, CompanionTicket, SkillTicket, WeeklyPack04,
        MileagePackage01, ChuseokPackage01, ChuseokPackage02, StarSelectTicketS, StarTicket, ShiningPackagePlus, ArenaPass, WeeklyPack05,
        MileageCustomPackage01, WinterPackage01, WinterPackage02, FarmPackage01, GrowthPackage01, GrowthPackage02, GrowthPackage03,
        GrowthPackage04, GrowthPackage05, GrowthPackage06, GrowthPackage07, GrowthPackage08, GrowthPackage09, GrowthPackage10,
        GrowthPackage11, GrowthPackage12, GrowthPackage13, GrowthPackage14, GrowthPackage15, GrowthPackage16, GrowthPackage17,
        GrowthPackage18, GrowthPackage19, GrowthPackage20, GrowthPackage21, GrowthPackage22, GrowthPackage23, GrowthPackage24,
        GrowthPackage25, GrowthPackage26, GrowthPackage27, GrowthPackage28, GrowthPackage29, GrowthPackage30, GrowthPackage31,
        ChristmasPackage01, ChristmasPackage02, ChristmasPackage03, GrowthPackage32, GrowthPackage33, GrowthPackage34, GrowthPackage35,
        PickaxeSelectTicketS, MileagePickaxePackage01, GrowthPackage36, GrowthPackage37, GrowthPackage38, GrowthPackage39,
        GrowthPackage40, GrowthPackage41, UpdatePackage01, PickaxePackage01, NewYearPackage01, NewYearPackage02, NewYearPackage03,
        LevelPackage01, LevelPackage02, LevelPackage03, LevelPackage04, LevelPackage05, LevelPackage06, LevelPackage07, LevelPackage08,
        LevelPackage09, GrowthPackage42, GrowthPackage43, GrowthPackage44, HammerPackage01, MileageHammerPackage01, HammerSelectTicketS,
        PickaxeTicket, HammerTicket, RankingPackage01, FamilyDayPackage01, FamilyDayPackage02, FamilyDayPackage03, GrowthPackage45,
        /// <summary>
        /// NumOf is the count of the goods and not a good: it sizes the MileageGoods table and
        /// bounds the range checks.
        /// </summary>
        GrowthPackage46, GrowthPackage47, NumOf,
    }

    public enum ShopType { Normal, Mileage }

    /// <summary>
    /// GetShopReward counts a Special good but neither pays nor mails its rewards.
    /// </summary>
    public enum ItemType { Normal, Special }

    public enum PurchaseType { Purchase, Ads, Mileage }

    /// <summary>
    /// GetShopLimitationIndex numbers the rows that share a value within one shop: the third Week
    /// row has two before it and gets 2.
    /// </summary>
    public enum Limitation { None, Week, Month, Account, TimeLimit, CoolTime, Daily }
}
