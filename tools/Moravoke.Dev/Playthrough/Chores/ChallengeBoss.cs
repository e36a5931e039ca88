namespace Moravoke.Dev;

/// <summary>Switches the boss hunt on again a while after each defeat, and enters the fight that ends a difficulty.</summary>
internal sealed class ChallengeBoss : Chore
{
    private const double SecondsBetweenTries = 60;

    private int lastStageTried = -1;

    protected override bool IsWorthDoing =>
        !Save.stageBossAuto && GameManager.instance is MainContentManager { nowBoss: false }
        && (Save.nowStage != lastStageTried || SecondsSinceDone >= SecondsBetweenTries);

    protected override void Perform(Player player)
    {
        if (!player.TapIfThere("BossButton"))
            return;

        lastStageTried = Save.nowStage;
        if (!DefaultCanvas.instance.IsPopupOpen(DefaultCanvas.Popup.SelectPopup))
            return;

        player.Tap("SelectPopup/Yes");
        player.WaitFor("The difficulty's boss", () => GameManager.instance is MainBossBattleManager);
    }
}
