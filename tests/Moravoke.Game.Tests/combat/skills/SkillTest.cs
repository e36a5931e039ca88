using static Moravoke.Game.Combat.SkillManager;

namespace Moravoke.Game.Tests;

/// <summary>A fight in which only skills deal damage, and no hit is critical by chance.</summary>
public abstract class SkillTest : ActorTest
{
    /// <summary>A level at which every skill has all of its options.</summary>
    private protected const int Mastered = -1;

    private protected readonly MainCharacter hero;

    private protected SkillTest()
    {
        hero = Hero();
        hero.entityInfo.attackDelay = float.MaxValue;
        hero.SetStat(StatInfo.CriticalRate, -1000);
        hero.moveDisable = true;
    }

    private protected static BuffManager Buffs => instance!.buffManager;

    private protected static SkillInfoManager Adders => instance!.skillInfoManager;

    private protected SkillInfo Learn(Skill skill, int level = 0)
    {
        var info = GetSkillInfo(skill, hero);
        info.manualSkill = true;
        info.skillLevel = level == Mastered ? info.skillLevelOption[^1].level - 1 : level;
        hero.entityInfo.skillListInfo[hero.entityInfo.skillListInfo.FindIndex(slot => slot.IsEmpty)] = info;
        return info;
    }

    /// <summary>Uses the skill as the hero does once it is ready.</summary>
    private protected SkillInfo Cast(Skill skill, int level = 0)
    {
        var info = Learn(skill, level);
        Fight(0.05);
        hero.UseSkill(info);
        info.CustomUseSkill();
        return info;
    }

    /// <summary>What the actor has lost, in multiples of the skill's whole rate.</summary>
    private protected double RatesLost(Entity actor, SkillInfo skill) => HpLost(actor) / (PlainHit() * skill.GetSkillRate() / 100);

    private double PlainHit()
    {
        var gauge = Dummy(distance: 500);
        EffectManager.instance.SetMeleeBullet(new()
        {
            userInfo = hero,
            startPos = gauge.hitPoint.Position,
            attackRange = 1,
            bulletDamage = 100,
        });
        game.Wait(0.05);
        var damage = HpLost(gauge);
        gauge.DownAction();
        return damage;
    }
}
