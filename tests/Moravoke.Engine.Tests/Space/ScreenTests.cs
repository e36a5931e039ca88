/*
 * Checks how a window's size becomes the canvas that the interface is laid out on, from a
 * reference of 1440 by 2960. The first two tests call `Screen`'s pure functions with plain sizes.
 * The others call `Fit` first, which sets the shared state of `Screen`, and then read that state
 * and the nodes laid out from it. `Near` lets vectors be compared within a tolerance.
 */
namespace Moravoke.Engine.Tests;

public sealed class ScreenTests : EngineTest
{
    /// <summary>
    /// The scale comes from the matched side: at 1080 by 1920 the height gives 2960 / 1920 =
    /// 1.5417, so the width is 1080 * 1.5417 = 1665.
    /// </summary>
    [Theory]
    [InlineData(1440, 2960, 1440, 2960)] // the reference's own shape keeps its width
    [InlineData(720, 1480, 1440, 2960)]
    [InlineData(1080, 2520, 1440, 3360)] // 9:21, taller: the width stays
    [InlineData(1080, 2400, 1440, 3200)]
    [InlineData(1080, 1920, 1665, 2960)] // 9:16, wider: the height stays
    [InlineData(1536, 2048, 2220, 2960)] // 3:4
    [InlineData(1920, 1080, 5262.2f, 2960)] // landscape
    [InlineData(0, 0, 1440, 2960)] // a minimised window tells nothing
    public void The_canvas_keeps_the_reference_width_on_tall_windows_and_its_height_on_wide_ones(
        int width, int height, float canvasWidth, float canvasHeight)
    {
        var canvas = Screen.CanvasFor(new(width, height), new(width, height));
        Assert.Equal(canvasWidth, canvas.X, 0.1f);
        Assert.Equal(canvasHeight, canvas.Y, 0.1f);
    }

    /// <summary>
    /// Height is matched when the shape is wider than 1440 / 2960 = 0.486: 1080 / 1920 = 0.563 is,
    /// 1080 / 2400 = 0.45 is not, and the reference's own shape counts as not wider.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, true)]
    [InlineData(1080, 2400, false)]
    [InlineData(1440, 2960, false)]
    public void The_safe_area_decides_which_side_is_matched(int width, int height, bool matchesHeight) =>
        Assert.Equal(matchesHeight, Screen.MatchesHeight(new(width, height)));

    [Fact]
    public void A_window_of_another_shape_resizes_the_interface_and_what_stretches_with_it()
    {
        var band = new Node("Band").AlongBottom(100);
        var corner = new Node("Corner").Sized(50, 50).At(Anchor.TopRight);
        Ui(band, corner);
        Fit(1080, 1920);

        Assert.Equal(new Vector2(1665, 2960), Screen.Size, new Near(0.5f));
        Assert.Equal(1665, band.Width, 0.5f);
        Assert.Equal(Screen.Size, corner.ScreenRect.Max, new Near(0.5f));

        // A window point maps onto the whole canvas: no side is letterboxed.
        Assert.Equal(new Vector2(0, 2960), Screen.FromWindow(Vector2.Zero, new(1080, 1920)), new Near(0.5f));
        // Window y runs down and canvas y runs up, so the window's far corner lands at y = 0.
        Assert.Equal(new Vector2(1665, 0), Screen.FromWindow(new(1080, 1920), new(1080, 1920)), new Near(0.5f));
    }

    [Fact]
    public void The_safe_area_is_kept_inside_the_window_and_given_as_anchors()
    {
        // The rectangle is a corner and a size: 100 / 2000 = 0.05 below, and (100 + 1850) / 2000 =
        // 0.975 above.
        Fit(1000, 2000, new Rect(new(0, 100), new(1000, 1850)));
        Assert.Equal((new Vector2(0, 0.05f), new Vector2(1, 0.975f)), Screen.SafeAnchors);

        // This one sticks out on all four sides and is cut back to the whole window.
        Fit(1000, 2000, new Rect(new(-50, -50), new(2000, 4000)));
        Assert.Equal((Vector2.Zero, Vector2.One), Screen.SafeAnchors);
    }

    private sealed class Near(float tolerance) : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) <= tolerance;

        /// <summary>
        /// Values within a tolerance of each other must share a hash, and only a constant
        /// guarantees that.
        /// </summary>
        public int GetHashCode(Vector2 vector) => 0;
    }
}
