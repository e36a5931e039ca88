/*
 * Drives child tweens by seeking each to the sequence's time less its own start. Tweens and
 * callbacks alike enter through Insert, which keeps them sorted by start; each finished loop plays
 * them out and rewinds them for the next.
 */
namespace Moravoke.Engine;

/// <summary>Tweens and callbacks on one time line. It dies with any of their targets; to kill it by target, give it one.</summary>
public sealed class Sequence : Tween
{
    private readonly List<(float At, Tween Tween)> entries = [];
    private float length;
    private float lastAppendedAt;
    private int rewinds;

    internal Sequence() : base(target: null)
    {
    }

    internal override bool LostTarget => base.LostTarget || entries.Exists(static entry => entry.Tween.LostTarget);

    private protected override float Duration => length;

    public Sequence Append(Tween tween) => Insert(lastAppendedAt = length, tween);

    /// <summary>Plays together with the last appended tween.</summary>
    public Sequence Join(Tween tween) => Insert(lastAppendedAt, tween);

    public Sequence Insert(float at, Tween tween)
    {
        tween.IsNested = true;
        // Equal times keep their order of insertion: a tween at 1 among starts 0, 1 and 2 lands at
        // index 2.
        entries.Insert(entries.FindLastIndex(entry => entry.At <= at) + 1, (at, tween));
        // The child's duration is read only here, so its delay and loops must be set before it is
        // added.
        length = MathF.Max(length, at + tween.TotalDuration);
        return this;
    }

    public Sequence AppendInterval(float seconds)
    {
        // A Join after an interval starts with the interval, not after it.
        lastAppendedAt = length;
        length += seconds;
        return this;
    }

    public Sequence AppendCallback(Action callback) => InsertCallback(length, callback);

    /// <summary>
    /// An empty sequence lasts 0 seconds, so it completes on the first seek that reaches it.
    /// </summary>
    public Sequence InsertCallback(float at, Action callback) => Insert(at, new Sequence().OnComplete(callback));

    internal override void Rewind()
    {
        base.Rewind();
        RewindEntries();
    }

    private protected override void EndLoop()
    {
        Show(length, backwards: false);
        RewindEntries();
    }

    private protected override void Show(float time, bool backwards)
    {
        // A child's callback may kill or restart this sequence; a changed rewind count ends the
        // stale pass.
        for (int i = 0, pass = rewinds; i < entries.Count && IsPlaying && pass == rewinds; i++)
            entries[i].Tween.Seek(time - entries[i].At);
    }

    private void RewindEntries()
    {
        rewinds++;
        foreach (var (_, tween) in entries)
            tween.Rewind();
    }
}
