namespace Moravoke.Dev;

/// <summary>
/// Goes to the farm once a day: listens to the guide's step that is due, takes any gift, and goes back to the battle. Whatever
/// the farm's screens offer is done while there.
/// </summary>
internal sealed class VisitFarm : Chore
{
    private DateTime lastVisit;

    protected override bool IsWorthDoing =>
        ContentUnlockPopup.WasShown(ContentUnlockPopup.UnlockContent.Farm) && lastVisit != TimeManager.serverTime.Date;

    protected override void Perform(Player player)
    {
        lastVisit = TimeManager.serverTime.Date;
        player.Tap("RightRail/Farm");
        player.WaitFor("the farm", () => FarmCanvas.instance is not null && !LoadManager.instance.IsCovering);
        player.Wait(1);
        while (FarmCanvas.instance!.IsPopupOpen(FarmCanvas.Popup.FarmTutorialZofPopup) || Interruptions.AreUp)
        {
            if (!player.TapIfThere("FarmTutorialZofPopup/Next")) player.Settle();
        }

        player.Tap("Return");
        player.WaitFor("the battle", () => MainBattleCanvas.mainBattleCanvas is not null && !LoadManager.instance.IsCovering);
    }
}
