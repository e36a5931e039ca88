/*
 * Sends the backend the requests that alter a guild, its members and its applicants. Each method
 * builds one request on the table from GetGuildTable and passes it to Gateway.Ask, which reports
 * through progress. EditGuild, GuildChangeMemberGrade and GuildChangeMaster take the guild from
 * the cached membership, which must be loaded first; the methods with a guildId act on the one
 * they are given.
 */
namespace Moravoke.Game.Guilds;

// Changing a guild that exists. The backend refuses all but leaving to anybody but its master; nothing local changes until a refresh.
internal partial class GuildManager
{
    public void EditGuild(string guildName, bool autoJoin, string guildData, Action<string>? progress) =>
        Gateway.Ask(new EditGuild(GetGuildTable(), OwnGuildId, guildName, autoJoin, MaxMember, guildData), progress);

    /// <summary>
    /// An edit carries all the settings, so the rename sends back the auto-join flag and the custom
    /// data as last read. Sending defaults instead would wipe the guild's flag, mark, skills and
    /// texts.
    /// </summary>
    public void ChangeGuildName(string changeName)
    {
        var guild = personalGuildData.guildData;
        EditGuild(
            changeName, guild.guildAutoJoin, ParseGuildDataToString(guild.guildCustomData), LoadPopup.Until(nameof(GuildManager), null));
    }

    public void GuildChangeMemberGrade(string memberUid, int grade, Action<string>? progress) =>
        Gateway.Ask(new ChangeMemberGrade(GetGuildTable(), OwnGuildId, memberUid, grade), progress);

    public void GuildChangeMaster(string memberUid, Action<string>? progress) => ChangeMaster(OwnGuildId, memberUid, progress);

    public void ChangeMaster(string guildId, string userId, Action<string>? progress) =>
        Gateway.Ask(new HandOverGuild(GetGuildTable(), guildId, userId), progress);

    public void Ban(string guildId, string userId, Action<string>? progress) =>
        Gateway.Ask(new BanMember(GetGuildTable(), guildId, userId), progress);

    public void SearchRequestMember(string guildId, Action<string>? progress)
    {
        // The local name holds on to this call's list, so a late answer fills that one and not the
        // list of a newer call.
        var applicants = requestMemberList = [];
        Gateway.Ask(new ReadApplicants(GetGuildTable(), guildId), progress, list =>
            applicants.AddRange(list.Items.Select(GuildMemberData.From)));
    }

    public void RequestApprove(string guildId, string userId, Action<string>? progress) =>
        Gateway.Ask(new ApproveApplicant(GetGuildTable(), guildId, userId), progress);

    public void RequestReject(string guildId, string userId, Action<string>? progress) =>
        Gateway.Ask(new RejectApplicant(GetGuildTable(), guildId, userId), progress);

    public void GuildWithdraw(Action<string>? progress) => Gateway.Ask(new LeaveGuild(GetGuildTable()), progress);

    public void GuildDelete(string guildId, Action<string>? progress) => Gateway.Ask(new DeleteGuild(GetGuildTable(), guildId), progress);
}
