using SkiaSharp;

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
    /// On a window's surface, ten parts of a wave settle in one frame, one more starts to settle in each frame after them, and a
    /// larger one, drawn after them all, settles with the ten. Their exact bitmaps, made on other threads, come over several frames,
    /// none bringing more pixels than the most that may be on their way at once, unless it comes alone; the larger one, which the
    /// others keep filling the budget before, comes in its turn while they still settle; and every one comes.
    /// </summary>
    [Fact]
    public void ExactBitmapsComeInTurnsThatNeverStarveTheLargest() => WithAssets(Many(41), library =>
    {
        var surface = new Recorder { Animated = true };
        var art = Enumerable.Range(0, 41).Select(index => library.FindSprite($"Art{index}")!.Art!.Artwork).ToList();
        const float Small = 12.5f, Large = 40; // 100 and 320 pixels across
        var large = art[^1];
        var came = new Dictionary<Artwork, int>();
        List<(int Frame, long Pixels, int Count)> frames = [];
        for (var frame = 0; frame < 20 * Artwork.SettlingFrames && came.Count < art.Count; frame++)
        {
            var (pixels, count) = (0L, 0);
            for (var index = 0; index < art.Count; index++)
            {
                var artwork = art[index];
                var scale = artwork == large ? Large : Small;
                if (index >= 10 && artwork != large && index - 9 > frame)
                    continue;
                var width = (int)MathF.Round(8 * scale);
                if (artwork.At(scale, surface) is { } bitmap && bitmap.Width == width && came.TryAdd(artwork, frame))
                    (pixels, count) = (pixels + (long)width * width, count + 1);
            }

            frames.Add((frame, pixels, count));
            ArtCache.FrameDrawn();
            Thread.Sleep(15);
            Step();
        }

        Assert.Equal(art.Count, came.Count);
        Assert.All(frames, made => Assert.True(made.Count <= 1 || made.Pixels <= ExactOrders.MostPixels, $"{made}"));
        Assert.True(frames.Count(made => made.Count > 0) >= 10, string.Join(", ", frames));
        Assert.True(came[large] < came.Values.Max(), $"the large one came in frame {came[large]}, the last small one in {came.Values.Max()}: {string.Join(", ", frames.Where(f => f.Count > 0))}");
    });

    /// <summary>The bitmap that art settled on at a size, once the cache has dropped it, is never handed out again, but made anew.</summary>
    [Fact]
    public void ArtWhoseSettledBitmapWasDroppedIsMadeAgain() => WithAssets(Files, library =>
    {
        var (artwork, surface) = (library.FindSprite("Half")!.Art!.Artwork, new Recorder());
        Bitmap? shown = null;
        for (var frame = 0; frame < 2 * Artwork.SettlingFrames; frame++)
            Frame();
        var settled = shown!;
        settled.ReleasePixels();
        settled.Lose();
        Frame();
        Assert.NotSame(settled, shown);
        Assert.False(shown!.IsDisposed);
        Assert.Equal(settled.Width, shown.Width);

        void Frame()
        {
            shown = artwork.At(10.9f, surface);
            ArtCache.FrameDrawn();
        }
    });

    /// <summary>
    /// Settled at one size, then shrunk for a few frames, as a monster that falls, and out of sight until its bitmaps went: back at
    /// that size, it is made once, exactly, and shown from the first frame.
    /// </summary>
    [Fact]
    public void ArtBackAtTheSizeAtWhichItSettledIsMadeOnceExactly() => WithAssets(Files, library =>
    {
        var (artwork, surface) = (library.FindSprite("Half")!.Art!.Artwork, new Recorder { Animated = true });
        var seen = new HashSet<Bitmap>();
        Bitmap? shown = null;
        for (var frame = 0; frame < 2 * Artwork.SettlingFrames; frame++)
            Frame(10.9f);
        StepUntilAnswered();
        Frame(10.9f);
        Assert.Equal(87, shown!.Width);
        for (var frame = 0; frame < 5; frame++)
            Frame(10.9f - frame);
        StepUntilAnswered();
        foreach (var bitmap in seen.Where(bitmap => !bitmap.IsDisposed))
        {
            bitmap.ReleasePixels();
            bitmap.Lose();
        }

        seen.Clear();
        Frame(10.9f);
        Assert.Equal(87, shown?.Width);
        for (var frame = 0; frame < 2 * Artwork.SettlingFrames; frame++)
            Frame(10.9f);
        Assert.Equal([87], seen.Select(bitmap => bitmap.Width));

        void Frame(float scale)
        {
            shown = artwork.At(scale, surface);
            if (shown is not null)
                seen.Add(shown);
            ArtCache.FrameDrawn();
            Thread.Sleep(5);
            Step();
        }
    });

    /// <summary>
    /// Settled at one size, then for two frames at others, which take the place of that size among those at which it stands: back
    /// at it, it has the bitmap that it had, made once.
    /// </summary>
    [Fact]
    public void ArtBackAtItsSizeWhileItsBitmapIsThereKeepsIt() => WithAssets(Files, library =>
    {
        var (artwork, surface) = (library.FindSprite("Half")!.Art!.Artwork, new Recorder { Animated = true });
        for (var frame = 0; frame < 2 * Artwork.SettlingFrames; frame++)
            Frame(10.9f);
        StepUntilAnswered();
        var exact = Frame(10.9f);
        Assert.Equal(87, exact.Width);
        for (var frame = 0; frame < 2; frame++)
        {
            Frame(12);
            Frame(14);
            Frame(16);
        }

        for (var frame = 0; frame < 2 * Artwork.SettlingFrames; frame++)
            Assert.Same(exact, Frame(10.9f));

        Bitmap Frame(float scale)
        {
            var shown = artwork.At(scale, surface)!;
            ArtCache.FrameDrawn();
            Thread.Sleep(2);
            Step();
            return shown;
        }
    });

    /// <summary>Files Art0.svg and on, each a drawing 8 units square.</summary>
    private static Dictionary<string, string> Many(int count) => Enumerable.Range(0, count).ToDictionary(
        index => $"Art{index}.svg",
        index => $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 8 8"><rect width="8" height="8" fill="#{index % 10}{index % 7}f"/></svg>""");

    /// <summary>
    /// A backdrop tiled with a sprite 175 units wide, which lies 87.5 pixels wide on the window: once settled, its tiles are laid
    /// 88 pixels apart, the size of its bitmap, each on whole pixels and edge to edge over the whole of it, and texel for pixel.
    /// </summary>
    [Fact]
    public void TilesAreLaidAtTheSizeOfTheirBitmapEdgeToEdge() => WithAssets(Tile, library =>
    {
        var backdrop = new Image("Sky", library.FindSprite("Tile")) { Tiled = true, TileOffset = new(30, 0) };
        Ui(backdrop.Sized(700, 300));
        var surface = new TileRecorder();
        for (var frame = 0; frame <= Artwork.SettlingFrames; frame++)
        {
            surface.Laid.Clear();
            Step();
            Render(surface);
        }

        var tiles = surface.Laid.OrderBy(tile => tile.OnWindow.Min.Y).ThenBy(tile => tile.OnWindow.Min.X).ToList();
        Assert.All(tiles, tile => Assert.Equal((88, 88, true), (tile.Bitmap.Width, tile.Bitmap.Height, tile.TexelForPixel)));
        Assert.All(tiles, tile => Assert.True(Vector2.Distance(new(88), tile.OnWindow.Size) < 0.01f, $"{tile.OnWindow}"));
        Assert.All(tiles, tile => Assert.True(Vector2.Distance(Vector2.Round(tile.OnWindow.Min), tile.OnWindow.Min) < 0.01f, $"{tile.OnWindow}"));
        var (row, area) = (tiles.Where(tile => MathF.Abs(tile.OnWindow.Min.Y - tiles[0].OnWindow.Min.Y) < 1).ToList(), surface.Clip);
        Assert.All(row.Zip(row.Skip(1)), pair => Assert.Equal(pair.First.OnWindow.Max.X, pair.Second.OnWindow.Min.X, 0.01f));
        Assert.True(row[0].OnWindow.Min.X <= area.Min.X && row[^1].OnWindow.Max.X >= area.Max.X, $"{area} {row[0].OnWindow} {row[^1].OnWindow}");
        Assert.True(tiles[0].OnWindow.Min.Y <= area.Min.Y && tiles[^1].OnWindow.Max.Y >= area.Max.Y, $"{area} {tiles[0].OnWindow} {tiles[^1].OnWindow}");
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

    private static readonly Dictionary<string, string> Tile = new()
    {
        ["Tile.svg"] = """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 175 175"><circle cx="80" cy="90" r="60" fill="#fc0"/></svg>""",
    };

    /// <summary>Where each bitmap lies on the window, and whether a painter lays it texel for pixel.</summary>
    private sealed class TileRecorder : DrawSurface
    {
        public List<(Bitmap Bitmap, Rect OnWindow, bool TexelForPixel)> Laid { get; } = [];

        public Rect Clip { get; private set; }

        public override void Clear(Rgba color) { }

        public override void Fill(in DrawContext context, SKRect rect, Rgba color) { }

        public override void Draw(in DrawContext context, Bitmap bitmap, SKRect part, SKRect dest, in Brush brush)
        {
            Vector2[] fan = [new(dest.Left, dest.Top), new(dest.Right, dest.Top), new(dest.Right, dest.Bottom), new(dest.Left, dest.Bottom)];
            var (from, to) = (Vector2.Transform(fan[0], context.Matrix), Vector2.Transform(fan[2], context.Matrix));
            var scale = new Vector2(part.Width / dest.Width, part.Height / dest.Height);
            var toBitmap = new Matrix3x2(scale.X, 0, 0, scale.Y, part.Left - dest.Left * scale.X, part.Top - dest.Top * scale.Y);
            Laid.Add((bitmap, Rect.Between(Vector2.Min(from, to), Vector2.Max(from, to)), TexelForPixel.Lays(context.Matrix, toBitmap, fan, bitmap.Alike, out _)));
            Clip = context.Clip;
        }

        public override void DrawFan(in DrawContext context, Bitmap bitmap, ReadOnlySpan<Vector2> fan, in Brush brush) { }
    }
}
