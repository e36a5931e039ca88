namespace Moravoke.Game.Core;

/// <summary>A good of the arena shop or of the guild shop.</summary>
internal sealed class ExchangeRow : CsvReader.CustomDic
{
    /// <summary>The currency that the good gives, named by the key.</summary>
    public MoneyManager.Money Money => EnumKey<MoneyManager.Money>();

    public double Amount => Double(0);

    /// <summary>The currency that pays for it.</summary>
    public MoneyManager.Money Currency => Enum<MoneyManager.Money>(1);

    public double Price => Double(2);

    /// <summary>When its purchase count starts again.</summary>
    public TimeManager.Time Period => Enum<TimeManager.Time>(3);

    /// <summary>Purchases allowed in each period.</summary>
    public int Limit => Int(4);
}

internal static partial class CsvReader
{
    public static IReadOnlyList<ExchangeRow> arenaShopInfo => Table<ExchangeRow>(CsvList.ArenaShopInfo);

    public static IReadOnlyList<ExchangeRow> guildShopInfo => Table<ExchangeRow>(CsvList.GuildShopInfo);
}
