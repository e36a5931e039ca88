/*
 * Names the gear slots and grades, which the save holds as numbers.
 */
namespace Moravoke.Game.Equipment;

internal partial class EquipmentManager
{
    /// <summary>The gear slots.</summary>
    public enum EquipmentType { Head, Top, Belt, Gloves, Bottom, Shoulder, Necklace, Ring, NumOf }

    /// <summary>
    /// Declaration order is rank, from D = 0 to MMM = 16; comparisons rely on it.
    /// </summary>
    public enum EquipmentGrade { D, C, B, A, S, SS, L, LL, U, UU, UUU, W, WW, WWW, M, MM, MMM }
}
