using System.Globalization;
using Moravoke.Engine;

namespace Moravoke.Desktop.Tests;

/// <summary>A fan may join an earlier draw only past what does not touch it, or the picture changes.</summary>
public sealed class DrawOrderTests
{
    private static Rect Box(float left, float top, float side = 20) => new(new(left, top), new(side, side));

    /// <summary>Each fan as a page ('a' or 'b') and the left edge of its box, laid along one row; the draws that they go into.</summary>
    [Theory]
    [InlineData("a0 b40 a80 b120", "0 1 0 1")]
    [InlineData("a0 b10 a20", "0 1 2")]
    [InlineData("a0 b100 a10 b110", "0 1 0 1")]
    [InlineData("a0 b10 a100 b110", "0 1 0 1")]
    [InlineData("a0 a10 b5 a200", "0 0 1 0")]
    [InlineData("b0 a5 b200 a300 b305", "0 1 0 1 2")]
    [InlineData("a0 b20 a40 b60", "0 1 0 1")] // neighbours that share cells, but no pixel
    [InlineData("a0 b19.6 a39", "0 1 2")] // the pixel from 39 to 40 has its centre in both
    public void A_fan_goes_into_the_newest_draw_of_its_page_that_nothing_laid_since_lies_under(string fans, string draws)
    {
        var order = new DrawOrder<char>();
        order.Reset(480, 320);
        var placed = fans.Split(' ').Select(fan => order.Place(fan[0], Box(float.Parse(fan[1..], CultureInfo.InvariantCulture), 0)));
        Assert.Equal(draws, string.Join(' ', placed));
    }

    /// <summary>
    /// As above, where a capital is a fan that may go into a draw of its small letter too, as art laid texel for pixel may be
    /// filtered: into one of its own where it can, else into one of the other, and only failing both into a new one of its own.
    /// </summary>
    [Theory]
    [InlineData("a0 A100", "0 0")]
    [InlineData("a0 b10 A20", "0 1 2")]
    [InlineData("A0 a100 A200", "0 1 0")]
    [InlineData("A0 a100 b300 A310 a400", "0 1 2 3 1")]
    public void A_fan_that_may_be_drawn_two_ways_takes_a_new_draw_only_when_neither_can_take_it(string fans, string draws)
    {
        var order = new DrawOrder<char>();
        order.Reset(480, 320);
        var placed = fans.Split(' ').Select(fan =>
            order.Place(fan[0], Box(float.Parse(fan[1..], CultureInfo.InvariantCulture), 0), char.IsUpper(fan[0]) ? char.ToLowerInvariant(fan[0]) : null));
        Assert.Equal(draws, string.Join(' ', placed));
    }

    [Fact]
    public void Cells_tell_overlap_across_rows_and_the_window_edge_and_a_new_frame_forgets_the_last()
    {
        var order = new DrawOrder<char>();
        order.Reset(100, 100);
        Assert.Equal(0, order.Place('a', Box(0, 0)));
        Assert.Equal(1, order.Place('b', Box(0, 50)));

        // Below the first, and partly off the window: it still lies under the second.
        Assert.Equal(2, order.Place('a', new(new(-30, 40), new(60, 200))));
        Assert.Equal(3, order.Count);
        Assert.Equal(['a', 'b', 'a'], Enumerable.Range(0, order.Count).Select(draw => order[draw]));

        order.Reset(100, 100);
        Assert.Equal(0, order.Place('b', Box(0, 50)));
        Assert.Equal(1, order.Count);
    }

    /// <summary>
    /// A crowd of fans of three pages, strewn over a window on whole pixels against the rule itself: each goes into the newest
    /// draw of its page unless a fan in a later draw shares a pixel with it, else into a new one. Many share cells without a pixel,
    /// and a draw's fans lie far apart, so the draws' own boxes often overlap a fan that none of their fans touch.
    /// </summary>
    [Fact]
    public void A_crowd_of_fans_goes_into_the_draws_that_their_pixels_allow()
    {
        var random = new Random(47);
        var order = new DrawOrder<char>();
        for (var frame = 0; frame < 20; frame++)
        {
            order.Reset(320, 240);
            List<(char Page, int Left, int Top, int Width, int Height, int Draw)> placed = [];
            List<char> draws = [];
            for (var i = 0; i < 150; i++)
            {
                var (width, height) = (random.Next(1, 40), random.Next(1, 40));
                var (page, left, top) = ((char)('a' + random.Next(3)), random.Next(0, 320 - width), random.Next(0, 240 - height));
                var newest = draws.LastIndexOf(page);
                var under = newest < 0 || placed.Exists(other => other.Draw > newest
                    && other.Left < left + width && left < other.Left + other.Width && other.Top < top + height && top < other.Top + other.Height);
                var draw = under ? draws.Count : newest;
                if (under)
                    draws.Add(page);
                placed.Add((page, left, top, width, height, draw));
                Assert.Equal(draw, order.Place(page, new(new(left, top), new(width, height))));
            }
        }
    }
}
