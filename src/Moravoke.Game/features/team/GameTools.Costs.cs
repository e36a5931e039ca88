namespace Moravoke.Game.Core;

// An item's cost is what it is worth in synergy points, by its grade and level.
internal static partial class GameTools
{
    public static float GetCompanionCost(Companion_Entity.CompanionName companionName) =>
        CostOf((int)companionName, companionInfo, companionCostInfo, DataManager.localData.companionLevel);

    public static float GetBulletCost(SpecialBullet.BulletType bulletType) =>
        CostOf((int)bulletType, bulletInfo, bulletCostInfo, DataManager.localData.bulletLevel);

    public static float GetStarCost(StarBullet.StarType starType) =>
        CostOf((int)starType, starInfo, starCostInfo, DataManager.localData.starLevel);

    /// <summary>The synergy points of the whole collection, equipped or not.</summary>
    public static float GetAllCompanionCost() => GetCompanionCost(OwnedItems(DataManager.localData.companionCount));

    /// <inheritdoc cref="GetAllCompanionCost"/>
    public static float GetAllBulletCost() =>
        TotalCost(OwnedItems(DataManager.localData.bulletCount), item => GetBulletCost((SpecialBullet.BulletType)item));

    /// <inheritdoc cref="GetAllCompanionCost"/>
    public static float GetAllStarCost() =>
        TotalCost(OwnedItems(DataManager.localData.starCount), item => GetStarCost((StarBullet.StarType)item));

    public static float GetCompanionCost(IEnumerable<int> companionIndex) =>
        GetEquippedCompanionCost(companionIndex, DataManager.localData.companionLevel);

    public static float GetEquippedCompanionCost(IEnumerable<int> companionList, IReadOnlyList<int> companionLevel) =>
        TotalCost(companionList, item => CostOf(item, companionInfo, companionCostInfo, companionLevel));

    /// <summary>The synergy points of a build's whole collection of one kind, from its levels: -1 is an item not owned.</summary>
    public static float GetOwnedCost(IReadOnlyList<int> levels, IReadOnlyList<ItemRow> items, IReadOnlyList<ItemCostRow> costs) =>
        TotalCost(Enumerable.Range(0, Math.Min(levels.Count, items.Count)).Where(item => levels[item] >= 0), item => CostOf(item, items, costs, levels));

    private static IEnumerable<int> OwnedItems(List<int> counts) => Enumerable.Range(0, counts.Count).Where(item => counts[item] >= 0);

    private static float CostOf(int item, IReadOnlyList<ItemRow> items, IReadOnlyList<ItemCostRow> costs, IReadOnlyList<int> levels) =>
        costs[Math.Max(levels[item], 0)].Cost(items[item].GradeIndex);

    // Summed in single precision, as the points in other players' records were.
    private static float TotalCost(IEnumerable<int> items, Func<int, float> costOf) =>
        (float)Math.Round(items.Where(item => item >= 0).Aggregate(0f, (sum, item) => sum + costOf(item)), 1);
}
