/*
 * Sets, clears and carries out the erasure date of accounts. WithdrawAccount sets it,
 * RestoreAccount clears it in exchange for a single-use key from IssueKey, and EraseDueAccounts
 * deletes the accounts whose date has come.
 */
namespace Moravoke.Backend;

/// <summary>Closing an account: a period of grace, and then it is erased with all that it owns.</summary>
internal static class Withdrawals
{
    private const string KeyPurpose = "restore";

    public static Withdrawal Handle(Call call, WithdrawAccount request)
    {
        Require.Range(request.Days, 0, 365);
        // With 0 days the account is due at once, because erasure includes the current second.
        var eraseAt = call.Now + request.Days * Call.Day;
        call.Execute("UPDATE accounts SET erase_at = @eraseAt WHERE id = @UserId", ("eraseAt", eraseAt), ("UserId", call.UserId));
        return new(DateTimeOffset.FromUnixTimeSeconds(eraseAt).UtcDateTime);
    }

    public static Done Handle(Call call, RestoreAccount request)
    {
        // Runs first so that a key cannot bring back an account whose time is up: the update then
        // finds no row and refuses.
        EraseDueAccounts(call);
        var userId = Tickets.Redeem(call, KeyPurpose, request.WithdrawalKey);
        Require.Found(call.Execute("UPDATE accounts SET erase_at = NULL WHERE id = @userId", ("userId", userId)) == 1, "account");
        return Done.Value;
    }

    public static string IssueKey(Call call, string userId) => Tickets.Issue(call, KeyPurpose, userId);

    public static void EraseDueAccounts(Call call)
    {
        foreach (var userId in call.Query<string>("SELECT id FROM accounts WHERE erase_at <= @Now", row => row.Text(0), ("Now", call.Now)))
        {
            // Must come before the deletion, while the memberships still show which guilds the
            // account masters.
            GuildMasters.PassOnGuildsOf(call, userId);
            call.Execute("DELETE FROM records WHERE record_id = @userId; DELETE FROM accounts WHERE id = @userId", ("userId", userId));
        }
    }
}
