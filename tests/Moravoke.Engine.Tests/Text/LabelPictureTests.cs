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

    private List<Bitmap> Drawn(Recorder surface)
    {
        Render(surface);
        return surface.Drawn;
    }
}
