namespace Moravoke.Game.Core;

/// <summary>One reward: a currency and its amount.</summary>
internal sealed class RewardRow : CsvReader.CustomDic
{
    public MoneyManager.Money Money => Enum<MoneyManager.Money>(0);

    public double Amount => Double(1);
}

/// <summary>What one row pays: a cell of currencies and a cell of their amounts, pair by pair.</summary>
internal sealed class RewardsRow : CsvReader.CustomDic
{
    public IReadOnlyList<(MoneyManager.Money Money, double Amount)> Rewards =>
        field ??= [.. Enums<MoneyManager.Money>(0).Zip(Doubles(1))];
}
