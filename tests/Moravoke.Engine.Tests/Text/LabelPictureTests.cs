namespace Moravoke.Engine.Tests;

/// <summary>When a label's picture is painted, and when a frame that has spent its time may leave it for the next.</summary>
public sealed class LabelPictureTests : ArtTest
{
    /// <summary>
    /// A page that covered the screen has hidden the label, and the textures have let its picture go meanwhile: once it shows
    /// again, a late frame leaves its painting to the frames that follow. One in sight in the frame before never blinks.
    /// </summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void ALateFrameLeavesOutOnlyALabelThatWasOutOfSight(bool covered, bool drawnLate)
    {
        var label = new Label("Text", "Gold 1,234") { FontSize = 64, Outline = 0.1f }.Sized(900, 120);
        var cover = new Node("Page").Fill().Having(new Solid()).Having(new Backdrop()).Hidden();
        Ui(label, cover);
        Step();
        var first = Drawn(new Recorder());
        var picture = Assert.Single(first);

        cover.Active = covered;
        Step();
        Assert.Equal(covered ? 0 : 1, Drawn(new Recorder()).Count);
        picture.ReleasePixels();
        picture.Lose();

        cover.Active = false;
        Step();
        var late = Drawn(new Recorder { Late = true });
        Assert.Equal(drawnLate ? 1 : 0, late.Count);
        Assert.All(late, again => Assert.NotSame(picture, again));

        // A frame with time to spare paints it, and the next late one draws what it painted.
        Step();
        var painted = Assert.Single(Drawn(new Recorder()));
        Assert.False(painted.IsGone);
        Step();
        Assert.Same(painted, Assert.Single(Drawn(new Recorder { Late = true })));
    }

    /// <summary>
    /// The peak of an entrance that overshoots holds for two frames: the label is painted once, for its rest, and stretched
    /// meanwhile, rather than painted at the peak and again as the entrance settles.
    /// </summary>
    [Fact]
    public void AnEntranceThatOvershootsPaintsTheLabelOnce()
    {
        var label = new Label("Text", "Gold 1,234") { FontSize = 64, Outline = 0.1f }.Sized(900, 120);
        Ui(label);
        var pictures = new HashSet<Bitmap>();
        foreach (var scale in (float[])[0.3f, 0.8f, 1.1f, 1.1f, 1.04f, 1, 1, 1, 1])
        {
            label.Node.SetScale(scale);
            Step();
            pictures.UnionWith(Drawn(new Recorder()));
        }

        Assert.Single(pictures);
    }

    /// <summary>
    /// A large picture of a label coming into sight is painted on another thread: the window's frames go on without it meanwhile,
    /// and then show what a frame that waited would have painted. One painted for a text that has changed since is not shown.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ALargePictureIsPaintedApartAndShownOnlyForItsText(bool changedMeanwhile)
    {
        const string Final = "Gold 1,234,567";
        var reference = new Label("Reference", Final) { FontSize = 120, Outline = 0.1f }.Sized(1400, 200);
        var label = new Label("Text", changedMeanwhile ? "Gems 89" : Final) { FontSize = 120, Outline = 0.1f }.Sized(1400, 200);
        Ui(reference, label);
        label.Node.Active = false;
        Step();
        var painted = Assert.Single(Drawn(new Recorder()));
        var (size, pixels) = ((painted.Width, painted.Height), painted.Pixels.ToArray());

        (reference.Node.Active, label.Node.Active) = (false, true);
        Step();
        Assert.Empty(Drawn(new Recorder { Animated = true }));
        if (changedMeanwhile)
        {
            label.Text = Final;
            Assert.Empty(Drawn(new Recorder { Animated = true }));
        }

        var shown = new List<Bitmap>();
        for (var waited = 0; shown.Count == 0 && waited < 400; waited++)
        {
            Thread.Sleep(5);
            Step();
            shown = Drawn(new Recorder { Animated = true });
        }

        var picture = Assert.Single(shown);
        Assert.Equal(size, (picture.Width, picture.Height));
        Assert.Equal(pixels, picture.Pixels.ToArray());
    }

    private List<Bitmap> Drawn(Recorder surface)
    {
        Render(surface);
        return surface.Drawn;
    }
}
