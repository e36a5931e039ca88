using System.Runtime;

namespace Moravoke.Engine.Tests;

public sealed class CollectorTests : EngineTest
{
    private readonly GCLatencyMode usual = GCSettings.LatencyMode;

    [Fact]
    public void A_hold_lasts_its_frames_a_later_one_extends_it_and_the_usual_setting_comes_back()
    {
        Collector.HoldOff(0.3f);
        Step(2);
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
        using (new Runtime())
            Assert.Equal((usual, false), (GCSettings.LatencyMode, Collector.IsHeldOff));
    }
}
