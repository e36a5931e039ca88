namespace Moravoke.Engine;

/// <summary>A change over time. It starts at the next update, outlives a hidden target and dies silently with a destroyed one.</summary>
public abstract class Tween
{
    /// <summary>An endless tween may run for weeks, by when a frame would be too little to add to a float.</summary>
    private double elapsed;
    private int finishedLoops;
    private bool begun;
    private bool everBegun;

    private protected Tween(object? target)
    {
        Target = target;
        Runtime.Current.Tweens.Add(this);
    }

    public bool IsPlaying { get; private set; } = true;

    internal object? Target { get; set; }

    internal Ease Ease { get; set; } = Ease.OutQuad;

    internal float Delay { get; set; }

    /// <summary>Negative for ever.</summary>
    internal int Loops { get; set; } = 1;

    internal bool Yoyo { get; set; }

    internal Action? Starting { get; set; }

    internal Action? Updated { get; set; }

    internal Action? Completed { get; set; }

    /// <summary>Played by a sequence rather than by the runtime.</summary>
    internal bool IsNested { get; set; }

    internal bool IsListed { get; set; }

    internal float TotalDuration => Delay + (Loops < 0 ? float.PositiveInfinity : Duration * Loops);

    internal virtual bool LostTarget => Target is IElement { IsDestroyed: true };

    private protected abstract float Duration { get; }

    /// <summary>Stops every tween of exactly this target (a node and its image differ) without completing it.</summary>
    public static void Kill(object target) => Runtime.Current.Tweens.Kill(target);

    public static bool IsTweening(object target) => Runtime.Current.Tweens.Has(target);

    public static Sequence Sequence() => new();

    /// <summary>Tweens any number. <paramref name="read"/> gives the start value when the delay ends.</summary>
    public static Tween To(object? target, Func<float> read, Action<float> write, float end, float seconds) =>
        new ValueTween<float>(target, read, write, end, seconds, float.Lerp);

    public static Tween Between(object? target, float start, float end, float seconds, Action<float> write) =>
        To(target, () => start, write, end, seconds);

    public void Kill() => IsPlaying = false;

    /// <summary>Jumps to the end and completes.</summary>
    public void Complete()
    {
        if (IsPlaying && float.IsFinite(TotalDuration))
            Seek(elapsed = TotalDuration);
    }

    /// <summary>Plays again from the beginning, with the start values first read.</summary>
    public void Restart()
    {
        Rewind();
        Runtime.Current.Tweens.Add(this);
    }

    internal virtual void Rewind() => (elapsed, finishedLoops, begun, IsPlaying) = (0, 0, false, true);

    internal void Advance(float seconds)
    {
        if (LostTarget)
            Kill();
        else
            Seek(elapsed += seconds);
    }

    internal void Seek(double time)
    {
        const float Rounding = 1e-5f;
        if (!IsPlaying || time < Delay - Rounding)
            return;

        if (!begun)
        {
            begun = true;
            Log.Guard(Starting);
            if (!everBegun)
                ReadStart();
            everBegun = true;
        }

        var ends = time >= TotalDuration - Rounding;
        var played = Math.Max(0, time - Delay);
        var loop = ends ? Loops - 1 : Duration > 0 ? (int)(played / Duration) : 0;
        for (; finishedLoops < loop; finishedLoops++)
            EndLoop();

        var within = ends ? Duration : loop == 0 ? played : played - (double)loop * Duration;
        Show((float)within, backwards: Yoyo && loop % 2 == 1);
        Log.Guard(Updated);

        // A callback may have killed or restarted the tween.
        if (ends && IsPlaying && begun)
        {
            Kill();
            Log.Guard(Completed);
        }
    }

    private protected virtual void ReadStart() { }

    private protected virtual void EndLoop() { }

    private protected abstract void Show(float time, bool backwards);
}

internal sealed class ValueTween<T>(object? target, Func<T> read, Action<T> write, T end, float seconds, Func<T, T, float, T> blend)
    : Tween(target)
    where T : struct
{
    private T start;

    private protected override float Duration { get; } = seconds > 0 ? seconds : 0;

    private protected override void ReadStart() => start = read();

    private protected override void Show(float time, bool backwards)
    {
        var progress = Duration > 0 ? time / Duration : 1;
        write(blend(start, end, Ease.Apply(backwards ? 1 - progress : progress)));
    }
}
