using static Moravoke.Game.Missions.MissionManager;

namespace Moravoke.Dev;

/// <summary>
/// Takes each lesson once, as a newcomer would: it taps where the fingers point and nowhere else, so a trail that breaks off stops the run.
/// </summary>
internal sealed class FollowFingers : Chore
{
    private int lastLesson;

    // A lesson waits while the chest opens by itself, which would cover its fingers.
    protected override bool IsWorthDoing =>
        lastLesson < GetGuideMissionLevel() && Trail.Count > 0 && !IsGuideReached && !Guide.IsStalled && !OpenChest.IsBusy;

    private static List<GuideFinger.FingerType> Trail =>
        [.. GuideFingerManager.nowGuideFingerType.Where(kind => kind != GuideFinger.FingerType.None)];

    protected override void Perform(Player player)
    {
        lastLesson = GetGuideMissionLevel();

        // The boss may be on its way already, and then the lesson is not needed.
        if (Guide.Asks(GuideMissionType.StageLevel) && Save.stageBossAuto)
            return;

        for (var step = -1; step < Trail.Count - 1 && !IsGuideReached;)
        {
            GuideFinger? finger = null;
            player.WaitFor($"A finger for mission {lastLesson}, after {step + 1} of {string.Join(", ", Trail)},", () =>
                IsGuideReached || (!Interruptions.AreUp && (finger = Furthest(after: step)) is not null));
            if (finger is null)
                return;

            step = Trail.IndexOf(finger.guideFingerType);
            player.TapUnder(finger);
            if (DefaultCanvas.instance.IsPopupOpen(DefaultCanvas.Popup.SelectPopup))
                player.Tap("SelectPopup/Yes");
        }
    }

    private static GuideFinger? Furthest(int after) => UiQuery.Shown().Select(node => node.Get<GuideFinger>()).OfType<GuideFinger>()
        .Where(finger => finger.IsPointing && Trail.IndexOf(finger.guideFingerType) > after && IsOnItsControl(finger))
        .MaxBy(finger => Trail.IndexOf(finger.guideFingerType));

    /// <summary>A finger hangs on its control or beside it. Under a popup, what it points at belongs to something else.</summary>
    private static bool IsOnItsControl(GuideFinger finger) =>
        UiQuery.ControlAt(finger.Node.ScreenRect.Center) is { } control
        && (finger.Node.IsUnder(control) || control.IsUnder(finger.Node.Parent!));
}
