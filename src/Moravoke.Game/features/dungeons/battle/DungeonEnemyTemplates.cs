namespace Moravoke.Game;

/// <summary>An actor for every key of the dungeons' monster tables, each of its dungeon's kind.</summary>
internal static class DungeonEnemyTemplates
{
    [TemplateSource]
    private static void RegisterAll()
    {
        foreach (var row in CsvReader.optionBossMonsterStat)
            Templates.Register(ResourceManager.EntityPath(row.Side, row.IntKey), () => new OptionDungeonEnemy(row.IntKey, 0));
    }
}
