/*
 * Keeps mail entries from delivery to claim. Deliver inserts an entry without a claim id; it is
 * listed and counted while it is unclaimed and unexpired, and ClaimMail then marks it with the
 * game's claim id. Claimed rows are not deleted here, so WasDelivered still recognises their
 * delivery ids and a repeated delivery adds nothing. Coupons take the same path, with a delivery
 * id derived from the code.
 */
using System.Text.Json;

namespace Moravoke.Backend;

/// <summary>The two inboxes, and the coupons that end up in them.</summary>
internal static class Mail
{
    /// <summary>
    /// Counts the waiting entries of one inbox; a claim may name twice as many, enough for both.
    /// </summary>
    private const int MaxEntries = 1000;
    private const int CouponKeepDays = 10;
    /// <summary>
    /// An entry is gone in the very second of its expiry; null never expires.
    /// </summary>
    private const string Unexpired = "(expires_at IS NULL OR expires_at > @Now)";
    /// <summary>
    /// Needs the three parameters that InboxOf returns.
    /// </summary>
    private const string Waiting = $"FROM mail WHERE user_id = @UserId AND inbox = @inbox AND claim_id IS NULL AND {Unexpired}";

    /// <summary>
    /// Reading claims nothing. Each entry tells the seconds that it has left: expiry 1000 at time
    /// 400 gives 600, and a null expiry makes the subtraction null and so gives -1.
    /// </summary>
    public static Inbox Handle(Call call, ReadInbox request) => new([
        .. call.Query(
            $"SELECT item_key, expires_at, items, messages {Waiting} ORDER BY rowid",
            row => new MailEntry(
                row.Text(0), (int)(row.LongOrNull(1) - call.Now ?? -1),
                JsonSerializer.Deserialize(row.Text(2), BackendJson.Default.MailItemArray),
                JsonSerializer.Deserialize(row.Text(3), BackendJson.Default.MailMessageArray)),
            InboxOf(call, request.TableCode)),
    ]);

    public static InboxCount Handle(Call call, CountInbox request) => new(Count(call, request.TableCode));

    public static Done Handle(Call call, ClaimMail request)
    {
        Require.Range(request.ItemKeys.Count, 1, 2 * MaxEntries);
        Require.Length(request.ClaimId, 1, 64);
        // A repeated key would match again under the same claim id, so the loop below would not
        // notice it.
        Require.That(request.ItemKeys.Distinct().Count() == request.ItemKeys.Count, ErrorCode.BadRequest, "An entry is named twice.");
        foreach (var key in request.ItemKeys)
        {
            // Repeating a claim with the same id succeeds, even after the entry has expired. If
            // "a" claimed an entry, "a" may ask again, but "b" changes no row and is refused.
            var claimed = call.Execute(
                $"""
                UPDATE mail SET claim_id = @ClaimId
                WHERE item_key = @key AND user_id = @UserId AND (claim_id = @ClaimId OR (claim_id IS NULL AND {Unexpired}))
                """,
                ("key", key), ("ClaimId", request.ClaimId), ("UserId", call.UserId), ("Now", call.Now));
            Require.Found(claimed == 1, "mail");
        }
        return Done.Value;
    }

    public static Done Handle(Call call, SendMail request)
    {
        Require.Length(request.DeliveryId, 1, 128);
        // A negative number of days means no expiry.
        Require.Range(request.KeepDays, -1, 3650);
        Require.Range(request.Items.Count, 0, 64);
        Require.Range(request.Messages.Count, 0, 8);
        foreach (var item in request.Items)
        {
            // A null item arrives here as a null code; the next line relies on its having been
            // refused.
            Require.Length(item?.Code, 1, 64);
            Require.Range(item!.Count, 0, long.MaxValue);
        }
        foreach (var message in request.Messages)
        {
            Require.Length(message?.Language, 1, 16);
            Require.Length(message!.Title, 0, 256);
            Require.Length(message.Content, 0, 2048);
        }
        var messages = JsonSerializer.Serialize(request.Messages, BackendJson.Default.IReadOnlyListMailMessage);
        // A repeated delivery id still ends in Done, but its items, inbox and days are ignored.
        if (WasDelivered(call, request.DeliveryId))
        {
            // A coupon's reward is mailed by the service itself, without words, which the game then sends in its player's language.
            call.Execute(
                "UPDATE mail SET messages = @messages WHERE user_id = @UserId AND delivery_id = @DeliveryId AND messages = '[]'",
                ("messages", messages), ("UserId", call.UserId), ("DeliveryId", request.DeliveryId));
            return Done.Value;
        }

        Deliver(call, request.TableCode, request.DeliveryId, request.Items, messages, request.KeepDays);
        return Done.Value;
    }

    /// <summary>Mails the coupon's reward at once, so that an account has it once, whatever the game sends next.</summary>
    public static CouponReward Handle(Call call, RedeemCoupon request)
    {
        // One coupon must give one delivery id however it is typed: " abc " and "ABC" are the
        // same.
        var code = request.Code.Trim().ToUpperInvariant();
        Require.Found(call.Settings.Coupons.TryGetValue(code, out var items), "coupon");
        // The mail row itself is the record that the coupon was used, so this id must come out the
        // same each time.
        var deliveryId = $"coupon:{Secrets.HashToken(code)}";
        Require.That(!WasDelivered(call, deliveryId), ErrorCode.AlreadyExists, "The account has used this coupon.");
        // The empty list must be exactly this text, because SendMail looks for it when it adds the
        // words later.
        Deliver(call, TableCodes.NormalInbox, deliveryId, items, "[]", CouponKeepDays);
        return new(items, deliveryId);
    }

    private static void Deliver(Call call, string inbox, string deliveryId, IReadOnlyList<MailItem> items, string messages, int keepDays)
    {
        // Entry 1000 still fits and the next is refused; claimed and expired ones take no room.
        // Counting also refuses an unknown inbox.
        Require.Right(Count(call, inbox) < MaxEntries, "The inbox is full.");
        call.Execute(
            "INSERT INTO mail VALUES (@key, @UserId, @DeliveryId, @TableCode, @items, @messages, @expiresAt, NULL)",
            ("key", Secrets.NewId()), ("UserId", call.UserId), ("DeliveryId", deliveryId), ("TableCode", inbox),
            ("items", JsonSerializer.Serialize(items, BackendJson.Default.IReadOnlyListMailItem)), ("messages", messages),
            ("expiresAt", keepDays < 0 ? null : call.Now + keepDays * Call.Day));
    }

    private static int Count(Call call, string inbox) => call.Scalar<int>($"SELECT count(*) {Waiting}", InboxOf(call, inbox));

    /// <summary>
    /// Looks at both inboxes and also at claimed and expired entries, so a delivery id stays used.
    /// </summary>
    private static bool WasDelivered(Call call, string deliveryId) =>
        call.Exists("SELECT 1 FROM mail WHERE user_id = @UserId AND delivery_id = @deliveryId", ("UserId", call.UserId),
            ("deliveryId", deliveryId));

    private static (string, object?)[] InboxOf(Call call, string inbox)
    {
        Require.Found(inbox is TableCodes.NormalInbox or TableCodes.PurchaseInbox, "inbox");
        return [("UserId", call.UserId), ("inbox", inbox), ("Now", call.Now)];
    }
}
