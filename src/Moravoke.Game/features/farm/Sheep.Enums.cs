namespace Moravoke.Game.Farm;

internal partial class Sheep
{
    /// <summary>In the row order of the sheep table.</summary>
    public enum SheepType
    {
        Sheep01, Sheep02, Sheep03, Sheep04, Sheep05, Sheep06, Sheep07, Sheep08, Sheep09, Sheep10, Sheep11, Sheep12, Sheep13,
        Sheep14, Sheep15, Sheep16, Sheep17, Sheep18, Sheep19, Sheep20, Sheep21, Sheep22,
    }

    public enum Grade { D, C, B, A, S }
}
