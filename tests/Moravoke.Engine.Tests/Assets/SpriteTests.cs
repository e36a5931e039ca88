/*
 * Makes a library from assets written inline, finds sprites by path, draws them and checks single
 * pixels, so that lookup, palettes, aliases, slicing and faults are tested by what is shown. The
 * tests that draw a sound sprite build on one flag, whose single quarter in the main colour tells
 * both which way round it lies and how it was recoloured. Pixels are read with y up, so the flag's
 * top left quarter is around (25, 75).
 */
using SkiaSharp;

namespace Moravoke.Engine.Tests;

public sealed class SpriteTests : ArtTest
{
    private static readonly Rect Whole = new(Vector2.Zero, new(Side));

    // The top left quarter has the main colour and the rest is blue.
    private static readonly string Flag = Svg(
        """viewBox="-10 -10 20 20" style="--main:#f00" data-slice="10 10 5 5" """,
        """<rect x="-10" y="-10" width="20" height="20" fill="#00f"/><rect x="-10" y="-10" width="10" height="10" fill="var(--main)"/>""");

    [Fact]
    public void OnlyAnIndexedPathIsFound() => WithAssets(new() { ["Sprite/Flag.svg"] = Flag }, library =>
    {
        var flag = library.FindSprite("Sprite/Flag")!;
        // The size is the viewBox's width and height, whatever its origin, and the border has the
        // numbers of data-slice in their order.
        Assert.Equal(("Flag", new Vector2(20), new SliceBorder(10, 10, 5, 5)), (flag.Name, flag.Size, flag.Border));
        // A path must match whole and in case: another spelling of the same place, the file's
        // extension or an empty path gives null.
        string[] outside = ["Sprite/../Sprite/Flag", "/Sprite/Flag", "sprite/flag", "Sprite/Flag.svg", ""];
        Assert.All(outside, path => Assert.Null(library.FindSprite(path)));
    });

    /// <summary>
    /// Borrower places the flag by its own origin, which is its centre: x=15 y=5 width=10 covers 10
    /// to 20 across and 0 to 10 down, the top right quarter. Pixel (60, 90) is then (12, 2) in the
    /// viewBox, in the recoloured part, and (90, 60) is (18, 8), in the blue. Swapped builds on
    /// Grade/A, so it has that palette's green as well as its own white for blue.
    /// </summary>
    [Theory]
    [InlineData("Flag", 25, 75, "#f00")]
    [InlineData("Flag", 25, 25, "#00f")]
    [InlineData("Grade/A", 25, 75, "#0f0")]
    [InlineData("Grade/B", 25, 75, "#ff0")]
    [InlineData("Swapped", 25, 75, "#0f0")]
    [InlineData("Swapped", 75, 25, "#fff")]
    [InlineData("Mirrored", 75, 75, "#f00")]
    [InlineData("Borrower", 60, 90, "#0ff")]
    [InlineData("Borrower", 90, 60, "#00f")]
    [InlineData("Borrower", 25, 25, "#f0f")]
    [InlineData("Portrait", 50, 75, "#0f0")]
    public void VariantsAreDrawnUprightInTheirColours(string name, int x, int y, string color) => WithAssets(
        new()
        {
            ["Sprite/Flag.svg"] = Flag,
            ["Sprite/parts.svg"] = Svg("", """<circle id="dot" r="3"/>"""),
            ["Sprite/Borrower.svg"] = Svg(
                """viewBox="0 0 20 20" """,
                """
                <use href="Sprite/Flag" x="15" y="5" width="10" data-palette="main=#0ff"/>
                <use href="#dot" x="5" y="15" fill="#f0f"/>
                """),
            ["Sprite/all.palettes"] = "grade.A main=#0f0\ngrade.B main=#ff0",
            ["Sprite/all.sprites"] = """
                Grade/{A,B} = Sprite/Flag grade.*
                Swapped = Sprite/Grade/A #00f=#fff
                Mirrored = Sprite/Flag flip
                Portrait = Post skin=Green
                """,
            ["test.fig"] = """
                figure Post top=#f00
                  part body | box top -9 -40 18 20 flat | box #00f -9 -20 18 20 flat
                  skin Green top=#0f0
                """,
        },
        library =>
        {
            var sprite = library.FindSprite("Sprite/" + name)!;
            Assert.Equal(SKColor.Parse(color), Paint(context => sprite.Draw(context, Whole, Rgba.White))(x, y));
        });

    [Fact]
    public void SlicingKeepsTheCornersAndTintMultiplies() => WithAssets(new() { ["Flag.svg"] = Flag }, library =>
    {
        // The tint takes away the blue channel, so red stays red and blue turns black.
        var pixel = Paint(context => library.FindSprite("Flag")!.DrawSliced(context, Whole, new Rgba(1, 1, 0)));

        Assert.Equal(SKColors.Red, pixel(5, 95));
        // Stretched as a whole, the red would reach the middle and cover this pixel and the next;
        // sliced, its corner stays 10 wide and 10 high.
        Assert.Equal(SKColors.Black, pixel(30, 95));
        Assert.Equal(SKColors.Black, pixel(5, 70));
    });

    [Theory]
    [InlineData("Bad.svg", "<svg", "Bad.svg")]
    [InlineData("all.sprites", "\nBad = Nowhere", "all.sprites:2")]
    [InlineData("all.sprites", "Bad = Bad", "all.sprites:1")]
    public void AMalformedSpriteIsNamedAndSkipped(string file, string text, string place) => WithAssets(new() { [file] = text }, library =>
    {
        var bad = library.FindSprite("Bad")!;
        // Finding a malformed sprite logs nothing yet, so this must be checked before the draw,
        // after which a fault is waiting to be taken.
        Assert.Empty(Faults);

        Assert.Equal(0, Paint(context => bad.Draw(context, Whole, Rgba.White))(50, 50).Alpha);
        Assert.Equal(Vector2.Zero, bad.Size);
        Assert.StartsWith(place, TakeFault());
        // Looking for faults returns the same place that was logged.
        Assert.Equal(place, Assert.Single(library.FindFaults()).Place);
    });

    /// <summary>Every sprite's recipe is kept for the whole run: what many of them name is kept once.</summary>
    [Fact]
    public void AliasesKeepEachPathAndOptionOnce() => WithAssets(new() { ["Flag.svg"] = Flag, ["all.sprites"] = "Red{A,B} = Flag flip\nBlue = RedA flip" }, library =>
    {
        var (flag, a, b, blue) = (library.FindSprite("Flag")!, library.FindSprite("RedA")!, library.FindSprite("RedB")!, library.FindSprite("Blue")!);

        // Same compares references, so an equal path held as a second string would fail.
        Assert.Same(flag.Path, a.Recipe.Source);
        Assert.Same(a.Recipe.Source, b.Recipe.Source);
        Assert.Same(a.Path, blue.Recipe.Source);
        // The option is written on two lines of the file, yet both recipes must hold one object.
        Assert.Same(a.Recipe.Options[0], blue.Recipe.Options[0]);
        // A drawing's place is its file alone; an alias adds its line.
        Assert.Equal(("Flag.svg", "all.sprites:2"), (flag.Recipe.Place, blue.Recipe.Place));
    });

    private static string Svg(string attributes, string body) => $"""<svg xmlns="http://www.w3.org/2000/svg" {attributes}>{body}</svg>""";
}
