/*
 * Forwards hammer calls to the factory and pickaxe calls to the mine, so both tools share the
 * Workplace logic.
 */
using Moravoke.Game.Work;

namespace Moravoke.Game.Core;

internal static partial class GameTools
{
    /// <summary>
    /// A count below zero means not owned, so adding 1 to -1 gives 0: owned, with no spare copies.
    /// </summary>
    public static void AddHammer(int index, int count) => Workplace.Factory.Counts[index] += count;

    public static void AddHammerTime(double time) => Workplace.Factory.AddTime(time);

    public static double GetUseHammerKeyValue() => Workplace.Factory.HourlyValue;

    public static double GetMaxHammerKeyValue() => Workplace.Factory.BestHourlyValue;

    public static void AddPickaxe(int index, int count) => Workplace.Mine.Counts[index] += count;

    public static void AddPickaxeTime(double time) => Workplace.Mine.AddTime(time);

    public static double GetUsePickaxeDiaValue() => Workplace.Mine.HourlyValue;

    public static double GetMaxPickaxeDiaValue() => Workplace.Mine.BestHourlyValue;
}
