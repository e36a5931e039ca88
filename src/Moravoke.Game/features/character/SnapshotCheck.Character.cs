/*
 * Checks that a character's costume and artifact lists fit each other and the tables they index;
 * lists shorter than their table pass.
 */
namespace Moravoke.Game.Combat;

internal static partial class SnapshotCheck
{
    private static bool CostumesFit(CharacterInfo info) =>
        info.costumeUnlock.Count <= characterSkin.Count
        && info.costumeLevel.Count == info.costumeUnlock.Count
        && IsRow(info.skin, info.costumeUnlock)
        && info.costumeLevel.All(level => IsRow(level, characterSpecialSkinLevelInfo));

    /// <summary>
    /// Equal lengths matter because AddArtifacts walks the counts and reads the levels at the same
    /// positions.
    /// </summary>
    private static bool ArtifactsFit(CharacterInfo info) =>
        info.artifactLevel.Count == info.artifactCount.Count
        && info.artifactLevel.Count <= artifactInfo.Count
        && info.artifactLevel.All(level => IsRow(level, artifactLevelInfo));
}
