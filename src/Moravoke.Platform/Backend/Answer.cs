using System.Diagnostics.CodeAnalysis;
using System.Text.Json.Serialization;

namespace Moravoke.Platform;

/// <summary>Either what was asked for, or why not.</summary>
public sealed record Answer<T>(T? Value, Failure? Failure) where T : class
{
    [JsonIgnore]
    [MemberNotNullWhen(true, nameof(Value))]
    [MemberNotNullWhen(false, nameof(Failure))]
    public bool Succeeded => Value is not null;

    [JsonIgnore]
    public ErrorCode Code => Failure?.Code ?? ErrorCode.None;

    public static implicit operator Answer<T>(T value) => new(value, null);

    public static implicit operator Answer<T>(Failure failure) => new(null, failure);
}

/// <param name="WithdrawalKey">With <see cref="ErrorCode.Withdrawing"/>: what <see cref="RestoreAccount"/> takes.</param>
public sealed record Failure(ErrorCode Code, string Message, string WithdrawalKey = "")
{
    public override string ToString() => $"{(int)Code} {Code}: {Message}";
}

public enum ErrorCode
{
    None = 0,

    /// <summary>No verdict arrived: the request may or may not have taken effect.</summary>
    Unreachable = 1,

    /// <summary>The service broke down on the request and changed nothing.</summary>
    ServiceFault = 2,

    /// <summary>Never sent by the service: the game signed out while the request was on its way.</summary>
    Cancelled = 3,

    /// <summary>The service's disk is full: it changed nothing, and can take the request again once there is room.</summary>
    StorageFull = 4,

    /// <summary>Malformed or oversized.</summary>
    BadRequest = 10001,

    /// <summary>The sender's address has sent more requests, or made more accounts, than the service takes in a while.</summary>
    TooManyRequests = 10029,

    /// <summary>Well formed, but not the caller's right or against a rule.</summary>
    Forbidden = 10003,
    NotFound = 10006,
    AlreadyExists = 10008,

    /// <summary>The token, key or passphrase is not one that the service knows.</summary>
    Unauthorized = 30001,
    TokenExpired = 30002,

    /// <summary>A later sign-in of the same account has ended this session.</summary>
    SignedInElsewhere = 30005,
    AccountInUse = 30006,
    Withdrawing = 30007,
    Blocked = 70002,
}
