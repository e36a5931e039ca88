using static Moravoke.Game.Combat.Entity;

namespace Moravoke.Game.Dungeons;

/// <summary>
/// A climb through the grades of one boss whose health is a stack of bars, a grade each. Every bar broken within the time is a grade
/// climbed, the boss takes its second form halfway, and the run pays the grade that it has reached.
/// </summary>
internal abstract class PhasedDungeonManager : DungeonManager
{
    /// <summary>In battle seconds; from then on the boss fights in its second form.</summary>
    public const float PhaseChangeTime = 10;

    protected PhasedDungeonManager(int firstGrade) => nowGrade = firstGrade;

    /// <summary>The row of the grade table being fought, and the record that the run has reached.</summary>
    public int nowGrade { get; internal set; }

    /// <summary>0 until the boss's second form, then 1.</summary>
    public int phase { get; private set; }

    /// <summary>While the boss changes its form, its hits do not make it flinch, where its dungeon says so.</summary>
    public bool phaseChange { get; internal set; }

    public PhasedBossEnemy? boss { get; private set; }

    /// <summary>One row a grade.</summary>
    public abstract IReadOnlyList<DungeonRow> Grades { get; }

    public abstract IReadOnlyList<MonsterRow> Monsters { get; }

    public abstract PhasedDungeonBattleUI PhasedHud { get; }

    protected sealed override DungeonBattleUI Hud => PhasedHud;

    protected override void SummonStageEnemy()
    {
        var row = Grades[nowGrade];
        boss = SummonBoss(Monsters, row.EnemyKeys[0], row.Stage) as PhasedBossEnemy;
        OnBossSummoned();
        PhasedHud.UpdateBossName();
        PhasedHud.UpdateBossHpBarColor();
        PhasedHud.UpdateBossHpBar();
    }

    protected virtual void OnBossSummoned()
    {
    }

    protected override void CheckEntity()
    {
        if (contentLimitTime >= ContentMaxLimitTime)
        {
            if (nowGrade < 1) Defeat();
            else GameEnd();
            return;
        }

        if (contentLimitTime >= PhaseChangeTime && phase == 0)
        {
            (phase, phaseChange) = (1, true);
            boss?.PhaseCheck();
        }

        if (!HasAliveEntity(EntityType.Enemy) && !gameEnd) GameEnd();
    }
}

/// <summary>The HUD of a phased boss: its name and grade, and its bars, one colour for each grade in turn.</summary>
internal abstract class PhasedDungeonBattleUI : LayeredDungeonBattleUI
{
    protected abstract PhasedDungeonManager Manager { get; }

    protected override int Remaining => Manager.Grades.Count - Manager.nowGrade - 1;

    public override void UpdateBossName() => bossNameText.Text = LevelledName(Manager.Grades[0].EnemyKeys[0], Manager.nowGrade + 1);

    public override void UpdateBossHpBar() => gauges.ShowHp(Manager.boss, HpDrainSeconds);
}
