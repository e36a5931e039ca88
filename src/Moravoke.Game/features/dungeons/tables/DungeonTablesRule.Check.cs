using static Moravoke.Game.Core.CsvReader.CsvList;

namespace Moravoke.Dev;

/// <summary>
/// The dungeons' tables ship with their screens. Until then they hold only a header, and these demands hold for the rows that come.
/// </summary>
internal sealed class DungeonTablesRule : ICheckRule
{
    /// <summary>The fall of an ordinary monster is never reported, so these fights would never end.</summary>
    private static readonly CsvReader.CsvList[] Bosses =
        [DailyBossMonsterStat, MirrorBossMonsterStat, WorldBossNormalMonsterStat, OptionBossMonsterStat, ArtifactBossMonsterStat];

    /// <summary>
    /// The boss bar names the first enemy of these, of their first row only where it says so, and only some enemies have a name.
    /// </summary>
    private static readonly (CsvReader.CsvList Table, string Column, bool FirstRowOnly)[] Named =
    [
        (ArtifactDungeonData, "EnemyKeys", true), (OptionDungeonData, "EnemyKeys", true), (SpecialDungeonInfo, "EnemyKeys", true),
        (DailyDungeonTypeInfo, "BossKey", false), (GuildSubdueInfo, "EnemyKey", false),
    ];

    /// <summary>The artifact dungeon's chest, whose hit points the first row of its monster table scales.</summary>
    private const string Chest = "1053";

    public void Check(CheckReport report)
    {
        string[] names = [.. Enum.GetNames<WordManager.WordName>().Where(name => name.StartsWith("Enemy", StringComparison.Ordinal)).Select(name => name[5..])];
        var stages = report.Table(ChapterStageInfo).Rows[^1].Number("StagesUpToItsEnd");

        foreach (var table in Bosses)
            report.Table(table).Each("Grade", row => row.Text("Grade") != "Normal", "must not be Normal, whose fall is never reported");

        foreach (var (table, column, firstRowOnly) in Named)
        {
            report.Table(table).Each(
                column,
                row => (firstRowOnly && row.Index > 0) || (row.Texts(column).FirstOrDefault() is { } key && names.Contains(key)),
                "has no name for the boss bar");
        }

        // Most dungeons count their stages from 1; the mirror counts from 0.
        CsvReader.CsvList[] fromOne =
        [
            ArtifactDungeonData, OptionDungeonData, SpecialDungeonInfo, KeyDungeonData, DailyDungeonData, TrainDungeonData, GuildSubdueInfo,
            WorldBossDungeonData,
        ];
        foreach (var table in fromOne)
            report.Table(table).Whole("Stage", 1, (int)stages - 1);
        report.Table(MirrorDungeonData).Whole("Stage", 0, (int)stages - 1);

        // A run that ends on the first grade pays nothing, so a one-row dungeon never pays.
        foreach (var table in (CsvReader.CsvList[])[ArtifactDungeonData, OptionDungeonData, SpecialDungeonInfo])
        {
            if (report.Table(table).Count > 0)
                report.Table(table).HasAtLeast(2);
        }

        report.Table(ArtifactDungeonData).Each("EnemyKeys", row => row.Texts("EnemyKeys").Contains(Chest), $"must hold the chest, {Chest}");
        report.Table(GuildSubdueInfo).Each("EnemyKey", row => row.Texts("EnemyKey").Length == 1, "must be one key, which the bar reads");

        // The key dungeon's reward screen shows jewels first and keys second, as whole counts.
        report.Table(KeyDungeonData).Whole("Amounts", least: 0)
            .Each("Rewards", row => row.Texts("Rewards") is ["Jewel", "KeyOfBag", ..], "must begin with Jewel, then KeyOfBag");

        // A raid climbs from floor to floor, and the world boss draws from three bosses and at least ten summons.
        foreach (var (table, least) in ((CsvReader.CsvList, int)[])[(GuildSubdueInfo, 2), (WorldBossDungeonData, 10)])
        {
            if (report.Table(table).Count > 0)
                report.Table(table).HasAtLeast(least);
        }

        if (report.Table(WorldBossDungeonBoss).Count > 0)
            report.Table(WorldBossDungeonBoss).HasRows(3);

        // A level's key is its number, and the reward table has a row for each level and one more, never paid, so that every level
        // passed has a reward to claim and a lit dot has something behind it.
        var levels = report.Table(WorldBossLevelInfo).Positive("SharedKillsToPass").Rises("SharedKillsToPass")
            .Each("Level", row => row.Number("Level") == row.Index + 1, "must be the row's number");
        report.Table(WorldBossLevelRewardInfo).HasRows(levels.Count + 1)
            .Each("Level", row => row.Number("Level") == row.Index + 1, "must be the row's number");
        report.Table(WorldBossKillRewardInfo).Positive("Kills").Rises("Kills");
        report.Table(TrainDungeonBonusData).HasAtLeast(1).Whole("ClearsNeeded", least: 1).Rises("ClearsNeeded");

        var floors = report.Table(DailyDungeonData).Count;
        foreach (var dungeon in TableAudit.Members<DailyDungeonManager.DungeonType>())
            report.Table($"{dungeon}DailyDungeonRewardInfo").HasRows(floors);
    }
}
