/*
 * Runs actions once after a delay or repeatedly at a period, measured on Clock. Calls.Update fires
 * what is due, then drops the calls no longer pending. Cancelling only clears the action, so an
 * action may cancel calls while the list is being walked.
 */
namespace Moravoke.Engine;

/// <summary>The handle of a delayed or repeating call.</summary>
public sealed class Call
{
    /// <summary>A repeating call fires at most once a frame, and makes up for no more than this many lost seconds.</summary>
    private const double LongestArrears = 2;

    private readonly Component owner;
    private readonly float? period;
    private readonly long madeInFrame = Clock.Frame;
    private Action? action;
    private double due;

    internal Call(Component owner, Action action, float delay, float? period) =>
        (this.owner, this.action, this.period, due) = (owner, action, period, Clock.In(delay));

    public bool IsPending => action is not null && !owner.IsDestroyed;

    public void Cancel() => action = null;

    internal bool Matches(Component component, Action? method) => owner == component && IsPending && (method is null || method == action);

    internal void FireIfDue()
    {
        if (!Clock.HasReached(due) || Clock.Frame == madeInFrame || !IsPending)
            return;

        // Rescheduled or cancelled before it runs, so the action can itself cancel a repeating
        // call.
        var firing = action;
        // Period 0.5, due at 10 but reached at 20: next due is max(10.5, 18) = 18, so it fires on
        // successive frames until caught up.
        if (period is { } seconds)
            due = Math.Max(due + seconds, Clock.Time - LongestArrears);
        else
            Cancel();
        Log.Guard(firing);
    }
}

internal sealed class Calls
{
    private readonly List<Call> calls = [];

    public Call Add(Component owner, Action action, float delay, float? period)
    {
        calls.Add(new Call(owner, action, delay, period));
        return calls[^1];
    }

    public void Cancel(Component owner, Action? action)
    {
        foreach (var call in calls)
        {
            if (call.Matches(owner, action))
                call.Cancel();
        }
    }

    public bool IsPending(Component owner, Action action) => calls.Exists(call => call.Matches(owner, action));

    public void Update()
    {
        // Calls added by an action lie past this count and wait for the next update.
        for (int i = 0, count = calls.Count; i < count; i++)
            calls[i].FireIfDue();
        calls.RemoveAll(static call => !call.IsPending);
    }
}
