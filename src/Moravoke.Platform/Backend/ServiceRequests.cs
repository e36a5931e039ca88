namespace Moravoke.Platform;

public sealed record ReadTime : IOpenRequest<ServiceTime>;

/// <param name="Date">In UTC.</param>
public sealed record ServiceTime(DateTime Date)
{
    /// <summary>How far the game clock, by which days and seasons turn, runs ahead of UTC.</summary>
    public static readonly TimeSpan GameClockOffset = TimeSpan.FromHours(9);
}

public sealed record ReadConfig(string TableCode) : IOpenRequest<ConfigTable>;

public sealed record ConfigTable(IReadOnlyDictionary<string, string> Values);

/// <summary>Succeeds only for the staff pass, which the service never reveals.</summary>
public sealed record CheckStaffPass(string Pass) : IOpenRequest<Done>;

public sealed record WriteStorage(string Key, string Text) : IRequest<Done>
{
    public const int MaxLength = 2_000_000;

    /// <summary>The characters that all of one account's texts may hold together: room for the largest save and a few small texts.</summary>
    public const int MaxPerAccount = MaxLength + 100_000;
}

/// <summary>Reads the caller's own text; only game masters may name another owner.</summary>
public sealed record ReadStorage(string Key, string OwnerId) : IRequest<StoredText>;

public sealed record StoredText(string Text);

/// <summary>
/// Checks a store receipt. An order belongs to the first account that shows it, and that account may show it again: deliver it with
/// <see cref="VerifiedOrder.OrderId"/> as <see cref="SendMail.DeliveryId"/> and it arrives once.
/// </summary>
public sealed record VerifyReceipt(string Receipt) : IRequest<VerifiedOrder>;

/// <summary>Also the JSON form of the receipts that the service accepts, for want of a real store.</summary>
public sealed record VerifiedOrder(string PackageName, string OrderId, string ProductId);
