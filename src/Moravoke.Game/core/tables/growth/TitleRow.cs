/*
 * Reads the stat bonus of a title from cells 2 to 4 of its row.
 */
namespace Moravoke.Game;

public sealed class TitleRow : CsvReader.CustomDic
{
    public StatBonus Bonus => new(Enum<StatInfo>(2), Enum<StatModType>(3), Double(4));
}

public static partial class CsvReader
{
    public static IReadOnlyList<TitleRow> titleInfo => Table<TitleRow>(CsvList.TitleInfo);
}
