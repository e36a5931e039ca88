/*
 * Builds the check-in calendar: a line with the count above a scrolling grid, five boards to a
 * row. There is one board for each row of dailyGiftInfo, made once and in table order, so a
 * board's place in the array is its day. UpdateRewardRect relies on that order when it hands each
 * board its row and state through Show.
 */
using Moravoke.Game.Screens;

namespace Moravoke.Game.Missions;

internal sealed partial class DailyGiftPopup
{
    private const int Columns = 5;
    private static readonly Vector2 BoardSize = new(196, 246);

    private readonly Label dailyGiftCount;
    private readonly GiftBoard[] boards;

    public DailyGiftPopup() : base(nameof(DailyGiftPopup))
    {
        // Every board gets the same claim, whatever its day; CheckToGetReward returns early when
        // no gift is waiting.
        boards = [.. CsvReader.dailyGiftInfo.Select(row => new GiftBoard(row.RowIndex, CheckToGetReward))];
        this.With(Kit.Popup(
            Word.CheckIn,
            Close,
            Kit.Row(dailyGiftCount = Kit.Text(size: 44).Named("Count").Tinted(Rgba.White).Growing()).Tall(90).On(Surface.NightWell),
            Kit.Scroll(Kit.Grid(Columns, BoardSize, boards).Named("RewardRect").Spaced(10).Padded(14)).Tall(1030)));
    }

    /// <summary>One day: its gift, its number and, once taken, a tick.</summary>
    private sealed class GiftBoard : Component
    {
        private readonly Image board;
        private readonly ItemRect slot;
        private readonly Label day;
        private readonly Image complete;

        public GiftBoard(int index, Action claim) : base($"Day{index + 1}")
        {
            this.Sized(BoardSize.X, BoardSize.Y).Having(board = new Image()).Having(new Button().OnClick(claim)).With(
                day = Kit.Outlined(size: 38).Named("Text").Tinted(Rgba.White).Wide(180).CenteredOn(Anchor.Top, 0, -28),
                slot = new ItemRect(150).Named("Slot").At(0, -22),
                complete = Kit.Icon(Kit.Art("Check"), 120).Named("Complete").At(0, -22).Untouchable(),
                new RedDot(RedDot.CheckType.DailyReward) { checkIndex01 = index });
        }

        /// <summary>
        /// With 5 days unlocked and 2 gifts taken, days 0 and 1 are ticked and dimmed, days 2 to 4
        /// use the "On" board, and later days keep the board named in their row.
        /// </summary>
        public void Show(DailyGiftRow row, int index, bool claimable, bool claimed, Action claim)
        {
            board.Sprite = ResourceManager.GetDailyGiftBoardImage(claimable ? "On" : row.Board);
            slot.Show(row.Reward.Money, row.Reward.Amount);
            // Set on each call, because the same slot turns from claimable to claimed while the
            // popup is open.
            if (claimable) slot.SetMoneyAction(claim);
            else slot.SetMoneyInfoButton();
            day.Text = WordDis.LoginDay.Text(index + 1);
            complete.SetActive(claimed);
            slot.Node.Opacity = claimed ? 0.5f : 1;
        }
    }
}
