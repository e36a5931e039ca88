/*
 * Heals the user of a cast, or speeds up a hero together with its living companions. UseSkillIndex
 * reaches both routines with a new SkillCast. The speed buff goes to the buff manager at once,
 * while the effects on the team wait for an event of the herald's animation.
 */
using static Moravoke.Game.BattleView.EffectManager;
using static Moravoke.Game.Combat.SkillCast;
using static Moravoke.Game.BattleView.SpineEffect;

namespace Moravoke.Game.Combat;

// The skills that help their own side.
internal sealed partial class SkillInfoManager
{
    private static void HealingSelfPercentSkill(SkillCast cast)
    {
        cast.User.HealHpPer((float)cast.Rate);
        cast.Dress(cast.User.Attach(AttachEffectType.HealingEffect));
        Play(Sfx.Cast_Light6);
    }

    /// <summary>Quickens a hero and its companions. The option takes some seconds off the cooldown of every other skill.</summary>
    private void AttackSpdBuff2(SkillCast cast)
    {
        if (cast.User is not CharacterEntity hero)
            return;

        // The hero is added by hand, as LiveCompanions finds companions alone; with none alive the
        // list still holds the hero.
        buffs.SetAttackSpdBuff(hero, [.. LiveCompanions(hero), hero], cast.Data01, ItemEffects.Raised(cast.Rate));
        foreach (var slot in cast.OtherSlots)
            slot.nowCool += cast.Option;

        var herald = cast.Dress(hero.Attach(AttachEffectType.CompanionSpdBuff, animation: Animation.Skill1));
        herald.Node.Position += cast.Dir * -2 + CalVector.Up * (hero.IsRiding ? 28.2f : 30.5f);
        herald.AddUnitEvent(EventName.Event, () =>
        {
            // Looked up again when the event fires, so a companion that has died since the cast
            // gets no effect.
            foreach (var companion in LiveCompanions(hero))
                companion.Attach(AttachEffectType.AttackSpdBuff, MoveType.Back).ChangeSpeed(2);

            hero.Attach(AttachEffectType.AttackSpdBuff).ChangeSpeed(2);
            Play(Sfx.Cast_Sound);
        });
    }

    private static List<Companion_Entity> LiveCompanions(CharacterEntity hero) =>
        hero.useCompanionInfo.FindAll(companion => companion.entityInfo.isAlive);
}
