namespace Moravoke.Game;

/// <summary>
/// The reroll dungeon's boss. It never attacks nor moves; its health is one bar for each grade, and damage beyond a bar carries into
/// the next. Past the last grade's bar it falls.
/// </summary>
public sealed class OptionDungeonEnemy(int key, int bulletIndex) : EnemyEntity(key, bulletIndex)
{
    private UnitAnimation hitAnim = UnitAnimation.Hit1;

    private OptionDungeonManager Manager => (OptionDungeonManager)gameManager;

    public override void Move()
    {
    }

    /// <summary>Takes a hit through the stack of bars; no counter, and no fall from a single bar.</summary>
    public override void HitDamage(HugeNumber damage)
    {
        if (!entityInfo.isAlive) return;

        var hud = Manager.optionDungeonBattleUI;
        if (TestManager.entityDamageImmune || entityInfo.invincibility) damage = 0;
        if (spineUnit.PlayingAni != hitAnim && !Manager.phaseChange) spineUnit.SetAnimation(hitAnim, loop: false);

        while (damage > 0)
        {
            var left = entityInfo.hp.currentValue;
            if (damage <= left)
            {
                entityInfo.hp.currentValue -= damage;
                hud.UpdateBossHpBar();
                break;
            }

            damage -= left;
            entityInfo.hp.currentValue = 0;
            hud.UpdateBossHpBar();
            UpdateBossStat();
            hud.AddBossHpColorIndex();
            hud.UpdateBossHpBar();
            if (!entityInfo.isAlive) break;
        }

        entityHitAction?.Invoke();
    }

    /// <summary>Moves on to the next grade, with its full health and strength; past the last one the boss falls.</summary>
    public void UpdateBossStat()
    {
        int next = Manager.nowGrade + 1;
        if (next >= CsvReader.optionDungeonData.Count)
        {
            if (entityInfo.isAlive) DownAction();
            return;
        }

        Manager.nowGrade = next;
        var stage = CsvReader.GetStageDataStat(Math.Max(CsvReader.optionDungeonData[next].Stage - 1, 0));
        var monster = CsvReader.optionBossMonsterStat.First(row => row.IntKey == entityInfo.key);
        SetStat(StatInfo.Hp, stage.Hp * monster.HpFactor);
        SetStat(StatInfo.HpPercentDamage, stage.HpPercentDamage);
        SetStat(StatInfo.Strength, stage.Strength);
        HealHpPer(100, font: false);
        Manager.optionDungeonBattleUI.UpdateBossName();
    }

    /// <summary>The second form: other animations, after a roar during which it does not flinch.</summary>
    public void PhaseCheck()
    {
        (spineUnit.idleAni, hitAnim, spineUnit.deadAni) = (UnitAnimation.Idle2, UnitAnimation.Hit2, UnitAnimation.Dead2);
        spineUnit.SetAnimation(UnitAnimation.Event1, loop: false, over: true);
        spineUnit.AddCompleteAction(UnitAnimation.Event1, () => Manager.phaseChange = false);
    }

    /// <summary>Plays its fall to the end, whatever else would play, and then runs the action.</summary>
    public void PlayDeath(Action onComplete)
    {
        spineUnit.AddCompleteAction(spineUnit.deadAni, onComplete);
        spineUnit.SetAnimation(spineUnit.deadAni, loop: false, over: true, maxTime: 30);
        (spineUnit.canChangeAni, spineUnit.lockChangeAni, spineUnit.lockCompleteIdle) = (false, true, true);
    }

    protected override void AttackAction()
    {
    }

    protected override void Strike(Entity victim)
    {
    }
}
