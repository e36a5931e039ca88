/*
 * Builds sprite paths for gear, the weapon, the cape and the chest, and passes each one to
 * GetSprite, whose result may be null. Grades and types enter a path by their enum names, so
 * renaming a member of either enum also changes the path that is looked up. The weapon, the cape,
 * the chest and the info board are picked by number instead. Nothing is kept here between calls.
 */
using Moravoke.Game.Equipment;

namespace Moravoke.Game.UI;

// Gear, the weapon, the cape and the chest.
internal static partial class ResourceManager
{
    public static Sprite? GetEquipmentImage(EquipmentManager.EquipmentType type, EquipmentManager.EquipmentGrade grade, string name) =>
        GetSprite($"Sprite/Equipment/{type.ToString()}/{grade.ToString()}/{name}");

    /// <summary>
    /// The number is padded to two digits: grade 3 looks up "03" and grade 12 looks up "12".
    /// </summary>
    public static Sprite? GetCanonImage(int grade) => GetSprite($"Sprite/Equipment/Weapon/{grade:00}");

    public static Sprite? GetCapeImage(int grade) => GetSprite($"Sprite/Equipment/Cape/{grade:00}");

    public static Sprite? GetVerticalCanonImage(int grade) => GetSprite($"Sprite/Equipment/VerticalWeapon/{grade:00}");

    public static Sprite? GetEquipBoard(EquipmentManager.EquipmentGrade grade) => GetSprite($"Sprite/UI/EquipBoard/Grade/{grade.ToString()}");

    public static Sprite? GetEquipBoard(EquipmentManager.EquipmentType type) => GetSprite($"Sprite/UI/EquipBoard/Type/{type.ToString()}");

    public static Sprite? GetEquipMainSlotImage(EquipmentManager.EquipmentGrade grade) =>
        GetSprite($"Sprite/UI/EquipBoard/MainSlot/{grade.ToString()}");

    public static Sprite? GetEquipmentCollectionBoard(EquipmentManager.EquipmentGrade grade) =>
        GetSprite($"Sprite/UI/EquipmentCollection/{grade.ToString()}");

    /// <summary>
    /// Takes the name as text, so it gives the same path as the overload above when the text is a
    /// grade's name.
    /// </summary>
    public static Sprite? GetEquipmentCollectionBoard(string grade) => GetSprite($"Sprite/UI/EquipmentCollection/{grade}");

    public static Sprite? GetCurrentEquipmentCollectionBoard(EquipmentManager.EquipmentGrade grade) =>
        GetSprite($"Sprite/UI/EquipmentCollection/CurrentBoard/{grade.ToString()}");

    public static Sprite? GetCurrentEquipmentCollectionBoard(string grade) =>
        GetSprite($"Sprite/UI/EquipmentCollection/CurrentBoard/{grade}");

    public static Sprite? GetUnlockCollectionImage(EquipmentManager.EquipmentGrade grade) => GetSprite($"Sprite/UI/Collection/{grade.ToString()}");

    /// <summary>
    /// Unlike the weapon and the cape, the number is not padded: 3 looks up "3".
    /// </summary>
    public static Sprite? GetEquipmentChestImage(int grade) => GetSprite($"Sprite/UI/EquipmentChest/{grade}");

    public static Sprite? GetInventoryInfoBoard(int index) => GetSprite($"Sprite/UI/Inventory/infoBoard/{index}");

    /// <summary>
    /// A string rather than a grade, because ChestOddsList also asks for "None", the board of a
    /// grade that has no chance.
    /// </summary>
    public static Sprite? GetBagUpgradePercentBoard(string grade) => GetSprite($"Sprite/UI/BagUpgrade/Board/{grade}");

    public static Sprite? GetEnhanceBoard(string type) => GetSprite($"Sprite/UI/Enhance/{type}");
}
