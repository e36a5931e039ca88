/*
 * Builds the popup that the login calendars share: a line for the end date above a two-column grid
 * of day boards. Each subclass supplies only its name and its LoginCalendar, which holds the
 * table, the saved counts and the claiming rules. A tap on any day runs GetReward, which lets the
 * calendar claim what is due and then redraws the boards.
 */
using Moravoke.Game.Screens;

namespace Moravoke.Game.Missions;

/// <summary>A login calendar: each day played counts a day, and one tap takes every counted day not yet taken.</summary>
internal abstract class LoginEventPopup : PopupScreen
{
    private const float SlotSize = 130;

    private readonly LoginCalendar calendar;
    private readonly Label limitDateText;
    private readonly DayBoard[] boards;

    protected LoginEventPopup(string name, LoginCalendar calendar) : base(name)
    {
        this.calendar = calendar;
        // The number of boards is fixed here by calendar.Days. The boards share one claim action,
        // so it makes no difference which day is tapped.
        boards = [.. Enumerable.Range(0, calendar.Days).Select(day => new DayBoard(day, calendar.DayDot, GetReward))];
        this.With(Kit.Popup(
            WordDis.LoginBonusEventTitle.Text(calendar.Days),
            Close,
            Kit.Row(limitDateText = Kit.Text(size: 40).Named("LimitDate").Tinted(Rgba.White).Growing()).Tall(80).On(Surface.NightWell),
            Kit.Scroll(Kit.Grid(2, new(470, 260), boards).Named("Days").Spaced(12).Padded(14)).Tall(1000)));
    }

    public override void UpdateUI()
    {
        var rows = calendar.Rows;
        // The table may have fewer rows than there are boards: with 10 boards and 7 rows, the last
        // three show no rewards. The claimed count works as a limit, so a count of 3 marks days 0
        // to 2.
        foreach (var (day, board) in boards.Index())
            board.Show(day < rows.Count ? rows[day] : null, calendar.Board(calendar.IsClaimable(day)), claimed: day < calendar.RewardCount(DataManager.localData));

        var endText = calendar.EndDate(NanooManager.instance.remoteConfigManager);
        // An end date that does not parse leaves the label as it was; the boards have been drawn
        // by then.
        if (!Tools.TryParseDate(endText, out var end)) return;

        var left = end - TimeManager.serverTime;
        // Calendars without a countdown show the last date, even a past one. The others show the
        // time left, and at exactly zero they already read as ended, which agrees with
        // LoginCalendar.IsOpen.
        limitDateText.Text = !calendar.ShowsTimeLeft ? WordDis.DayLimit.Text(WordManager.GetDateString(end))
            : left > TimeSpan.Zero ? $"{WordDis.EventEndTime.Text()} : {WordManager.GetRemainTimeString(left, 2)}"
            : WordDis.EventEnded.Text();
    }

    /// <summary>
    /// Redraws even when Claim refused or found nothing due.
    /// </summary>
    public void GetReward()
    {
        calendar.Claim();
        UpdateUI();
    }

    private sealed class DayBoard : Component
    {
        private readonly Image board;
        private readonly RowLayout rewardList;
        private readonly Image complete;

        /// <summary>
        /// Names and captions count from 1, the dot from 0: day 0 is called Day1, and its dot
        /// checks index 0.
        /// </summary>
        public DayBoard(int day, RedDot.CheckType dot, Action claim) : base($"Day{day + 1}")
        {
            this.Sized(470, 260).Having(board = new Image()).Having(new Button().OnClick(claim)).With(
                Kit.Outlined(WordDis.LoginDay.Text(day + 1), 46).Named("Day").Tinted(Rgba.White).Wide(400).CenteredOn(Anchor.Top, 0, -40),
                rewardList = Kit.Row().Named("RewardList").Spaced(10).Fill(20, 80, 20, 20),
                complete = Kit.Icon(Kit.Art("Check"), 130).Named("Complete").At(0, -30).Untouchable(),
                new RedDot(dot) { checkIndex01 = day });
        }

        /// <summary>
        /// A null row stands for a day that the table does not have, and is drawn with an empty
        /// reward list.
        /// </summary>
        public void Show(GiftDayRow? row, Sprite? picture, bool claimed)
        {
            board.Sprite = picture;
            rewardList.ShowRewards(SlotSize, row?.Rewards ?? []);
            complete.SetActive(claimed);
        }
    }
}

[OpensAs(MainBattleCanvas.Popup.SpringLoginEventPopup)]
internal sealed class SpringLoginEventPopup() : LoginEventPopup(nameof(SpringLoginEventPopup), LoginCalendar.Spring);

[OpensAs(MainBattleCanvas.Popup.UpdateLoginEventPopup)]
internal sealed class UpdateLoginEventPopup() : LoginEventPopup(nameof(UpdateLoginEventPopup), LoginCalendar.Update);

[OpensAs(MainBattleCanvas.Popup.WinterLoginEventPopup)]
internal sealed class WinterLoginEventPopup() : LoginEventPopup(nameof(WinterLoginEventPopup), LoginCalendar.Winter);

[OpensAs(MainBattleCanvas.Popup.ChuseokLoginEventPopup)]
internal sealed class ChuseokLoginEventPopup() : LoginEventPopup(nameof(ChuseokLoginEventPopup), LoginCalendar.Chuseok);

/// <summary>
/// The enum value differs from the class name here: the attribute takes the value that the calendar
/// holds as its Popup, while the base gets the class name.
/// </summary>
[OpensAs(MainBattleCanvas.Popup.NewYearLoginEvent)]
internal sealed class NewYearEventPopup() : LoginEventPopup(nameof(NewYearEventPopup), LoginCalendar.NewYear);
