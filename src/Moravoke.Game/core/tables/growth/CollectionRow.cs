namespace Moravoke.Game.Core;

/// <summary>One level of the achievement collections.</summary>
internal sealed class CollectionRow : CsvReader.CustomDic
{
    /// <summary>There is one for each grade.</summary>
    public const int Collections = 5;

    public StatBonus Bonus(int collection) => new(Enum<StatInfo>(1), Enum<StatModType>(2), Double(3 + collection));
}

internal static partial class CsvReader
{
    public static IReadOnlyList<CollectionRow> collectionInfo => Table<CollectionRow>(CsvList.CollectionInfo);
}
