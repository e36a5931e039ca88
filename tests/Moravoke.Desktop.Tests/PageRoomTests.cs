namespace Moravoke.Desktop.Tests;

public sealed class PageRoomTests
{
    /// <summary>
    /// Art of many heights, as a fight's figures and numbers are, fills nearly all of a page before it is full: shelves, each as
    /// tall as the tallest of its art, left half of each page empty in battle while new pages were made.
    /// </summary>
    [Fact]
    public void RectanglesOfManyHeightsFillMostOfAPage()
    {
        var (room, random, area, refused) = (new PageRoom(1024), new Random(7), 0, 0);
        var taken = new List<Slot>();
        while (refused < 50)
        {
            var (width, height) = (random.Next(10, 120), random.Next(10, 170));
            if (room.Take(width, height) is not { } slot)
            {
                refused++;
                continue;
            }

            Assert.True(slot.Width >= width && slot.Height >= height);
            taken.Add(slot);
            area += width * height;
        }

        // With a shelf for each height of art, about 40 % was filled; with shelves of any height, about 75 %.
        Assert.InRange(area, 0.85 * 1024 * 1024, 1024 * 1024);
        Assert.All(taken, slot => Assert.InRange(slot.X + slot.Width, slot.Width, 1024));
        Assert.DoesNotContain(taken.SelectMany((one, i) => taken.Skip(i + 1), (one, other) => (one, other)), pair => Overlap(pair.one, pair.other));
    }

    /// <summary>Tall art stands beside short art, which fills the rows beside it rather than rows of its own under it.</summary>
    [Fact]
    public void TallArtStandsBesideShortArt()
    {
        var room = new PageRoom(256);
        Assert.Equal(new Slot(0, 0, 64, 224), room.Take(62, 221));
        for (var row = 0; row < 7; row++)
        {
            for (var column = 0; column < 6; column++)
                Assert.Equal(new Slot(64 + 32 * column, 32 * row, 32, 32), room.Take(30, 32));
        }

        Assert.Equal(new Slot(0, 224, 256, 32), room.Take(256, 30));
        Assert.Equal(0, room.Free);
        Assert.Null(room.Take(1, 1));
    }

    /// <summary>
    /// As a fight's art comes and goes, room given back anywhere serves art of other sizes: shelves kept at the height of art long
    /// gone made a new page of the atlas while a third to a half of the last one was free.
    /// </summary>
    [Fact]
    public void RoomGivenBackInAnyOrderServesAnySizeAndAllOfItComesBack()
    {
        var (room, random) = (new PageRoom(512), new Random(11));
        var live = new List<Slot>();
        for (var step = 0; step < 20_000; step++)
        {
            if (live.Count > 0 && random.Next(3) == 0)
            {
                var at = random.Next(live.Count);
                room.Give(live[at]);
                live.RemoveAt(at);
            }
            else if (room.Take(random.Next(4, 200), random.Next(4, step < 10_000 ? 40 : 170)) is { } slot)
            {
                Assert.DoesNotContain(live, other => Overlap(slot, other));
                Assert.True(slot.X + slot.Width <= 512 && slot.Y + slot.Height <= 512);
                live.Add(slot);
            }

            Assert.Equal(512L * 512 - live.Sum(slot => (long)slot.Width * slot.Height), room.Free);
        }

        foreach (var slot in live)
            room.Give(slot);
        Assert.Equal(new Slot(0, 0, 512, 512), room.Take(512, 512));
    }

    [Theory]
    [InlineData(0, 10)] // nothing
    [InlineData(257, 10)] // wider than the page
    [InlineData(10, 257)] // taller than the page
    public void WhatCannotFitIsRefused(int width, int height) => Assert.Null(new PageRoom(256).Take(width, height));

    private static bool Overlap(Slot a, Slot b) =>
        a.X < b.X + b.Width && b.X < a.X + a.Width && a.Y < b.Y + b.Height && b.Y < a.Y + a.Height;
}
