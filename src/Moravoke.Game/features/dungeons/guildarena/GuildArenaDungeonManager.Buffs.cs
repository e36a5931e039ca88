using static Moravoke.Game.Guilds.GuildManager;

namespace Moravoke.Game.Dungeons;

// The defending guild's buffs: for its fighter once the fight begins, and the opening damage to the attacker before it.
internal sealed partial class GuildArenaDungeonManager
{
    /// <summary>The rise of the all-damage ramp each second, from its first step.</summary>
    private const double RampStep = 0.04;

    private CharacterEntity? Defender => Away ? enemyChar : character;

    private CharacterEntity? Attacker => Away ? character : enemyChar;

    /// <summary>The opening volley: the attacker starts with 70 % of its health, which its bar shows once the volley has struck.</summary>
    private void StartAttack()
    {
        var pair = DefendersBuffs;
        if (pair.guildSkill01 != (int)GuildBuff.StartDamage && pair.guildSkill02 != (int)GuildBuff.StartDamage) return;
        if (Attacker is not { } attacker || !attacker.Exists()) return;

        attacker.entityInfo.hp.currentValue = attacker.entityInfo.hp.value * StartDamageShare;
        var hud = guildArenaDungeonBattleUI;
        hud.DirectHp(guildBattleType).OnComplete(() =>
        {
            if (Away) hud.UpdateMyHp(attacker);
            else hud.UpdateEnemyHp(attacker);
        });
    }

    private void GuildBuffSetting()
    {
        if (Defender is not { } defender || !defender.Exists()) return;

        var pair = DefendersBuffs;
        SetGuildBuff((GuildBuff)pair.guildSkill01, defender);
        SetGuildBuff((GuildBuff)pair.guildSkill02, defender);
    }

    public void SetGuildBuff(GuildBuff buff, Entity target)
    {
        if (SkillManager.instance?.skillInfoManager is not { } skills) return;

        switch (buff)
        {
            case GuildBuff.AllDamageUp: skills.AddAllDamageBuff(target, target, 1.2, BuffSeconds); break;
            case GuildBuff.DamageReduceUp: skills.AddDamageReduceBuff(target, target, 1.2, BuffSeconds); break;
            case GuildBuff.ImmuneDeBuffPerHp: skills.AddImmuneDeBuffPerHp(target, target, 0.8, BuffSeconds); break;
            case GuildBuff.AllDamageUpPerSecond: StartRoutine(UpdateAllDamageUpPerSecond(target)); break;
            case GuildBuff.CounterAttack: skills.AddCounterAttackBuff(target, target, 20, BuffSeconds); break;
            case GuildBuff.StartDamage: break;
        }
    }

    /// <summary>The all-damage multiplier grows by 0.04 each second, from 1.04, until the scene is left.</summary>
    private static IEnumerator<Wait> UpdateAllDamageUpPerSecond(Entity target)
    {
        for (int second = 1; ; second++)
        {
            if (target.Exists() && SkillManager.instance?.skillInfoManager is { } skills)
                skills.AddAllDamagePerSecondBuff(target, target, 1 + RampStep * second, BuffSeconds);
            yield return Wait.Seconds(1);
        }
    }
}
