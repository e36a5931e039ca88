/*
 * Gives access to the weapon option table through the shared gear option row type.
 */
namespace Moravoke.Game.Core;

internal static partial class CsvReader
{
    public static IReadOnlyList<GearOptionOpenRow> weaponOptionOpenInfo => Table<GearOptionOpenRow>(CsvList.WeaponOptionOpenInfo);
}
