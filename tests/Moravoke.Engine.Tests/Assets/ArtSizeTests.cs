namespace Moravoke.Engine.Tests;

/// <summary>Art that stands at one size is made at exactly it; art whose size changes keeps to the bitmaps a step above it.</summary>
public sealed class ArtSizeTests : ArtTest
{
    private static readonly Dictionary<string, string> Files = new()
    {
        ["Half.svg"] = """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 8 8">
              <rect width="4" height="8" fill="#f00"/><rect x="4" width="4" height="8" fill="#00f"/>
            </svg>
            """,
    };

    /// <summary>
    /// Grown over a few frames from 10 to 10.8 pixels to a unit and then held at 10.9: while it grows, and for a while after, it is
    /// drawn from the one bitmap made a step above (8 units at 11.3, 91 pixels); once it has settled, from one of 87 pixels, the
    /// size at which it is drawn rounded to whole pixels, and the larger one goes.
    /// </summary>
    [Fact]
    public void ArtThatHasSettledAtOneSizeIsMadeAtExactlyIt() => WithAssets(Files, library =>
    {
        var (artwork, surface) = (library.FindSprite("Half")!.Art!.Artwork, new Recorder());
        var frames = 2 * (int)Artwork.SettlingFrames;
        var growing = Enumerable.Range(0, frames).Select(frame => Shown(10 + frame * 0.8f / (frames - 1)));
        var stepAbove = Assert.Single(growing.Distinct());
        Assert.Equal((91, 91), (stepAbove.Width, stepAbove.Height));

        var held = Enumerable.Range(0, frames).Select(_ => Shown(10.9f)).ToList();
        Assert.Equal(Artwork.SettlingFrames, held.Count(bitmap => bitmap == stepAbove));
        var exact = held[^1];
        Assert.Equal((87, 87, true), (exact.Width, exact.Height, held.Skip((int)Artwork.SettlingFrames).All(bitmap => bitmap == exact)));
        Assert.True(stepAbove.IsDisposed);
        Assert.Equal((0xffff0000, 0xff0000ff), (exact.Pixels[0], exact.Pixels[^1]));

        // Asked a little larger, as by a pulse, it is drawn from the exact bitmap, enlarged.
        Assert.Same(exact, Shown(11.1f));

        Bitmap Shown(float scale)
        {
            var bitmap = artwork.At(scale, surface)!;
            ArtCache.FrameDrawn();
            return bitmap;
        }
    });

    /// <summary>Stretched, and settled so, it is made at exactly its size on each axis: 8 units at 10.9 across and 5.2 down.</summary>
    [Fact]
    public void ArtThatHasSettledStretchedIsMadeAtExactlyItsSizeOnEachAxis() => WithAssets(Files, library =>
    {
        var (artwork, surface) = (library.FindSprite("Half")!.Art!.Artwork, new Recorder());
        Bitmap? shown = null;
        for (var frame = 0; frame <= Artwork.SettlingFrames; frame++, ArtCache.FrameDrawn())
            shown = artwork.At(new Vector2(10.9f, 5.2f), surface);
        Assert.Equal((87, 42), (shown!.Width, shown.Height));
    });

    /// <summary>
    /// Asked for at a few sizes in every frame, as art shown in two or three places, it settles at each: 8 units at 10.9 and at 20
    /// are made 87 and 160 pixels wide, and the bitmaps a step above go. A size beyond the most that it stands at keeps to those.
    /// </summary>
    [Theory]
    [InlineData(new[] { 10.9f, 20 }, new[] { 87, 160 })]
    [InlineData(new[] { 10.9f, 20, 5.1f }, new[] { 41, 87, 160 })]
    [InlineData(new[] { 10.9f, 20, 5.1f, 30 }, new[] { 41, 87, 160, 256 })] // the fourth from the bitmap a step above it, 8 units at 32
    public void ArtShownAtSeveralSizesAtOnceIsMadeAtEach(float[] scales, int[] widths) => WithAssets(Files, library =>
    {
        var (artwork, surface) = (library.FindSprite("Half")!.Art!.Artwork, new Recorder());
        Bitmap[] shown = [];
        for (var frame = 0; frame <= 2 * Artwork.SettlingFrames; frame++, ArtCache.FrameDrawn())
            shown = [.. scales.Select(scale => artwork.At(scale, surface)!)];

        Assert.Equal(widths, shown.Select(bitmap => bitmap.Width).Order());
        Assert.DoesNotContain(shown, bitmap => bitmap.IsDisposed);
    });

    /// <summary>
    /// Shown for stretches of fewer frames than it takes to settle, at one size and then another, as a part of a figure that swings:
    /// each time it comes back it starts to settle anew, and so keeps to the bitmaps a step above.
    /// </summary>
    [Fact]
    public void ArtThatTakesTurnsAtTwoSizesNeverSettles() => WithAssets(Files, library =>
    {
        var (artwork, surface) = (library.FindSprite("Half")!.Art!.Artwork, new Recorder());
        var widths = new HashSet<int>();
        for (var frame = 0; frame < 6 * Artwork.SettlingFrames; frame++, ArtCache.FrameDrawn())
            widths.Add(artwork.At(frame / (Artwork.SettlingFrames / 2) % 2 == 0 ? 10.9f : 20, surface)!.Width);

        Assert.Equal([91, 182], widths.Order());
    });

    /// <summary>
    /// A rectangle drawn upright within half a pixel of a bitmap's size is drawn at the bitmap's size about its centre, so that
    /// it can be laid texel for pixel; one further off, or turned, is drawn as it was.
    /// </summary>
    [Theory]
    [InlineData(0, 86.6f, 40.4f, 87, 40, 87, 40)]
    [InlineData(0, 87.4f, 39.6f, 87, 40, 87, 40)]
    [InlineData(0, 86.4f, 40, 87, 40, 86.4f, 40)] // over half a pixel narrower
    [InlineData(0, 87, 40.6f, 87, 40, 87, 40.6f)]
    [InlineData(10, 87, 40, 87, 40, 87, 40)] // turned: as it was, whatever the sizes
    [InlineData(10, 86.8f, 40, 87, 40, 86.8f, 40)]
    public void ArtDrawnWithinHalfAPixelOfItsBitmapTakesTheBitmapsSize(
        float degrees, float across, float down, int width, int height, float drawnAcross, float drawnDown)
    {
        // Two pixels to a unit across, and y up, as the interface draws.
        var turn = Matrix3x2.CreateRotation(degrees * MathF.PI / 180);
        var toWindow = Matrix3x2.CreateScale(2, -2) * turn * Matrix3x2.CreateTranslation(5, 300);
        var dest = new Rect(new(10, 20), new(across / 2, down / 2));
        var drawn = TexelForPixel.Sized(toWindow, dest, width, height);
        Assert.Equal((drawnAcross, drawnDown), (drawn.Width * 2, drawn.Height * 2));
        Assert.Equal(dest.Center, drawn.Center);
    }
}
