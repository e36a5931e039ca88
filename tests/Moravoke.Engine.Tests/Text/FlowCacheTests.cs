namespace Moravoke.Engine.Tests;

public sealed class FlowCacheTests
{
    /// <summary>Twenty seconds of frames, and one more.</summary>
    private const int Generation = 1201;

    private int laidOut;

    /// <summary>What is asked for again within a generation is not laid out again; what goes unasked for two is.</summary>
    [Fact]
    public void ALayoutUnaskedForTwoGenerationsIsLaidOutAgain()
    {
        var (kept, forgotten) = (Question("kept"), Question("forgotten"));
        var keptFirst = FlowCache.Answer(kept, LayOut);
        var forgottenFirst = FlowCache.Answer(forgotten, LayOut);
        for (var turn = 0; turn < 2; turn++)
        {
            Frames(Generation);
            FlowCache.Answer(Question($"turn {turn}"), LayOut);
            Assert.Same(keptFirst, FlowCache.Answer(kept, LayOut));
        }

        var before = laidOut;
        Assert.NotSame(forgottenFirst, FlowCache.Answer(forgotten, LayOut));
        Assert.Equal(before + 1, laidOut);
    }

    private static FlowQuestion Question(string text) => new(text, false, null!, new(100, 20), 12, 12, false, false, false);

    private static void Frames(int count)
    {
        for (var frame = 0; frame < count; frame++)
            ArtCache.FrameDrawn();
    }

    private FlowAnswer LayOut(FlowQuestion question)
    {
        laidOut++;
        return new(null!, question.FontSize, false);
    }
}
