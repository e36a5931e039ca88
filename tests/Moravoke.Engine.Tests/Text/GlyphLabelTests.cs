using SkiaSharp;

namespace Moravoke.Engine.Tests;

/// <summary>A label whose text keeps changing is put together from shared pictures of its glyphs, and looks as it did.</summary>
public sealed class GlyphLabelTests : ArtTest
{
    [Theory]
    [InlineData("12,345", false)]
    [InlineData("<color=#ffd700>CRITICAL</color> 98.7M", true)] // a tag's colour, of another lightness, and only it outlined
    [InlineData("만렙 一二\nLv.671", false)] // fonts of other scripts, on two lines
    public void ALabelDrawnFromGlyphsLooksAsItsOwnPictureDid(string text, bool outlinesTagsOnly)
    {
        var label = Changing(text, outlinesTagsOnly);
        using var own = Picture();
        label.Text = "0";
        Step();
        Render(new Recorder());
        Assert.False(label.IsFromGlyphs); // a label that changes once in a while keeps a picture of its own
        label.Text = text;
        Step();
        using var fromGlyphs = Picture();

        Assert.True(label.IsFromGlyphs);
        var (expected, actual) = (own.Pixels, fromGlyphs.Pixels);
        var inked = expected.Count(pixel => pixel != expected[0]);
        var wrong = expected.Zip(actual).Count(pair => Differ(pair.First, pair.Second));
        Assert.True(inked > 1000, $"{inked} pixels inked");
        Assert.InRange(wrong, 0, inked / 1000);
    }

    /// <summary>A fight's numbers, one after another: the digits' pictures are made once and then only drawn.</summary>
    [Fact]
    public void NumbersThatComeAndGoShareTheirDigitsPictures()
    {
        var label = Changing("0", outlinesTagsOnly: false);
        var seen = new HashSet<Bitmap>();
        for (var number = 0; number < 300; number++)
        {
            label.Text = $"{number * 7919 % 1000000:N0}";
            Step();
            var surface = new Recorder();
            Render(surface);
            seen.UnionWith(surface.Drawn);
        }

        Assert.True(label.IsFromGlyphs);

        // Ten digits and a comma, outlined and filled, at four places within a pixel, and the two pictures of its own before it was seen to change.
        Assert.InRange(seen.Count, 20, 4 * 2 * 11 + 2);
    }

    /// <summary>A number known to be new with every use is drawn from its glyphs from its first frame, with no picture of its own.</summary>
    [Fact]
    public void ALabelThatKeepsChangingPaintsNoPictureOfItsOwn()
    {
        var label = new Label("Text", "98.7M") { FontSize = 64, Outline = 0.14f, KeepsChanging = true }.Sized(1200, 200);
        Ui(label);
        Step();
        var surface = new Recorder();
        Render(surface);

        Assert.True(label.IsFromGlyphs);
        Assert.Equal(2 * "98.7M".Length, surface.Drawn.Count); // an outline and a letter each
    }

    /// <summary>A texture held the only copy of a glyph's picture and has lost it: the picture is made again, not left out.</summary>
    [Fact]
    public void AGlyphWhoseOnlyCopyIsGoneIsMadeAgain()
    {
        var label = Changing("0", outlinesTagsOnly: false);
        foreach (var text in (string[])["1", "2", "42"])
        {
            label.Text = text;
            Step();
        }

        var surface = new Recorder();
        Render(surface);
        foreach (var glyph in surface.Drawn)
        {
            glyph.ReleasePixels();
            glyph.Lose();
        }

        var again = new Recorder();
        Render(again);
        Assert.Equal(surface.Drawn.Count, again.Drawn.Count);
        Assert.All(again.Drawn, glyph => Assert.False(glyph.Pixels.IsEmpty));
        Assert.Empty(again.Drawn.Intersect(surface.Drawn));
    }

    private Label Changing(string text, bool outlinesTagsOnly)
    {
        var label = new Label("Text", text)
        {
            FontSize = 64,
            Color = Rgba.Hex(0x80e0ff),
            Outline = 0.14f,
            OutlineColor = Rgba.Hex(0x201810),
            OutlinesTagsOnly = outlinesTagsOnly,
        }.Sized(1200, 200);
        Ui(label);
        Step();
        Render(new Recorder());
        return label;
    }

    private SKBitmap Picture()
    {
        var bitmap = new SKBitmap(720, 1480, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        Render(new CanvasSurface(canvas));
        return bitmap;
    }

    private static bool Differ(SKColor a, SKColor b) =>
        Math.Abs(a.Red - b.Red) > 8 || Math.Abs(a.Green - b.Green) > 8 || Math.Abs(a.Blue - b.Blue) > 8 || Math.Abs(a.Alpha - b.Alpha) > 8;
}
