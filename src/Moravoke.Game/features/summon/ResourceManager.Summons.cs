/*
 * Turns a choice's name into a sprite path, with the name as its last segment, and passes on
 * whatever GetSprite returns, null included.
 */
using Moravoke.Game.Summons;

namespace Moravoke.Game.UI;

// The pictures of the summons' choices.
internal static partial class ResourceManager
{
    /// <summary>
    /// Renaming a SelectType member changes the path looked up here.
    /// </summary>
    public static Sprite? GetSelectPopupImage(SelectUI.SelectType type) => GetSprite($"Sprite/UI/SelectPopup/{type.ToString()}");

    public static Sprite? GetDiaGachaBoardImage(string grade) => GetSprite($"Sprite/UI/DiaGacha/Board/{grade}");

    public static Sprite? GetDiaGachaFrame(string grade) => GetSprite($"Sprite/UI/DiaGacha/SelectBoard/{grade}");

    public static Sprite? GetPickaxeImage(string pickaxe) => GetSprite($"Sprite/UI/Pickaxe/Image/{pickaxe}");

    public static Sprite? GetHammerImage(string hammer) => GetSprite($"Sprite/UI/Hammer/Image/{hammer}");
}
