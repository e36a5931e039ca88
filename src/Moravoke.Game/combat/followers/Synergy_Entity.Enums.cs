namespace Moravoke.Game.Combat;

internal partial class Synergy_Entity
{
    /// <summary>The synergy level reached; Level00 is the unhatched egg.</summary>
    public enum SynergyEntityName
    {
        Level00 = -1, Level01, Level02, Level03, Level04, Level05, Level06, Level07, Level08, Level09, Level10,
    }

    public enum SynergyEntityType { Attack, Magic, Buff }
}
