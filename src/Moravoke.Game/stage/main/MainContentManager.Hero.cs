namespace Moravoke.Game;

// What the main stage grants its hero. Ordinary waves are meant to be farmed unattended, so a hero who is nearly down gets help.
public sealed partial class MainContentManager
{
    /// <summary>In per cent of the hero's health.</summary>
    private const float NearlyDown = 5;

    /// <summary>In per cent of the victim's health: more than any monster has.</summary>
    private const double LastStandDamage = 101;

    private const double VictoryRunBonus = 1.5;

    private bool IsLastStand => !nowBoss && Hero.entityInfo.hp.currentValue <= Hero.GetHpPercent(NearlyDown);

    public override void SummonChar(PresetPopup.PresetContent presetContent)
    {
        base.SummonChar(presetContent);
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

    private void RemoveNormalStageBuff() => Hero.entityInfo.hpPercentDamage.RemoveAllModifiersFromSource(this);

    private void StageClearBuff() => Hero.entityInfo.moveSpd.AddModifier(new StatModifier(VictoryRunBonus, StatModType.PercentAdd, this));

    private void RemoveStageClearBuff() => Hero.entityInfo.moveSpd.RemoveAllModifiersFromSource(this);
}
