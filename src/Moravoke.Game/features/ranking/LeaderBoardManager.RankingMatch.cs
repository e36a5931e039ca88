namespace Moravoke.Game.Ranking;

// The weekly ranking match: nineteen opponents drawn from the places just below the player, whose records are read again later.
internal sealed partial class LeaderBoardManager
{
    /// <summary>Opponents of a group; the player makes the twentieth.</summary>
    public const int RankingMatchSize = 19;

    /// <summary>Draws the group from the places just below the player's own, which must have been read.</summary>
    public void MatchingRankContent(int searchCount, int matchCount, Action<string> progress)
    {
        int rank = personalStageRecordInfo.rank;
        ShowLeaderBoardRank(StageLeaderBoardTable, rank + 1, rank + searchCount + 1, (result, below) =>
        {
            if (below is null)
            {
                progress(result);
                return;
            }

            var candidates = below.Where(record => record.recordId != Gateway.nanooUserId).ToList();
            var taken = new List<int>();
            while (taken.Count < Math.Min(matchCount, candidates.Count))
                taken.Add(Mathematics.SetToGetRandomIndexWithoutList(0, candidates.Count, taken));
            // The save keeps all nineteen places; those that a short board leaves open stay empty.
            Save.rankingMatchUserId =
                [.. taken.Select(index => candidates[index].recordId), .. Enumerable.Repeat("", RankingMatchSize - taken.Count)];
            progress(NanooManager.ProgressComplete);
        });
    }

    /// <summary>
    /// Reads the group's current records, with a new player's in place of each that is missing, and answers "Complete" once when all
    /// nineteen are there: missing places first, then the others as their answers arrive, which is the order of ties.
    /// </summary>
    public void SearchRankingMatchUserInfo(Action<string> progress)
    {
        var group = new List<RecordInfo>();
        rankingMatchUserInfo = group;
        var ids = Save.rankingMatchUserId.Where(id => id.Length > 0).ToList();
        for (int place = ids.Count; place < RankingMatchSize; place++) group.Add(RankingPlaceholder());
        if (group.Count == RankingMatchSize)
        {
            progress(NanooManager.ProgressComplete);
            return;
        }

        foreach (var id in ids.Take(RankingMatchSize))
        {
            GetStageUserData(id, (result, record) =>
            {
                // A newer search has begun meanwhile; its own reads fill its own list.
                if (!ReferenceEquals(group, rankingMatchUserInfo)) return;

                group.Add(result == NanooManager.ProgressComplete && record is not null ? record : RankingPlaceholder());
                if (group.Count == RankingMatchSize) progress(NanooManager.ProgressComplete);
            });
        }
    }

    /// <summary>The group with the player last, as the standing is worked out.</summary>
    public List<RecordInfo> GetRankingMatchUserInfo() => [.. rankingMatchUserInfo, personalStageRecordInfo];

    /// <summary>Highest stage first; of equal stages, the one earlier in the list, so the player yields to an opponent's tie.</summary>
    public static List<RecordInfo> Standing(IEnumerable<RecordInfo> records) => [.. records.OrderByDescending(record => record.score)];

    /// <summary>The player's place among the twenty, counted from 1.</summary>
    public int RankingMatchPlace() => Standing(GetRankingMatchUserInfo()).FindIndex(record => record.recordId == Gateway.nanooUserId) + 1;

    /// <summary>The reward band of a place: the first whose lowest place reaches it, or the last.</summary>
    public static RewardRow RankingMatchReward(int place)
    {
        var bands = CsvReader.rankingMatchRewardInfo;
        return bands.FirstOrDefault(band => band.IntKey >= place) ?? bands[^1];
    }

    private static RecordInfo RankingPlaceholder() => new() { extraData = PlainJson.Write(GameTools.GetDefaultCharacterReadData()) };
}
