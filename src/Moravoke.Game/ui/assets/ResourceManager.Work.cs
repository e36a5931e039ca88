namespace Moravoke.Game.UI;

// The mine and the factory.
public static partial class ResourceManager
{
    public static Sprite? GetFarmObjectImage(string name, int level) => GetSprite($"Sprite/UI/Farm/Object/{name}_{level}");

    public static Sprite? GetFarmObjectImage(string name) => GetSprite($"Sprite/UI/Farm/Object/{name}");

    public static Sprite? GetSheepFrame(string grade) => GetSprite($"Sprite/UI/Farm/SheepFrame/{grade}");

    public static Sprite? GetSheepBackBoard(string grade) => GetSprite($"Sprite/UI/Farm/SheepBackBoard/{grade}");

    public static Sprite? GetSheepFitBackBoard(string grade) => GetSprite($"Sprite/UI/Farm/SheepFitBackBoard/{grade}");

    public static Sprite? GetPickaxeImage(string pickaxe) => GetSprite($"Sprite/UI/Pickaxe/Image/{pickaxe}");

    public static Sprite? GetPickaxeFrame(string grade) => GetSprite($"Sprite/UI/Pickaxe/Frame/{grade}");

    public static Sprite? GetPickaxeBackBoard(string grade) => GetSprite($"Sprite/UI/Pickaxe/BackBoard/{grade}");

    public static Sprite? GetPickaxeFitBackBoard(string grade) => GetSprite($"Sprite/UI/Pickaxe/FitBackBoard/{grade}");

    public static Sprite? GetHammerImage(string hammer) => GetSprite($"Sprite/UI/Hammer/Image/{hammer}");

    public static Sprite? GetHammerFrame(string grade) => GetSprite($"Sprite/UI/Hammer/Frame/{grade}");

    public static Sprite? GetHammerBackBoard(string grade) => GetSprite($"Sprite/UI/Hammer/BackBoard/{grade}");

    public static Sprite? GetHammerFitBackBoard(string grade) => GetSprite($"Sprite/UI/Hammer/FitBackBoard/{grade}");
}
