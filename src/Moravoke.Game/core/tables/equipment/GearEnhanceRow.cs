namespace Moravoke.Game;

/// <summary>One level of the weapon or the cape.</summary>
public sealed class GearEnhanceRow : CsvReader.CustomDic
{
    public IReadOnlyList<StatBonus> Bonuses => field ??=
        [.. Enums<StatInfo>(0).Zip(Enums<StatModType>(1), Doubles(2)).Select(cell => new StatBonus(cell.First, cell.Second, cell.Third))];

    /// <summary>Which drawing it has at this level, counted from 0.</summary>
    public int Look => Int(5);
}

public static partial class CsvReader
{
    public static IReadOnlyList<GearEnhanceRow> weaponEnhanceInfo => Table<GearEnhanceRow>(CsvList.WeaponEnhanceInfo);
    public static IReadOnlyList<GearEnhanceRow> capeEnhanceInfo => Table<GearEnhanceRow>(CsvList.CapeEnhanceInfo);
}
