namespace Moravoke.Game.Shop;

// A pick-your-own package has a table of choices under its own name, and a list in the save with a row of it for each slot.
internal partial class ShopManager
{
    /// <summary>What the player chose for that slot; null while nothing is chosen, and for a good without choices.</summary>
    public static KeyedRewardRow? GetChoice(ShopItem item, int slot) => ChosenRows(item, DataManager.localData)?[slot] is int row and >= 0
        ? CsvReader.Table<KeyedRewardRow>(Tools.ChangeEnum<CsvReader.CsvList>(item))[row]
        : null;

    /// <summary>The rows among which the package lets the player choose; null for a good without choices.</summary>
    public static IReadOnlyList<KeyedRewardRow>? GetCustomShopData(ShopItem item)
    {
        if (ChosenRows(item, DataManager.localData) is null) return null;

        Log.Info($"CustomData : {item}");
        return CsvReader.Table<KeyedRewardRow>(Tools.ChangeEnum<CsvReader.CsvList>(item));
    }

    /// <summary>How many slots the package lets the player fill; 0 for a good without choices.</summary>
    public static int GetCustomShopCount(ShopItem item) =>
        CsvReader.shopCustomData.FirstOrDefault(row => row.key == item.ToString())?.Slots ?? 0;

    /// <summary>Keeps the player's choice for each slot of the package; a slot beyond the choice stays empty.</summary>
    public static void SetChoices(ShopItem item, IReadOnlyList<int> choice)
    {
        if (ChosenRows(item, DataManager.localData) is not { } rows) return;

        for (var slot = 0; slot < rows.Count; slot++) rows[slot] = slot < choice.Count ? choice[slot] : -1;
    }

    /// <summary>Whether every slot of the good has been chosen; true for a good without choices.</summary>
    public static bool GetCustomShopDataCanPurchase(ShopItem item) => ChosenRows(item, DataManager.localData)?.All(row => row >= 0) ?? true;

    /// <summary>The rows chosen for each slot of a good, -1 where none is yet; null for a good without choices.</summary>
    public static IReadOnlyList<int>? GetChosenRows(ShopItem item) => ChosenRows(item, DataManager.localData);

    private static List<int>? ChosenRows(ShopItem item, DataManager.Data save) => item switch
    {
        ShopItem.MileageCustomPackage01 => save.shopMileageCustomData01,
        ShopItem.WinterPackage02 => save.shopWinterPackageCustomData01,
        ShopItem.FarmPackage01 => save.shopFarmPackageCustomData01,
        ShopItem.ChristmasPackage02 => save.shopChristmasPackageCustomData01,
        ShopItem.ChristmasPackage03 => save.shopChristmasPackageCustomData02,
        ShopItem.NewYearPackage02 => save.shopNewYearPackageCustomData01,
        ShopItem.NewYearPackage03 => save.shopNewYearPackageCustomData02,
        ShopItem.FamilyDayPackage02 => save.shopFamilyDayPackageCustomData01,
        ShopItem.FamilyDayPackage03 => save.shopFamilyDayPackageCustomData02,
        ShopItem.LevelPackage01 => save.shopLevelPackageCustomData01,
        ShopItem.LevelPackage02 => save.shopLevelPackageCustomData02,
        ShopItem.LevelPackage03 => save.shopLevelPackageCustomData03,
        ShopItem.LevelPackage04 => save.shopLevelPackageCustomData04,
        ShopItem.LevelPackage05 => save.shopLevelPackageCustomData05,
        ShopItem.LevelPackage06 => save.shopLevelPackageCustomData06,
        ShopItem.LevelPackage07 => save.shopLevelPackageCustomData07,
        ShopItem.LevelPackage08 => save.shopLevelPackageCustomData08,
        ShopItem.LevelPackage09 => save.shopLevelPackageCustomData09,
        ShopItem.RankingPackage01 => save.shopRankingPackageCustomData01,
        _ => null,
    };
}
