/*
 * Gives typed access to the tables behind summons, the jewel gacha and the savings box options.
 * Each row class names its columns and reads them by position, so a table's column order must
 * match the indexes here. The CsvReader properties pair a table's CsvList entry with the row type
 * that it is read as.
 */
namespace Moravoke.Game.Core;

/// <summary>The chances of one mount. Its row is its <see cref="CharacterRidingUnit.Skin"/>.</summary>
internal sealed class RidingOddsRow : CsvReader.CustomDic
{
    /// <summary>
    /// A row holds one value for each summon level, so the levels that PercentAt can read run from
    /// 0 to LevelCount - 1.
    /// </summary>
    public int LevelCount => valList.Count;

    /// <summary>
    /// The level is itself the column index, counted from zero: level 0 reads the first value.
    /// </summary>
    public double PercentAt(int summonLevel) => Double(summonLevel);
}

internal sealed class DiaGachaRow : CsvReader.CustomDic
{
    public double Jewels => Double(0);
    public double Percent => Double(1);

    /// <summary>The frame, and the sounds, that the prize lands with: 0 to 2, or -1 for none.</summary>
    public int Frame => Int(2);
}

internal sealed class SavingsBoxOptionRow : CsvReader.CustomDic
{
    public StatInfo Stat => Enum<StatInfo>(0);
    public double Value => Double(1);
    public double Percent => Double(2);
}

internal static partial class CsvReader
{
    public static IReadOnlyList<GradeOddsRow> companionSummonInfo => Table<GradeOddsRow>(CsvList.CompanionSummonInfo);
    public static IReadOnlyList<GradeOddsRow> skillSummonInfo => Table<GradeOddsRow>(CsvList.SkillSummonInfo);
    public static IReadOnlyList<GradeOddsRow> bulletSummonInfo => Table<GradeOddsRow>(CsvList.BulletSummonInfo);
    public static IReadOnlyList<GradeOddsRow> starSummonInfo => Table<GradeOddsRow>(CsvList.StarSummonInfo);
    public static IReadOnlyList<RidingOddsRow> ridingSummonPercent => Table<RidingOddsRow>(CsvList.RidingSummonPercent);
    public static IReadOnlyList<DiaGachaRow> diaGachaPercent => Table<DiaGachaRow>(CsvList.DiaGachaPercent);
    public static IReadOnlyList<SavingsBoxOptionRow> zoffyBankOptionPercent => Table<SavingsBoxOptionRow>(CsvList.ZoffyBankOptionPercent);
}
