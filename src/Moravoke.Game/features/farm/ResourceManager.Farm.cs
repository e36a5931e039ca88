/*
 * Builds sprite paths from the names of farm objects and sheep, so renaming an enum member changes
 * the picture that is looked up.
 */
using Moravoke.Game.Farm;

namespace Moravoke.Game.UI;

// The pictures of the farm's objects and sheep.
internal static partial class ResourceManager
{
    /// <summary>
    /// WaterTank at level 2 asks for Sprite/UI/Farm/Object/WaterTank_2.
    /// </summary>
    public static Sprite? GetFarmObjectImage(FarmManager.ObjectType type, int level) => GetSprite($"Sprite/UI/Farm/Object/{type.ToString()}_{level}");

    public static Sprite? GetSheepImage(Sheep.SheepType type) => GetSprite($"Sprite/UI/Farm/Sheep/{type.ToString()}");

    public static Sprite? GetFarmObjectImage(string name, int level) => GetSprite($"Sprite/UI/Farm/Object/{name}_{level}");

    public static Sprite? GetFarmObjectImage(string name) => GetSprite($"Sprite/UI/Farm/Object/{name}");
}
