/*
 * Signs players in and keeps the few account fields they may change. A guest is found by the hash
 * of an installation secret, and a missing account is created on the spot. A provider name takes
 * two calls: ProveIdentity checks or registers the name and issues a ticket, which ProviderSignIn
 * or LinkAccount then redeems through Identify and ties to an account through Bind. The accounts
 * and identities tables are the shared state, and accounts due for erasure are dealt with before
 * either is searched.
 */
using System.Globalization;

namespace Moravoke.Backend;

/// <summary>Signing in as a guest or through a provider, linking the two, and what an account says about itself.</summary>
internal static class Accounts
{
    public static Session Handle(Call call, GuestSignIn request)
    {
        Require.Length(request.InstallationSecret, 16, 256);
        // Comes before the lookup, so that the SELECT sees the accounts as the erasure leaves
        // them.
        Withdrawals.EraseDueAccounts(call);
        // The account is found by comparing hashes in SQL, so the same secret must give the same
        // hash each time.
        var hash = Secrets.HashToken(request.InstallationSecret);
        var userId = call.Scalar<string>("SELECT id FROM accounts WHERE guest_hash = @hash", ("hash", hash))
            ?? Create(call, "GUEST", hash, request.FormerUserId);
        return Sessions.Open(call, userId);
    }

    /// <summary>
    /// The first proof of a name registers it with the passphrase given; later proofs must match
    /// that passphrase. No account is touched here: the new identity has no owner until its ticket
    /// is redeemed.
    /// </summary>
    public static IdToken Handle(Call call, ProveIdentity request)
    {
        CheckForm(request);
        Withdrawals.EraseDueAccounts(call);
        // A null hash means that no such name is registered yet; the id is then 0 and is replaced
        // by the one that the INSERT returns.
        var (id, hash) = Identity(call, request);
        if (hash is null)
        {
            id = call.Scalar<long>(
                "INSERT INTO identities (provider, name, passphrase_hash) VALUES (@Provider, @Name, @hash) RETURNING id",
                ("Provider", (int)request.Provider), ("Name", request.Name), ("hash", call.Passphrases.Hash(request.Passphrase)));
        }
        else
        {
            Require.That(call.Passphrases.Matches(request.Passphrase, hash), ErrorCode.Unauthorized, "The passphrase does not fit the name.");
        }
        // The ticket carries the identity's id as text and is issued under the provider's linked
        // type. Identify redeems it under the same type and parses the id, so the two must change
        // together.
        return new(Tickets.Issue(call, LinkedType(request.Provider), $"{id}"));
    }

    /// <summary>Works out, before the request writes, the slow hash that it will most likely need.</summary>
    public static void Foresee(Call call, ProveIdentity request)
    {
        // Applies the same limits as the handler, so an overlong passphrase is refused before any
        // costly hashing.
        CheckForm(request);
        // Both results are dropped, and a wrong passphrase is not refused here; that is left to
        // the handler, which makes the same choice between matching and hashing.
        if (Identity(call, request).Hash is { } hash)
            call.Passphrases.Matches(request.Passphrase, hash);
        else
            call.Passphrases.Hash(request.Passphrase);
    }

    private static void CheckForm(ProveIdentity request)
    {
        Require.That(Enum.IsDefined(request.Provider), ErrorCode.BadRequest, "No such provider.");
        Require.Length(request.Name, 1, ProveIdentity.MaxNameLength);
        Require.That(!request.Name.Any(char.IsControl), ErrorCode.BadRequest, "The name must not hold control characters.");
        Require.Length(request.Passphrase, ProveIdentity.MinPassphraseLength, ProveIdentity.MaxPassphraseLength);
    }

    /// <summary>
    /// No row gives the default pair (0, null), which callers read as a new name. More than one row
    /// for a provider and name would throw.
    /// </summary>
    private static (long Id, string? Hash) Identity(Call call, ProveIdentity request) => call.Query<(long, string?)>(
        "SELECT id, passphrase_hash FROM identities WHERE provider = @Provider AND name = @Name",
        row => (row.Long(0), row.TextOrNull(1)),
        ("Provider", (int)request.Provider), ("Name", request.Name)).SingleOrDefault();

    public static Session Handle(Call call, ProviderSignIn request)
    {
        var (identity, owner) = Identify(call, request.Provider, request.IdToken);
        // An owner that the identity already has wins; the former id counts only when an account
        // must be created.
        var userId = owner ?? Create(call, LinkedType(request.Provider), guestHash: null, request.FormerUserId);
        Bind(call, identity, request.Provider, userId);
        return Sessions.Open(call, userId);
    }

    public static Session Handle(Call call, LinkAccount request)
    {
        var (identity, owner) = Identify(call, request.Provider, request.IdToken);
        // Linking a name again to the account that already owns it passes, so a repeated request
        // does no harm.
        Require.That(owner is null || owner == call.UserId, ErrorCode.AccountInUse, "That name belongs to another account.");
        Bind(call, identity, request.Provider, call.UserId);
        return Sessions.Renew(call);
    }

    public static Nickname Handle(Call call, ReadNickname request)
    {
        Sessions.RequireFreshToken(call);
        return new(call.Caller.Nickname);
    }

    public static NameStatus Handle(Call call, CheckNickname request) =>
        IsTaken(call, request.Name, exceptBy: "") ? NameStatus.Taken : NameStatus.Free;

    public static Nickname Handle(Call call, ChangeNickname request)
    {
        Require.Name(request.Name, Nickname.MinLength, Nickname.MaxLength);
        // The caller's own row is left out, so a player may set the present nickname again.
        Require.That(!IsTaken(call, request.Name, exceptBy: call.UserId), ErrorCode.AlreadyExists, "The nickname is taken.");
        call.Execute("UPDATE accounts SET nickname = @Name WHERE id = @UserId", ("Name", request.Name), ("UserId", call.UserId));
        return new(request.Name);
    }

    public static Done Handle(Call call, SavePushSettings request)
    {
        Require.Length(request.Token ?? "", 0, 4096);
        // A null field keeps the stored value, so a request can change one setting without knowing
        // the others.
        call.Execute(
            """
            UPDATE accounts SET push_token = coalesce(@Token, push_token), push_receive = coalesce(@Receive, push_receive),
                push_at_night = coalesce(@ReceiveAtNight, push_at_night)
            WHERE id = @UserId
            """,
            ("Token", request.Token), ("Receive", request.Receive), ("ReceiveAtNight", request.ReceiveAtNight), ("UserId", call.UserId));
        return Done.Value;
    }

    /// <summary>
    /// Names both the ticket type and the account's linked_type column. Any provider other than
    /// Apple yields GOOGLE, so a new provider needs its own case here.
    /// </summary>
    private static string LinkedType(Provider provider) => provider == Provider.Apple ? "APPLE_ID" : "GOOGLE";

    /// <summary>
    /// The placeholder for an unset nickname counts as taken in any letter case, so nobody can
    /// choose it. Other names are compared by the database, under the column's own collation.
    /// </summary>
    private static bool IsTaken(Call call, string name, string exceptBy) =>
        name.Equals(Nickname.Unset, StringComparison.OrdinalIgnoreCase)
        || call.Exists("SELECT 1 FROM accounts WHERE nickname = @name AND id <> @exceptBy", ("name", name), ("exceptBy", exceptBy));

    /// <param name="formerId">The id that the player's save remembers: the new account takes it where no account has it.</param>
    private static string Create(Call call, string linkedType, string? guestHash, string formerId)
    {
        Require.Length(formerId, 0, 64);
        // A former id that is malformed or in use is not an error: the account simply gets a new
        // id. One longer than 64 characters has already been refused.
        var id = Secrets.IsId(formerId) && !call.Exists("SELECT 1 FROM accounts WHERE id = @formerId", ("formerId", formerId))
            ? formerId
            : Secrets.NewId();
        call.Execute(
            "INSERT INTO accounts (id, guest_hash, linked_type, last_login) VALUES (@id, @guestHash, @linkedType, @Now)",
            ("id", id), ("guestHash", guestHash), ("linkedType", linkedType), ("Now", call.Now));
        return id;
    }

    /// <summary>
    /// Turns a ticket into the identity it proves and that identity's account, which is null while
    /// the name is unlinked. The identity can vanish between issue and redemption, hence the check
    /// that its row still exists.
    /// </summary>
    private static (long Identity, string? Owner) Identify(Call call, Provider provider, string idToken)
    {
        Withdrawals.EraseDueAccounts(call);
        var id = long.Parse(Tickets.Redeem(call, LinkedType(provider), idToken), CultureInfo.InvariantCulture);
        var found = call.Query<(long, string?)>("SELECT id, user_id FROM identities WHERE id = @id",
            row => (row.Long(0), row.TextOrNull(1)), ("id", id));
        Require.That(found.Count == 1, ErrorCode.Unauthorized, "The name has been erased.");
        return found[0];
    }

    /// <summary>
    /// Sets the owner and the account's type together. The type therefore names the provider bound
    /// last, while identities bound earlier keep their owner.
    /// </summary>
    private static void Bind(Call call, long identity, Provider provider, string userId) => call.Execute(
        """
        UPDATE identities SET user_id = @userId WHERE id = @identity;
        UPDATE accounts SET linked_type = @type WHERE id = @userId;
        """,
        ("identity", identity), ("userId", userId), ("type", LinkedType(provider)));
}
