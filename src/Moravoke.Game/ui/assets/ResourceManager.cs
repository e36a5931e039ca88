namespace Moravoke.Game.UI;

/// <summary>
/// The paths of the game's assets. An enum member's name is a file's name, so renaming one renames the other.
/// Only packaged assets are found, whatever a path says, and a missing one is null.
/// </summary>
/// <remarks>
/// A member's name goes into a path through its own <c>ToString()</c>: as a hole of its enum's type, the framework's formatting
/// would be compiled anew for each enum, in the frame of the first screen that asks.
/// </remarks>
internal static partial class ResourceManager
{
    public static Sprite? GetSprite(string path) => Assets.Sprite(path);

    public static Sprite? GetNoticeBoard(string board) => OrFallback("Sprite/UI/NoticeBoard/", board, "Blue");

    public static Sprite? GetNoticeSubBoard(string board) => OrFallback("Sprite/UI/NoticeSubBoard/", board, "Blue");

    public static Sprite? GetNoticeIcon(string icon) => OrFallback("Sprite/UI/NoticeIcon/", icon, "None");

    /// <summary>For names that the backend chooses, which this version of the game may not know.</summary>
    private static Sprite? OrFallback(string folder, string name, string fallback) =>
        GetSprite(folder + (Assets.HasSprite(folder + name) ? name : fallback));
}
