namespace Moravoke.Game.Dungeons;

/// <summary>The artifact dungeon's HUD: the chest's name and grade, and the bar of the grade, one colour for each in turn.</summary>
internal sealed class ArtifactDungeonBattleUI : LayeredDungeonBattleUI
{
    private ArtifactDungeonManager artifactDungeonManager => field ??= Scenes.Require<ArtifactDungeonManager>();

    protected override int Remaining => CsvReader.artifactDungeonData.Count - artifactDungeonManager.nowGrade - 1;

    public override void UpdateBossName() =>
        bossNameText.Text = LevelledName(CsvReader.artifactDungeonData[0].EnemyKeys[0], artifactDungeonManager.nowGrade + 1);

    public override void UpdateBossHpBar() =>
        gauges.ShowShare(
            (float)(artifactDungeonManager.mainHp / ArtifactDungeonManager.FullBar(artifactDungeonManager.nowGrade)), HpDrainSeconds);
}
