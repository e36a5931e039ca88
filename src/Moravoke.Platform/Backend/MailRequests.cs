namespace Moravoke.Platform;

/// <param name="Code">The name of a currency.</param>
public sealed record MailItem(string Code, long Count);

public sealed record MailMessage(string Language, string Title, string Content);

/// <param name="ExpireSeconds">Negative for an entry that is kept for ever.</param>
public sealed record MailEntry(string ItemKey, int ExpireSeconds, IReadOnlyList<MailItem>? Items, IReadOnlyList<MailMessage>? Messages);

public sealed record ReadInbox(string TableCode) : IRequest<Inbox>;

public sealed record Inbox(IReadOnlyList<MailEntry> Entries);

public sealed record CountInbox(string TableCode) : IRequest<InboxCount>;

public sealed record InboxCount(int Count);

/// <summary>Claims all of the entries or none. A claim whose answer was lost can be repeated under the same id.</summary>
public sealed record ClaimMail(IReadOnlyList<string> ItemKeys, string ClaimId) : IRequest<Done>;

/// <summary>Adds an entry to the caller's own inbox, once however often the same delivery id is sent.</summary>
/// <param name="KeepDays">Negative to keep it for ever.</param>
public sealed record SendMail(
    string TableCode, IReadOnlyList<MailItem> Items, IReadOnlyList<MailMessage> Messages, int KeepDays, string DeliveryId) : IRequest<Done>;

/// <summary>
/// Mails what a coupon is worth to the normal inbox, once for each account, and tells what it was. The entry has no words until the
/// game sends them, with the reward, under the answer's delivery id.
/// </summary>
public sealed record RedeemCoupon(string Code) : IRequest<CouponReward>;

public sealed record CouponReward(IReadOnlyList<MailItem> Items, string DeliveryId);
