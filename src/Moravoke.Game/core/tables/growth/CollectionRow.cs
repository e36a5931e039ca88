namespace Moravoke.Game;

/// <summary>One level of the achievement collections.</summary>
public sealed class CollectionRow : CsvReader.CustomDic
{
    public StatBonus Bonus(int collection) => new(Enum<StatInfo>(1), Enum<StatModType>(2), Double(3 + collection));
}

public static partial class CsvReader
{
    public static IReadOnlyList<CollectionRow> collectionInfo => Table<CollectionRow>(CsvList.CollectionInfo);
}
