using Moravoke.Game.GameMaster;

namespace Moravoke.Game.Dungeons;

/// <summary>
/// A boss that never attacks nor moves; its health is one bar for each grade, and damage beyond a bar carries into the next. Past the
/// last grade's bar it falls. Halfway through the run it takes its second form.
/// </summary>
internal abstract class PhasedBossEnemy(int key, int bulletIndex, PhasedBossUnit view) : EnemyEntity(key, bulletIndex, view)
{
    private UnitAnimation hitAnim = UnitAnimation.Hit1;

    protected PhasedDungeonManager Manager => (PhasedDungeonManager)gameManager;

    /// <summary>Whether its roar into the second form keeps it from flinching.</summary>
    protected virtual bool StillWhileChanging => true;

    public override void Move()
    {
    }

    /// <summary>Takes a hit through the stack of bars; no counter, and no fall from a single bar.</summary>
    public override void HitDamage(HugeNumber damage)
    {
        if (!entityInfo.isAlive) return;

        var hud = Manager.PhasedHud;
        if (TestManager.entityDamageImmune || entityInfo.invincibility) damage = 0;
        if (spineUnit.PlayingAni != hitAnim && !(StillWhileChanging && Manager.phaseChange)) spineUnit.SetAnimation(hitAnim, loop: false);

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
        var grades = Manager.Grades;
        int next = Manager.nowGrade + 1;
        if (next >= grades.Count)
        {
            if (entityInfo.isAlive) DownAction();
            return;
        }

        Manager.nowGrade = next;
        var stage = CsvReader.GetStageDataStat(Math.Max(grades[next].Stage - 1, 0));
        var monster = Manager.Monsters.First(row => row.IntKey == entityInfo.key);
        SetStat(StatInfo.Hp, stage.Hp * monster.HpFactor);
        SetStat(StatInfo.HpPercentDamage, stage.HpPercentDamage);
        SetStat(StatInfo.Strength, stage.Strength);
        HealHpPer(100, font: false);
        Manager.PhasedHud.UpdateBossName();
    }

    /// <summary>The second form: other animations, after a roar.</summary>
    public void PhaseCheck()
    {
        (spineUnit.idleAni, hitAnim, spineUnit.deadAni) = (UnitAnimation.Idle2, UnitAnimation.Hit2, UnitAnimation.Dead2);
        spineUnit.SetAnimation(UnitAnimation.Event1, loop: false, over: true);
        spineUnit.AddCompleteAction(UnitAnimation.Event1, () => Manager.phaseChange = false);
    }

    /// <summary>
    /// Plays that fall to the end, whatever else would play, and then runs the action. A boss that has fallen already, as when it
    /// went down before the run's save was answered, would never complete a fall again, off the field or down on its last pose: the
    /// action then runs at once.
    /// </summary>
    public void PlayDeath(UnitAnimation fall, Action onComplete)
    {
        if (!Node.ActiveInTree || (spineUnit.PlayingAni == fall && spineUnit.Figure.IsFinished))
        {
            (spineUnit.canChangeAni, spineUnit.lockChangeAni, spineUnit.lockCompleteIdle) = (false, true, true);
            onComplete();
            return;
        }

        spineUnit.deadAni = fall;
        spineUnit.AddCompleteAction(fall, onComplete);
        spineUnit.SetAnimation(fall, loop: false, over: true, maxTime: 30);
        (spineUnit.canChangeAni, spineUnit.lockChangeAni, spineUnit.lockCompleteIdle) = (false, true, true);
    }

    /// <inheritdoc cref="PlayDeath(UnitAnimation, Action)"/>
    public void PlayDeath(Action onComplete) => PlayDeath(spineUnit.deadAni, onComplete);

    protected override void AttackAction()
    {
    }

    protected override void Strike(Entity victim)
    {
    }
}
