namespace Moravoke.Game.Backend;

// From a sign-in to a game that is ready to start.
internal sealed partial class NanooManager
{
    /// <summary>Where the world has lost the account whose save this is, the new one takes its id, and the save goes on in it.</summary>
    public void GuestLogin(Action<string>? progress) =>
        SignIn(new GuestSignIn(Services.Files.GuestSecret, DataManager.instance.Owner), WordDis.GuestLoginError, LoginType.Guest, progress);

    /// <summary>The automatic sign-in, with the token that the save holds.</summary>
    public void LoginTypeProgress(Action<string>? progress) => StartRoutine(SignInByToken(Busy(progress)));

    private IEnumerator<Wait> SignInByToken(Action<string> progress)
    {
        yield return Wait.Seconds(1);
        if (DataManager.localData.accessToken == "")
        {
            Log.Info("토큰 로그인 정보 없음.");
            progress(ProgressFail);
            yield break;
        }

        var reply = Reply.To(done => CheckToken(DataManager.localData.accessToken, done));
        yield return reply.Arrival;
        if (reply.IsComplete)
        {
            reply = Reply.To(done => TokenSignIn(DataManager.localData.accessToken, done));
            yield return reply.Arrival;
        }

        if (reply.IsComplete)
            StartRoutine(LoginProgress(progress));
        else
            LoginProgressFailedHandler("토큰 유효성 검사 과정에서 문제가 발생했습니다.", progress);
    }

    private void SignIn(IRequest<Session> request, WordDis notice, LoginType type, Action<string>? progress)
    {
        var done = Busy(progress);
        OpenSession(request, "", notice, type, result =>
        {
            if (result == ProgressComplete)
                StartRoutine(LoginProgress(done));
            else
                done(result);
        });
    }

    private IEnumerator<Wait> LoginProgress(Action<string> progress)
    {
        // A step without a complaint may fail: the game starts all the same.
        (Action<Action<string>> Run, string? Complaint)[] steps =
        [
            (done => GetNickname(done, name => nanooUserNickname = name), "닉네임을 불러오던 중 문제가 발생했습니다."),
            (EnsureNickname, "닉네임을 변경하던 중 문제가 발생했습니다."),
            (done => After(1, () => done(ProgressComplete)), null),
            (NanooDataLoad, "서버 데이터를 불러오는 과정에서 문제가 발생했습니다."),
            (CompareData, "서버 데이터를 비교하는 과정에서 문제가 발생했습니다."),
            (NanooDataSave, "서버 데이터를 저장하는 과정에서 문제가 발생했습니다."),
            (done => postBoxManager.GetPostBoxInfo(PostBoxManager.PostType.Normal, done), null),
            (done => postBoxManager.GetPostBoxInfo(PostBoxManager.PostType.Purchase, done), null),
            (TimeManager.instance.UpdateServerTime, "서버 데이터를 불러오는 과정에서 문제가 발생했습니다."),
            (TimeManager.instance.CheckLastLoginTime, null),
        ];
        foreach (var (run, complaint) in steps)
        {
            var reply = Reply.To(run);
            yield return reply.Arrival;
            if (reply.Result == ProgressFail && complaint is not null)
            {
                LoginProgressFailedHandler(complaint, progress);
                yield break;
            }
        }

        FinishLogin();
        progress(ProgressComplete);
    }

    private void FinishLogin()
    {
        var save = DataManager.localData;
        EventLogManager.instance.SetEventQueue();
        Manager.SetSystemLanguage();
        save.loginType = (int)loginType;
        if (save.accountCreateDate == "") save.accountCreateDate = Tools.DateText(TimeManager.serverTime);
        Manager.SetServerIndex();
        chatManager.serverChannel = save.serverIndex;
        chatManager.ConnectChatServer();
        chatManager.GetBlockPlayerInfo(null);
        Manager.SetGameOptionToData();
    }

    /// <summary>Only the tokens go. The local save may be ahead of the cloud, and stays for its owner's next sign-in.</summary>
    private void LoginProgressFailedHandler(string complaint, Action<string> progress)
    {
        Log.Warning(complaint);
        if (googleLoginToken != "" || appleLoginToken != "") Ask(new SignOut(), null);
        ForgetSession();
        DataManager.instance.DropTokens();
        progress(ProgressFail);
    }
}
