namespace Moravoke.Game.Core;

/// <summary>What a won or lost arena match pays at a streak: the row's key.</summary>
internal sealed class ArenaRewardRow : CsvReader.CustomDic
{
    public IReadOnlyList<MoneyManager.Money> Currencies => field ??= Enums<MoneyManager.Money>(0);

    public IReadOnlyList<double> Amounts => field ??= Doubles(1);

    public IReadOnlyList<(MoneyManager.Money Money, double Amount)> Rewards => field ??= [.. Currencies.Zip(Amounts)];
}

/// <summary>One reward of beating an opponent who once beat the player, or of a place in the ranking match.</summary>
internal sealed class SingleRewardRow : CsvReader.CustomDic
{
    public MoneyManager.Money Money => Enum<MoneyManager.Money>(0);

    public double Amount => Double(1);
}

internal static partial class CsvReader
{
    public static IReadOnlyList<ArenaRewardRow> arenaWinReward => Table<ArenaRewardRow>(CsvList.ArenaWinReward);
    public static IReadOnlyList<ArenaRewardRow> arenaLoseReward => Table<ArenaRewardRow>(CsvList.ArenaLoseReward);
    public static IReadOnlyList<SingleRewardRow> arenaRevengeRewardInfo => Table<SingleRewardRow>(CsvList.ArenaRevengeRewardInfo);
}
