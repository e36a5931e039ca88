namespace Moravoke.Dev;

internal sealed class WorldBossShots : IShots
{
    public IEnumerable<Shot> Shots() =>
    [
        new("worldboss-crowd", game =>
        {
            game.Launch(SceneName.None);
            foreach (var (row, x) in CsvReader.worldBossNormalMonsterStat.Select((row, index) => (row, -380 + index * 380)))
                game.Show(new EntityUIUnit(path: null, $"Crowd{row.key}").Placed(x, 0).Scaled(1.8f)).ShowIdle(Assets.Figure($"Skeleton/{row.key}"));
        }),
    ];
}
