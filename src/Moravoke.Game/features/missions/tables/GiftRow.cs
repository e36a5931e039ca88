namespace Moravoke.Game.Core;

/// <summary>One day of the check-in calendar.</summary>
internal sealed class DailyGiftRow : CsvReader.CustomDic
{
    public Reward Reward => new(Enum<MoneyManager.Money>(0), Double(1));

    /// <summary>The board's picture while the day cannot be taken.</summary>
    public string Board => Text(2);
}

/// <summary>A day's rewards: of a calendar, of the returning player, or of a surprise gift.</summary>
internal sealed class GiftDayRow : CsvReader.CustomDic
{
    /// <summary>For a surprise gift, the number of check-in days, counted over every cycle, at which it falls due.</summary>
    public int Day => IntKey;

    public IReadOnlyList<Reward> Rewards => field ??= RewardsAt(0);
}

internal sealed class DailyRewardEventRow : CsvReader.CustomDic
{
    public int DaysClaimed => Int(0);
}

internal static partial class CsvReader
{
    public static IReadOnlyList<DailyGiftRow> dailyGiftInfo => Table<DailyGiftRow>(CsvList.DailyGiftInfo);
    public static IReadOnlyList<GiftDayRow> dailyGiftSurpriseInfo => Table<GiftDayRow>(CsvList.DailyGiftSurpriseInfo);
    public static IReadOnlyList<GiftDayRow> returnEventRewardInfo => Table<GiftDayRow>(CsvList.ReturnEventRewardInfo);
    public static IReadOnlyList<DailyRewardEventRow> dailyRewardEventData => Table<DailyRewardEventRow>(CsvList.DailyRewardEventData);
}
