/*
 * Builds the result popup and supplies the visual steps that its reveal calls in turn. Each draw
 * hides the total and the ways out, adds a cell for each prize, then shows the sum. The ways out
 * return only when no repeat follows. AddCell hands back the board for the caller to animate,
 * while ShowTotal and Jolt run their own tweens.
 */
namespace Moravoke.Game.Summons;

internal sealed partial class DiaGachaResultPopup
{
    private const int Columns = 5;
    /// <summary>
    /// A full draw of 40 fills 8 rows of 5, so the list has to scroll; the fraction leaves part of
    /// a fourth row in sight.
    /// </summary>
    private const float RowsInView = 3.3f;

    private static readonly Vector2 CellSize = new(200, 200);

    private readonly PopupFrame frame;
    private readonly ScrollView resultScroll;
    private readonly Node resultRewardRect;
    private readonly Label resultRewardCount;
    private readonly Node closeButton;
    private readonly Node? cornerClose;
    /// <summary>
    /// Stands on the same spot as Confirm. The reveal clears autoProgress before it shows the ways
    /// out, so the two do not stay up together.
    /// </summary>
    private readonly Node autoCancelButton;
    private readonly Solid flash;

    public DiaGachaResultPopup() : base(nameof(DiaGachaResultPopup))
    {
        this.With(frame = Kit.Popup(
            WordDis.SummonResult,
            Close,
            resultScroll = Kit.Scroll(Kit.Grid(Columns, CellSize), Surface.NightWell).ShowingRows(RowsInView, CellSize.Y),
            new Node("Total").Tall(190).With(
                resultRewardRect = Kit.Row(
                    Kit.Icon(ResourceManager.GetMoneyImage(Money.Jewel), 130).Named("Image"),
                    resultRewardCount = Kit.Outlined(size: 88).Named("Count").Tinted(Palette.Gold).Fitted())
                    .Named("Reward").Spaced(20).Padded(40, 16).On(Surface.PlumCard).Rigid(170).Wide(760).At(0, 0).Node),
            new Node("Buttons").Tall(200).With(
                closeButton = Kit.Button(Word.Confirm, Tone.Green, Close).Named("Confirm").Wide(520).At(0, 0).Node,
                autoCancelButton = Kit.Button(WordDis.StopAutoSummon, Tone.Red, CancelAutoSummon).Named("Stop").Wide(700).At(0, 0).Node),
            flash = new Solid("Flash").Tinted(Rgba.Clear).Fill().Floating().Untouchable()));
        cornerClose = frame.CloseButton?.Node;
    }

    /// <summary>The ways out show only once the last draw has been dealt.</summary>
    private void ShowWaysOut(bool shown)
    {
        closeButton.SetActive(shown);
        cornerClose?.SetActive(shown);
    }

    /// <returns>The board, which lands by scaling down to its size.</returns>
    private Node AddCell(double amount, int row, int frameLevel)
    {
        // The cell holds its place in the grid at full size, while the board inside it is what
        // scales on landing.
        var cell = resultScroll.Content.AddChild(new Node("Cell").Sized(CellSize.X, CellSize.Y).Untouchable());
        // Level 2 gets the S effect and level 1 the A. It hangs on the cell, not the board, so the
        // landing does not scale it.
        if (frameLevel >= 1)
            cell.With(new UIUnit($"Skeleton/UI/Summon/Slot{(frameLevel == 2 ? "S" : "A")}", "Effect").Scaled(0.78f).Playing(UIUnit.UiAnimation.Idle1));

        var board = new Image("Slot", ResourceManager.GetDiaGachaBoardImage(row == 0 ? "Special" : "Normal")).Fill().With(
            Kit.Icon(ResourceManager.GetMoneyImage(Money.Jewel), 118).Named("Image").At(0, 18),
            Kit.Outlined(WordManager.GetStringNumber(amount), 40).Named("Count").Fitted().AlongBottom(56, inset: 12, sides: 10));
        // Level 0 has a frame but no effect. An amount that PrizeOf finds in no row comes as -1
        // and gets neither.
        if (frameLevel >= 0) board.With(new Image("Select", ResourceManager.GetDiaGachaFrame($"{frameLevel}")).Fill(-10));
        cell.With(board);
        return board.Node;
    }

    /// <param name="jackpot">The top prize is among them: the sum arrives with a burst of light.</param>
    private void ShowTotal(double sum, bool jackpot)
    {
        resultRewardCount.Text = WordManager.GetStringNumber(sum);
        resultRewardRect.SetActive(true);
        // Starts at five times its size and shrinks to 1, so it must be reset here for each draw
        // of a repeat.
        resultRewardRect.Scaled(5).TweenScale(1, Landing.Seconds).SetEase(Ease.OutBack);
        if (jackpot) Jolt();
    }

    /// <summary>The top prize shakes the whole popup, in a flash of gold.</summary>
    private void Jolt()
    {
        // Landed jolts for a level 2 prize and ShowTotal may jolt again, so an earlier shake can
        // still be running; two at once would both move the frame.
        frame.Node.KillTweens();
        frame.Node.TweenShake(seconds: 0.5f, strength: 36, joltsPerSecond: 22);
        // Tinting sets the peak at once, and the tween takes it back to invisible.
        flash.Tinted(Palette.Gold.WithAlpha(0.55f)).TweenAlpha(0, 0.45f);
    }
}
