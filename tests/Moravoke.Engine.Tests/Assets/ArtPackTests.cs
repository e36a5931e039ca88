/*
 * Checks that a library reading drawings from a pack paints what one reading the source files
 * does, and falls back to those files when the pack is of no use. Both tests write a pack from the
 * same temporary folder, open libraries with and without it, and compare them pixel by pixel
 * through the Pixels overloads, which end in ArtTest's Paint. Notes gathers what is logged
 * meanwhile, since a fallback can be told from a pack that was used only by its message.
 */
using SkiaSharp;

namespace Moravoke.Engine.Tests;

public sealed class ArtPackTests : ArtTest
{
    private static readonly Rect Whole = new(Vector2.Zero, new(Side));

    // Something of each thing that the house style spells out: a gradient, a shaded rim, an outline, a borrowed part and sprite,
    // palettes, a flip, a slice, a figure's portrait, and a figure that draws a sprite in colours of its own.
    private static readonly Dictionary<string, string> Sources = new()
    {
        ["Sprite/Gem.svg"] = Svg(
            """viewBox="-50 -50 100 100" style="--main:#e33" data-slice="20" """,
            """
            <defs><linearGradient id="sky" x2="0" y2="1"><stop offset="0" stop-color="#8cf"/><stop offset="1" stop-color="#fff"/></linearGradient></defs>
            <rect x="-50" y="-50" width="100" height="50" fill="url(#sky)"/>
            <circle class="ink shade" cx="-10" r="30" fill="var(--main)"/>
            <path class="line" d="M20 30L45 45"/>
            """),
        ["Sprite/parts.svg"] = Svg("", """<circle id="dot" r="6"/>"""),
        ["Sprite/Ring.svg"] = Svg(
            """viewBox="0 0 60 60" """,
            """<use href="Sprite/Gem/A" x="20" y="20" width="40" data-palette="main=#3cf"/><use href="#dot" x="45" y="45" fill="#f0f"/>"""),
        ["Sprite/all.palettes"] = "grade.A main=#3c3",
        ["Sprite/all.sprites"] = """
            Gem/A = Sprite/Gem grade.A
            Back = Sprite/Gem/A flip
            Portrait = Skeleton/Post skin=Green
            """,
        ["Skeleton/post.fig"] = """
            figure Post top=#f00
              part body | box top -20 -80 40 40 | sprite Sprite/Gem 0 -20 40 main=top
              skin Green top=#0f0
            """,
    };

    [Fact]
    public void APackedDrawingPaintsAsItsSourceDoes() => WithFolder(Sources, folder =>
    {
        using var pack = new PackFile();
        var (drawings, faults) = new AssetLibrary(folder).WritePack(pack.Path);
        Assert.Empty(faults);
        Assert.True(drawings >= 7, $"only {drawings} drawings");

        // Listening starts before the libraries are made, so that a message logged while a pack is
        // opened is caught too.
        using var notes = new Notes();
        AssetLibrary read = new(folder), packed = new(folder, pack.Path);
        foreach (var sprite in read.Sprites)
        {
            var fromPack = packed.FindSprite(sprite.Path)!;
            Assert.Equal((sprite.Size, sprite.Border), (fromPack.Size, fromPack.Border));
            Assert.Equal(Shown(Pixels(sprite)), Pixels(fromPack));
        }

        // The figure draws Sprite/Gem with main taken from its own top colour, so each skin needs
        // the gem in another colour: #f00 by default, #0f0 for Green.
        foreach (var skin in new[] { FigureData.DefaultSkin, "Green" })
            Assert.Equal(Shown(Pixels(read, skin)), Pixels(packed, skin));
        // Equal pixels alone would also come from a library that had quietly gone back to the
        // sources; silence shows that it did not.
        Assert.Empty(notes);
    });

    [Theory]
    [InlineData("a source changed", "made from other sources")]
    [InlineData("cut short", "cannot be read")]
    [InlineData("no pack", "cannot be read")]
    [InlineData("without the drawing", "lacks a drawing of Sprite/Gem")]
    public void WhatThePackCannotGiveIsReadFromTheSources(string damage, string note) => WithFolder(Sources, folder =>
    {
        using var pack = new PackFile();
        var library = new AssetLibrary(folder);
        library.WritePack(pack.Path);
        switch (damage)
        {
            // The gem turns from #e33 to #33e after the pack was written, so a drawing still taken
            // from the pack would differ from the expected pixels below.
            case "a source changed": File.WriteAllText(Path.Combine(folder, "Sprite/Gem.svg"), Sources["Sprite/Gem.svg"].Replace("#e33", "#33e")); break;
            case "cut short": File.WriteAllBytes(pack.Path, File.ReadAllBytes(pack.Path)[..40]); break;
            case "no pack": File.WriteAllText(pack.Path, Sources["Sprite/Gem.svg"]); break;
            // The stamp matches the sources, so the pack is accepted as a whole and only the
            // lookup of the drawing fails.
            case "without the drawing": ArtPack.Write(pack.Path, library.SourceStamp(), new Dictionary<ulong, (SKRect, SliceBorder, byte[])>()); break;
        }

        using var notes = new Notes();
        var gem = new AssetLibrary(folder, pack.Path).FindSprite("Sprite/Gem")!;
        Assert.Equal(Pixels(new AssetLibrary(folder).FindSprite("Sprite/Gem")!), Pixels(gem));
        // Exactly one message may come from opening, finding and painting together.
        Assert.Contains(note, Assert.Single(notes));
    });

    /// <summary>
    /// Passes the pixels through once one of them is seen to be painted; otherwise two blank
    /// pictures would count as equal.
    /// </summary>
    private static SKColor[] Shown(SKColor[] pixels)
    {
        Assert.Contains(pixels, pixel => pixel.Alpha > 0);
        return pixels;
    }

    private static SKColor[] Pixels(Sprite sprite) => Pixels(context => sprite.Draw(context, Whole, Rgba.White));

    private static SKColor[] Pixels(AssetLibrary library, string skin)
    {
        var pose = new FigurePose(library.FindFigure("Skeleton/Post")!);
        pose.TrySetSkin(skin);
        pose.Apply(default);
        return Pixels(context => pose.Draw(context.Within(Matrix3x2.CreateTranslation(50, 10)), Rgba.White));
    }

    private static SKColor[] Pixels(Action<DrawContext> draw)
    {
        var pixel = Paint(draw);
        // Rows run from the bottom up, as Paint's reader counts y: index 205 is x 5, y 2.
        return [.. Enumerable.Range(0, Side * Side).Select(index => pixel(index % Side, index / Side))];
    }

    private static string Svg(string attributes, string body) => $"""<svg xmlns="http://www.w3.org/2000/svg" {attributes}>{body}</svg>""";

    private sealed class PackFile : IDisposable
    {
        /// <summary>
        /// GetTempFileName creates the file at once, so WritePack writes over an empty one.
        /// </summary>
        public string Path { get; } = System.IO.Path.GetTempFileName();

        public void Dispose() => File.Delete(Path);
    }

    /// <summary>What is logged while it is kept.</summary>
    private sealed class Notes : List<string>, IDisposable
    {
        public Notes() => Log.Written += Note;

        /// <summary>
        /// Without this the list would go on receiving messages from later tests.
        /// </summary>
        public void Dispose() => Log.Written -= Note;

        private void Note(LogEntry entry) => Add(entry.Message);
    }
}
