namespace Moravoke.Game.Core;

/// <summary>One level of the weapon or the cape.</summary>
internal sealed class GearEnhanceRow : CsvReader.CustomDic
{
    public IReadOnlyList<StatBonus> Bonuses => field ??= StatBonus.Of(Enums<StatInfo>(0), Enums<StatModType>(1), Doubles(2));

    public MoneyManager.Money Currency => Enum<MoneyManager.Money>(3);

    /// <summary>Of the step to the next level.</summary>
    public double Price => Double(4);

    /// <summary>Which drawing it has at this level, counted from 0.</summary>
    public int Look => Int(5);
}

/// <summary>An option line of the weapon or the cape.</summary>
internal sealed class GearOptionOpenRow : CsvReader.CustomDic
{
    /// <summary>As shown to the player, from 1.</summary>
    public int OpensAtLevel => Int(0);
}

internal static partial class CsvReader
{
    public static IReadOnlyList<GearEnhanceRow> weaponEnhanceInfo => Table<GearEnhanceRow>(CsvList.WeaponEnhanceInfo);
    public static IReadOnlyList<GearEnhanceRow> capeEnhanceInfo => Table<GearEnhanceRow>(CsvList.CapeEnhanceInfo);
    public static IReadOnlyList<GearOptionOpenRow> capeOptionOpenInfo => Table<GearOptionOpenRow>(CsvList.CapeOptionOpenInfo);
}
