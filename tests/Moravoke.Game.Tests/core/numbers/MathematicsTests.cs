/*
 * Checks chance rolls, weighted draws, draws with exclusions and the snapping of directions. The
 * draws take their numbers from the static Rng.Source, which tests replace with a fixed roll or a
 * seeded generator. The field keeps the earlier source and Dispose puts it back, so that a
 * replacement does not leak into later tests.
 */
namespace Moravoke.Game.Tests;

public sealed class MathematicsTests : IDisposable
{
    private readonly Random before = Rng.Source;

    public void Dispose() => Rng.Source = before;

    /// <summary>
    /// A roll is one of 100,000, so 0.001 percent covers roll 0 alone and roll 1 already fails.
    /// </summary>
    [Theory]
    [InlineData(0, 0, false)]
    [InlineData(0, 0.001, true)]
    [InlineData(1, 0.001, false)]
    [InlineData(99_999, 100, true)]
    public void A_chance_covers_exactly_its_share_of_the_rolls(int roll, double percent, bool success)
    {
        Rng.Source = new FixedRoll(roll);
        Assert.Equal(success, Mathematics.CalPercentage(percent));
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(49_999, 1)]
    [InlineData(50_000, 2)]
    [InlineData(99_999, 2)]
    public void Weights_are_made_up_to_a_hundred_and_an_empty_one_is_never_drawn(int roll, int index)
    {
        Rng.Source = new FixedRoll(roll);
        // The weights add up to 80, so the last one is raised from 30 to 50 in the caller's own
        // list. Roll 50,000 is then the first to draw it.
        List<double> weights = [0, 50, 30];

        Assert.Equal(index, Mathematics.GetRandomIndex(weights));
        Assert.Equal([0, 50, 50], weights);
    }

    [Theory]
    [InlineData(new[] { 1.1, 83.3, 15.6 }, false)]
    [InlineData(new[] { 50.0, 30.0 }, true)]
    public void Debug_mode_reports_weights_that_miss_a_hundred_but_not_their_rounding(double[] weights, bool reported)
    {
        List<LogEntry> logged = [];
        void Note(LogEntry entry) => logged.Add(entry);
        Log.Written += Note;
        TestManager.debugMode = true;
        try
        {
            Mathematics.GetRandomIndex([.. weights]);
        }
        finally
        {
            // The switch and the log event are static, so they are put back even when the draw
            // throws.
            TestManager.debugMode = false;
            Log.Written -= Note;
        }

        Assert.Equal(reported, logged.Any(entry => entry.Level == LogLevel.Error));
    }

    [Fact]
    public void Exclusions_are_never_drawn_and_cannot_hang_the_draw()
    {
        Rng.Source = new Random(1);
        var drawn = Enumerable.Range(0, 100).Select(_ => Mathematics.SetToGetRandomIndexWithoutList([7, 8, 9], [1]));

        Assert.Equal([0, 2], drawn.Distinct().Order());
        Assert.Equal(-1, Mathematics.SetToGetRandomIndexWithoutList([7, 8, 9], [0, 1, 2]));
        Assert.Equal(-1, Mathematics.SetToGetRandomIndexWithoutList(3, 5, [3, 4]));
        // Only distinct exclusions within 3 and 4 count: the repeated 3 and the 9 still leave 4 to
        // draw.
        Assert.Equal(4, Mathematics.SetToGetRandomIndexWithoutList(3, 5, [3, 3, 9]));
    }

    /// <summary>
    /// On a tie the vertical axis wins, a zero vector points up, and NaN gives zero. The z of 5 is
    /// dropped.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 0, 1)]
    [InlineData(-2, 1, -1, 0)]
    [InlineData(1, -1, 0, -1)]
    [InlineData(0, 0, 0, 1)]
    [InlineData(float.NaN, 1, 0, 0)]
    public void A_direction_snaps_to_its_longer_axis(float x, float y, float snappedX, float snappedY) =>
        Assert.Equal(new Vector3(snappedX, snappedY, 0), CalVector.CalNormalizeToDir(new(x, y, 5)));

    private sealed class FixedRoll(int roll) : Random
    {
        /// <summary>
        /// Only this overload is fixed, and the bounds are ignored, so a test must pass a roll that
        /// lies within them.
        /// </summary>
        public override int Next(int minValue, int maxValue) => roll;
    }
}
