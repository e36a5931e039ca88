/*
 * Draws one mission line and works out its standing. The constructor takes the reward and the
 * claim action once; the popup then calls Show with the goal and the numbers at each refresh. Show
 * derives State from them, dresses the line to match, and leaves State for the popup to sort by.
 */
using Moravoke.Game.Screens;

namespace Moravoke.Game.Missions;

/// <summary>One line of the mission screen: the goal, a gauge and the reward. It turns gold when it can be claimed.</summary>
internal sealed class MissionBoard : Component
{
    private readonly Action claim;
    private readonly Image board;
    private readonly Label title;
    private readonly KitButton claimHint;
    private readonly Gauge gauge;
    private readonly ItemRect slot;
    private readonly Image check;

    public MissionBoard(MissionRow mission, RedDot.CheckType dot, Action claim) : base(mission.key)
    {
        this.claim = claim;
        // Only the first reward is pictured, though a claim hands out the row's whole list. A row
        // therefore needs at least one.
        var reward = mission.Rewards[0];
        this.Tall(210).Having(board = new Image()).Having(new Button().OnClick(claim)).Having(new PunchButton { downScale = 0.98f }).With(
            Kit.Row(
                title = Kit.Text().Named("Goal").Aligned(Anchor.Left).Growing(),
                claimHint = ClaimButton(claim)).Rigid().Fill(40, 16, 234, 104),
            gauge = Kit.Gauge().Fill(36, 108, 230, 32),
            slot = new ItemRect(184).Show(reward.Money, reward.Amount).At(Anchor.Right, -28).Dotted(mission.RowIndex, dot),
            check = Kit.Icon(Kit.Art("Check"), 130).CenteredOn(Anchor.Right, -110).Hidden());
        gauge.Label.FontSize = 40;
    }

    /// <summary>The whole line claims too; the button says so.</summary>
    private static KitButton ClaimButton(Action claim)
    {
        var button = Kit.Button(Word.Obtain, Tone.Green, claim).Named("Hint").Sized(220, 90);
        button.Label.FontSize = 42;
        return button;
    }

    /// <summary>In the order in which the lines are listed.</summary>
    public enum Standing { Ready, Running, Claimed }

    /// <summary>
    /// Reads Ready, the enum's default, until the first Show.
    /// </summary>
    public Standing State { get; private set; }

    public void Show(string goal, double progress, double target, bool claimed)
    {
        // Claimed is tested first, because a claimed daily mission keeps its progress and would
        // otherwise count as ready again. Reaching the target exactly is enough: 10 of 10 is
        // Ready.
        State = claimed ? Standing.Claimed : progress >= target ? Standing.Ready : Standing.Running;
        board.Sprite = ResourceManager.GetMissionBoardImage(State == Standing.Ready);
        title.Text = goal;
        gauge.ShowCount(progress, target);
        gauge.Label.Text = $"{WordManager.GetStringNumber(progress)} / {WordManager.GetStringNumber(target)}";
        claimHint.SetActive(State == Standing.Ready);
        check.SetActive(claimed);
        title.Node.Opacity = gauge.Node.Opacity = slot.Node.Opacity = claimed ? 0.45f : 1;
        // Set again at each call, because a repeating mission goes from ready back to running once
        // it is claimed.
        if (State == Standing.Ready) slot.SetMoneyAction(claim);
        else slot.SetMoneyInfoButton();
    }
}
