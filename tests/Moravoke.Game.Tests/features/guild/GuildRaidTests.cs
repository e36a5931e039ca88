/*
 * Runs the guild raid from its board to its end and checks the floors, the spent ticket, the
 * rewards and the score that reaches the guild's record. GuildSubdueShots or taps bring the game
 * into the raid, and the tests wait for the Battle state before they touch the bosses. A floor is
 * cleared by striking its bosses down, and a run is brought to its end by Hold, which keeps them
 * standing until time runs out, or by GameEnd. GuildScore reads the result back from the
 * leaderboard.
 */
using Moravoke.Dev;
using static Moravoke.Game.Screens.MainBattleCanvas;

namespace Moravoke.Game.Tests;

public sealed class GuildRaidTests : GameTest
{
    /// <summary>
    /// Usable only while the raid is the running scene: IsType fails the test when another manager,
    /// or none, is in place.
    /// </summary>
    private static GuildSubdueManager Raid => Assert.IsType<GuildSubdueManager>(GameManager.instance);

    private static List<Entity> Bosses => GameManager.instance!.GetAliveEntityTypeList(Entity.EntityType.Enemy);

    /// <summary>
    /// The starting row is the best floor less seven, and never below 0: a best of 9 gives row 2,
    /// which the board shows as level 3.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(7, 0)]
    [InlineData(8, 1)]
    [InlineData(9, 2)]
    [InlineData(20, 13)]
    public void A_raid_starts_seven_floors_below_the_best_and_the_board_counts_from_one(int best, int row)
    {
        Assert.Equal(row, GuildSubdueManager.StartWave(best));
        Assert.Equal(row + 1, GuildSubduePopup.StartLevel(best));
    }

    /// <summary>
    /// Four minutes before midnight asks and six minutes before does not. Midnight itself belongs
    /// to the new day, so it does not ask either.
    /// </summary>
    [Theory]
    [InlineData("2030-01-01 23:56:00", true)]
    [InlineData("2030-01-01 23:54:00", false)]
    [InlineData("2030-01-01 00:00:00", false)]
    public void Only_the_last_five_minutes_before_midnight_ask_first(string now, bool asks) =>
        Assert.Equal(asks, GuildSubduePopup.NearMidnight(DateTime.Parse(now, System.Globalization.CultureInfo.InvariantCulture)));

    [Fact]
    public void A_raid_climbs_floor_by_floor_and_its_last_floor_scores_for_the_guild_and_pays()
    {
        GuildSubdueShots.Enter(game, best: 9);
        Assert.Equal(2, Raid.subdueWave);
        game.See($"{WordManager.GetEnemyName(CsvReader.guildSubdueInfo[2].EnemyKeys[0])} LV.3");

        // The walk to the next floor costs no battle time, and the cloud ahead parts for it.
        game.WaitUntil(() => Raid.battleType == GameManager.BattleType.Battle, within: 10);
        // A hit of twice the boss's health is meant to fell it at once, whatever health the floor
        // gives it.
        foreach (var boss in Bosses) boss.HitDamage(boss.entityInfo.hp.value * 2);
        game.WaitUntil(() => Raid.subdueWave == 3);
        Assert.Equal(UnitAnimation.Dead1, Raid.cloudList[Raid.cloudIndex].PlayingAni);
        // Read during the walk and compared once the next battle begins, so any time charged for
        // walking would show as a difference.
        float spent = Raid.contentLimitTime;
        game.WaitUntil(() => Raid.battleType == GameManager.BattleType.Battle, within: 10);
        Assert.Equal(spent, Raid.contentLimitTime);
        Assert.All(Raid.cloudList, cloud => Assert.Equal(UnitAnimation.Idle1, cloud.PlayingAni));

        var row = CsvReader.guildSubdueInfo[3];
        var (money, amount) = row.Rewards[0];
        double before = MoneyManager.instance.GetMoney(money);
        double contribution = Save.guildContribution;
        // With its bosses kept standing, floor row 3 can't be cleared and the time limit ends the
        // run there. The five extra seconds leave room for the reward popup.
        Hold(() => DefaultCanvas.instance.IsPopupOpen(DefaultCanvas.Popup.RewardPopup), DungeonManager.ContentMaxLimitTime + 5);
        Assert.True(MoneyManager.instance.GetMoney(money) >= before + amount);
        // The run reached row 3 only, so the best of 9 stays. The one ticket is gone and one play
        // is counted.
        Assert.Equal((9, 0, 1), (Save.guildSubdueMaxWave, Save.guildSubdueContentTicket, Save.guildDungeonDailyPlayCount));
        Assert.Equal(contribution + row.GuildScore, Save.guildContribution);
        // The guild had no score before this run, so its record equals this floor's score exactly.
        Assert.Equal(row.GuildScore, GuildScore());

        game.WaitUntil(() => mainBattleCanvas?.FindOpenPopup<GuildSubduePopup>() is not null, within: 15);
        game.See("0 / 1");
        game.Tap("GuildSubduePopup/Start");
        // With no ticket left the start is refused, and the scene check below proves that no raid
        // was loaded.
        game.See(WordDis.NotEnoughEnterCount);
        Assert.Equal(SceneName.MainBattle, game.Scene);
    }

    [Fact]
    public void A_newcomer_among_computer_run_members_raids_and_adds_to_their_guilds_score()
    {
        GuildShots.OpenHall(game);
        game.Tap("GuildUI/List");
        game.WaitUntil(() => mainBattleCanvas!.FindOpenPopup<GuildListPopup>() is not null);
        var guilds = NanooManager.instance.guildManager.searchGuildDataList;
        // Only a guild that admits by itself and has a free place will do, because nobody is there
        // to approve a request.
        int open = guilds.FindIndex(guild => guild.guildAutoJoin && guild.guildMemberCount < guild.guildMemberMaxCount);
        Assert.True(open >= 0, "no open guild is listed");
        game.Tap($"Guild{open}/Join");
        game.Tap("SearchGuildInfoPopup/Join");
        game.WaitUntil(() => GuildManager.IsInGuild() && LoadPopup.GetPopupActionCount() == 0);
        Assert.False(GuildManager.IsMaster());
        // The computer-run members may already have scored, so the raid is judged by the
        // difference and not by the total.
        double before = GuildScore();

        Save.guildSubdueMaxWave = 9;
        mainBattleCanvas!.OpenPopup(Popup.GuildSubduePopup);
        game.Tap("GuildSubduePopup/Start");
        game.WaitUntil(() => game.Scene == SceneName.GuildSubdue, within: 10);
        game.WaitUntil(() => Raid.battleType == GameManager.BattleType.Battle, within: 10);
        // The row can be read before the run ends, since Hold lets no boss fall and the floor
        // therefore can't change.
        int row = Raid.subdueWave;
        Hold(() => DefaultCanvas.instance.IsPopupOpen(DefaultCanvas.Popup.RewardPopup), DungeonManager.ContentMaxLimitTime + 5);
        Assert.Equal(before + CsvReader.guildSubdueInfo[row].GuildScore, GuildScore());
    }

    [Fact]
    public void A_score_that_the_guild_did_not_take_warns_and_returns_with_nothing_spent_or_paid()
    {
        GuildSubdueShots.Enter(game, best: 12);
        game.WaitUntil(() => Raid.battleType == GameManager.BattleType.Battle, within: 10);
        var (money, _) = CsvReader.guildSubdueInfo[Raid.subdueWave].Rewards[0];
        double before = MoneyManager.instance.GetMoney(money);
        double contribution = Save.guildContribution;

        // Only the writing of the score is dropped, so the raid itself runs on normally and fails
        // just when it reports its result.
        game.Network.Loses = request => request is WriteRecord ? Loss.Request : Loss.None;
        Raid.GameEnd();
        game.See(WordDis.GuildInfoLoadError, within: 30);
        game.Network.Loses = _ => Loss.None;
        // The back key must not dismiss the warning, even with the line restored: only its button
        // leads home.
        game.Back();
        game.See(WordDis.GuildInfoLoadError);
        game.Tap("ConfirmPopup/Yes");
        game.WaitUntil(() => mainBattleCanvas?.FindOpenPopup<GuildSubduePopup>() is not null, within: 15);
        // Nothing has moved: the best is still 12, the ticket is still there and no play is
        // counted. The two checks below say the same of the reward and the contribution.
        Assert.Equal((12, 1, 0), (Save.guildSubdueMaxWave, Save.guildSubdueContentTicket, Save.guildDungeonDailyPlayCount));
        Assert.Equal(before, MoneyManager.instance.GetMoney(money));
        Assert.Equal(contribution, Save.guildContribution);
    }

    [Fact]
    public void A_first_floor_not_cleared_in_time_is_lost_with_nothing_spent()
    {
        GuildSubdueShots.Enter(game, best: 0);
        game.WaitUntil(() => Raid.battleType == GameManager.BattleType.Battle, within: 10);
        // This run ends without rewards, so the wait is for the return to the main scene and not
        // for a reward popup.
        Hold(() => game.Scene == SceneName.MainBattle, DungeonManager.ContentMaxLimitTime + 15);
        game.WaitUntil(() => mainBattleCanvas?.FindOpenPopup<GuildSubduePopup>() is not null, within: 5);
        Assert.Equal((0, 1, 0), (Save.guildSubdueMaxWave, Save.guildSubdueContentTicket, Save.guildDungeonDailyPlayCount));
        Assert.Equal(0, GuildScore());
    }

    [Fact]
    public void The_board_shows_the_starting_floors_boss_and_each_reward_kind_then_the_guild_score()
    {
        GuildSubdueShots.OpenBoard(game, best: 8);
        game.See(WordDis.Stage.Text(2));
        game.See(WordDis.BestScore.Text(8));
        // The slots count from 0 and the guild score takes the one after the rewards. With 3
        // reward kinds, slots 0 to 2 are rewards, slot 3 is the score and slot 4 must not exist.
        var kinds = CsvReader.guildSubdueInfo[1].Rewards.Count;
        for (int slot = 0; slot <= kinds; slot++) Assert.True(game.CanTap($"GuildSubduePopup/Reward{slot}"));
        Assert.False(game.CanTap($"GuildSubduePopup/Reward{kinds + 1}"));
        game.Tap($"GuildSubduePopup/Reward{kinds}");
        game.See(WordDis.GuildScoreInfo);
    }

    [Fact]
    public void Close_to_midnight_the_start_asks_first_and_a_no_stays_on_the_board()
    {
        GuildSubdueShots.OpenBoard(game, best: 0);
        // Sets the clock thirty seconds inside the warning window, counted back from the coming
        // midnight, so the test does not depend on the hour it runs at.
        TimeManager.serverTime = TimeManager.serverTime.Date.AddDays(1).AddSeconds(-GuildSubduePopup.EnterWarningSeconds + 30);
        game.Tap("GuildSubduePopup/Start");
        game.See(WordDis.GuildContentEnterWarning);
        game.Tap("SelectPopup/No");
        game.Wait(1);
        Assert.Equal(SceneName.MainBattle, game.Scene);
        Assert.Equal(1, Save.guildSubdueContentTicket);

        game.Tap("GuildSubduePopup/Start");
        game.Tap("SelectPopup/Yes");
        game.WaitUntil(() => game.Scene == SceneName.GuildSubdue, within: 10);
    }

    /// <summary>Keeps the standing bosses from falling until the condition holds.</summary>
    private void Hold(Func<bool> until, double within) => game.WaitUntil(() =>
    {
        // Repeated at every check, because bosses that appear later need it too. The type test
        // skips this once the raid scene is gone, when Bosses would have no raid to read.
        if (GameManager.instance is GuildSubdueManager)
            foreach (var boss in Bosses) boss.entityInfo.invincibility = true;
        return until();
    }, within);

    /// <summary>The player's guild's score on the board, 0 while it has no record.</summary>
    private double GuildScore()
    {
        // Minus one stands for "no answer yet". A guild without a record answers 0, which must
        // also end the wait.
        double score = -1;
        var guild = NanooManager.instance.guildManager.personalGuildData.guildData.guildUid;
        NanooManager.instance.leaderBoardManager.GetGuildScoreInfo(guild, (_, record) => score = record?.score ?? 0);
        game.WaitUntil(() => score >= 0);
        return score;
    }
}
