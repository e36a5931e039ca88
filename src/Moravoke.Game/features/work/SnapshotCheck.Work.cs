/*
 * Accepts a snapshot's tools only if pickaxe and hammer levels both pass LevelsFit.
 */
namespace Moravoke.Game.Combat;

internal static partial class SnapshotCheck
{
    private static bool ToolsFit(CharacterInfo info) =>
        LevelsFit(info.pickaxeLevel, pickaxeInfo, pickaxeEnhanceStat) && LevelsFit(info.hammerLevel, hammerInfo, hammerEnhanceStat);
}
