namespace Moravoke.Game.Combat;

public partial class SummonEntity
{
    public enum SummonEntityName { Drone }
}
