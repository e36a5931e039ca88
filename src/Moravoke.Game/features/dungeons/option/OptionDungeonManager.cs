using Moravoke.Game.Team;

namespace Moravoke.Game.Dungeons;

/// <summary>
/// The reroll dungeon: one boss whose health is a stack of bars, a grade each. Every bar broken within the time is a grade climbed,
/// and the run pays the grade that it has reached.
/// </summary>
internal sealed partial class OptionDungeonManager : PhasedDungeonManager
{
    private OptionDungeonManager() : base(GameTools.GetContentWave(GrowthContentUI.GrowthContent.OptionDungeon))
    {
    }

    public OptionDungeonEnemy? optionDungeonEnemy => boss as OptionDungeonEnemy;

    public OptionDungeonBattleUI optionDungeonBattleUI => field ??= Scenes.Require<OptionDungeonBattleUI>();

    public override IReadOnlyList<DungeonRow> Grades => CsvReader.optionDungeonData;

    public override IReadOnlyList<MonsterRow> Monsters => CsvReader.optionBossMonsterStat;

    public override PhasedDungeonBattleUI PhasedHud => optionDungeonBattleUI;

    protected override PresetPopup.PresetContent Preset => PresetPopup.PresetContent.OptionDungeon;

    protected override ContentUI.RectType? ReturnTab => null;

    /// <summary>At the first grade it pays nothing; otherwise the boss falls, and then the grade reached pays.</summary>
    public override void GameEnd()
    {
        if (EndRun(boss is null ? 0 : nowGrade)) boss!.PlayDeath(PayGrade);
    }

    protected override void OnStart()
    {
        base.OnStart();
        Begin(BackGroundManager.BackGroundName.OptionDungeon, BGM.Contents02, BattleType.Wait, ContentUI.ContentType.OptionDungeon);
    }

    private void PayGrade()
    {
        var save = DataManager.localData;
        save.optionDungeonMaxGrade = Math.Max(save.optionDungeonMaxGrade, nowGrade);
        PayRun(CsvReader.optionDungeonData[nowGrade].Rewards, MoneyManager.Money.OptionDungeonTicket, ContentUI.ContentType.OptionDungeon);
    }

    [ScenePart(SceneName.OptionDungeon, Order = -10)]
    private static OptionDungeonManager Build() => new OptionDungeonManager();
}
