using Moravoke.Game.GameMaster;

namespace Moravoke.Game.Core;

/// <summary>The game's random draws and tolerant comparisons. Chances and weights are in per cent.</summary>
internal static class Mathematics
{
    /// <summary>One per cent. Deliberately the single-precision 0.01: every stored and shown figure was balanced with it.</summary>
    public const double Percent = 0.01f;

    private const double Tolerance = 1e-7;

    /// <summary>The finest step of a roll, in per cent. Weights whose sum misses 100 by less are only rounded, and no fault of a table.</summary>
    private const double RollStep = 0.001;

    public static bool CloseTo(double value1, double value2) => Math.Abs(value1 - value2) < Tolerance;

    public static bool CloseTo(HugeNumber value1, HugeNumber value2) => HugeNumber.Abs(value1 - value2) < Tolerance;

    /// <summary>Rolls a chance, to a resolution of 0.001 per cent.</summary>
    public static bool CalPercentage(double percent) => RollPercent() < percent;

    /// <summary>Draws an index. When the weights do not sum to 100, the last one is corrected in the caller's list.</summary>
    /// <returns>-1 when no weight covers the roll.</returns>
    public static int GetRandomIndex<T>(IList<T> weights) where T : IFloatingPointIeee754<T>
    {
        var sum = T.Zero;
        for (var i = 0; i < weights.Count; i++) sum += weights[i];

        var shortfall = T.CreateChecked(100) - sum;
        if (weights.Count > 0 && shortfall != T.Zero && !T.IsNaN(sum))
        {
            weights[^1] += shortfall;
            if (TestManager.debugMode && Math.Abs(double.CreateChecked(shortfall)) >= RollStep) LogCorrection(sum, shortfall);
        }

        var roll = RollPercent();
        for (var i = 0; i < weights.Count; i++)
        {
            var weight = double.CreateChecked(weights[i]);
            if (roll < weight) return i;
            roll -= weight;
        }

        Log.Error("확률계산 오류");
        return -1;
    }

    /// <summary>Draws a position of the list, not one of its elements.</summary>
    public static int SetToGetRandomIndex(IReadOnlyCollection<int> indexList) => Rng.Range(0, indexList.Count);

    /// <summary>Draws a position of the list that is not among the excluded positions; -1 when they are as many as the list.</summary>
    public static int SetToGetRandomIndexWithoutList(IReadOnlyCollection<int> indexList, IReadOnlyCollection<int> withoutIndexList) =>
        withoutIndexList.Count >= indexList.Count ? NothingLeft() : SetToGetRandomIndexWithoutList(0, indexList.Count, withoutIndexList);

    /// <summary>Draws a number from <paramref name="start"/> up to <paramref name="end"/> that is not excluded; -1 when all are.</summary>
    public static int SetToGetRandomIndexWithoutList(int start, int end, IReadOnlyCollection<int> withoutIndexList)
    {
        var excluded = withoutIndexList.Where(value => value >= start && value < end).ToHashSet();
        if (excluded.Count >= end - start) return NothingLeft();

        int drawn;
        do drawn = Rng.Range(start, end);
        while (excluded.Contains(drawn));
        return drawn;
    }

    private static double RollPercent() => Rng.Range(0, 100_000) * 0.001f;

    private static int NothingLeft()
    {
        Log.Warning("제외할 데이터의 크기가 잘못 지정되었습니다!!!");
        return -1;
    }

    private static void LogCorrection<T>(T sum, T shortfall) where T : IFloatingPointIeee754<T>
    {
        if (sum is float)
        {
            Log.Error(FormattableString.Invariant($"확률 계산 오류, 수정 필요 {sum}"));
            return;
        }

        Log.Error(FormattableString.Invariant($"확률 계산 오류, 수정 필요 {sum:#.00}"));
        Log.Error(FormattableString.Invariant($"추가된 확률 값 {shortfall:#.00000} 결과 {sum + shortfall}"));
    }
}
