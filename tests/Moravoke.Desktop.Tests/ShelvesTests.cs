namespace Moravoke.Desktop.Tests;

public sealed class ShelvesTests
{
    /// <summary>
    /// Art of many heights, as a fight's figures and numbers are, fills most of a page before it is full: a shelf of its own for
    /// each height of art left most of the page's rows empty, and the atlas was emptied again and again in battle.
    /// </summary>
    [Fact]
    public void RectanglesOfManyHeightsFillMostOfAPage()
    {
        var (shelves, random, area, refused) = (new Shelves(1024), new Random(7), 0, 0);
        var taken = new List<Slot>();
        while (refused < 50)
        {
            var (width, height) = (random.Next(10, 120), random.Next(10, 170));
            if (shelves.Take(width, height) is not { } slot)
            {
                refused++;
                continue;
            }

            Assert.True(slot.Width >= width && slot.Height >= height);
            taken.Add(slot);
            area += width * height;
        }

        // With a shelf for each height of art, about 40 % was filled.
        Assert.InRange(area, 0.7 * 1024 * 1024, 1024 * 1024);
        Assert.All(taken, slot => Assert.InRange(slot.X + slot.Width, slot.Width, 1024));
        Assert.DoesNotContain(taken.SelectMany((one, i) => taken.Skip(i + 1), (one, other) => (one, other)), pair => Overlap(pair.one, pair.other));
    }

    [Theory]
    [InlineData(40, 38, true)] // a little lower fits where it gave way
    [InlineData(40, 24, false)] // much lower would waste the room: it takes a shelf of its height
    [InlineData(16, 24, false)] // taller never fits
    public void RoomGivenBackIsTakenByWhatFitsItWell(int givenHeight, int height, bool takesIt)
    {
        var shelves = new Shelves(256);
        var given = shelves.Take(60, givenHeight)!.Value;
        shelves.Take(60, givenHeight);
        shelves.Give(given);

        var slot = shelves.Take(50, height)!.Value;
        Assert.Equal(takesIt, slot == given);
        Assert.True(slot.Height >= height);
    }

    private static bool Overlap(Slot a, Slot b) =>
        a.X < b.X + b.Width && b.X < a.X + a.Width && a.Y < b.Y + b.Height && b.Y < a.Y + a.Height;
}
