/*
 * Checks when the engine puts garbage collection off and when it picks a moment for one. The first
 * two tests hold collections off in a running world and watch the runtime's latency mode, which
 * has to come back to what it was. The theories call the static decisions directly, with sizes in
 * bytes and times in seconds, on both sides of their limits.
 */
using System.Runtime;

namespace Moravoke.Engine.Tests;

public sealed class CollectorTests : EngineTest
{
    /// <summary>
    /// Field initialisers run before the base constructor, so this is read before the test's world
    /// exists.
    /// </summary>
    private readonly GCLatencyMode usual = GCSettings.LatencyMode;

    [Fact]
    public void A_hold_lasts_its_frames_a_later_one_extends_it_and_the_usual_setting_comes_back()
    {
        Collector.HoldOff(0.3f);
        Step(2);
        // 0.2 s of the first hold are gone. It alone would end at 0.3 s, within the next two
        // frames, but this one lasts until 0.5 s.
        Collector.HoldOff(0.3f);
        Step(2);
        Assert.Equal(GCLatencyMode.SustainedLowLatency, GCSettings.LatencyMode);

        Step();
        Assert.Equal((usual, false), (GCSettings.LatencyMode, Collector.IsHeldOff));
    }

    [Fact]
    public void A_world_that_ends_during_a_hold_hands_the_setting_back()
    {
        Collector.HoldOff(10);
        // The check runs before the new world is disposed, so creating it must already have ended
        // the older world's hold.
        using (new Runtime())
            Assert.Equal((usual, false), (GCSettings.LatencyMode, Collector.IsHeldOff));
    }

    [Theory]
    [InlineData(2L << 20, 4L << 20, 0.010, true)]
    [InlineData(3L << 20, 4L << 20, 0.008, true)]
    [InlineData((2L << 20) - 1, 4L << 20, 0.016, false)]
    [InlineData(4L << 20, 4L << 20, 0.007, false)]
    public void Between_frames_it_collects_young_objects_that_fill_half_their_room_when_the_wait_is_long_enough(
        long young, long budget, double idleSeconds, bool due) => Assert.Equal(due, Collector.IsDue(young, budget, idleSeconds));

    [Theory]
    [InlineData(0, 4L << 20, 0)]
    [InlineData((1L << 20) - 1, 4L << 20, 0)]
    [InlineData(1L << 20, 4L << 20, 1)]
    [InlineData(3L << 20, 4L << 20, 1)]
    public void A_collection_in_the_wait_takes_the_older_young_objects_too_once_they_fill_a_quarter_of_the_young_room(
        long olderYoung, long budget, int generation) => Assert.Equal(generation, Collector.Generation(olderYoung, budget));

    [Theory]
    [InlineData(true, false, 5, 0.010, true)]
    [InlineData(false, false, 60, 0.010, false)]
    [InlineData(true, true, 60, 0.010, false)]
    [InlineData(true, false, 4.9, 0.010, false)]
    [InlineData(true, false, 60, 0.007, false)]
    public void After_a_screen_has_gone_it_starts_a_full_collection_once_no_screen_is_being_built_and_the_last_is_a_while_ago(
        bool screenLetGo, bool heldOff, double secondsSinceLast, double idleSeconds, bool due) =>
        Assert.Equal(due, Collector.IsTidyingDue(screenLetGo, heldOff, secondsSinceLast, idleSeconds));
}
