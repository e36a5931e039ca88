using static Moravoke.Game.BattleView.UnitAnimation;

namespace Moravoke.Game.BattleView;

/// <summary>A dungeon's boss. It stays down once it has fallen, and shakes the ground at the cue in some of its animations.</summary>
internal abstract class BossUnit(string path, params UnitAnimation[] shakesIn) : NormalUnit(path)
{
    protected override bool StaysDown => true;

    protected override void EventAction(string name)
    {
        base.EventAction(name);
        if (name == CueEvent && shakesIn.Contains(PlayingAni))
            BattleCamera.Shake(0.1f, 2, 3);
    }
}

internal sealed class DailyFireUnit(string path) : BossUnit(path, Dead1, Attack1);

internal sealed class DailyNatureUnit(string path) : BossUnit(path, Dead1);

internal sealed class DailyWaterUnit(string path) : BossUnit(path, Dead1);

/// <summary>A boss that changes its animations between phases and never attacks.</summary>
internal abstract class PhasedBossUnit(string path) : BossUnit(path, Dead1, Dead2, Event1)
{
    public UnitAnimation hitAnim = Hit1;

    protected override void Attack()
    {
    }
}

internal sealed class OptionDungeonUnit(string path) : PhasedBossUnit(path);

internal sealed class SpecialDungeonUnit(string path) : PhasedBossUnit(path);

/// <summary>The world boss, which is no actor. It has no figure until it is given that of the season's boss.</summary>
internal sealed class WorldBossUnit() : SpineUnit(path: null);

/// <summary>A guild raid's monster, which leaves the ground to attack.</summary>
internal sealed class GuildSubdueUnit(string path) : NormalUnit(path)
{
    public override void SetAnimation(UnitAnimation animationName, bool loop, bool over = false, float maxTime = -1)
    {
        base.SetAnimation(animationName, loop, over, maxTime);
        if (animationName == Attack1)
            (entity as SpineEntity)?.ShadowFadeAnimation(Attack1, 0.2f);
    }
}

/// <summary>The hero's mirror image. It fires once for each attack event.</summary>
internal sealed class MirrorDungeonUnit : GunnerUnit
{
    protected override bool StaysDown => true;
}

/// <summary>The mirror itself, which shakes the ground as it shatters.</summary>
internal sealed class MirrorUnit(string path) : SpineUnit(path)
{
    protected override void EventAction(string name)
    {
        if (name == CueEvent && PlayingAni == Dead1)
            BattleCamera.Shake(0.1f, 1, 2);
    }
}
