using System.Globalization;

namespace Moravoke.Game.Backend;

/// <summary>The operator's settings, in groups that are each read as a whole. For everybody else they are read-only.</summary>
internal sealed partial class RemoteConfigManager
{
    /// <summary>The groups that have servers and boards of their own. Both forms of Chinese are one.</summary>
    private static readonly string[] LanguageGroups = ["Korean", "English", "Japanese", "Chinese"];

    private Group server = Group.Unread;
    private Group notification = Group.Unread;
    private Group eventDates = Group.Unread;
    private Group rankingContent = Group.Unread;

    public void GetServerRemoteInfo(Action<string>? progress) =>
        Read(nameof(GetServerRemoteInfo), TableCodes.ServerConfig, progress, group =>
        {
            server = group;
            if (group["gameMasterUid"] != "") gameMasterUidList = group.List("gameMasterUid");
            GameEvent.Configure(group["collectorUrl"]);
        });

    public void GetNotificationRemoteInfo(Action<string>? progress) =>
        Read(nameof(GetNotificationRemoteInfo), TableCodes.NotificationConfig, progress, group => notification = group);

    public void GetEventDataRemoteInfo(Action<string>? progress) =>
        Read(nameof(GetEventDataRemoteInfo), TableCodes.EventDataConfig, progress, group => eventDates = group);

    public void GetRankingContentTable(Action<string>? progress) =>
        Read(nameof(GetRankingContentTable), TableCodes.RankingContentConfig, progress, group => rankingContent = group);

    public void GetRankingTableRemoteInfo(Action<string>? progress) =>
        Read(nameof(GetRankingTableRemoteInfo), TableCodes.LeaderBoardConfig, progress, group =>
            rankingTableCode = group.PerLanguage("Table"));

    public void GetServerIndex(Action<string>? progress) => Read(nameof(GetServerIndex), TableCodes.ServerIndexConfig, progress, group =>
    {
        serverIndexList = [.. LanguageGroups.Select(language => group.Numbers(language, "0")?[0] ?? 0)];
        serverEditDate = group["serverEditDate"];
    });

    public void GetGuildTable(Action<string>? progress) => Read(nameof(GetGuildTable), TableCodes.GuildConfig, progress, group =>
    {
        guildTableCode = group.PerLanguage("Table");
        guildUserTableCode = group.PerLanguage("UserTable");
        guildScoreTableCode = group.PerLanguage("ScoreTable");
    });

    public void GetWorldBossTable(Action<string>? progress) =>
        Read(nameof(GetWorldBossTable), TableCodes.WorldBossConfig, progress, group =>
        {
            worldBossTableCode = group.PerLanguage("BossTable");
            worldBossRankTableCode = group.PerLanguage("BossRankTable");
            worldBossStartDate = group.PerLanguage("SeasonStart");
            worldBossKey = group.Numbers("worldBossKey") ?? worldBossKey;
        });

    public bool GetAdToggle() => adAndroid;

    /// <summary>What to tell the player if that moment lies strictly inside the maintenance window; otherwise null.</summary>
    public string? MaintenanceNoticeAt(DateTime time) =>
        Tools.TryParseDate(maintenanceStart, out var start) && Tools.TryParseDate(maintenanceEnd, out var end) && start < time && time < end
            ? MaintenanceNotice(start, end)
            : null;

    /// <summary>The notice of a maintenance window, its ends dated as the game's language writes a date.</summary>
    public static string MaintenanceNotice(DateTime start, DateTime end) =>
        WordDis.MaintenanceNotice.Text(WordManager.GetDateString(start), WordManager.GetDateString(end));

    /// <summary>The player's own entry of a list by language group and server; empty when there is none.</summary>
    public static string OwnEntry(IReadOnlyList<string[]> byLanguage) => EntryFor(byLanguage, SavedLanguage);

    public static string EntryFor(IReadOnlyList<string[]> byLanguage, WordManager.Language language) =>
        language is > WordManager.Language.None and < WordManager.Language.NumOf
            ? byLanguage.ElementAtOrDefault(Math.Min((int)language, LanguageGroups.Length - 1))
                ?.ElementAtOrDefault(DataManager.localData.serverIndex) ?? ""
            : "";

    /// <summary>The language that the account began with, which picks its server. The player's choice of text does not change it.</summary>
    public static WordManager.Language SavedLanguage =>
        Tools.TryParseEnum(DataManager.localData.systemLanguage, out WordManager.Language language) ? language : WordManager.Language.None;

    private static void Read(string retryKey, string tableCode, Action<string>? progress, Action<Group> store) =>
        NanooManager.instance.Insist(retryKey, () => new ReadConfig(tableCode), table => store(new(table.Values)), progress);

    private sealed class Group(IReadOnlyDictionary<string, string> values)
    {
        public static Group Unread => new(new Dictionary<string, string>());

        public string this[string key, string missing = ""] => values.GetValueOrDefault(key) ?? missing;

        public bool Flag(string key) => bool.TryParse(this[key], out var flag) && flag;

        public string[] List(string key) => this[key].Split('_');

        public string[][] PerLanguage(string keySuffix) => Array.ConvertAll(LanguageGroups, language => List(language + keySuffix));

        /// <summary>Null, and a line in the log, unless every piece is a whole number.</summary>
        public int[]? Numbers(string key, string missing = "")
        {
            var pieces = this[key, missing].Split('_');
            if (pieces.All(piece => int.TryParse(piece, CultureInfo.InvariantCulture, out _)))
                return Array.ConvertAll(pieces, piece => int.Parse(piece, CultureInfo.InvariantCulture));

            Log.Warning($"The remote value \"{key}\" is not whole numbers, and is ignored.");
            return null;
        }
    }
}
