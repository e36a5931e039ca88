/*
 * Supplies three shots of the fortune popup, at 60, 250 and 100 points. WithPoints loads the save,
 * sets the balance and opens the popup before it runs each shot's own step.
 */
namespace Moravoke.Dev;

internal sealed class FortuneShots : IShots
{
    public IEnumerable<Shot> Shots() =>
    [
        WithPoints("popup-FortunePopup", 60, _ => { }),
        WithPoints("fortune-ready", 250, _ => { }),
        WithPoints("fortune-special", 100, game =>
        {
            // Twenty draws without a special one: the next is owed.
            Manager.SetUserData(UserData.FortuneRewardCount, 20);
            game.Tap("FortunePopup/Obtain");
            // The red clovers of a special show light 0.2 s apart, so 0.75 s falls after the
            // fourth and before the white one at about 0.8 s.
            game.Wait(0.75);
        }),
    ];

    private static Shot WithPoints(string name, double points, Action<HeadlessGame> then) => new(name, game =>
    {
        game.Play(Saves.MidGame);
        var held = MoneyManager.instance.GetMoney(MoneyManager.Money.FortunePoint);
        // Only the difference from the held balance is added, and it may be negative: 300 held and
        // 60 wanted gives -240.
        MoneyManager.instance.AddMoney(MoneyManager.Money.FortunePoint, points - held, usePercentOption: false);
        MainBattleCanvas.mainBattleCanvas!.OpenPopup(MainBattleCanvas.Popup.FortunePopup);
        game.Wait(0.5);
        then(game);
    });
}
