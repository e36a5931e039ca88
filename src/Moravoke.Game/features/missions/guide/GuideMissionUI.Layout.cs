/*
 * Lays out the guide mission bar, with title, count and goal on the left and the reward on the
 * right. UpdateGuideUI fills these parts from the current mission, and a click on the bar goes to
 * CompleteGuideMission whether or not the goal is reached.
 */
using Moravoke.Game.Screens;

namespace Moravoke.Game.Missions;

internal sealed partial class GuideMissionUI
{
    /// <summary>
    /// Extra margin for clicks around the bar, given only while the mission is reached.
    /// </summary>
    private const float ReachedHitPadding = 40;

    private readonly Image guideMissionBoard;
    private readonly Label guideMissionTitleText;
    private readonly Label guideMissionInfoText;
    private readonly Label guideMissionCountText;
    private readonly Image guideMissionMoneySelect;
    /// <summary>
    /// At 122 wide and centred 80 from the right edge, it reaches 141 inwards; the text insets of
    /// 150 and 156 keep clear of that.
    /// </summary>
    private readonly ItemRect guideMissionMoneyRect;
    private readonly RedDot guideMissionRedDot;

    public GuideMissionUI() : base("GuideMission") => this.Sized(620, 150)
        .Having(guideMissionBoard = new Image()).Having(new Button().OnClick(CompleteGuideMission)).Having(new PunchButton())
        .With(
            Kit.Row(
                guideMissionTitleText = Kit.Text(size: 34).Named("Title").Tinted(Palette.Accent).Aligned(Anchor.Left).Growing(),
                guideMissionCountText = Kit.Text(size: 34).Named("Count").Fitted()).Spaced(8).Rigid().Fill(30, 16, 156, 90),
            guideMissionInfoText = Kit.Text(size: 42).Named("Goal").Wrapped().Aligned(Anchor.Left).Fill(30, 56, 150, 12),
            guideMissionMoneySelect = Kit.Icon(Kit.Art("Rays"), 250).CenteredOn(Anchor.Right, -80).Having(new RotateImage(40)),
            guideMissionMoneyRect = new ItemRect(122).Named("Reward").CenteredOn(Anchor.Right, -80),
            guideMissionRedDot = new RedDot(RedDot.CheckType.GuideMission),
            new GuideFinger(GuideFinger.FingerType.GuideMissionComplete).At(60, -20));
}
