/*
 * Gives the savings box's bonuses, with the grade as row index.
 */
namespace Moravoke.Game.Core;

internal static partial class CsvReader
{
    public static IReadOnlyList<StatBonusRow> zoffyBankGradeInfo => Table<StatBonusRow>(CsvList.ZoffyBankGradeInfo);
}
