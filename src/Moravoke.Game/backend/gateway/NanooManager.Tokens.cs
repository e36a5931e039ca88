namespace Moravoke.Game.Backend;

// The backend session. Its tokens rest only in the enciphered save, and are never logged.
internal sealed partial class NanooManager
{
    /// <summary>
    /// The world did not know the save's token, as a world does that has lost its account: a guest's sign-in, with the installation's
    /// own secret, finds the account again or makes it anew. Taken by the title, once.
    /// </summary>
    public bool tokenUnknown { get; set; }

    /// <summary>Refreshes a token that has expired.</summary>
    public void CheckToken(string token, Action<string>? progress) => Send(new TokenStatus(), token, answer =>
    {
        tokenUnknown = answer.Code == ErrorCode.Unauthorized && DataManager.localData.loginType == (int)LoginType.Guest;
        if (answer.Succeeded)
            progress?.Invoke(ProgressComplete);
        else if (answer.Code == ErrorCode.TokenExpired && DataManager.localData.refreshToken is { Length: > 0 } refreshToken)
            RefreshToken(refreshToken, progress);
        else
            Fail(answer.Failure, progress, tokenUnknown ? null : WordDis.TokenCheckError);
    });

    public void RefreshToken(string token, Action<string>? progress) =>
        OpenSession(new RefreshSession(token), "", WordDis.TokenRefreshError, loginType, progress);

    public void TokenSignIn(string accessToken, Action<string>? progress) =>
        OpenSession(new TokenSignIn(), accessToken, WordDis.TokenLoginError, type: null, progress);

    public void TokenSignOut(string accessToken, Action<string>? progress)
    {
        if (accessToken == "")
        {
            Log.Warning("로그아웃에 필요한 토큰 데이터가 없습니다.");
            progress?.Invoke(ProgressFail);
            return;
        }

        Send(new SignOut(), accessToken, answer =>
        {
            if (!answer.Succeeded)
            {
                Fail(answer.Failure, progress, WordDis.TokenLoginError);
                return;
            }

            // From here no upload could succeed, and one that failed would be retried until the error scene.
            nanooLoginToken = nanooRefreshToken = nanooUserId = "";
            serverSave = false;
            progress?.Invoke(ProgressComplete);
        });
    }

    public void LogoutProgress(Action<string>? progress) => TokenSignOut(nanooLoginToken, result =>
    {
        if (result == ProgressComplete) PlatformLogOut();
        progress?.Invoke(result);
    });

    public void AccountWithdraw(Action<string>? progress) => Ask(new WithdrawAccount(WithdrawPeriodTime), progress, withdrawal =>
    {
        serverSave = false;
        Log.Info($"ErasedAt : {Tools.DateText(withdrawal.ErasedAt)}");
    });

    /// <param name="type">Null takes the kind that the account is linked to.</param>
    private void OpenSession(IRequest<Session> request, string accessToken, WordDis notice, LoginType? type, Action<string>? progress) =>
        Send(request, accessToken, answer =>
        {
            if (!answer.Succeeded)
            {
                Fail(answer.Failure, progress, notice);
                return;
            }

            var session = answer.Value;
            (nanooUserId, nanooLoginToken, nanooRefreshToken) = (session.UserId, session.AccessToken, session.RefreshToken);
            loginType = type ?? LinkedType(session.LinkedType);
            DataManager.instance.ClaimSave(nanooUserId);
            KeepTokens();
            progress?.Invoke(ProgressComplete);
        });

    private static LoginType LinkedType(string linked) =>
        linked == "APPLE_ID" ? LoginType.Apple : Tools.TryParseEnumIgnore(linked, out LoginType type) ? type : LoginType.Guest;

    /// <summary>Writes the file at once: the tokens that it held have just stopped working.</summary>
    private void KeepTokens()
    {
        var save = DataManager.localData;
        (save.accessToken, save.refreshToken) = (nanooLoginToken, nanooRefreshToken);
        if (loginType != LoginType.None) save.loginType = (int)loginType;
        DataManager.instance.SaveCacheData();
    }
}
