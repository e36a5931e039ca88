/*
 * Maps the tables behind the tutorial and the guide's pointers to typed rows, with cells read by
 * position and turned into enum members. The names in the data must therefore match the members of
 * the enums used here.
 */
using Moravoke.Game.Screens;

namespace Moravoke.Game.Core;

internal sealed class TutorialRow : CsvReader.CustomDic
{
    /// <summary>
    /// One cell group holds several lines; the list is built on first access and then reused,
    /// unlike DueBy and AfterMission, which are read again at each access.
    /// </summary>
    public IReadOnlyList<WordManager.Tutorial> Lines => field ??= Enums<WordManager.Tutorial>(0);

    public TutorialManager.OpenType DueBy => Enum<TutorialManager.OpenType>(1);

    public int AfterMission => Int(2);
}

internal sealed class TutorialPropsRow : CsvReader.CustomDic
{
    public TutorialZofUnit.LeftHand LeftHand => Enum<TutorialZofUnit.LeftHand>(0);

    public TutorialZofUnit.RightHand RightHand => Enum<TutorialZofUnit.RightHand>(1);
}

internal sealed class GuideFingerRow : CsvReader.CustomDic
{
    /// <summary>
    /// Built once per row, on first access.
    /// </summary>
    public IReadOnlyList<GuideFinger.FingerType> Fingers => field ??= Enums<GuideFinger.FingerType>(0);
}

internal sealed class SpotlightRow : CsvReader.CustomDic
{
    public TutorialCanvas.MoveObject Control => Enum<TutorialCanvas.MoveObject>(0);
}

internal static partial class CsvReader
{
    public static IReadOnlyList<TutorialRow> tutorialPopupInfo => Table<TutorialRow>(CsvList.TutorialPopupInfo);
    public static IReadOnlyList<TutorialPropsRow> tutorialZofAttachment => Table<TutorialPropsRow>(CsvList.TutorialZofAttachment);
    public static IReadOnlyList<GuideFingerRow> guideMissionFingerType => Table<GuideFingerRow>(CsvList.GuideMissionFingerType);
    public static IReadOnlyList<SpotlightRow> guideMissionFadeInfo => Table<SpotlightRow>(CsvList.GuideMissionFadeInfo);
}
