namespace Moravoke.Game.Backend;

/// <summary>Where every run begins: the logo, the start-up checks, the sign-in, and the button that starts the game.</summary>
internal sealed partial class TitleCanvas : CanvasScale
{
    /// <summary>Seconds for which the sign-in buttons ignore a further tap.</summary>
    private const float LoginGuardSeconds = 3;

    /// <summary>The error scene's retry leads here: a guest whose token has gone is signed in again without a tap.</summary>
    internal static bool signInAgain;

    private NanooManager.LoginType loginType;

    private static NanooManager Gateway => NanooManager.instance;

    protected override void OnStart()
    {
        TimeManager.instance.NoteReturn();
        Manager.SetGameLanguage();
        Manager.SetSystemLanguage();
        titleUnit.ChangeAttachment(TitleUnit.Slot.Title, TitleUnit.GetSystemLanguageAttachment());
        titleUnit.SetAnimation(UIUnit.UiAnimation.Appear1);
        titleUnit.AddUnitEvent(UIUnit.EventName.Event, () => StartRoutine(CheckTitleLogin()));
        titleUnit.AddCompleteAction(UIUnit.UiAnimation.Appear1, () => titleUnit.SetAnimation(UIUnit.UiAnimation.Idle1, loop: true));
        SaveWatch.TellWhatWasFound();
    }

    /// <summary>A move to another scene ends the start-up checks halfway, and with them whatever they held the overlay for.</summary>
    protected override void OnDestroyed() => LoadPopup.RemoveEveryPopupAction(nameof(TitleCanvas));

    [ScenePart(SceneName.TitleScene)]
    private static TitleCanvas Build() => new TitleCanvas();

    private static void HoldOverlay() => LoadPopup.AddPopupAction(nameof(TitleCanvas));

    private static void ReleaseOverlay() => LoadPopup.RemovePopupAction(nameof(TitleCanvas));

    /// <summary>Each read answers only once it has succeeded; if it never does, the error scene takes this one's place.</summary>
    private static IEnumerator<Wait> ReadInTurn(params Action<Action<string>>[] reads)
    {
        foreach (var read in reads) yield return Reply.To(read).Arrival;
    }

    /// <summary>Stops at a forced update or a maintenance window, whose dialogs lead back to the start.</summary>
    private static bool MayPlayAt(DateTime serverTime)
    {
        var remote = Gateway.remoteConfigManager;
        if (Gateway.versionManager.CheckTestVersion() || Gateway.skipServerCheck) return true;

        if (remote.serverVersion != "" && Gateway.versionManager.CheckNewerVersion(remote.serverVersion))
            NanooManager.ShowLockedNotice(WordDis.UpdateWarning.Text(), (Action)Reload + Manager.instance.OpenStore);
        else if (remote.serverVersion == "" || remote.maintenanceStart == "" || remote.maintenanceEnd == "")
            Manager.instance.ErrorGame();
        else if (remote.MaintenanceNoticeAt(serverTime) is { } notice)
            NanooManager.ShowLockedNotice(notice, Reload);
        else
            return true;
        return false;

        static void Reload() => LoadManager.instance.MoveScene(SceneName.TitleScene);
    }

    private IEnumerator<Wait> CheckTitleLogin()
    {
        var remote = Gateway.remoteConfigManager;
        var serverTime = DateTime.MinValue;
        HoldOverlay();
        yield return Wait.Seconds(1.5f);
        yield return Wait.For(ReadInTurn(
            remote.GetServerRemoteInfo,
            done => Gateway.Insist(
                nameof(NanooManager.GetServerTime), () => new ReadTime(), time => serverTime = TimeManager.ToGameClock(time.Date), done),
            remote.GetRankingTableRemoteInfo,
            remote.GetGuildTable,
            remote.GetWorldBossTable,
            remote.GetRankingContentTable));
        ReleaseOverlay();
        if (!MayPlayAt(serverTime)) yield break;

        HoldOverlay();
        yield return Wait.For(ReadInTurn(remote.GetNotificationRemoteInfo, remote.GetEventDataRemoteInfo, remote.GetServerIndex));
        ReleaseOverlay();
        Gateway.LoginTypeProgress(result =>
        {
            SoundManager.instance.PlayBgm(BGM.Happy);
            OnSignedIn(result);
        });
    }

    private void OnSignedIn(string result)
    {
        if (!this.Exists()) return;

        var signedIn = result == NanooManager.ProgressComplete;
        var retried = signInAgain || Gateway.tokenUnknown;
        (signInAgain, Gateway.tokenUnknown) = (false, false);
        if (!signedIn && retried && DataManager.localData.loginType == (int)NanooManager.LoginType.Guest)
        {
            Gateway.GuestLogin(OnSignedIn);
            return;
        }

        loginButtonRect.SetActive(!signedIn);
        if (signedIn)
            CheckToOpenLogin();
        else
            Gateway.PlatformLogOut();
    }

    private void SignInAs(NanooManager.LoginType type)
    {
        if (loginType != NanooManager.LoginType.None) return;

        loginType = type;
        After(LoginGuardSeconds, () => loginType = NanooManager.LoginType.None);
        if (type == NanooManager.LoginType.Google)
        {
            Gateway.GoogleLogin(OnSignedIn);
        }
        else if (type == NanooManager.LoginType.Apple)
        {
            Gateway.AppleLogin(OnSignedIn);
        }
        else
        {
            DefaultCanvas.instance.SetTogglePopup(
                Word.Notification.Text(), WordDis.GuestLoginWarning.Text(), WordDis.GuestLoginWarningAgree.Text(),
                () => Gateway.GuestLogin(OnSignedIn));
        }
    }
}
