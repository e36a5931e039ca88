namespace Moravoke.Platform;

public enum GuildSortCondition { CreateDate, Point, Random }

/// <param name="InDate">When it was founded. All guild dates are texts of the game clock, in the invariant culture.</param>
public sealed record Guild(
    string Uid, string Name, double Point, string MasterId, string MasterNickname, int MemberCount, int MemberLimit, bool AutoJoin,
    string InDate, string ExtraData)
{
    public const int MaxMembers = 15;
    public const int MinNameLength = 2;
    public const int MaxNameLength = 7;
    public const int MasterGrade = 99;
}

public sealed record GuildList(IReadOnlyList<Guild> Items);

public sealed record GuildMembership(Guild Guild, int Grade, double Point, string InDate);

/// <summary>A member or an applicant.</summary>
public sealed record GuildMember(string UserId, string Nickname, string LastLoginDate, string ExtraData);

public sealed record GuildMembers(IReadOnlyList<GuildMember> Items);

/// <summary>Fails with <see cref="ErrorCode.NotFound"/> for a player without a guild.</summary>
public sealed record ReadMembership(string TableCode) : IRequest<GuildMembership>;

public sealed record EditMemberData(string TableCode, string ExtraData) : IRequest<Done>;

public sealed record CheckGuildName(string TableCode, string Name) : IRequest<NameStatus>;

public sealed record CreateGuild(string TableCode, string Name, bool AutoJoin, int MemberLimit, string ExtraData) : IRequest<Done>;

/// <param name="AutoJoin">Only guilds of this join type, or null for all.</param>
public sealed record ListGuilds(
    string TableCode, GuildSortCondition Sort, bool Descending, int Count, bool? AutoJoin) : IRequest<GuildList>;

/// <summary>Finds the guild of exactly this name.</summary>
public sealed record FindGuild(string TableCode, string Name) : IRequest<GuildList>;

public sealed record ReadMembers(string TableCode, string GuildId) : IRequest<GuildMembers>;

/// <summary>Joins an auto-join guild at once, and applies to any other.</summary>
public sealed record ApplyToGuild(string TableCode, string GuildId, string ExtraData) : IRequest<Done>;

public sealed record ReadOwnApplications(string TableCode) : IRequest<GuildList>;

public sealed record CancelApplication(string TableCode, string GuildId) : IRequest<Done>;

/// <summary>A master cannot leave: it hands the guild over or deletes it.</summary>
public sealed record LeaveGuild(string TableCode) : IRequest<Done>;

// The rest are the master's rights.

public sealed record EditGuild(
    string TableCode, string GuildId, string Name, bool AutoJoin, int MemberLimit, string ExtraData) : IRequest<Done>;

public sealed record ReadApplicants(string TableCode, string GuildId) : IRequest<GuildMembers>;

public sealed record ApproveApplicant(string TableCode, string GuildId, string UserId) : IRequest<Done>;

public sealed record RejectApplicant(string TableCode, string GuildId, string UserId) : IRequest<Done>;

public sealed record BanMember(string TableCode, string GuildId, string UserId) : IRequest<Done>;

public sealed record ChangeMemberGrade(string TableCode, string GuildId, string UserId, int Grade) : IRequest<Done>;

/// <summary>The master and the member swap grades.</summary>
public sealed record HandOverGuild(string TableCode, string GuildId, string UserId) : IRequest<Done>;

/// <summary>Refused while the guild has other members.</summary>
public sealed record DeleteGuild(string TableCode, string GuildId) : IRequest<Done>;
