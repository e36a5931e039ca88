/*
 * Shows the sweep popup paid by a free entry, by tickets, and for the daily dungeon.
 */
namespace Moravoke.Dev;

internal sealed class SweepShots : IShots
{
    public IEnumerable<Shot> Shots() =>
    [
        Sweep("popup-SubduePopup", SubduePopup.SubdueContent.KeyDungeon, save => save.growthContentTicket[0] = 1),
        Sweep("sweep-tickets", SubduePopup.SubdueContent.OptionDungeon, save =>
        {
            // A free entry left here would hide the count controls, whatever the 12 tickets.
            save.growthContentTicket[1] = 0;
            save.inventoryInfo[(int)MoneyManager.Money.OptionDungeonTicket] = 12;
        }),
        Sweep("sweep-daily", SubduePopup.SubdueContent.DailyDungeon, save => save.dailyDungeonMaxFloor[save.dailyDungeonType = 1] = 7),
    ];

    private static Shot Sweep(string name, SubduePopup.SubdueContent content, Action<DataManager.Data> setUp) => new(name, game =>
    {
        game.Play(save =>
        {
            Saves.MidGame(save);
            // Follows MidGame so that its values win; daily floor 7 gives level 6, titled as stage
            // 7.
            setUp(save);
        });
        DungeonShots.OpenPage();
        SubduePopup.Open(content, null);
        game.Wait(0.6);
    });
}
