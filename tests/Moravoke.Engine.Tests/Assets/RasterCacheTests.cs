using SkiaSharp;

namespace Moravoke.Engine.Tests;

public sealed class RasterCacheTests : ArtTest
{
    private const int Large = 2048;

    private static readonly Dictionary<string, string> Files = new()
    {
        ["Square.svg"] = """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 8 8"><rect width="8" height="8" fill="#f00"/></svg>""",
        ["copies.sprites"] = string.Join('\n', Enumerable.Range(0, 8).Select(index => $"Copy{index} = Square main=#00{index}")),
    };

    [Fact]
    public void PastItsBudgetItDropsWhatWasShownLeastRecentlyAndMakesThatAgain() => WithAssets(Files, library =>
    {
        var (kept, forgotten) = (BitmapOf(library, "Square", Side), BitmapOf(library, "Copy0", Side));
        for (var index = 1; index < 8; index++)
        {
            BitmapOf(library, $"Copy{index}", Large);
            Assert.Same(kept, BitmapOf(library, "Square", Side));
        }

        var remade = BitmapOf(library, "Copy0", Side);
        Assert.NotSame(forgotten, remade);
        Assert.Equal(0xffff0000, remade.Pixels[0]);
    });

    /// <summary>
    /// What a texture holds alone is not counted against the budget, however much of it was made since the cache last counted; and
    /// what is still held is, once it passes the budget.
    /// </summary>
    [Fact]
    public void OnlyThePixelsStillHeldCountAgainstTheBudget() => WithAssets(Files, library =>
    {
        var kept = BitmapOf(library, "Square", Side);
        for (var index = 0; index < 8; index++)
            BitmapOf(library, $"Copy{index}", Large).ReleasePixels();
        Assert.Same(kept, BitmapOf(library, "Square", Side));

        var held = Enumerable.Range(0, 8).Select(index => BitmapOf(library, $"Copy{index}", Large * 1.5f)).ToList();
        Assert.NotSame(kept, BitmapOf(library, "Square", Side));
        Assert.Contains(held, bitmap => bitmap.IsDisposed);
    });

    /// <summary>Else every label that a long list or a covered page has ever shown would keep its picture.</summary>
    [Fact]
    public void LabelsShareTheBudgetAndGiveTheirPicturesBackWhenHidden() => WithAssets(Files, library =>
    {
        var label = new Label("Text", "Budget").Sized(400, 100);
        Ui(label);
        var shown = LabelPicture();
        Assert.Same(shown, LabelPicture());

        for (var index = 0; index < 8; index++)
            BitmapOf(library, $"Copy{index}", Large);
        var remade = LabelPicture();
        Assert.NotSame(shown, remade);

        var before = Bitmap.LiveBytes;
        label.Node.Active = false;
        Assert.Equal(before - remade.Bytes, Bitmap.LiveBytes);

        // A surface that placed it earlier in the frame, to copy it later, finds nothing left to read.
        Assert.True(remade.Pixels.IsEmpty);
    });

    /// <summary>A texture holds the only copy; when it goes, the picture is made again, not lost for good.</summary>
    [Fact]
    public void APictureWhosePixelsASurfaceLetGoIsMadeAgainOnceItsCopyIsGone() => WithAssets(Files, library =>
    {
        var label = new Label("Text", "Once").Sized(400, 100);
        Ui(label);
        var shown = LabelPicture();
        var before = Bitmap.LiveBytes;
        shown.ReleasePixels();
        Assert.Equal(before - shown.Bytes, Bitmap.LiveBytes);
        Assert.Same(shown, LabelPicture());

        shown.Lose();
        var remade = LabelPicture();
        Assert.NotSame(shown, remade);
        Assert.False(remade.IsReleased);
        Assert.Contains(remade.Pixels.ToArray(), pixel => pixel != 0);

        // Drawn from its pixels, as a camera's picture is, a bitmap keeps them.
        var square = BitmapOf(library, "Square", Side);
        using var canvas = new SKCanvas(new SKBitmap(8, 8));
        library.FindSprite("Square")!.Draw(DrawContext.On(canvas), new(Vector2.Zero, new(Side)), Rgba.White);
        square.ReleasePixels();
        Assert.False(square.IsReleased);
    });

    /// <summary>
    /// Owners look through their bitmaps only once some bitmap has gone; whichever asks first after that, each still finds its own
    /// gone, and only its own.
    /// </summary>
    [Fact]
    public void EachOwnerMakesAgainWhatItLostWhicheverAsksFirst() => WithAssets(Files, library =>
    {
        var (first, second) = (BitmapOf(library, "Copy0", Side), BitmapOf(library, "Copy1", Side));
        first.ReleasePixels();
        second.ReleasePixels();
        first.Lose();
        Assert.Same(second, BitmapOf(library, "Copy1", Side));
        var remade = BitmapOf(library, "Copy0", Side);
        Assert.NotSame(first, remade);

        second.Lose();
        Assert.Same(remade, BitmapOf(library, "Copy0", Side));
        Assert.NotSame(second, BitmapOf(library, "Copy1", Side));
    });

    /// <summary>
    /// Every size that text is drawn at has a glyph cache, whose FreeType data lies outside Skia's byte budget: small text, which
    /// stays within that budget, would keep one for each size.
    /// </summary>
    [Fact]
    public void LabelsDrawnAtManySizesKeepAFewGlyphCaches()
    {
        var label = new Label("Text", "abc") { Outline = 2, MinFontSize = 1 }.Sized(700, 300);
        Ui(label);
        var most = 0;
        for (var size = 12f; size < 60; size += 0.25f)
        {
            label.FontSize = size;
            Render(new Recorder());
            most = Math.Max(most, SKGraphics.GetFontCacheCountUsed());
        }

        Assert.InRange(most, 8, Fonts.CachedSizes);
    }

    private static Bitmap BitmapOf(AssetLibrary library, string path, float side)
    {
        var (surface, place) = (new Recorder(), new Rect(Vector2.Zero, new(side)));
        library.FindSprite(path)!.Draw(new(surface, Matrix3x2.Identity, place), place, Rgba.White);
        return Assert.Single(surface.Drawn);
    }

    private Bitmap LabelPicture()
    {
        var surface = new Recorder();
        Render(surface);
        return Assert.Single(surface.Drawn);
    }
}
