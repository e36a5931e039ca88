/*
 * Follows table text through CsvReader: splitting into rows, reading typed cells, sharing equal
 * texts, typed views and the lookup of a stage across files. Tables are static state, so a test
 * that needs its own cells holds the result of Replace in a using and lets go of it at the end.
 */
using static Moravoke.Game.Core.CsvReader;

namespace Moravoke.Game.Tests;

public class CsvReaderTests
{
    /// <summary>
    /// The cases fit a split at commas with an even number of quotes after them. In the last one
    /// the first comma has a single quote after it, so it stays inside the key. Spaces around a
    /// bare value go, those within quotes stay, and doubled quotes are not reduced to one.
    /// </summary>
    [Theory]
    [InlineData("k,\"a,b\",c", "k", "a,b|c")]
    [InlineData("k, x ,\" x \"", "k", "x| x ")]
    [InlineData(" \"k\",,", " \"k\"", "|")]
    [InlineData("k,\"say \"\"hi\"\" twice\"", "k", "say \"\"hi\"\" twice")]
    [InlineData("k,a\"b,c", "k,a\"b", "c")]
    public void Cells_split_at_commas_outside_quotes(string line, string key, string values)
    {
        var row = Assert.Single(Parse("header\n" + line));
        Assert.Equal((key, values), (row.key, string.Join('|', row.valList)));
    }

    [Fact]
    public void The_header_and_blank_lines_are_skipped_whatever_the_line_ends()
    {
        // The header is the first line with text, here 0,1, and not the blank one before it.
        Assert.Equal(["a", "b", "c", "d"], Parse("\n0,1\r\na\n\rb\rc\n\nd\n").Select(row => row.key));
        Assert.Empty(Parse(""));
    }

    [Fact]
    public void Cells_read_the_same_in_every_locale_and_a_bad_one_names_its_row()
    {
        using var culture = new CommaDecimalCulture();
        using var table = Replace(CsvList.TitleInfo, "header\nfirst,-1.5,1_2,None,Jewel,2e400,TRUE");
        var row = Table(CsvList.TitleInfo)[0];

        // Cell numbers start after the key, so -1.5 is cell 0.
        Assert.Equal((-1.5, MoneyManager.Money.Jewel), (row.Double(0), row.Enum<MoneyManager.Money>(3)));
        Assert.Equal([1, 2], row.Ints(1));
        // None stands for an empty list.
        Assert.Empty(row.Doubles(2));
        // 2e400 is beyond the largest double, about 1.8e308, so only Huge can hold it.
        Assert.Equal((400, true), (row.Huge(4).Exponent, row.Bool(5)));
        Assert.Contains("TitleInfo row 0 (first)", Assert.Throws<FormatException>(() => row.Int(0)).Message);
    }

    [Fact]
    public void Tables_read_at_the_start_hold_each_text_of_a_cell_once_among_them()
    {
        using var table = Replace(CsvList.TitleInfo, "header\n7,24100000_12000000_1200000_12_2_6,7\n8,24100000_12000000_1200000_12_2_6,0");
        LoadAll();
        var rows = Enum.GetValues<CsvList>().Where(name => !IsTextTable(name.ToString())).SelectMany(name => Table(name));
        var cells = rows.SelectMany(row => row.valList.Prepend(row.key)).ToList();

        Assert.Same(Table(CsvList.TitleInfo)[0].valList[0], Table(CsvList.TitleInfo)[1].valList[0]);
        Assert.Same(Table(CsvList.TitleInfo)[0].key, Table(CsvList.TitleInfo)[0].valList[1]);
        // Groups the cells by their text and names each text that is held by two or more string
        // objects.
        Assert.Empty(cells.GroupBy(cell => cell).Where(same => same.Distinct(ReferenceEqualityComparer.Instance).Skip(1).Any()).Select(same => same.Key));
    }

    [Fact]
    public void A_typed_view_stands_for_its_tables_plain_rows_from_then_on()
    {
        using var table = Replace(CsvList.TitleInfo, "header\nfirst,1\nsecond,2");
        // The plain rows are read first, so that the typed view has something to take the place
        // of.
        var plain = Table(CsvList.TitleInfo);
        var typed = Table<TitleRow>(CsvList.TitleInfo);

        Assert.Same(typed, Table(CsvList.TitleInfo));
        Assert.Same(typed, Table<TitleRow>(CsvList.TitleInfo));
        Assert.Equal(plain.Select(row => (row.key, row.RowIndex, row.valList)), typed.Select(row => (row.key, row.RowIndex, row.valList)));
        Assert.Equal("TitleInfo row 1 (second)", Table(CsvList.TitleInfo)[1].ToString());
    }

    /// <summary>
    /// A file holds 1000 stages: 999 is the last row of the first, and 2345 is row 345 of the
    /// third.
    /// </summary>
    [Theory]
    [InlineData(999, StageData.StageData01, 999)]
    [InlineData(1000, StageData.StageData02, 0)]
    [InlineData(2345, StageData.StageData03, 345)]
    internal void Stages_run_on_from_file_to_file(int stage, StageData file, int row) =>
        Assert.Same(Table<StageRow>(file)[row], GetStageDataStat(stage));

    [Fact]
    public void Every_table_ships_and_a_missing_one_is_no_crash()
    {
        Assert.DoesNotContain(AllNames, name => Read(name) is null);
        Assert.Null(Read("NoSuchTable"));
    }
}
