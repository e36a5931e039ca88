namespace Moravoke.Game.Core;

/// <summary>One reward: a currency and its amount.</summary>
internal sealed class RewardRow : CsvReader.CustomDic
{
    public MoneyManager.Money Money => Enum<MoneyManager.Money>(0);

    public double Amount => Double(1);
}

/// <summary>
/// One reward whose currency is the row's key: a choice of a pick-your-own package, or a currency of what every world boss run
/// pays.
/// </summary>
internal sealed class KeyedRewardRow : CsvReader.CustomDic
{
    public MoneyManager.Money Money => EnumKey<MoneyManager.Money>();

    public double Amount => Double(0);
}

/// <summary>What one row pays: a cell of currencies and a cell of their amounts, pair by pair.</summary>
internal sealed class RewardsRow : CsvReader.CustomDic
{
    public IReadOnlyList<Reward> Rewards => field ??= RewardsAt(0);
}
