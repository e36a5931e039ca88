namespace Moravoke.Game.UI;

// The pictures of the arena.
internal static partial class ResourceManager
{
    public static Sprite? GetArenaMatchFrame(bool isOn) => OnOff("Sprite/UI/ArenaMatchFrame/", isOn);
}
