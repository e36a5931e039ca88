namespace Moravoke.Game;

/// <summary>The reroll dungeon's HUD: the boss's name and grade, and its bars, one colour for each grade in turn.</summary>
public sealed class OptionDungeonBattleUI : LayeredDungeonBattleUI
{
    private OptionDungeonManager optionDungeonManager => field ??= Scenes.Require<OptionDungeonManager>();

    protected override int Remaining => CsvReader.optionDungeonData.Count - optionDungeonManager.nowGrade - 1;

    public override void UpdateBossName() =>
        bossNameText.Text = LevelledName(CsvReader.optionDungeonData[0].EnemyKeys[0], optionDungeonManager.nowGrade + 1);

    public override void UpdateBossHpBar() => gauges.ShowHp(optionDungeonManager.optionDungeonEnemy, HpDrainSeconds);
}
