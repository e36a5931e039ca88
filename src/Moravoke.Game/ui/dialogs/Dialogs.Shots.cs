/*
 * Lists named shots of the shared dialogs, the notices, the busy and loading overlays and a
 * main-screen popup. Shots only builds the list: Over wraps each opening step in a callback that
 * plays from one save, opens what is to be shown and then waits.
 */
using static Moravoke.Game.Core.MoneyManager;

namespace Moravoke.Dev;

internal sealed class DialogShots : IShots
{
    /// <summary>
    /// Looked up on each use, as the instance throws until the canvas is created; the shots reach
    /// it only inside their callbacks, after Play.
    /// </summary>
    private static DefaultCanvas Dialogs => DefaultCanvas.instance;

    public IEnumerable<Shot> Shots() =>
    [
        Over("dialog-Select", _ => Dialogs.SetSelectPopup(Word.Notification.Text(), WordDis.LanguageChangeNotice.Text("日本語"), null)),
        Over("dialog-Confirm", _ => Dialogs.SetConfirmPopup(Word.Warning.Text(), WordDis.ErrorAccountDuplicate.Text())),
        Over("dialog-Input", _ => Dialogs.SetInputPopup(WordDis.InputCoupon.Text(), WordDis.InputCouponDescription.Text(), null)),
        Over("dialog-Toggle", _ =>
            Dialogs.SetTogglePopup(Word.Warning.Text(), WordDis.ErrorNone.Text(), WordDis.DiaGachaAutoNotice.Text(), null)),
        Over("dialog-Reward", _ => Dialogs.SetRewardPopup([new(Money.Jewel, 1500), new(Money.Coin, 123456), new(Money.KeyOfBag, 30)])),
        Over("dialog-RewardLong", _ => Dialogs.SetRewardPopup(
            Enum.GetValues<Money>().Take(9).Select(money => new RewardPopup.Item(money, 25) { Revenge = money == Money.FortunePoint }),
            fireWork: true)),
        Over("dialog-Info", game =>
        {
            // The info box grows from a tapped reward, so the reward dialog has to be up before
            // the tap.
            Dialogs.SetRewardPopup([new(Money.CompanionSelectTicketS, 1), new(Money.Jewel, 300)]);
            game.Wait(1);
            game.Tap("Rewards/Item");
        }),
        Over("overlay-Notices", _ =>
        {
            GlobalNotice.SetGlobalNotice(Word.LevelUp.Text(), 10, GlobalNotice.Deco.LevelUp, GlobalNotice.Deco.AttackUp);
            GlobalNotice.SetGlobalNotice(WordDis.NotEnoughMoney.Text(), 10);
            GlobalNotice.SetGlobalNotice(WordDis.ErrorNone.Text(), 10);
        }),
        Over("overlay-Busy", _ => LoadPopup.AddPopupAction(nameof(DialogShots))),
        Over("overlay-BusySearching", _ => LoadPopup.AddCustomPopupAction(nameof(DialogShots), WordDis.EnemyLoading.Text())),
        Over("overlay-Loading", _ => LoadManager.instance.MoveScene(SceneName.LockScene, loadDelay: 10)),
        Over("popup-DiaGachaSliderPopup", _ => MainBattleCanvas.mainBattleCanvas!.OpenPopup<SliderPopup>().Ask(1, 1250, _ => { })),
    ];

    private static Shot Over(string name, Action<HeadlessGame> open) => new(name, game =>
    {
        game.Play(Saves.MidGame);
        open(game);
        // Gives the entrance time to play; the info shot waits 1 before its tap and 0.5 here, 1.5
        // in all.
        game.Wait(0.5);
    });
}
