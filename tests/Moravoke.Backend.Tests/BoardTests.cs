namespace Moravoke.Backend.Tests;

public class BoardTests
{
    [Theory, BothWays]
    public void RanksAreUniqueAndRangesClamp(Way way)
    {
        using var world = new World(way);
        var board = world.Code(TableCodes.LeaderBoardConfig, "KoreanTable");
        var (ann, bob, cy) = (world.Guest("a"), world.Guest("b"), world.Guest("c"));
        foreach (var (player, score, extra) in new[] { (cy, 99, ""), (ann, 7, "old"), (bob, 7.9, "bob"), (cy, 3, "cy"), (ann, 7, "ann") })
            player.Get(new WriteRecord(board, player.Id, score, extra));

        string Range(int first, int last) =>
            string.Join(' ', ann.Get(new ReadRanks(board, first, last)).Items.Select(item => $"{item.Rank}{item.ExtraData}"));
        Assert.Equal("1ann 2bob 3cy", Range(0, 100));
        Assert.Equal("1ann", Range(0, 1));
        Assert.Equal("1ann 2bob", Range(-5, 2));
        Assert.Equal("3cy", Range(3, int.MaxValue));
        Assert.Equal("", Range(4, 2));
        Assert.Equal(new(2, 0, bob.Id, 7, "bob"), ann.Get(new ReadRecord(board, bob.Id)));
        Assert.Equal(3, ann.Get(new DescribeBoard(board)).TotalIds);
        ann.IsRefused(ErrorCode.NotFound, new ReadRecord(board, ""));
        ann.IsRefused(ErrorCode.NotFound, new ReadRanks("", 0, 1));
    }

    [Theory, BothWays]
    public void PlayersWriteOnlyTheirOwnRecords(Way way)
    {
        using var world = new World(way);
        var board = world.Code(TableCodes.LeaderBoardConfig, "KoreanTable");
        var (ann, master) = (world.Guest("a"), world.Guest("b"));
        world.Service.Configure("config.server.gameMasterUid", master.Id);
        ann.Get(new WriteRecord(board, ann.Id, 1, ""));
        master.IsRefused(ErrorCode.Forbidden, new WriteRecord(board, ann.Id, 0, ""));
        master.IsRefused(ErrorCode.Forbidden, new DeleteRecord(board, ann.Id));
        ann.Get(new ReadRecord(board, ann.Id));

        master.Get(new WriteRecord(TableCodes.TestStageBoard, "anybody", 1, ""));
        ann.IsRefused(ErrorCode.Forbidden, new WriteRecord(TableCodes.TestStageBoard, "anybody", 1, ""));
        ann.IsRefused(ErrorCode.Forbidden, new ReadRecord(TableCodes.ArenaDataBoard, master.Id));
    }

    [Theory, BothWays]
    public void TheBossRecordSumsSaturatesAndRestartsWithTheGameClocksMonth(Way way)
    {
        using var world = new World(way);
        var board = world.Code(TableCodes.WorldBossConfig, "KoreanBossTable");
        var (ann, bob) = (world.Guest("a"), world.Guest("b"));
        int Add(Player player, double kills)
        {
            player.Get(new WriteRecord(board, "Boss", kills, ""));
            return player.Get(new ReadRanks(board, 0, 1)).Items[0].Score;
        }
        Assert.Equal([0, 12, 42, int.MaxValue], [Add(ann, 0), Add(ann, 12), Add(bob, 30), Add(bob, 1e30)]);
        ann.IsRefused(ErrorCode.BadRequest, new WriteRecord(board, "Boss", -1, ""));
        ann.IsRefused(ErrorCode.BadRequest, new WriteRecord(board, "Boss", double.NaN, ""));
        ann.IsRefused(ErrorCode.Forbidden, new DeleteRecord(board, "Boss"));

        world.Now = new(2026, 3, 31, 14, 59, 59, TimeSpan.Zero);
        Assert.Equal(1, ann.Get(new DescribeBoard(board)).RotationTimeLeft);
        world.Now += TimeSpan.FromSeconds(1);
        Assert.Equal(5, Add(ann, 5));
    }
}
