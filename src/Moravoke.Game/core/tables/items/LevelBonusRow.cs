namespace Moravoke.Game.Core;

/// <summary>The damage that a bullet or a star gains at certain levels.</summary>
internal sealed class LevelBonusRow : CsvReader.CustomDic
{
    /// <summary>Counted from 1, as levels are shown; a negative one is never reached.</summary>
    public IReadOnlyList<int> Levels => field ??= Ints(0);

    /// <summary>In per cent, parallel to <see cref="Levels"/>.</summary>
    public IReadOnlyList<double> Bonuses => field ??= Doubles(1);

    /// <summary>The sum of the bonuses reached at a saved level, which counts from 0.</summary>
    public double BonusAt(int level)
    {
        double sum = 0;
        for (int i = 0; i < Levels.Count; i++)
        {
            if (Levels[i] >= 0 && Levels[i] <= level + 1)
                sum += Bonuses[i];
        }

        return sum;
    }
}

internal static partial class CsvReader
{
    public static IReadOnlyList<LevelBonusRow> bulletLevelInfo => Table<LevelBonusRow>(CsvList.BulletLevelInfo);
    public static IReadOnlyList<LevelBonusRow> starLevelInfo => Table<LevelBonusRow>(CsvList.StarLevelInfo);
}
