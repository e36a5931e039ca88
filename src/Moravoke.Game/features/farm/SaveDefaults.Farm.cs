using Moravoke.Game.Farm;

namespace Moravoke.Game.Core;

internal static partial class SaveDefaults
{
    internal const int Fields = (int)FarmManager.FieldType.NumOf;
    internal const int FarmBuildings = (int)FarmManager.ObjectType.NumOf;

    internal static List<List<T>> HarvestSlots<T>(T value) => Groups(farmFieldRewardCount.Take(Fields).Select(row => row.SlotCount), value);

    internal static List<List<int>> BuildingOptionSlots() => Groups(Enumerable.Range(0, FarmBuildings).Select(BuildingOptions), -1);

    private static int BuildingOptions(int type) => GameTools.GetFarmOptionOpenInfo((FarmManager.ObjectType)type)?.Count ?? 1;
}
