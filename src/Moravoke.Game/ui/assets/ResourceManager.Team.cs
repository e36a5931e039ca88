namespace Moravoke.Game.UI;

// Companions, mounts, skills, bullets and stars, with their cards.
public static partial class ResourceManager
{
    public static Sprite? GetCompanionBulletImage(Companion_Entity.CompanionName name) => GetSprite($"Sprite/Bullet/Companion/{name.ToString()}");

    public static Sprite? GetCompanionBackBoard(Companion_Entity.Grade grade) =>
        GetSprite($"Sprite/UI/Team/CompanionBoard/BackBoard/{grade.ToString()}");

    public static Sprite? GetCompanionBackBoard(string grade) => GetSprite($"Sprite/UI/Team/CompanionBoard/BackBoard/{grade}");

    public static Sprite? GetRidingBackBoard(Companion_Entity.Grade grade) => GetSprite($"Sprite/UI/Team/CompanionBoard/BackBoard/{grade.ToString()}");

    public static Sprite? GetRidingBackBoard(string grade) => GetSprite($"Sprite/UI/Team/CompanionBoard/BackBoard/{grade}");

    public static Sprite? GetCompanionFitBackBoard(Companion_Entity.Grade grade) =>
        GetSprite($"Sprite/UI/Team/CompanionBoard/FitBackBoard/{grade.ToString()}");

    public static Sprite? GetCompanionFitBackBoard(string grade) => GetSprite($"Sprite/UI/Team/CompanionBoard/FitBackBoard/{grade}");

    public static Sprite? GetRidingFitBackBoard(Companion_Entity.Grade grade) =>
        GetSprite($"Sprite/UI/Team/CompanionBoard/FitBackBoard/{grade.ToString()}");

    public static Sprite? GetRidingFitBackBoard(string grade) => GetSprite($"Sprite/UI/Team/CompanionBoard/FitBackBoard/{grade}");

    public static Sprite? GetCompanionFrame(Companion_Entity.Grade grade) => GetSprite($"Sprite/UI/Team/CompanionBoard/Frame/{grade.ToString()}");

    public static Sprite? GetCompanionFrame(string grade) => GetSprite($"Sprite/UI/Team/CompanionBoard/Frame/{grade}");

    public static Sprite? GetBulletFrame(string grade) => GetSprite($"Sprite/UI/Team/BulletBoard/BulletFrame/{grade}");

    public static Sprite? GetBulletBackBoard(string grade) => GetSprite($"Sprite/UI/Team/BulletBoard/BulletBackBoard/{grade}");

    public static Sprite? GetBulletFitBackBoard(string grade) => GetSprite($"Sprite/UI/Team/BulletBoard/BulletFitBackBoard/{grade}");

    public static Sprite? GetStarFrame(string grade) => GetSprite($"Sprite/UI/Team/StarBoard/StarFrame/{grade}");

    public static Sprite? GetStarBackBoard(string grade) => GetSprite($"Sprite/UI/Team/StarBoard/StarBackBoard/{grade}");

    public static Sprite? GetStarFitBackBoard(string grade) => GetSprite($"Sprite/UI/Team/StarBoard/StarFitBackBoard/{grade}");

    public static Sprite? GetCompanionImage(Companion_Entity.CompanionName name) => GetSprite($"Sprite/UI/Companion/{name.ToString()}");

    public static Sprite? GetRidingImage(CharacterRidingUnit.Skin skin) => GetSprite($"Sprite/UI/Riding/{skin.ToString()}");

    public static Sprite? GetRidingImage(CharacterRidingUnit.CustomSkin skin) => GetSprite($"Sprite/UI/Riding/{skin.ToString()}");

    public static Sprite? GetSkillIcon(SkillManager.Skill skill) => GetSprite($"Sprite/UI/SkillIcon/{skill.ToString()}");

    public static Sprite? GetSkillIcon(string name) => GetSprite($"Sprite/UI/SkillIcon/{name}");

    public static Sprite? GetBulletIcon(SpecialBullet.BulletType type) => GetSprite($"Sprite/UI/BulletIcon/{type.ToString()}");

    public static Sprite? GetStarIcon(StarBullet.StarType type) => GetSprite($"Sprite/UI/StarIcon/{type.ToString()}");

    public static Sprite? GetSynergyImage(Synergy_Entity.SynergyEntityName name) => GetSprite($"Sprite/UI/SynergyImage/{name.ToString()}");

    public static Sprite? GetSkillFrame(string grade) => GetSprite($"Sprite/UI/SkillFrame/{grade}");

    public static Sprite? GetSkillBackBoard(string grade) => GetSprite($"Sprite/UI/SkillBackBoard/{grade}");

    public static Sprite? GetSkillFitBackBoard(string grade) => GetSprite($"Sprite/UI/SkillFitBackBoard/{grade}");

    public static Sprite? GetSynergyBoardImage(string name) => GetSprite($"Sprite/UI/Synergy/{name}");
}
