namespace Moravoke.Game.Core;

/// <summary>An area of the farm that the forest gives up as the farm grows.</summary>
internal sealed class FarmTileOpenRow : CsvReader.CustomDic
{
    /// <summary>The farm level from which it is open ground.</summary>
    public int FarmLevel => Int(0);
}

internal static partial class CsvReader
{
    /// <summary>In the order of the farm's open areas.</summary>
    public static IReadOnlyList<FarmTileOpenRow> farmTileOpenInfo => Table<FarmTileOpenRow>(CsvList.FarmTileOpenInfo);
}
