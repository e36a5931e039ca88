/*
 * Gives the gear tests their common tools, which set up money and worn pieces directly in the
 * game's data instead of through the screen.
 */
using static Moravoke.Game.Equipment.EquipmentManager;
using static Moravoke.Game.Core.MoneyManager;

namespace Moravoke.Game.Tests;

public abstract class GearTest : GameTest
{
    private protected static EquipmentManager Equipment => EquipmentManager.instance;

    private protected static double Held(Money money) => MoneyManager.instance.GetMoney(money);

    /// <summary>
    /// Replaces the amount held; it does not add to it.
    /// </summary>
    private protected static void Hold(Money money, double amount) => Save.inventoryInfo[(int)money] = amount;

    /// <summary>The values are of the first stats that gear can carry.</summary>
    private protected static EquipmentData Piece(EquipmentGrade grade, params double[] values) =>
        new(1, grade, EquipmentType.Head, [.. CsvReader.equipmentStatInfo.Take(values.Length).Select(row => row.Stat)], values);

    /// <summary>
    /// Each slot gets its own copy of the piece, differing only in type.
    /// </summary>
    private protected static void WearEverywhere(EquipmentData piece)
    {
        for (var slot = 0; slot < (int)EquipmentType.NumOf; slot++) Wear(piece with { equipType = (EquipmentType)slot });
    }
}
