/*
 * Checks a character's title level against the title table through IsRowOrNone.
 */
namespace Moravoke.Game.Combat;

internal static partial class SnapshotCheck
{
    private static bool TitleFits(CharacterInfo info) => IsRowOrNone(info.titleLevel, titleInfo);
}
