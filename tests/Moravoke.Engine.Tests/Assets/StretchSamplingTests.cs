using SkiaSharp;

namespace Moravoke.Engine.Tests;

/// <summary>
/// Art stretched along texels that are all alike along the stretch, as a slice's edges and middle are, is sampled without
/// filtering, or filled with its one colour, and shows what filtering showed.
/// </summary>
public sealed class StretchSamplingTests : ArtTest
{
    /// <summary>
    /// A frame 4 texels wide about a middle of 4 by 4, in a square of 12: a dark outline, dark corners within it, a light frame
    /// and a blue middle. Along its edges the frame is alike, across them not, and the corners' inner side is not like the edges.
    /// </summary>
    private static readonly Dictionary<string, string> Files = new()
    {
        ["Framed.svg"] = """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 12 12" data-slice="4 4 4 4">
              <rect width="12" height="12" fill="#402010"/><rect x="1" y="1" width="10" height="10" fill="#e8d0a0"/>
              <rect x="4" y="4" width="4" height="4" fill="#3060c0"/>
              <rect x="1" y="1" width="3" height="3" fill="#101010"/><rect x="8" y="1" width="3" height="3" fill="#101010"/>
              <rect x="1" y="8" width="3" height="3" fill="#101010"/><rect x="8" y="8" width="3" height="3" fill="#101010"/>
            </svg>
            """,
    };

    private static readonly SKColor Middle = new(0x30, 0x60, 0xc0);

    /// <summary>
    /// The frame's texels at two pixels to a unit, as a slice lays them: the middle from texel centre to texel centre, stretched
    /// over 100 pixels (14 times), laid on the window from a point. Whether each is sampled nearest, and how far it is moved.
    /// </summary>
    [Theory]
    [InlineData("the top edge, on whole pixels", 8.49f, 0, 7.02f, 8, 100, 8, 10, 20, 0, 2, true, 0, 0)]
    [InlineData("the top edge, a quarter of a pixel down: moved up", 8.49f, 0, 7.02f, 8, 100, 8, 10, 20.25f, 0, 2, true, 0, -0.25f)]
    [InlineData("the top edge, mirrored across", 8.49f, 0, 7.02f, 8, -100, 8, 110, 20, 0, 2, true, 0, 0)]
    [InlineData("the top edge, squeezed", 8.49f, 0, 7.02f, 8, 3, 8, 10, 20, 0, 2, true, 0, 0)]
    [InlineData("the top edge, a twentieth taller", 8.49f, 0, 7.02f, 8, 100, 8.4f, 10, 20, 0, 2, false, 0, 0)]
    [InlineData("the top edge, turned", 8.49f, 0, 7.02f, 8, 100, 8, 10, 20, 2, 2, false, 0, 0)]
    [InlineData("the top edge, its first pixel a twentieth of one in: it reads the corner", 8.49f, 0, 7.02f, 8, 100, 8, 10.45f, 20, 0, 2, false, 0, 0)]
    [InlineData("the top edge, stretched so far that its first pixel reads the corner", 8.49f, 0, 7.02f, 8, 600, 8, 10, 20, 0, 2, false, 0, 0)]
    [InlineData("the whole top, corners and all", 0, 0, 24, 8, 100, 8, 10, 20, 0, 2, false, 0, 0)]
    [InlineData("the left edge, stretched down", 0, 8.49f, 8, 7.02f, 8, 100, 10, 20, 0, 2, true, 0, 0)]
    [InlineData("the middle, both ways", 8.49f, 8.49f, 7.02f, 7.02f, 100, 100, 10, 20, 0, 2, true, 0, 0)]
    [InlineData("the middle, at a bitmap twice as large", 16.49f, 16.49f, 15.02f, 15.02f, 100, 100, 10, 20, 0, 4, true, 0, 0)]
    public void OnlyStretchesAlongAlikeTexelsAreSampledNearest(
        string stretch, float left, float top, float width, float height, float across, float down, float x, float y, float degrees,
        float scale, bool nearest, float nudgeX, float nudgeY) => WithAssets(Files, library =>
    {
        var bitmap = Bitmap(library, scale);
        var (part, dest) = (SKRect.Create(left, top, width, height), SKRect.Create(0, 0, MathF.Abs(across), down));
        var toWindow = Matrix3x2.CreateScale(MathF.Sign(across), 1) * Matrix3x2.CreateRotation(degrees * MathF.PI / 180)
            * Matrix3x2.CreateTranslation(x, y);
        Span<Vector2> corners = [new(0, 0), new(dest.Right, 0), new(dest.Right, dest.Bottom), new(0, dest.Bottom)];
        var laid = TexelForPixel.Lays(toWindow, ToBitmap(part, dest), corners, bitmap.Alike, out var nudge);
        Assert.True((nearest, new Vector2(nudgeX, nudgeY)) == (laid, nudge), $"{stretch}: {laid}, {nudge}");
    });

    /// <summary>The middle shows its one colour, as the tint colours it; the edges, a flash, or a part with the corner do not.</summary>
    [Theory]
    [InlineData(8.49f, 8.49f, 7.02f, 7.02f, 0, true)]
    [InlineData(8.49f, 0, 7.02f, 8, 0, false)] // the top edge
    [InlineData(0, 8.49f, 15.51f, 7.02f, 0, false)] // the middle and the left edge
    [InlineData(8.49f, 8.49f, 7.02f, 7.02f, 0.5f, false)] // flashing
    public void AMiddleOfOneColourIsFilledWithIt(float left, float top, float width, float height, float flash, bool flat) =>
        WithAssets(Files, library =>
        {
            var bitmap = Bitmap(library, 2);
            var (part, dest) = (SKRect.Create(left, top, width, height), SKRect.Create(0, 0, 100, 80));
            var tint = new Rgba(0.5f, 1, 1, 0.8f);
            var filled = TexelForPixel.IsFlat(Matrix3x2.CreateTranslation(10, 20), ToBitmap(part, dest), dest, bitmap, new(tint, flash), out var color);
            Assert.Equal(flat, filled);
            if (flat)
                Assert.Equal(Rgba.FromBytes(Middle.Red, Middle.Green, Middle.Blue) * tint, color, (a, b) => Math.Abs(a.R - b.R) + Math.Abs(a.G - b.G) + Math.Abs(a.B - b.B) + Math.Abs(a.A - b.A) < 1e-4f);
        });

    /// <summary>
    /// The frame drawn sliced by the processor's painter at two pixels to a unit, as it samples and fills, and as it did when
    /// every stretch was filtered: its middle stretched 40 times across and 10 times down, on whole pixels, and off by fractions
    /// of one (where the ends of the middle read a little of the corners), plain and tinted translucent. Every channel of every
    /// pixel within a step; off the pixels, the edges that lie across the fraction are moved onto them as their corners are,
    /// and only the rest is compared.
    /// </summary>
    [Theory]
    [InlineData("on whole pixels", 2, 6, false)]
    [InlineData("on whole pixels, tinted", 2, 6, true)]
    [InlineData("its first pixel across a twentieth of one in, tinted", 3.45f, 6, true)]
    [InlineData("its first pixel down a twentieth of one in", 2, 7.55f, false)]
    public void ASlicedFrameShowsWhatFilteringShowed(string where, float x, float y, bool tinted) => WithAssets(Files, library =>
    {
        var sprite = library.FindSprite("Framed")!;
        var tint = tinted ? new Rgba(0.6f, 1, 1, 0.7f) : Rgba.White;
        var (width, height, edge) = (296, 88, 16);
        var dest = new Rect(new Vector2(x, y) / 2, new Vector2(width, height) / 2);

        // The frame stands for a while first, so that its bitmap is made at exactly its size.
        for (var frame = 0; frame <= Artwork.SettlingFrames; frame++, ArtCache.FrameDrawn())
            Picture(canvas => sprite.DrawSliced(DrawContext.On(canvas), dest, tint)).Dispose();
        using var drawn = Picture(canvas => sprite.DrawSliced(DrawContext.On(canvas), dest, tint));
        using var filtered = Picture(canvas => sprite.DrawSliced(DrawContext.On(canvas) with { Surface = new Filtering(canvas) }, dest, tint));

        var worst = 0;
        for (var row = 0; row < 200; row++)
        {
            for (var column = 0; column < 300; column++)
            {
                if (Across(column, x, width) || Across(199 - row, y, height))
                    continue;
                var (mine, theirs) = (drawn.At(column, 199 - row), filtered.At(column, 199 - row));
                worst = Math.Max(worst, Math.Max(Math.Max(Math.Abs(mine.Red - theirs.Red), Math.Abs(mine.Green - theirs.Green)),
                    Math.Max(Math.Abs(mine.Blue - theirs.Blue), Math.Abs(mine.Alpha - theirs.Alpha))));
            }
        }

        Assert.True(worst <= 1, $"{where}: {worst}");
        if (!tinted)
            Assert.Equal(Middle, drawn.At(150, 50));

        // Within an edge that lies off the pixels along the axis on which it is not stretched.
        bool Across(int pixel, float start, int length) => start != MathF.Floor(start)
            && ((pixel >= start - 1 && pixel <= start + edge) || (pixel >= start + length - edge - 1 && pixel <= start + length));
    });

    private static Bitmap Bitmap(AssetLibrary library, float scale)
    {
        var artwork = library.FindSprite("Framed")!.Art!.Artwork;
        Bitmap? bitmap = null;
        for (var frame = 0; frame <= Artwork.SettlingFrames; frame++, ArtCache.FrameDrawn())
            bitmap = artwork.At(scale, new Recorder());
        Assert.Equal((12 * (int)scale, 12 * (int)scale), (bitmap!.Width, bitmap.Height));
        return bitmap;
    }

    private static Matrix3x2 ToBitmap(SKRect part, SKRect dest)
    {
        var scale = new Vector2(part.Width / dest.Width, part.Height / dest.Height);
        return new Matrix3x2(scale.X, 0, 0, scale.Y, part.Left - dest.Left * scale.X, part.Top - dest.Top * scale.Y);
    }

    private static Still Picture(Action<SKCanvas> draw)
    {
        var bitmap = new SKBitmap(300, 200, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(new SKColor(40, 200, 60));
        canvas.Translate(0, 200);
        canvas.Scale(2, -2);
        draw(canvas);
        return new(bitmap);
    }

    private sealed class Still(SKBitmap bitmap) : IDisposable
    {
        /// <summary>With y up.</summary>
        public SKColor At(int x, int y) => bitmap.GetPixel(x, 199 - y);

        public void Dispose() => bitmap.Dispose();
    }

    /// <summary>The processor's painter as it was: what lies texel for pixel unfiltered, and every stretch filtered.</summary>
    private sealed class Filtering(SKCanvas canvas) : DrawSurface
    {
        public override void Clear(Rgba color) => canvas.Clear(color.ToSkia());

        public override void Fill(in DrawContext context, SKRect rect, Rgba color) => throw new InvalidOperationException();

        public override void Draw(in DrawContext context, Bitmap bitmap, SKRect part, SKRect dest, in Brush brush)
        {
            Span<Vector2> corners = [new(dest.Left, dest.Top), new(dest.Right, dest.Top), new(dest.Right, dest.Bottom), new(dest.Left, dest.Bottom)];
            var laid = TexelForPixel.Lays(context.Matrix, ToBitmap(part, dest), corners, null, out var nudge);
            canvas.Save();
            canvas.ResetMatrix();
            canvas.SetMatrix((context.Matrix * Matrix3x2.CreateTranslation(nudge)).ToSkia());
            canvas.DrawImage(bitmap.Image, part, dest, new SKSamplingOptions(laid ? SKFilterMode.Nearest : SKFilterMode.Linear), TintPaint.For(brush));
            canvas.Restore();
        }

        public override void DrawFan(in DrawContext context, Bitmap bitmap, ReadOnlySpan<Vector2> fan, in Brush brush) =>
            throw new InvalidOperationException();
    }
}
