using Moravoke.Game.Farm;

namespace Moravoke.Game.Core;

/// <summary>One step of the farm's tutorial.</summary>
internal sealed class FarmTutorialRow : CsvReader.CustomDic
{
    public IReadOnlyList<WordManager.FarmTutorial> Lines => field ??= Enums<WordManager.FarmTutorial>(0);

    public FarmTutorialManager.OpenType DueWhen => Enum<FarmTutorialManager.OpenType>(1);

    public int Threshold => Int(2);
}

internal static partial class CsvReader
{
    public static IReadOnlyList<FarmTutorialRow> farmTutorialPopupInfo => Table<FarmTutorialRow>(CsvList.FarmTutorialPopupInfo);

    /// <summary>The guide's props in each step of the farm's tutorial.</summary>
    public static IReadOnlyList<TutorialPropsRow> farmTutorialZofAttachment => Table<TutorialPropsRow>(CsvList.FarmTutorialZofAttachment);
}
