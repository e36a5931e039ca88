/*
 * Finds clips by enum member name, so renaming a member changes its path.
 */
namespace Moravoke.Game.UI;

internal static partial class ResourceManager
{
    public static SoundClip? GetBgm(BGM bgm) => Assets.Sound($"Sound/BGM/BGM_{bgm.ToString()}");

    public static SoundClip? GetSfx(Sfx sfx) => Assets.Sound($"Sound/Sfx/{sfx.ToString()}");
}
