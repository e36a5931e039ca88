namespace Moravoke.Game;

public partial class SummonEntity
{
    public enum SummonEntityName { Drone }
}
