namespace Moravoke.Game.Backend;

internal sealed partial class RemoteConfigManager
{
    /// <summary>A notice of the operator's. Each of its texts is a JSON object of its own, by language name.</summary>
    public sealed record NoticeInfo(
        string boardName = NoticeInfo.Hidden, string titleText = "", string subTitleText = "", string noticeIcon = "",
        string descriptionText = "")
    {
        private const string Hidden = "None";

        public string Title => Translate(titleText);

        public string SubTitle => Translate(subTitleText);

        public string Description => Translate(descriptionText);

        /// <summary>Null for a notice that is hidden, empty or malformed.</summary>
        public static NoticeInfo? Read(string text) => PlainJson.Read<NoticeInfo>(text) is { boardName: not Hidden } notice ? notice : null;

        /// <summary>The first text stands in for a missing language.</summary>
        private static string Translate(string texts) => PlainJson.Read<OrderedDictionary<string, string?>>(texts) is { } byLanguage
            ? byLanguage.GetValueOrDefault($"{WordManager.GameLanguage}") ?? byLanguage.Values.FirstOrDefault() ?? ""
            : "";
    }
}
