namespace Moravoke.Engine.Tests;

public sealed class ArtCacheTests : ArtTest
{
    private static readonly Dictionary<string, string> Files = new()
    {
        ["Half.svg"] = """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 8 8" style="--main:#f00">
              <rect width="4" height="8" fill="var(--main)"/><rect x="4" width="4" height="8" fill="#00f"/>
            </svg>
            """,
        ["more.sprites"] = "Mirrored = Half main=#0f0 flip",
    };

    /// <summary>A closed screen's art is let go, but what it showed is kept, and a new size is drawn as before, colours and all.</summary>
    [Theory]
    [InlineData("Half", 0xffff0000, 0xff0000ff)]
    [InlineData("Mirrored", 0xff0000ff, 0xff00ff00)]
    public void ADrawingNotShownIsLetGoAndPaintedAgainWhenANewSizeIsWanted(string path, uint left, uint right) => WithAssets(Files, library =>
    {
        var (artwork, surface) = (library.FindSprite(path)!.Art!.Artwork, new Recorder());
        var shown = artwork.At(10, surface)!;

        ArtCache.Sweep(paintedSince: ArtCache.Now);
        Assert.True(artwork.IsHeld);
        ArtCache.Sweep(paintedSince: ArtCache.Now + 1);
        Assert.False(artwork.IsHeld);
        Assert.Same(shown, artwork.At(10, surface));

        var larger = artwork.At(20, surface)!;
        Assert.True(artwork.IsHeld);
        Assert.Equal((true, left, right), (larger.Width > shown.Width, larger.Pixels[0], larger.Pixels[^1]));
    });

    /// <summary>Art that stays in sight at one size keeps its bitmap, but needs its drawing no more than a closed screen's art.</summary>
    [Fact]
    public void ADrawingShownOnlyFromItsBitmapIsLetGo() => WithAssets(Files, library =>
    {
        var (artwork, surface) = (library.FindSprite("Half")!.Art!.Artwork, new Recorder());
        var shown = artwork.At(10, surface)!;
        ArtCache.FrameDrawn();

        Assert.Same(shown, artwork.At(10, surface));
        ArtCache.Sweep(paintedSince: ArtCache.Now);
        Assert.False(artwork.IsHeld);
        Assert.Same(shown, artwork.At(10, surface));
    });
}
