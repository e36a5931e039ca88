/*
 * Checks and writes for the requests that change a guild, its members or its applicants. A request
 * first passes Mastered, which loads the guild and refuses a caller who is not its master, or
 * GradeOfSubordinate, which also demands another member as the target. The master is stored only
 * as the members row with the master grade, so a handover is two grade changes. Guilds does the
 * shared work of finding, admitting and dismissing.
 */
namespace Moravoke.Backend;

/// <summary>What only a guild's master may do. Every guild has exactly one.</summary>
internal static class GuildMasters
{
    public static Done Handle(Call call, EditGuild request)
    {
        var guild = Mastered(call, request.TableCode, request.GuildId);
        // The guild's own row does not count as a clash, so an edit that keeps the name passes.
        Guilds.CheckDetails(call, request);
        // Equal is allowed: with 10 members a limit of 10 passes and 9 is refused.
        Require.Right(request.MemberLimit >= guild.MemberCount, "The guild has more members than that.");
        call.Execute(
            """
            UPDATE guilds SET name = @Name, auto_join = @AutoJoin, member_limit = @MemberLimit, extra_data = @ExtraData
            WHERE id = @GuildId
            """,
            ("Name", request.Name), ("AutoJoin", request.AutoJoin), ("MemberLimit", request.MemberLimit), ("ExtraData", request.ExtraData),
            ("GuildId", request.GuildId));
        return Done.Value;
    }

    public static GuildMembers Handle(Call call, ReadApplicants request) =>
        Guilds.People(call, "applications", "p.rowid", Mastered(call, request.TableCode, request.GuildId).Uid);

    public static Done Handle(Call call, ApproveApplicant request)
    {
        var guild = Mastered(call, request.TableCode, request.GuildId);
        Require.Right(guild.MemberCount < guild.MemberLimit, "The guild is full.");
        // Must come before Admit, which deletes the player's applications and with them the extra
        // data that the member is to keep.
        var extraData = Guilds.TakeApplication(call, guild.Uid, request.UserId);
        Guilds.Admit(call, request.TableCode, guild.Uid, request.UserId, Guilds.MemberGrade, extraData);
        return Done.Value;
    }

    public static Done Handle(Call call, RejectApplicant request)
    {
        Guilds.TakeApplication(call, Mastered(call, request.TableCode, request.GuildId).Uid, request.UserId);
        return Done.Value;
    }

    public static Done Handle(Call call, BanMember request)
    {
        // Called for its refusals; the grade itself is not needed.
        GradeOfSubordinate(call, request.TableCode, request.GuildId, request.UserId);
        Guilds.Dismiss(call, request.GuildId, request.UserId);
        return Done.Value;
    }

    public static Done Handle(Call call, ChangeMemberGrade request)
    {
        GradeOfSubordinate(call, request.TableCode, request.GuildId, request.UserId);
        // Stops one below the master's grade, so that a guild gets a second master neither by
        // mistake nor by request.
        Require.Range(request.Grade, 0, Guild.MasterGrade - 1);
        SetGrade(call, request.GuildId, request.UserId, request.Grade);
        return Done.Value;
    }

    public static Done Handle(Call call, HandOverGuild request)
    {
        // The argument is evaluated first, so the checks run while the caller is still master. The
        // two swap grades: if the other had grade 1, the caller ends with 1.
        SetGrade(call, request.GuildId, call.UserId, GradeOfSubordinate(call, request.TableCode, request.GuildId, request.UserId));
        SetGrade(call, request.GuildId, request.UserId, Guild.MasterGrade);
        return Done.Value;
    }

    public static Done Handle(Call call, DeleteGuild request)
    {
        // The count includes the master, so 1 means that nobody else is left.
        Require.Right(Mastered(call, request.TableCode, request.GuildId).MemberCount == 1, "The guild still has other members.");
        Delete(call, request.GuildId);
        return Done.Value;
    }

    /// <summary>Before a master's account is erased: its guild goes to the longest-standing member, or with it if there is none.</summary>
    public static void PassOnGuildsOf(Call call, string userId)
    {
        // An account can master one guild in each guild table, hence the loop.
        var mastered = $"SELECT guild_id FROM members WHERE user_id = @userId AND grade = {Guild.MasterGrade}";
        foreach (var guildId in call.Query<string>(mastered, row => row.Text(0), ("userId", userId)))
        {
            var heir = call.Scalar<string>(
                "SELECT user_id FROM members WHERE guild_id = @guildId AND user_id <> @userId ORDER BY rowid", ("guildId", guildId),
                ("userId", userId));
            // The old master's row keeps its grade here, so the account must be erased straight
            // afterwards. Until then the guild has two masters and Guilds.Select returns it twice.
            if (heir is null)
                Delete(call, guildId);
            else
                SetGrade(call, guildId, heir, Guild.MasterGrade);
        }
    }

    private static Guild Mastered(Call call, string tableCode, string guildId)
    {
        var guild = Guilds.Find(call, tableCode, guildId);
        Require.Right(guild.MasterId == call.UserId, "Only the guild's master may do that.");
        return guild;
    }

    private static int GradeOfSubordinate(Call call, string tableCode, string guildId, string userId)
    {
        // Mastered has shown that the caller is the master, so this comparison refuses a caller
        // who names itself.
        Require.Right(Mastered(call, tableCode, guildId).MasterId != userId, "A master cannot do that to itself.");
        return Guilds.GradeIn(call, guildId, userId) ?? throw new Refusal(ErrorCode.NotFound, "No such member.");
    }

    /// <summary>
    /// Checks nothing, and changes no row if the user is not a member; callers check first.
    /// </summary>
    private static void SetGrade(Call call, string guildId, string userId, int grade) =>
        call.Execute("UPDATE members SET grade = @grade WHERE guild_id = @guildId AND user_id = @userId", ("guildId", guildId),
            ("userId", userId), ("grade", grade));

    /// <summary>
    /// The guild's id is also the key of its records and the name of its chat channel.
    /// </summary>
    private static void Delete(Call call, string guildId) => call.Execute(
        """
        DELETE FROM guilds WHERE id = @guildId;
        DELETE FROM records WHERE record_id = @guildId;
        DELETE FROM chat WHERE channel = @guildId;
        """,
        ("guildId", guildId));
}
