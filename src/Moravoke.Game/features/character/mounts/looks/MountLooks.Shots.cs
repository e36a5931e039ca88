/*
 * Lists named shots of the mount looks, each a script that drives a HeadlessGame from a prepared
 * save to the screen wanted. The popup shots go through OnMountTab, while the battle shot writes
 * its look straight into the save.
 */
using static Moravoke.Game.Screens.MainBattleCanvas;

namespace Moravoke.Dev;

internal sealed class MountLookShots : IShots
{
    public IEnumerable<Shot> Shots() =>
    [
        OnMountTab("popup-RidingSkinPopup", Saves.MidGame, game => game.Tap("Riding/Look")),
        OnMountTab("popup-RidingSkinSelectPopup", Saves.LateGame, game => game.Tap("Riding/Look"), game => game.Tap("RidingSkinPopup/Crocodile")),
        OnMountTab("looks-worn", Saves.LateGame, game => game.Tap("Riding/Look"), game => game.Tap("RidingSkinPopup/Unicorn"),
            game => game.Tap("RidingSkinSelectPopup/Equip"), game => game.Back()),
        new("looks-in-battle", game =>
        {
            game.Play(save =>
            {
                // Fills the save first, so that the look set next is laid over it.
                Saves.LateGame(save);
                save.ridingSkinIndex = (int)CharacterRidingUnit.CustomSkin.Dino;
            });
            game.Wait(1);
        }),
    ];

    /// <summary>
    /// Runs the steps in the order given once the team page stands on its riding tab, so their tap
    /// paths can start there.
    /// </summary>
    private static Shot OnMountTab(string name, Action<DataManager.Data> save, params Action<HeadlessGame>[] steps) => new(name, game =>
    {
        game.Play(save);
        mainBattleCanvas!.OpenMenuPopup(MenuPopup.Team);
        game.Tap($"TeamBuildingUI/Tab{(int)TeamBuildingUI.RectType.Riding}");
        foreach (var step in steps) step(game);
        game.Wait(0.6);
    });
}
