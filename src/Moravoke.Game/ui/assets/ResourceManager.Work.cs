/*
 * Maps farm objects, pickaxes and hammers to pictures under Sprite/UI by name.
 */
namespace Moravoke.Game.UI;

// The mine and the factory.
internal static partial class ResourceManager
{
    /// <summary>
    /// The level follows an underscore, so level 2 of "Name" is "Name_2"; the overload below adds
    /// no suffix.
    /// </summary>
    public static Sprite? GetFarmObjectImage(string name, int level) => GetSprite($"Sprite/UI/Farm/Object/{name}_{level}");

    public static Sprite? GetFarmObjectImage(string name) => GetSprite($"Sprite/UI/Farm/Object/{name}");

    public static Sprite? GetPickaxeImage(string pickaxe) => GetSprite($"Sprite/UI/Pickaxe/Image/{pickaxe}");

    public static Sprite? GetHammerImage(string hammer) => GetSprite($"Sprite/UI/Hammer/Image/{hammer}");
}
