/*
 * Pins the exact text that numbers, money, stats, durations, dates and phrases take, and which
 * words the language filter stars out. The expected strings depend on Save.gameLanguage, the state
 * that these tests share: the constructor sets it to English, and a test of another language calls
 * Speak before it formats anything. Many calls go straight to WordManager's static methods; others
 * read the word tables, whose texts follow the same setting.
 */
using static Moravoke.Game.UI.WordManager;

namespace Moravoke.Game.Tests;

public sealed class WordManagerTests : GameTest
{
    /// <summary>
    /// xUnit builds a new instance for each case, so a language that one case leaves behind does
    /// not reach the next.
    /// </summary>
    public WordManagerTests() => Speak(Language.English);

    /// <summary>
    /// The full form rounds, halves away from zero, and shows no minus on a zero. The short forms
    /// cut instead: 12345 gives 12.34K, not 12.35K. Yet 999.6 counts as 1,000 before its unit is
    /// chosen, hence 1K. The brief form keeps up to four digits and drops closing zeros (1.2K); the
    /// damage form keeps three (1.20K).
    /// </summary>
    [Theory]
    [InlineData("999", "999", "999", "999")]
    [InlineData("0.5", "1", "1", "1")]
    [InlineData("-0.2", "0", "0", "0")]
    [InlineData("999.6", "1,000", "1K", "1.00K")]
    [InlineData("1200", "1,200", "1.2K", "1.20K")]
    [InlineData("12345", "12,345", "12.34K", "12.3K")]
    [InlineData("123456", "123,456", "123.4K", "123K")]
    [InlineData("1239999", "1,239,999", "1.239M", "1.23M")]
    [InlineData("-1234.4", "-1,234", "-1.23K", "-1.23K")]
    [InlineData("1.23e17", "123,000,000,000,000,000", "123aa", "123aa")]
    public void NumbersAreGroupedOrCutShort(string number, string full, string brief, string damage)
    {
        // Attribute arguments must be constants, so the number travels as text and is parsed here.
        var value = HugeNumber.Parse(number);
        Assert.Equal((full, brief, damage), (GetStringNumber(value), GetSplitStringNumber(value), GetDamageText(value)));
    }

    /// <summary>
    /// Both values exceed a double's range, about 1.8e308. Units go up in thousands and aa stands
    /// for 1e15, so 4.1e400 is 41 times 1e399, which is 128 units after aa: 4 × 26 + 24, or ey.
    /// Past the symbols the exponent itself is written, still a multiple of three.
    /// </summary>
    [Theory]
    [InlineData("4.1e400", "41ey")]
    [InlineData("1.5e3000000001", "15e3000000000")]
    public void NumbersPastADoubleAndPastTheSymbolsStayShort(string number, string expected) =>
        Assert.Equal(expected, GetSplitStringNumber(HugeNumber.Parse(number)));

    /// <summary>
    /// Decimals show on the small value only: 38,092.4 loses its fraction but keeps its grouping,
    /// and the unit letter comes in with the millions.
    /// </summary>
    [Theory]
    [InlineData(4.04, "4.04%")]
    [InlineData(38_092.4, "38,092%")]
    [InlineData(1_250_000, "1.25M%")]
    public void APercentageIsWrittenOutBelowAMillion(double percent, string expected) =>
        Assert.Equal(expected, GetPercentText(percent, useDigit: true));

    [Fact]
    public void DecimalsCurrenciesAndStatsHaveTheirOwnForms()
    {
        Assert.Equal("1,234.50", GetStringNumber(1234.5, 2));
        Assert.Equal("999.40", GetSplitStringNumber(999.4, useDigit: true));
        // The limit of 2 drops the decimals but does not cut into the three digits before the
        // unit.
        Assert.Equal("123K", GetSplitStringNumber(123456, useDigit: true, maxStringLength: 2));
        // Jewels are written out in full where the same amount of coins, below, is cut to 123.4K.
        Assert.Equal("123,456", GetSplitStringMoneyNumber(MoneyManager.Money.Jewel, 123456));
        Assert.Equal("Lv.17,245", GetLevelText(17_245));
        Assert.Equal("123.4K", GetSplitStringMoneyNumber(MoneyManager.Money.Coin, 123456));
        // Percent stats are stored as fractions, so 0.25 reads 25%. A negative one reads 0% here,
        // and a flat stat ignores isPercentValue.
        Assert.Equal("25%", GetSplitStatStringNumber(0.25, StatModType.PercentAdd, isPercentValue: true));
        Assert.Equal("0%", GetSplitStatStringNumber(-3, StatModType.PercentMulti, isPercentValue: true));
        Assert.Equal("5", GetSplitStatStringNumber(5, StatModType.Flat, isPercentValue: true));
    }

    /// <summary>
    /// The parts argument limits how many units are shown, from the largest that is not zero: 7500
    /// s is 2 h 5 min 0 s, and two parts leave out the seconds. The clock form has no place for
    /// days, so 26 hours read 02:00:00 and a whole week 00:00:00.
    /// </summary>
    [Theory]
    [InlineData(59, 2, "59s", "59")]
    [InlineData(3599, 3, "59m 59s", "59:59")]
    [InlineData(7500, 2, "02h 05m", "02:05")]
    [InlineData(93_600, 3, "01d 02h 00m", "02:00:00")]
    [InlineData(7 * 86_400, 3, "07d 00h 00m", "00:00:00")]
    public void DurationsShowTheirLargestUnits(double seconds, int parts, string words, string clock)
    {
        var span = TimeSpan.FromSeconds(seconds);
        Assert.Equal((words, clock), (GetRemainTimeString(span, parts), GetRemainTime(span, parts)));
    }

    /// <summary>A countdown never reads less than is left: a week just begun is a whole week until its first minute has gone.</summary>
    [Theory]
    [InlineData(7 * 86_400 - 0.4, 3, "07d 00h 00m", "00:00:00")]
    [InlineData(7 * 86_400 - 59.9, 3, "07d 00h 00m", "23:59:01")]
    [InlineData(7 * 86_400 - 60, 3, "06d 23h 59m", "23:59:00")]
    [InlineData(93_601, 3, "01d 02h 01m", "02:00:01")]
    [InlineData(93_601, 2, "01d 03h", "02:01")]
    [InlineData(86_399.5, 3, "01d 00h 00m", "24:00:00")]
    [InlineData(3599.2, 2, "01h 00m", "01:00")]
    [InlineData(59.01, 2, "01m 00s", "01:00")]
    [InlineData(0.3, 2, "01s", "01")]
    [InlineData(0, 2, "00s", "00")]
    public void CountdownsRoundUpToTheSmallestUnitThatTheyShow(double seconds, int parts, string words, string clock)
    {
        // Words and clock round up separately, each to its own smallest unit. With 59.9 s gone
        // from a week, the words end in minutes and still read seven days, while the clock ends in
        // seconds and reads 23:59:01. Likewise 93,601 s in two parts gives 27 hours in words, but
        // 02:01 on the clock.
        var span = TimeSpan.FromSeconds(seconds);
        Assert.Equal((words, clock), (GetRemainTimeString(span, parts), GetRemainTime(span, parts)));
    }

    /// <summary>
    /// Elapsed time rounds down where a countdown rounds up: 93,601 s reads 01d 02h 00m here and
    /// 01d 02h 01m there.
    /// </summary>
    [Theory]
    [InlineData(93_601, 3, "01d 02h 00m")]
    [InlineData(86_399.5, 3, "23h 59m 59s")]
    [InlineData(3599.9, 2, "59m 59s")]
    public void ATimeThatHasPassedIsCutToItsUnits(double seconds, int parts, string words) =>
        Assert.Equal(words, GetElapsedTimeString(TimeSpan.FromSeconds(seconds), parts));

    [Theory]
    [InlineData(Language.Korean, "2026. 10. 2. 23:59", "2026. 10. 2. 23:59:59")]
    [InlineData(Language.English, "Oct 2, 2026 23:59", "Oct 2, 2026 23:59:59")]
    [InlineData(Language.Japanese, "2026/10/02 23:59", "2026/10/02 23:59:59")]
    [InlineData(Language.Traditional_Chinese, "2026/10/2 23:59", "2026/10/2 23:59:59")]
    internal void DatesAreWrittenAsTheLanguageWritesThemWhateverTheMachinesCulture(Language language, string minutes, string seconds)
    {
        Speak(language);
        // The last second of a day shows that the form without seconds cuts them off; rounding
        // would move the date to the next day.
        var end = new DateTime(2026, 10, 2, 23, 59, 59);
        // The culture is swapped only while the dates are formatted, so a format that leaned on
        // the machine's culture would show up here.
        using (new CommaDecimalCulture()) Assert.Equal((minutes, seconds), (GetDateString(end), GetDateString(end, seconds: true)));
    }

    [Theory]
    [InlineData(Language.Korean, "2027년 3월 10일", "01일 02시간 00분")]
    [InlineData(Language.English, "2027 / 3 / 10", "01d 02h 00m")]
    [InlineData(Language.Japanese, "2027年3月10日", "1日2時間0分")]
    [InlineData(Language.Simplified_Chinese, "2027年3月10日", "1天2小时0分")]
    [InlineData(Language.Traditional_Chinese, "2027年3月10日", "1天2小時0分")]
    internal void DaysAndSpansAreSpacedAndPaddedOnlyWhereTheLanguageWritesThemSo(Language language, string day, string span)
    {
        Speak(language);
        // The time of 23:59 must not push the day on to the 11th, and 93,600 s is exactly 26
        // hours, so no rounding blurs the padding.
        Assert.Equal((day, span), (GetDayString(new DateTime(2027, 3, 10, 23, 59, 0)), GetRemainTimeString(TimeSpan.FromSeconds(93_600), 3)));
    }

    [Theory]
    [InlineData(Language.Korean, "U등급에서 해금", "2027. 3. 10. 09:00 ~ 2027. 3. 10. 11:30 (UTC+9)")]
    [InlineData(Language.English, "Opens at Grade U", "Mar 10, 2027 09:00 to\nMar 10, 2027 11:30 (UTC+9)")]
    [InlineData(Language.Japanese, "U等級で解放", "2027/03/10 09:00～2027/03/10 11:30 (UTC+9)")]
    [InlineData(Language.Simplified_Chinese, "U级解锁", "2027/3/10 09:00 至 2027/3/10 11:30 (UTC+9)")]
    [InlineData(Language.Traditional_Chinese, "U級解鎖", "2027/3/10 09:00 至 2027/3/10 11:30 (UTC+9)")]
    internal void GradesAndDatesSitInTheirSentencesAsTheLanguageWritesThem(Language language, string gradeRequired, string window)
    {
        Speak(language);
        Assert.Equal(gradeRequired, WordDis.GradeRequire.Text(WordDis.GradeName.Text("U")));
        // Only the last part of the notice is compared, from the line break before the window on,
        // which leaves its opening words free to change.
        using (new CommaDecimalCulture())
            Assert.EndsWith("\n" + window, RemoteConfigManager.MaintenanceNotice(new(2027, 3, 10, 9, 0, 0), new(2027, 3, 10, 11, 30, 0)));
    }

    [Fact]
    public void TextsAndMessageCodesFollowTheSavedLanguage()
    {
        // The phrase holds a function, not a finished text, so the same object reads in Japanese
        // after the switch below. The column index falls back to 0 when the header has no column
        // for the language.
        Phrase owned = new(() => WordDis.NumberOfItem.Text(3));
        Assert.Equal(("Owned: 3", 1), (owned.ToString(), LocalizeTool.GetLanguageIndex(["default", "EN"])));

        Speak(Language.Japanese);
        Assert.Equal(("所持数：3", 0), (owned.ToString(), LocalizeTool.GetLanguageIndex(["default", "EN"])));
    }

    /// <summary>A table keeps the player's language alone, so a glance at another must not stand in for it, nor go stale after a change.</summary>
    [Fact]
    public void AnotherLanguageReadsForAGlanceAndTheSavedOneStaysInPlace()
    {
        // The glance at Japanese comes before the English reads on purpose: had it replaced the
        // loaded table, they would return Japanese.
        Assert.Equal("日本語", WordTable.Names.Get((int)WordName.Language, Language.Japanese));
        Assert.Equal(("English", "Merge all your spare mounts?\nA failed merge still uses up its copies."), (WordName.Language.Text(), WordDis.BatchMergeRiding.Text()));

        Speak(Language.Korean);
        Assert.Equal(("한국어", "繁體中文"), (WordName.Language.Text(), WordTable.Names.Get((int)WordName.Language, Language.Traditional_Chinese)));
        Assert.StartsWith("여분의 탈것을 모두 합성할까요?\n", WordDis.BatchMergeRiding.Text(), StringComparison.Ordinal);
    }

    [Fact]
    public void OnlyWholeBadWordsAreStarredOut()
    {
        // Words are matched whole and in any case. The stars keep the word's length and the double
        // space survives, while a word with a mark attached, as in the last one, does not match.
        Assert.Equal("oh  **** shitake shit!", EditBadLanguage("oh  SHIT shitake shit!"));
        Assert.True(CheckBadLanguage("Shit guild"));
        Assert.False(CheckBadLanguage("shitake  guild"));
    }

    private static void Speak(Language language) => Save.gameLanguage = (int)language;
}
