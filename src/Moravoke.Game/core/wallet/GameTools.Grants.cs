/*
 * Adds copies of companions, skills, bullets and stars to the save's count arrays, where the enum
 * value is the index, and then runs the matching synergy checks.
 */
namespace Moravoke.Game.Core;

// An item's count is -1 until it is owned, so its first copy leaves 0 spares.
internal static partial class GameTools
{
    /// <summary>
    /// Adding 3 to an unowned companion takes -1 to 2, which is one owned and two spares. With
    /// isCheck false the count still changes, but both synergy checks are left to the caller.
    /// </summary>
    public static void AddCompanion(Companion_Entity.CompanionName companionName, int count, bool isCheck = true)
    {
        DataManager.localData.companionCount[(int)companionName] += count;
        if (!isCheck) return;

        CheckSynergy();
        CheckDirectSynergy();
    }

    public static void AddSkill(SkillManager.Skill skillName, int count) => DataManager.localData.skillCount[(int)skillName] += count;

    public static void AddBullet(SpecialBullet.BulletType bulletType, int count, bool isCheck = true)
    {
        DataManager.localData.bulletCount[(int)bulletType] += count;
        if (isCheck) CheckDirectBulletSynergy();
    }

    public static void AddStar(StarBullet.StarType starType, int count, bool isCheck = true)
    {
        DataManager.localData.starCount[(int)starType] += count;
        if (isCheck) CheckDirectStarSynergy();
    }
}
