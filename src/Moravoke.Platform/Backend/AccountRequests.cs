namespace Moravoke.Platform;

public enum Provider { Google, Apple }

/// <summary>A signed-in session. Every sign-in ends the account's earlier sessions.</summary>
/// <param name="LinkedType">"GUEST", "GOOGLE" or "APPLE_ID".</param>
public sealed record Session(string UserId, string AccessToken, string RefreshToken, string LinkedType)
{
    public override string ToString() => $"Session of {UserId}";
}

/// <summary>Signs in the account of one installation, creating it the first time.</summary>
/// <param name="FormerUserId">
/// The account that the installation's save belongs to, which a new account takes the place of where the world knows no account by
/// that id: the world has lost it, and the save goes on under its own id. Empty for none.
/// </param>
public sealed record GuestSignIn(string InstallationSecret, string FormerUserId = "") : IOpenRequest<Session>;

/// <summary>The stand-in for a provider's own sign-in page. The first use of a name claims it with that passphrase.</summary>
public sealed record ProveIdentity(Provider Provider, string Name, string Passphrase) : IOpenRequest<IdToken>
{
    public const int MaxNameLength = 32;
    public const int MinPassphraseLength = 8;
    public const int MaxPassphraseLength = 128;
}

/// <summary>Good for one sign-in or link, within minutes.</summary>
public sealed record IdToken(string Token);

/// <param name="FormerUserId">As for <see cref="GuestSignIn"/>, where the name has no account yet.</param>
public sealed record ProviderSignIn(Provider Provider, string IdToken, string FormerUserId = "") : IOpenRequest<Session>;

public sealed record LinkAccount(Provider Provider, string IdToken) : IRequest<Session>;

/// <summary>Whether the caller's token is good for <see cref="TokenSignIn"/>, or must be refreshed first.</summary>
public sealed record TokenStatus : IRequest<Done>;

/// <summary>
/// Whether the caller's session is still the account's newest. Unlike <see cref="TokenStatus"/> it ignores the token's age.
/// </summary>
public sealed record CheckSession : IRequest<Done>;

public sealed record TokenSignIn : IRequest<Session>;

/// <summary>Gives the same session new tokens. Requests already on their way with the old access token still count.</summary>
public sealed record RefreshSession(string RefreshToken) : IOpenRequest<Session>;

public sealed record SignOut : IRequest<Done>;

public sealed record Nickname(string Name)
{
    /// <summary>The name of an account that has not chosen one.</summary>
    public const string Unset = "unknown";
    public const int MinLength = 2;
    public const int MaxLength = 7;
}

public sealed record ReadNickname : IRequest<Nickname>;

public sealed record ChangeNickname(string Name) : IRequest<Nickname>;

public sealed record CheckNickname(string Name) : IRequest<NameStatus>;

public sealed record NameStatus(string Status)
{
    public static readonly NameStatus Free = new("NOT_EXISTS");
    public static readonly NameStatus Taken = new("EXISTS");
}

/// <summary>Closes the account. It is erased after <paramref name="Days"/> unless it is restored first.</summary>
public sealed record WithdrawAccount(int Days) : IRequest<Withdrawal>;

public sealed record Withdrawal(DateTime ErasedAt);

public sealed record RestoreAccount(string WithdrawalKey) : IOpenRequest<Done>;

/// <summary>Stores whichever of the push token and the two consents are given.</summary>
public sealed record SavePushSettings(string? Token, bool? Receive, bool? ReceiveAtNight) : IRequest<Done>;
