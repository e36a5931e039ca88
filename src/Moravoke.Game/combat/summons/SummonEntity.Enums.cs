/*
 * Lists the summons; a name also picks the skeleton under Skeleton/.
 */
namespace Moravoke.Game.Combat;

internal partial class SummonEntity
{
    public enum SummonEntityName { Drone }
}
