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
    [InlineData("をゲームを", 3)] // a katakana word holds together
    [InlineData("가나 다라 마바", 3)]
    public void Lines_break_where_the_script_allows(string text, int lines)
    {
        var label = new Label("Text", text) { FontSize = 40, Wrap = true, FitHeight = true }.Wide(125);
        Assert.Equal(lines * 50, label.PreferredSize.Y);
    }

    /// <summary>Six letters to a line, against an edge: Japanese ends a line where a phrase ends, if that fills most of it.</summary>
    [Theory]
    [InlineData("あいうえの漢字漢字", 200)] // after the particle, not inside the word after it
    [InlineData("漢字漢字、かなかな", 200)] // after a comma, whatever follows
    [InlineData("あの漢字漢字漢字漢", 240)] // a phrase that ends too early leaves the line to break where it may
    [InlineData("一二三四五六七八九", 240)]
    public void Japanese_lines_end_where_a_phrase_does(string text, float widest)
    {
        var label = new Label("Text", text) { FontSize = 40, Wrap = true, FitHeight = true, Alignment = new(0, 0.5f) }.Wide(250);
        Assert.Equal(widest, label.PreferredSize.X, 0.01f);
        Assert.Equal(100, label.PreferredSize.Y);
    }

    [Theory]
    [InlineData("一二三四五六七八九十一", 0.5f, 240, 2)] // 6 and 5 rather than 10 and 1
    [InlineData("一二三四五六七八九十一", 0f, 280, 2)] // against an edge, just enough to fill the last line to a third
    [InlineData("一二三四五六七八九十一二三四五六七八九十一二三四五六七八九十一", 0f, 360, 4)] // 9 9 9 4: at 7 a line more
    [InlineData("一二三四五六七八九十一二三四五", 0.5f, 320, 2)]
    [InlineData("一二三四五六七八九十一二三四五", 0f, 400, 2)] // a last line of half the width is left alone
    [InlineData("一二三四五六七八九十一\n一二", 0.5f, 240, 3)] // each paragraph on its own
    [InlineData("一二三四五六七八九十", 0.5f, 400, 1)]
    public void Wrapped_lines_even_out_so_that_nothing_hangs_alone_on_the_last(string text, float across, float width, int lines)
    {
        var label = new Label("Text", text) { FontSize = 40, Wrap = true, FitHeight = true, Alignment = new(across, 0.5f) }.Wide(400);
        Assert.Equal(width, label.PreferredSize.X, 0.01f);
        Assert.Equal(lines * 50, label.PreferredSize.Y);
    }

    /// <summary>A name written together that fits no line breaks where a word of it begins, not inside the word.</summary>
    [Theory]
    [InlineData("GuildArenaDungeon", 10)]
    [InlineData("WorldBossDungeon", 9)]
    [InlineData("Arena Dungeon", 6)] // a space still comes first
    public void A_name_too_long_for_its_line_breaks_between_its_words(string name, int secondLine)
    {
        var label = new Label("Text", name) { FontSize = 40, MinFontSize = 40 }.Sized(260, 120);

        // The caret after a letter stands on that letter's line.
        var lineOf = (int index) => label.CaretPosition(index + 1).Y;
        Assert.Equal(secondLine, Enumerable.Range(0, name.Length).First(index => lineOf(index) != lineOf(0)));
        Assert.False(label.Overflows);
    }

    /// <summary>Chinese and Japanese keep a number on the line of the word that counts it, rather than leaving the word to begin the next.</summary>
    [Theory]
    [InlineData("之後的51名玩家", 3)]
    [InlineData("一二三10分鐘和", 3)]
    [InlineData("一二三四名玩家", 4)] // without a number, wherever the line is full
    public void A_number_holds_to_the_word_it_counts(string text, int secondLine)
    {
        var label = new Label("Text", text) { FontSize = 40, MinFontSize = 40 }.Sized(180, 120);

        var lineOf = (int index) => label.CaretPosition(index + 1).Y;
        Assert.Equal(secondLine, Enumerable.Range(0, text.Length).First(index => lineOf(index) != lineOf(0)));
        Assert.False(label.Overflows);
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
