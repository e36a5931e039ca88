/*
 * Issues access and refresh tokens and finds the account behind one. The database gets only their
 * hashes; the tokens themselves go out in the returned Session. Open starts a new session row and
 * marks the account's others as replaced, whereas Renew changes the tokens within the same row.
 * Find resolves a token and refuses accounts that may not play, but leaves its age to
 * RequireFreshToken, which only some requests call.
 */
namespace Moravoke.Backend;

/// <summary>Tokens, and who is behind them.</summary>
internal static class Sessions
{
    /// <summary>After this, a token opens no new game until it is refreshed. A game that is already running keeps working.</summary>
    private const long TokenLifetime = 7 * Call.Day;

    /// <summary>Ended sessions are remembered, so that a game still running on one can be told why it stopped.</summary>
    private const int RememberedSessions = 8;

    /// <summary>
    /// The token before the latest renewal still works. After A was renewed to B and then to C, B
    /// and C are accepted and A is unknown.
    /// </summary>
    public static Caller Authenticate(Call call, string accessToken) =>
        Find(call, "s.access_hash = @hash OR s.previous_access_hash = @hash", accessToken);

    /// <summary>Starts a session and ends the account's others.</summary>
    public static Session Open(Call call, string userId)
    {
        // Comes before any write, so that a refused account keeps its sessions as they are.
        RequireGoodStanding(call, userId, call.Scalar<long?>("SELECT erase_at FROM accounts WHERE id = @userId", ("userId", userId)));
        var session = NewTokens(call, userId);
        // The order matters: the old sessions are marked before the new one exists, or it would be
        // marked too. Pruning also runs first, so up to 8 ended sessions remain beside the new
        // one.
        call.Execute(
            """
            UPDATE accounts SET last_login = @Now WHERE id = @userId;
            UPDATE sessions SET replaced = 1 WHERE user_id = @userId;
            DELETE FROM sessions WHERE user_id = @userId AND id NOT IN
                (SELECT id FROM sessions WHERE user_id = @userId ORDER BY id DESC LIMIT @RememberedSessions);
            INSERT INTO sessions (user_id, access_hash, refresh_hash, issued_at) VALUES (@userId, @access, @refresh, @Now);
            """,
            ("userId", userId), ("Now", call.Now), ("RememberedSessions", RememberedSessions),
            ("access", Secrets.HashToken(session.AccessToken)), ("refresh", Secrets.HashToken(session.RefreshToken)));
        return session;
    }

    /// <summary>Gives the caller's session new tokens.</summary>
    public static Session Renew(Call call)
    {
        var session = NewTokens(call, call.UserId);
        // The right-hand sides read the row as it was, so the old access hash moves to the
        // previous column. The refresh hash has no such column: the old refresh token ends at
        // once.
        call.Execute(
            """
            UPDATE sessions SET previous_access_hash = access_hash, access_hash = @access, refresh_hash = @refresh, issued_at = @Now
            WHERE id = @SessionId
            """,
            ("SessionId", call.Caller.SessionId), ("Now", call.Now), ("access", Secrets.HashToken(session.AccessToken)),
            ("refresh", Secrets.HashToken(session.RefreshToken)));
        return session;
    }

    public static void RequireFreshToken(Call call) =>
        Require.That(call.Now < call.Caller.TokenIssuedAt + TokenLifetime, ErrorCode.TokenExpired, "The access token has expired.");

    /// <summary>
    /// Unlike TokenStatus, this does not look at the token's age.
    /// </summary>
    public static Done Handle(Call call, CheckSession request) => Done.Value;

    public static Done Handle(Call call, TokenStatus request)
    {
        RequireFreshToken(call);
        return Done.Value;
    }

    public static Session Handle(Call call, TokenSignIn request)
    {
        RequireFreshToken(call);
        // The session that this call came with is replaced too, so its tokens stop working.
        return Open(call, call.UserId);
    }

    public static Session Handle(Call call, RefreshSession request)
    {
        // Renew takes the session from call.Caller, so this must be set first. The refresh token's
        // age is not checked.
        call.Caller = Find(call, "s.refresh_hash = @hash", request.RefreshToken);
        return Renew(call);
    }

    public static Done Handle(Call call, SignOut request)
    {
        // With its row gone the session's tokens are unknown, while those of a replaced session
        // are answered with SignedInElsewhere.
        call.Execute("DELETE FROM sessions WHERE id = @SessionId", ("SessionId", call.Caller.SessionId));
        return Done.Value;
    }

    private static Caller Find(Call call, string condition, string token)
    {
        var row = call.Query<(long Id, string? UserId, string? Nickname, long IssuedAt, bool Replaced, long? EraseAt)>(
            $"""
            SELECT s.id, a.id, a.nickname, s.issued_at, s.replaced, a.erase_at
            FROM sessions s JOIN accounts a ON a.id = s.user_id WHERE {condition}
            """,
            row => (row.Long(0), row.TextOrNull(1), row.TextOrNull(2), row.Long(3), row.Bool(4), row.LongOrNull(5)),
            ("hash", Secrets.HashToken(token))).SingleOrDefault();
        // An account due for erasure counts as unknown even before it is erased. With EraseAt 100,
        // time 100 is refused here and time 99 as withdrawing below. A null EraseAt makes the
        // comparison false and passes.
        Require.That(row.UserId is not null && !(row.EraseAt <= call.Now), ErrorCode.Unauthorized, "The token is unknown.");
        Require.That(!row.Replaced, ErrorCode.SignedInElsewhere, "The account has been signed in elsewhere.");
        RequireGoodStanding(call, row.UserId, row.EraseAt);
        return new(row.UserId, row.Nickname ?? Nickname.Unset, row.Id, row.IssuedAt);
    }

    private static void RequireGoodStanding(Call call, string userId, long? eraseAt)
    {
        // Tested first, so a blocked account that is also withdrawing is told only of the block.
        Require.That(!call.Settings.BlockedUsers.Contains(userId), ErrorCode.Blocked, "The account is blocked.");
        if (eraseAt is not null)
            throw new Refusal(ErrorCode.Withdrawing, "The account is being withdrawn.") { WithdrawingUserId = userId };
    }

    /// <summary>
    /// Stores nothing; the caller must write the hashes or the tokens will never be recognised.
    /// </summary>
    private static Session NewTokens(Call call, string userId) => new(
        userId, Secrets.NewToken(), Secrets.NewToken(),
        call.Scalar<string>("SELECT linked_type FROM accounts WHERE id = @userId", ("userId", userId))!);
}
