/*
 * Tests the computer-run players and guilds that a World holds when it is given a look for them.
 * Look writes owner, stage and share into the strings that the rivals carry, and the tests read
 * those strings back from the boards to tell ordinary rivals from the escorts of one player. Time
 * passes only where a test moves world.Now. Without a folder the results are checked straight
 * after a request, but the hosted world does this work beside its requests, so there Soon polls
 * until the result shows.
 */
using System.Globalization;

namespace Moravoke.Backend.Tests;

public class PopulationTests
{

    [Fact]
    public void RivalsFillTheBoardsAndClimbWithTheClock()
    {
        using var world = new World(Way.InProcess, computerPlayers: new Look());
        var player = world.Guest("a");
        var board = world.Code(TableCodes.LeaderBoardConfig, "EnglishTable");
        var first = Top(player, board);
        Assert.InRange(first.Count, 200, ComputerPlayers.Count);
        Assert.All(first, record => Assert.True(ComputerPlayers.Runs(record.RecordId)));
        Assert.All(first, record => Assert.Equal($"{record.RecordId}@{record.Score + 1}", record.ExtraData));
        Assert.Contains(first, record => record.Score < 20);
        Assert.Contains(first, record => record.Score > 1000);
        Assert.Empty(player.Get(new ReadRanks(TableCodes.TestStageBoard, 1, 10)).Items);

        world.Now += TimeSpan.FromDays(3);
        var later = Top(player, board).ToDictionary(record => record.RecordId, record => record.Score);
        // The lookup throws if a rival has left the board, so this checks both that the rivals
        // stay and that none falls back.
        Assert.All(first, record => Assert.True(later[record.RecordId] >= record.Score));
        // Not every rival has to climb in three days, but at least a third must, rounded down by
        // the integer division.
        Assert.InRange(first.Count(record => later[record.RecordId] > record.Score), first.Count / 3, first.Count);
        Assert.True(later.Count > first.Count, "Newcomers begin to play in the days to come.");
    }

    [Fact]
    public void APlayerIsKeptCompanyJustBelowByWeakerAndStrongerRivalsWhoFollowIt()
    {
        // Each build is a word, which its rivals carry; any of them has reached any stage.
        var anyBuild = World.Bounds with { LastStage = 10_000, StageOfBuild = _ => 10_000 };
        using var world = new World(Way.InProcess, computerPlayers: new Look(), bounds: anyBuild);
        var (player, other) = (world.Guest("a"), world.Guest("b"));
        var board = world.Code(TableCodes.LeaderBoardConfig, "EnglishTable");
        player.Get(new WriteRecord(board, player.Id, 9000, "mine"));

        // Picks the escorts of one snapshot, since an ordinary rival's string has no ">" in it.
        // Splitting "id@9000*0.75>mine" at "*" and ">" gives "id@9000", "0.75" and "mine", so
        // index 1 is the share.
        List<(int Score, double Share)> Band(string snapshot) => [.. Top(other, board).Where(record => record.ExtraData.EndsWith($">{snapshot}", StringComparison.Ordinal))
            .Select(record => (record.Score, double.Parse(record.ExtraData.Split('*', '>')[1], CultureInfo.InvariantCulture)))];

        // Far ahead of everyone, so at the top of the arena's draw: enough of them for the draw to meet some.
        var band = Band("mine");
        Assert.Equal(player.Id, Top(other, board)[0].RecordId);
        // Sixty escorts stand one point apart right below 9000: the range runs from 8940 to 8999
        // and is reversed because the board lists the best first.
        Assert.Equal(Enumerable.Range(8940, 60).Reverse(), band.Select(escort => escort.Score));
        Assert.InRange(band.Min(escort => escort.Share), 0.5, 0.55);
        Assert.InRange(band.Max(escort => escort.Share), 1.9, 2);
        // Half of the sixty are stronger than the player, with a share above 1, and the other half
        // weaker or equal.
        Assert.Equal(30, band.Count(escort => escort.Share > 1));

        player.Get(new WriteRecord(board, player.Id, 9100, "mine"));
        // The band does not move with the record itself: its best is still 8999 after the player
        // reaches 9100. Ten minutes later it stands at 9040 to 9099.
        Assert.Equal(8999, Band("mine")[0].Score);
        world.Now += TimeSpan.FromMinutes(10);
        Assert.Equal(Enumerable.Range(9040, 60).Reverse(), Band("mine").Select(escort => escort.Score));
        // Following the player changes the scores only. Each place in the band keeps its share, so
        // the escorts do not swap strength as they move.
        Assert.Equal(band.Select(escort => escort.Share), Band("mine").Select(escort => escort.Share));

        // Among the others, twenty: as many as the arena reads below a player.
        other.Get(new WriteRecord(board, other.Id, 300, "theirs"));
        var theirs = Band("theirs");
        // The same rule for a score of 300 gives 280 to 299, again with half of the band above a
        // share of 1.
        Assert.Equal(Enumerable.Range(280, 20).Reverse(), theirs.Select(escort => escort.Score));
        Assert.Equal(10, theirs.Count(escort => escort.Share > 1));
    }

    [Fact]
    public void AHostedWorldLooksAfterThemBesideItsRequestsAndAPlayerStillMeetsItsBandAtOnce()
    {
        var folder = Directory.CreateTempSubdirectory("moravoke-population").FullName;
        try
        {
            // Lifts the stage limits, so that a snapshot that is a plain word such as "mine"
            // passes for a build that may have reached any score used here.
            var anyBuild = World.Bounds with { LastStage = 10_000, StageOfBuild = _ => 10_000 };
            using var world = new World(Way.InProcess, folder, new Look(), anyBuild);
            var (player, other) = (world.Guest("a"), world.Guest("b"));
            var board = world.Code(TableCodes.LeaderBoardConfig, "EnglishTable");
            // With a folder the board fills beside the requests and may still be empty at the
            // first read, hence the wait.
            Soon(() => Top(other, board).Count >= 200, "The rivals are there.");
            // Remembers the scores before the clock moves, to tell later who has climbed.
            var climbing = Top(other, board).ToDictionary(record => record.RecordId, record => record.Score);

            List<int> Band() => [.. Top(other, board).Where(record => record.ExtraData.EndsWith(">mine", StringComparison.Ordinal))
                .Select(record => record.Score)];
            player.Get(new WriteRecord(board, player.Id, 300, "mine"));
            Soon(() => Band().SequenceEqual(Enumerable.Range(280, 20).Reverse()), "Its escorts stand just below it.");

            // They follow it, and the others climb, as the clock goes on: between the requests, without one to wait for them.
            player.Get(new WriteRecord(board, player.Id, 400, "mine"));
            world.Now += TimeSpan.FromDays(3);
            // 400 moves the band from 280–299 to 380–399. Only reads are sent after the clock
            // moves, so nothing but the world's own work can bring the band along.
            Soon(() => Band().SequenceEqual(Enumerable.Range(380, 20).Reverse()), "Its escorts follow it.");
            // A rival that is missing from either read is passed over instead of failing the
            // lookup, so only rivals seen both times can count as climbers.
            Soon(() => Top(other, board).Count(record => climbing.TryGetValue(record.RecordId, out var was) && record.Score > was)
                > climbing.Count / 3, "The rivals climb.");

            world.Service.Configure("computerPlayers", false);
            // The pattern matches a list of exactly one record, which must be the player's own:
            // switching off takes rivals and escorts away but leaves what players wrote.
            Soon(() => Top(other, board) is [{ RecordId: var only }] && only == player.Id, "They leave.");
        }
        finally
        {
            // Pooled handles keep the database file open after the world is disposed, and an open
            // file can stop the folder from being deleted.
            SqliteConnection.ClearPools(Path.Combine(folder, "backend.db"));
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// Tries the condition every 50 milliseconds and fails with the given words once 30 seconds
    /// have gone by. It measures real time, apart from world.Now, because it waits for work that
    /// runs beside the test. The condition may run many times, so it should only read.
    /// </summary>
    private static void Soon(Func<bool> condition, string what)
    {
        var waited = System.Diagnostics.Stopwatch.StartNew();
        while (!condition())
        {
            Assert.True(waited.Elapsed < TimeSpan.FromSeconds(30), what);
            Thread.Sleep(50);
        }
    }

    [Fact]
    public void ComputerRunGuildsAdmitPlayersAndAskToJoinTheirs()
    {
        using var world = new World(Way.InProcess, computerPlayers: new Look());
        var (player, founder) = (world.Guest("a"), world.Guest("b"));
        var guilds = world.Code(TableCodes.GuildConfig, "EnglishTable");
        var listed = player.Get(new ListGuilds(guilds, GuildSortCondition.CreateDate, false, 50, null)).Items;
        Assert.Equal(ComputerPlayers.GuildsPerTable, listed.Count);
        Assert.All(listed, guild => Assert.True(ComputerPlayers.Runs(guild.MasterId)));
        // The guilds must offer each case a player can meet: a full one, one that lets players in
        // by itself, one that has room but wants to be asked, and one with hardly any members.
        Assert.Contains(listed, guild => guild.MemberCount == guild.MemberLimit);
        Assert.Contains(listed, guild => guild.AutoJoin);
        Assert.Contains(listed, guild => !guild.AutoJoin && guild.MemberCount < guild.MemberLimit);
        Assert.Contains(listed, guild => guild.MemberCount <= 2);

        // Only a guild with room that does not admit by itself leaves the application waiting for
        // an answer.
        var asking = listed.First(guild => !guild.AutoJoin && guild.MemberCount < guild.MemberLimit);
        player.Get(new ApplyToGuild(guilds, asking.Uid, "mine"));
        // One second short of the answer time the player is still in no guild. The next step
        // brings the wait to twice AnswerSeconds, well past it.
        world.Now += TimeSpan.FromSeconds(ComputerPlayers.AnswerSeconds - 1);
        player.IsRefused(ErrorCode.NotFound, new ReadMembership(guilds));
        world.Now += TimeSpan.FromSeconds(ComputerPlayers.AnswerSeconds + 1);
        player.Get(new ReadOwnApplications(guilds));
        Assert.Equal(asking.Uid, player.Get(new ReadMembership(guilds)).Guild.Uid);

        // A founder who comes back after a night finds an applicant at the door, and more come within a day of play.
        founder.Get(new CreateGuild(guilds, "Mine", false, 15, ""));
        var own = founder.Get(new ReadMembership(guilds)).Guild.Uid;
        world.Now += TimeSpan.FromHours(12);
        Assert.NotEmpty(founder.Get(new ReadApplicants(guilds, own)).Items);
        // The founder is the first member, so the two approvals bring the count to 2 and then 3.
        for (var members = 2; members <= 3; members++)
        {
            var applicant = NextApplicant(world, founder, guilds, own);
            Assert.True(ComputerPlayers.Runs(applicant.UserId));
            founder.Get(new ApproveApplicant(guilds, own, applicant.UserId));
            Assert.Equal(members, founder.Get(new ReadMembers(guilds, own)).Items.Count);
        }
    }

    /// <summary>The founder's game asks the service for something every few minutes while it plays.</summary>
    private static GuildMember NextApplicant(World world, Player founder, string guilds, string guild)
    {
        // Moves the clock in steps of ten minutes for at most a day, 144 steps, and reads the
        // applicants before each one. The repeated reads matter as much as the time, since they
        // stand for the game's regular requests. The loop ends early once someone has applied.
        for (var minutes = 0; minutes < 24 * 60 && founder.Get(new ReadApplicants(guilds, guild)).Items.Count == 0; minutes += 10)
            world.Now += TimeSpan.FromMinutes(10);
        // An empty list becomes null here, which IsType refuses, so the test fails at this point
        // if nobody came within the day.
        return Assert.IsType<GuildMember>(founder.Get(new ReadApplicants(guilds, guild)).Items is [var first, ..] ? first : null, exactMatch: false);
    }

    [Fact]
    public void SwitchedOffTheyLeaveAndTheirGuildsPassToPlayers()
    {
        using var world = new World(Way.InProcess, computerPlayers: new Look());
        var player = world.Guest("a");
        var guilds = world.Code(TableCodes.GuildConfig, "EnglishTable");
        // A guild that admits by itself and has room takes the player in at once, with no need to
        // move the clock.
        var open = player.Get(new ListGuilds(guilds, GuildSortCondition.CreateDate, false, 50, AutoJoin: true)).Items
            .First(guild => guild.MemberCount < guild.MemberLimit);
        player.Get(new ApplyToGuild(guilds, open.Uid, ""));
        player.Get(new WriteRecord(TableCodes.TestStageBoard, player.Id, 5, "5"));

        world.Service.Configure("computerPlayers", false);
        var board = world.Code(TableCodes.LeaderBoardConfig, "EnglishTable");
        Assert.Empty(Top(player, board));
        var membership = player.Get(new ReadMembership(guilds));
        // The player was an ordinary member beside computer-run ones. With those gone it holds the
        // master's grade and is the only member left.
        Assert.Equal((open.Uid, Guild.MasterGrade, 1), (membership.Guild.Uid, membership.Grade, membership.Guild.MemberCount));
        // Guilds without a player in them disappear, and only the one that was joined remains.
        Assert.Equal([open.Uid], player.Get(new ListGuilds(guilds, GuildSortCondition.CreateDate, false, 50, null)).Items.Select(g => g.Uid));
        Assert.Single(player.Get(new ReadRanks(TableCodes.TestStageBoard, 1, 10)).Items);

        world.Service.Configure("computerPlayers", true);
        // Switching on again fills the board for the next read, although the clock has not moved.
        Assert.NotEmpty(Top(player, board));
    }

    [Fact]
    public void AWorldWhoseServiceDoesNotSayHasNoneUnlessItsSettingsSay()
    {
        var folder = Directory.CreateTempSubdirectory("moravoke-population").FullName;
        // No look is given here, and the settings file that the world writes then says false. The
        // inner using closes the world before its folder is deleted.
        using (new World(Way.InProcess, folder))
            Assert.Contains("\"computerPlayers\": false", File.ReadAllText(Path.Combine(folder, "settings.json")));
        Directory.Delete(folder, recursive: true);
        using var alone = new World(Way.InProcess, computerPlayers: new Look());
        // The setting outweighs the look: the world was given one and still shows no rivals.
        alone.Service.Configure("computerPlayers", false);
        Assert.Empty(Top(alone.Guest("a"), alone.Code(TableCodes.LeaderBoardConfig, "KoreanTable")));
    }

    /// <summary>
    /// Asks for 500 records from the first rank. They come best score first, on which the checks of
    /// the bands and of the first place rely.
    /// </summary>
    private static List<BoardRecord> Top(Player player, string board) => [.. player.Get(new ReadRanks(board, 1, 500)).Items];

    /// <summary>Marks each build with whose it is and its stage, so that a test can tell them apart.</summary>
    private sealed class Look : IComputerPlayerLook
    {
        public string Snapshot(ComputerPlayer player) => $"{player.UserId}@{player.Stage}";

        public string MemberData(ComputerPlayer player) => player.Name;

        public string GuildData(ComputerGuild guild) => guild.Name;

        public string GuildScoreData(ComputerGuild guild) => guild.Name;

        public string GuildBuffData(ComputerGuild guild, int guildScore) => $"{guild.Name}@{guildScore}";

        /// <summary>
        /// Gives one string for each escort, in the order received, such as "id@12*0.75&gt;mine".
        /// Band takes it apart again at "*" and "&gt;", and the invariant culture keeps the decimal
        /// point that it parses.
        /// </summary>
        public IReadOnlyList<string> Escorts(string playerSnapshot, IReadOnlyList<(ComputerPlayer Escort, double Share)> escorts) =>
            [.. escorts.Select(escort => $"{escort.Escort.UserId}@{escort.Escort.Stage}*{escort.Share.ToString(CultureInfo.InvariantCulture)}>{playerSnapshot}")];
    }
}
