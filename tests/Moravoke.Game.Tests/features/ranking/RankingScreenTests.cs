/*
 * Checks the ranking screen: how stages are worded, how records keep their snapshots, and what the
 * stage and guild tabs draw. The screen tests mostly start with Open, then switch tabs with
 * ChangeTabRect and look for text or rows. Several overwrite the records held by Boards and switch
 * to a tab again to have them drawn, so the edit must come before the switch.
 */
using static Moravoke.Game.Screens.MainBattleCanvas;

namespace Moravoke.Game.Tests;

public sealed class RankingScreenTests : GameTest
{
    private static LeaderBoardManager Boards => NanooManager.instance.leaderBoardManager;

    /// <summary>
    /// The cases fit 20 steps to a chapter and 10 chapters to a difficulty, counted from zero.
    /// Stage 219 is 200 + 19, the second difficulty's chapter 1, step 20. Stage 4321 is 21 × 200 +
    /// 6 × 20 + 1, which reads as chapter 7, step 2.
    /// </summary>
    [Theory]
    [InlineData(0, "Easy", "01 - 01")]
    [InlineData(219, "Normal", "01 - 20")]
    [InlineData(4321, "Hell19", "07 - 02")]
    public void A_stage_reads_as_its_difficulty_chapter_and_step(int stage, string difficulty, string place)
    {
        var text = GameTools.GetRankStageText(stage);
        // The difficulty line may carry markup, so it is stripped before the comparison; the place
        // line is compared as it stands.
        Assert.Equal(WordManager.GetWordName(difficulty), RichText.Strip(text).Split('\n')[0]);
        Assert.EndsWith($"\n{place}", text);
    }

    /// <summary>A snapshot is kept as bytes: it reads back as written, and records of the same text share one look.</summary>
    [Fact]
    public void Records_of_one_snapshot_read_it_back_whole_and_share_its_look()
    {
        var build = GameTools.GetCharacterReadData();
        // A name beyond ASCII shows whether the text survives being turned into bytes and back.
        build.charInfo!.userName = "한글 Kaira";
        var text = PlainJson.Write(build);
        LeaderBoardManager.RecordInfo one = new() { recordId = "a", extraData = text }, other = new() { recordId = "a", extraData = text };

        Assert.Equal(text, one.extraData);
        Assert.Equal(one, other);
        // Equality covers the snapshot's content, so the same id with other text is a different
        // record.
        Assert.NotEqual(one, other with { extraData = "" });
        // The look is shared even under another id, so it hangs on the snapshot's text and not on
        // who holds it. Same demands one object, not merely equal ones.
        Assert.Same(PlayerLook.Of(one), PlayerLook.Of(other with { recordId = "b" }));
        Assert.Equal("한글 Kaira", PlayerLook.Of(one).UserName);
    }

    [Fact]
    public void A_player_alone_sees_rivals_on_the_podium_and_a_labelled_list_with_the_own_row_among_them()
    {
        Open();
        var page = mainBattleCanvas!.GetPage<RankingUI>();
        Assert.Equal(RankingUI.RankingRect.Ranking, page.nowRect);
        var first = Boards.stageLeaderBoardRecordInfo[0];
        game.See(PlayerNames.Shown(first.recordId, PlayerLook.Of(first).UserName));
        Assert.Contains(WordDis.ComputerRunName.Text(PlayerLook.Of(first).UserName), PlayerRankingTab.ShownName(first));
        // A rank of at least 2 puts a rival above the player, and MaxRankCount keeps the own row
        // within the list.
        Assert.InRange(Boards.personalStageRecordInfo.rank, 2, RankingUI.MaxRankCount);

        page.ChangeTabRect((int)RankingUI.RankingRect.GuildRanking);
        game.WaitUntil(() => page.nowRect == RankingUI.RankingRect.GuildRanking);
        // The player has no guild, so the own row shows the empty note while the board still lists
        // other guilds.
        game.See(WordDis.GuildInfoEmpty.Text());
        var guild = Boards.guildScoreRankingRecordInfo[0];
        game.See(PlayerNames.Shown(guild.recordId, GuildRankingTab.Guild(guild).guildName));
    }

    /// <summary>A guild enters the board with its first points; until then it is the player's all the same.</summary>
    [Fact]
    public void A_founder_whose_guild_has_no_score_yet_sees_it_in_the_own_row_unranked()
    {
        game.Play(save =>
        {
            Saves.MidGame(save);
            save.contentUnlock = [.. save.contentUnlock.Select(_ => true)];
            // Adding the price of founding a guild makes it affordable whatever the save already
            // held.
            save.inventoryInfo[(int)MoneyManager.Money.Jewel] += GuildManager.CreateGuildRequireValue;
        });
        game.FoundGuild("Wicks");
        game.Tap("Ranking");
        game.Tap("Tabs/GuildTab");

        game.See("Wicks");
        Assert.False(game.Sees(WordDis.GuildInfoEmpty.Text()));
    }

    [Fact]
    public void A_guild_that_keeps_its_place_shows_its_new_score_and_empty_or_broken_records_are_drawn_plainly()
    {
        Open();
        var page = mainBattleCanvas!.GetPage<RankingUI>();
        page.ChangeTabRect((int)RankingUI.RankingRect.GuildRanking);
        game.WaitUntil(() => page.nowRect == RankingUI.RankingRect.GuildRanking);
        var top = Boards.guildScoreRankingRecordInfo[0];
        // Only the score changes and the place stays, so a row that redrew merely on a change of
        // rank would keep the old number.
        Boards.guildScoreRankingRecordInfo[0] = top with { score = top.score + 777 };
        // Rank 0 and an empty snapshot stand for an own guild without data. The record added next
        // holds JSON that breaks off and has a number for a name.
        Boards.personalGuildRecordInfo = new() { rank = 0, recordId = "mine", extraData = "" };
        Boards.guildScoreRankingRecordInfo.Add(new() { rank = 99, recordId = "broken", score = 1, extraData = "{\"guildName\": 7" });
        // Another player's record may name an emblem that is not drawn: it shows the nearest.
        Boards.guildScoreRankingRecordInfo[1] = Boards.guildScoreRankingRecordInfo[1] with
        {
            extraData = """{"guildName": "Undrawn", "flagIndex": 99, "markIndex": -3}""",
        };
        // The guild tab is already open; choosing it again draws the edited records.
        page.ChangeTabRect((int)RankingUI.RankingRect.GuildRanking);
        game.See(WordManager.GetStringNumber(top.score + 777));
        game.See("Undrawn");

        Boards.stageLeaderBoardRecordInfo[1] = Boards.stageLeaderBoardRecordInfo[1] with { extraData = "" };
        Boards.personalStageRecordInfo = new();
        page.ChangeTabRect((int)RankingUI.RankingRect.Ranking);
        game.WaitUntil(() => page.nowRect == RankingUI.RankingRect.Ranking);
        // A record without a snapshot has no name to show, and this one appears in its place.
        game.See("Dummy");
    }

    /// <summary>The list stays at its top while the place is among the rows that fit, and beyond them the place ends the view.</summary>
    [Fact]
    public void The_own_place_beyond_the_rows_that_fit_is_the_last_row_in_view()
    {
        Open();
        var page = mainBattleCanvas!.GetPage<RankingUI>();
        var list = page.Node.SelfAndDescendants().First(node => node.Name == "List" && node.ActiveInTree);
        var scroll = list.Get<ScrollView>()!;
        // The cast drops a partly visible row: a list 5.8 rows high counts as 5.
        int fit = (int)(list.Size.Y / (RankingTab.RowHeight + 14));

        Boards.personalStageRecordInfo = Boards.personalStageRecordInfo with { rank = fit + 1 };
        page.ChangeTabRect((int)RankingUI.RankingRect.Ranking);
        // One place past that count must still leave the list unscrolled.
        Assert.Equal(0, scroll.Offset);

        int rank = fit + 20;
        Boards.personalStageRecordInfo = Boards.personalStageRecordInfo with { rank = rank };
        page.ChangeTabRect((int)RankingUI.RankingRect.Ranking);
        game.Wait(0.2);
        // Ranks count from one and rankIndex from zero. Slots are recycled, so only an active one
        // can be the visible row.
        var own = list.GetAllBelow<RankingRecycleSlot>().Single(row => row.rankIndex == rank - 1 && row.Node.ActiveInTree);
        // The row's lower edge must meet the list's within half a unit, which makes it the last
        // one in view.
        Assert.Equal(list.ScreenRect.Min.Y, own.Node.ScreenRect.Min.Y, 0.5);
    }

    [Fact]
    public void A_failed_read_says_so_and_the_guild_tab_falls_back_to_the_stages()
    {
        Open();
        var page = mainBattleCanvas!.GetPage<RankingUI>();
        // With the list emptied, rows loaded earlier cannot hide the failed read.
        Boards.guildScoreRankingRecordInfo.Clear();
        game.Network.Loses = request => request is ReadRanks ? Loss.Answer : Loss.None;
        page.ChangeTabRect((int)RankingUI.RankingRect.GuildRanking);
        game.See(WordDis.RankingDataError.Text(), within: 40);
        game.WaitUntil(() => page.nowRect == RankingUI.RankingRect.Ranking);
    }

    /// <summary>
    /// Starts a mid-game save with its content unlocked and returns once the stage tab is chosen
    /// and its page is visible, so callers can read the board at once.
    /// </summary>
    private void Open()
    {
        game.Play(save =>
        {
            Saves.MidGame(save);
            save.contentUnlock = [.. save.contentUnlock.Select(_ => true)];
        });
        game.Tap("Ranking");
        game.WaitUntil(() => mainBattleCanvas!.GetPage<RankingUI>().nowRect == RankingUI.RankingRect.Ranking && mainBattleCanvas.GetPage<RankingUI>().Node.ActiveInTree);
        game.Wait(0.5);
    }
}
