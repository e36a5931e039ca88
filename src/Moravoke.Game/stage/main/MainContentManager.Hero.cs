namespace Moravoke.Game.Stage;

// What the main stage grants its hero. Ordinary waves are meant to be farmed unattended, so a hero who is nearly down gets help.
internal sealed partial class MainContentManager
{
    /// <summary>In per cent of the hero's health.</summary>
    private const float NearlyDown = 5;

    /// <summary>In per cent of the victim's health: more than any monster has.</summary>
    private const double LastStandDamage = 101;

    private const double VictoryRunBonus = 1.5;

    private bool IsLastStand => !nowBoss && Hero.entityInfo.hp.currentValue <= Hero.GetHpPercent(NearlyDown);

    /// <summary>Near the end of its health, the hero on the main stage stands its ground and fells with every other blow.</summary>
    private void ArmLastStand()
    {
        Hero.entityHitAction = () => Hero.entityInfo.invincibility = IsLastStand;
        Hero.entityNormalAttackAction = AlternateLastStandDamage;
    }

    private void AlternateLastStandDamage()
    {
        var damage = Hero.entityInfo.hpPercentDamage;
        if (IsLastStand && damage.GetModifierCountFromSource(this) == 0)
            damage.AddModifier(new StatModifier(LastStandDamage, StatModType.Flat, this));
        else
            RemoveNormalStageBuff();
    }

    /// <summary>
    /// Also from the hero's followers and summons: they fight with a copy of its stats, and a drone called at the last stand would
    /// otherwise carry the bonus into the boss fight and fell the boss with one shot.
    /// </summary>
    private void RemoveNormalStageBuff()
    {
        RemoveFrom(Hero);
        foreach (var follower in Hero.Team)
            RemoveFrom(follower);

        foreach (var summon in summonEntityList)
        {
            if (summon.master == Hero)
                RemoveFrom(summon);
        }

        void RemoveFrom(Entity fighter) => fighter.entityInfo.hpPercentDamage.RemoveAllModifiersFromSource(this);
    }

    private void StageClearBuff() => Hero.entityInfo.moveSpd.AddModifier(new StatModifier(VictoryRunBonus, StatModType.PercentAdd, this));

    private void RemoveStageClearBuff() => Hero.entityInfo.moveSpd.RemoveAllModifiersFromSource(this);
}
