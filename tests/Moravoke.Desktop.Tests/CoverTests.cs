using Moravoke.Engine;

namespace Moravoke.Desktop.Tests;

/// <summary>What is left out of a frame must be wholly under what covers it, or the picture loses something.</summary>
public sealed class CoverTests
{
    private static Rect Box(float left, float top, float width, float height) => new(new(left, top), new(width, height));

    [Theory]
    [InlineData(10, 10, 80, 80, true)]
    [InlineData(0, 0, 100, 100, true)]
    [InlineData(0, 0, 101, 100, false)]
    [InlineData(95, 40, 20, 20, false)]
    [InlineData(50, 50, 0, 10, true)]
    [InlineData(600, 50, 10, 10, true)]
    public void An_area_is_hidden_only_when_every_cell_that_it_touches_is_covered(float left, float top, float width, float height, bool hidden)
    {
        var cover = new Cover();
        cover.Reset(480, 320);
        cover.Add(Box(0, 0, 100, 100));
        Assert.Equal(hidden, cover.Hides(Box(left, top, width, height)));
    }

    /// <summary>Some of an area may be hidden once any cell that it touches is covered, across the words of a row too.</summary>
    [Theory]
    [InlineData(10, 10, 20, 20, true)]
    [InlineData(99, 99, 30, 30, true)]
    [InlineData(100, 0, 30, 30, false)]
    [InlineData(0, 100, 300, 30, false)]
    [InlineData(200, 10, 100, 30, true)]
    [InlineData(400, 0, 200, 300, false)]
    public void Some_of_an_area_may_be_hidden_once_any_cell_that_it_touches_is_covered(float left, float top, float width, float height, bool some)
    {
        var cover = new Cover();
        cover.Reset(480, 320);
        cover.Add(Box(0, 0, 100, 100));
        cover.Add(Box(280, 20, 8, 8));
        Assert.Equal(some, cover.CoversAny(Box(left, top, width, height)));
    }

    [Fact]
    public void A_solid_covers_only_the_cells_wholly_within_it_and_several_together_cover_what_none_covers_alone()
    {
        var cover = new Cover();
        cover.Reset(480, 320);
        cover.Add(Box(1, 1, 30, 30));
        Assert.False(cover.Hides(Box(1, 1, 30, 30)));
        Assert.True(cover.Hides(Box(Cover.Cell, Cover.Cell, 30 - 2 * Cover.Cell, 30 - 2 * Cover.Cell)));

        // Across the words of a row of cells, too.
        cover.Reset(480, 320);
        cover.Add(Box(0, 0, 300, 40));
        cover.Add(Box(280, 0, 200, 40));
        Assert.True(cover.Hides(Box(0, 0, 480, 40)));
        Assert.False(cover.Hides(Box(0, 0, 480, 41)));
    }

    /// <summary>A disc, drawn as a bitmap would be: opaque within, smoothed at its rim, and clear at its corners.</summary>
    private static uint[] Disc(int side, byte inside = 0xFF)
    {
        var pixels = new uint[side * side];
        for (var y = 0; y < side; y++)
        {
            for (var x = 0; x < side; x++)
            {
                var off = MathF.Sqrt(MathF.Pow(x + 0.5f - side / 2f, 2) + MathF.Pow(y + 0.5f - side / 2f, 2)) - side / 2f + 2;
                var alpha = off <= 0 ? inside : off < 2 ? (byte)(inside * (1 - off / 2)) : (byte)0;
                pixels[y * side + x] = (uint)alpha << 24 | 0x102030;
            }
        }

        return pixels;
    }

    [Fact]
    public void The_solid_core_of_a_bitmap_is_opaque_throughout_and_takes_most_of_what_is()
    {
        var pixels = Disc(64);
        var core = SolidCore.Of(pixels, 64, 64);
        Assert.InRange(core.Width * core.Height, 0.35f * 64 * 64, 0.5f * 64 * 64);

        // With the pixel that filtering mixes in on each side.
        for (var y = (int)core.Min.Y - 1; y < core.Max.Y + 1; y++)
        {
            for (var x = (int)core.Min.X - 1; x < core.Max.X + 1; x++)
                Assert.Equal(0xFFu, pixels[y * 64 + x] >> 24);
        }

        Assert.Equal(default, SolidCore.Of(Disc(64, inside: 0xF0), 64, 64));
        Assert.Equal(default, SolidCore.Of(Disc(8), 8, 8));
    }

    /// <summary>Of a round shape, a second core crosses the first, opaque throughout as well, and the two hide more than one.</summary>
    [Fact]
    public void A_second_core_crosses_the_first()
    {
        var pixels = Disc(64);
        var (first, second, _, _) = SolidCore.Cross(pixels, 64, 64);
        Assert.Equal(SolidCore.Of(pixels, 64, 64), first);
        var overlap = first.Intersect(second);
        var added = second.Width * second.Height - Math.Max(0, overlap.Width) * Math.Max(0, overlap.Height);
        Assert.InRange(added, 0.05f * 64 * 64, 0.3f * 64 * 64);
        for (var y = (int)second.Min.Y - 1; y < second.Max.Y + 1; y++)
        {
            for (var x = (int)second.Min.X - 1; x < second.Max.X + 1; x++)
                Assert.Equal(0xFFu, pixels[y * 64 + x] >> 24);
        }

        // A square has nothing to add to the whole of itself.
        var square = Enumerable.Repeat(0xFF102030u, 32 * 32).ToArray();
        Assert.Equal(default, SolidCore.Cross(square, 32, 32).Second);
    }

    /// <summary>
    /// Of hills standing on ground, as a landscape's layer is, the ground is the first core and the hills' solid band above it
    /// another, sharing no row with it; a square has no band besides itself.
    /// </summary>
    [Fact]
    public void Hills_on_their_ground_are_solid_in_bands_that_share_no_row()
    {
        var (across, down) = (240, 90);
        var pixels = new uint[across * down];
        for (var x = 0; x < across; x++)
        {
            // A hill's crest, from 10 pixels down in the middle to 40 at the sides, and the ground's flat top at 60.
            var crest = 10 + 120 * MathF.Pow(x / (float)across - 0.5f, 2);
            for (var y = 0; y < down; y++)
                pixels[y * across + x] = (y >= crest || y >= 60 ? 0xFFu : y >= crest - 1 ? 0x80u : 0u) << 24 | 0x203010;
        }

        var cores = SolidCore.Cross(pixels, across, down);
        Assert.True(cores.Above.Width * cores.Above.Height >= cores.First.Width * cores.First.Height / 8);
        Assert.True(cores.Above.Max.Y <= cores.First.Min.Y);
        Assert.Equal(default, cores.Below);
        foreach (var band in (Rect[])[cores.First, cores.Above])
        {
            for (var y = (int)band.Min.Y - 1; y < band.Max.Y + 1; y++)
            {
                for (var x = (int)band.Min.X - 1; x < band.Max.X + 1; x++)
                    Assert.Equal(0xFFu, pixels[y * across + x] >> 24);
            }
        }

        var square = Enumerable.Repeat(0xFF102030u, 32 * 32).ToArray();
        Assert.Equal((default(Rect), default(Rect)), (SolidCore.Cross(square, 32, 32).Above, SolidCore.Cross(square, 32, 32).Below));
    }

    [Theory]
    [InlineData(0, 1, 1, 1)]
    [InlineData(90, 1, 1, 1)]
    [InlineData(45, 1, 1, 0.5f)]
    [InlineData(0, 3, 1, 1)]
    [InlineData(30, 3, 1, 0.15f)]
    public void The_box_within_a_turned_rectangle_lies_wholly_inside_it(float degrees, float width, float height, float least)
    {
        var turn = Matrix3x2.CreateRotation(degrees * MathF.PI / 180);
        var (across, down) = (Vector2.TransformNormal(new(width, 0), turn), Vector2.TransformNormal(new(0, height), turn));
        var box = GlPainter.Inscribed(new(10, 20), across, down);
        Assert.InRange(box.Width * box.Height, least * 4 * width * height - 0.01f, 4 * width * height + 0.01f);

        var (toAcross, toDown) = (across / across.LengthSquared(), down / down.LengthSquared());
        foreach (var corner in (Vector2[])[box.Min, box.Max, new(box.Min.X, box.Max.Y), new(box.Max.X, box.Min.Y)])
        {
            var offset = corner - new Vector2(10, 20);
            Assert.InRange(Vector2.Dot(offset, toAcross), -1.001f, 1.001f);
            Assert.InRange(Vector2.Dot(offset, toDown), -1.001f, 1.001f);
        }

        Assert.Equal(default, GlPainter.Inscribed(Vector2.Zero, across, across));
    }
}
