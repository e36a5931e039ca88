namespace Moravoke.Game.UI;

/// <summary>A fighter shown in the interface: the hero, unless another figure is named.</summary>
internal sealed class EntityUIUnit(string? path = "Skeleton/Hero", string name = "Hero") : FigureUnit<EntityUIUnit.AnimationName>(path, name)
{
    public enum AnimationName { Idle1, Run1, Attack1, Dead1, Hit1, Idle2, Hit2, Dead2, Dead3 }
}
