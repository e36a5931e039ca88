/*
 * Lets two players share one hosted world and checks that what one records decides the other's
 * ranking match and arena. They play in turns through world.Play, and a record made in one turn is
 * what the next player finds. Boards, Save and Page are static and speak for whoever is playing,
 * so ids needed in a later turn are copied into locals. Begin starts a named player, Continue
 * resumes one, and Record sends the current stage to the board.
 */
using static Moravoke.Game.Screens.MainBattleCanvas;

namespace Moravoke.Game.Tests;

/// <summary>Two real players of one hosted world, who take turns at their games, meet in the ranking match and the arena.</summary>
public sealed class TwoPlayerRankingTests : IDisposable
{
    private readonly HostedWorld world = new();

    /// <summary>
    /// The switch is set in the constructor, before either player's game starts.
    /// </summary>
    public TwoPlayerRankingTests() => world.Service.Configure("config.server.rankingContentOpen", true);

    private static LeaderBoardManager Boards => NanooManager.instance.leaderBoardManager;

    private static DataManager.Data Save => DataManager.localData;

    private static RankingContentUI Page => mainBattleCanvas!.GetPage<RankingContentUI>();

    [Fact]
    public void A_week_of_the_ranking_match_is_settled_by_where_the_other_player_climbed_meanwhile()
    {
        // Ann has to be on the board before Bob draws, or he would have no one to meet.
        world.Play("ann", ann =>
        {
            // Well on, but behind Bob.
            Begin(ann, "Ann", save =>
            {
                Saves.LateGame(save);
                save.maxStage = save.nowStage = 5000;
            });
            Record(ann);
        });

        string bobId = "";
        world.Play("bob", bob =>
        {
            Begin(bob, "Bob", Saves.LateGame);
            // Kept for the last turn, where it shows that the personal record read is Bob's and
            // not one left from Ann's game.
            bobId = NanooManager.instance.nanooUserId;
            OpenMatch(bob);
            bob.Tap("RankingContentUI/Matching");
            bob.WaitUntil(() => Page.currentTabRect == RankingContentUI.TabRect.Ranking && Boards.rankingMatchUserInfo.Count == 19, within: 20);
            bob.WaitUntil(() => !mainBattleCanvas!.lockPopup);
            // Only the first two names are compared, as the group's other places are not under
            // test.
            Assert.Equal(["Bob", "Ann"], Group().Take(2));
            Assert.Equal(1, Boards.RankingMatchPlace());
        });

        world.Play("ann", ann =>
        {
            Continue(ann);
            OpenMatch(ann);
            // Last on the board, Ann draws nobody, and stays on the matching side.
            ann.Tap("RankingContentUI/Matching");
            // The tab does not change when nobody is drawn, so the start date is the sign that the
            // draw has finished.
            ann.WaitUntil(() => Save.rankingStartDate != "", within: 20);
            Assert.All(Save.rankingMatchUserId, id => Assert.Equal("", id));
            Assert.Equal(RankingContentUI.TabRect.Match, Page.currentTabRect);

            // Then she climbs past Bob.
            Save.maxStage = 9000;
            // Changing the save alone does not move her on the board; the record sent here is what
            // Bob's settlement will find.
            Record(ann);
        });

        // Time passes between the turns, with an hour on top of the required days so the
        // settlement is surely due.
        world.Pass(TimeSpan.FromDays(RankingContentUI.CALCULATION_REQUIRE_DAY) + TimeSpan.FromHours(1));
        world.Play("bob", bob =>
        {
            Continue(bob);
            // The offline popups are dismissed if they appear; the test does not depend on them.
            bob.TryTap("OfflineRewardPopup/Confirm");
            bob.TryTap("RewardPopup/Board");
            OpenMatch(bob);
            bob.Tap("RankingContentUI/Calculation");
            bob.Tap("SelectPopup/Yes");
            // The count of pending load actions must also reach zero, because 19 records may still
            // be there from before the new read.
            bob.WaitUntil(() => Boards.rankingMatchUserInfo.Count == 19 && LoadPopup.GetPopupActionCount() == 0);
            Assert.Equal(bobId, Boards.personalStageRecordInfo.recordId);
            // Bob led when he drew the group. Ann's climb to 9000 puts her ahead, so he is paid
            // for second place.
            Assert.Equal(2, Boards.RankingMatchPlace());
            Assert.Equal(["Ann", "Bob"], Group().Take(2));

            bob.Tap("RankingContentUI/Calculation");
            bob.See(WordDis.CalculationFinalRequest.Text(2));
            bob.Tap("SelectPopup/Yes");
            bob.WaitUntil(() => DefaultCanvas.instance.IsPopupOpen(DefaultCanvas.Popup.RewardPopup));
            Assert.True(Save.rankingReward);
            Assert.Equal(LeaderBoardManager.RankingMatchReward(2).Amount, Manager.GetUserData(UserData.RankingRewardValue));
        });
    }

    [Fact]
    public void Each_player_is_the_others_arena_opponent_with_their_own_build_and_a_winner_is_owed_a_revenge()
    {
        string annId = "";
        List<int> annsCompanions = [];
        world.Play("ann", ann =>
        {
            Begin(ann, "Ann", Saves.MidGame);
            annId = NanooManager.instance.nanooUserId;
            // Copied now, since Save will mean Bob's data in the next turn.
            annsCompanions = [.. Save.useCompanionIndex];
            Record(ann);
        });

        world.Play("bob", bob =>
        {
            Begin(bob, "Bob", Saves.LateGame);
            OpenArena(bob);
            // IndexOf gives -1 when Ann was not drawn, so the check below must come before the
            // place is used as an index.
            int place = Save.arenaUserInfo.IndexOf(annId);
            Assert.True(place >= 0, "Ann is not on Bob's list");
            var opponent = Boards.arenaCharacterInfo[place].charInfo;
            Assert.Equal("Ann", opponent.userName);
            Assert.Equal(annsCompanions, opponent.companionList);

            // Ann is the first to be met, and wins.
            (Save.arenaUserInfo[0], Save.arenaUserInfo[place]) = (Save.arenaUserInfo[place], Save.arenaUserInfo[0]);
            string? loaded = null;
            // The swap touches only the ids. Reading the opponents again brings the builds into
            // the same order, so slot 0 holds Ann in both lists.
            Boards.GetArenaUserInfo(result => loaded = result);
            bob.WaitUntil(() => loaded is not null);
            bob.Tap("ArenaContentUI/Start");
            // The fight must have begun and the enemy must exist before the hero is struck.
            bob.WaitUntil(() => GameManager.instance is ArenaDungeonManager { battleType: GameManager.BattleType.Battle, enemyChar: not null }, within: 20);
            bob.See("Ann");
            var arena = (ArenaDungeonManager)GameManager.instance!;
            Assert.Equal(GameTools.GetCharAttackPower(opponent), GameTools.GetCharAttackPower(Boards.ArenaOpponent(0).charInfo));
            // Damage of twice the current health makes Bob lose at once, whatever the two builds
            // would have done.
            arena.character!.HitDamage(arena.character.entityInfo.hp.value * 2);
            bob.WaitUntil(() => DefaultCanvas.instance.IsPopupOpen(DefaultCanvas.Popup.RewardPopup), within: 20);
            // The loser's own save lists Ann first among those he may take revenge on.
            Assert.Equal(annId, Save.arenaRevengeUserInfo[0]);
        });
    }

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Resumes the player's stored game without loading another save over it, and only unlocks the
    /// content again.
    /// </summary>
    private static void Continue(HeadlessGame game) => game.Play(data => data.contentUnlock = [.. data.contentUnlock.Select(_ => true)]);

    /// <summary>
    /// The chosen save is applied first, so the unlocks are made on top of it. Max raises the guide
    /// mission to the arena's threshold but never lowers a save that is further on. The nickname is
    /// awaited, because the other player will read it from the record.
    /// </summary>
    private static void Begin(HeadlessGame game, string nickname, Action<DataManager.Data> save)
    {
        game.Play(data =>
        {
            save(data);
            data.contentUnlock = [.. data.contentUnlock.Select(_ => true)];
            data.guideMissionLevel = Math.Max(data.guideMissionLevel, ContentUI.ArenaOpenGuideMission);
        });
        var reply = Reply.To(done => NanooManager.instance.ChangeNickname(nickname, done));
        game.WaitUntil(() => reply.Result != "");
        Assert.Equal(NanooManager.ProgressComplete, reply.Result);
    }

    /// <summary>The names of the group, by place.</summary>
    private static List<string> Group() =>
    [
        .. Page.Node.SelfAndDescendants()
            .Where(node => node.Name.StartsWith("Place", StringComparison.Ordinal) && node.ActiveInTree)
            .Select(row => row.SelfAndDescendants().First(node => node.Name == "Name").Get<Label>()!.Text),
    ];

    /// <summary>
    /// Returns only when the board has confirmed the record, so the next player's turn cannot start
    /// before it is stored.
    /// </summary>
    private static void Record(HeadlessGame game)
    {
        var reply = Reply.To(Boards.RecordPersonalStageRank);
        game.WaitUntil(() => reply.Result != "");
        Assert.Equal(NanooManager.ProgressComplete, reply.Result);
    }

    private static void OpenMatch(HeadlessGame game)
    {
        mainBattleCanvas!.OpenMenuPopup(MenuPopup.RankingContent);
        game.WaitUntil(() => Page.Node.ActiveInTree);
        game.Wait(0.5);
    }

    /// <summary>
    /// The arena is a tab of the dungeon page, so that page is opened first.
    /// </summary>
    private static void OpenArena(HeadlessGame game)
    {
        mainBattleCanvas!.OpenMenuPopup(MenuPopup.Dungeon);
        game.Tap("ArenaTab");
        game.WaitUntil(() => mainBattleCanvas.GetPage<ContentUI>().nowRect == ContentUI.RectType.ArenaContent, within: 20);
    }
}
