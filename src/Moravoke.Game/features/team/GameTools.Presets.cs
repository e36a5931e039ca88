/*
 * Tells whether a content fights with the live team or its own preset. None is answered first
 * because its value, -1, cannot index the saved choices.
 */
using static Moravoke.Game.Team.PresetPopup;

namespace Moravoke.Game.Core;

internal static partial class GameTools
{
    public static PresetType GetPresetType(PresetContent presetContent) =>
        presetContent == PresetContent.None ? PresetType.Normal : (PresetType)DataManager.localData.contentPresetIndex[(int)presetContent];
}
