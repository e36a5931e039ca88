namespace Moravoke.Game.Combat;

internal partial class Entity
{
    /// <summary>The side: Normal is the player's.</summary>
    public enum EntityType { Normal, Enemy }

    public enum EntityPosType { Floor, Sky }

    /// <summary>Character is a player's build: the hero, or an opponent made like it.</summary>
    public enum EntityGrade { Normal, Boss, Character }
}
