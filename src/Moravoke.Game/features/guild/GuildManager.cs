using Moravoke.Game.Screens;
using Moravoke.Game.Ranking;

namespace Moravoke.Game.Guilds;

/// <summary>The client of the backend's guilds. Nothing here retries or shows a notice: that is for the screens.</summary>
internal partial class GuildManager
{
    public const int MaxMember = Guild.MaxMembers;
    public const int MinGuildNameLength = Guild.MinNameLength;
    public const int MaxGuildNameLength = Guild.MaxNameLength;

    /// <summary>In jewels.</summary>
    public const double CreateGuildRequireValue = 30000;

    /// <summary>Seconds after leaving a guild before the player may apply to another.</summary>
    public const int GuildLockTime = 86400;

    public const int GuildMemberBanMaxCount = 3;

    /// <summary>Days of membership before the altar pays.</summary>
    public const int GuildAltarRewardRequire = 1;

    public PersonalGuildData personalGuildData = new();

    /// <summary>The player's guild as a search finds it.</summary>
    public GuildData personalGuildSearchData = new();

    public List<GuildData> searchGuildDataList = [];

    /// <summary>The guilds that the player has applied to.</summary>
    public List<GuildData> requestGuildUid = [];

    public List<GuildMemberData> requestMemberList = [];
    public GuildData guildMatchGuildData = new();
    public DateTime guildRefreshTime;

    private static NanooManager Gateway => NanooManager.instance;

    private static LeaderBoardManager Boards => Gateway.leaderBoardManager;

    private static PersonalGuildData Membership => Gateway.guildManager.personalGuildData;

    private string OwnGuildId => personalGuildData.guildData.guildUid;

    public static bool IsMaster() => Membership.personalGrade == $"{Guild.MasterGrade}";

    public static bool IsInGuild() => Membership.guildData.guildUid != "";

    /// <summary>Whether the player has been a member for that many times 24 hours.</summary>
    public static bool CheckGuildInDate(int totalDay) => JoinedAt is { } joined && (TimeManager.serverTime - joined).TotalDays >= totalDay;

    /// <summary>How long until the membership is that many days old; negative once it is, and zero without a guild.</summary>
    public static TimeSpan GetGuildContentCheckTime(int addDays) => JoinedAt?.AddDays(addDays) - TimeManager.serverTime ?? TimeSpan.Zero;

    private static DateTime? JoinedAt =>
        Membership.guildData.guildUid != "" && Tools.TryParseDate(Membership.personalInDate, out var joined) ? joined : null;

    public string GetGuildTable() =>
        Manager.CheckIsGameMaster() ? TableCodes.TestGuilds : RemoteConfigManager.OwnEntry(Gateway.remoteConfigManager.guildTableCode);

    public void InitGuildManager()
    {
        (personalGuildData, personalGuildSearchData, guildMatchGuildData) = (new(), new(), new());
        (searchGuildDataList, requestGuildUid, requestMemberList) = ([], [], []);
    }

    /// <summary>Refreshes the membership with its members, buffs and score record. A player without a guild gets "Fail".</summary>
    public void GetPersonalGuildInfo(Action<string>? progress)
    {
        Boards.personalGuildRecordInfo = new();
        var previousId = OwnGuildId;
        Gateway.Send(new ReadMembership(GetGuildTable()), answer =>
        {
            if (answer.Value is not { } read)
            {
                if (answer.Code == ErrorCode.NotFound) personalGuildData = new();
                Gateway.chatManager.ChannelUnSubscribe(previousId);
                progress?.Invoke(NanooManager.ProgressFail);
                return;
            }

            var guild = GuildData.From(read.Guild);
            personalGuildSearchData = guild with { guildMemberData = [] };
            personalGuildData = new()
            {
                guildData = guild,
                personalGrade = $"{read.Grade}",
                personalPoint = read.Point,
                personalInDate = read.InDate,
            };
            requestGuildUid = [];
            Gateway.chatManager.ChannelSubscribe(guild.guildUid);
            Gateway.StartRoutine(ReadRestOfOwnGuild(guild, progress));
        });
    }

    public void EditPersonalInfo(string personalData, Action<string>? progress) =>
        Gateway.Ask(new EditMemberData(GetGuildTable(), personalData), progress);

    /// <summary>Tells the guild how the player stands now.</summary>
    public void EditPersonalInfo(Action<string>? progress = null) =>
        EditPersonalInfo(ParseGuildDataToString(GetPersonalCustomData()), progress);

    /// <summary>Finds a guild by its name. With no such guild the record is empty, and the result is still "Complete".</summary>
    public void SearchGuildData(string guildName, Action<string, GuildData> customData) =>
        Gateway.Send(new FindGuild(GetGuildTable(), guildName), answer =>
            customData(NanooManager.ResultOf(answer), answer.Value?.Items is [.., var last] ? GuildData.From(last) : new()));

    /// <inheritdoc cref="SearchGuildData"/>
    public void GetGuildInfo(string guildName, Action<string, GuildData?> progress) =>
        SearchGuildData(guildName, (result, guild) => progress(result, result == NanooManager.ProgressComplete ? guild : null));

    /// <inheritdoc cref="SearchGuildData"/>
    public void SearchGuildCustomData(string guildName, Action<string, GuildCustomData> customData) =>
        SearchGuildData(guildName, (result, guild) => customData(result, guild.guildCustomData));

    public void GetGuildMemberInfo(string uid, Action<string, List<GuildMemberData>?> progress) =>
        Gateway.Send(new ReadMembers(GetGuildTable(), uid), answer =>
            progress(NanooManager.ResultOf(answer), answer.Value?.Items.Select(GuildMemberData.From).ToList()));

    /// <summary>
    /// Publishes how the player stands now, with the day's counters, and then reads everybody else's. Failures are only logged: the
    /// next publication or refresh mends them.
    /// </summary>
    public void PublishStanding()
    {
        if (OwnGuildId == "") return;

        EditPersonalInfo(NanooManager.Then(
            done => ReadMembersOf(personalGuildData.guildData, done),
            result => { if (result != NanooManager.ProgressComplete) Log.Info($"The guild did not take the member's standing: {result}"); }));
    }

    /// <summary>The day's counters start again, and the guild is told.</summary>
    [At(Moment.NewDayShown)]
    private static void PublishNewDay() => NanooManager.instance.guildManager.PublishStanding();

    /// <summary>The altar's rewards of the month are gone: an altar left open would offer them still.</summary>
    [At(Moment.MonthBegins)]
    private static void CloseAltar() =>
        MainBattleCanvas.mainBattleCanvas?.ClosePopup(MainBattleCanvas.Popup.GuildAltarPopup, forceClose: true);

    private IEnumerator<Wait> ReadRestOfOwnGuild(GuildData guild, Action<string>? progress)
    {
        Action<Action<string>>[] steps =
        [
            Boards.GetPersonalGuildSkillInfo,
            done => ReadMembersOf(guild, done),
            Boards.RecordGuildUserLeaderBoard,
        ];
        foreach (var step in steps)
        {
            var reply = Reply.To(step);
            yield return reply.Arrival;
            if (reply.IsComplete) continue;

            progress?.Invoke(NanooManager.ProgressFail);
            yield break;
        }

        ReadScoreOf(guild, record =>
        {
            Boards.personalGuildRecordInfo = record;
            progress?.Invoke(NanooManager.ProgressComplete);
        });
    }

    private void ReadMembersOf(GuildData guild, Action<string> progress) => GetGuildMemberInfo(guild.guildUid, (result, members) =>
    {
        guild.guildMemberData = members ?? guild.guildMemberData;
        progress(result);
    });

    /// <summary>A guild that has not scored yet gets a record of rank 0.</summary>
    private static void ReadScoreOf(GuildData guild, Action<LeaderBoardManager.RecordInfo> read) =>
        Boards.GetGuildScoreInfo(guild.guildUid, (_, record) => read(record ?? new() { recordId = guild.guildUid }));
}
