namespace Moravoke.Game.Core;

/// <summary>The further item levels that take each collection past one of its levels.</summary>
internal sealed class CollectionStepRow : CsvReader.CustomDic
{
    public int Step(int collection) => Int(collection);
}

internal static partial class CsvReader
{
    public static IReadOnlyList<CollectionStepRow> collectionRequireInfo => Table<CollectionStepRow>(CsvList.CollectionRequireInfo);
}
