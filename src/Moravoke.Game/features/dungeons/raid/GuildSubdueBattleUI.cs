namespace Moravoke.Game.Dungeons;

/// <summary>The raid's HUD: the floor's boss by name and level, its health, the floor reached and the time left.</summary>
internal sealed class GuildSubdueBattleUI : WaveDungeonBattleUI
{
    public GuildSubdueBattleUI() : base(namesBoss: true)
    {
    }

    private GuildSubdueManager manager => field ??= Scenes.Require<GuildSubdueManager>();

    protected override int Wave => manager.subdueWave;

    /// <summary>"Name LV.3", the name that of the row's first boss.</summary>
    public override void UpdateBossName() =>
        bossNameText.Text = LevelledName(CsvReader.guildSubdueInfo[manager.subdueWave].EnemyKeys[0], manager.subdueWave + 1);

    public override void UpdateBossHpBar() =>
        gauges.ShowHp(manager.GetAliveEntityTypeList(Entity.EntityType.Enemy).FirstOrDefault(), drainSeconds: HpDrainSeconds);
}

internal sealed class GuildSubdueCanvas : DungeonCanvas
{
    private GuildSubdueCanvas() : base(SceneName.GuildSubdue, new GuildSubdueBattleUI())
    {
    }

    [ScenePart(SceneName.GuildSubdue)]
    private static GuildSubdueCanvas Build() => new GuildSubdueCanvas();
}
