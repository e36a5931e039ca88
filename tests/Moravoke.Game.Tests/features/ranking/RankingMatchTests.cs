/*
 * Plays the weekly ranking match through its screen and its board manager: drawing a group,
 * revealing it, settling it after a week and paying the place reached. Most tests call Open, which
 * starts a late game with the content unlocked, and then tap Matching or Calculation and wait for
 * the board's answers. The group lives in two lists, the ids in the save and the records in
 * Boards. The second class runs the draw in a world without computer players.
 */
using static Moravoke.Game.Screens.MainBattleCanvas;

namespace Moravoke.Game.Tests;

public sealed class RankingMatchTests : GameTest
{
    private static LeaderBoardManager Boards => NanooManager.instance.leaderBoardManager;

    private static RankingContentUI Page => mainBattleCanvas!.GetPage<RankingContentUI>();

    [Fact]
    public void A_player_alone_draws_nineteen_rivals_and_is_paid_the_place_reached_after_a_week()
    {
        Open();
        game.Tap("RankingContentUI/Matching");
        // The tab and the group are both awaited, as the assertions below need the finished draw.
        game.WaitUntil(() => Page.currentTabRect == RankingContentUI.TabRect.Ranking && Boards.rankingMatchUserInfo.Count == 19, within: 20);
        Assert.All(Save.rankingMatchUserId, id => Assert.True(ComputerPlayers.Runs(id)));
        Assert.Equal(19, Save.rankingMatchUserId.Distinct().Count());
        // The group was drawn just now, so asking for the settlement gets only the message about
        // the time.
        Page.CalculationCheck();
        game.See(WordDis.CalculationTimeError.Text());

        // One hour is added to the seven days, 608400 seconds in all, to land clearly beyond the
        // week.
        game.Away(7 * 86400 + 3600);
        // The absence brings up the offline reward first; both of its popups must be dismissed
        // before the ranking page can be used.
        game.Tap("OfflineRewardPopup/Confirm");
        game.Tap("RewardPopup/Board");
        Open();
        // Jewels are counted after the offline reward is taken, so that reward cannot pass for the
        // match's payment.
        var jewels = MoneyManager.instance.GetMoney(MoneyManager.Money.Jewel);
        game.Tap("RankingContentUI/Calculation");
        game.Tap("SelectPopup/Yes");
        // The first confirmation reads the group anew. The popup must be gone before the second
        // tap on Calculation, which asks its final question in the same popup.
        game.WaitUntil(() => Boards.rankingMatchUserInfo.Count == 19 && !DefaultCanvas.instance.IsPopupOpen(DefaultCanvas.Popup.SelectPopup));
        int place = Boards.RankingMatchPlace();
        // Nineteen opponents and the player make twenty places.
        Assert.InRange(place, 1, 20);
        game.Tap("RankingContentUI/Calculation");
        game.See(WordDis.CalculationFinalRequest.Text(place));
        game.Tap("SelectPopup/Yes");
        game.WaitUntil(() => DefaultCanvas.instance.IsPopupOpen(DefaultCanvas.Popup.RewardPopup));
        var band = LeaderBoardManager.RankingMatchReward(place);
        Assert.True(Save.rankingReward);
        Assert.True(MoneyManager.instance.GetMoney(MoneyManager.Money.Jewel) >= jewels + band.Amount);
        Assert.Equal(band.Amount, Manager.GetUserData(UserData.RankingRewardValue));
        Assert.Equal(RankingContentUI.TabRect.Match, Page.currentTabRect);
    }

    [Fact]
    public void A_board_with_few_below_leaves_the_other_places_open_and_the_group_whole()
    {
        Open();
        string? drawn = null, searched = null;

        // The draw runs inside the callback of the personal read, so the player's own place is
        // known before rivals are sought below it.
        Boards.GetPersonalStageLeaderBoard(_ => Boards.MatchingRankContent(searchCount: 3, matchCount: 19, result => drawn = result));
        game.WaitUntil(() => drawn is not null);
        // Answers are appended, not assigned, so a callback that fired twice would spoil the
        // comparison with ProgressComplete.
        Boards.SearchRankingMatchUserInfo(result => searched += result);
        game.WaitUntil(() => searched is not null);

        Assert.Equal(NanooManager.ProgressComplete, drawn);
        Assert.Equal(19, Save.rankingMatchUserId.Count);
        // Places without a rival stay in the save as empty ids, which keeps the list at 19 while
        // only one to four are filled.
        Assert.InRange(Save.rankingMatchUserId.Count(id => id.Length > 0), 1, 4);
        Assert.Equal(NanooManager.ProgressComplete, searched);
        Assert.Equal(19, Boards.rankingMatchUserInfo.Count);
    }

    /// <summary>
    /// Against 5, 9, 9, 1 an own score of 9 comes third, since both nines go ahead of the player.
    /// An own 7 against 5, 9, 4, 1 is second, and with no opponents a 3 is first.
    /// </summary>
    [Theory]
    [InlineData(new[] { 5, 9, 9, 1 }, 9, 3)]
    [InlineData(new[] { 5, 9, 4, 1 }, 7, 2)]
    [InlineData(new int[0], 3, 1)]
    public void The_player_yields_to_an_opponent_of_the_same_stage_and_a_missing_one_counts_nothing(int[] scores, int own, int place)
    {
        game.Play(Saves.NoTutorials);
        // These ids belong to nobody on the board. The search must still complete and fill the
        // group with 19 records.
        Save.rankingMatchUserId = [.. scores.Select((_, index) => $"missing{index}")];
        string? answers = null;
        Boards.SearchRankingMatchUserInfo(result => answers += result);
        game.WaitUntil(() => answers is not null);
        Assert.Equal(NanooManager.ProgressComplete, answers);
        Assert.Equal(19, Boards.rankingMatchUserInfo.Count);
        // Scores go in from the last slot backwards, leaving blank records in front, so the place
        // cannot depend on where the real ones stand.
        foreach (var (index, score) in scores.Index()) Boards.rankingMatchUserInfo[18 - index] = new() { recordId = $"r{index}", score = score };
        Boards.personalStageRecordInfo = new() { recordId = NanooManager.instance.nanooUserId, score = own };
        Assert.Equal(place, Boards.RankingMatchPlace());
    }

    /// <summary>
    /// A band covers the places up to its limit: place 3 still falls in band 1, while 4 moves on to
    /// band 2.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(3, 1)]
    [InlineData(4, 2)]
    [InlineData(20, 4)]
    public void A_place_is_paid_by_the_first_band_that_reaches_it(int place, int band) =>
        Assert.Equal(CsvReader.rankingMatchRewardInfo[band], LeaderBoardManager.RankingMatchReward(place));

    [Fact]
    public void A_failed_draw_says_so_once_and_leaves_the_save_as_it_was()
    {
        Open();
        // Only the answers to rank reads are lost; other requests go through.
        game.Network.Loses = request => request is ReadRanks ? Loss.Answer : Loss.None;
        game.Tap("RankingContentUI/Matching");
        game.See(WordDis.MatchingErrorDescription.Text(), within: 40);
        // Empty ids and a blank start date show that the failed draw left no half-made group in
        // the save.
        Assert.All(Save.rankingMatchUserId, id => Assert.Equal("", id));
        Assert.Equal("", Save.rankingStartDate);
        Assert.Equal(RankingContentUI.TabRect.Match, Page.currentTabRect);
    }

    [Fact]
    public void A_new_group_climbs_into_sight_from_the_last_place_while_the_screen_is_held()
    {
        Open();
        game.Tap("RankingContentUI/Matching");
        game.WaitUntil(() => mainBattleCanvas!.lockPopup, within: 20);
        // Half a second in, the reveal is under way: the last place is visible, while the first
        // and the player's own rank are still hidden.
        game.Wait(0.5);
        Assert.True(Row(20).ActiveInTree);
        Assert.False(Row(1).ActiveInTree);
        Assert.False(RankText.ActiveInTree);

        // Going back, closing the page and opening the rewards must all have no effect while the
        // reveal holds the screen.
        game.Back();
        Page.Close();
        game.Tap("RankingContentUI/Rewards");
        Assert.True(Page.IsOpen);
        Assert.False(mainBattleCanvas!.IsPopupOpen(Popup.RankContentRewardPopup));

        game.WaitUntil(() => !mainBattleCanvas.lockPopup, within: 6);
        Assert.All(Enumerable.Range(1, 20), place => Assert.True(Row(place).ActiveInTree));
        Assert.True(RankText.ActiveInTree);
        // The reveal takes several locks, and one left behind would block later input; the step
        // back below proves the page can be left again.
        Assert.False(PopupManager.popupLock || mainBattleCanvas.moreInfoLock);
        game.Back();
        game.WaitUntil(() => !Page.IsOpen);
    }

    [Fact]
    public void A_reveal_cut_short_with_its_screen_leaves_no_lock_behind()
    {
        Open();
        game.Tap("RankingContentUI/Matching");
        game.WaitUntil(() => mainBattleCanvas!.lockPopup, within: 20);
        // Switching the page's node off stops the reveal midway, so the locks have to be released
        // without it reaching its end.
        Page.Node.Active = false;
        game.Wait(3);
        Assert.False(PopupManager.popupLock || mainBattleCanvas!.lockPopup || mainBattleCanvas.moreInfoLock);
    }

    private static Node Row(int place) => Page.Node.SelfAndDescendants().Single(node => node.Name == $"Place{place}");

    /// <summary>
    /// The parent's name is checked too, because a node called Rank need not be the one in the
    /// player's own row.
    /// </summary>
    private static Node RankText => Page.Node.SelfAndDescendants().Single(node => node.Name == "Rank" && node.Parent!.Name == "Personal");

    /// <summary>
    /// The first call sets the server's switch and then starts the game. A later call in the same
    /// test finds the canvas, skips both and only brings the page back if it is hidden.
    /// </summary>
    private void Open()
    {
        if (mainBattleCanvas is null)
        {
            game.Backend.Configure("config.server.rankingContentOpen", true);
            game.Play(save =>
            {
                Saves.LateGame(save);
                save.contentUnlock = [.. save.contentUnlock.Select(_ => true)];
            });
        }
        if (!Page.Node.ActiveInTree) mainBattleCanvas!.OpenMenuPopup(MenuPopup.RankingContent);
        game.WaitUntil(() => Page.Node.ActiveInTree);
        game.Wait(0.5);
    }
}

/// <summary>A world with no one but the player: the stage board has nobody below to draw.</summary>
public sealed class LoneRankingMatchTests() : GameTest(new() { ComputerPlayers = false })
{
    [Fact]
    public void A_draw_of_nobody_keeps_the_matching_side_and_says_why()
    {
        game.Backend.Configure("config.server.rankingContentOpen", true);
        game.Play(save =>
        {
            Saves.LateGame(save);
            save.contentUnlock = [.. save.contentUnlock.Select(_ => true)];
        });
        mainBattleCanvas!.OpenMenuPopup(MenuPopup.RankingContent);
        var page = mainBattleCanvas.GetPage<RankingContentUI>();
        game.WaitUntil(() => page.Node.ActiveInTree);

        game.Tap("RankingContentUI/Matching");
        game.See(WordDis.NoRankingRivals.Text(), within: 20);
        // Unlike a failed read, this draw was answered but found nobody. The ids stay empty, and
        // the page must remain unlocked and closable.
        Assert.All(Save.rankingMatchUserId, id => Assert.Equal("", id));
        Assert.Equal(RankingContentUI.TabRect.Match, page.currentTabRect);
        Assert.False(mainBattleCanvas.lockPopup);
        game.Back();
        game.WaitUntil(() => !page.IsOpen);
    }
}
