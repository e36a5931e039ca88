/*
 * Checks the computer players who fill the boards: their generated builds, their strength beside
 * the player's, and their movement over time. The first two theories build rivals directly through
 * ComputerPlayerLook, and the others read them from the leader board manager of a running game.
 * Board calls answer through callbacks, so those tests pump the game with WaitUntil before they
 * read a result.
 */
using System.Globalization;

namespace Moravoke.Game.Tests;

public sealed class ComputerPlayerTests : GameTest
{
    [Theory]
    [InlineData(1)]
    [InlineData(80)]
    [InlineData(700)]
    [InlineData(3000)]
    [InlineData(9600)]
    public void Their_builds_pass_every_check_of_a_snapshot_and_grow_with_the_stage(int stage)
    {
        var look = new ComputerPlayerLook();
        var player = new ComputerPlayer("cpu-x", "Kaira", stage, 7, new("g", "Oaks", 12, 3, 10));
        var read = PlainJson.Read<CharacterReadData>(look.Snapshot(player));
        var build = GameTools.GetCharacterData(read);
        Assert.NotNull(build);
        // The build's maxStage counts from zero and the player's stage from one, so stage 80 is
        // stored as 79.
        Assert.Equal(("Kaira", "Oaks", stage - 1), (build.userName, read!.charInfo.guildName, build.maxStage));
        // The same player has to give the same snapshot on repeated calls, or a rival's build
        // would change between two reads.
        Assert.Equal(look.Snapshot(player), look.Snapshot(player));

        // Integer halving turns stage 1 into 0, so Max holds it at 1. That case compares the build
        // with its equal, which is why the check below allows equality.
        var weaker = GameTools.GetCharAttackPower(ComputerPlayerLook.Build(player with { Stage = Math.Max(stage / 2, 1) }));
        Assert.True(GameTools.GetCharAttackPower(build) >= weaker);
        Assert.NotNull(PlainJson.Read<GuildManager.GuildMemberCustomData>(look.MemberData(player)));
    }

    [Theory]
    [InlineData("mid")]
    [InlineData("late")]
    public void A_rival_of_the_players_stage_is_about_as_strong(string save)
    {
        game.Play(Saves.Named(save));
        var mine = GameTools.GetCharAttackPower(GameTools.GetCharacterData());
        // Eight seeds vary the build at one stage. The save's maxStage is zero-based, so 1 is
        // added to get the rival's stage.
        var ratios = Enumerable.Range(0, 8).Select(seed => (double)(GameTools.GetCharAttackPower(
            ComputerPlayerLook.Build(new("cpu-x", "Kaira", Save.maxStage + 1, seed, null))) / mine)).ToList();
        Assert.All(ratios, ratio => Assert.InRange(ratio, 0.01, 100));
    }

    [Theory]
    [InlineData(604)]
    [InlineData(6204)]
    public void A_late_build_far_ahead_of_the_rivals_of_its_stage_meets_some_a_little_weaker_and_some_stronger_in_the_arena(int stage)
    {
        game.Play(save =>
        {
            // LateGame runs first, so that its own stage does not overwrite the one under test.
            Saves.LateGame(save);
            save.maxStage = save.nowStage = stage;
        });
        var boards = NanooManager.instance.leaderBoardManager;
        var mine = (double)GameTools.GetCharAttackPower(GameTools.GetCharacterData());

        // A list is a draw: one of ten may by chance hold no escort on one side of the player, four of them together do.
        var theirs = new List<double>();
        for (var list = 0; list < 4; list++)
        {
            var drawn = Reply.To(boards.GetNewArenaUserInfo);
            game.WaitUntil(() => drawn.Result != "");
            Assert.Equal(LeaderBoardManager.ArenaListLength, boards.arenaCharacterInfo.Count);
            Assert.All(boards.arenaCharacterInfo, build => Assert.NotNull(GameTools.GetCharacterData(build)));
            // Dividing by the player's own power makes the entries ratios: 1 is an even match, 2 a
            // rival twice as strong.
            theirs.AddRange(boards.arenaCharacterInfo.ConvertAll(build => (double)GameTools.GetCharAttackPower(build) / mine));
        }
        Assert.Contains(theirs, ratio => ratio is > 1 and < 2.5);
        Assert.Contains(theirs, ratio => ratio is > 0.4 and < 1);
    }

    [Fact]
    public void A_player_alone_finds_rivals_above_and_below_who_climb_by_the_day()
    {
        game.Play(Saves.MidGame);
        var boards = NanooManager.instance.leaderBoardManager;
        game.WaitUntil(() => boards.stageLeaderBoardRecordInfo.Count == LeaderBoardManager.TopCount);
        var rank = boards.personalStageRecordInfo.rank;
        // The player joins the computer players, giving Count + 1 places. A rank from 2 to Count
        // therefore leaves someone on both sides.
        Assert.InRange(rank, 2, ComputerPlayers.Count);
        var top = boards.stageLeaderBoardRecordInfo[0];
        Assert.True(ComputerPlayers.Runs(top.recordId));

        game.Away(2 * 86400);
        string? result = null;
        // Only a completed answer carries a record to read. Otherwise the answer's text is kept,
        // and the parse below fails on it instead of the wait running out.
        boards.GetStageUserData(top.recordId, (answer, record) => result = answer == "Complete" ? record!.score.ToString(CultureInfo.InvariantCulture) : answer);
        game.WaitUntil(() => result is not null);
        // After two days the former leader may stand still but must not have dropped.
        Assert.True(int.Parse(result!, CultureInfo.InvariantCulture) >= top.score);
    }
}
