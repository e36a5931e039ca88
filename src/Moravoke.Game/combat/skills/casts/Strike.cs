using static Moravoke.Game.BattleView.Bullet;

namespace Moravoke.Game.Combat;

/// <summary>What most skills are: blows on one area, each landed by an "Attack" event of an effect.</summary>
internal sealed class Strike(SkillCast cast, BulletInfo hit, int blows)
{
    private Action<int>? beforeBlow;
    private Action? shake;
    private Func<int, Sfx>? soundOf;

    /// <summary>A change to it reaches the blows that are still to come.</summary>
    public BulletInfo Hit => hit;

    public Strike Shaking(float seconds, float strength, int jolts = 2)
    {
        shake = () => BattleCamera.Shake(seconds, strength, jolts);
        return this;
    }

    public Strike Sounding(Sfx everyBlow) => Sounding(_ => everyBlow);

    public Strike Sounding(Sfx first, Sfx rest) => Sounding(blow => blow == 0 ? first : rest);

    /// <summary>The sound of each blow, by its number from 0.</summary>
    public Strike Sounding(Func<int, Sfx> sound)
    {
        soundOf = sound;
        return this;
    }

    /// <summary>Runs before each blow, with its number from 0.</summary>
    public Strike BeforeBlow(Action<int> action)
    {
        beforeBlow += action;
        return this;
    }

    /// <summary>Runs for each victim of each blow, before its damage.</summary>
    public Strike OnHit(Action<Entity> action)
    {
        hit.hitAction = [.. hit.hitAction, (victim, _) => action(victim)];
        return this;
    }

    /// <summary>Starts the effect that lands the blows: where they fall, unless it is to stand elsewhere.</summary>
    public SpineEffect Show(EffectManager.SpineEffectType type, Vector3? position = null, int variant = 0)
    {
        var effect = cast.Show(type, cast.Tracked(position ?? hit.startPos), variant);
        effect.AddUnitEvent(SpineEffect.EventName.Attack, [.. Enumerable.Range(0, blows).Select(blow => (Action)(() => Land(blow)))]);
        return effect;
    }

    private void Land(int blow)
    {
        beforeBlow?.Invoke(blow);
        SkillCast.Effects.SetMeleeBullet(hit with { startPos = cast.Tracked(hit.startPos) });
        shake?.Invoke();
        SkillCast.Play(soundOf?.Invoke(blow) ?? Sfx.None);
    }
}
