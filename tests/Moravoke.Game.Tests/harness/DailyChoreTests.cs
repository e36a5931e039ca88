using Moravoke.Dev;

namespace Moravoke.Game.Tests;

/// <summary>The bot's weekly and monthly chores, played by taps on a late save, and the judge of its daily contents.</summary>
public sealed class DailyChoreTests : GameTest
{
    private readonly List<Daily> played = [];
    private readonly Player player;

    public DailyChoreTests()
    {
        game.FrameLength = 0.1f;
        player = new Player(game, () => { }, played.Add);
    }

    [Fact]
    public void The_ranking_chore_draws_a_group_looks_in_daily_and_after_the_week_settles_and_draws_again()
    {
        game.Play(Saves.LateGame);
        Do(new PlayRankingMatch());
        Assert.Contains(Save.rankingMatchUserId, id => id != "");
        var started = Save.rankingStartDate;

        // Each day's sitting sets about its chores afresh.
        Away(TimeSpan.FromDays(1));
        Do(new PlayRankingMatch());
        Assert.Equal(started, Save.rankingStartDate);

        Away(TimeSpan.FromDays(6.1));
        Do(new PlayRankingMatch());
        Assert.Equal(1, Manager.GetUserData(UserData.RankingRewardCount));
        Assert.True(Manager.GetUserData(UserData.RankingRewardValue) > 0, "the place is paid");
        Assert.False(Save.rankingReward, "the next week's group is drawn at once");
        Assert.NotEqual(started, Save.rankingStartDate);
        Assert.Equal([Daily.RankingMatch, Daily.RankingMatch, Daily.RankingMatch], played);
    }

    [Fact]
    public void The_judge_counts_only_open_days_fails_a_content_left_unplayed_two_open_days_running_and_a_week_never_settled()
    {
        game.Play(Saves.LateGame);
        var plan = new Plan(TimeSpan.FromHours(1), Days: 9);
        var diary = new Diary(game, plan);
        diary.DayEnds.AddRange(Enumerable.Repeat(0, plan.Days));
        void Days(Daily daily, int[] open, int[] playedOn)
        {
            diary.DailyDays[daily].Open.UnionWith(open);
            diary.DailyDays[daily].Played.UnionWith(playedOn);
        }

        Days(Daily.Arena, [3, 4, 5, 6, 7, 8], [3, 5, 7, 8]);
        Days(Daily.GuildArena, [2, 3, 5, 6, 8], [2, 6, 8]);
        Days(Daily.Farm, [4, 5, 6, 7, 8], [4, 5, 6, 8]);
        Days(Daily.RankingMatch, [1, 2, 3, 4, 5, 6, 7, 8, 9], [1, 2, 3, 4, 5, 6, 7, 8, 9]);

        var findings = Pacing.DailyContents(diary, plan).ToDictionary(finding => finding.Figure);
        Assert.True(findings["Arena days"].Holds, findings["Arena days"].Text);
        Assert.Equal("the arena: opened on day 3, played on 4 of the 7 days since, and left unplayed on at most 1 open days running (at most 1)",
            findings["Arena days"].Text);
        Assert.False(findings["GuildArena days"].Holds, "the shut day between two unplayed ones does not break the spell");
        Assert.False(findings["Farm days"].Holds, "the farm is visited every day");
        Assert.True(findings["WorldBoss days"].Holds);
        Assert.Equal("the world boss: not opened", findings["WorldBoss days"].Text);
        Assert.False(findings["ranking weeks"].Holds, "a week drawn on the first of nine days is settled by the last");
    }

    [Fact]
    public void The_judge_fails_a_day_that_opens_nothing_or_completes_no_mission_a_lean_day_and_a_lull_late_in_the_hour()
    {
        game.Play(Saves.LateGame);
        var plan = new Plan(TimeSpan.FromHours(1), Days: 4);
        var diary = new Diary(game, plan);
        diary.DayEnds.AddRange([120, 300, 450, 600]);
        diary.Days.AddRange(
        [
            new(1, ["Mission"], 120, 50_000), new(2, [], 40, 60_000), new(3, ["Farm"], 0, 5_000), new(4, ["WorkMine"], 20, 60_000),
        ]);

        var days = Pacing.Days(diary, plan).ToDictionary(finding => finding.Figure);
        Assert.Equal("3 of 4 days open something new, not days 2", days["days with an opening"].Text);
        Assert.False(days["days with an opening"].Holds);
        Assert.False(days["days with a mission"].Holds, "day 3 completes none");
        Assert.False(days["diamond days"].Holds, "day 3's 5,000 are less than a tenth of day 4's 60,000");
        Assert.Contains("on day 3", days["diamond days"].Text);

        // Something opens every four minutes until the 36th, and then nothing until the hour is up.
        diary.Openings.AddRange(Enumerable.Range(0, 10).Select(step => new Opening(TimeSpan.FromMinutes(4 * step), 1, $"{step}")));
        var lull = Pacing.FirstHour(diary, plan.Sitting).Single(finding => finding.Figure == "longest lull");
        Assert.False(lull.Holds);
        Assert.Equal("nothing new opens from 36:00 for 24:00 (at most 5:00)", lull.Text);
    }

    private void Do(Chore chore)
    {
        player.GoHome();
        Assert.True(chore.IsDue);
        chore.Do(player);
        player.GoHome();
    }

    private void Away(TimeSpan time)
    {
        game.Restart(time.TotalSeconds);
        player.EnterGame();
    }
}

/// <summary>The altar's chore, in a guild of one whose score the test sets.</summary>
public sealed class GuildAltarChoreTests : GameTest
{
    private readonly List<Daily> played = [];
    private readonly Player player;

    public GuildAltarChoreTests() : base(new() { ComputerPlayers = false })
    {
        game.FrameLength = 0.1f;
        player = new Player(game, () => { }, played.Add);
    }

    [Fact]
    public void The_altar_chore_claims_each_rung_that_the_score_reaches_once_the_member_has_been_a_day_in_the_guild()
    {
        game.Play(Saves.LateGame);
        var guilds = NanooManager.instance.guildManager;
        Succeed(done => guilds.CreateGuild("Acorns", false, GuildManager.ParseGuildDataToString(new GuildManager.GuildCustomData()), done));
        Succeed(guilds.GetPersonalGuildInfo);
        Succeed(done => NanooManager.instance.leaderBoardManager.AddGuildScore(CsvReader.guildScoreRewardInfo[1].RequiredScore, done));
        var chore = new ClaimGuildAltar();

        player.GoHome();
        chore.Do(player);
        Assert.All(Save.guildScoreReward, claimed => Assert.False(claimed));

        game.Restart(TimeSpan.FromDays(1).TotalSeconds);
        player.EnterGame();
        chore = new ClaimGuildAltar();
        Assert.True(chore.IsDue);
        chore.Do(player);
        Assert.Equal([true, true, false], Save.guildScoreReward.Take(3));
        Assert.Equal([Daily.GuildAltar, Daily.GuildAltar], played);
    }

    private void Succeed(Action<Action<string>> operation)
    {
        var reply = Reply.To(operation);
        game.WaitUntil(() => reply.Result != "");
        Assert.Equal("Complete", reply.Result);
    }
}
