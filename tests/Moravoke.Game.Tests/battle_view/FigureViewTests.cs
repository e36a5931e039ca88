/*
 * Checks how figures, pooled skill effects and the cannon play their animations, and what remains
 * after a pause, a hide or a reuse. Views are made directly under the scene root, while effects
 * come from EffectManager and go back to its pool when their node turns inactive. Actions append
 * letters to a string, so one comparison shows both their order and their number.
 */
using static Moravoke.Game.BattleView.EffectManager;
using static Moravoke.Game.BattleView.UnitAnimation;

namespace Moravoke.Game.Tests;

public sealed class FigureViewTests : ActorTest
{
    [Fact]
    public void AOneShotHoldsTheViewUntilItCompletesAndThenRunsItsActionsOnce()
    {
        var (view, ran) = (Scenes.Root.AddChild(new SpineUnit($"Skeleton/{Slime}")), "");
        game.Step();
        Assert.Equal(Idle1, view.PlayingAni);

        view.SetAnimation(Attack1, loop: false);
        view.AddCompleteAction(Attack1, () => ran += "a");
        view.AddCompleteAction(Attack1, () => ran += "b");
        // Tied to another animation, this action must stay silent when Attack1 completes.
        view.AddCompleteAction(Dead1, () => ran += "x");
        view.SetAnimation(Run1, loop: true);
        Assert.Equal(Attack1, view.PlayingAni);

        game.WaitUntil(() => view.PlayingAni == Idle1);
        // The second attack has no actions added, so the text stays "ab" if the first completion
        // cleared them.
        view.SetAnimation(Attack1, loop: false);
        game.WaitUntil(() => view.PlayingAni == Idle1);
        Assert.Equal("ab", ran);
    }

    [Fact]
    public void AViewThatWasAskedWhilePausedStillResumes()
    {
        var view = Scenes.Root.AddChild(new SpineUnit($"Skeleton/{Slime}"));
        view.PauseSpine();
        view.SetAnimation(Attack1, loop: false);
        // Pauses do not nest: after two of them a single UnPauseSpine must let the attack finish.
        view.PauseSpine();
        game.Wait(3);
        Assert.False(view.canChangeAni);

        view.UnPauseSpine();

        game.WaitUntil(() => view.canChangeAni, within: 3);
    }

    [Fact]
    public void AViewHiddenInMidFlashComesBackAsItWas()
    {
        var view = Scenes.Root.AddChild(new SpineUnit($"Skeleton/{Slime}"));
        view.HitEffect(Palette.Rose);
        view.HitSize(1.2f);
        game.Wait(0.04);
        Assert.True(view.Node.LocalScale.X > 1);

        // Hiding cuts the flash and the swelling short, so it must itself restore scale, colour
        // and flash.
        view.SetActive(false);

        Assert.Equal((Vector3.One, Rgba.White, 0), (view.Node.LocalScale, view.GetColor(), view.Figure.Flash));
    }

    [Fact]
    public void AnEffectRunsAnActionForEachEventEvenOnOneLongFrameAndForgetsThemWhenReused()
    {
        var ran = "";
        var effect = Dragon();
        effect.AddUnitEvent(SpineEffect.EventName.Attack, () => ran += "1", () => ran += "2");
        effect.AddCompleteAction(SpineEffect.Animation.Skill1, () => ran += "!");
        game.Step();
        // One frame of 30 seconds jumps over the attack event, yet both its actions must run, in
        // order and before the complete action.
        game.Step(30);
        game.WaitUntil(() => !effect.Node.Active);

        Assert.Same(effect, Dragon());
        game.WaitUntil(() => !effect.Node.Active);
        Assert.Equal("12!", ran);

        static SpineEffect Dragon() =>
            EffectManager.instance.SetSpineEffect(SpineEffectType.DragonEffect, 0, default, isFlip: false, SpineEffect.Animation.Skill1);
    }

    [Fact]
    public void ACannonGoesOnIntoItsLoopAndStays()
    {
        var cannon = Scenes.Root.AddChild(new CanonSpine("Skeleton/Effect/Bullet/AirCraft"));
        cannon.SetAnimation(SpineEffect.Animation.Skill1, loop: false);

        game.Wait(10);

        // Unlike the pooled effect above, the cannon stays active once its first animation is
        // done.
        Assert.Equal((SpineEffect.Animation.Skill2, true), (cannon.ani, cannon.Node.Active));
    }

    [Fact]
    public void EveryTemplateOfThePoolsCanBeMade()
    {
        string[] folders =
            [RangeBulletFolder, NormalEffectFolder, SpineEffectFolder, BackGroundEffectFolder, AttachEffectFolder, DropObjectFolder];

        // ToList forces the lazy Select to create every template; NotEmpty alone would stop at the
        // first. It also fails for a folder without templates.
        Assert.All(folders, folder => Assert.NotEmpty(Templates.In(folder).Select(Templates.Create).ToList()));
        game.Step();
    }
}
