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

    /// <summary>
    /// As a fight's art comes and goes, room given back at a shelf's end, and whole shelves, serve art of other sizes: shelves kept
    /// at the height of art long gone made a new page of the atlas while a third to a half of the last one was free.
    /// </summary>
    [Fact]
    public void RoomGivenBackInAnyOrderServesAnySizeAndAllOfItComesBack()
    {
        var (shelves, random) = (new Shelves(512), new Random(11));
        var live = new List<Slot>();
        for (var step = 0; step < 20_000; step++)
        {
            if (live.Count > 0 && random.Next(3) == 0)
            {
                var at = random.Next(live.Count);
                shelves.Give(live[at]);
                live.RemoveAt(at);
            }
            else if (shelves.Take(random.Next(4, 200), random.Next(4, step < 10_000 ? 40 : 170)) is { } slot)
            {
                Assert.DoesNotContain(live, other => Overlap(slot, other));
                Assert.True(slot.X + slot.Width <= 512 && slot.Y + slot.Height <= 512);
                live.Add(slot);
            }

            Assert.Equal(512L * 512 - live.Sum(slot => (long)slot.Width * slot.Height), shelves.Room);
        }

        foreach (var slot in live)
            shelves.Give(slot);
        Assert.Equal(new Slot(0, 0, 512, 512), shelves.Take(512, 512));
    }

    [Fact]
    public void AShelfGivenBackWholeTakesOtherHeights()
    {
        var shelves = new Shelves(256);
        var low = shelves.Take(200, 40)!.Value;
        var high = shelves.Take(200, 100)!.Value;
        shelves.Give(low);

        // Narrower room given back is taken in part, and the rest stays room.
        Assert.Equal(new Slot(0, 0, 100, 16), shelves.Take(100, 16));
        Assert.Equal(new Slot(100, 0, 100, 16), shelves.Take(100, 16));
        Assert.Equal(new Slot(0, 16, 256, 24), shelves.Take(256, 20));
        Assert.Equal(high with { X = 200, Width = 56 }, shelves.Take(56, 100));
    }

    private static bool Overlap(Slot a, Slot b) =>
        a.X < b.X + b.Width && b.X < a.X + a.Width && a.Y < b.Y + b.Height && b.Y < a.Y + a.Height;
}
