namespace Moravoke.Game.Core;

/// <summary>The further item levels that take each collection past one of its levels.</summary>
public sealed class CollectionStepRow : CsvReader.CustomDic
{
    public int Step(int collection) => Int(collection);
}

public static partial class CsvReader
{
    public static IReadOnlyList<CollectionStepRow> collectionRequireInfo => Table<CollectionStepRow>(CsvList.CollectionRequireInfo);
}
