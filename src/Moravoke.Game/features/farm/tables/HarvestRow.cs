namespace Moravoke.Game.Core;

internal sealed class HarvestRewardRow : CsvReader.CustomDic
{
    public MoneyManager.Money Currency => Enum<MoneyManager.Money>(0);

    /// <summary>The least and the greatest amount, both included; the last field has one fixed amount.</summary>
    public IReadOnlyList<double> Amounts => field ??= Doubles(1);
}

internal sealed class HarvestSlotsRow : CsvReader.CustomDic
{
    public int SlotCount => Int(0);
}

internal static partial class CsvReader
{
    public static IReadOnlyList<HarvestSlotsRow> farmFieldRewardCount => Table<HarvestSlotsRow>(CsvList.FarmFieldRewardCount);
}
