/*
 * Reads the farm tutorial's finger table, one row per tutorial step, and parses a row's finger
 * types once, on first use.
 */
using Moravoke.Game.Farm;

namespace Moravoke.Game.Core;

internal sealed class FarmFingerRow : CsvReader.CustomDic
{
    public IReadOnlyList<FarmGuideFinger.FingerType> Fingers => field ??= Enums<FarmGuideFinger.FingerType>(0);
}

internal static partial class CsvReader
{
    /// <summary>By step of the farm's tutorial.</summary>
    public static IReadOnlyList<FarmFingerRow> farmTutorialFingerType => Table<FarmFingerRow>(CsvList.FarmTutorialFingerType);
}
