/*
 * Maps money, costumes, guild emblems, menu icons and the like to sprite paths, each a fixed
 * folder plus the given name or number, and looks them up through GetSprite.
 */
using Moravoke.Game.Screens;

namespace Moravoke.Game.UI;

// The pictures of the remaining screens.
internal static partial class ResourceManager
{
    public static Sprite? GetMoneyImage(MoneyManager.Money money) => GetSprite($"Sprite/Money/{money.ToString()}");

    /// <summary>
    /// For a money name held as text; it must be spelled as the enum member to find the same
    /// picture.
    /// </summary>
    public static Sprite? GetMoneyImage(string name) => GetSprite($"Sprite/Money/{name}");

    /// <summary>
    /// Reads Sprite/Icon/Arrow, whereas GetArrow reads Sprite/UI/Arrow, so a name from one folder
    /// need not exist in the other.
    /// </summary>
    public static Sprite? GetArrowImage(string image) => GetSprite($"Sprite/Icon/Arrow/{image}");

    public static Sprite? GetStarImage(int level) => GetSprite($"Sprite/Icon/Star/{level}");

    public static Sprite? GetArtifactImage(string name) => GetSprite($"Sprite/Artifact/{name}");

    public static Sprite? GetCharacterCostumeImage(CharacterUnit.CharCostumeName name) => GetSprite($"Sprite/UI/Costume/Skin/{name.ToString()}");

    public static Sprite? GetGuildFlagImage(int index) => GetSprite($"Sprite/UI/Guild/Flag/{index}");

    public static Sprite? GetGuildMarkImage(int index) => GetSprite($"Sprite/UI/Guild/Mark/{index}");

    /// <summary>
    /// The path holds the difficulty alone, so chapters of one difficulty share a picture.
    /// </summary>
    public static Sprite? GetChapterImage(MainContentManager.Difficulty difficulty) => GetSprite($"Sprite/UI/ChapterImage/{difficulty.ToString()}");

    public static Sprite? GetUnlockContentImage(ContentUnlockPopup.UnlockContent content) =>
        GetSprite($"Sprite/UI/UnlockContent/{content.ToString()}");

    public static Sprite? GetMenuIconImage(string icon) => GetSprite($"Sprite/UI/MenuIcon/{icon}");

    public static Sprite? GetArrow(string dir) => GetSprite($"Sprite/UI/Arrow/{dir}");

    public static Sprite? GetItemRectBoard(string board) => GetSprite($"Sprite/UI/ItemBoard/{board}");
}
