namespace Moravoke.Dev;

internal sealed class Train() : Chore(restSeconds: 30)
{
    protected override bool IsWorthDoing => IsOpen(LockContentManager.LockContent.GrowthTab) && !Purse.GoesToChest && CanTrain;

    protected override bool IsAskedFor => Purse.GuideAsksForTraining && SecondsSinceDone >= 10;

    private static bool CanTrain => !Training.IsAtTop && Enumerable.Range(0, Training.StatCount).Any(CanRaise);

    protected override void Perform(Player player)
    {
        player.Open(MainBattleCanvas.MenuPopup.Enhance);
        var asked = Training.StatOf(Guide.Goal);
        while (IsWorthDoing && !MissionManager.IsGuideReached)
        {
            // The batch button spends on the stats from the top down, so it suits a mission only for the first.
            player.Tap(asked is > 0 and { } stat && CanRaise(stat) ? $"Board{stat}/Button" : "Training/MaxEnhance");
        }
    }

    private static bool CanRaise(int stat) => !Training.IsWaiting(stat) && Training.CanAfford(stat);
}
