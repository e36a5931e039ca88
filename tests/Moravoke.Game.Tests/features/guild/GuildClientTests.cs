/*
 * Drives the guild and leaderboard managers without their screens, against the test's own backend.
 * Await starts an operation and runs the game until its callback answers, and Succeed also demands
 * "Complete"; Found uses them to create a guild and return its id. Other players act on the
 * backend directly, often with malformed data, to show what the managers make of it. The results
 * are read from lists and fields that the managers hold, so a test must wait for the answer before
 * it looks.
 */
namespace Moravoke.Game.Tests;

/// <summary>In a world of players alone: the computer-run guilds and their applicants would crowd the lists that these tests read.</summary>
public sealed class GuildClientTests : GameTest
{
    public GuildClientTests() : base(new() { ComputerPlayers = false })
    {
        game.FrameLength = 0.1f;
        game.Play(Saves.NoTutorials);
    }

    private static GuildManager Guilds => NanooManager.instance.guildManager;

    private static LeaderBoardManager Boards => NanooManager.instance.leaderBoardManager;

    [Fact]
    public void A_founder_runs_a_guild_scores_for_it_and_hears_its_channel()
    {
        // Without a guild both operations answer "Fail"; they still answer, so a caller is not
        // left waiting.
        Assert.Equal("Fail", Await(Guilds.GetPersonalGuildInfo));
        Assert.Equal("Fail", Await(done => Boards.AddGuildScore(1, done)));
        var guild = Found();
        Assert.True(GuildManager.IsMaster());
        Assert.Equal((3, 0, guild), (Guilds.personalGuildData.guildData.guildCustomData.guildFlag, Boards.personalGuildRecordInfo.rank,
            Boards.personalGuildRecordInfo.recordId));

        var bob = new OtherPlayer(game.Backend, "Bob");
        // Bob applies with a text that cannot be read as member data; he must still be listed and
        // approved, and appears below with default values.
        bob.Get(new ApplyToGuild(Guilds.GetGuildTable(), guild, """{"attackPower":{"mantissa":"x"}}"""));
        // The search fills requestMemberList, from which the approval takes Bob's id, so it has to
        // come first.
        Succeed(done => Guilds.SearchRequestMember(guild, done));
        Succeed(done => Guilds.RequestApprove(guild, Guilds.requestMemberList.Single().userId, done));
        Succeed(done => Guilds.EditPersonalInfo(done));
        Succeed(done => Boards.ChangePersonalGuildSkillInfo(new() { guildSkill01 = 4 }, done));
        Succeed(done => Boards.AddGuildScore(250, done));
        Succeed(done => Boards.AddGuildScore(50, done));
        bob.Say(guild, "thanks", new());
        game.WaitUntil(() => NanooManager.instance.chatManager.isGetGuildMessage);

        // Contributions add up: 250 and 50 make 300, both in the guild's ranking and in the
        // player's own save.
        Assert.Equal((300, 300, 4),
            (Boards.guildScoreRankingRecordInfo.Single().score, Save.guildContribution, Boards.guildPersonalDataInfo.guildSkill01));
        var members = Guilds.personalGuildData.guildData.guildMemberData;
        Assert.True(members[0].customData.attackPower > 0);
        Assert.Equal(new(), members[1].customData);

        Assert.False(GuildManager.CheckGuildInDate(1));
        // The clock moves on by the time still to wait. That is a little under 24 hours, as some
        // time has passed since the guild was founded, hence the range of 23.9 to 24 below.
        TimeManager.serverTime += GuildManager.GetGuildContentCheckTime(1);
        Assert.True(GuildManager.CheckGuildInDate(1));
        Assert.InRange((TimeManager.serverTime - TimeManager.ToGameClock(game.Device.Now.UtcDateTime)).TotalHours, 23.9, 24);

        // Bob must be master before he can ban the founder.
        Succeed(done => Guilds.GuildChangeMaster(bob.Id, done));
        bob.Get(new BanMember(Guilds.GetGuildTable(), guild, NanooManager.instance.nanooUserId));
        // The reading is awaited first and the id is looked at after it: the failed reading must
        // have emptied the old guild data, and the chat channel must be gone too.
        Assert.Equal(("Fail", ""), (Await(Guilds.GetPersonalGuildInfo), Guilds.personalGuildData.guildData.guildUid));
        Assert.DoesNotContain(guild, NanooManager.instance.chatManager.receiveMessageData.Keys);
    }

    /// <summary>
    /// With the list dated today a sixteenth name adds nothing; dated yesterday, the list no longer
    /// counts and all 10 are credited. The operation answers "Complete" both times, so only the
    /// contribution tells them apart.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(-1, 10)]
    public void A_sixteenth_contributor_scores_only_on_the_next_day(int recordedDaysFromNow, int contribution)
    {
        var guild = Found();
        var full = PlainJson.Write(new LeaderBoardManager.GuildRankingCustomData
        {
            guildScoreAddList = [.. Enumerable.Range(0, 15).Select(member => $"{member}")],
            lastGuildScoreAddDate = Tools.DateText(TimeManager.serverTime.AddDays(recordedDaysFromNow)),
        });
        Succeed(done => Boards.RecordScore(Boards.GetGuildScoreTable(), guild, 0, full, done));

        Succeed(done => Boards.AddGuildScore(10, done));

        Assert.Equal(contribution, Save.guildContribution);
    }

    /// <summary>
    /// An unreadable date costs only the date, and level 5 survives. A number where text belongs
    /// breaks the whole reading, so the level falls to 0 as well.
    /// </summary>
    [Theory]
    [InlineData("""{"level":5,"lastSaveTime":"03/10/2027 12:00:00"}""", 5, "03/10/2027 12:00:00")]
    [InlineData("""{"level":5,"lastSaveTime":"yesterday"}""", 5, "")]
    [InlineData("""{"level":5,"lastSaveTime":7}""", 0, "")]
    [InlineData("not JSON", 0, "")]
    public void What_another_game_wrote_about_a_member_reads_as_far_as_it_can(string text, int level, string lastSaveTime)
    {
        var member = GuildManager.ParseStringToMemberCustomData(text);
        Assert.Equal((level, lastSaveTime), (member.level, member.lastSaveTime));
    }

    [Fact]
    public void A_search_answers_when_every_guild_is_read_and_an_overtaken_one_keeps_to_its_own_lists()
    {
        foreach (var name in new[] { "Oaks", "Elms", "Yews" })
            new OtherPlayer(game.Backend, name).Get(new CreateGuild(Guilds.GetGuildTable(), name, true, 15, "not JSON"));
        Succeed(Guilds.GuildRandomSearchProgress);
        // Sorted on both sides, because the two lists need to hold the same guilds but not in the
        // same order.
        Assert.Equal(Guilds.searchGuildDataList.Select(guild => guild.guildUid).Order(),
            Boards.guildSearchRecordInfo.Select(record => record.recordId).Order());

        Guilds.GuildJoinTypeSearch(true, null);
        // One frame sends the first search on its way without letting it finish, so the search for
        // Elms overtakes it. The second waited afterwards gives late answers time to arrive, and
        // they must not add to the newer lists.
        game.Step();
        Succeed(done => Guilds.SearchGuild("Elms", done));
        game.Wait(1);
        Assert.Equal("Elms", Guilds.searchGuildDataList.Single().guildMemberData.Single().name);
        Assert.Single(Boards.guildSearchRecordInfo);

        // Finding nothing is a success with an empty list, not a failure.
        Succeed(done => Guilds.SearchGuild("Firs", done));
        Assert.Empty(Guilds.searchGuildDataList);
    }

    private string Found()
    {
        Succeed(done => Guilds.CreateGuild(
            "Acorns", false, GuildManager.ParseGuildDataToString(new GuildManager.GuildCustomData { guildFlag = 3 }), done));
        Succeed(Guilds.GetPersonalGuildInfo);
        return Guilds.personalGuildData.guildData.guildUid;
    }

    private void Succeed(Action<Action<string>> operation) => Assert.Equal("Complete", Await(operation));

    private string Await(Action<Action<string>> operation)
    {
        var reply = Reply.To(operation);
        game.WaitUntil(() => reply.Result != "");
        return reply.Result;
    }
}
