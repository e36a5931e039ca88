using Moravoke.Game.Guilds;

namespace Moravoke.Game.Ranking;

// The guild arena's opponent: a member of another guild, drawn around the player's own rank on the guild-user board. Every fifth
// draw reaches further up. Missing candidates are dummies, a new player's build in no guild, so that a draw always ends.
internal sealed partial class LeaderBoardManager
{
    /// <summary>A player ranked this high draws from the top of the board.</summary>
    public const int GuildTopDrawRank = 30;

    /// <summary>Candidates of the stronger draw near the top, and of the ordinary one.</summary>
    public const int GuildTopListSize = 50, GuildNearTopWindow = 30;

    /// <summary>Rejected draws after which a dummy is taken, so that a board of guild mates cannot hold the game.</summary>
    public const int GuildDrawGiveUp = 200;

    public const string DummyOpponent = "Dummy";

    /// <summary>A stand-in candidate: a new player's build, in no guild, without a record on the board.</summary>
    public static RecordInfo DummyRecord() => new() { extraData = PlainJson.Write(GameTools.GetDefaultCharacterReadData()) };

    /// <summary>Draws the guild arena's next opponent; "Fail" only when the player's own record on the board cannot be had.</summary>
    public void GetNewGuildArenaUserInfo(Action<string> progress) => Gateway.StartRoutine(MatchGuildArenaUser(progress));

    /// <summary>Chooses among the candidates: the lower window first in the list, then the upper.</summary>
    public void GetRandomGuildMatchUser(int upperCount, int lowerCount)
    {
        var candidates = guildUserLeaderBoardRecordInfo;
        int n = candidates.Count;
        Func<int> draw = (upperCount, lowerCount) switch
        {
            ( >= 1, >= 1) => () => Rng.Range(0, 2) == 0 ? Rng.Range(Math.Max(0, n - upperCount), n) : Rng.Range(0, lowerCount),
            ( < 1, >= 1) => () => Rng.Range(0, lowerCount),
            _ => () => Rng.Range(Math.Max(0, n - upperCount), n),
        };
        StoreGuildMatch(DrawUntilAccepted(candidates, draw));
    }

    /// <summary>
    /// Anyone of the whole board, in one read of a random rank; "Fail" when a read fails or the rank drawn is the player's own.
    /// An empty board gives the dummy.
    /// </summary>
    public void GetRandomRangeMatchUser(Action<string> progress) => Gateway.StartRoutine(MatchAnyGuildUser(progress));

    /// <summary>Whether a candidate is the player, or a member of the player's own guild by its name.</summary>
    public static bool IsRejectedGuildOpponent(RecordInfo record) =>
        record.recordId == Gateway.nanooUserId
        || (OwnGuild.guildName != "" && PlainJson.Read<CharacterReadData>(record.extraData)?.charInfo?.guildName == OwnGuild.guildName);

    private IEnumerator<Wait> MatchGuildArenaUser(Action<string> progress)
    {
        int upper = GuildManager.GetGuildArenaUpperUser(), lower = GuildManager.GetGuildArenaLowerUser();
        var own = Reply.To(GetPersonalGuildUserInfo);
        yield return own.Arrival;
        if (!own.IsComplete)
        {
            var recorded = Reply.To(RecordGuildUserLeaderBoard);
            yield return recorded.Arrival;
            if (recorded.IsComplete)
            {
                own = Reply.To(GetPersonalGuildUserInfo);
                yield return own.Arrival;
            }
        }

        if (!own.IsComplete)
        {
            Gateway.guildManager.GetPersonalGuildInfo(_ => progress(NanooManager.ProgressFail));
            yield break;
        }

        int rank = personalGuildUserRecordInfo.rank;
        if (rank <= GuildTopDrawRank)
        {
            yield return Wait.For(MatchNearTop(rank));
            progress(NanooManager.ProgressComplete);
            yield break;
        }

        List<RecordInfo> above = [], below = [];
        yield return ReadGuildUsers(rank - upper - 1, rank - 1, read => above = read);
        yield return ReadGuildUsers(rank, rank + lower + 1, read => below = read);
        guildUserLeaderBoardUpperRecordInfo = Padded(above, upper);
        guildUserLeaderBoardLowerRecordInfo = Padded(below, lower);
        guildUserLeaderBoardRecordInfo = [.. guildUserLeaderBoardLowerRecordInfo, .. guildUserLeaderBoardUpperRecordInfo];
        GetRandomGuildMatchUser(GuildManager.GetGuildArenaUpperUser(), GuildManager.GetGuildArenaLowerUser());
        progress(NanooManager.ProgressComplete);
    }

    private IEnumerator<Wait> MatchAnyGuildUser(Action<string> progress)
    {
        var described = Reply.To(GetGuildUserLeaderBoardInfo);
        yield return described.Arrival;
        if (!described.IsComplete)
        {
            progress(NanooManager.ProgressFail);
            yield break;
        }

        double total = guildUserLeaderBoardInfo.TotalIds;
        if (total <= 0)
        {
            StoreGuildMatch(DummyRecord());
            progress(NanooManager.ProgressComplete);
            yield break;
        }

        // The service counts ranks from 1: the k-th record of the board, drawn from 0, stands at rank k + 1.
        int rank = Rng.Range(0, (int)Math.Min(total, int.MaxValue - 1)) + 1;
        List<RecordInfo>? read = null;
        var done = false;
        GetGuildUserInfo(rank, rank, (_, records) => (read, done) = (records, true));
        yield return Wait.Until(() => done);
        if (read is not [var drawn, ..] || drawn.recordId == Gateway.nanooUserId)
        {
            progress(NanooManager.ProgressFail);
            yield break;
        }

        StoreGuildMatch(drawn);
        progress(NanooManager.ProgressComplete);
    }

    /// <summary>Near the top: the fifth draw of a cycle takes any of the first fifty, the others one of the thirty below.</summary>
    private IEnumerator<Wait> MatchNearTop(int rank)
    {
        if (DataManager.localData.guildBattleMatchCount == GuildManager.MatchCycle - 1)
        {
            List<RecordInfo> top = [];
            yield return ReadGuildUsers(0, GuildTopListSize, read => top = read);
            guildUserLeaderBoardRecordInfo = Padded(top, GuildTopListSize);
            var candidates = guildUserLeaderBoardRecordInfo;
            StoreGuildMatch(DrawUntilAccepted(candidates, () => Rng.Range(0, candidates.Count)));
            yield break;
        }

        List<RecordInfo> below = [];
        guildUserLeaderBoardUpperRecordInfo = [];
        yield return ReadGuildUsers(rank, rank + GuildNearTopWindow + 1, read => below = read);
        guildUserLeaderBoardLowerRecordInfo = Padded(below, GuildNearTopWindow);
        guildUserLeaderBoardRecordInfo = guildUserLeaderBoardLowerRecordInfo;
        GetRandomGuildMatchUser(0, GuildNearTopWindow);
    }

    /// <summary>A failed read leaves the window empty, for the dummies to fill.</summary>
    private Wait ReadGuildUsers(int start, int end, Action<List<RecordInfo>> read)
    {
        var done = false;
        GetGuildUserInfo(start, end, (_, records) =>
        {
            read(records ?? []);
            done = true;
        });
        return Wait.Until(() => done);
    }

    private static List<RecordInfo> Padded(List<RecordInfo> records, int count) =>
        [.. records, .. Enumerable.Range(0, Math.Max(0, count - records.Count)).Select(_ => DummyRecord())];

    private static RecordInfo DrawUntilAccepted(List<RecordInfo> candidates, Func<int> draw)
    {
        if (candidates.Count == 0) return DummyRecord();

        for (int attempt = 0; attempt < GuildDrawGiveUp; attempt++)
        {
            int at = draw();
            if (at >= 0 && at < candidates.Count && !IsRejectedGuildOpponent(candidates[at])) return candidates[at];
        }

        return DummyRecord();
    }

    private void StoreGuildMatch(RecordInfo choice)
    {
        guildMatchRecordInfo = choice;
        DataManager.localData.guildBattleMatchUserInfo = choice.recordId == "" ? DummyOpponent : choice.recordId;
        GuildManager.SetGuildArenaMatchCount();
    }
}
