/*
 * Runs iterators step by step, pausing on the Wait they yield. Starting one runs it to its first
 * wait at once; afterwards Routines resumes it in one of two passes, end-of-frame waits in
 * UpdateEndOfFrame and the rest in Update. Ended routines are removed only after the end-of-frame
 * pass, so indexes hold during a walk.
 */
namespace Moravoke.Engine;

/// <summary>The handle of running steps.</summary>
public sealed class Routine
{
    private readonly Component owner;
    /// <summary>
    /// Compared with the owner's present generation, so StopAllRoutines ends this routine without
    /// finding it in the list.
    /// </summary>
    private readonly int generation;
    private IEnumerator<Wait>? steps;
    private Stack<IEnumerator<Wait>>? outerSteps;
    private Wait wait;
    private double due;
    private long waitingSince;

    internal Routine(Component owner, IEnumerator<Wait>? steps) =>
        (this.owner, this.steps, generation) = (owner, steps, owner.RoutineGeneration);

    public bool IsRunning => steps is not null && generation == owner.RoutineGeneration && !owner.IsDestroyed;

    public void Stop() => steps = null;

    internal void Resume(bool endOfFrame)
    {
        if (!IsRunning || endOfFrame != (wait.Kind == WaitKind.EndOfFrame))
            return;
        // An unmet Until leaves due and waitingSince as they were, so its condition is tested
        // again next frame; other waits carry no condition and go straight on.
        if (endOfFrame || (Clock.Frame > waitingSince && Clock.HasReached(due)))
            Advance(wait.Subject as Func<bool>);
    }

    internal void Advance(Func<bool>? condition = null)
    {
        try
        {
            if (condition?.Invoke() != false)
                RunToNextWait();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception, $"A routine of {owner.GetType().Name}");
        }
    }

    private void RunToNextWait()
    {
        while (IsRunning && steps is { } running)
        {
            var more = running.MoveNext();
            // The step may have stopped its own routine; going on could set steps again and revive
            // it.
            if (!IsRunning)
                return;

            if (!more)
            {
                // A finished nested iterator hands back to its outer one in the same frame; with
                // none left, the null ends the routine.
                steps = outerSteps is { Count: > 0 } ? outerSteps.Pop() : null;
            }
            else if (running.Current.Subject is IEnumerator<Wait> nested)
            {
                (outerSteps ??= []).Push(running);
                steps = nested;
            }
            else
            {
                wait = running.Current;
                due = Clock.In(wait.Duration);
                waitingSince = Clock.Frame;
                return;
            }
        }
    }
}

internal sealed class Routines
{
    private readonly List<Routine> running = [];

    public Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, owner.Node.ActiveInTree ? steps : null);
        routine.Advance();
        if (routine.IsRunning)
            running.Add(routine);
        return routine;
    }

    public void Update() => Resume(endOfFrame: false);

    public void UpdateEndOfFrame()
    {
        Resume(endOfFrame: true);
        running.RemoveAll(static routine => !routine.IsRunning);
    }

    private void Resume(bool endOfFrame)
    {
        for (int i = 0, count = running.Count; i < count; i++)
            running[i].Resume(endOfFrame);
    }
}
