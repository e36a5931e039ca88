namespace Moravoke.Engine;

/// <summary>The time of one figure: which animation runs, how far it is, and the notifications that it owes.</summary>
public sealed class FigurePlayer
{
    // Bounds the work of one absurdly long step.
    private const int MaxLoopsInStep = 1000;

    private Action<string>? started, eventFired, completed;
    private int nextEvent, run;

    /// <summary>Raised with the animation's name, from within <see cref="Play"/>.</summary>
    public event Action<string> Started
    {
        add => started = started - value + value;
        remove => started -= value;
    }

    /// <summary>Raised with the event's name for every event crossed, in order, before the completion that follows it.</summary>
    public event Action<string> EventFired
    {
        add => eventFired = eventFired - value + value;
        remove => eventFired -= value;
    }

    /// <summary>Raised with the animation's name at the end of each loop, or once for a one-shot, which stays current.</summary>
    public event Action<string> Completed
    {
        add => completed = completed - value + value;
        remove => completed -= value;
    }

    public FigureAnimation? Animation { get; private set; }

    public bool IsLooping { get; private set; }

    /// <summary>A one-shot has reached its end.</summary>
    public bool IsFinished { get; private set; }

    /// <summary>Seconds into the current loop.</summary>
    public float Time { get; private set; }

    public float Speed { get; set; } = 1;

    /// <summary>The moment at which the current animation cut the one before, for easing from one into the other.</summary>
    internal FigureMoment Previous { get; private set; }

    /// <summary>Seconds of animation since <see cref="Play"/>.</summary>
    internal float Age { get; private set; }

    internal FigureMoment Moment => new(Animation, Time, IsLooping);

    /// <summary>Starts from the beginning, even if it is already running. Null stops. What was running fires nothing further.</summary>
    public void Play(FigureAnimation? animation, bool loop)
    {
        Previous = animation is null ? default : Moment;
        (Animation, IsLooping, IsFinished, Time, Age, nextEvent) = (animation, loop, false, 0, 0, 0);
        run++;
        if (animation is not null) Log.Guard(started, animation.Name);
    }

    public void Advance(float seconds)
    {
        float step = seconds * Speed;
        if (Animation is not { } animation || !(step > 0)) return;
        Age += step;
        if (IsFinished) return;

        int thisRun = run;
        float remaining = Time + Math.Min(step, animation.Length * MaxLoopsInStep);
        while (true)
        {
            Time = Math.Min(remaining, animation.Length);
            while (nextEvent < animation.EventSpan.Length && animation.EventSpan[nextEvent].Time <= Time)
            {
                Log.Guard(eventFired, animation.EventSpan[nextEvent++].Name);
                if (run != thisRun) return;
            }

            if (remaining < animation.Length) return;
            remaining -= animation.Length;
            nextEvent = 0;
            IsFinished = !IsLooping;
            Log.Guard(completed, animation.Name);
            if (run != thisRun || IsFinished) return;
        }
    }
}
