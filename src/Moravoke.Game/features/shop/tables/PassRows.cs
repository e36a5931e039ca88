namespace Moravoke.Game.Core;

/// <summary>A level of a mission pass: the points at which it is reached.</summary>
internal sealed class PassLevelRow : CsvReader.CustomDic
{
    public double Threshold => Double(0);
}

/// <summary>What a level of a pass pays on one of its tracks.</summary>
internal sealed class PassRewardRow : CsvReader.CustomDic
{
    public MoneyManager.Money Money => Enum<MoneyManager.Money>(0);

    public double Amount => Double(1);
}

internal static partial class CsvReader
{
    public static IReadOnlyList<PassLevelRow> playTimePassInfo => Table<PassLevelRow>(CsvList.PlayTimePassInfo);
    public static IReadOnlyList<PassRewardRow> playTimePassNormalReward => Table<PassRewardRow>(CsvList.PlayTimePassNormalReward);
    public static IReadOnlyList<PassRewardRow> playTimePassSpecialReward => Table<PassRewardRow>(CsvList.PlayTimePassSpecialReward);
    public static IReadOnlyList<PassLevelRow> useDiaPassInfo => Table<PassLevelRow>(CsvList.UseDiaPassInfo);
    public static IReadOnlyList<PassRewardRow> useDiaPassNormalReward => Table<PassRewardRow>(CsvList.UseDiaPassNormalReward);
    public static IReadOnlyList<PassRewardRow> useDiaPassSpecialReward => Table<PassRewardRow>(CsvList.UseDiaPassSpecialReward);
    public static IReadOnlyList<PassLevelRow> summonEquipPassInfo => Table<PassLevelRow>(CsvList.SummonEquipPassInfo);
    public static IReadOnlyList<PassRewardRow> summonEquipPassNormalReward => Table<PassRewardRow>(CsvList.SummonEquipPassNormalReward);
    public static IReadOnlyList<PassRewardRow> summonEquipPassSpecialReward => Table<PassRewardRow>(CsvList.SummonEquipPassSpecialReward);
    public static IReadOnlyList<PassLevelRow> arenaPassInfo => Table<PassLevelRow>(CsvList.ArenaPassInfo);
    public static IReadOnlyList<PassRewardRow> arenaPassNormalReward => Table<PassRewardRow>(CsvList.ArenaPassNormalReward);
    public static IReadOnlyList<PassRewardRow> arenaPassSpecialReward => Table<PassRewardRow>(CsvList.ArenaPassSpecialReward);
}
