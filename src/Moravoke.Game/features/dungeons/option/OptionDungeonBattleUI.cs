namespace Moravoke.Game;

/// <summary>The reroll dungeon's HUD: the boss's name and grade, and its bars, one colour for each grade in turn.</summary>
public sealed class OptionDungeonBattleUI : DungeonBattleUI
{
    public enum HpColor { Red, Blue, Yellow, Pink, Sky, Purple, Green, NumOf }

    private int bossHpColorIndex;

    private OptionDungeonManager optionDungeonManager => field ??= Scenes.Require<OptionDungeonManager>();

    /// <summary>The bars still to come after the one on top.</summary>
    private int Remaining => CsvReader.optionDungeonData.Count - optionDungeonManager.nowGrade - 1;

    public override void UpdateBossName() =>
        bossNameText.Text = LevelledName(CsvReader.optionDungeonData[0].EnemyKeys[0], optionDungeonManager.nowGrade + 1);

    public override void UpdateBossHpBar() => gauges.ShowHp(optionDungeonManager.optionDungeonEnemy, HpDrainSeconds);

    public void UpdateBossHpBarColor() => gauges.ShowLayers(Layer(0), Layer(1), Remaining);

    public void AddBossHpColorIndex()
    {
        bossHpColorIndex = (bossHpColorIndex + 1) % (int)HpColor.NumOf;
        UpdateBossHpBarColor();
    }

    /// <summary>The colour of the bar so many below the top.</summary>
    private Sprite? Layer(int depth) => Assets.Sprite($"Sprite/UI/BossGauge/{(HpColor)((bossHpColorIndex + depth) % (int)HpColor.NumOf)}");
}
