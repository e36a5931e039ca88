namespace Moravoke.Dev;

/// <summary>One thing that a player keeps coming back to. It reads the save to decide, and changes it only by taps.</summary>
/// <param name="restSeconds">How long the player leaves it alone afterwards, unless the guide asks for it.</param>
internal abstract class Chore(double restSeconds = 0)
{
    private double lastDone = double.NegativeInfinity;

    /// <summary>The chore waits for the first guide mission with this goal.</summary>
    public MissionManager.GuideMissionType? TaughtBy { get; init; }

    public bool IsDue =>
        (TaughtBy is not { } goal || Guide.HasComeTo(goal)) && (SecondsSinceDone >= restSeconds || IsAskedFor) && IsWorthDoing;

    protected static DataManager.Data Save => Player.Save;

    protected double SecondsSinceDone => Clock.Time - lastDone;

    protected abstract bool IsWorthDoing { get; }

    protected virtual bool IsAskedFor => false;

    /// <summary>Begins on the main screen, and may leave anything open.</summary>
    public void Do(Player player)
    {
        Perform(player);
        lastDone = Clock.Time;
    }

    protected static bool IsOpen(LockContentManager.LockContent content) => !LockContentManager.CheckCustomLock(content);

    protected abstract void Perform(Player player);
}
