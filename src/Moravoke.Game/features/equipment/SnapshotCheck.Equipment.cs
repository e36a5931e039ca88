/*
 * Checks a hero's gear collection grade against equipmentCollectionInfo, which HeroGrowth indexes
 * with it unless it is negative.
 */
namespace Moravoke.Game.Combat;

internal static partial class SnapshotCheck
{
    private static bool GearCollectionFits(CharacterInfo info) => IsRowOrNone(info.equipmentCollectionGrade, equipmentCollectionInfo);
}
