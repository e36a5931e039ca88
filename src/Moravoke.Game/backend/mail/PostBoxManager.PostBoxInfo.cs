namespace Moravoke.Game.Backend;

internal sealed partial class PostBoxManager
{
    /// <summary>One entry of an inbox.</summary>
    public sealed class PostBoxInfo
    {
        /// <summary>Empty in an entry that has not been sent yet.</summary>
        public string itemKey = "";

        /// <summary>Seconds left when the inbox was read; negative for never.</summary>
        public int postExpireTime;

        public OrderedDictionary<MoneyManager.Money, double> moneyInfo = [];

        /// <summary>The same words in several languages.</summary>
        public IReadOnlyList<MailMessage> messages = [];

        /// <summary>The one in the player's language, or else the first.</summary>
        public MailMessage Message =>
            messages.ElementAtOrDefault(LocalizeTool.GetLanguageIndex(messages.Select(message => message.Language)))
            ?? new(FallbackLanguage, "", "");

        /// <summary>An entry to send, titled in the player's language.</summary>
        public static PostBoxInfo Titled(string title, OrderedDictionary<MoneyManager.Money, double> moneyInfo) => new()
        {
            moneyInfo = moneyInfo,
            messages = [new(LocalizeTool.GetLanguageString(), title, "")],
        };

        internal static PostBoxInfo From(MailEntry entry) => new()
        {
            itemKey = entry.ItemKey,
            postExpireTime = entry.ExpireSeconds,
            moneyInfo = Sum(entry.Items ?? []),
            messages = entry.Messages ?? [],
        };

        internal static OrderedDictionary<MoneyManager.Money, double> Sum(IEnumerable<MailItem> items)
        {
            OrderedDictionary<MoneyManager.Money, double> sums = [];
            foreach (var item in items)
            {
                if (Tools.TryParseEnum(item.Code, out MoneyManager.Money money) && money is >= 0 and < MoneyManager.Money.NumOf)
                    sums[money] = sums.GetValueOrDefault(money) + item.Count;
                else
                    Log.Warning($"Skipped the unknown mail item \"{item.Code}\".");
            }

            return sums;
        }
    }
}
