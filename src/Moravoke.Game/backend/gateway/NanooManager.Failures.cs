namespace Moravoke.Game.Backend;

// The fixed reactions to the backend's error codes.
internal sealed partial class NanooManager
{
    /// <summary>
    /// How often the handling of a blocked or a withdrawn account has taken over. A caller whose request failed compares it with
    /// the count before, to know whether to go on by itself.
    /// </summary>
    public int standingReactions { get; private set; }

    /// <summary>Reacts to a blocked or a withdrawn account.</summary>
    /// <returns>Whether the failure has been dealt with, so that neither a notice nor a retry is called for.</returns>
    public bool ReactToStanding(Failure failure)
    {
        switch (failure.Code)
        {
            case ErrorCode.Blocked:
                standingReactions++;
                BlockAccountAction();
                return true;
            case ErrorCode.Withdrawing:
                standingReactions++;
                withdrawKey = failure.WithdrawalKey;
                WithDrawAccountAction();
                return true;
            default:
                return failure.Code == ErrorCode.Cancelled || duplicateData;
        }
    }

    public void WithDrawAccountAction() =>
        DefaultCanvas.instance.SetSelectPopup(Word.Warning.Text(), WordDis.AccountRestoreNotice.Text(), () =>
        {
            DefaultCanvas.defaultPopupLock = true;
            AccountWithdrawRestore(Busy(result =>
            {
                if (result == ProgressComplete)
                {
                    DefaultCanvas.instance.SetConfirmPopup(
                        Word.Notification.Text(), WordDis.AccountWithdrawRestoreComplete.Text(),
                        () => DefaultCanvas.defaultPopupLock = false);
                    return;
                }

                GlobalNotice.SetGlobalNotice(WordDis.AccountWithdrawRestoreFail.Text());
                DefaultCanvas.defaultPopupLock = false;
            }));
        }, null);

    public void AccountWithdrawRestore(Action<string>? progress)
    {
        if (withdrawKey == "")
            progress?.Invoke(ProgressFail);
        else
            Ask(new RestoreAccount(withdrawKey), progress, _ => withdrawKey = "");
    }

    public void BlockAccountAction()
    {
        Log.Info("차단된 계정");
        StopWithNotice(WordDis.BanUserError.Text(), () =>
        {
            Manager.instance.InitAllManager(keepSave: true);
            LoadManager.instance.MoveScene(SceneName.TitleScene);
        });
    }

    /// <summary>Ends play in the error scene, under a dialog that only its own button dismisses.</summary>
    public static void StopWithNotice(string notice, Action? confirmed = null)
    {
        Manager.instance.ErrorGame();
        Manager.LockDialogs(true);
        LoadManager.instance.AddSceneLoadAction(SceneName.ErrorScene, () => ShowLockedNotice(notice, confirmed));
    }

    /// <summary>A warning that neither the back key nor a tap beside it closes.</summary>
    public static void ShowLockedNotice(string notice, Action? confirmed)
    {
        Manager.LockDialogs(true);
        DefaultCanvas.instance.SetConfirmPopup(Word.Warning.Text(), notice, () =>
        {
            Manager.LockDialogs(false);
            confirmed?.Invoke();
        });
    }

    private static void EndInErrorScene(ErrorCanvas.ErrorType type)
    {
        LoadManager.instance.AddSceneLoadAction(SceneName.ErrorScene, () => Scenes.Find<ErrorCanvas>()?.SetErrorText(type));
        LoadManager.instance.MoveScene(SceneName.ErrorScene);
        Manager.instance.InitAllManager(keepSave: true);
    }

    /// <summary>Reacts to the failure, by default with the operation's own notice or else in the log, and answers "Fail".</summary>
    private void Fail(Failure failure, Action<string>? progress, WordDis? notice = null)
    {
        if (!ReactToStanding(failure))
        {
            Log.Warning($"Backend request failed: {failure}");
            if (notice is not null && failure.Code == ErrorCode.StorageFull && SaveWatch.LocalDiskIsFull())
                DefaultCanvas.instance.SetConfirmPopup(Word.Notification.Text(), WordDis.SignInDiskFull.Text(Services.Files.Folder));
            else if (notice is { } own)
                GlobalNotice.SetGlobalNotice((failure.Code == ErrorCode.AccountInUse ? WordDis.AccountDuplicateError : own).Text());
        }

        progress?.Invoke(ProgressFail);
    }
}
