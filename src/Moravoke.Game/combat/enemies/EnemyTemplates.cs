namespace Moravoke.Game.Combat;

/// <summary>An actor for every key of the monster tables. Its figure is named by the key.</summary>
internal static class EnemyTemplates
{
    /// <summary>The looks of the enemies' bullets, in the order of their templates.</summary>
    private enum Shot { Spike, Leaf, Rock, Water, Ice, Slime, Fire, Shadow, Bolt }

    [TemplateSource]
    private static void RegisterAll()
    {
        Register(CsvReader.stageNormalMonsterStat.Concat(CsvReader.stageBossMonsterStat), (key, shot) => new NormalEnemy(key, shot));
        Register(CsvReader.mainBossBattleMonsterStat, (key, shot) => new MainBossBattleEnemy(key, shot));
    }

    private static void Register(IEnumerable<MonsterRow> monsters, Func<int, int, EnemyEntity> create)
    {
        foreach (var row in monsters)
            Templates.Register(ResourceManager.EntityPath(row.Side, row.IntKey), () => create(row.IntKey, (int)ShotOf(row.IntKey)));
    }

    private static Shot ShotOf(int key) => key switch
    {
        12 or 21 or 23 or 62 or 202 => Shot.Leaf,
        22 or 32 or 72 or 101 or 207 => Shot.Rock,
        41 or 42 or 201 or 204 => Shot.Water,
        51 or 52 or 53 or 71 or 73 or 205 => Shot.Ice,
        11 or 61 or 203 or 206 or 303 => Shot.Slime,
        81 or 82 or 83 or 92 or 208 or 305 => Shot.Fire,
        13 or 91 or 93 or 209 or 301 or 302 => Shot.Shadow,
        102 or 103 or 210 or 304 => Shot.Bolt,
        _ => Shot.Spike,
    };
}
