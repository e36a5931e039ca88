using static Moravoke.Dev.Balance;
using static Moravoke.Dev.GeneratedTable;
using static Moravoke.Dev.Rounding;

namespace Moravoke.Dev;

/// <summary>The 9,600 stages, their chapters and difficulties, and what they pay.</summary>
internal static class StageTables
{
    private const int StagesPerFile = 1000;
    private const int DifficultyBosses = 5;

    // Stage rows name currencies by number: Coin 0, Experience 2, EnhanceStone 3, KeyOfBag 4, DiamondTicket 6, OptionChangeTicket 7.
    private const string IncomeKinds = "0_2_3";
    private const string DropKinds = "0_2_3_4_6_7";
    private const string DropNames = "Coin_Experience_EnhanceStone_KeyOfBag_DiamondTicket_OptionChangeTicket";

    /// <summary>Meadow, forest, desert, beach, snowfield, swamp, crystal cave, volcano, haunted castle, sky ruins.</summary>
    private static readonly string[] Grounds =
        ["Normal", "Normal", "Dust", "Water", "Normal", "Water", "Normal", "Dust", "Normal", "Normal"];

    public static IEnumerable<GeneratedTable> All()
    {
        foreach (var (file, stages) in Enumerable.Range(0, LastStage + 1).Chunk(StagesPerFile).Index())
        {
            yield return new(
                $"StageData{file + 1:00}",
                "Stage,MonsterKeys,BossKeys,Hp,HpPercentDamage,Strength,DropKinds,DropAmounts,IncomeKinds,IncomePerSecond",
                stages.Select(Stage));
        }

        yield return new(
            "StageChapterInfo",
            "Chapter,Stages,Ground,Difficulty",
            Enumerable.Range(0, Difficulties * ChaptersPerDifficulty).Select(object[] (chapter) =>
                [chapter + 1, StagesPerChapter, Grounds[chapter % ChaptersPerDifficulty], Difficulty(chapter / ChaptersPerDifficulty)]));

        yield return PerDifficulty("ChapterStageInfo", "StagesUpToItsEnd", d => [(d + 1) * StagesPerDifficulty]);
        yield return PerDifficulty("MainBossBattleData", "BossKey", d => [301 + d % DifficultyBosses]);
        yield return PerDifficulty("StageDropCountInfo", "WaveDropKinds,Amounts", d => [DropNames, WaveDrops(d)]);

        // Stages can be replayed, and their bosses pay every time, so they pay little.
        yield return PerDifficulty("StageClearReward", "BossRewardKinds,Amounts", d => ["Jewel_KeyOfBag", List(20 + d, 1)]);
        yield return PerDifficulty("ChapterClearReward", "DifficultyBossRewardKinds,Amounts", d =>
            ["Jewel_KeyOfBag_Coin", List(100 + 5 * d, 5, Whole(120 * Coins[(d + 1) * StagesPerDifficulty]))]);
    }

    private static GeneratedTable PerDifficulty(string name, string columns, Func<int, object[]> cells) =>
        new(name, $"Difficulty,{columns}", Enumerable.Range(0, Difficulties).Select(object[] (d) => [Difficulty(d), .. cells(d)]));

    private static string Difficulty(int number) => ((MainContentManager.Difficulty)number).ToString();

    private static object[] Stage(int stage)
    {
        var landscape = stage / StagesPerChapter % ChaptersPerDifficulty + 1;
        var coins = Coins[stage];
        var heroHp = 2 * FlatAttack[stage] * HpPerAttack * Math.Pow(HpPerCapeLevel, EnhanceLevels.RungAt(stage));
        return
        [
            stage + 1,
            List(Monsters(stage).Select(object (monster) => landscape * 10 + monster)),
            200 + landscape,
            Whole(MonsterHp[stage], digits: 4),
            0,
            Whole(heroHp * MonsterHitShare),
            DropKinds,
            WaveDrops(stage / StagesPerDifficulty),
            IncomeKinds,
            List(Significant(coins), Significant(coins * ExperiencePerCoin), Significant(coins * StonesPerCoin)),
        ];
    }

    /// <summary>A new player stays on the first stage for minutes, and should see from the start that monsters walk and fly.</summary>
    private static readonly int[][] FirstStages = [[1, 3], [1, 3], [2, 3], [2, 3], [1, 2], [1, 2]];

    /// <summary>
    /// Which of its landscape's monsters (1 and 2 walk, 3 flies) a stage sends. Each comes in three to eight copies, so all three meet only
    /// at a chapter's end.
    /// </summary>
    private static int[] Monsters(int stage) => (stage % StagesPerChapter) switch
    {
        _ when stage < FirstStages.Length => FirstStages[stage],
        >= StagesPerChapter - 2 => [1, 2, 3],
        var step when step % 3 == 0 => [1, 3],
        var step when step % 3 == 1 => [2, 3],
        _ => [1, 2],
    };

    /// <summary>The last three drop on timers, and offline time pays them only because they are listed here.</summary>
    private static string WaveDrops(int difficulty)
    {
        var coins = Coins[difficulty * StagesPerDifficulty + StagesPerChapter / 2] * WaveDropSeconds;
        return List(
            Whole(coins), Whole(coins * ExperiencePerCoin), Math.Max(1, Whole(coins * StonesPerCoin)),
            5 + difficulty / 4, 1 + difficulty / 16, 3 + difficulty / 8);
    }
}
