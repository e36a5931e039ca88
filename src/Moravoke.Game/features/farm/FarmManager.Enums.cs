/*
 * Numbers the farm's objects and fields; these values index the saved lists, so order matters.
 */
namespace Moravoke.Game.Farm;

internal partial class FarmManager
{
    public enum ObjectType
    {
        Forest, Fence, Incubator, WaterTank, Storage, Grange, Tower, Pond, TreeHouse, WindMill, WaterMill, NumOf,
    }

    public enum FieldType { Field01, Field02, Field03, Field04, NumOf }
}
