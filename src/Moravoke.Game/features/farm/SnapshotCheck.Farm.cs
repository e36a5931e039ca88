/*
 * Checks that a character's farm levels and sheep stay within the game's tables, stopping at the
 * first test that fails.
 */
using Moravoke.Game.Farm;

namespace Moravoke.Game.Combat;

internal static partial class SnapshotCheck
{
    /// <summary>
    /// Each level is tested against the table at its list position; an object type without a table
    /// passes with any level.
    /// </summary>
    private static bool FarmFits(CharacterInfo info) =>
        info.farmObjectLevel.Count <= (int)FarmManager.ObjectType.NumOf
        && info.farmObjectLevel.Index().All(entry =>
            GameTools.GetFarmObjectInfo((FarmManager.ObjectType)entry.Index) is not { } levels || IsRow(entry.Item, levels))
        && info.farmFieldLevel.Index().All(entry => IsRow(entry.Item, GameTools.GetFarmFieldInfo((FarmManager.FieldType)entry.Index)))
        && info.farmSheepCount.Count <= farmSheepInfo.Count
        && SlotsFit(info.farmSheepList, FarmManager.SheepSlots, info.farmSheepCount)
        && IsRow(info.farmLevel, farmLevelInfo);
}
