namespace Moravoke.Engine.Tests;

public sealed class LabelTests : EngineTest
{
    [Theory]
    [InlineData("a <color=#ff0000>b <color=#00ff0080>c</color></color>", false, "a b c")]
    [InlineData("1 < 2 <color=nonsense>", false, "1 < 2 <color=nonsense>")]
    [InlineData("<color=#ff0000>b</color>", true, "<color=#ff0000>b</color>")]
    public void Only_well_formed_tags_outside_escaped_text_are_markup(string text, bool escape, string reads) =>
        Assert.Equal(reads, new Label("Text", escape ? RichText.Escape(text) : text).PlainText);

    [Theory]
    [InlineData("一二三四五六", 2)]
    [InlineData("一二三。四五六", 3)]
    [InlineData("가나 다라 마바", 3)]
    public void Lines_break_where_the_script_allows(string text, int lines)
    {
        var label = new Label("Text", text) { FontSize = 40, Wrap = true, FitHeight = true }.Wide(125);
        Assert.Equal(lines * 50, label.PreferredSize.Y);
    }

    [Fact]
    public void A_long_text_shrinks_and_past_its_smallest_size_says_that_it_overflows()
    {
        var label = new Label("Text", "一二三四五") { FontSize = 50 }.Sized(200, 60);
        Assert.InRange(label.PreferredSize.X, 185, 200);
        Assert.False(label.Overflows);

        label.Text = "一二三四五六七";
        Assert.True(label.Overflows);
    }
}
