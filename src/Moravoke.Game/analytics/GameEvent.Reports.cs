/*
 * Turns in-session happenings into reports and builds the ids and times they carry. The Send
 * methods choose a path and the details, Report puts the common fields in front, and EventStorage
 * queues the result. UserID and SessionID are read at the moment of reporting, so InitGame and
 * StartSession must come first; outside a session the storage drops the report.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Moravoke.Game.Analytics;

// What happens during a session, and the forms of its ids and times.
internal static partial class GameEvent
{
    public static void SendEvent(string eventName, params Parameter[] parameters)
    {
        // The parameters travel as text inside the payload, not as nested JSON. They also enter
        // the event's id, so the same event with other parameters gets another hash.
        var text = ToJsonArray(parameters);
        Report(Path.Event, $"{eventName}-{text}", ("event_name", eventName), ("parameters", text));
    }

    /// <summary>
    /// Step 3 becomes the parameter list [{"step":"3"}].
    /// </summary>
    public static void SendTutorialEvent(int step) => SendEvent("tutorial", new Parameter("step", $"{step}"));

    public static void SendAdEvent(string adId) => Report(Path.Ad, adId, ("ad_id", adId));

    /// <summary>A receipt of any other store, or one that cannot be read, is not reported.</summary>
    public static void SendPaymentEvent(string productName, string receipt)
    {
        // A Google receipt is JSON nested three deep: the wrapper's Payload holds an object whose
        // json text holds the purchase. If the innermost read yields null, the guard fails, no
        // other case matches, and nothing is sent.
        switch (PlainJson.Read<StoreReceiptWrapper>(receipt))
        {
            case { Store: "GooglePlay" } wrapper
                when PlainJson.Read<GoogleInnerJson>(PlainJson.Read<GooglePayload>(wrapper.Payload)?.json) is { } purchase:
                SendPayment(productName, Store.GooglePlay, purchase, "");
                break;
            case { Store: "AppleAppStore" } wrapper:
                // Apple's payload goes out whole as receipt_data, while the product, package and
                // token fields stay empty; Google's case is the reverse.
                SendPayment(productName, Store.AppStore, new(), wrapper.Payload);
                break;
        }
    }

#pragma warning disable CA5350 // An event's id, not a secret: the collector's ids are the first bytes of a SHA-1.
    /// <summary>
    /// Four bytes give eight lowercase hex digits. The same project and player give the same id on
    /// each run, which lets StartUser recognise a user from the stored queue.
    /// </summary>
    public static string GetID(string projectId, string playerId) =>
        Convert.ToHexStringLower(SHA1.HashData(Encoding.UTF8.GetBytes($"{projectId}_{playerId}")), 0, 4);
#pragma warning restore CA5350

    public static string GetSessionID(string userId, DateTime time) => $"{userId}_{TimeToID(time)}";

    /// <summary>
    /// The session and the event's data are hashed together, then the time is appended: eight hex
    /// digits, an underscore and fourteen digits.
    /// </summary>
    public static string GetEventID(string sessionId, string eventData, DateTime time) => $"{GetID(sessionId, eventData)}_{TimeToID(time)}";

    /// <summary>
    /// The invariant culture keeps the device's own calendar and separators out of the text.
    /// </summary>
    public static string TimeToString(DateTime time) => Utc(time).ToString("yyyy-MM-dd'T'HH:mm:ss'Z'", CultureInfo.InvariantCulture);

    /// <summary>
    /// Two digits each for year, month, day, hour, minute, second and hundredths make fourteen, so
    /// ids with the same prefix sort by time within a century.
    /// </summary>
    public static string TimeToID(DateTime time) => Utc(time).ToString("yyMMddHHmmssff", CultureInfo.InvariantCulture);

    /// <summary>The collector's own form: one object for each parameter, with only backslashes and quotes escaped.</summary>
    public static string ToJsonArray(IEnumerable<Parameter> fields) =>
        $"[{string.Join(',', fields.Select(field => $"{{\"{Escape(field.key)}\":\"{Escape(field.value)}\"}}"))}]";

    /// <summary>
    /// Backslashes must go first; otherwise the ones added before quotes would be doubled. A text
    /// a"b becomes a\"b.
    /// </summary>
    private static string Escape(string input) => input.Replace("\\", "\\\\").Replace("\"", "\\\"");

    /// <summary>A time without a zone is one of the game clock.</summary>
    private static DateTime Utc(DateTime time) =>
        time.Kind == DateTimeKind.Unspecified ? time - ServiceTime.GameClockOffset : time.ToUniversalTime();

    private static void SendPayment(string productName, string store, GoogleInnerJson purchase, string receiptData) => Report(
        Path.Payment, productName, ("product_name", productName), ("store", store), ("product_id", purchase.productId),
        ("package_name", purchase.packageName), ("purchase_token", purchase.purchaseToken), ("receipt_data", receiptData));

    private static void Report(string path, string eventData, params (string Key, string Value)[] details)
    {
        // The clock is read once, so the event's id and its event_time name the same moment.
        var now = CurrentTime();
        // The ordered dictionary keeps the fields in the order they are added. Add throws on a
        // repeated key, so a detail must not reuse one of these four names.
        OrderedDictionary<string, string> payload = new()
        {
            ["event_id"] = GetEventID(SessionID, eventData, now),
            ["session_id"] = SessionID,
            ["user_id"] = UserID,
            ["event_time"] = TimeToString(now),
        };
        foreach (var (key, value) in details) payload.Add(key, value);
        // A payment is marked critical, which gives it a second round of attempts at the back of
        // the queue; the other reports here get one round.
        Storage.Enqueue(PlainJson.Write(payload), path, isCritical: path == Path.Payment, isSafe: true);
    }

    public readonly record struct Parameter(string key, string value);

    internal sealed record StoreReceiptWrapper(string Store = "", string Payload = "");

    internal sealed record GooglePayload(string json = "");

    internal sealed record GoogleInnerJson(string productId = "", string purchaseToken = "", string packageName = "");
}
