/*
 * Prepares pictures of the artifact tab, at rest and at several moments of a summon. Each shot
 * loads a save made by Collected, opens the tab through the main screen and runs its own step.
 * Summon taps the button, answers the question and waits, and the length of that wait picks the
 * moment shown.
 */
using static Moravoke.Game.Screens.MainBattleCanvas;

namespace Moravoke.Dev;

internal sealed class ArtifactShots : IShots
{
    public IEnumerable<Shot> Shots() =>
    [
        OnTab("growth-Artifact", Collected, _ => { }),
        OnTab("growth-ArtifactSummon", Collected, game => Summon(game, 1.2)),
        OnTab("growth-ArtifactReveal", Collected, game => Summon(game, 5)),
        OnTab("growth-ArtifactReveal-many", save =>
        {
            Collected(save);
            // Has to follow Collected, which sets the tickets to 12.
            save.inventoryInfo[(int)MoneyManager.Money.ArtifactTicket] = 400;
        }, game => Summon(game, 8)),
    ];

    private static void Collected(DataManager.Data save)
    {
        Saves.LateGame(save);
        save.guideMissionLevel = Math.Max(save.guideMissionLevel, UpgradeUI.ArtifactOpenGuideMission);
        // Levels fall as copies rise: artifact 0 has 0 copies at level 20, artifact 8 has 24 at
        // level 4. From 9 on they are not owned.
        for (int artifact = 0; artifact < save.artifactCount.Count; artifact++)
            (save.artifactCount[artifact], save.artifactLevel[artifact]) = artifact < 9 ? (artifact * 3, 20 - artifact * 2) : (-1, 0);
        save.artifactEnhanceFailCount[2] = 2;
        save.inventoryInfo[(int)MoneyManager.Money.ArtifactTicket] = 12;
    }

    private static void Summon(HeadlessGame game, double seconds)
    {
        game.Tap("Artifact/Summon");
        game.Tap("Yes");
        game.Wait(seconds);
    }

    private static Shot OnTab(string name, Action<DataManager.Data> save, Action<HeadlessGame> step) => new(name, game =>
    {
        game.Play(save);
        mainBattleCanvas!.OpenMenuPopup(MenuPopup.Enhance);
        mainBattleCanvas.GetPage<UpgradeUI>().ChangeTabRect((int)UpgradeUI.RectType.Artifact);
        step(game);
        // Adds to the step's own wait, so a summon of 1.2 seconds is taken at 1.8.
        game.Wait(0.6);
    });
}
