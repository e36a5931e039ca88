/*
 * Numbers the second creature's levels from 0, with Level00 as -1.
 */
namespace Moravoke.Game.Combat;

internal partial class SubSynergyEntity
{
    public enum SubSynergyName { Level00 = -1, Level01, Level02 }
}
