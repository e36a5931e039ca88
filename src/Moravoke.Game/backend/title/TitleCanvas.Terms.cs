/*
 * Takes a signed-in player to the start button. CheckToOpenLogin opens the terms for a Korean
 * player who has not agreed to both required ones, and AcceptTerms then saves the answers and
 * shows the button. Other players go through push permission and token registration first. The
 * overlay is held before each permission request or registration, and RegisterPushToken releases
 * it when done.
 */
using Moravoke.Game.GameMaster;

namespace Moravoke.Game.Backend;

// Between the sign-in and the start button: push permission, and for Korean players the terms.
internal sealed partial class TitleCanvas
{
    /// <summary>The opacity of a choice that is not open yet.</summary>
    private const float Faint = 120 / 255f;

    public enum Terms { Terms, Policy, Notification, NightNotification, NumOf }

    /// <summary>
    /// Reads the saved answer, not the box; the two can differ until AcceptTerms copies the ticks.
    /// </summary>
    private static bool HasAgreed(Terms slot) => DataManager.localData.termsAgreement[(int)slot];

    private Checkbox Slot(Terms slot) => termsSlots[(int)slot];

    private void CheckToOpenLogin()
    {
        var isKorean = RemoteConfigManager.SavedLanguage == WordManager.Language.Korean;
        if (isKorean && !(HasAgreed(Terms.Terms) && HasAgreed(Terms.Policy)))
        {
            OpenTerms();
        }
        else
        {
            HoldOverlay();
            // A Korean player who declined notifications is not asked for permission, but still
            // passes through RegisterPushToken, which releases the overlay and shows the button.
            if (isKorean && !HasAgreed(Terms.Notification))
                RegisterPushToken(ShowTitleButton);
            else
                FirebaseManager.instance.RequestPermission(_ => RegisterPushToken(ShowTitleButton));
        }

        SoundManager.instance.UpdateBgmVolume();
        TestManager.CheckMaster();
    }

    /// <summary>Also releases the overlay, which the caller holds.</summary>
    private static void RegisterPushToken(Action? then)
    {
        // With a null or empty token nothing is sent, yet Finish still runs, so the overlay is not
        // left held.
        if (FirebaseManager.instance.notificationToken is { Length: > 0 } token)
            Gateway.NotificationSaveToken(token, _ => Finish());
        else
            Finish();

        void Finish()
        {
            ReleaseOverlay();
            then?.Invoke();
        }
    }

    private void ShowTitleButton()
    {
        // The push callbacks can answer after this scene has been replaced.
        if (this.Exists()) titleButton.SetActive(true);
    }

    private void OpenTerms()
    {
        termsPopup.SetActive(true);
        termsPopupBoard.Scaled(0).Node.TweenScale(1, 0.4f).SetEase(Ease.OutBack);
        UpdateTerms();
    }

    private void CheckTerms(Terms slot, bool ticked)
    {
        if (slot == Terms.Notification && ticked)
        {
            HoldOverlay();
            FirebaseManager.instance.RequestPermission(status =>
            {
                if (status == NanooManager.ProgressComplete)
                {
                    RegisterPushToken(null);
                    return;
                }

                // RegisterPushToken is not reached on a refusal, so the overlay is released here
                // and the tick is taken back.
                ReleaseOverlay();
                Slot(Terms.Notification).IsOn = false;
            });
        }

        UpdateTerms();
    }

    private void UpdateTerms()
    {
        var night = Slot(Terms.NightNotification);
        // Set first, as the next two lines read it: with Notification off, a ticked night box
        // becomes true & false, so it is cleared and drawn faint.
        night.Interactable = Slot(Terms.Notification).IsOn;
        night.IsOn &= night.Interactable;
        night.Node.Opacity = night.Interactable ? 1 : Faint;
        termsAcceptButton.Interactable = Slot(Terms.Terms).IsOn && Slot(Terms.Policy).IsOn;
    }

    private void SelectAllTerms()
    {
        // Enum order puts Notification before NightNotification, which UpdateTerms clears while
        // Notification is off.
        foreach (var slot in termsSlots) slot.IsOn = true;
    }

    private void AcceptTerms()
    {
        foreach (var (index, slot) in termsSlots.Index()) DataManager.localData.termsAgreement[index] = slot.IsOn;

        // Read back from the save, so this must follow the loop that stores the ticks.
        var (push, night) = (HasAgreed(Terms.Notification), HasAgreed(Terms.NightNotification));
        FirebaseManager.AnnounceConsent(push ? WordDis.NotificationAllowed : WordDis.NotificationDenied);
        FirebaseManager.AnnounceConsent(night ? WordDis.NotificationNightAllowed : WordDis.NotificationNightDenied);
        termsPopup.SetActive(false);
        Gateway.NotificationChange(push, night);
        ShowTitleButton();
    }
}
