/*
 * Checks the ranking boards: their order and ranges, who may write or delete, which scores are
 * accepted, and how the boss records add up. Each test looks up its board's code in the world's
 * configuration, writes records as players and reads ranks or error codes back. The stage board
 * keeps one record per player with the lowest score first, while the boss boards sum what is
 * written and limit the runs in a day. The last test sends raw HTTP, to deliver numbers in forms
 * that a typed client would not send.
 */
using System.Net.Http.Json;
using System.Net.Http.Headers;

namespace Moravoke.Backend.Tests;

public class BoardTests
{
    [Theory, BothWays]
    public void RanksAreUniqueAndRangesClamp(Way way)
    {
        using var world = new World(way);
        var board = world.Code(TableCodes.LeaderBoardConfig, "KoreanTable");
        var (ann, bob, cy) = (world.Guest("a"), world.Guest("b"), world.Guest("c"));
        // The order of these writes matters. Cy's 3 replaces 99, and Bob's 7.9 counts as 7, which
        // ties with Ann. Her second 7 replaces the extra data "7old" without putting her behind
        // Bob.
        foreach (var (player, score, extra) in new[] { (cy, 99, "99"), (ann, 7, "7old"), (bob, 7.9, "7bob"), (cy, 3, "3cy"), (ann, 7, "7ann") })
            player.Get(new WriteRecord(board, player.Id, score, extra));

        // Shows each row as rank and extra data, so one string checks order, ranks and length
        // together.
        string Range(int first, int last) =>
            string.Join(' ', ann.Get(new ReadRanks(board, first, last)).Items.Select(item => $"{item.Rank}:{item.ExtraData}"));
        Assert.Equal("1:7ann 2:7bob 3:3cy", Range(0, 100));
        Assert.Equal("1:7ann", Range(0, 1));
        // A start below 1 is moved up to 1, so -5 to 2 gives ranks 1 and 2.
        Assert.Equal("1:7ann 2:7bob", Range(-5, 2));
        // An end far past the last record is cut to the three there are, and int.MaxValue must not
        // overflow on the way.
        Assert.Equal("3:3cy", Range(3, int.MaxValue));
        // A range whose start lies after its end is empty and not an error.
        Assert.Equal("", Range(4, 2));
        Assert.Equal(new(2, 0, bob.Id, 7, "7bob"), ann.Get(new ReadRecord(board, bob.Id)));
        Assert.Equal(3, ann.Get(new DescribeBoard(board)).TotalIds);
        ann.IsRefused(ErrorCode.NotFound, new ReadRecord(board, ""));
        ann.IsRefused(ErrorCode.NotFound, new ReadRanks("", 0, 1));
    }

    /// <summary>
    /// Even the game master may not change another player's record on this board; the role opens
    /// only the boards meant for it.
    /// </summary>
    [Theory, BothWays]
    public void PlayersWriteOnlyTheirOwnRecords(Way way)
    {
        using var world = new World(way);
        var board = world.Code(TableCodes.LeaderBoardConfig, "KoreanTable");
        var (ann, master) = (world.Guest("a"), world.Guest("b"));
        world.Service.Configure("config.server.gameMasterUid", master.Id);
        ann.Get(new WriteRecord(board, ann.Id, 1, "1"));
        master.IsRefused(ErrorCode.Forbidden, new WriteRecord(board, ann.Id, 0, "0"));
        master.IsRefused(ErrorCode.Forbidden, new DeleteRecord(board, ann.Id));
        // The record is still there after the refused delete.
        ann.Get(new ReadRecord(board, ann.Id));

        // On this board the record id need not be the writer's own, but only the game master may
        // write.
        master.Get(new WriteRecord(TableCodes.TestStageBoard, "anybody", 1, ""));
        ann.IsRefused(ErrorCode.Forbidden, new WriteRecord(TableCodes.TestStageBoard, "anybody", 1, ""));
        ann.IsRefused(ErrorCode.Forbidden, new ReadRecord(TableCodes.ArenaDataBoard, master.Id));
    }

    [Theory, BothWays]
    public void RecordsThatNoPlayReachesAreRefused(Way way)
    {
        using var world = new World(way);
        var (stage, member) = (world.Code(TableCodes.LeaderBoardConfig, "KoreanTable"), world.Code(TableCodes.GuildConfig, "KoreanUserTable"));
        var ann = world.Guest("a");
        // The same limits hold for the stage board and the guild's member board.
        foreach (var board in (string[])[stage, member])
        {
            ann.Get(new WriteRecord(board, ann.Id, 1000, "1000"));
            ann.IsRefused(ErrorCode.BadRequest, new WriteRecord(board, ann.Id, 1001, "1001"));
            // The score and the extra data must agree: 900 with "800" is refused, while 1000 with
            // "1000" passed.
            ann.IsRefused(ErrorCode.BadRequest, new WriteRecord(board, ann.Id, 900, "800"));
            ann.IsRefused(ErrorCode.BadRequest, new WriteRecord(board, ann.Id, 1, "no build"));
            // NaN fails every comparison, so a range check must be written to exclude it;
            // 2,147,483,648 is one more than an int can hold.
            foreach (var score in (double[])[double.PositiveInfinity, double.NaN, -1, 2_147_483_648])
                ann.IsRefused(ErrorCode.BadRequest, new WriteRecord(board, ann.Id, score, "1000"));
            // None of the refused writes touched the accepted record.
            Assert.Equal(1000, ann.Get(new ReadRecord(board, ann.Id)).Score);
        }
    }

    [Theory, BothWays]
    public void TheBossRecordSumsWhatRunsCanGiveAndRestartsWithTheGameClocksMonth(Way way)
    {
        using var world = new World(way);
        var (board, ranks) = (world.Code(TableCodes.WorldBossConfig, "KoreanBossTable"), world.Code(TableCodes.WorldBossConfig, "KoreanBossRankTable"));
        var (ann, bob, cheat) = (world.Guest("a"), world.Guest("b"), world.Guest("c"));
        // Adds the kills to the shared record and returns the new total, read from the first rank.
        int Add(Player player, double kills)
        {
            player.Get(new WriteRecord(board, "Boss", kills, ""));
            return player.Get(new ReadRanks(board, 0, 1)).Items[0].Score;
        }

        // A run fells at most 300, and an account has two runs a day; a run that fells nothing is no run.
        Assert.Equal([0, 12, 42, 342, 342], [Add(ann, 0), Add(ann, 12), Add(bob, 30), Add(bob, 300), Add(bob, 0)]);
        // 301 is one above the most that a run can give; the others are no valid counts at all.
        foreach (var kills in (double[])[301, 2_147_483_648, double.PositiveInfinity, double.NaN, -1])
            cheat.IsRefused(ErrorCode.BadRequest, new WriteRecord(board, "Boss", kills, ""));
        // Bob's 30 and 300 were his two runs. A third is Forbidden and not BadRequest, since its
        // number alone would be fine.
        bob.IsRefused(ErrorCode.Forbidden, new WriteRecord(board, "Boss", 1, ""));
        ann.IsRefused(ErrorCode.Forbidden, new DeleteRecord(board, "Boss"));
        // The rank board counts its runs in the same way: two of 300 pass and the third is
        // refused.
        cheat.Get(new WriteRecord(ranks, cheat.Id, 300, ""));
        cheat.Get(new WriteRecord(ranks, cheat.Id, 300, ""));
        cheat.IsRefused(ErrorCode.Forbidden, new WriteRecord(ranks, cheat.Id, 300, ""));

        // The next day of the game clock, which is UTC+9, brings the runs back.
        world.Now = new(2026, 3, 10, 15, 0, 0, TimeSpan.Zero);
        // 15:00 UTC is midnight in UTC+9, so Bob may run again, and the month's 342 grows to 442.
        Assert.Equal(442, Add(bob, 100));
        cheat.Get(new WriteRecord(board, "Boss", 250, ""));

        // An operator sees what each account added this month, and takes a cheat's back.
        Assert.Equal(
            [new(ranks, cheat.Id, cheat.Id, 2, 600), new(board, "Boss", bob.Id, 3, 430), new(board, "Boss", cheat.Id, 1, 250),
                new(board, "Boss", ann.Id, 1, 12)],
            world.Service.Contributions());
        // The cheat added 600 on the rank board and 250 to the boss, 850 in all. The boss total
        // falls from 692 to 442, and the emptied rank record stays readable with score 0.
        Assert.Equal(850, world.Service.TakeBack(cheat.Id));
        Assert.Equal(442, ann.Get(new ReadRanks(board, 0, 1)).Items[0].Score);
        Assert.Equal(0, cheat.Get(new ReadRecord(ranks, cheat.Id)).Score);
        Assert.Empty(world.Service.Contributions(cheat.Id));

        // 14:59:59 UTC is 23:59:59 on 31 March in UTC+9, one second before the month turns.
        world.Now = new(2026, 3, 31, 14, 59, 59, TimeSpan.Zero);
        Assert.Equal(1, ann.Get(new DescribeBoard(board)).RotationTimeLeft);
        world.Now += TimeSpan.FromSeconds(1);
        // In the new month the sum starts from nothing, so the total is 5 and not 447.
        Assert.Equal(5, Add(ann, 5));
    }

    /// <summary>
    /// Each case is put into the JSON as it stands: one above int.MaxValue, a quoted string, a
    /// number too large for a double, and -5 in exponent form. Null stands for a number too long to
    /// write here.
    /// </summary>
    [Theory]
    [InlineData("2147483648")]
    [InlineData("\"Infinity\"")]
    [InlineData("1e309")]
    [InlineData("-0.5e1")]
    [InlineData(null)]
    public async Task AHostileClientsNumbersAreRefusedOverHttp(string? score)
    {
        using var world = new World(Way.Http);
        var player = world.Guest("a");
        var board = world.Code(TableCodes.WorldBossConfig, "KoreanBossTable");
        // Builds a number of 100,001 digits.
        score ??= "9" + new string('0', 100_000);
        using var http = new HttpClient();
        using var message = new HttpRequestMessage(HttpMethod.Post, new Uri(world.Address, "api/WriteRecord"))
        {
            Content = new StringContent($$"""{"TableCode":"{{board}}","RecordId":"Boss","Score":{{score}},"ExtraData":""}"""),
        };
        // StringContent labels its body as plain text unless told otherwise, so the JSON type is
        // set by hand.
        message.Content.Headers.ContentType = new("application/json");
        message.Headers.Authorization = new AuthenticationHeaderValue("Bearer", player.Session.AccessToken);
        var response = await http.SendAsync(message);
        // The refusal is read from the code in the answer's body, which shows that the server
        // answered in its usual form.
        Assert.Equal(ErrorCode.BadRequest, (await response.Content.ReadFromJsonAsync<Answer<Done>>(Wire.Json))!.Code);
        // No record may exist after the refusal, not even one with score 0.
        Assert.Empty(player.Get(new ReadRanks(board, 0, 1)).Items);
    }
}
