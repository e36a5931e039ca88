namespace Moravoke.Game;

public partial class SpineEffect
{
    public enum Animation { Skill1, Skill2, Effect1, Effect2, Appear1 }

    public enum EventName { Attack, Event, Sound, NumOf }

    /// <summary>The looks between which a skill's level options choose.</summary>
    public enum Skin { Level01, Level02 }
}
