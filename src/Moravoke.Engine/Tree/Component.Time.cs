namespace Moravoke.Engine;

public abstract partial class Component
{
    /// <summary>Routines belong to the generation in which they began; moving on ends them all at once.</summary>
    internal int RoutineGeneration { get; private set; }

    /// <summary>
    /// Runs the steps up to their first wait. They end for good when the node is deactivated, and never begin on an inactive one.
    /// </summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Runtime.Current.Routines.Start(this, steps);

    public void StopAllRoutines() => RoutineGeneration++;

    /// <summary>Calls once, on a later frame, whether or not the node is active by then.</summary>
    public Call After(float seconds, Action action) => Runtime.Current.Calls.Add(this, action, seconds, period: null);

    /// <summary>
    /// Calls after <paramref name="first"/> seconds and then every <paramref name="period"/>, whether or not the node is active.
    /// </summary>
    public Call Every(float first, float period, Action action) => Runtime.Current.Calls.Add(this, action, first, period);

    /// <summary>Cancels this component's pending calls of one method, or all of them.</summary>
    public void CancelCalls(Action? action = null) => Runtime.Current.Calls.Cancel(this, action);

    public bool IsCalling(Action action) => Runtime.Current.Calls.IsPending(this, action);
}
