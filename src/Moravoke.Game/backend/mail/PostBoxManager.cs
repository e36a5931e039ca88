namespace Moravoke.Game.Backend;

/// <summary>The device's copies of the two inboxes, and the requests that read, claim and fill them.</summary>
internal sealed partial class PostBoxManager
{
    private const string FallbackLanguage = "default";

    /// <summary>A purchase has brought a ticket that the inventory has not shown yet.</summary>
    public static bool isGetPurchaseTicket;

    /// <summary>The same for the whole run, so that a claim whose answer was lost can be made again.</summary>
    private readonly string claimId = NewId();

    public enum PostType { Normal, Purchase }

    public List<PostBoxInfo> postBoxInfoList { get; private set; } = [];

    public List<PostBoxInfo> purchasePostBoxInfoList { get; private set; } = [];

    public static string GetPostBoxTable(PostType type) => type == PostType.Purchase ? TableCodes.PurchaseInbox : TableCodes.NormalInbox;

    /// <summary>The live list.</summary>
    public List<PostBoxInfo> GetPostBoxInfo(PostType type) => type == PostType.Purchase ? purchasePostBoxInfoList : postBoxInfoList;

    /// <summary>Reads an inbox anew. After a failure it is empty until the next read.</summary>
    public void GetPostBoxInfo(PostType type, Action<string>? progress) =>
        NanooManager.instance.Send(new ReadInbox(GetPostBoxTable(type)), answer =>
        {
            List<PostBoxInfo> entries = [.. answer.Value?.Entries.Select(PostBoxInfo.From) ?? []];
            if (type == PostType.Purchase)
                purchasePostBoxInfoList = entries;
            else
                postBoxInfoList = entries;
            progress?.Invoke(NanooManager.ResultOf(answer));
        });

    public void GetPostBoxItemCount(PostType type, Action<string, int> progress) =>
        NanooManager.instance.Send(new CountInbox(GetPostBoxTable(type)), answer =>
        {
            if (!answer.Succeeded) NanooManager.instance.ReactToStanding(answer.Failure);
            progress(NanooManager.ResultOf(answer), answer.Value?.Count ?? 0);
        });

    /// <summary>Claims all of the entries or none. The caller pays them.</summary>
    public void Consume(IEnumerable<PostBoxInfo> entries, Action<string> progress) =>
        NanooManager.instance.Ask(new ClaimMail([.. entries.Select(entry => entry.itemKey)], claimId), progress);

    /// <summary>Mails an entry to the player's own inbox. The local list shows it after the next read.</summary>
    /// <param name="expireTime">In days.</param>
    /// <param name="deliveryId">Of all entries sent under one id, one arrives.</param>
    public void SendItem(PostType type, PostBoxInfo postBoxInfo, int expireTime, Action<string>? progress, string? deliveryId = null) =>
        NanooManager.instance.Ask(Letter(type, postBoxInfo, expireTime, deliveryId ?? NewId()), progress);

    public void InitPostBox() => (postBoxInfoList, purchasePostBoxInfoList) = ([], []);

    internal static SendMail Letter(PostType type, PostBoxInfo info, int days, string deliveryId)
    {
        List<MailMessage> messages = [info.Message];
        if (info.Message.Language != FallbackLanguage) messages.Add(new(FallbackLanguage, "Default", "Default"));
        MailItem[] items = [.. info.moneyInfo.Select(item => new MailItem($"{item.Key}", (long)item.Value))];
        return new(GetPostBoxTable(type), items, messages, days, deliveryId);
    }

    private static string NewId() => Guid.NewGuid().ToString("N");
}
