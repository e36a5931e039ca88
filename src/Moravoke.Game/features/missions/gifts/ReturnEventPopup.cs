/*
 * Shows the returning player's calendar and pays the days that are counted but not yet taken. The
 * save holds two counters, returnLoginCount for the days counted and returnEventRewardLevel for
 * the days taken, and the days between them are claimable. A tap on any board runs
 * GetReturnEventReward, which pays that span, raises the level and redraws. When the level covers
 * the whole table, the event's fields go back to 0 and HasReward turns false.
 */
using Moravoke.Game.Screens;

namespace Moravoke.Game.Missions;

/// <summary>The returning player's calendar: each day back counts one more day, and one tap takes every day counted.</summary>
[OpensAs(MainBattleCanvas.Popup.ReturnEventPopup)]
internal sealed class ReturnEventPopup : PopupScreen
{
    private const float SlotSize = 150;

    private readonly EventBoard[] boards;

    public ReturnEventPopup() : base(nameof(ReturnEventPopup))
    {
        boards = [.. CsvReader.returnEventRewardInfo.Select(row => new EventBoard(row.RowIndex, GetReturnEventReward))];
        this.With(Kit.Popup(WordDis.ReturnEventReward, Close, Kit.Scroll(Kit.Column(boards).Named("Days").Spaced(12).Padded(14)).Tall(1100)));
    }

    private static DataManager.Data Save => DataManager.localData;

    private static int Days => CsvReader.returnEventRewardInfo.Count;

    /// <summary>While the event runs, and a day is counted that has not been taken.</summary>
    public static bool HasReward => Save.returnEventDate > 0 && Save.returnEventRewardLevel < Days && Save.returnLoginCount > Save.returnEventRewardLevel;

    public override void UpdateUI() => UpdateEvent();

    public void UpdateEvent()
    {
        // Boards were made in table order, so the index is the day. With 3 days counted and 1
        // taken, day 0 is claimed, days 1 and 2 are claimable and the rest are neither.
        foreach (var (day, board) in boards.Index())
            board.Show(CsvReader.returnEventRewardInfo[day], claimable: day < Save.returnLoginCount && day >= Save.returnEventRewardLevel,
                claimed: day < Save.returnEventRewardLevel);
    }

    public void GetReturnEventReward()
    {
        // The login count can pass the end of the table, so the span is capped at its last row.
        // With nothing left to take, Take gets 0 or less and yields no rows.
        var last = Math.Min(Save.returnLoginCount, Days);
        var rewards = CsvReader.returnEventRewardInfo.Skip(Save.returnEventRewardLevel).Take(last - Save.returnEventRewardLevel)
            .SelectMany(row => row.Rewards);
        // The level moves only when Pay returns true; otherwise the same days stay claimable.
        if (Reward.Pay(rewards))
        {
            // Takes the uncapped login count, so the level can end above Days. The checks against
            // Days therefore compare with >= and < and not for equality.
            Save.returnEventRewardLevel = Save.returnLoginCount;
            UpdateEvent();
        }

        // Comes after UpdateEvent, so the boards keep the ticks just drawn for the last day. A
        // date of 0 is what marks the event as over in HasReward.
        if (Save.returnEventRewardLevel >= Days) Save.returnEventDate = Save.returnLoginCount = Save.returnEventRewardLevel = 0;
        TimeManager.SetSaveTime(0);
    }

    /// <summary>One day: a box that glows while it can be opened, and what is inside.</summary>
    private sealed class EventBoard : Component
    {
        private readonly Image board;
        private readonly Label title;
        private readonly Image box;
        private readonly UIUnit light;
        private readonly RowLayout rewards;
        private readonly Image complete;

        public EventBoard(int index, Action claim) : base($"Day{index + 1}")
        {
            this.Tall(230).Having(board = new Image()).Having(new Button().OnClick(claim)).With(
                light = new UIUnit("Skeleton/UI/GiftLight", "Light").CenteredOn(Anchor.Left, 150, -20).Scaled(0.6f).Untouchable(),
                box = new Image("Box").Sized(140).CenteredOn(Anchor.Left, 150, -24),
                title = Kit.Outlined(size: 44).Named("Title").Tinted(Rgba.White).Sized(240, 56).CenteredOn(Anchor.Left, 150, 74),
                rewards = Kit.Row().Named("RewardRect").Spaced(10).Fill(320, 30, 30, 30),
                complete = Kit.Icon(Kit.Art("Check"), 120).Named("Complete").CenteredOn(Anchor.Left, 150, -24).Untouchable());
        }

        public void Show(GiftDayRow row, bool claimable, bool claimed)
        {
            board.Sprite = ResourceManager.GetReturnEventBoard(claimable);
            box.Sprite = ResourceManager.GetReturnEventBox(claimable);
            title.Text = WordDis.LoginDay.Text(row.RowIndex + 1);
            light.SetActive(claimable);
            // The loop is started only if it is not already playing, so a redraw does not set it
            // again.
            if (claimable && light.ani != UIUnit.UiAnimation.Idle1) light.SetAnimation(UIUnit.UiAnimation.Idle1, loop: true);
            rewards.ShowRewards(SlotSize, row.Rewards);
            complete.SetActive(claimed);
        }
    }
}
