/*
 * Builds the synergy texts for creatures, stars and bullets from their CSV rows, indexed by enum
 * value. Creatures have a normal attack text and, from Level05 to Level10, a skill text whose key
 * is formed from the name. SkillOf links a creature to its skill row for both.
 */
using Creature = Moravoke.Game.Combat.Synergy_Entity.SynergyEntityName;

namespace Moravoke.Game.UI;

internal static partial class WordManager
{
    public static string GetSynergyNormalInfo(Creature name)
    {
        if (name is < Creature.Level01 or > Creature.Level10) return "";

        var rate = CsvReader.synergyEntityInfo[(int)name].AttackRate;
        // The guard above has removed all below Level01 and above Level10, so the last arm serves
        // Level05 to Level10. A missing skill row shows 0 for the charge.
        return name switch
        {
            <= Creature.Level03 => WordDis.SynergyNormalAttack01.Text((int)name + 2, rate),
            Creature.Level04 => WordDis.SynergyNormalAttack02.Text(rate),
            _ => WordDis.SynergyNormalAttack03.Text(rate, SkillOf(name)?.Charge[0] ?? 0),
        };
    }

    /// <summary>Empty for a creature without a skill. The last two also tell, as {1}, how hard their small helper hits.</summary>
    public static string GetSynergySkillInfo(Creature name, int level)
    {
        if (name is < Creature.Level05 or > Creature.Level10 || SkillOf(name) is not { } skill) return "";

        var rate = SkillManager.GetSkillAttackRate(skill.Skill, level);
        // Below Level09 no helper is looked up, and {1} is filled with 0.
        var helper = name < Creature.Level09 ? null : CsvReader.synergySubInfo[(int)CsvReader.synergyInfo[(int)name].SubSynergy];
        return Sentence($"Synergy{name.ToString()}Skill", GetStringNumber(rate), GetStringNumber(helper?.AttackRate ?? 0));
    }

    public static string GetStarSynergyNormalInfo(SynergyStarBullet.StarType star) =>
        WordDis.StarSynergyInfo.Text(GetStringNumber(CsvReader.synergyStarInfo[(int)star].AttackRate));

    /// <summary>
    /// Any effect other than ArenaHpPerDamage gives an empty string.
    /// </summary>
    public static string GetStarSynergyEffectInfo(SynergyStarBullet.StarType star) =>
        CsvReader.synergyStarInfo[(int)star] is { Effect: SynergyStarBullet.Effect.ArenaHpPerDamage } row
            ? WordDis.StarArenaHpPerDamage.Text(row.EffectValues[0])
            : "";

    public static string GetBulletSynergyNormalInfo(SynergySpecialBullet.BulletType bullet)
    {
        var row = CsvReader.synergyBulletInfo[(int)bullet];
        return WordDis.BulletSynergyInfo.Text(GetStringNumber(row.Chance), GetStringNumber(row.AttackRate));
    }

    public static string GetBulletSynergyEffectInfo(SynergySpecialBullet.BulletType bullet) =>
        CsvReader.synergyBulletInfo[(int)bullet] is { Effect: SynergySpecialBullet.Effect.ArenaAddDamage } row
            ? WordDis.BulletArenaAddDamage.Text(row.EffectValues[0])
            : "";

    /// <summary>
    /// Returns the first row of synergySkillInfo whose skill the creature lists, so that table's
    /// order decides between several; null if none matches.
    /// </summary>
    private static SkillRow? SkillOf(Creature name) =>
        CsvReader.synergySkillInfo.FirstOrDefault(row => CsvReader.synergyEntityInfo[(int)name].Skills.Contains(row.Skill));
}
