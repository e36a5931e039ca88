/*
 * Lists the screenshots of the gear collection: its popup under three different saves, and the
 * greeting for grade UU.
 */
using static Moravoke.Game.Screens.MainBattleCanvas;

namespace Moravoke.Dev;

internal sealed class CollectionShots : IShots
{
    public IEnumerable<Shot> Shots() =>
    [
        Open("popup-EquipmentCollectionInfo", Saves.MidGame, () => mainBattleCanvas!.OpenPopup(Popup.EquipmentCollectionInfo)),
        Open("collection-late", Saves.LateGame, () => mainBattleCanvas!.OpenPopup(Popup.EquipmentCollectionInfo)),
        Open("collection-none", Saves.NoTutorials, () => mainBattleCanvas!.OpenPopup(Popup.EquipmentCollectionInfo)),
        Open("popup-CollectionUnlockPopup", Saves.MidGame, () => mainBattleCanvas!.CollectionUnlockDirect(EquipmentManager.EquipmentGrade.UU)),
    ];

    /// <summary>
    /// The popup is opened only after Play, as the actions use mainBattleCanvas without a null
    /// check. The wait then gives opening animations 1.2 seconds.
    /// </summary>
    private static Shot Open(string name, Action<DataManager.Data> save, Action open) => new(name, game =>
    {
        game.Play(save);
        open();
        game.Wait(1.2);
    });
}
