namespace Moravoke.Game.Core;

/// <summary>A base value of every hero.</summary>
internal sealed class HeroStatRow : CsvReader.CustomDic
{
    public StatInfo Stat => Enum<StatInfo>(0);
    public double Value => Double(1);
}

/// <summary>A line of the hero's stat sheet; the key names its section.</summary>
internal sealed class StatSheetRow : CsvReader.CustomDic
{
    public StatInfo Stat => Enum<StatInfo>(0);

    /// <summary>Which part of the stat the line shows.</summary>
    public StatModType Modifier => Enum<StatModType>(1);

    public bool IsDamageFactor => key == "IncreaseDamage";
}

internal sealed class LevelDamageRow : CsvReader.CustomDic
{
    public StatBonus Bonus => StatBonus.Multiplier(StatInfo.LevelDamage, Double(0));
}

internal static partial class CsvReader
{
    public static IReadOnlyList<HeroStatRow> characterStat => Table<HeroStatRow>(CsvList.CharacterStat);
    public static IReadOnlyList<StatSheetRow> charInfoStat => Table<StatSheetRow>(CsvList.CharInfoStat);
    public static IReadOnlyList<LevelDamageRow> characterLevelDamage => Table<LevelDamageRow>(CsvList.CharacterLevelDamage);
}
