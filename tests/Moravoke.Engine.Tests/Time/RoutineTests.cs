/*
 * Checks routines, delayed and repeating calls, and answers from tasks against the engine's
 * stepped clock. Code under test adds words to `Seen`, and `AssertSeen` compares only what was
 * added since the last check. `Step` moves time on by 0.1 seconds a frame unless told otherwise,
 * so a wait of 0.3 seconds ends on the third step.
 */
namespace Moravoke.Engine.Tests;

public sealed class RoutineTests : EngineTest
{
    private readonly Owner owner = new();

    public RoutineTests() => Spawn(owner);

    [Fact]
    public void A_routine_runs_at_once_up_to_its_first_wait_and_nests()
    {
        var routine = owner.StartRoutine(Outer());
        AssertSeen("outer a");
        Step(2);
        AssertSeen("");
        Step();
        // The outer routine goes on in the same frame in which the inner one ends.
        AssertSeen("b back");
        Assert.False(routine.IsRunning);

        IEnumerator<Wait> Outer()
        {
            Seen.Add("outer");
            yield return Wait.For(Steps(Wait.Seconds(0.3f)));
            Seen.Add("back");
        }
    }

    /// <summary>
    /// The missing "b" shows that activating the owner again does not resume the routine.
    /// </summary>
    [Fact]
    public void Deactivation_ends_a_routine_for_good_but_not_a_call()
    {
        owner.StartRoutine(Steps(Wait.Seconds(0.2f)));
        owner.After(0.2f, () => Seen.Add("call"));
        owner.SetActive(false);
        Step(2);
        owner.SetActive(true);
        Step(5);
        AssertSeen("a call");
    }

    [Fact]
    public void Waits_can_be_shared_and_can_be_zero_or_endless()
    {
        // One wait object serves routines started a frame apart, so the elapsed time must be kept
        // per routine and not in the wait.
        var shared = Wait.Seconds(0.2f);
        owner.StartRoutine(Steps(shared));
        owner.StartRoutine(Steps(Wait.Seconds(0)));
        owner.StartRoutine(Steps(Wait.Seconds(float.PositiveInfinity)));
        AssertSeen("a a a");
        Step();
        owner.StartRoutine(Steps(shared));
        // This "b" is from the wait of zero, which still lasts until the next frame.
        AssertSeen("b a");
        Step();
        AssertSeen("b");
        Step(50);
        AssertSeen("b");
    }

    [Fact]
    public void Repeating_calls_keep_their_beat_cancel_singly_and_end_with_their_owner()
    {
        var ticks = 0;
        owner.Every(1, 1, () => ticks++);
        owner.Every(0, 1, Other);
        owner.CancelCalls(Other);
        // 1000 * 0.03 is 30 seconds, so 30 ticks. Counting each second anew from the late frame
        // that ticked would take 34 frames a tick and give only 29.
        Step(1000, 0.03f);
        owner.Node.Destroy();
        Step(100);
        Assert.Equal(30, ticks);
        AssertSeen("");

        void Other() => Seen.Add("other");
    }

    [Fact]
    public void Answers_come_once_and_never_in_the_frame_that_asked()
    {
        Runtime.When(Task.FromResult("first"), answer =>
        {
            Seen.Add(answer);
            // Asked from within an answer, this one also has to wait for a later frame, although
            // its task has already failed.
            Runtime.When(Task.FromException<string>(new IOException()), Seen.Add, _ => Seen.Add("failed"));
        });
        AssertSeen("");
        Step();
        AssertSeen("first");
        Step(3);
        AssertSeen("failed");
    }

    private IEnumerator<Wait> Steps(Wait wait)
    {
        Seen.Add("a");
        yield return wait;
        Seen.Add("b");
    }
}
