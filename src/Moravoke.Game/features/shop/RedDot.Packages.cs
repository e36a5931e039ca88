using static Moravoke.Game.Screens.LockContentManager;
using static Moravoke.Game.Shop.ShopManager;

namespace Moravoke.Game.Screens;

// The dots of the packages: one still to buy while its season lasts, or a slot of a package that waits for the player's choice.
internal sealed partial class RedDot
{
    private static bool? PackageDot(CheckType kind, int index) => kind switch
    {
        CheckType.ChuseokPackageButton => Window(Config.chuseokPackageEndDate) && AnyNotBought(ShopItem.ChuseokPackage01, ShopItem.ChuseokPackage02),
        CheckType.WinterPackageButton => Window(Config.winterPackageEndDate) && AnyNotBought(ShopItem.WinterPackage01, ShopItem.WinterPackage02),
        CheckType.ChristmasPackageButton => Open(LockContent.MarbleEvent) && Window(Config.christmasPackageEndDate)
            && AnyNotBought(ShopItem.ChristmasPackage01, ShopItem.ChristmasPackage02, ShopItem.ChristmasPackage03),
        CheckType.NewYearPackageButton => Open(LockContent.MarbleEvent) && Window(Config.newYearEndDate)
            && AnyNotBought(ShopItem.NewYearPackage01, ShopItem.NewYearPackage02, ShopItem.NewYearPackage03),
        CheckType.FamilyDayPackageButton => Open(LockContent.MarbleEvent) && Window(Config.familyDayEndDate)
            && AnyNotBought(ShopItem.FamilyDayPackage01, ShopItem.FamilyDayPackage02, ShopItem.FamilyDayPackage03),
        CheckType.UpdatePackage01Button => Config.updatePackage01 && Open(LockContent.MarbleEvent) && AnyNotBought(ShopItem.UpdatePackage01),
        CheckType.StagePackage => CsvReader.growthPackageInfo.Any(row => Save.maxStage >= row.Stage && AnyNotBought(row.Item)),
        CheckType.PickaxePackage => Open(LockContent.WorkMine) && NotBoughtThisWeek(ShopItem.PickaxePackage01),
        CheckType.HammerPackage => Open(LockContent.WorkFactory) && NotBoughtThisWeek(ShopItem.HammerPackage01),
        CheckType.RankingPackage => Open(LockContent.RankingContent) && Config.rankingPackageOpen && AnyNotBought(ShopItem.RankingPackage01),
        CheckType.MileageCustomPackage01 or CheckType.WinterPackage02 or >= CheckType.LevelPackage01 and <= CheckType.LevelPackage09 =>
            Unchosen(kind, index),
        CheckType.ChristmasPackage02 or CheckType.ChristmasPackage03 or CheckType.NewYearPackage02 or CheckType.NewYearPackage03
            or CheckType.FamilyDayPackage02 or CheckType.FamilyDayPackage03 => Open(LockContent.MarbleEvent) && Unchosen(kind, index),
        CheckType.RankingPackage01 => Open(LockContent.RankingContent) && Unchosen(kind, index),
        _ => null,
    };

    private static RemoteConfigManager Config => NanooManager.instance.remoteConfigManager;

    /// <summary>An empty end date keeps the season's dots off; one that cannot be read leaves them possible.</summary>
    private static bool Window(string endDate) =>
        endDate.Length > 0 && !(Tools.TryParseDate(endDate, out var end) && end <= TimeManager.serverTime);

    private static bool AnyNotBought(params ShopItem[] items) => items.Any(item => NotBought(Save.normalShopAccount, item));

    private static bool NotBoughtThisWeek(ShopItem item) => NotBought(Save.normalShopWeekly, item);

    /// <summary>A good that the shop does not sell is nothing to buy.</summary>
    private static bool NotBought(List<int> counts, ShopItem item) =>
        GetShopLimitationIndex(item) is var at && at >= 0 && at < counts.Count && counts[at] < 1;

    /// <summary>A slot of the package of the same name that waits for the player's choice.</summary>
    private static bool Unchosen(CheckType kind, int slot) =>
        Enum.TryParse<ShopItem>($"{kind}", out var item) && GetChosenRows(item) is { } chosen && slot >= 0 && slot < chosen.Count
        && chosen[slot] < 0;
}
