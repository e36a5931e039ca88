namespace Moravoke.Dev;

internal sealed class EquipmentShots : IShots
{
    public IEnumerable<Shot> Shots() =>
    [
        new("gear-first-piece", game => OpenChest(game, Saves.NoTutorials)),
        new("popup-EquipmentSummonPopup", game => OpenChest(game, Saves.MidGame)),
    ];

    private static void OpenChest(HeadlessGame game, Action<DataManager.Data> save)
    {
        game.Play(save);
        game.Tap("Chest");
        game.See(WordDis.SummonResult);
        game.Wait(1);
    }
}
