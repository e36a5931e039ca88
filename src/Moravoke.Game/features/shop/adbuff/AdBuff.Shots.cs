/*
 * Stages the buff's three popups for screenshots. Each shot starts a game on a save prepared by
 * Grown, opens its popup and waits for the animations to play before the picture.
 */
using static Moravoke.Game.Screens.MainBattleCanvas;

namespace Moravoke.Dev;

internal sealed class AdBuffShots : IShots
{
    public IEnumerable<Shot> Shots() =>
    [
        new("adbuff-on", game =>
        {
            game.Play(save => Grown(save, enhanced: 3));
            // Three and a half of the ten hours are gone, which leaves 6.5 hours and a time gauge
            // at about 0.65.
            DataManager.localData.adBuffStartTime = Tools.DateText(TimeManager.serverTime.AddHours(-3.5));
            mainBattleCanvas!.OpenPopup(Popup.AdvertisementPopup);
            game.Wait(1.2);
        }),
        new("popup-AdBuffEnhancePopup", game =>
        {
            game.Play(save => Grown(save, enhanced: 2));
            mainBattleCanvas!.OpenPopup(Popup.AdvertisementPopup);
            // The button shows only at the buff's last level, which is why Grown fills the
            // experience up to the last row.
            game.Tap("AdvertisementBuffPopup/Transcend");
            game.Wait(0.5);
        }),
        new("popup-AdBuffEnhanceSuccessPopup", game =>
        {
            game.Play(save => Grown(save, enhanced: 3));
            // The popup draws the level passed to Show and does not read the one in the save.
            mainBattleCanvas!.OpenPopup<AdBuffEnhanceSuccessPopup>().Show(3);
            game.Wait(1.5);
        }),
    ];

    /// <summary>A player of forty days enhanced that far and failed twice since.</summary>
    private static void Grown(DataManager.Data save, int enhanced)
    {
        Saves.LateGame(save);
        save.adBuffExp = CsvReader.advertisementBuffInfo[^1].RequiredCount;
        // Any count above zero makes the next start cost an ad, so the ad mark is drawn.
        save.adBuffCount = 12;
        save.adBuffEnhanceLevel = enhanced;
        // Failures make the chance label show its added part, here twice the row's
        // PercentPerFailure.
        save.adBuffEnhanceFailCount = 2;
    }
}
