/*
 * Scrolls long lists through a small pool of rows and checks which items show and how many rows
 * exist. A row is 180 long with 20 of spacing, so a line takes 200 and a window of 1000 holds
 * five. Row records the item it was last given and counts its fills; InSight reads the items from
 * the rows that overlap the window, and Fills adds up the counts. Most tests use the fixed-size
 * lists, the last one a list with a height for each item.
 */
namespace Moravoke.Game.Tests;

public sealed class RecyclingListTests : GameTest
{
    /// <summary>
    /// Each item equals its own index, so an item seen on screen tells directly which place in the
    /// data it came from.
    /// </summary>
    private static readonly int[] Many = [.. Enumerable.Range(0, 10_000)];

    [Theory]
    [InlineData(1, false)]
    [InlineData(3, false)]
    [InlineData(2, true)]
    public void TenThousandItemsScrollThroughAFixedPool(int perLine, bool horizontal)
    {
        RecyclableScrollView<int> list = horizontal
            ? new RecyclableHorizontalScrollView<int>(() => new Row()) { itemsPerLine = perLine, spacing = 20, margin = 0 }
            : new RecyclableVerticalScrollView<int>(() => new Row()) { itemsPerLine = perLine, spacing = 20, margin = 0 };
        game.Show(list.Sized(1000)).Init(Many);
        game.Wait(0.5);
        var nodes = list.Content.Children.ToArray();
        // Five lines in the window and five spare on either side make 15, times the items per
        // line.
        Assert.Equal(15 * perLine, nodes.Length);

        foreach (var line in new[] { 2, 3000, 2990, 0, 17 })
        {
            list.Offset = line * 200 + 10;
            Assert.Equal(Enumerable.Range(line * perLine, 6 * perLine), InSight(list));
        }

        list.ScrollToItem(Many[^1]);
        Assert.Equal(Many[^1], InSight(list).Last());
        // The same nodes in the same order show that scrolling only moved and refilled rows and
        // created none.
        Assert.Equal(nodes, list.Content.Children);
    }

    /// <summary>The rows kept ready beyond the window are built over the frames after the opening.</summary>
    [Fact]
    public void AListBuiltOverFramesEndsWholeAndAScrollMeanwhileFindsItsRows()
    {
        var list = game.Show(new RecyclableVerticalScrollView<int>(() => new Row()) { spacing = 20, margin = 0 }.Sized(1000));
        list.Init(Many);
        Assert.Equal([0, 1, 2, 3, 4], InSight(list));
        Assert.Equal(5, list.Content.Children.Count);

        // The jump comes while only the five visible rows exist, so the rows built afterwards must
        // gather around the new place and not around the top.
        list.Offset = 3000 * 200 + 10;
        Assert.Equal(Enumerable.Range(3000, 6), InSight(list));
        game.Wait(0.5);
        Assert.Equal(Enumerable.Range(3000, 6), InSight(list));

        // As a pool built at once: five lines either side of the window.
        var rows = list.Node.GetAllBelow<Row>().ToList();
        Assert.Equal(15, rows.Count);
        Assert.Equal(Enumerable.Range(2995, 15), rows.Select(row => row.Item).Order());
        // Position is measured to the middle of a row: 200 for each line before it plus 90, half
        // its length.
        Assert.All(rows, row => Assert.Equal(-(row.Item * 200 + 90), row.Node.AnchoredPosition.Y, 0.01));
    }

    [Fact]
    public void RefillingKeepsThePlaceAndRebuildingStartsAtTheTop()
    {
        var list = game.Show(new RecyclableVerticalScrollView<int>(() => new Row()) { spacing = 20, margin = 0 }.Sized(1000));
        list.Init(Many);
        list.Offset = 100 * 200;
        list.UpdateData([.. Many.Select(item => item + 1)]);
        Assert.Equal([101, 102, 103, 104, 105], InSight(list));

        list.Init([7, 8]);
        Assert.Equal([7, 8], InSight(list));
        list.Init([]);
        Assert.Empty(InSight(list));
    }

    [Fact]
    public void RefillingStraightOntoAnItemFillsEachRowOnce()
    {
        var list = game.Show(new RecyclableVerticalScrollView<int>(() => new Row()) { spacing = 20, margin = 0 }.Sized(1000));
        list.Init(Many);
        int before = Fills(list);
        // The target offset goes in with the data, so rows are filled once, for their final place.
        // Refilling first and scrolling afterwards would fill them twice.
        list.UpdateData(Many, offset: () => list.OffsetShowingLast(5000));
        Assert.Equal(5000, InSight(list).Last());
        Assert.Equal(list.Content.Children.Count, Fills(list) - before);
    }

    [Fact]
    public void RowsOfDifferentHeightsAreRecycledToo()
    {
        var list = game.Show(new UIRecycleViewController<int>(() => new Row(), item => item % 2 == 0 ? 100 : 300) { spacingHeight = 0 });
        list.Sized(1000).InitializeTableView(Many);
        // Two neighbours take 100 + 300 = 400, so this is 150 past the start of item 2000. That
        // item ends at 100, which makes 2001 the first in sight, and the window ends inside 2005.
        list.Offset = 400 * 1000 + 150;
        Assert.Equal([2001, 2002, 2003, 2004, 2005], InSight(list));
        Assert.InRange(list.Content.Children.Count, 5, 7);
    }

    /// <summary>The items in the window, in reading order.</summary>
    private static IEnumerable<int> InSight(ScrollView list) => list.Node.GetAllBelow<Row>()
        .Where(row => row.Node.Active && row.Node.ScreenRect.Inflate(-1).Overlaps(list.Node.ScreenRect))
        .OrderBy(row => row.Node.AnchoredPosition is var at && list.IsHorizontal ? (at.X, -at.Y) : (-at.Y, at.X))
        .Select(row => row.Item);

    private static int Fills(ScrollView list) => list.Node.GetAllBelow<Row>().Sum(row => row.Fills);

    private sealed class Row : RecyclableScrollSlot<int>
    {
        public Row() : base("Row") => this.Sized(180);

        public int Item { get; private set; }

        public int Fills { get; private set; }

        /// <summary>
        /// Counting every call, even one with unchanged data, is what exposes a needless refill.
        /// </summary>
        public override void UpdateSlot(int data) => (Item, Fills) = (data, Fills + 1);
    }
}
