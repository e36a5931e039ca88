using static Moravoke.Game.BattleView.EffectManager;
using static Moravoke.Game.BattleView.SpineEffect;

namespace Moravoke.Game.Combat;

/// <summary>The effects that hang on an actor to show what has been done to it.</summary>
internal static class BuffMarks
{
    private const float FadeSeconds = 0.5f;

    /// <summary>Plays an effect once, at the actor's feet.</summary>
    public static SpineEffect Attach(
        this Entity actor, AttachEffectType type, MoveType side = MoveType.Front, Animation animation = Animation.Effect1)
    {
        var effect = EffectManager.instance.SetAttachEffect(type, actor, 0, actor.FacesRight, animation);

        // By world depth: an actor that has turned round has its own front at the back.
        effect.Node.Position += new Vector3(0, 0, side == MoveType.Front ? -1 : 1);
        return effect;
    }

    public static void FlashShield(IEnumerable<Entity> actors, Skin skin)
    {
        foreach (var actor in actors)
            actor.Attach(AttachEffectType.ReduceDamageEffect).ChangeSkin(skin);
    }

    /// <summary>Shows a mark for so many seconds from now. An actor wears one of each kind.</summary>
    public static void Wear(Entity actor, AttachEffectType type, float seconds)
    {
        var worn = actor.attachEffectList.GetValueOrDefault(type)?.Find(effect => effect.Node.Active);
        (worn ?? PutOn(actor, type)).FadeOutAfter(seconds, FadeSeconds);
    }

    private static SpineEffect PutOn(Entity actor, AttachEffectType type)
    {
        var mark = actor.Attach(type);
        mark.Node.Position += CalVector.Up * HeightOf(type, actor);
        if (type == AttachEffectType.IceEffect)
            mark.AddCompleteAction(Animation.Effect1, () => mark.SetAnimation(Animation.Effect2, loop: true));
        else
            mark.SetAnimation(Animation.Effect1, loop: true);

        return mark;
    }

    private static float HeightOf(AttachEffectType type, Entity actor) => type switch
    {
        AttachEffectType.ElectricShockEffect => 2,
        AttachEffectType.FearEffect => 5,
        AttachEffectType.StunEffect or AttachEffectType.HealBan => actor.headPoint.Position.Y + 1 - actor.attachEffectRect.Position.Y,
        _ => 0,
    };
}
