namespace Moravoke.Game.UI;

// The pictures of the team: the hero itself, bullets and stars.
internal static partial class ResourceManager
{
    /// <summary>A new hero, which hangs nowhere yet.</summary>
    public static MainCharacter GetCharacter() => new();

    public static Sprite? GetBulletIcon(SpecialBullet.BulletType type) => GetSprite($"Sprite/UI/BulletIcon/{type.ToString()}");

    public static Sprite? GetStarIcon(StarBullet.StarType type) => GetSprite($"Sprite/UI/StarIcon/{type.ToString()}");
}
