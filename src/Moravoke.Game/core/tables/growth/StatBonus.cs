namespace Moravoke.Game.Core;

/// <summary>A change to a stat as a table states it: <paramref name="Value"/> is in per cent unless the type is flat.</summary>
/// <remarks>
/// Rows pair their columns of bonuses by hand, as far as the shortest column goes: a query over them would have the runtime build
/// and compile its iterators and their interfaces for this value type, at the start.
/// </remarks>
internal readonly record struct StatBonus(StatInfo Stat, StatModType Type, double Value)
{
    public static StatBonus Multiplier(StatInfo stat, double percent) => new(stat, StatModType.PercentMulti, percent);

    public static StatBonus[] Multipliers(StatInfo[] stats, double[] percents)
    {
        var bonuses = new StatBonus[Math.Min(stats.Length, percents.Length)];
        for (var index = 0; index < bonuses.Length; index++) bonuses[index] = Multiplier(stats[index], percents[index]);
        return bonuses;
    }

    public static StatBonus[] Of(StatInfo[] stats, StatModType[] types, double[] values)
    {
        var bonuses = new StatBonus[Math.Min(stats.Length, Math.Min(types.Length, values.Length))];
        for (var index = 0; index < bonuses.Length; index++) bonuses[index] = new(stats[index], types[index], values[index]);
        return bonuses;
    }
}
