/*
 * Checks that chapters, difficulties, rewards, monsters and stage files describe the same run of
 * stages. Check first adds up the chapters to a total and compares it with the end of each
 * difficulty, then passes that total, the difficulty ends and the audited drops to CheckStages.
 * There each stage file is measured against them, and its monster keys against the sets that
 * Monsters builds.
 */
using static Moravoke.Game.Core.CsvReader.CsvList;

namespace Moravoke.Dev;

/// <summary>Stages, chapters and difficulties agree with each other, and every stage can be fought.</summary>
internal sealed class StageTablesRule : ICheckRule
{
    /// <summary>
    /// Exclusive bound: a total of exactly 9500 stages fails.
    /// </summary>
    private const int SkipToStage = 9500;

    /// <summary>
    /// Used twice: each difficulty's wave drops must include these, and no stage's income may.
    /// </summary>
    private static readonly string[] TimedDrops = ["KeyOfBag", "DiamondTicket", "OptionChangeTicket"];

    public void Check(CheckReport report)
    {
        var chapters = report.Table(StageChapterInfo).Whole("Stages", least: 1);
        var bounds = report.Table(ChapterStageInfo).Lists<MainContentManager.Difficulty>();
        var total = 0.0;
        foreach (var difficulty in bounds.Rows)
        {
            var own = chapters.Rows.Where(chapter => chapter.Text("Difficulty") == difficulty.Key).ToList();
            // The total runs on across the difficulties, so their rows must stand in playing
            // order. Chapters with 100 stages in the first and 150 in the second need ends of 100
            // and 250.
            total += own.Sum(chapter => chapter.Number("Stages"));
            difficulty.Require("Difficulty", own.Count is > 0 and <= 10, "needs 1 to 10 chapters: there are ten landscapes");
            difficulty.Require("StagesUpToItsEnd", difficulty.Number("StagesUpToItsEnd") == total, $"must be the running sum, {total}");
        }

        // The stage selection jumps to this stage, and the guild opens at 450.
        bounds.Require(total is > SkipToStage and <= 10_000, $"must hold more than {SkipToStage} stages, and at most 10000");

        report.Table(StageClearReward).Lists<MainContentManager.Difficulty>().Each("BossRewardKinds", Once, "must name each kind once");
        report.Table(ChapterClearReward).Lists<MainContentManager.Difficulty>()
            .Each("DifficultyBossRewardKinds", Once, "must name each kind once");
        var drops = report.Table(StageDropCountInfo).Lists<MainContentManager.Difficulty>().Each(
            "WaveDropKinds",
            row => row.Texts("WaveDropKinds") is var kinds && TimedDrops.All(kinds.Contains) && Once(row),
            "must list the three timed tickets, and each kind once");

        // A key or a diamond ticket flies to its counter as one icon for each.
        drops.Each("Amounts", row => row.Texts("WaveDropKinds").Zip(row.Numbers("Amounts"))
                .All(drop => drop.First is not ("KeyOfBag" or "DiamondTicket") || (double.IsInteger(drop.Second) && drop.Second >= 1)),
            "must be a whole number of keys and of diamond tickets, one icon each");

        var difficultyBosses = Monsters(report.Table(MainBossBattleMonsterStat), "Boss");
        report.Table(MainBossBattleData).Lists<MainContentManager.Difficulty>()
            .Each("BossKey", row => difficultyBosses.Contains(row.Text("BossKey")), "has no monster row, so the fight is a free win");

        CheckStages(report, total, bounds, drops);
    }

    /// <summary>
    /// Reads the second column of the table, not the one named in the calling Each, so the list of
    /// kinds must stay right after the key.
    /// </summary>
    private static bool Once(TableAudit.Row row) =>
        row.Texts(row.Table.Header[1]) is var kinds && kinds.Distinct().Count() == kinds.Length;

    private static void CheckStages(CheckReport report, double total, TableAudit bounds, TableAudit drops)
    {
        var monsters = Monsters(report.Table(StageNormalMonsterStat), "Normal");
        var bossTable = report.Table(StageBossMonsterStat);
        var bosses = Monsters(bossTable, "Boss");
        // Needs the ordinary monsters' keys, so that set is built first.
        bossTable.Each("EntityKey", row => !monsters.Contains(row.Key), "is also an ordinary monster's key");

        // Stage files write currencies as enum numbers, not names, so the names are turned into
        // numbers, as doubles to match what Numbers yields.
        double[] timed = [.. TimedDrops.Select(name => (int)Enum.Parse<MoneyManager.Money>(name))];
        string[] currencies = TableAudit.Members<MoneyManager.Money>();
        foreach (var (file, name) in TableAudit.Members<CsvReader.StageData>().Index())
        {
            // The wave's drops are shown from the stage's row and paid from its difficulty's row.
            string Shown(TableAudit.Row row)
            {
                // Stages count from 0 across all files, so the row's index is added to the stages
                // of the files before it.
                var stage = file * CsvReader.StagesPerFile + row.Index;
                // An end of 100 covers stages 0 to 99, and stage 100 falls to the next difficulty,
                // hence the strict comparison. A stage beyond the last end gives an empty text,
                // which cannot equal the row's text because that has a comma.
                if (bounds.Rows.FirstOrDefault(end => end.Number("StagesUpToItsEnd") > stage) is not { } difficulty)
                    return "";

                // Rebuilds the stage row's own notation: kinds numbered 3 and 5 with amounts 1_2
                // give "3_5,1_2". The match is textual, so the same drops in another order fail.
                var kinds = drops[difficulty.Key].Texts("WaveDropKinds").Select(kind => (int)Enum.Parse<MoneyManager.Money>(kind));
                return $"{string.Join('_', kinds)},{drops[difficulty.Key].Text("Amounts")}";
            }

            // Full files come first, then one with the remainder, then empty ones. If a file held
            // 1000 stages and the total were 9600, file 9 would need 600 rows and file 10 none.
            report.Table(name)
                .HasRows((int)Math.Clamp(total - file * CsvReader.StagesPerFile, 0, CsvReader.StagesPerFile))
                .Whole("DropKinds", 0, currencies.Length - 1).Whole("IncomeKinds", 0, currencies.Length - 1)
                .Each("DropKinds", row => $"{row.Text("DropKinds")},{row.Text("DropAmounts")}" == Shown(row),
                    "and DropAmounts must be its difficulty's wave drops in StageDropCountInfo, which pay")
                .Each("MonsterKeys", row => row.Texts("MonsterKeys").All(monsters.Contains), "has no monster row")
                .Each("BossKeys", row => row.Texts("BossKeys").All(bosses.Contains), "has no monster row")
                .Each("IncomeKinds", row => !row.Numbers("IncomeKinds").Any(timed.Contains), "must not pay the timed tickets")
                .Positive("Hp").Rises("Hp").Positive("Strength").Positive("IncomePerSecond");
        }
    }

    /// <summary>
    /// Checks the fighting values and returns the keys for lookups by the stage and boss tables. A
    /// row that fails a check still adds its key, so one bad value does not also show up as a
    /// missing monster.
    /// </summary>
    private static HashSet<string> Monsters(TableAudit table, string grade) =>
    [
        .. table.Each("Grade", row => row.Text("Grade") == grade, $"must be {grade}")
            .Positive("HpFactor").Positive("AttackSpd").Positive("MoveSpd")
            .Numbers("AttackRange", range => range > 5.5, "must be above 5.5, by which a wave may shorten it")
            .Rows.Select(row => row.Key),
    ];
}
