/*
 * Reads, checks and changes the account's nickname through requests whose answers arrive later in
 * callbacks. A successful ChangeNickname sets nanooUserNickname and records the name in the save's
 * usedName list. EnsureNickname builds on it for an account whose name is still unset, and relies
 * on a taken name coming back as ProgressException.
 */
namespace Moravoke.Game.Backend;

internal sealed partial class NanooManager
{
    public void GetNickname(Action<string>? progress, Action<string> returnName) => Send(new ReadNickname(), answer =>
    {
        if (answer.Succeeded)
        {
            returnName(answer.Value.Name);
            progress?.Invoke(ProgressComplete);
        }
        else if (answer.Code == ErrorCode.TokenExpired)
        {
            // The read is sent again with both callbacks once the token is renewed; if renewal
            // fails, returnName is not called.
            RefreshToken(nanooRefreshToken, result =>
            {
                if (result == ProgressComplete)
                    GetNickname(progress, returnName);
                else
                    progress?.Invoke(ProgressFail);
            });
        }
        else
        {
            Fail(answer.Failure, progress);
        }
    });

    /// <param name="progress">Gets the result and the name's status, which is "NOT_EXISTS" for a free name.</param>
    public void CheckNicknameExists(string nickName, Action<string, string> progress) => Send(new CheckNickname(nickName), answer =>
    {
        if (answer.Succeeded)
            progress(ProgressComplete, answer.Value.Status);
        else
            Fail(answer.Failure, result => progress(result, ""));
    });

    /// <summary>Answers "Exception" when the name is taken.</summary>
    public void ChangeNickname(string nickName, Action<string>? progress) => Send(new ChangeNickname(nickName), answer =>
    {
        if (answer.Succeeded)
        {
            var save = DataManager.localData;
            // The used names form a ring. The remainder brings an index past the end back into the
            // list: with 3 slots, an index of 5 writes slot 2 and leaves 0 as the next. An empty
            // list would make the division throw.
            var slot = save.nameIndex % save.usedName.Count;
            save.usedName[slot] = nanooUserNickname = answer.Value.Name;
            save.nameIndex = (slot + 1) % save.usedName.Count;
            progress?.Invoke(ProgressComplete);
        }
        else if (answer.Code == ErrorCode.AlreadyExists)
        {
            progress?.Invoke(ProgressException);
        }
        else
        {
            Fail(answer.Failure, progress);
        }
    });

    /// <summary>Names a new account after one end of its id. With both ends taken it plays on unnamed.</summary>
    private void EnsureNickname(Action<string> progress)
    {
        if (nanooUserNickname != Nickname.Unset)
        {
            progress(ProgressComplete);
            return;
        }

        ChangeNickname(Tools.SplitString(nanooUserId, NameLengthMax), result =>
        {
            // The second try answers the caller directly, so a ProgressException from it is passed
            // on.
            if (result == ProgressException)
                ChangeNickname(Tools.SplitString(nanooUserId, NameLengthMax, isUpsideDown: true), progress);
            else
                progress(result);
        });
    }
}
