using System.Globalization;
using Moravoke.Game.Ranking;

namespace Moravoke.Game.Guilds;

// The small rules that the lobby, the altar, the arena's entry, its opponent draw and its battle share.
internal partial class GuildManager
{
    /// <summary>Opponent draws in one cycle: the last of them reaches higher up the board.</summary>
    public const int MatchCycle = 5;

    /// <summary>
    /// Ranks of the two windows of an ordinary draw (near above, far below), and of the stronger draw that ends a cycle (far above,
    /// near below). Two windows of 0 draw from the whole board instead.
    /// </summary>
    public static (int Near, int Far) ArenaWindows { get; set; } = (5, 25);

    private static DataManager.Data Save => DataManager.localData;

    /// <summary>When the guild arena opens, from the remote configuration; null when the setting is empty or unreadable.</summary>
    public static DateTime? GuildArenaOpensAt(string setting) =>
        DateTime.TryParse(setting, CultureInfo.InvariantCulture, DateTimeStyles.None, out var opens) ? opens : null;

    /// <summary>An empty or unreadable opening time keeps the arena closed.</summary>
    public static bool IsOpenGuildArena() =>
        GuildArenaOpensAt(NanooManager.instance.remoteConfigManager.guildArenaOpenTime) is { } opens && TimeManager.serverTime >= opens;

    /// <summary>The first match is fought away, and the sides take turns from there.</summary>
    public static GuildBattleType GetGuildArenaBattleType() => (GuildBattleType)((Save.guildBattlePlayCount + 1) % 2);

    /// <summary>Counts one opponent draw of the cycle.</summary>
    public static void SetGuildArenaMatchCount() => Save.guildBattleMatchCount = (Save.guildBattleMatchCount + 1) % MatchCycle;

    private static bool StrongDraw => Save.guildBattleMatchCount == MatchCycle - 1;

    /// <summary>How many ranks above the player the next draw reads.</summary>
    public static int GetGuildArenaUpperUser() => StrongDraw ? ArenaWindows.Far : ArenaWindows.Near;

    /// <summary>How many ranks below the player the next draw reads.</summary>
    public static int GetGuildArenaLowerUser() => StrongDraw ? ArenaWindows.Near : ArenaWindows.Far;

    /// <summary>Whether the next draw reads no window around the player, and takes anyone of the board.</summary>
    public static bool DrawsFromWholeBoard() => GetGuildArenaUpperUser() == 0 && GetGuildArenaLowerUser() == 0;

    public static string GuildBuffName(GuildBuff buff) => WordManager.GetWordName($"Guild{buff}");

    public static string GuildBuffText(GuildBuff buff) => WordManager.GetWordDis($"Guild{buff}");

    /// <summary>
    /// A buff pair as another game wrote it. One that cannot be read, names a kind out of range or names one kind twice is the pair
    /// that every guild has.
    /// </summary>
    public static LeaderBoardManager.GuildLeaderboardCustomData ReadBuffPair(string? extraData) =>
        PlainJson.Read<LeaderBoardManager.GuildLeaderboardCustomData>(extraData) is { } pair
        && IsBuff(pair.guildSkill01) && IsBuff(pair.guildSkill02) && pair.guildSkill01 != pair.guildSkill02
            ? pair
            : new();

    private static bool IsBuff(int value) => value >= 0 && value < CsvReader.guildArenaBuffInfo.Count && Enum.IsDefined((GuildBuff)value);

    /// <summary>Explains a guild buff in the small box beside the control that was tapped.</summary>
    public static void SetGuildSkillInfo(IElement from, GuildBuff buff) =>
        DefaultCanvas.instance.SetInfoPopup(GuildBuffName(buff), GuildBuffText(buff), from, "");
}
