using Moravoke.Game.Screens;
using static Moravoke.Game.Missions.MissionManager;

namespace Moravoke.Game.Core;

internal sealed class GuideMissionRow : CsvReader.CustomDic
{
    public GuideMissionType Goal => EnumKey<GuideMissionType>();

    /// <summary>The counter of the goal's name, where there is one.</summary>
    public GuideCountingMission? Counter => Tools.TryParseEnum(key, out GuideCountingMission counter) ? counter : null;

    public double Target => Double(0);

    public Reward Reward => new(Enum<MoneyManager.Money>(1), Double(2));
}

/// <summary>How many more pieces each equipment mission of the repeating cycle asks for.</summary>
internal sealed class GuideSummonStepRow : CsvReader.CustomDic
{
    public int LastPass => IntKey;

    public double Step => Double(0);
}

/// <summary>A point of the guide that is reported to the attribution service.</summary>
internal sealed class GuideMilestoneRow : CsvReader.CustomDic
{
    public int MissionsPaid => Int(0);
}

/// <summary>The page or the popup on which a goal is reached; neither for a goal of the battle itself.</summary>
internal sealed class MissionShortcutRow : CsvReader.CustomDic
{
    public MainBattleCanvas.MenuPopup? Page =>
        Text(0) == "Main" && Tools.TryParseEnum(Text(1), out MainBattleCanvas.MenuPopup page) ? page : null;

    public MainBattleCanvas.Popup? Popup =>
        Text(0) == "Popup" && Tools.TryParseEnum(Text(1), out MainBattleCanvas.Popup popup) ? popup : null;
}

internal static partial class CsvReader
{
    public static IReadOnlyList<GuideMissionRow> guideMissionInfo => Table<GuideMissionRow>(CsvList.GuideMissionInfo);
    public static IReadOnlyList<GuideMissionRow> guideMissionRepeatInfo => Table<GuideMissionRow>(CsvList.GuideMissionRepeatInfo);

    public static IReadOnlyList<GuideSummonStepRow> guideMissionRepeatEquipSummonInfo =>
        Table<GuideSummonStepRow>(CsvList.GuideMissionRepeatEquipSummonInfo);

    public static IReadOnlyList<GuideMilestoneRow> guideMissionEventData => Table<GuideMilestoneRow>(CsvList.GuideMissionEventData);
    public static IReadOnlyList<MissionShortcutRow> missionMoveType => Table<MissionShortcutRow>(CsvList.MissionMoveType);
}
