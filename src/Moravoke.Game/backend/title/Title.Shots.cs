/*
 * Captures the title at its successive stages, from the sign-in buttons to the terms and the
 * maintenance notice, plus the countdown of a rewarded ad.
 */
namespace Moravoke.Dev;

internal sealed class TitleShots : IShots
{
    public IEnumerable<Shot> Shots() =>
    [
        new("scene-TitleScene", game => game.SignIn()),
        new("title-SignIn", ShowButtons),
        new("title-Provider", game =>
        {
            ShowButtons(game);
            game.Tap("Login/Google");
        }),
        new("title-Terms", game =>
        {
            // Set before the launch, since the terms open only for a player whose saved language
            // is Korean.
            game.Device.Locale = "ko-KR";
            ShowButtons(game);
            game.SignInAsGuest();
            game.Tap("TermsBox");
        }),
        new("title-Maintenance", game =>
        {
            // Configured before the launch because the title reads it during its start-up checks.
            game.Backend.Configure("config.server.maintenanceEnd", "01/01/2099 06:00:00");
            game.Launch();
            game.WaitUntil(() => game.CanTap("ConfirmPopup/Yes"));
        }),
        new("ad-Countdown", game =>
        {
            game.Play();
            AdManager.instance.ShowRewardAd(() => { });
        }),
    ];

    private static void ShowButtons(HeadlessGame game)
    {
        game.Launch();
        game.WaitUntil(() => game.CanTap("Login/Guest"));
    }
}
