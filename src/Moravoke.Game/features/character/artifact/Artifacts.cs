using Moravoke.Game.Missions;
using Moravoke.Game.Summons;
using static Moravoke.Game.Character.ArtifactUI;
using static Moravoke.Game.Core.Mathematics;

namespace Moravoke.Game.Character;

/// <summary>
/// The artifacts' rules over the save: one artifact per row of its table, owned in spare copies (-1 before the first), raised in
/// level by attempts that spend copies and grow likelier with each failure, and merged at its top level into the next grade.
/// </summary>
internal static class Artifacts
{
    /// <summary>The guide mission from which enhancing is allowed.</summary>
    public const int EnhanceOpenGuideMission = 1;

    /// <summary>The first artifacts ever drawn are all the first one, and its first attempt cannot fail.</summary>
    private const int FirstDraws = 2;

    private static DataManager.Data Save => DataManager.localData;

    public static int Count => CsvReader.artifactInfo.Count;

    public static ArtifactUI.ArtifactGrade GradeOf(int artifact) => CsvReader.artifactInfo[artifact].Grade;

    public static int Level(int artifact) => Save.artifactLevel[artifact];

    public static int Copies(int artifact) => Save.artifactCount[artifact];

    public static bool IsOwned(int artifact) => Copies(artifact) >= 0 || Level(artifact) >= 1;

    public static int MaxLevel(int artifact) => (int)CsvReader.artifactMaxLevelInfo[artifact].Value;

    public static bool IsMaxed(int artifact) => Level(artifact) >= MaxLevel(artifact);

    /// <summary>The copies that the next attempt spends.</summary>
    public static int EnhanceNeed(int artifact) => (int)CsvReader.artifactLevelRequireInfo[Level(artifact)].Value((int)GradeOf(artifact));

    public static int MergeNeed(int artifact) => (int)CsvReader.artifactMergeInfo[artifact].Value;

    public static double BaseChance(int artifact) => CsvReader.artifactEnhancePercent[Level(artifact)].Value((int)GradeOf(artifact));

    public static double FailureBonus(int artifact) =>
        CsvReader.artifactEnhanceBonusInfo[artifact].Value * Save.artifactEnhanceFailCount[artifact];

    public static bool CanEnhance(int artifact) => !IsMaxed(artifact) && Copies(artifact) >= EnhanceNeed(artifact);

    /// <summary>The artifact whose enhancement the guide points at: the first that can be enhanced now, else the first that is
    /// owned and not at its top, else none (-1).</summary>
    public static int GuidedEnhance()
    {
        int? growing = null;
        for (var artifact = 0; artifact < Count; artifact++)
        {
            if (CanEnhance(artifact)) return artifact;
            if (IsOwned(artifact) && !IsMaxed(artifact)) growing ??= artifact;
        }

        return growing ?? -1;
    }

    /// <summary>An S artifact has no grade above it to merge into.</summary>
    public static bool CanMerge(int artifact) => IsMaxed(artifact) && GradeOf(artifact) < ArtifactUI.ArtifactGrade.S;

    /// <summary>One attempt, with copies enough. Counts for the guide; the caller rebuilds the hero.</summary>
    /// <returns>Whether the level rose.</returns>
    public static bool Enhance(int artifact)
    {
        bool success = CalPercentage(BaseChance(artifact) + FailureBonus(artifact));
        if (artifact == 0 && Level(0) < 1) success = true;
        Save.artifactCount[artifact] -= EnhanceNeed(artifact);
        LuckyAttempt.Settle(success, Save.artifactLevel, Save.artifactEnhanceFailCount, artifact);
        MissionManager.instance.AddGuideMissionData(MissionManager.GuideCountingMission.EnhanceArtifactCount, 1);
        Save.artifactEnhanceCount[artifact]++;
        return success;
    }

    /// <summary>Every artifact, as far as its copies allow, up to its top level.</summary>
    public static List<MergeResultPopup.LevelUp> BatchEnhance()
    {
        var results = new List<MergeResultPopup.LevelUp>();
        for (int artifact = 0; artifact < Count; artifact++)
        {
            if (!CanEnhance(artifact)) continue;
            int before = Level(artifact);
            while (CanEnhance(artifact)) Enhance(artifact);
            results.Add(new(artifact, before, Level(artifact)));
        }

        return results;
    }

    /// <summary>Every full set of spare copies of one artifact becomes a random artifact of the next grade.</summary>
    /// <returns>What was made, by artifact.</returns>
    public static SortedDictionary<int, int> Merge(int artifact)
    {
        var made = new SortedDictionary<int, int>();
        int need = MergeNeed(artifact);
        int merges = Copies(artifact) / need;
        Save.artifactCount[artifact] -= merges * need;
        for (int merge = 0; merge < merges; merge++) Add(made, Grant(Pick(GradeOf(artifact) + 1)));
        return made;
    }

    /// <summary>
    /// Merges in table order, so that what an early merge makes can itself be merged later in the pass. The last artifact is the
    /// only S, and is never visited.
    /// </summary>
    public static List<MergeResultPopup.Merge> BatchMerge()
    {
        var made = new SortedDictionary<int, int>();
        var order = new List<int>();
        for (int artifact = 0; artifact < Count - 1; artifact++)
        {
            if (!CanMerge(artifact)) continue;
            while (Copies(artifact) >= MergeNeed(artifact))
            {
                Save.artifactCount[artifact] -= MergeNeed(artifact);
                int picked = Grant(Pick(GradeOf(artifact) + 1));
                if (!made.ContainsKey(picked)) order.Add(picked);
                Add(made, picked);
            }
        }

        return [.. order.Select(artifact => new MergeResultPopup.Merge(artifact, made[artifact]))];
    }

    /// <summary>What the summon button offers: tickets while there are any, else jewels. At least one artifact is offered.</summary>
    public static (MoneyManager.Money Currency, int Count, double Price) Offer()
    {
        double tickets = MoneyManager.instance.GetMoney(MoneyManager.Money.ArtifactTicket);
        if (tickets > 0)
        {
            int count = (int)Math.Min(tickets, ArtifactMaxSummon);
            return (MoneyManager.Money.ArtifactTicket, count, count);
        }

        int affordable = Affordable(MoneyManager.Money.Jewel);
        return (MoneyManager.Money.Jewel, Math.Max(1, affordable), Math.Max(1, affordable) * ArtifactSummonRequireValue);
    }

    /// <summary>How many artifacts the currency held pays for, at most a summon's worth.</summary>
    public static int Affordable(MoneyManager.Money currency)
    {
        double held = MoneyManager.instance.GetMoney(currency);
        return currency switch
        {
            // Amounts may exceed an int: the cap comes first.
            MoneyManager.Money.Jewel => (int)Math.Min(Math.Truncate(Math.Min(held, ArtifactSummonRequireValue * ArtifactMaxSummon) / ArtifactSummonRequireValue), ArtifactMaxSummon),
            MoneyManager.Money.ArtifactTicket => (int)Math.Min(Math.Truncate(Math.Max(held, 0)), ArtifactMaxSummon),
            _ => 0,
        };
    }

    public static double PriceOf(MoneyManager.Money currency, int count) =>
        currency == MoneyManager.Money.Jewel ? count * ArtifactSummonRequireValue : count;

    /// <summary>Draws and keeps <paramref name="count"/> artifacts; the currency is the caller's to spend.</summary>
    /// <returns>How many of each came, by artifact.</returns>
    public static SortedDictionary<int, int> Draw(int count)
    {
        var drawn = new SortedDictionary<int, int>();
        var grades = CsvReader.artifactPercent.Select(row => row.Percent).ToList();
        for (int draw = 0; draw < count; draw++)
        {
            int artifact = Pick((ArtifactUI.ArtifactGrade)GetRandomIndex(grades));
            if (Manager.GetUserData(UserData.ArtifactSummonCount) < FirstDraws) artifact = 0;
            Add(drawn, Grant(artifact));
            MissionManager.instance.AddSummonMissionData(MissionManager.SummonCounting.ArtifactCounting, 1);
        }

        TimeManager.SetSaveTime(0);
        return drawn;
    }

    /// <summary>The grade of a show: that of the highest-numbered artifact in it.</summary>
    public static ArtifactUI.ArtifactGrade ShowGrade(IReadOnlyDictionary<int, int> results) => GradeOf(results.Keys.Max());

    /// <summary>One of the grade's artifacts, each as likely.</summary>
    private static int Pick(ArtifactUI.ArtifactGrade grade)
    {
        int[] candidates = [.. Enumerable.Range(0, Count).Where(artifact => GradeOf(artifact) == grade)];
        float share = 100f / candidates.Length;
        return candidates[Math.Max(0, GetRandomIndex(candidates.Select(_ => (double)share).ToList()))];
    }

    private static int Grant(int artifact)
    {
        Save.artifactCount[artifact] = Math.Max(Save.artifactCount[artifact], -1) + 1;
        return artifact;
    }

    private static void Add(SortedDictionary<int, int> counts, int artifact) =>
        counts[artifact] = counts.GetValueOrDefault(artifact) + 1;
}
