/*
 * Stages shots of the diamond machine at rest, in mid-draw, with its odds open and at its results.
 * AtMachine loads the save, sets the tickets and opens the popup before it runs a shot's own taps
 * and waits.
 */
using static Moravoke.Game.Screens.MainBattleCanvas;

namespace Moravoke.Dev;

internal sealed class DiaGachaShots : IShots
{
    public IEnumerable<Shot> Shots() =>
    [
        AtMachine("popup-DiaGacha", 12, _ => { }),
        AtMachine("diagacha-draw", 12, game =>
        {
            game.Tap("DiaGachaPopup/Single");
            game.Wait(1.1);
        }),
        AtMachine("diagacha-burst", 40, game =>
        {
            // The slider starts at its maximum, so confirming it untouched spends all 40 tickets.
            game.Tap("DiaGachaPopup/Multiple");
            game.Tap("SliderPopup/Confirm");
            game.Wait(1.9);
        }),
        AtMachine("diagacha-odds", 12, game => game.Tap("DiaGachaPopup/Odds")),
        AtMachine("popup-DiaGachaResult", 15, game =>
        {
            // The tenth ticket is this save's 2,500th, and pays the top prize.
            Manager.SetUserData(UserData.UseDiamondTicketCount, 2490);
            game.Tap("DiaGachaPopup/Multiple");
            game.Tap("SliderPopup/Confirm");
            game.WaitUntil(() => game.CanTap("DiaGachaResultPopup/Confirm"));
            game.Wait(0.5);
        }),
    ];

    private static Shot AtMachine(string name, int tickets, Action<HeadlessGame> then) => new(name, game =>
    {
        game.Play(Saves.MidGame);
        // Adds only the difference from what the save holds: 12 wanted with 30 held passes -18.
        MoneyManager.instance.AddMoney(MoneyManager.Money.DiamondTicket, tickets - MoneyManager.instance.GetMoney(MoneyManager.Money.DiamondTicket), usePercentOption: false);
        mainBattleCanvas!.OpenPopup(Popup.DiaGacha);
        game.Wait(0.5);
        then(game);
    });
}
