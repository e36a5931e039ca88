using Moravoke.Dev;

namespace Moravoke.Game.Tests;

/// <summary>The word check holds the Traditional Chinese column to Traditional characters and to the words that Taiwan uses.</summary>
public class TraditionalFormsTests
{
    [Theory]
    [InlineData("開啟寶箱後，請到信箱領取。", null)]
    [InlineData("游過台下，雲後面", null)] // Traditional characters that Simplified writes too
    [InlineData("開启寶箱", "the Simplified or Japanese form 启")]
    [InlineData("戰鬥的声音", "the Simplified or Japanese form 声")] // the Japanese form as well
    [InlineData("已購買！請到郵箱領取。", "the Mainland word 郵箱")]
    public void ATraditionalTextWritesNoFormOfAnotherScriptOrPlace(string text, string? fault) =>
        Assert.Equal(fault, WordTablesRule.ForeignForm(text));
}
