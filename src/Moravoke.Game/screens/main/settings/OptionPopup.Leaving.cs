using Moravoke.Game.GameMaster;

namespace Moravoke.Game.Screens;

// Logging out, quitting and withdrawing. None of them goes ahead unless the cloud has the save.
internal sealed partial class OptionPopup
{
    private const float FarewellSeconds = 2;

    private static void AskToLogOut() => DefaultCanvas.instance.SetSelectPopup(Word.LogOut.Text(), WordDis.LogoutWarning.Text(), LogOut);

    private static void AskToExit() => DefaultCanvas.instance.SetSelectPopup(
        Word.Notification.Text(), WordDis.ExitGameWarning.Text(), () => AfterSaving(WordDis.ExitGameFail, Manager.instance.ExitGame));

    private static void AskToWithdraw() => DefaultCanvas.instance.SetTogglePopup(
        Word.Notification.Text(), WordDis.AccountWithdrawWarning.Text(), WordDis.AccountWithdrawAgree.Text(), Withdraw);

    private static void LogOut() => AfterSaving(WordDis.LogoutFail, () =>
    {
        GlobalNotice.SetGlobalNotice(WordDis.AccountLogoutNotice.Text());
        Gateway.LogoutProgress(OrGiveUp(WordDis.LogoutFail, () =>
        {
            EventLogManager.instance.CloseSession(null);
            Tools.DelayMethod(FarewellSeconds, () =>
            {
                LoadPopup.RemovePopupAction(nameof(OptionPopup));
                ReturnToTitle();
                TestManager.CheckMaster();
            });
        }));
    });

    private static void Withdraw()
    {
        DefaultCanvas.defaultPopupLock = true;
        AfterSaving(WordDis.AccountWithdrawFail, () => Gateway.AccountWithdraw(OrGiveUp(WordDis.AccountWithdrawFail, () =>
        {
            LoadPopup.RemovePopupAction(nameof(OptionPopup));
            Gateway.PlatformLogOut();
            DefaultCanvas.instance.SetConfirmPopup(Word.Notification.Text(), WordDis.AccountWithdrawComplete.Text(), ReturnToTitle);
        })));
    }

    private static void ReturnToTitle()
    {
        Manager.instance.InitAllManager();
        LoadManager.instance.MoveScene(SceneName.TitleScene);
    }

    /// <summary>Raises the busy overlay, which stays up for <paramref name="next"/> to lower.</summary>
    private static void AfterSaving(WordDis failure, Action next)
    {
        LoadPopup.AddPopupAction(nameof(OptionPopup));

        // A cloud copy without a time would lose to the blank save of the next sign-in.
        DataManager.instance.SaveCacheDataWithTime();
        Gateway.NanooDataSave(OrGiveUp(failure, next));
    }

    private static Action<string> OrGiveUp(WordDis failure, Action next) => result =>
    {
        if (result == NanooManager.ProgressComplete) next();
        else GiveUp(failure);
    };

    private static void GiveUp(WordDis failure)
    {
        // A failure that has ended play has put up a dialog of its own, which must stay locked.
        if (!DefaultCanvas.instance.IsPopupOpen(DefaultCanvas.Popup.ConfirmPopup)) DefaultCanvas.defaultPopupLock = false;
        LoadPopup.RemovePopupAction(nameof(OptionPopup));
        GlobalNotice.SetGlobalNotice(failure.Text());
    }
}
