using Moravoke.Game.Farm;

namespace Moravoke.Game.Core;

public sealed class FarmFingerRow : CsvReader.CustomDic
{
    public IReadOnlyList<FarmGuideFinger.FingerType> Fingers => field ??= Enums<FarmGuideFinger.FingerType>(0);
}

public static partial class CsvReader
{
    /// <summary>By step of the farm's tutorial.</summary>
    public static IReadOnlyList<FarmFingerRow> farmTutorialFingerType => Table<FarmFingerRow>(CsvList.FarmTutorialFingerType);
}
