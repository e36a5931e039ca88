using System.Globalization;
using Moravoke.Engine;

namespace Moravoke.Desktop.Tests;

/// <summary>A large rectangle is cut around what covers it only as far as the pixels that each part leaves out pay for it.</summary>
public sealed class CuttingTests
{
    private static Rect Box(float left, float top, float width, float height) => new(new(left, top), new(width, height));

    /// <summary>
    /// A picture of 400 x 200 pixels under solid rectangles (left, top, width, height; separated by '|'), cut with a rectangle
    /// worth so many pixels: the parts that it is drawn in, and the pixels that they fill. Every pixel that shows is in a part.
    /// </summary>
    [Theory]
    [InlineData("", 320, 1, 80000)] // nothing covers it: drawn whole
    [InlineData("100,0,200,200", 320, 2, 40000)] // a gap worth cutting: a panel across it from top to bottom
    [InlineData("100,0,4,40", 320, 1, 80000)] // a gap of one cell down a few rows, worth less than a rectangle: drawn over
    [InlineData("100,0,4,40", 50, 3, 80000 - 160)] // the same where a rectangle is worth fewer pixels: cut out, its rows a band of their own
    [InlineData("0,0,8,8", 320, 1, 80000)] // a notch in a corner, worth less than the band it would make
    [InlineData("0,0,40,40", 320, 2, 80000 - 1600)] // a larger one, worth it
    [InlineData("100,50,200,100", 320, 4, 80000 - 200 * 96)] // a panel in the middle, less its rim of cells: above it, beside it, below it
    [InlineData("100,50,200,100|0,0,400,200", 320, 0, 0)] // all covered: nothing drawn
    public void A_rectangle_is_cut_only_where_what_it_leaves_out_pays_for_the_parts(string solids, float worth, int count, float fill)
    {
        var cover = new Cover();
        cover.Reset(400, 200);
        foreach (var solid in solids.Split('|', StringSplitOptions.RemoveEmptyEntries))
        {
            var numbers = solid.Split(',').Select(number => float.Parse(number, CultureInfo.InvariantCulture)).ToArray();
            cover.Add(Box(numbers[0], numbers[1], numbers[2], numbers[3]));
        }

        var parts = new List<Rect>();
        var seen = Box(0, 0, 400, 200);
        new Cutting().Cut(cover, 0, 0, 100, 50, seen, worth, parts);
        Assert.Equal(count, parts.Count);
        Assert.Equal(fill, parts.Sum(part => part.Width * part.Height), 1);
        for (var y = 0; y < 200; y += 2)
        {
            for (var x = 0; x < 400; x += 2)
            {
                var pixel = Box(x, y, 1, 1);
                Assert.True(cover.Hides(pixel) || parts.Any(part => part.Intersect(pixel) == pixel), $"({x}, {y}) shows and is not drawn.");
            }
        }

        // The parts lie side by side and within the rectangle.
        Assert.All(parts, part => Assert.Equal(part, part.Intersect(seen)));
        for (var i = 0; i < parts.Count; i++)
        {
            for (var j = i + 1; j < parts.Count; j++)
                Assert.False(parts[i].Intersect(parts[j]) is { Width: > 0, Height: > 0 }, $"{parts[i]} overlaps {parts[j]}.");
        }
    }

    /// <summary>
    /// Columns of art (left, top, right, bottom in the bitmap's pixels; separated by '|') laid at so many window pixels for each
    /// of the bitmap's, with a rectangle worth 320 pixels: neighbours are joined where what their join fills more costs less.
    /// </summary>
    [Theory]
    [InlineData("0,0,16,64|16,0,32,64", 1, "0-32:0-64")] // as tall as each other: nothing to leave out
    [InlineData("0,0,16,64|16,48,32,64", 1, "0-16:0-64|16-32:48-64")] // 768 pixels above the short one: worth a column of its own
    [InlineData("0,0,16,64|16,48,32,64", 0.25f, "0-32:0-64")] // the same, laid at a quarter of the pixels: not
    [InlineData("0,0,16,64|16,60,32,64|32,0,48,64", 0.25f, "0-48:0-64")] // a short one between two tall ones, too small to leave out
    [InlineData("0,0,16,8|16,0,32,64|32,56,48,64", 1, "0-16:0-8|16-32:0-64|32-48:56-64")] // each worth its own
    [InlineData("0,0,16,8|16,0,32,64|32,40,48,64", 0.4f, "0-16:0-8|16-48:0-64")] // the join that costs least first, and then no more
    public void Columns_of_art_are_joined_where_leaving_out_what_lies_between_them_costs_more_than_it_saves(string columns, float pixelsEach, string joined)
    {
        var rects = columns.Split('|').Select(column => column.Split(',').Select(number => float.Parse(number, CultureInfo.InvariantCulture)).ToArray())
            .Select(numbers => Rect.Between(new(numbers[0], numbers[1]), new(numbers[2], numbers[3]))).ToArray();
        var count = Cutting.JoinColumns(rects, pixelsEach, 320);
        Assert.Equal(joined, string.Join("|", rects[..count].Select(rect => $"{rect.Min.X}-{rect.Max.X}:{rect.Min.Y}-{rect.Max.Y}")));
    }

    /// <summary>A rectangle is worth more pixels where they cost less: those that cover and are not filtered cost least.</summary>
    [Fact]
    public void A_rectangle_is_worth_fewer_pixels_where_each_costs_more()
    {
        var (least, most) = (Cutting.Worth(opaque: false, nearest: false), Cutting.Worth(opaque: true, nearest: true));
        Assert.InRange(Cutting.Worth(opaque: true, nearest: false), least * 1.1f, most / 1.1f);
        Assert.InRange(Cutting.Worth(opaque: false, nearest: true), least * 1.1f, most / 1.1f);
    }
}
