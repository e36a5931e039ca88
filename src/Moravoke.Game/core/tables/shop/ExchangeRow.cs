namespace Moravoke.Game;

/// <summary>A good of the arena shop or of the guild shop.</summary>
public sealed class ExchangeRow : CsvReader.CustomDic
{
    /// <summary>When its purchase count starts again.</summary>
    public TimeManager.Time Period => Enum<TimeManager.Time>(3);
}

public static partial class CsvReader
{
    public static IReadOnlyList<ExchangeRow> arenaShopInfo => Table<ExchangeRow>(CsvList.ArenaShopInfo);

    public static IReadOnlyList<ExchangeRow> guildShopInfo => Table<ExchangeRow>(CsvList.GuildShopInfo);
}
