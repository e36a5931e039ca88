/*
 * Finds guilds for the player to join, sends and withdraws applications, and founds new guilds.
 * Most searches go through Search, which lists the guilds, then reads the members and the score of
 * each, and reports completion after the last score. GuildRandomSearch stops at the list. Results
 * land in searchGuildDataList and in the leaderboard manager's guildSearchRecordInfo, which
 * BeginSearch replaces together.
 */
using Moravoke.Game.Ranking;

namespace Moravoke.Game.Guilds;

// Finding, joining and founding a guild.
internal partial class GuildManager
{
    /// <summary>
    /// Seconds between the detail reads of neighbouring guilds, so that a long random list does not
    /// send them all at once.
    /// </summary>
    private const float ReadSpacing = 0.1f;

    public void CreateGuild(string guildName, bool autoJoin, string guildData, Action<string>? progress) =>
        Gateway.Ask(new CreateGuild(GetGuildTable(), guildName, autoJoin, MaxMember, guildData), progress);

    /// <param name="progress">Gets the result and the name's status, which is "NOT_EXISTS" for a free name.</param>
    public void CheckGuildExists(string guildName, Action<string, string> progress) =>
        Gateway.Send(new CheckGuildName(GetGuildTable(), guildName), answer =>
            progress(NanooManager.ResultOf(answer), answer.Value?.Status ?? ""));

    /// <summary>Lists guilds without their members and scores.</summary>
    public void GuildRandomSearch(Action<string>? progress)
    {
        var found = BeginSearch().Guilds;
        Gateway.Ask(Listing(GuildSortCondition.Random, null), progress, list => found.AddRange(list.Items.Select(GuildData.From)));
    }

    public void GuildRandomSearchProgress(Action<string>? progress) =>
        Search(Listing(GuildSortCondition.Random, null), ReadSpacing, progress);

    public void GuildJoinTypeSearch(bool isAutoJoin, Action<string>? progress) =>
        GuildSearch(GuildSortCondition.Random, isAutoJoin, progress);

    public void GuildSearch(GuildSortCondition sortCondition, bool isAutoJoin, Action<string>? progress) =>
        Search(Listing(sortCondition, isAutoJoin), 0, progress);

    public void SearchGuild(string guildName, Action<string>? progress) => Search(new FindGuild(GetGuildTable(), guildName), 0, progress);

    public void GuildJoinRequest(string uid, string customData, Action<string>? progress) =>
        Gateway.Ask(new ApplyToGuild(GetGuildTable(), uid, customData), progress);

    public void GuildRequestCancel(string guildUid, Action<string>? progress) =>
        Gateway.Ask(new CancelApplication(GetGuildTable(), guildUid), progress);

    /// <summary>Reads the player's applications. Their score records follow after the answer.</summary>
    public void GetGuildRequestInfo(Action<string>? progress)
    {
        // Held locally for the same reason as a search's lists: an answer to an earlier call must
        // not add to a later call's list.
        var guilds = requestGuildUid = [];
        Gateway.Ask(new ReadOwnApplications(GetGuildTable()), progress, list =>
        {
            var records = Boards.guildRequestRecordInfo = [];
            guilds.AddRange(list.Items.Select(GuildData.From));
            // Nothing counts these reads, so progress does not tell when the records are complete.
            foreach (var guild in guilds) ReadScoreOf(guild, records.Add);
        });
    }

    private ListGuilds Listing(GuildSortCondition sort, bool? autoJoin) =>
        new(GetGuildTable(), sort, Descending: true, MaxMember, autoJoin);

    /// <summary>Each search fills lists of its own, so that a late answer never lands in a later search.</summary>
    private (List<GuildData> Guilds, List<LeaderBoardManager.RecordInfo> Records) BeginSearch() =>
        (searchGuildDataList = [], Boards.guildSearchRecordInfo = []);

    /// <summary>Answers once every guild found has its members and its score record.</summary>
    private void Search(IRequest<GuildList> request, float spacing, Action<string>? progress)
    {
        var (guilds, records) = BeginSearch();
        // ReadDetails counts the guilds in the list, so it depends on the list being filled before
        // it runs.
        Gateway.Ask(request, NanooManager.Then(ReadDetails, progress), list => guilds.AddRange(list.Items.Select(GuildData.From)));

        void ReadDetails(Action<string> done)
        {
            var expected = guilds.Count;
            // Without guilds no callback would ever count down, so completion is reported here.
            if (expected == 0) done(NanooManager.ProgressComplete);
            foreach (var (index, guild) in guilds.Index())
            {
                // Members come before the score within a guild, but guilds may finish in any
                // order, so records need not line up with guilds; match them by recordId. With a
                // spacing of 0.1, three guilds start after 0.1, 0.2 and 0.3 seconds. A failed
                // member read is ignored and a missing score becomes an empty record, so either
                // still counts.
                Gateway.After(spacing * (index + 1), () => ReadMembersOf(guild, _ => ReadScoreOf(guild, record =>
                {
                    records.Add(record);
                    // The callbacks share this counter: with two guilds it goes from 2 to 1 to 0,
                    // and only the last one reports.
                    if (--expected == 0) done(NanooManager.ProgressComplete);
                })));
            }
        }
    }
}
