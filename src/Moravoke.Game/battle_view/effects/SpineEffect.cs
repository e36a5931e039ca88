namespace Moravoke.Game.BattleView;

/// <summary>
/// An animated effect. Start the animation first, then say what its events do: the n-th event of a name during Skill1 runs the n-th
/// action of that name. Unless it loops, the effect hides itself when the animation completes.
/// </summary>
internal class SpineEffect(string? path, string name = "Effect") : FigureView<SpineEffect.Animation>(path, name)
{
    public MoveType moveType;

    /// <summary>Run once when the lifetime is over. Whether the effect then ends is up to this action.</summary>
    public Action? durationEndAction;

    /// <summary>The lifetime and how much of it has passed, in seconds of battle time.</summary>
    public float defaultDuration, duration;

    /// <summary>The number of the template that an attached effect was made from.</summary>
    public int effectIndex = -1;

    private readonly IReadOnlyList<Action?>?[] effectEventAction = new IReadOnlyList<Action?>?[(int)EventName.NumOf];
    private readonly int[] eventKeyCount = new int[(int)EventName.NumOf];
    private float defaultTimeScale = 1;
    private bool durationEnd;

    public enum Animation { Skill1, Skill2, Effect1, Effect2, Appear1 }

    public enum EventName { Attack, Event, Sound, NumOf }

    public enum Skin { Level01, Level02 }

    /// <summary>Whether it is placed at the depth asked for, in front of the actors, or behind them.</summary>
    public enum MoveType { None, Front, Back }

    public Animation ani { get; private set; }

    /// <summary>Readies the effect for a new user: nothing that the last one left undone is carried over.</summary>
    public void InitSpineEffect(Vector3 pos, bool isFlip)
    {
        SetPosition(pos);
        Face(isFlip);
        ResetAnimation();
        ForgetCompleteActions();
        durationEndAction = null;
        SetDuration(0);
    }

    public void SetAnimation(Animation animationName, bool loop)
    {
        Array.Clear(effectEventAction);
        Array.Clear(eventKeyCount);
        ani = animationName;
        Figure.Play(NameOf(animationName), loop);
    }

    public void AddUnitEvent(EventName eventName, params IReadOnlyList<Action?> actions) => effectEventAction[(int)eventName] = actions;

    public void SetPosition(Vector3 position) => Node.Position = AtDepth(position);

    public void SetLocalPosition(Vector3 position) => Node.LocalPosition = AtDepth(position);

    public void ChangeDirection(Vector3 dir) => Face(CalVector.IsSame(dir, CalVector.Right));

    public void ChangeSkin(Skin skinName) => ChangeSkin(skinName.ToString());

    /// <summary>The game's speed is read now; a later change does not reach a running effect.</summary>
    public void ChangeSpeed(float speed) => Figure.Speed = Manager.gameSpeed * speed;

    public void ChangeSpeed() => ChangeSpeed(defaultTimeScale);

    public void ChangeDefaultSpeed(float speed) => ChangeSpeed(defaultTimeScale = speed);

    public void SetDuration(float time) => (defaultDuration, duration, durationEnd) = (time, 0, false);

    public void SetDurationAction(Action? action) => durationEndAction = action;

    /// <summary>Shows it in full for so many seconds of battle time from now, even if it had begun to fade, and then lets it go.</summary>
    public void FadeOutAfter(float seconds, float fadeSeconds)
    {
        Tween.Kill(Figure);
        SetColor(Rgba.White);
        SetDuration(seconds);
        durationEndAction = () => Figure.TweenAlpha(0, fadeSeconds / Manager.gameSpeed).OnComplete(() => Node.Active = false);
    }

    protected override void OnFrame()
    {
        if (durationEnd)
            return;
        if (duration < defaultDuration)
        {
            duration += Manager.GetDeltaTime();
            return;
        }

        durationEnd = true;
        durationEndAction?.Invoke();
    }

    protected override void EventAction(string name)
    {
        if (ani != Animation.Skill1 || !Tools.TryParseEnum(name, out EventName key) || key == EventName.NumOf
            || effectEventAction[(int)key] is not { Count: > 0 } actions)
        {
            return;
        }

        var occurrence = eventKeyCount[(int)key]++;
        if (occurrence < actions.Count)
            actions[occurrence]?.Invoke();
    }

    protected override void CompleteAction()
    {
        Array.Clear(eventKeyCount);
        CheckCompleteAction(ani);

        // Read only now: a completion action that starts a loop keeps the effect alive.
        if (!isLoop)
            Node.Active = false;
    }

    private void Face(bool right) => Node.Euler = new(0, right ? 180 : 0, 0);

    private Vector3 AtDepth(Vector3 position) => moveType switch
    {
        MoveType.Front => position with { Z = -1 },
        MoveType.Back => position with { Z = 1 },
        _ => position,
    };
}
