/*
 * Gives the game and the service the same fixed text for each table that both must name, so the
 * two sides have to be built with equal values. As constants, the codes are copied into every
 * assembly that uses them, and a changed one reaches those only when they are compiled again. The
 * part after the first hyphen tells a table's kind, such as remoteconfig or leaderboard.
 */
namespace Moravoke.Platform;

/// <summary>The tables whose codes the game and the service both know. The remote configuration names all others.</summary>
public static class TableCodes
{
    public const string ServerConfig = "moravoke-remoteconfig-52E6B438-F2A74DE4";
    public const string NotificationConfig = "moravoke-remoteconfig-269E0D37-6513270E";
    public const string LeaderBoardConfig = "moravoke-remoteconfig-A6A3A450-0C5C7FD0";
    public const string EventDataConfig = "moravoke-remoteconfig-128B2F33-D23F0824";
    public const string ServerIndexConfig = "moravoke-remoteconfig-892F902B-1818E811";
    public const string GuildConfig = "moravoke-remoteconfig-5D9DC9F8-9531985D";
    public const string WorldBossConfig = "moravoke-remoteconfig-0ED90475-E8E25D94";
    public const string RankingContentConfig = "moravoke-remoteconfig-81E74EF5-36F675CC";

    public const string NormalInbox = "moravoke-inbox-099950D8-1600A35A";
    public const string PurchaseInbox = "moravoke-inbox-6F03675A-6B0D549B";

    public const string GuildSkillBoard = "moravoke-leaderboard-11E20B8F-3D9C1724";
    public const string ArenaDataBoard = "moravoke-leaderboard-1738F7D9-8D116ECE";

    // Game masters play on these, apart from everybody else.
    public const string TestStageBoard = "moravoke-leaderboard-6CAD4A26-0F21DDB6";
    public const string TestWorldBossBoard = "moravoke-leaderboard-D3AC94AF-90C192CF";
    public const string TestWorldBossRankBoard = "moravoke-leaderboard-1FB17C23-F28C105D";
    public const string TestGuildScoreBoard = "moravoke-leaderboard-39263059-A170B338";
    public const string TestGuildUserBoard = "moravoke-leaderboard-A09F76B5-953F48F1";
    /// <summary>
    /// Unlike the other test boards, this one has its counterpart, GuildSkillBoard, among these
    /// constants; a change of one leaves the other as it was.
    /// </summary>
    public const string TestGuildSkillBoard = "moravoke-leaderboard-F29D0DA9-0FD630F1";
    public const string TestGuilds = "moravoke-guild-93BD04CF-95E60AF5";
}
