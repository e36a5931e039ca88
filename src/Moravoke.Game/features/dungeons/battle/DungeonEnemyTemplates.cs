/*
 * Registers a factory for each row of the dungeons' monster tables, under the entity path made of
 * the row's side and key. RegisterAll pairs each table with the enemy class that fights in its
 * dungeon, and Register walks the rows. A new monster table needs its own line here.
 */
namespace Moravoke.Game.Dungeons;

/// <summary>An actor for every key of the dungeons' monster tables, each of its dungeon's kind.</summary>
internal static class DungeonEnemyTemplates
{
    [TemplateSource]
    private static void RegisterAll()
    {
        Register(CsvReader.optionBossMonsterStat, key => new OptionDungeonEnemy(key, 0));
        Register(CsvReader.keyNormalMonsterStat, key => new KeyDungeonEnemy(key, 0));
        Register(CsvReader.dailyBossMonsterStat, key => new DailyDungeonEnemy(key, 0));
        Register(CsvReader.mirrorBossMonsterStat, key => new MirrorDungeonEnemy(key, 0));
        Register(CsvReader.specialDungeonMonsterStat, key => new SpecialDungeonEnemy(key, 0));
        Register(CsvReader.guildSubdueMonsterStat, key => new GuildSubdueEnemy(key, 0));
        Register(CsvReader.worldBossNormalMonsterStat, key => new WorldBossDungeonEnemy(key, 0));
        // Two classes share this table: HandGunKey makes a hand gunner with bullet index 0, any
        // other key a shotgunner with index 1.
        Register(
            CsvReader.trainDungeonMonsterStat,
            key => key == TrainDungeonManager.HandGunKey ? new TrainDungeonHandGun(key, 0) : new TrainDungeonShotGun(key, 1));
        // Only key 1053 becomes the chest that drains the dungeon's bar; the other rows become its
        // guards.
        Register(
            CsvReader.artifactBossMonsterStat,
            key => key == ArtifactDungeonManager.ChestKey ? new ArtifactDungeonChestEnemy(key, 0) : new ArtifactDungeonEnemy(key, 0));
    }

    private static void Register(IEnumerable<MonsterRow> monsters, Func<int, EnemyEntity> create)
    {
        // Each turn of the loop has its own row, so every factory keeps the key it was registered
        // with.
        foreach (var row in monsters)
            Templates.Register(ResourceManager.EntityPath(row.Side, row.IntKey), () => create(row.IntKey));
    }
}
