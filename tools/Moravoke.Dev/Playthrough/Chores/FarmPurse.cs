using static Moravoke.Game.Farm.FarmManager;
using static Moravoke.Game.Core.MoneyManager;

namespace Moravoke.Dev;

/// <summary>
/// The jewels that a player who plays the farm puts by for it: a share of what he earns from his first visit on, less what its
/// levels have cost. The chores that spend jewels on draws leave them alone.
/// </summary>
internal static class FarmPurse
{
    /// <summary>Of the jewels earned, what the farm gets.</summary>
    private const double Share = 0.1;

    private static double? earnedAtFirstVisit;

    /// <summary>What is in it now, no more than the wallet holds.</summary>
    public static double Held => earnedAtFirstVisit is { } start
        ? Math.Clamp(Share * (Earned - start) - Spent, 0, Player.Holds(Money.Jewel))
        : 0;

    /// <summary>The jewels held beyond the purse, for everything else.</summary>
    public static double Spare => Player.Holds(Money.Jewel) - Held;

    /// <summary>Jewels held and jewels spent, so far.</summary>
    private static double Earned => Player.Holds(Money.Jewel) + Manager.GetUserData(UserData.UseJewel);

    /// <summary>The jewels paid for the levels that the buildings and fields hold.</summary>
    private static double Spent =>
        Enum.GetValues<ObjectType>().Where(type => type != ObjectType.NumOf)
            .Sum(type => Paid(GameTools.GetFarmObjectInfo(type), Player.Save.farmObjectLevel[(int)type]))
        + Enum.GetValues<FieldType>().Where(type => type != FieldType.NumOf)
            .Sum(type => Paid(GameTools.GetFarmFieldInfo(type), Player.Save.farmFieldLevel[(int)type]));

    public static void Open() => earnedAtFirstVisit ??= Earned;

    private static double Paid(IEnumerable<FarmLevelRow>? rows, int level) =>
        rows?.Take(level).Where(row => row.Currency == Money.Jewel).Sum(row => row.Price) ?? 0;
}
