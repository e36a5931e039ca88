/*
 * Checks the texts that a save is made of: lists and groups from DataConverter, dictionaries from
 * Tools, and whole files from SaveFile. Most cases pin the exact text as well as the way back,
 * because a changed separator or escape would make existing saves unreadable. xUnit makes an
 * instance for each case, so the culture is set before it and disposed after it.
 */
namespace Moravoke.Game.Tests;

public sealed class SaveTextTests : IDisposable
{
    private readonly CommaDecimalCulture culture = new();

    public void Dispose() => culture.Dispose();

    [Theory]
    [InlineData(-2.5, "-2.5")]
    [InlineData(-100, "-100")]
    [InlineData(-0.0, "0")]
    [InlineData(0.1 + 0.2, "0.3")]
    [InlineData(2147483648, "2147483648")]
    [InlineData(1e14, "100000000000000")]
    [InlineData(1e15, "1E+15")]
    [InlineData(0.0001, "0.0001")]
    [InlineData(0.00001, "1E-05")]
    [InlineData(1.234567890123456789e18, "1.23456789012346E+18")]
    [InlineData(double.NegativeInfinity, "-Infinity")]
    [InlineData(double.NaN, "NaN")]
    public void A_double_in_a_list_keeps_fifteen_digits(double value, string text)
    {
        Assert.Equal(text, DataConverter.DataConvert<double>([value]));
        // The round trip compares texts and not numbers, because digits are lost: 0.1 + 0.2 is
        // written as 0.3, which reads back as a slightly different double.
        Assert.Equal(text, DataConverter.DataConvert(DataConverter.DataConvert<double>(text)));
    }

    [Fact]
    public void Lists_groups_and_dictionaries_have_their_separators()
    {
        Assert.Equal("1_-2^3^", DataConverter.ListDataConvert<int>([[1, -2], [3], []]));
        Assert.Equal("1^0_0", DataConverter.ListDataConvert<bool>([[true], [false, false]]));
        Assert.Equal([[1, -2], [3]], DataConverter.ListDataConvert<int>("+1_ -2 ^3"));
        Assert.Equal(["1", "", "2"], DataConverter.DataConvert<string>("1__2"));
        // Texts may contain the separators, so _ becomes %5F and ^ becomes %5E. The percent sign
        // is escaped too, or a literal %5F would come back as an underscore.
        List<List<string>> texts = [["a_b", "c^d", "%5F", "100%"], [""]];
        Assert.Equal("a%5Fb_c%5Ed_%255F_100%25^", DataConverter.ListDataConvert(texts));
        Assert.Equal(texts, DataConverter.ListDataConvert<string>(DataConverter.ListDataConvert(texts)));
        // A percent sign that starts no full escape is kept as it stands.
        Assert.Equal(["100%", "%2"], DataConverter.DataConvert<string>("100%_%2"));
        Assert.Equal("4=0.5,0=1000", Tools.DictionaryToString(Tools.StringToDictionary<int, double>(" 4 = 0.5,0=1000=7")));
        Assert.Empty(Tools.StringToDictionary<int, double>(""));
    }

    [Fact]
    public void A_bad_piece_fails_the_whole_read()
    {
        // An empty piece is no number, and 3000000000 is beyond the range of an int.
        foreach (var text in (string[])["", "1^", "1__2", "1.5", "3000000000"])
            Assert.Throws<FormatException>(() => DataConverter.ListDataConvert<int>(text));
        foreach (var text in (string[])["0", "0=1,", "0=1,0=2", "0=x"])
            Assert.Throws<FormatException>(() => Tools.StringToDictionary<int, double>(text));
    }

    [Fact]
    public void A_file_escapes_its_own_way_and_keeps_the_order_of_first_arrival()
    {
        var file = SaveFile.Parse("{\n\t\"b\" : -1.5E+20,\n\t\"a\" : true,\n\t\"c\" : \"\\u0041\"\n}");
        // Setting a key that exists keeps its place, so b stays first. Its tab and control
        // character are written raw, while both kinds of quotes, the slashes and the newline get a
        // backslash.
        file.Set("b", new("\"\\/\n\t“”\u0001한", IsText: true));
        var text = file.ToString();

        Assert.Equal("{\"b\":\"\\\"\\\\\\/\\n\\t\\“\\”\u0001한\",\"a\":true,\"c\":\"u0041\"}", text);
        Assert.Equal(text, SaveFile.Parse(text).ToString());
    }

    [Fact]
    public void No_part_of_a_file_passes_for_the_whole()
    {
        const string Whole = """{"a":12,"b":"x\"y","c":null}""";
        // Takes each shorter beginning of the text, the empty one included, then one brace too
        // many and a missing value.
        var broken = Enumerable.Range(0, Whole.Length).Select(length => Whole[..length]).Append(Whole + "}").Append("""{"a":}""");
        Assert.All(broken, text => Assert.Throws<FormatException>(() => SaveFile.Parse(text)));
    }
}
