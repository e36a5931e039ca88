/*
 * Checks how the guild arena picks a side and an opponent, and what it shows on opening. A draw
 * looks in a window of ranks above and below the player, and falls back on a dummy when it finds
 * no rival. The choice is kept in Save.guildBattleMatchUserInfo, and an arena opened with a saved
 * opponent reads that one again and does not draw. Tests therefore set or clear that field before
 * OpenArena or SetArenaMatchUser, and use OtherPlayer to put rivals on the shared boards.
 */
using static Moravoke.Game.Screens.MainBattleCanvas;

namespace Moravoke.Game.Tests;

/// <summary>The guild arena's side, its opponent draw and its entry, in a world of players alone.</summary>
public sealed class GuildArenaEntryTests : GameTest
{
    public GuildArenaEntryTests() : base(new() { ComputerPlayers = false })
    {
        game.FrameLength = 0.1f;
        game.Play(Saves.MidGame);
    }

    private static GuildManager Guilds => NanooManager.instance.guildManager;

    private static LeaderBoardManager Boards => NanooManager.instance.leaderBoardManager;

    [Fact]
    public void Sides_take_turns_from_away_and_every_fifth_draw_reaches_further_up()
    {
        // Select is lazy, so the play count is set and read only as the assertion walks the
        // sequence. Even counts give Away and odd ones Home.
        var sides = Enumerable.Range(0, 3).Select(played =>
        {
            Save.guildBattlePlayCount = played;
            return GuildManager.GetGuildArenaBattleType();
        });
        Assert.Equal([GuildManager.GuildBattleType.Away, GuildManager.GuildBattleType.Home, GuildManager.GuildBattleType.Away], sides);

        Save.guildBattleMatchCount = 0;
        var windows = Enumerable.Range(0, 5).Select(_ =>
        {
            // The window is read before the count goes up, so the first four draws see counts 0 to
            // 3 and get 5 above and 25 below. The fifth sees 4 and gets the two swapped, after
            // which the count returns to 0.
            var window = (GuildManager.GetGuildArenaUpperUser(), GuildManager.GetGuildArenaLowerUser());
            GuildManager.SetGuildArenaMatchCount();
            return window;
        });
        Assert.Equal([(5, 25), (5, 25), (5, 25), (5, 25), (25, 5)], windows);
        // Must stay after the assertion above, since the five draws only run while it reads the
        // sequence.
        Assert.Equal(0, Save.guildBattleMatchCount);
    }

    [Fact]
    public void A_window_of_guild_mates_alone_gives_up_on_a_dummy_and_never_picks_a_mate()
    {
        Found("Acorns");
        var mate = PlainJson.Write(new CharacterReadData { charInfo = new() { guildName = "Acorns" } });
        // Thirty records, all of the player's own guild, replace the board, so the window of 5 and
        // 25 holds nobody who may be picked.
        Boards.guildUserLeaderBoardRecordInfo = [.. Enumerable.Range(0, 30).Select(i => new LeaderBoardManager.RecordInfo { recordId = $"m{i}", extraData = mate })];

        Boards.GetRandomGuildMatchUser(5, 25);

        Assert.Equal(("", LeaderBoardManager.DummyOpponent), (Boards.guildMatchRecordInfo.recordId, Save.guildBattleMatchUserInfo));
        // A draw that ends on the dummy still counts towards the fifth.
        Assert.Equal(1, Save.guildBattleMatchCount);
    }

    [Fact]
    public void A_guild_with_no_rival_meets_the_dummy_and_reads_it_again_at_once()
    {
        Found("Acorns");
        OpenArena();
        game.See(WordName.DummyGuild);
        game.See("AWAY");
        Assert.Equal(LeaderBoardManager.DummyOpponent, Save.guildBattleMatchUserInfo);
        // Opening the arena took two draws before it settled for the dummy. The count must still
        // be 2 after the restart, which proves that the saved dummy was read and nothing was
        // drawn.
        Assert.Equal(2, Save.guildBattleMatchCount);

        game.Restart();
        game.Play();
        OpenArena();
        game.See(WordName.DummyGuild);
        Assert.Equal(2, Save.guildBattleMatchCount);
    }

    [Fact]
    public void Two_windows_of_none_draw_anyone_of_the_whole_board_but_the_player_and_an_empty_board_the_dummy()
    {
        // With both windows empty, the draw has to fall through to the whole board.
        GuildManager.ArenaWindows = (0, 0);
        Found("Acorns");
        // The player's own record is removed, so that the board is truly empty; TotalIds of 0
        // below confirms it.
        var deleted = Reply.To(done => Boards.DeleteRecord(Boards.GetGuildUserTable(), NanooManager.instance.nanooUserId, done));
        game.WaitUntil(() => deleted.Result != "");
        var empty = Reply.To(GuildUI.SetArenaMatchUser);
        game.WaitUntil(() => empty.Result != "");
        Assert.Equal((NanooManager.ProgressComplete, LeaderBoardManager.DummyOpponent, 0L),
            (empty.Result, Save.guildBattleMatchUserInfo, (long)Boards.guildUserLeaderBoardInfo.TotalIds));

        var bob = new OtherPlayer(game.Backend, "Bob");
        bob.Get(new WriteRecord(Boards.GetGuildUserTable(), bob.Id, 500, PlainJson.Write(GameTools.GetDefaultCharacterReadData())));
        // The player goes back on the board beside Bob, so a draw can now hit one of two records.
        var recorded = Reply.To(Boards.RecordGuildUserLeaderBoard);
        game.WaitUntil(() => recorded.Result != "");
        var draws = Enumerable.Range(0, 12).Select(_ =>
        {
            // Cleared before each draw, because a saved opponent would be read again and nothing
            // drawn.
            Save.guildBattleMatchUserInfo = "";
            var drawn = Reply.To(GuildUI.SetArenaMatchUser);
            game.WaitUntil(() => drawn.Result != "");
            return (drawn.Result, Save.guildBattleMatchUserInfo);
        }).Distinct().Order().ToList();
        // Twelve draws shrink to two distinct outcomes: Bob, with success, or nobody, with a
        // failure. The player's own id is never saved as the opponent.
        Assert.Equal([(NanooManager.ProgressComplete, bob.Id), (NanooManager.ProgressFail, "")], draws);
    }

    /// <summary>
    /// Three ways to be unreadable: no JSON at all, JSON without a character, and a character whose
    /// values are out of range or of the wrong type.
    /// </summary>
    [Theory]
    [InlineData("not json")]
    [InlineData("""{"charInfo":null}""")]
    [InlineData("""{"charInfo":{"level":-5,"skillLevel":"x"}}""")]
    public void An_unreadable_opponent_from_another_game_becomes_the_dummy(string extraData)
    {
        var bob = new OtherPlayer(game.Backend, "Bob");
        bob.Get(new WriteRecord(Boards.GetGuildUserTable(), bob.Id, 500, extraData));
        Found("Acorns");
        // Saved beforehand, so that the arena goes straight to Bob's record without a draw.
        Save.guildBattleMatchUserInfo = bob.Id;

        OpenArena();
        game.See(WordName.DummyGuild);
        Assert.Equal(LeaderBoardManager.DummyOpponent, Save.guildBattleMatchUserInfo);
        // The dummy brings the default pair of buffs, so nothing of the bad record remains.
        Assert.Equal((0, 1), (Boards.guildMatchDataInfo.guildSkill01, Boards.guildMatchDataInfo.guildSkill02));
    }

    [Fact]
    public void A_saved_opponent_of_another_guild_is_read_again_with_its_guilds_emblem_and_buffs()
    {
        var bob = new OtherPlayer(game.Backend, "Bob");
        var table = Guilds.GetGuildTable();
        bob.Get(new CreateGuild(table, "Elms", true, 15, GuildManager.ParseGuildDataToString(new GuildManager.GuildCustomData { guildFlag = 4, guildMark = 2 })));
        var elms = bob.Get(new FindGuild(table, "Elms")).Items.Single().Uid;
        // The record must carry the guild's id as well as its name, as the emblem and buffs belong
        // to the guild and not to the player.
        var build = GameTools.GetDefaultCharacterReadData();
        (build.charInfo.guildName, build.charInfo.guildUid) = ("Elms", elms);
        bob.Get(new WriteRecord(Boards.GetGuildUserTable(), bob.Id, 0, PlainJson.Write(build)));
        // Buffs are filed under the guild's id, while the build above is filed under Bob's.
        bob.Get(new WriteRecord(Boards.GetGuildSkillTable(), elms, 1, """{"guildSkill01":5,"guildSkill02":3}"""));
        Found("Acorns");
        Save.guildBattleMatchUserInfo = bob.Id;

        OpenArena();
        game.See("Elms");
        Assert.Equal(bob.Id, Save.guildBattleMatchUserInfo);
        Assert.Equal((5, 3), (Boards.guildMatchDataInfo.guildSkill01, Boards.guildMatchDataInfo.guildSkill02));
        // Flag 4 and mark 2, as given when Elms was created, which shows that the guild itself was
        // read.
        Assert.Equal((4, 2), GuildArenaOpponent.Emblem());
    }

    /// <summary>Back from a battle, the hall reads the guild again while the arena opens; the rank waits for the reading.</summary>
    [Fact]
    public void The_guilds_rank_shows_when_the_arena_opens_while_the_hall_reads_the_guild_again()
    {
        Found("Acorns");
        var scored = Reply.To(done => Boards.AddGuildScore(10, done));
        game.WaitUntil(() => scored.Result != "");
        // The rank is read once without lag, to have the number that the popup must show later.
        var read = Reply.To(Boards.GetPersonalGuildScoreLeaderBoard);
        game.WaitUntil(() => read.Result != "");
        int rank = Boards.personalGuildRecordInfo.rank;
        Assert.True(rank >= 1);
        // A saved dummy keeps any draw out of the way, so that only the reading of the guild is in
        // play.
        Save.guildBattleMatchUserInfo = LeaderBoardManager.DummyOpponent;
        game.Network.Lag = 0.3;

        mainBattleCanvas!.OpenMenuPopup(MenuPopup.Guild);
        // Opened directly and without the wait that OpenArena makes, so that with the lag set
        // above the hall is still reading when the arena starts to open.
        mainBattleCanvas.FindOpenPage<GuildUI>()!.OpenGuildArena();
        game.WaitUntil(() => mainBattleCanvas.FindOpenPopup<GuildArenaPopup>() is not null);
        game.WaitUntil(() => LoadPopup.GetPopupActionCount() == 0, within: 20);
        game.Wait(1.5);
        Assert.Equal(WordDis.Rank.Text(WordManager.GetStringNumber(rank)), game.Find("GuildArenaPopup/Rank").Get<Label>()!.Text);
    }

    private void OpenArena()
    {
        mainBattleCanvas!.OpenMenuPopup(MenuPopup.Guild);
        game.WaitUntil(() => LoadPopup.GetPopupActionCount() == 0);
        game.Tap("GuildUI/Arena");
        game.WaitUntil(() => mainBattleCanvas.FindOpenPopup<GuildArenaPopup>() is not null);
    }

    private void Found(string name)
    {
        // The reply to the creation is only awaited. The reading that follows reports success only
        // for a player who has a guild, so the one check at the end covers both.
        var reply = Reply.To(done => Guilds.CreateGuild(name, false, GuildManager.ParseGuildDataToString(new GuildManager.GuildCustomData()), done));
        game.WaitUntil(() => reply.Result != "");
        var read = Reply.To(Guilds.GetPersonalGuildInfo);
        game.WaitUntil(() => read.Result != "");
        Assert.Equal("Complete", read.Result);
    }
}
