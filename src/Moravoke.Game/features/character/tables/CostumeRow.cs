using Moravoke.Game.Character;

namespace Moravoke.Game.Core;

internal sealed class CostumeRow : CsvReader.CustomDic
{
    public CharInfoUI.CostumeType Type => Enum<CharInfoUI.CostumeType>(0);

    /// <summary>The stat that its effect is shown under; the effect itself always raises all damage.</summary>
    public StatInfo Stat => Enum<StatInfo>(1);

    /// <summary>What owning it adds to all damage, in per cent. A special costume takes this from its level instead.</summary>
    public double DamageBonus => Double(3);
}

/// <summary>One level of any special costume.</summary>
internal sealed class SpecialCostumeLevelRow : CsvReader.CustomDic
{
    /// <summary>What the attempt from this level costs.</summary>
    public MoneyManager.Money Currency => Enum<MoneyManager.Money>(0);

    public double Price => Double(1);

    public double SuccessPercent => Double(2);

    public double PercentPerFailure => Double(3);

    public StatInfo Stat => Enum<StatInfo>(4);

    /// <inheritdoc cref="CostumeRow.DamageBonus"/>
    public double DamageBonus => Double(5);

    /// <summary>From 2 on, the number after the costume's name in the name of its skin.</summary>
    public int Look => Int(6);
}

internal static partial class CsvReader
{
    public static IReadOnlyList<CostumeRow> characterSkin => Table<CostumeRow>(CsvList.CharacterSkin);
    public static IReadOnlyList<SpecialCostumeLevelRow> characterSpecialSkinLevelInfo =>
        Table<SpecialCostumeLevelRow>(CsvList.CharacterSpecialSkinLevelInfo);
}
