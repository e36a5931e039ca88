/*
 * Builds the mission popup once: two tabs, a daily page with its gauge, reset times and list, and
 * a list of repeating missions. Each board comes from one table row, and the boards of a list
 * share one claim action. ChangeTab later shows one page at a time, and UpdateUI fills the one
 * that is selected.
 */
using Moravoke.Game.Screens;
using static Moravoke.Game.Screens.RedDot;

namespace Moravoke.Game.Missions;

internal sealed partial class MissionPopup
{
    /// <summary>
    /// Given to both pages, so that they are equally tall.
    /// </summary>
    private const float PageHeight = 1760;

    private readonly TabBar tabs;
    private readonly ColumnLayout dailyPage;
    private readonly DailyMissionGauge dailyGauge;
    private readonly Label dailyMissionResetTime;
    private readonly Label localResetTime;
    private readonly ScrollView dailyList;
    private readonly ScrollView repeatList;
    private readonly MissionBoard[] dailyBoards;
    private readonly MissionBoard[] repeatBoards;

    public MissionPopup() : base(nameof(MissionPopup))
    {
        // The arrays stay in table order, because the update methods read a board's index as its
        // mission type. Sorting moves only the nodes on screen.
        dailyBoards = [.. CsvReader.dailyMissionInfo.Select(row => new MissionBoard(row, CheckType.DailyMission, CompleteDailyMission))];
        repeatBoards =
            [.. CsvReader.repeatMissionInfo.Select(row => new MissionBoard(row, CheckType.RepeatMission, CompleteRepeatMission))];
        // The tab callback uses pages and lists that are assigned further on in this same
        // expression, so it relies on the tree being complete before it runs.
        this.With(Kit.Popup(
            Word.Mission,
            Close,
            tabs = Kit.Tabs(tab => ChangeTab((TabType)tab), WordDis.DailyMission, WordDis.RepeatMission),
            dailyPage = Kit.Column(
                dailyGauge = new DailyMissionGauge(GetDailyCompleteReward),
                Kit.Row(
                    Kit.Icon("Icon/Clock", 56),
                    dailyMissionResetTime = Kit.Text(size: 40).Named("ResetTime").Fitted(),
                    localResetTime = Kit.Text(size: 34).Named("LocalResetTime").Tinted(Palette.Muted).Fitted()).Spaced(12),
                dailyList = Kit.Scroll(Kit.Column(dailyBoards).Spaced(16)).Growing()).Named("Daily").Rigid(PageHeight),
            repeatList = Kit.Scroll(Kit.Column(repeatBoards).Spaced(16)).Named("Repeat").Tall(PageHeight)));

        tabs.Buttons[(int)TabType.DailyMission].Dotted(CheckType.DailyMissionAll);
        tabs.Buttons[(int)TabType.RepeatMission].Dotted(CheckType.RepeatMissionAll);
    }
}
