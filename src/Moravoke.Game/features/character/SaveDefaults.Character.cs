/*
 * Counts the event costumes in the skin table, afresh on each read.
 */
using Moravoke.Game.Character;

namespace Moravoke.Game.Core;

internal static partial class SaveDefaults
{
    internal static int EventCostumes => characterSkin.Count(costume => costume.Type == CharInfoUI.CostumeType.Event);
}
