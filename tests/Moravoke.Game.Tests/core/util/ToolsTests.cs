/*
 * Checks the enum readers, the name filter and the delayed actions of Tools. The last of these
 * moves time on by hand through Runtime.Step, so nothing waits on a real clock.
 */
namespace Moravoke.Game.Tests;

public class ToolsTests
{
    [Theory]
    [InlineData("Strength", true, true, true)]
    [InlineData("strength", false, true, false)]
    [InlineData("1", false, false, true)]
    [InlineData("999", false, false, false)]
    [InlineData(" Strength", false, false, false)]
    [InlineData("Hp,Strength", false, false, false)]
    public void Enum_text_is_read_strictly(string text, bool exact, bool anyCase, bool converts)
    {
        // Both parsers take names only, while ChangeEnum also takes the number of a defined
        // member: 1 is Strength, but 999 is refused.
        Assert.Equal(exact, Tools.TryParseEnum(text, out StatInfo _));
        Assert.Equal(anyCase, Tools.TryParseEnumIgnore(text, out StatInfo _));
        if (converts)
            Assert.Equal(StatInfo.Strength, Tools.ChangeEnum<StatInfo>(text));
        else
            Assert.Throws<ArgumentException>(() => Tools.ChangeEnum<StatInfo>(text));
    }

    [Fact]
    public void Names_take_letters_and_digits_of_the_game_languages()
    {
        // True means that the name is refused. Hiragana passes and katakana does not, and × and ÷
        // are refused although they lie among the accented Latin letters in Unicode.
        Assert.All(["", "abc1", "Zz", "용사", "ゆうしゃ", "勇者", "Œuvré", "ÀÖØöøÿ"], name => Assert.False(Tools.CheckSpecialChar(name)));
        Assert.All(
            ["a b", "ヒーロー", "a😀", "<b>", "a\n", "abc_1", "[a]", "a\\b", "a^b", "a`b", "2×3", "6÷2"],
            name => Assert.True(Tools.CheckSpecialChar(name), name));
    }

    [Fact]
    public void A_delayed_action_waits_for_a_later_frame_outlives_the_scene_and_can_be_cancelled()
    {
        using var runtime = new Runtime();
        var ran = "";
        Tools.DelayMethod(0, () => ran += "now ");
        Tools.DelayMethod(1, () => ran += "later");
        Tools.DelayMethod(1, () => ran += "never").Cancel();
        Assert.Empty(ran);

        Scenes.Load("Next", _ => { });
        // The first step passes a delay of 0 but not 1; the second brings the time to 1.2.
        runtime.Step(0.6f);
        Assert.Equal("now ", ran);
        runtime.Step(0.6f);
        Assert.Equal("now later", ran);
    }
}
