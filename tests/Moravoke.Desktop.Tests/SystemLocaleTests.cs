namespace Moravoke.Desktop.Tests;

public sealed class SystemLocaleTests
{
    /// <summary>
    /// The language that the locale environment names, as the system's culture named it before the game read the environment
    /// itself: the first of the three that is set holds, even when empty, and a language that the game does not offer reads as
    /// English. A locale with a space in it made the runtime end at its start, where it looked for a culture of that name.
    /// </summary>
    [Theory]
    [InlineData("ko_KR.UTF-8", null, null, "ko")]
    [InlineData(null, null, "ja_JP", "ja")]
    [InlineData(null, null, "zh_TW", "en")]
    [InlineData(null, null, "zh_HK", "en")]
    [InlineData(null, null, "zh_CN.UTF-8", "en")]
    [InlineData(null, null, "C", "en")]
    [InlineData(null, null, "POSIX", "en")]
    [InlineData(null, null, "C.UTF-8", "en")]
    [InlineData(null, null, null, "en")]
    [InlineData(null, null, "en_US@euro", "en")]
    [InlineData(null, null, "sr_RS@latin", "en")]
    [InlineData(null, null, "KO_kr", "ko")]
    [InlineData(null, null, "ko KR", "ko")]
    [InlineData("ja_JP", "en_GB", "ko_KR", "ja")]
    [InlineData(null, "ja_JP.eucJP", "ko_KR", "ja")]
    [InlineData("", "ja_JP", "ko_KR", "en")]
    [InlineData(null, "C", "ko_KR.UTF-8", "en")]
    public void TheFirstLocaleVariableThatIsSetNamesTheLanguage(string? all, string? messages, string? lang, string language)
    {
        var environment = new Dictionary<string, string?> { ["LC_ALL"] = all, ["LC_MESSAGES"] = messages, ["LANG"] = lang, ["LC_CTYPE"] = "ko_KR" };
        Assert.Equal(language, SystemLocale.FromEnvironment(name => environment.GetValueOrDefault(name)));
    }
}
