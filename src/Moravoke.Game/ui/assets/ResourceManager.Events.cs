/*
 * Puts a board, grade or pack name into a path under Sprite/UI and leaves the lookup to GetSprite,
 * which gives null for a missing picture.
 */
namespace Moravoke.Game.UI;

// Events, gifts and packages.
internal static partial class ResourceManager
{
    public static Sprite? GetDailyGiftBoardImage(string board) => GetSprite($"Sprite/UI/DailyGift/Board/{board}");

    public static Sprite? GetDiaGachaFrame(string grade) => GetSprite($"Sprite/UI/DiaGacha/SelectBoard/{grade}");

    public static Sprite? GetDiaGachaBoardImage(string grade) => GetSprite($"Sprite/UI/DiaGacha/Board/{grade}");

    public static Sprite? GetGrowthPackageBoard(string pack) => GetSprite($"Sprite/UI/GrowthPackage/Board/{pack}");
}
