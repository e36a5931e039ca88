/*
 * Fills the account tab and carries out what its rows and buttons ask for. UpdateAccountInfo
 * redraws the tab from the gateway and the save, and other popups call it after a rename or an
 * account link. IsOffered and ActionOf decide which option buttons exist and what each does. A
 * change of push consent goes to the backend first, and only its agreement alters the save and
 * moves the marker.
 */
using Moravoke.Game.Shop;
using static Moravoke.Game.Screens.MainBattleCanvas;
using static Moravoke.Game.Backend.NanooManager;

namespace Moravoke.Game.Screens;

// The account tab.
internal sealed partial class OptionPopup
{
    // Entries of the save's termsAgreement.
    private const int PushConsent = 2;
    private const int NightPushConsent = 3;

    /// <summary>
    /// Each name plus "Option" is parsed as a WordDis for the caption, so a new member that is
    /// offered needs such a word, or the popup fails to build. Declaration order is the order of
    /// the buttons.
    /// </summary>
    public enum AccountOption { Coupon, Terms, Privacy, HelpDesk, AccountWithdraw, Language, Logout, ExitGame, Gdpr, Discord }

    private static NanooManager Gateway => NanooManager.instance;

    private static int StoredConsent => Save.termsAgreement[PushConsent] ? 1 : 0;

    public void UpdateAccountInfo()
    {
        nicknameText.Text = Gateway.nanooUserNickname;
        uidText.Text = Gateway.nanooUserId;
        accountTypeText.Text = (LoginType)Save.loginType is LoginType.Guest ? Word.Guest.Text() : ((LoginType)Save.loginType).ToString();
        accountLinkButton.SetActive(Gateway.loginType == LoginType.Guest);
        notificationRect.Show(StoredConsent);
    }

    private static bool IsOffered(AccountOption option) => option switch
    {
        AccountOption.Terms or AccountOption.Privacy => GameLanguage == Language.Korean,
        AccountOption.Gdpr => AdManager.instance.requireGdpr,
        AccountOption.Discord => GameLanguage is Language.English or Language.Japanese,
        _ => true,
    };

    /// <summary>
    /// Called while the popup is being built, so the instances named in the chosen arm must exist
    /// by then: a method group binds its object at once. Discord has no arm of its own and takes
    /// the last.
    /// </summary>
    private static Action ActionOf(AccountOption option) => option switch
    {
        AccountOption.Coupon => DefaultCanvas.instance.OpenCouponPopup,
        AccountOption.Terms => Manager.instance.MoveToTerms,
        AccountOption.Privacy => Manager.instance.MoveToPolicy,
        AccountOption.HelpDesk => Gateway.OpenHelpDesk,
        AccountOption.AccountWithdraw => AskToWithdraw,
        AccountOption.Language => Opening(Popup.LanguageChangePopup),
        AccountOption.Logout => AskToLogOut,
        AccountOption.ExitGame => AskToExit,
        AccountOption.Gdpr => AdManager.instance.ShowConsent,
        _ => OpenCommunity,
    };

    private static Action Opening(Popup popup) => () => mainBattleCanvas?.OpenPopup(popup);

    private static void OpenCommunity() => Manager.OpenPage(
        GameLanguage == Language.Japanese ? Gateway.remoteConfigManager.discordLinkJp : Gateway.remoteConfigManager.discordLinkEn);

    private static void CopyUid()
    {
        Services.Device.Clipboard = Gateway.nanooUserId;
        GlobalNotice.SetGlobalNotice(WordDis.CopyUidComplete.Text());
    }

    private void ChangeNotification(int index)
    {
        // A tap on the value already stored would otherwise send a needless request.
        if (index == StoredConsent) return;
        if (index == 0) NotificationChange(receive: false);
        else AskForPushPermission();
    }

    private void AskForPushPermission()
    {
        FirebaseManager.instance.RequestPermission(LoadPopup.Until(nameof(OptionPopup), result =>
        {
            if (result != ProgressComplete) return;
            // A token goes to the backend before the consent does; without one the consent is sent
            // alone.
            if (FirebaseManager.instance.notificationToken is { Length: > 0 } token)
                Gateway.NotificationSaveToken(token, _ => NotificationChange(receive: true));
            else
                NotificationChange(receive: true);
        }));
    }

    private void NotificationChange(bool receive)
    {
        LoadPopup.AddPopupAction(nameof(OptionPopup));
        // The night consent is sent along as it stands in the save.
        Gateway.NotificationChange(receive, Save.termsAgreement[NightPushConsent], result =>
        {
            if (result != ProgressComplete)
            {
                GiveUp(WordDis.NotificationChangeError);
                return;
            }

            LoadPopup.RemovePopupAction(nameof(OptionPopup));
            Save.termsAgreement[PushConsent] = receive;
            notificationRect.Show(StoredConsent, slide: true);
            FirebaseManager.AnnounceConsent(receive ? WordDis.NotificationAllowed : WordDis.NotificationDenied);
        });
    }
}
