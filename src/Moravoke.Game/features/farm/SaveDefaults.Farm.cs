/*
 * Shapes the farm's nested save lists: one inner list per field or building, sized from the tables
 * and filled with a starting value.
 */
using Moravoke.Game.Farm;

namespace Moravoke.Game.Core;

internal static partial class SaveDefaults
{
    internal const int Fields = (int)FarmManager.FieldType.NumOf;
    internal const int FarmBuildings = (int)FarmManager.ObjectType.NumOf;

    internal static List<List<T>> HarvestSlots<T>(T value)
    {
        var rows = farmFieldRewardCount;
        // A reward table with fewer rows than there are fields shortens the result instead of
        // being read past its end.
        var fields = Math.Min(Fields, rows.Count);
        var slots = new List<List<T>>(fields);
        for (var field = 0; field < fields; field++) slots.Add(Filled(rows[field].SlotCount, value));
        return slots;
    }

    internal static List<List<int>> BuildingOptionSlots()
    {
        var slots = new List<List<int>>(FarmBuildings);
        // -1 marks a line without an option yet.
        for (var type = 0; type < FarmBuildings; type++) slots.Add(Filled(BuildingOptions(type), -1));
        return slots;
    }

    private static int BuildingOptions(int type) => GameTools.GetFarmOptionOpenInfo((FarmManager.ObjectType)type)?.Count ?? 1;
}
