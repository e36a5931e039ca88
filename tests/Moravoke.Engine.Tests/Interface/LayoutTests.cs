/*
 * Checks the sizes and places that rows, columns, grids and scroll views give their children. The
 * tests build small trees, largely of boxes 100 on a side, lay them out by a Step or a direct
 * call, and compare the result with sums done by hand. Several then change something and Step
 * again, which is when a shown layout follows.
 */
namespace Moravoke.Engine.Tests;

public sealed class LayoutTests : EngineTest
{
    [Fact]
    public void A_hidden_tree_can_be_measured_with_nested_fitting()
    {
        var text = new Label("Text", "one two") { FontSize = 40, Wrap = true, FitHeight = true };
        var grid = new GridLayout("Grid") { Columns = 2, CellSize = new(30), Spacing = 10, FitHeight = true }
            .With(Box(), Box(), Box(), Box().Hidden());
        var popup = new ColumnLayout("Popup") { Stretch = true, FitHeight = true, Padding = 5 }.Wide(110)
            .With(text, grid, Box().Hidden()).Hidden();
        Ui(popup);

        popup.Node.RebuildLayout();
        Assert.Equal(new(100, 100), text.Node.Size);
        // The text is two lines of 50, and the grid two rows of 30 with 10 between. The popup's
        // hidden box would add 100.
        Assert.Equal(5 + 100 + 70 + 5, popup.Node.Height);
    }

    [Fact]
    public void A_shown_layout_follows_its_children_until_it_is_switched_off()
    {
        var (first, middle, last) = (Box(), Box().Growing(), Box());
        var row = new RowLayout("Row") { Spacing = 10 }.Sized(500, 100).With(first, middle, last);
        Ui(row);
        Step();
        // 500 less two boxes and two gaps leaves 280. Positions count from the row's centre, so
        // the last box, centred at 450, is at 200.
        Assert.Equal((280, 200), (middle.Width, last.LocalPosition.X));

        first.Destroy();
        Step();
        Assert.Equal(390, middle.Width);

        row.Enabled = false;
        // A row still at work would widen middle to 500.
        last.Active = false;
        Step();
        Assert.Equal(390, middle.Width);
    }

    [Fact]
    public void A_change_deep_inside_resizes_every_layout_above_it()
    {
        var label = new Label("Text", "a") { FontSize = 40, FitHeight = true };
        var outer = new ColumnLayout("Outer") { FitHeight = true }.With(new ColumnLayout("Inner") { FitHeight = true }.With(label));
        Ui(outer);
        Step();
        label.Text = "a\nb\nc";
        Step();
        Assert.Equal(150, outer.Node.Height);
    }

    [Fact]
    public void A_layout_inside_plain_nodes_hears_of_a_resize_after_a_fitting_above_it()
    {
        var growing = Box().Growing();
        var frame = Box().With(new RowLayout("Row").Fill().With(growing));
        Ui(new ColumnLayout("Popup") { FitHeight = true }.With(Box().With(frame)));
        Step();
        frame.Width = 300;
        Step();
        Assert.Equal(300, growing.Width);
    }

    [Fact]
    public void A_list_that_has_just_come_into_sight_scrolls_to_an_item_by_its_true_size()
    {
        var items = Enumerable.Range(0, 20).Select(_ => Box()).ToArray();
        var list = new ScrollView("List", new ColumnLayout("Items") { FitHeight = true }.With(items)).Growing();
        var panel = new ColumnLayout("Panel") { Stretch = true }.Sized(300, 1000).With(Box(), list).Hidden();
        Ui(panel);
        Step();

        panel.Node.Active = true;
        // No frame has passed since the panel was shown, so ScrollTo must see to the layout
        // itself. Centring item 0 would give 50 - 450, which is held to 0.
        list.ScrollTo(items[0]);
        Assert.Equal(0, list.Offset);
        Assert.True(list.Placed);

        list.ScrollTo(items[10]);
        Assert.Equal(10 * 100 + 50 - 900 / 2, list.Offset);
    }

    private static Node Box() => new Node("Box").Sized(100);
}
