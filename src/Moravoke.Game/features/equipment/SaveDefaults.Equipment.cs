/*
 * Ties the count of gear slots to the value of EquipmentType.NumOf.
 */
using Moravoke.Game.Equipment;

namespace Moravoke.Game.Core;

internal static partial class SaveDefaults
{
    internal const int EquipmentSlots = (int)EquipmentManager.EquipmentType.NumOf;
}
