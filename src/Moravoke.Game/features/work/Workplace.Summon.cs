using Moravoke.Game.Missions;
using Moravoke.Game.Summons;

namespace Moravoke.Game.Work;

// Summoning tools: what a batch costs, and the draws with their floor of grade S.
internal abstract partial class Workplace : IBatchSource
{
    /// <summary>Jewels for one tool when no ticket pays for it.</summary>
    public const double ToolPrice = 600;

    /// <summary>A grade S is owed once the draws reach this many for each S already drawn, and one more.</summary>
    public const int CorrectionRate = 1000;

    /// <summary>The tools that the day's advertisement gives.</summary>
    public const int FreeCount = 5;

    /// <summary>The most tools of one button.</summary>
    public const int MostPerBatch = SummonPrices.LargestBatch;

    public abstract Tool Kind { get; }

    /// <summary>The setting that repeats a batch by itself.</summary>
    public abstract ref bool RepeatWanted { get; }

    /// <summary>The day's free batch has been taken.</summary>
    public abstract ref bool FreeBatchUsed { get; }

    Word IBatchSource.Name => Kind.Name;

    double IBatchSource.Price => ToolPrice;

    int IBatchSource.FreeCount => FreeCount;

    bool IBatchSource.RepeatWanted => RepeatWanted;

    bool IBatchSource.FreeBatchUsed
    {
        get => FreeBatchUsed;
        set => FreeBatchUsed = value;
    }

    public int GradeOf(int tool) => ToolTable[tool].GradeIndex;

    public Sprite? IconOf(int tool) => ResourceManager.GetSprite($"Sprite/UI/{Kind.Key}/Image/{Kind.Key}{tool + 1}");

    public string NameOf(int tool) => WordManager.GetWordName($"{Kind.Key}{tool + 1}");

    /// <summary>Rolls, counts and grants a batch, and asks for a cloud save. Paying for it is the caller's affair.</summary>
    /// <returns>The tools, in the order drawn.</returns>
    public IReadOnlyList<int> Draw(int count)
    {
        var kind = Kind;
        List<double> weights = [.. kind.Odds().Select(row => row.Percent)];
        var drawn = new List<int>(count);
        while (drawn.Count < count)
        {
            var grade = Math.Max(Mathematics.GetRandomIndex(weights), 0);
            if (grade == (int)WorkFactoryUI.HammerGrade.S) Manager.AddUserData(kind.TopGradeCounter, 1);
            if (Manager.GetUserData(kind.DrawCounter) >= (Manager.GetUserData(kind.TopGradeCounter) + 1) * CorrectionRate)
            {
                grade = (int)WorkFactoryUI.HammerGrade.S;
                Manager.AddUserData(kind.TopGradeCounter, 1);
            }

            // This also advances the draw counter.
            MissionManager.instance.AddSummonMissionData(kind.Counting, 1);
            drawn.Add(ToolOf(grade));
        }

        foreach (var tool in drawn) Counts[tool]++;
        TimeManager.SetSaveTime(0);
        return drawn;
    }

    private int ToolOf(int grade) => Rng.Pick(Enumerable.Range(0, ToolTable.Count).Where(tool => GradeOf(tool) == grade).ToList());

    /// <param name="Key">"Hammer" or "Pickaxe": the tools' keys, pictures and reveal are named after it.</param>
    /// <param name="DrawCounter">Counts every tool summoned.</param>
    /// <param name="TopGradeCounter">Counts the tools of grade S that the summon gave.</param>
    /// <param name="Entry">Played as a batch starts.</param>
    /// <param name="ShowStart">Played as the reveal's show starts.</param>
    /// <param name="Cues">One for each Sound event of the show.</param>
    public sealed record Tool(
        Word Name, string Key, Func<IReadOnlyList<GradeOddsRow>> Odds, UserData DrawCounter, UserData TopGradeCounter,
        MissionManager.SummonCounting Counting, SummonPercentPopup.PercentType Rates, Sfx? Entry, Sfx? ShowStart, IReadOnlyList<Sfx> Cues)
    {
        public string FigurePath => $"Skeleton/UI/Work/{Key}Summon";
    }
}
