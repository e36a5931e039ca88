/*
 * Answers small requests that share little beyond the call: the service's time, configuration
 * tables, the staff pass, per-account texts and purchase receipts. Configuration and the staff
 * hash come from the settings, while texts and orders live in the database. Storage and receipts
 * both write first and then query the table to decide whether the result may stand, so a refusal
 * has to undo the write.
 */
using System.Text.Json;

namespace Moravoke.Backend;

/// <summary>Time, remote configuration, the staff pass, storage and receipts.</summary>
internal static class Basics
{
    /// <summary>
    /// The limit is inclusive: replacing one of eight texts passes, while a ninth key makes the
    /// count 9 and is refused.
    /// </summary>
    private const int MaxKeysPerAccount = 8;

    /// <summary>A receipt is read as strictly as a request on the wire: a field that is missing or null makes it none.</summary>
    private static readonly JsonSerializerOptions Receipts = new()
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        TypeInfoResolver = BackendJson.Default,
    };

    public static ServiceTime Handle(Call call, ReadTime request) => new(DateTimeOffset.FromUnixTimeSeconds(call.Now).UtcDateTime);

    public static ConfigTable Handle(Call call, ReadConfig request)
    {
        Require.Found(call.Settings.Config.TryGetValue(request.TableCode, out var table), "configuration table");
        // The event table alone is worked out per request, from the current time shifted to the
        // game clock; other tables go out as the settings hold them.
        return request.TableCode == TableCodes.EventDataConfig
            ? new(EventCalendar.Fill(table.Values, call.Time.UtcDateTime + ServiceTime.GameClockOffset))
            : table;
    }

    public static Done Handle(Call call, CheckStaffPass request)
    {
        Require.Length(request.Pass, 0, 256);
        Require.That(call.Passphrases.Matches(request.Pass, call.Settings.StaffPassHash), ErrorCode.Unauthorized, "That is not the staff pass.");
        return Done.Value;
    }

    public static Done Handle(Call call, WriteStorage request)
    {
        Require.Length(request.Key, 1, 64);
        Require.Length(request.Text, 0, WriteStorage.MaxLength);
        call.Execute("INSERT INTO storage VALUES (@UserId, @Key, @Text) ON CONFLICT (user_id, key) DO UPDATE SET text = excluded.text", ("UserId", call.UserId), ("Key", request.Key),
            ("Text", request.Text));
        // Counted after the upsert, so a replaced text weighs in with its new length only. The
        // coalesce covers a sum over no rows.
        var (count, length) = call.Query<(int, long)>(
            "SELECT count(*), coalesce(sum(length(text)), 0) FROM storage WHERE user_id = @UserId", row => (row.Int(0), row.Long(1)),
            ("UserId", call.UserId)).Single();
        Require.Right(count <= MaxKeysPerAccount, $"An account stores at most {MaxKeysPerAccount} texts.");
        Require.Right(length <= WriteStorage.MaxPerAccount, $"An account stores at most {WriteStorage.MaxPerAccount} characters.");
        return Done.Value;
    }

    public static StoredText Handle(Call call, ReadStorage request)
    {
        Require.Right(request.OwnerId == call.UserId || call.FromGameMaster, "Only game masters may read another player's storage.");
        var text = call.Scalar<string>("SELECT text FROM storage WHERE user_id = @OwnerId AND key = @Key", ("OwnerId", request.OwnerId),
            ("Key", request.Key));
        Require.Found(text is not null, "stored text");
        return new(text);
    }

    public static VerifiedOrder Handle(Call call, VerifyReceipt request)
    {
        Require.Length(request.Receipt, 1, 16_384);
        var order = ReadReceipt(request.Receipt);
        // The pattern also fails on null, so unreadable text and ids of a wrong length get the
        // same refusal, and order is not null below.
        Require.Right(order is { OrderId.Length: > 0 and <= 64, ProductId.Length: > 0 and <= 128 }, "That is not a receipt.");
        (string, object?)[] claim = [("OrderId", order.OrderId), ("UserId", call.UserId), ("ProductId", order.ProductId)];
        // The first claim of an order id stays. A conflict is ignored here, and the query that
        // follows tells whose claim it is: the same player sending the same receipt again passes,
        // but another account or another product under that order id is refused.
        call.Execute("INSERT INTO orders VALUES (@OrderId, @UserId, @ProductId) ON CONFLICT DO NOTHING", claim);
        Require.Right(
            call.Exists("SELECT 1 FROM orders WHERE id = @OrderId AND user_id = @UserId AND product_id = @ProductId", claim),
            "The order has been used for another purchase.");
        return order;
    }

    private static VerifiedOrder? ReadReceipt(string receipt)
    {
        // Malformed JSON and missing fields become null, so the caller answers with a refusal
        // instead of failing on the exception.
        try { return JsonSerializer.Deserialize<VerifiedOrder>(receipt, Receipts); }
        catch (Exception exception) when (exception is JsonException or ArgumentException) { return null; }
    }
}
