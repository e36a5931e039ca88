/*
 * Reads and changes guilds, memberships and applications, each guild belonging to one of the
 * configured guild tables. An account has at most one membership per table, which RequireNoGuild
 * enforces. Guilds are read through Select, which also refuses unknown table codes. A player
 * becomes a member through Admit, whether by founding, by automatic joining or by a master's
 * approval; otherwise an application waits until it is taken, or dropped by an admission.
 * GuildMasters builds on the same helpers.
 */
namespace Moravoke.Backend;

/// <summary>What any player may do with guilds: look, found, apply, leave.</summary>
internal static class Guilds
{
    /// <summary>
    /// The grade of whoever joins; a master can later change it, even to 0.
    /// </summary>
    public const int MemberGrade = 1;
    private const int MaxExtraDataLength = 8192;
    private const int MaxListLength = 50;

    /// <returns>Null for somebody who is not a member.</returns>
    public static int? GradeIn(Call call, string guildId, string userId) =>
        call.Scalar<int?>("SELECT grade FROM members WHERE guild_id = @guildId AND user_id = @userId", ("guildId", guildId),
            ("userId", userId));

    public static GuildMembership Handle(Call call, ReadMembership request)
    {
        // Refuses a caller without a guild in this table, so Find gets an id that comes from a
        // real membership.
        var (guildId, grade, joinedAt) = OwnMembership(call, request.TableCode);
        return new(Find(call, request.TableCode, guildId), grade, 0, Call.GameClockText(joinedAt));
    }

    public static Done Handle(Call call, EditMemberData request)
    {
        Require.Length(request.ExtraData, 0, MaxExtraDataLength);
        var changed = call.Execute(
            "UPDATE members SET extra_data = @ExtraData WHERE user_id = @UserId AND table_code = @TableCode",
            ("ExtraData", request.ExtraData), ("UserId", call.UserId), ("TableCode", request.TableCode));
        // The update itself tells whether the caller is a member: no changed row means no
        // membership in this table.
        Require.Found(changed == 1, "membership");
        return Done.Value;
    }

    /// <summary>
    /// Looks only at whether the name is in use in this table; CheckDetails tests its length when a
    /// guild is founded or edited.
    /// </summary>
    public static NameStatus Handle(Call call, CheckGuildName request) =>
        Named(call, request.TableCode, request.Name).Count == 0 ? NameStatus.Free : NameStatus.Taken;

    public static GuildList Handle(Call call, FindGuild request) => new(Named(call, request.TableCode, request.Name));

    public static GuildList Handle(Call call, ListGuilds request)
    {
        Require.Range(request.Count, 0, MaxListLength);

        // Nothing earns guild points here, so sorting by them is sorting by age.
        var order = request.Sort == GuildSortCondition.Random ? call.RandomOrder("g.rowid") : request.Descending ? "g.rowid DESC" : "g.rowid";
        // A null AutoJoin compares the column with itself and so lists both kinds, while true or
        // false keeps one kind. The ordering and limit can ride along because Select puts the
        // condition last in its statement.
        return new(Select(call, request.TableCode, $"g.auto_join = coalesce(@AutoJoin, g.auto_join) ORDER BY {order} LIMIT @Count",
            ("AutoJoin", request.AutoJoin), ("Count", request.Count)));
    }

    public static GuildMembers Handle(Call call, ReadMembers request)
    {
        // The result is dropped: the call is there to refuse an unknown guild, which would
        // otherwise look like one without members.
        Find(call, request.TableCode, request.GuildId);
        // The master has the highest grade and so comes first; equal grades follow in row order.
        return People(call, "members", "p.grade DESC, p.rowid", request.GuildId);
    }

    public static Done Handle(Call call, CreateGuild request)
    {
        var id = Secrets.NewId();
        // The new id belongs to no guild yet, so any guild in the table that has this name counts
        // as a clash.
        CheckDetails(call, new(request.TableCode, id, request.Name, request.AutoJoin, request.MemberLimit, request.ExtraData));
        call.Execute(
            "INSERT INTO guilds VALUES (@id, @TableCode, @Name, @AutoJoin, @MemberLimit, @ExtraData, @Now)",
            ("id", id), ("TableCode", request.TableCode), ("Name", request.Name), ("AutoJoin", request.AutoJoin),
            ("MemberLimit", request.MemberLimit), ("ExtraData", request.ExtraData), ("Now", call.Now));
        // Gives the guild its master row, without which Select would not find it. Admit also
        // refuses a founder who is in a guild of this table already.
        Admit(call, request.TableCode, id, call.UserId, Guild.MasterGrade, "");
        return Done.Value;
    }

    public static Done Handle(Call call, ApplyToGuild request)
    {
        Require.Length(request.ExtraData, 0, MaxExtraDataLength);
        var guild = Find(call, request.TableCode, request.GuildId);
        // Admit does not look at the limit, so it is tested here for both ways of joining.
        Require.Right(guild.MemberCount < guild.MemberLimit, "The guild is full.");
        if (guild.AutoJoin)
        {
            Admit(call, request.TableCode, guild.Uid, call.UserId, MemberGrade, request.ExtraData);
        }
        else
        {
            // Admit makes this check itself; a waiting application needs it separately.
            RequireNoGuild(call, request.TableCode, call.UserId);
            // Deleting first keeps one application per player and guild, so that applying again
            // replaces the extra data. Applications to other guilds stay.
            call.Execute(
                """
                DELETE FROM applications WHERE guild_id = @Uid AND user_id = @UserId;
                INSERT INTO applications VALUES (@Uid, @UserId, @ExtraData);
                """,
                ("Uid", guild.Uid), ("UserId", call.UserId), ("ExtraData", request.ExtraData));
        }
        return Done.Value;
    }

    /// <summary>
    /// Select adds the table code, so applications to guilds of other tables are left out.
    /// </summary>
    public static GuildList Handle(Call call, ReadOwnApplications request) => new(Select(
        call, request.TableCode, "g.id IN (SELECT guild_id FROM applications WHERE user_id = @UserId)",
        ("UserId", call.UserId)));

    public static Done Handle(Call call, CancelApplication request)
    {
        // Only the caller's own application can match, and a missing one is refused.
        TakeApplication(call, request.GuildId, call.UserId);
        return Done.Value;
    }

    public static Done Handle(Call call, LeaveGuild request)
    {
        var (guildId, grade, _) = OwnMembership(call, request.TableCode);
        // Without its master's row a guild would vanish from Select, which joins on it.
        Require.Right(grade != Guild.MasterGrade, "A master must hand the guild over or delete it.");
        Dismiss(call, guildId, call.UserId);
        return Done.Value;
    }

    /// <summary>
    /// SingleOrDefault throws on two rows, so this relies on each guild having exactly one master.
    /// A guild that exists in another table is refused as not found.
    /// </summary>
    public static Guild Find(Call call, string tableCode, string guildId) =>
        Select(call, tableCode, "g.id = @guildId", ("guildId", guildId)).SingleOrDefault()
        ?? throw new Refusal(ErrorCode.NotFound, "No such guild.");

    /// <summary>
    /// Serves both founding and editing, which is why it takes the edit request.
    /// </summary>
    public static void CheckDetails(Call call, EditGuild details)
    {
        Require.Name(details.Name, Guild.MinNameLength, Guild.MaxNameLength);
        // At least 1, because the master counts as a member.
        Require.Range(details.MemberLimit, 1, Guild.MaxMembers);
        Require.Length(details.ExtraData, 0, MaxExtraDataLength);
        // A free name gives an empty list, for which All is true. When editing, the guild's own
        // row passes because its id matches.
        Require.That(
            Named(call, details.TableCode, details.Name).All(guild => guild.Uid == details.GuildId), ErrorCode.AlreadyExists,
            "The name is taken.");
    }

    /// <summary>Makes the player a member, which drops its applications.</summary>
    public static void Admit(Call call, string tableCode, string guildId, string userId, int grade, string extraData)
    {
        // Callers must check the member limit themselves; only an existing membership in this
        // table is refused here.
        RequireNoGuild(call, tableCode, userId);
        call.Execute(
            """
            INSERT INTO members VALUES (@tableCode, @userId, @guildId, @grade, @extraData, @Now);
            DELETE FROM applications WHERE user_id = @userId;
            """,
            ("tableCode", tableCode), ("userId", userId), ("guildId", guildId), ("grade", grade), ("extraData", extraData),
            ("Now", call.Now));
    }

    /// <summary>
    /// Does not refuse when nothing matches, nor protect a master; callers check both.
    /// </summary>
    public static void Dismiss(Call call, string guildId, string userId) =>
        call.Execute("DELETE FROM members WHERE guild_id = @guildId AND user_id = @userId", ("guildId", guildId), ("userId", userId));

    /// <returns>The extra data that the player applied with.</returns>
    public static string TakeApplication(Call call, string guildId, string userId) =>
        call.Scalar<string>(
            "DELETE FROM applications WHERE guild_id = @guildId AND user_id = @userId RETURNING extra_data", ("guildId", guildId),
            ("userId", userId))
        ?? throw new Refusal(ErrorCode.NotFound, "No such application.");

    /// <summary>
    /// The table and the order are pasted into the SQL, so callers must pass fixed text, never
    /// request data. The table needs user_id, guild_id and extra_data columns, and the order refers
    /// to it as p. An unknown guild gives an empty list.
    /// </summary>
    public static GuildMembers People(Call call, string sqlTable, string order, string guildId) => new([
        .. call.Query(
            $"""
            SELECT a.id, a.nickname, a.last_login, p.extra_data
            FROM {sqlTable} p JOIN accounts a ON a.id = p.user_id WHERE p.guild_id = @guildId ORDER BY {order}
            """,
            row => new GuildMember(row.Text(0), row.TextOrNull(1) ?? Nickname.Unset, Call.GameClockText(row.Long(2)), row.Text(3)),
            ("guildId", guildId)),
    ]);

    private static void RequireNoGuild(Call call, string tableCode, string userId) => Require.Right(
        !call.Exists("SELECT 1 FROM members WHERE user_id = @userId AND table_code = @tableCode", ("userId", userId),
            ("tableCode", tableCode)),
        "The player is in a guild already.");

    private static (string GuildId, int Grade, long JoinedAt) OwnMembership(Call call, string tableCode)
    {
        var found = call.Query<(string, int, long)>(
            "SELECT guild_id, grade, joined_at FROM members WHERE user_id = @UserId AND table_code = @tableCode",
            row => (row.Text(0), row.Int(1), row.Long(2)),
            ("UserId", call.UserId), ("tableCode", tableCode));
        // No row means that the caller has no guild in this table.
        Require.Found(found.Count == 1, "membership");
        return found[0];
    }

    private static List<Guild> Named(Call call, string tableCode, string name) =>
        Select(call, tableCode, "g.name = @name", ("name", name));

    /// <summary>
    /// The condition becomes SQL text, so values belong in the parameters. The inner joins drop a
    /// guild that lacks a master or whose master has no account.
    /// </summary>
    private static List<Guild> Select(
        Call call, string tableCode, string condition, params ReadOnlySpan<(string Name, object? Value)> parameters)
    {
        // Checked before the query, so that a wrong code is a bad request and not an empty result.
        Require.That(call.Settings.GuildTables.Contains(tableCode), ErrorCode.BadRequest, "No such guild table.");
        return call.Query(
            $"""
            SELECT g.id, g.name, a.id, a.nickname, (SELECT count(*) FROM members WHERE guild_id = g.id), g.member_limit, g.auto_join,
                g.created_at, g.extra_data
            FROM guilds g JOIN members m ON m.guild_id = g.id AND m.grade = {Guild.MasterGrade} JOIN accounts a ON a.id = m.user_id
            WHERE g.table_code = @TableCode AND {condition}
            """,
            row => new Guild(
                row.Text(0), row.Text(1), 0, row.Text(2), row.TextOrNull(3) ?? Nickname.Unset, row.Int(4), row.Int(5), row.Bool(6),
                Call.GameClockText(row.Long(7)), row.Text(8)),
            [("TableCode", tableCode), .. parameters]);
    }
}
