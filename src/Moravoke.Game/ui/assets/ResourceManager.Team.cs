/*
 * Maps companions, mounts, skills and synergies to pictures under Sprite/UI, by enum member name
 * or by text, through GetSprite.
 */
namespace Moravoke.Game.UI;

// Companions, mounts and skills, with their cards.
internal static partial class ResourceManager
{
    public static Sprite? GetCompanionImage(Companion_Entity.CompanionName name) => GetSprite($"Sprite/UI/Companion/{name.ToString()}");

    public static Sprite? GetRidingImage(CharacterRidingUnit.Skin skin) => GetSprite($"Sprite/UI/Riding/{skin.ToString()}");

    /// <summary>
    /// Shares its folder with the Skin overload, so members of the two enums with the same name get
    /// the same picture.
    /// </summary>
    public static Sprite? GetRidingImage(CharacterRidingUnit.CustomSkin skin) => GetSprite($"Sprite/UI/Riding/{skin.ToString()}");

    public static Sprite? GetSkillIcon(SkillManager.Skill skill) => GetSprite($"Sprite/UI/SkillIcon/{skill.ToString()}");

    /// <summary>
    /// Finds the enum overload's icon when the name matches the member's.
    /// </summary>
    public static Sprite? GetSkillIcon(string name) => GetSprite($"Sprite/UI/SkillIcon/{name}");

    public static Sprite? GetSynergyImage(Synergy_Entity.SynergyEntityName name) => GetSprite($"Sprite/UI/SynergyImage/{name.ToString()}");

    public static Sprite? GetSkillFrame(string grade) => GetSprite($"Sprite/UI/SkillFrame/{grade}");
}
