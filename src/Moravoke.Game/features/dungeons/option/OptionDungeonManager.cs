using static Moravoke.Game.Entity;

namespace Moravoke.Game;

/// <summary>
/// The reroll dungeon: one boss whose health is a stack of bars, a grade each. Every bar broken within the time is a grade climbed,
/// and the run pays the grade that it has reached.
/// </summary>
public sealed partial class OptionDungeonManager : DungeonManager
{
    /// <summary>In battle seconds; from then on the boss fights in its second form.</summary>
    public const float PhaseChangeTime = 10;

    private OptionDungeonManager() => nowGrade = GameTools.GetContentWave(GrowthContentUI.GrowthContent.OptionDungeon);

    /// <summary>The row of the grade table being fought, and the record that the run has reached.</summary>
    public int nowGrade { get; internal set; }

    /// <summary>0 until the boss's second form, then 1.</summary>
    public int phase { get; private set; }

    /// <summary>While the boss changes its form, hits do not make it flinch.</summary>
    public bool phaseChange { get; internal set; }

    public OptionDungeonEnemy? optionDungeonEnemy { get; private set; }

    public OptionDungeonBattleUI optionDungeonBattleUI => field ??= Scenes.Require<OptionDungeonBattleUI>();

    protected override PresetPopup.PresetContent Preset => PresetPopup.PresetContent.OptionDungeon;

    protected override ContentUI.RectType? ReturnTab => null;

    protected override DungeonBattleUI Hud => optionDungeonBattleUI;

    /// <summary>At the first grade it pays nothing; otherwise the boss falls, and then the grade reached pays.</summary>
    public override void GameEnd()
    {
        if (EndRun(optionDungeonEnemy is null ? 0 : nowGrade)) optionDungeonEnemy!.PlayDeath(PayGrade);
    }

    protected override void OnStart()
    {
        base.OnStart();
        background.SetBackGround(BackGroundManager.BackGroundName.OptionDungeon);
        Begin(BGM.Contents02, BattleType.Wait, ContentUI.ContentType.OptionDungeon);
    }

    protected override void SummonStageEnemy()
    {
        var row = CsvReader.optionDungeonData[nowGrade];
        optionDungeonEnemy = SummonBoss(CsvReader.optionBossMonsterStat, row.EnemyKeys[0], row.Stage) as OptionDungeonEnemy;
        optionDungeonBattleUI.UpdateBossName();
        optionDungeonBattleUI.UpdateBossHpBarColor();
        optionDungeonBattleUI.UpdateBossHpBar();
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
            optionDungeonEnemy?.PhaseCheck();
        }

        if (!HasAliveEntity(EntityType.Enemy) && !gameEnd) GameEnd();
    }

    private void PayGrade()
    {
        var save = DataManager.localData;
        save.optionDungeonMaxGrade = Math.Max(save.optionDungeonMaxGrade, nowGrade);
        PayRun(CsvReader.optionDungeonData[nowGrade].Rewards, MoneyManager.Money.OptionDungeonTicket, ContentUI.ContentType.OptionDungeon);
    }

    [ScenePart(SceneName.OptionDungeon, Order = -10)]
    private static IElement Build() => new OptionDungeonManager();
}
