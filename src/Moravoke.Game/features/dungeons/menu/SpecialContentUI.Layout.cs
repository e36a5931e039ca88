/*
 * Builds the special tab's controls and the bonus button that its train track repeats. The
 * constructor stacks the boss preview, the boards and the track in one scrolling column, and keeps
 * the nodes that change later in fields. UpdateUI refills the boards and bonus buttons from the
 * save, while taps come back through Punch, MoveToContent and GetTrainBonusReward.
 */
using Moravoke.Game.Screens;

namespace Moravoke.Game.Dungeons;

internal sealed partial class SpecialContentUI
{
    /// <summary>
    /// The buttons are a window on consecutive rows of the bonus table: if the first row shown is
    /// 4, they show 4, 5 and 6, and a button past the table's end is hidden.
    /// </summary>
    private const int BonusButtons = 3;

    private readonly SpecialBoard[] boards;
    private readonly TrainBonusButton[] bonusButtons;
    private readonly ScrollView scroll;
    private readonly EntityUIUnit enemyUnit;
    private readonly Label trainBonusClearCount;

    public SpecialContentUI() : base(nameof(SpecialContentUI))
    {
        boards = new SpecialBoard[(int)SpecialContent.NumOf];
        // A board's index is its enum value, and MoveToContent finds the board by it, so the order
        // must hold.
        for (var content = 0; content < boards.Length; content++) boards[content] = new((SpecialContent)content, this);
        // The buttons share one claim, so a tap on any of them takes every bonus reached, not just
        // its own.
        bonusButtons = [.. Enumerable.Range(0, BonusButtons).Select(_ => new TrainBonusButton(GetTrainBonusReward))];
        // With an empty dungeon table the unit gets a null path, where indexing the first row
        // would throw.
        var preview = Kit.Board(Surface.NightCard).Named("Preview").Tall(420).With(
            enemyUnit = new EntityUIUnit(CsvReader.specialDungeonInfo is [var first, ..] ? $"Skeleton/{first.EnemyKeys[0]}" : null, "Enemy")
                .Scaled(0.45f).At(0, -190),
            new Node("Punch").Sized(520, 400).Having(new Button().OnClick(Punch)));
        var track = Kit.Board(Surface.PlumCard).Named("TrainBonus").Tall(420).With(
            Kit.Outlined(WordDis.ClearReward, 54).Named("Title").Tinted(Palette.Gold).Aligned(Anchor.Left).Wide(600).At(Anchor.TopLeft, 40, -30),
            trainBonusClearCount = Kit.Text(size: 44).Named("ClearCount").Tinted(Rgba.White).Aligned(Anchor.Right).Wide(600).At(Anchor.TopRight, -40, -36),
            Kit.Row(bonusButtons).Named("Bonuses").Spaced(40).Wide(1100).Tall(300).At(Anchor.Bottom, 0, 30));
        this.Fill().With(scroll = Kit.Scroll(Kit.Column([preview, .. boards, track]).Spaced(Kit.Gap).Padded(Kit.Gap), surface: null).Fill(26, 20, 26, 20));
    }
}

/// <summary>One bonus of the train track: what it pays, the clears that it needs, and whether it is taken.</summary>
internal sealed class TrainBonusButton : Component
{
    private readonly Image board;
    private readonly ItemRect slot = new(170) { lockMoneyButton = true };
    private readonly Label need;
    private readonly Image complete;
    private readonly RedDot dot;

    public TrainBonusButton(Action claim) : base("Bonus") => this.Sized(300, 300).Having(new Button().OnClick(claim)).With(
        board = new Image("Board", ResourceManager.GetTrainBonusRewardBoard(false)).Fill(),
        slot.Named("Slot").At(0, 30).Untouchable(),
        need = Kit.Outlined(size: 40).Named("Text").AlongBottom(70, inset: 14, sides: 10),
        complete = Kit.Icon(Kit.Art("Check"), 140).Named("Complete").At(0, 30).Untouchable(),
        dot = new RedDot(RedDot.CheckType.TrainDungeonBonus).At(Anchor.TopRight, -20, -20));

    public void Show(int row, TrainBonusRow bonus, int clears, bool claimed)
    {
        slot.Show(bonus.Reward, bonus.Amount);
        need.Text = WordDis.ClearCountValue.Text(bonus.ClearsNeeded);
        // The board's art depends on the clears alone, so it stays lit once claimed: 30 clears
        // light a bonus that needs 30, and 29 do not.
        board.Sprite = ResourceManager.GetTrainBonusRewardBoard(clears >= bonus.ClearsNeeded);
        complete.SetActive(claimed);
        // The dot's row must be set before it updates, since the window moves and a button changes
        // rows.
        dot.checkIndex01 = row;
        dot.UpdateDot();
    }
}
