using Moravoke.Dev;

namespace Moravoke.Game.Tests;

/// <summary>The word check holds the English and Japanese texts to the premium currency's own name.</summary>
public class CurrencyNameTests
{
    [Theory]
    [InlineData("Founding a guild takes 30,000 diamonds.", "Diamond", null)]
    [InlineData("Founding a guild takes 30,000 jewels.", "Diamond", "jewels")]
    [InlineData("Jewel Pass", "Diamond", "Jewel")]
    [InlineData("Opens the Diamond Pass.", "Jewel", "Diamond")]
    [InlineData("A jeweller's shop", "Diamond", null)] // a longer word is not the name
    [InlineData("ギルド設立にはダイヤ30,000個が必要です。", "ダイヤ", null)]
    [InlineData("ギルド設立には宝石30,000個が必要です。", "ダイヤ", "宝石")]
    [InlineData("宝石パス", "ダイヤ", "宝石")]
    public void AnEnglishTextNamesThePremiumCurrencyOnlyByItsOwnName(string text, string currencyName, string? other) =>
        Assert.Equal(other, WordTablesRule.OtherCurrencyName(text, currencyName));
}
