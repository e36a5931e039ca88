using Moravoke.Game.Screens;
using Data = Moravoke.Game.Core.DataManager.Data;

namespace Moravoke.Game.Missions;

/// <summary>What sets one login calendar apart from the others.</summary>
/// <param name="Icon">The picture of its button on the rail, and <paramref name="Caption"/> the button's name.</param>
/// <param name="BoundsEntry">Whether the entry button's dot also asks for rows left to claim; <see cref="BoundsDays"/> for the day dots.</param>
internal sealed record LoginCalendar(
    CsvReader.CsvList Table,
    Func<Data, int> LoginCount,
    Func<Data, int> RewardCount,
    Action<Data, int> SetRewardCount,
    Func<RemoteConfigManager, string> EndDate,
    Func<bool, Sprite?> Board,
    int Days,
    bool ScrollsOnOpening,
    bool ShowsTimeLeft,
    MainBattleCanvas.Popup Popup,
    RedDot.CheckType DayDot,
    RedDot.CheckType EntryDot,
    string Icon,
    WordDis Caption,
    bool BoundsEntry = true,
    bool BoundsDays = false)
{
    public static readonly LoginCalendar Spring = new(
        CsvReader.CsvList.SpringLoginRewardInfo, save => save.springEventLoginCount, save => save.springEventRewardCount,
        (save, count) => save.springEventRewardCount = count, config => config.springLoginEndDate, ResourceManager.GetSpringEventBoard,
        10, true, false, MainBattleCanvas.Popup.SpringLoginEventPopup, RedDot.CheckType.SpringLoginSingleButton,
        RedDot.CheckType.SpringEventButton, "Piece/Sparkle", WordDis.SpringLoginBonus);

    public static readonly LoginCalendar Update = new(
        CsvReader.CsvList.UpdateLoginRewardInfo, save => save.updateEventLoginCount, save => save.updateEventRewardCount,
        (save, count) => save.updateEventRewardCount = count, config => config.updateLoginEndDate, ResourceManager.GetUpdateEventBoard,
        10, true, false, MainBattleCanvas.Popup.UpdateLoginEventPopup, RedDot.CheckType.UpdateLoginSingleButton,
        RedDot.CheckType.UpdateEventButton, "Icon/Coupon", WordDis.UpdateLoginBonus);

    public static readonly LoginCalendar Winter = new(
        CsvReader.CsvList.WinterLoginRewardInfo, save => save.winterLoginCount, save => save.winterRewardCount,
        (save, count) => save.winterRewardCount = count, config => config.winterEventEndDate, ResourceManager.GetWinterEventBoard,
        7, true, true, MainBattleCanvas.Popup.WinterLoginEventPopup, RedDot.CheckType.WinterLoginSingleButton,
        RedDot.CheckType.WinterEventButton, "Piece/Shard", WordDis.WinterLoginBonus, BoundsDays: true);

    public static readonly LoginCalendar Chuseok = new(
        CsvReader.CsvList.ChuseokLoginRewardInfo, save => save.chuseokLoginCount, save => save.chuseokRewardCount,
        (save, count) => save.chuseokRewardCount = count, config => config.chuseokEventEndDate, ResourceManager.GetChuseokEventBoard,
        7, false, false, MainBattleCanvas.Popup.ChuseokLoginEventPopup, RedDot.CheckType.ChuseokLoginSingleButton,
        RedDot.CheckType.ChuseokEventButton, "Piece/Horseshoe", WordDis.ChuseokLoginBonus, BoundsEntry: false);

    public static readonly LoginCalendar NewYear = new(
        CsvReader.CsvList.NewYearLoginRewardInfo, save => save.newYearLoginCount, save => save.newYearRewardCount,
        (save, count) => save.newYearRewardCount = count, config => config.newYearEventEndDate, ResourceManager.GetNewYearEventBoard,
        10, false, false, MainBattleCanvas.Popup.NewYearLoginEvent, RedDot.CheckType.NewYearLoginSingleButton,
        RedDot.CheckType.NewYearEventButton, "Piece/Ticket", WordDis.NewYearLoginBonus);

    private static Data Save => DataManager.localData;

    public IReadOnlyList<GiftDayRow> Rows => CsvReader.Table<GiftDayRow>(Table);

    /// <summary>Set, and not a date that has passed; a date that does not parse leaves the calendar possible.</summary>
    public bool IsOpen => EndDate(NanooManager.instance.remoteConfigManager) is { Length: > 0 } end
        && (!Tools.TryParseDate(end, out var time) || time > TimeManager.serverTime);

    /// <summary>Some day of the calendar is still unclaimed, whether or not it has been counted yet.</summary>
    public bool HasDaysLeft => RewardCount(Save) < Rows.Count;

    public bool IsClaimable(int day) => day < LoginCount(Save) && day >= RewardCount(Save);

    public bool DayDotHolds(int day) => IsOpen && IsClaimable(day) && (!BoundsDays || RewardCount(Save) < Rows.Count);

    public bool EntryDotHolds => IsOpen && LoginCount(Save) > RewardCount(Save) && (!BoundsEntry || RewardCount(Save) < Rows.Count);

    /// <summary>
    /// Pays every counted day that has a row, in one reward dialog of the table's amounts, and catches the claimed count up with the
    /// counted one. Refused with a notice once the check-in event is over.
    /// </summary>
    public void Claim()
    {
        if (!MarbleEventUI.CheckCheckInEvent())
        {
            GlobalNotice.SetGlobalNotice(WordDis.EventEnded.Text());
            return;
        }

        // Winter has no early stop: with every row claimed, a later counted day still opens an empty reward dialog.
        if ((this != Winter && RewardCount(Save) >= Rows.Count) || RewardCount(Save) >= LoginCount(Save)) return;

        List<Reward> shown = [];
        for (var day = RewardCount(Save); day < LoginCount(Save) && day < Rows.Count; day++)
        {
            foreach (var (money, amount) in Rows[day].Rewards)
            {
                Reward.Tally(shown, money, amount);
                MoneyManager.instance.AddMoney(money, amount);
            }
        }

        DefaultCanvas.instance.SetRewardPopup(shown.Select(reward => new RewardPopup.Item(reward.Money, reward.Amount)));
        SetRewardCount(Save, LoginCount(Save));
        RedDotManager.instance.UpdatePopupRedDot(Popup);
        TimeManager.SetSaveTime(0);
    }
}
