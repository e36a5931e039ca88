/*
 * Plays out the rules of guilds by sending requests as several players of one world: joining,
 * rights, the daily score allowance, the size limit and succession. A test builds its own World
 * for the Way it is given, so nothing passes from one test to the next. Inside a test the order
 * matters, because a request works on the guild and memberships that the earlier ones left. Steps
 * that have to succeed go through Get, and refusals through IsRefused with the expected code.
 */
namespace Moravoke.Backend.Tests;

public class GuildTests
{
    private const string Table = TableCodes.TestGuilds;
    /// <summary>
    /// One request serves every player, since it names just the table; whose membership is read
    /// depends on who sends it.
    /// </summary>
    private static readonly ReadMembership Membership = new(Table);

    [Theory, BothWays]
    public void PlayersApplyAreAdmittedAndTakeOver(Way way)
    {
        using var world = new World(way);
        var (master, bob) = (world.Guest("a"), world.Guest("b"));
        var guild = Found(master, "Oaks", autoJoin: false);
        var other = Found(world.Guest("c"), "Elms", autoJoin: false);
        bob.IsRefused(ErrorCode.NotFound, Membership);
        bob.IsRefused(ErrorCode.AlreadyExists, new CreateGuild(Table, "Oaks", true, 15, ""));
        // "Oak" is the start of "Oaks", so an empty result shows that a search does not match part
        // of a name.
        Assert.Empty(bob.Get(new FindGuild(Table, "Oak")).Items);
        // Both guilds were founded without automatic joining, so this filter leaves none, while
        // the null filter below lets both through.
        Assert.Empty(bob.Get(new ListGuilds(Table, GuildSortCondition.Random, false, 15, AutoJoin: true)).Items);
        // Elms was founded after Oaks and is expected first.
        Assert.Equal(
            [other, guild], bob.Get(new ListGuilds(Table, GuildSortCondition.CreateDate, true, 15, null)).Items.Select(item => item.Uid));

        bob.Get(new ApplyToGuild(Table, guild, "bob's data"));
        bob.Get(new ApplyToGuild(Table, other, ""));
        Assert.Equal(bob.Id, Assert.Single(master.Get(new ReadApplicants(Table, guild)).Items).UserId);
        master.Get(new ApproveApplicant(Table, guild, bob.Id));
        // Approval by one guild also has to clear the application still waiting at the other.
        Assert.Empty(bob.Get(new ReadOwnApplications(Table)).Items);
        Assert.Equal("03/10/2026 12:00:00", bob.Get(Membership).InDate);
        // Index 1 is bob, after the master; the text sent with his application has become his
        // member data.
        Assert.Equal("bob's data", bob.Get(new ReadMembers(Table, guild)).Items[1].ExtraData);
        bob.IsRefused(ErrorCode.Forbidden, new ApplyToGuild(Table, other, ""));
        bob.IsRefused(ErrorCode.Forbidden, new CreateGuild(Table, "Second", true, 15, ""));
        // The refused founding must not have reserved its name.
        Assert.Equal(NameStatus.Free, bob.Get(new CheckGuildName(Table, "Second")));

        // A master can neither leave nor delete the guild while bob is in it. Handing over gives
        // bob grade 99, which frees the old master to leave, and then bob, alone in the guild, may
        // delete it.
        master.IsRefused(ErrorCode.Forbidden, new LeaveGuild(Table));
        master.IsRefused(ErrorCode.Forbidden, new DeleteGuild(Table, guild));
        master.Get(new HandOverGuild(Table, guild, bob.Id));
        Assert.Equal(99, bob.Get(Membership).Grade);
        master.Get(new LeaveGuild(Table));
        bob.Get(new EditGuild(Table, guild, "Oaks", true, 15, "edited"));
        bob.Get(new WriteRecord(TableCodes.TestGuildScoreBoard, guild, 0, ""));
        bob.Get(new DeleteGuild(Table, guild));
        // The guild is already gone here, yet deleting its record has to succeed and the board has
        // to end up empty.
        bob.Get(new DeleteRecord(TableCodes.TestGuildScoreBoard, guild));
        Assert.Empty(bob.Get(new ReadRanks(TableCodes.TestGuildScoreBoard, 0, 30)).Items);
    }

    [Theory, BothWays]
    public void OnlyTheMasterRulesAndOnlyMembersTalkAndScore(Way way)
    {
        using var world = new World(way);
        var (master, member, outsider) = (world.Guest("a"), world.Guest("b"), world.Guest("c"));
        var guild = Found(master, "Oaks", autoJoin: true);
        // The outsider is master of another guild, so the refusals below also show that a master's
        // rights end at his own guild.
        Found(outsider, "Elms", autoJoin: true);
        member.Get(new ApplyToGuild(Table, guild, ""));

        // The outsider has not applied, so approving or rejecting him yields Forbidden just if
        // rights are checked before the applicant is looked up.
        IRequest<Done>[] mastersRights =
        [
            new EditGuild(Table, guild, "Mine", true, 15, ""), new ChangeMemberGrade(Table, guild, member.Id, 5),
            new HandOverGuild(Table, guild, member.Id), new BanMember(Table, guild, master.Id), new DeleteGuild(Table, guild),
            new ApproveApplicant(Table, guild, outsider.Id), new RejectApplicant(Table, guild, outsider.Id),
            new WriteRecord(TableCodes.GuildSkillBoard, guild, 1, ""),
        ];
        foreach (var player in new[] { member, outsider })
        {
            player.IsRefused(ErrorCode.Forbidden, new ReadApplicants(Table, guild));
            Assert.All(mastersRights, request => player.IsRefused(ErrorCode.Forbidden, request));
        }
        // Grade 99 is the master's own, so not even the master may hand it out as an ordinary
        // grade.
        master.IsRefused(ErrorCode.BadRequest, new ChangeMemberGrade(Table, guild, member.Id, 99));

        IRequest<Done>[] membersRights = [new SendChat(guild, "", "hi"), new WriteRecord(TableCodes.TestGuildScoreBoard, guild, 5, "")];
        // The same requests succeed before the ban and fail after it, so nothing but the lost
        // membership can explain the refusals.
        Assert.All(membersRights, request => member.Get(request));
        master.Get(new BanMember(Table, guild, member.Id));
        Assert.All(membersRights, request => member.IsRefused(ErrorCode.Forbidden, request));
        outsider.IsRefused(ErrorCode.Forbidden, new ReadChat(guild, "", 0, 10));
    }

    [Theory, BothWays]
    public void AMemberAddsToTheScoreNoMoreThanItsPlaysADayGive(Way way)
    {
        using var world = new World(way);
        var board = world.Code(TableCodes.GuildConfig, "KoreanScoreTable");
        var (master, member) = (world.Guest("a"), world.Guest("b"));
        var guild = Found(master, "Oaks", autoJoin: true);
        member.Get(new ApplyToGuild(Table, guild, ""));
        int Score() => master.Get(new ReadRecord(board, guild)).Score;

        // A play gives at most 50, and a member has four a day.
        foreach (var score in (double[])[51, 2_147_483_648, double.PositiveInfinity])
            member.IsRefused(ErrorCode.BadRequest, new WriteRecord(board, guild, score, ""));
        // Four plays of 50 use up the day's 200. A score of 0 is still accepted after that, but a
        // single point is not.
        for (var play = 0; play < 4; play++)
            member.Get(new WriteRecord(board, guild, 50, ""));
        member.Get(new WriteRecord(board, guild, 0, ""));
        member.IsRefused(ErrorCode.Forbidden, new WriteRecord(board, guild, 1, ""));
        // The master has an allowance of his own: 200 + 30 = 230.
        master.Get(new WriteRecord(board, guild, 30, ""));
        Assert.Equal(230, Score());

        // Moving the world's clock by a day renews the allowance, and the total carries on: 230 +
        // 50 = 280.
        world.Now += TimeSpan.FromDays(1);
        member.Get(new WriteRecord(board, guild, 50, ""));
        Assert.Equal(280, Score());
    }

    [Theory, BothWays]
    public void AGuildHoldsFifteenAndOutlivesAnErasedMaster(Way way)
    {
        using var world = new World(way);
        var master = world.Guest("master");
        var guild = Found(master, "Oaks", autoJoin: true);
        // Fourteen members and the master make fifteen, so the next applicant is refused.
        var members = Enumerable.Range(1, 14).Select(number => world.Guest($"{number}")).ToList();
        members.ForEach(member => member.Get(new ApplyToGuild(Table, guild, "")));
        world.Guest("late").IsRefused(ErrorCode.Forbidden, new ApplyToGuild(Table, guild, ""));

        master.Get(new WithdrawAccount(0));
        world.Guest("late").Get(new ApplyToGuild(Table, guild, ""));
        // The master's withdrawal opened a place, and the first to have joined took over. Another
        // member reads this, so it is not just the heir's own view.
        Assert.Equal(members[0].Id, members[5].Get(Membership).Guild.MasterId);
    }

    /// <summary>
    /// Founds a guild that joins or queues applicants as autoJoin says, and gets its id from the
    /// founder's membership, which must exist as soon as the guild does.
    /// </summary>
    private static string Found(Player master, string name, bool autoJoin)
    {
        master.Get(new CreateGuild(Table, name, autoJoin, Guild.MaxMembers, ""));
        return master.Get(Membership).Guild.Uid;
    }
}
