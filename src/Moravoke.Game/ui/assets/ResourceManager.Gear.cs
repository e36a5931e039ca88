/*
 * Maps gear types, grades and indexes to sprite paths and passes them to GetSprite. Enum values
 * enter a path by their member names, while numeric grades are padded to two digits for the weapon
 * and cape pictures but not for the chest. Overloads that take a grade as a string use the same
 * folder as their enum twins, so the two must be changed together.
 */
namespace Moravoke.Game;

// Gear, the weapon, the cape and the chest.
public static partial class ResourceManager
{
    public static Sprite? GetEquipmentImage(EquipmentManager.EquipmentType type, EquipmentManager.EquipmentGrade grade, string name) =>
        GetSprite($"Sprite/Equipment/{type}/{grade}/{name}");

    /// <summary>
    /// Grade 3 gives "03" and grade 12 gives "12"; files need the leading zero.
    /// </summary>
    public static Sprite? GetCanonImage(int grade) => GetSprite($"Sprite/Equipment/Weapon/{grade:00}");

    public static Sprite? GetCapeImage(int grade) => GetSprite($"Sprite/Equipment/Cape/{grade:00}");

    public static Sprite? GetVerticalCanonImage(int grade) => GetSprite($"Sprite/Equipment/VerticalWeapon/{grade:00}");

    /// <summary>
    /// The argument's enum type picks the overload, and with it the Grade or the Type folder.
    /// </summary>
    public static Sprite? GetEquipBoard(EquipmentManager.EquipmentGrade grade) => GetSprite($"Sprite/UI/EquipBoard/Grade/{grade}");

    public static Sprite? GetEquipBoard(EquipmentManager.EquipmentType type) => GetSprite($"Sprite/UI/EquipBoard/Type/{type}");

    public static Sprite? GetEquipMainSlotImage(EquipmentManager.EquipmentGrade grade) =>
        GetSprite($"Sprite/UI/EquipBoard/MainSlot/{grade}");

    public static Sprite? GetEquipmentCollectionBoard(EquipmentManager.EquipmentGrade grade) =>
        GetSprite($"Sprite/UI/EquipmentCollection/{grade}");

    /// <summary>
    /// Gives the enum overload's picture when the string is spelled as the member's name.
    /// </summary>
    public static Sprite? GetEquipmentCollectionBoard(string grade) => GetSprite($"Sprite/UI/EquipmentCollection/{grade}");

    public static Sprite? GetCurrentEquipmentCollectionBoard(EquipmentManager.EquipmentGrade grade) =>
        GetSprite($"Sprite/UI/EquipmentCollection/CurrentBoard/{grade}");

    public static Sprite? GetCurrentEquipmentCollectionBoard(string grade) =>
        GetSprite($"Sprite/UI/EquipmentCollection/CurrentBoard/{grade}");

    public static Sprite? GetUnlockCollectionImage(EquipmentManager.EquipmentGrade grade) => GetSprite($"Sprite/UI/Collection/{grade}");

    /// <summary>
    /// Not padded, unlike the weapon's: grade 3 looks for "3".
    /// </summary>
    public static Sprite? GetEquipmentChestImage(int grade) => GetSprite($"Sprite/UI/EquipmentChest/{grade}");

    public static Sprite? GetInventoryInfoBoard(int index) => GetSprite($"Sprite/UI/Inventory/infoBoard/{index}");

    public static Sprite? GetBagUpgradePercentBoard(string grade) => GetSprite($"Sprite/UI/BagUpgrade/Board/{grade}");

    public static Sprite? GetEnhanceBoard(string type) => GetSprite($"Sprite/UI/Enhance/{type}");
}
