using System.Globalization;

namespace Moravoke.Game;

public partial class GuildManager
{
    /// <summary>When the guild arena opens, from the remote configuration; null when the setting is empty or unreadable.</summary>
    public static DateTime? GuildArenaOpensAt(string setting) =>
        DateTime.TryParse(setting, CultureInfo.InvariantCulture, DateTimeStyles.None, out var opens) ? opens : null;

    /// <summary>An empty or unreadable opening time keeps the arena closed.</summary>
    public static bool IsOpenGuildArena() =>
        GuildArenaOpensAt(NanooManager.instance.remoteConfigManager.guildArenaOpenTime) is { } opens && TimeManager.serverTime >= opens;
}
