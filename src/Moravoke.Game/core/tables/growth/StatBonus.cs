namespace Moravoke.Game.Core;

/// <summary>A change to a stat as a table states it: <paramref name="Value"/> is in per cent unless the type is flat.</summary>
internal readonly record struct StatBonus(StatInfo Stat, StatModType Type, double Value)
{
    public static StatBonus Multiplier(StatInfo stat, double percent) => new(stat, StatModType.PercentMulti, percent);
}
