/*
 * Turns the operator's JSON settings into checked lookups, all in the constructor. It first looks
 * for unknown keys, then reads the single values and lists, then fills the configuration tables,
 * and only after that derives the game masters, the test version, the guild tables and the boards
 * from those tables, so this order must hold. Lists are written as one string with underscores
 * between the pieces. The set of trusted proxies alone is made on demand.
 */
using System.Net;
using System.Runtime.CompilerServices;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Moravoke.Backend;

/// <summary>The operator's settings, checked and indexed.</summary>
internal sealed class ServiceSettings
{
    /// <summary>
    /// From a table's name in the settings to its code. A new table needs an entry here, or the
    /// constructor's check finds its name unknown.
    /// </summary>
    private static readonly Dictionary<string, string> ConfigTableCodes = new()
    {
        ["server"] = TableCodes.ServerConfig,
        ["notification"] = TableCodes.NotificationConfig,
        ["leaderBoard"] = TableCodes.LeaderBoardConfig,
        ["eventData"] = TableCodes.EventDataConfig,
        ["serverIndex"] = TableCodes.ServerIndexConfig,
        ["guild"] = TableCodes.GuildConfig,
        ["worldBoss"] = TableCodes.WorldBossConfig,
        ["rankingContent"] = TableCodes.RankingContentConfig,
    };

    private HashSet<IPAddress>? trustedProxies;

    public ServiceSettings(JsonObject root, bool computerPlayersByDefault)
    {
        foreach (var (key, node) in root)
        {
            // A key whose value is JSON null has no node of its own, so the root stands in as the
            // place to report.
            Setting.Check(
                key is "staffPassHash" or "blockedUsers" or "trustedProxies" or "coupons" or "computerPlayers" or "config", node ?? root,
                "is not a setting");
        }

        ComputerPlayers = computerPlayersByDefault;
        // A missing key and a JSON null both leave the default in force; only a real true or false
        // replaces it.
        if (root["computerPlayers"] is { } computerPlayers)
        {
            Setting.Check(computerPlayers.GetValueKind() is JsonValueKind.True or JsonValueKind.False, computerPlayers, "must be true or false");
            ComputerPlayers = computerPlayers.GetValue<bool>();
        }

        if (root["staffPassHash"] is { } pass)
        {
            StaffPassHash = Setting.Text(pass);
            // Checks the form with the same parser that Secrets.Matches uses, so a hash with a
            // malformed part shows up at start and not at the first sign-in.
            Setting.Check(StaffPassHash == "" || Secrets.IsPassphraseHash(StaffPassHash), pass, "must be what `serve hash-pass` prints");
        }
        BlockedUsers = [.. Pieces(root["blockedUsers"] is { } blocked ? Setting.Text(blocked) : "")];
        // A list with no pieces in it never reaches the method that touches network addresses.
        if (root["trustedProxies"] is { } proxies && Pieces(Setting.Text(proxies)) is { Length: > 0 } listed)
            TrustProxies(proxies, listed);
        foreach (var (code, items) in Setting.Members(root["coupons"]))
            Coupons[code] = [.. Setting.Members(items).Select(item => new MailItem(item.Key, Setting.Count(item.Value)))];

        // Each known table starts out empty, so the lookups by code below and in GuildSets find an
        // entry even when the settings leave the table out. A table that is given replaces the
        // empty one whole.
        foreach (var code in ConfigTableCodes.Values)
            Config[code] = new(new Dictionary<string, string>());
        foreach (var (name, table) in Setting.Members(root["config"]))
        {
            Setting.Check(ConfigTableCodes.TryGetValue(name, out var code), table, "is not a configuration table");
            Config[code] = new(
                Setting.Members(table).ToDictionary(entry => entry.Key, entry => Setting.Config(name, entry.Key, entry.Value)));
        }

        var server = Config[TableCodes.ServerConfig].Values;
        GameMasters = [.. Pieces(server.GetValueOrDefault("gameMasterUid", ""))];
        // Both are needed: a version whose toggle is anything but exactly "true" stays unused, and
        // TestVersion remains null.
        if (server.GetValueOrDefault("testVersionToggle") == "true" && server.GetValueOrDefault("testVersion") is { Length: > 0 } version)
            TestVersion = version;

        GuildTables = [TableCodes.TestGuilds, .. Codes(TableCodes.GuildConfig, "Table")];
        // Each kind of board has one fixed test code and the live codes that the configuration
        // tables list for the language groups.
        AddBoards(BoardRules.Stage, TableCodes.TestStageBoard, Codes(TableCodes.LeaderBoardConfig, "Table"));
        AddBoards(BoardRules.GuildUser, TableCodes.TestGuildUserBoard, Codes(TableCodes.GuildConfig, "UserTable"));
        AddBoards(BoardRules.GuildScore, TableCodes.TestGuildScoreBoard, Codes(TableCodes.GuildConfig, "ScoreTable"));
        AddBoards(BoardRules.GuildSkill, TableCodes.TestGuildSkillBoard, [TableCodes.GuildSkillBoard]);
        AddBoards(BoardRules.WorldBoss, TableCodes.TestWorldBossBoard, Codes(TableCodes.WorldBossConfig, "BossTable"));
        AddBoards(BoardRules.WorldBossRank, TableCodes.TestWorldBossRankBoard, Codes(TableCodes.WorldBossConfig, "BossRankTable"));
        Boards[TableCodes.ArenaDataBoard] = BoardRules.ArenaData;
    }

    public string StaffPassHash { get; } = "";

    /// <summary>The computer-run players and guilds live in this world.</summary>
    public bool ComputerPlayers { get; }

    public HashSet<string> BlockedUsers { get; }

    public HashSet<string> GameMasters { get; }

    /// <summary>The proxies whose <c>X-Forwarded-For</c> names the client that counts; none by default.</summary>
    /// <remarks>
    /// Made when first asked for, as are the addresses in it, so that a world without any, such as the one that a game alone hosts,
    /// never loads the assembly of network addresses (about 0.3 MB resident).
    /// </remarks>
    public HashSet<IPAddress> TrustedProxies => trustedProxies ??= [];

    /// <summary>Null while there is no test version.</summary>
    public string? TestVersion { get; }

    /// <summary>
    /// Codes match whatever their case, so of two codes in the settings that differ only in case,
    /// the later one's items replace the earlier one's.
    /// </summary>
    public Dictionary<string, MailItem[]> Coupons { get; } = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>By table code, as are the boards and guild tables.</summary>
    public Dictionary<string, ConfigTable> Config { get; } = [];

    public Dictionary<string, BoardRules> Boards { get; } = [];

    public HashSet<string> GuildTables { get; }

    /// <summary>Each guild table with the boards of its members and of its score, which share its language group and server.</summary>
    public IEnumerable<(string Guilds, string? MemberBoard, string? ScoreBoard)> GuildSets() => Setting.LanguageGroups
        .SelectMany(group =>
        {
            var values = Config[TableCodes.GuildConfig].Values;
            string[] Of(string suffix) => Pieces(values.GetValueOrDefault(group + suffix, ""));
            var (members, scores) = (Of("UserTable"), Of("ScoreTable"));
            // Pairs by position: guild tables "g1_g2" with member boards "m1" give g1 with m1, and
            // g2 with null. Empty pieces are dropped before this, so "m1__m3" pairs m3 with the
            // second table, not the third. A guild table listed by several groups keeps the boards
            // of the first.
            return Of("Table").Select((code, index) => (code, members.ElementAtOrDefault(index), scores.ElementAtOrDefault(index)));
        })
        .DistinctBy(set => set.code);

    /// <summary>
    /// Inlined, this would bring the address type into the constructor's own code, and its assembly
    /// could be loaded even when no proxy is listed.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private void TrustProxies(JsonNode proxies, string[] listed)
    {
        foreach (var proxy in listed)
        {
            Setting.Check(IPAddress.TryParse(proxy, out var address), proxies, $"holds \"{proxy}\", which is not an address");
            // An IPv4 address in its IPv6-mapped form is stored as plain IPv4, so both spellings
            // make one entry. The two forms do not compare equal, so a lookup must use the plain
            // one.
            TrustedProxies.Add(address.IsIPv4MappedToIPv6 ? address.MapToIPv4() : address);
        }
    }

    private static string[] Pieces(string list) => list.Split('_', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>
    /// The key is the group's name followed by the suffix: for a group "xx" and the suffix "Table",
    /// the value of "xxTable" is split into codes. Reads Config, which must be filled by then.
    /// </summary>
    private IEnumerable<string> Codes(string configTable, string keySuffix) =>
        Setting.LanguageGroups.SelectMany(group => Pieces(Config[configTable].Values.GetValueOrDefault(group + keySuffix, "")));

    private void AddBoards(BoardRules rules, string testCode, IEnumerable<string> codes)
    {
        // The copy is a separate object from the live rules, so a live code equal to the test code
        // fails the reference check below.
        Boards[testCode] = rules with { IsTest = true };
        foreach (var code in codes)
        {
            // Several language groups may share a board, so a code repeated within one kind is
            // accepted. A code already held by another kind, such as one listed under both
            // "UserTable" and "ScoreTable", stops the settings from loading.
            if (!Boards.TryAdd(code, rules) && !ReferenceEquals(Boards[code], rules))
                throw new SettingsException($"\"{code}\" names two different kinds of board.");
        }
    }
}
