/*
 * Keeps what was last read from the guild boards and writes to them. The score and skill boards
 * hold a record under each guild's id, the user board one under each player's id. Requests go out
 * through the manager's general calls, and most answers land in the fields below. AddGuildScore
 * reads the guild and its record afresh before it writes, because the day's contributors are
 * stored in that record's extra data.
 */
using Moravoke.Game.Guilds;

namespace Moravoke.Game.Ranking;

// The guilds' three boards: their scores, their chosen buffs, and their members as guild-arena opponents.
internal sealed partial class LeaderBoardManager
{
    /// <summary>How many different members' score a guild takes in one day.</summary>
    public const int MaxGuildScoreAddCount = 15;

    public const int MaxGuildRankCount = 30;

    public List<RecordInfo> guildScoreRankingRecordInfo = [];

    /// <summary>In the order of the answers, as are the next: a guild's record is the one with its id.</summary>
    public List<RecordInfo> guildSearchRecordInfo = [];

    public List<RecordInfo> guildRequestRecordInfo = [];
    public RecordInfo personalGuildRecordInfo = new();
    public GuildLeaderboardCustomData guildMatchDataInfo = new();
    public GuildLeaderboardCustomData guildPersonalDataInfo = new();
    public BoardInfo guildUserLeaderBoardInfo = NoBoard;
    /// <summary>
    /// When both windows are filled, the lower comes first and the upper last, and
    /// GetRandomGuildMatchUser counts on it: with 3 lower and 2 upper candidates, places 0 to 2 are
    /// the lower and 3 to 4 the upper.
    /// </summary>
    public List<RecordInfo> guildUserLeaderBoardRecordInfo = [];
    public List<RecordInfo> guildUserLeaderBoardUpperRecordInfo = [];
    public List<RecordInfo> guildUserLeaderBoardLowerRecordInfo = [];
    /// <summary>
    /// A failed read leaves the former record here, so its rank counts only after a read that
    /// answered "Complete".
    /// </summary>
    public RecordInfo personalGuildUserRecordInfo = new();
    public RecordInfo guildMatchRecordInfo = new();

    private static GuildManager.GuildData OwnGuild => Gateway.guildManager.personalGuildData.guildData;

    public string GetGuildScoreTable() => TableOf(Remote.guildScoreTableCode, TableCodes.TestGuildScoreBoard);

    public string GetGuildSkillTable() => Manager.CheckIsGameMaster() ? TableCodes.TestGuildSkillBoard : TableCodes.GuildSkillBoard;

    public string GetGuildUserTable() => TableOf(Remote.guildUserTableCode, TableCodes.TestGuildUserBoard);

    public void GetGuildScoreInfo(string guildUid, Action<string, RecordInfo?> progress) =>
        GetLeaderBoardInfo(GetGuildScoreTable(), guildUid, progress);

    public void SetGuildScoreRankInfo(Action<string>? progress) =>
        ShowLeaderBoardRank(
            GetGuildScoreTable(), 0, MaxGuildRankCount, Keep<List<RecordInfo>>(top => guildScoreRankingRecordInfo = top, progress));

    /// <summary>Refreshes the player's guild and its score record, for which one of rank -1 stands in until it has scored.</summary>
    public void GetPersonalGuildScoreLeaderBoard(Action<string>? progress) => Gateway.guildManager.GetPersonalGuildInfo(NanooManager.Then(
        done => GetGuildScoreInfo(OwnGuild.guildUid, (_, record) =>
        {
            personalGuildRecordInfo = record ?? new() { recordId = OwnGuild.guildUid, rank = -1, extraData = PlainJson.Write(DescribeOwnGuild()) };
            done(NanooManager.ProgressComplete);
        }),
        progress));

    /// <summary>One contributor too many for the day is told so, and still gets "Complete".</summary>
    public void AddGuildScore(double score, Action<string>? progress) => GetPersonalGuildScoreLeaderBoard(NanooManager.Then(done =>
    {
        var contributors = TodaysContributors();
        // The limit is on new names: with fifteen listed, each of the fifteen can still add score,
        // while a sixteenth player is turned away before anything is written.
        if (!contributors.Contains(Gateway.nanooUserId))
        {
            if (contributors.Count >= MaxGuildScoreAddCount)
            {
                GlobalNotice.SetGlobalNotice(WordDis.GuildScoreRecordError.Text());
                done(NanooManager.ProgressComplete);
                return;
            }

            contributors.Add(Gateway.nanooUserId);
        }

        // The guild is described anew with each score, so that its name, flag and member counts on
        // the board follow changes. The date is the server's, because TodaysContributors compares
        // it with server time.
        var extraData = PlainJson.Write(DescribeOwnGuild() with
        {
            guildScoreAddList = contributors,
            lastGuildScoreAddDate = Tools.DateText(TimeManager.serverTime),
        });
        // The contribution and the kept extra data change only after the write; the kept rank and
        // score wait for the next read. The result then passed on is that of the top list's
        // reload.
        RecordScore(GetGuildScoreTable(), OwnGuild.guildUid, score, extraData, NanooManager.Then(_ =>
        {
            DataManager.localData.guildContribution += score;
            personalGuildRecordInfo.extraData = extraData;
            SetGuildScoreRankInfo(done);
        }, done));
    }, progress));

    public void GetGuildSkillInfo(string guildUid, Action<string, RecordInfo?> progress) =>
        GetLeaderBoardInfo(GetGuildSkillTable(), guildUid, progress);

    /// <summary>Always answers "Complete": without a guild or a record, the default buffs apply.</summary>
    public void GetPersonalGuildSkillInfo(Action<string>? progress)
    {
        if (OwnGuild.guildUid == "")
            Use(null);
        else
            GetGuildSkillInfo(OwnGuild.guildUid, (_, record) => Use(record?.extraData));

        // No guild, no record and a failed read all arrive as null, from which ReadBuffPair makes
        // the pair. Without a guild the callback runs before the method returns.
        void Use(string? extraData)
        {
            guildPersonalDataInfo = GuildManager.ReadBuffPair(extraData);
            progress?.Invoke(NanooManager.ProgressComplete);
        }
    }

    /// <summary>
    /// The score is a constant 1, since the choice travels in the extra data. After the write the
    /// pair is read back, so guildPersonalDataInfo takes what the board holds.
    /// </summary>
    public void ChangePersonalGuildSkillInfo(GuildLeaderboardCustomData data, Action<string>? progress)
    {
        if (OwnGuild.guildUid == "")
            progress?.Invoke(NanooManager.ProgressFail);
        else
            RecordScore(
                GetGuildSkillTable(), OwnGuild.guildUid, 1, PlainJson.Write(data), NanooManager.Then(GetPersonalGuildSkillInfo, progress));
    }

    public void GetGuildUserLeaderBoardInfo(Action<string>? progress) =>
        ShowLeaderBoard(GetGuildUserTable(), Keep<BoardInfo>(info => guildUserLeaderBoardInfo = info, progress));

    public void GetGuildUserInfo(int startRange, int endRange, Action<string, List<RecordInfo>?> progress) =>
        ShowLeaderBoardRank(GetGuildUserTable(), startRange, endRange, progress);

    /// <summary>
    /// The score is the player's highest stage, so that is what arena opponents are ranked by. The
    /// arena draw calls this when the player's own record cannot be read, and then reads again.
    /// </summary>
    public void RecordGuildUserLeaderBoard(Action<string>? progress)
    {
        if (OwnGuild.guildUid == "")
            progress?.Invoke(NanooManager.ProgressFail);
        else
            RecordSelf(GetGuildUserTable(), DataManager.localData.maxStage, progress);
    }

    public void GetPersonalGuildUserInfo(Action<string>? progress) =>
        GetGuildUserData(Gateway.nanooUserId, Keep<RecordInfo>(record => personalGuildUserRecordInfo = record, progress));

    public void GetGuildUserData(string recordId, Action<string, RecordInfo?> progress) =>
        GetLeaderBoardInfo(GetGuildUserTable(), recordId, progress);

    private static GuildRankingCustomData DescribeOwnGuild() => new()
    {
        guildName = OwnGuild.guildName,
        flagIndex = OwnGuild.guildCustomData.guildFlag,
        markIndex = OwnGuild.guildCustomData.guildMark,
        guildMemberCount = OwnGuild.guildMemberCount,
        guildMemberMaxCount = OwnGuild.guildMemberMaxCount,
    };

    /// <summary>
    /// A list dated before the server's today is dropped, which frees all fifteen places at the
    /// change of day: a score added yesterday at 23:50 no longer counts at 00:10. A date that does
    /// not parse also gives an empty list.
    /// </summary>
    private List<string> TodaysContributors() =>
        PlainJson.Read<GuildRankingCustomData>(personalGuildRecordInfo.extraData) is { } recorded
        && Tools.TryParseDate(recorded.lastGuildScoreAddDate, out var last) && last.Date >= TimeManager.serverTime.Date
            ? recorded.guildScoreAddList
            : [];

    /// <summary>
    /// Each field gets a new object instead of being cleared, so a list handed out earlier keeps
    /// its contents. A guild field added later must be reset here too, or it outlives the replaced
    /// save.
    /// </summary>
    private void InitGuildBoards()
    {
        (guildScoreRankingRecordInfo, guildSearchRecordInfo, guildRequestRecordInfo) = ([], [], []);
        (guildUserLeaderBoardRecordInfo, guildUserLeaderBoardUpperRecordInfo, guildUserLeaderBoardLowerRecordInfo) = ([], [], []);
        (personalGuildRecordInfo, personalGuildUserRecordInfo, guildMatchRecordInfo) = (new(), new(), new());
        (guildMatchDataInfo, guildPersonalDataInfo, guildUserLeaderBoardInfo) = (new(), new(), NoBoard);
    }
}
