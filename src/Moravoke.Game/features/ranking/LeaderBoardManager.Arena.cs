using Moravoke.Game.Arena;

namespace Moravoke.Game.Ranking;

// The arena's ten opponents: drawn around the player's own stage rank, weakest first, and kept on a board of their own so that a
// restart brings back the same builds. Each chain answers its caller once.
internal sealed partial class LeaderBoardManager
{
    public const int ArenaListLength = ArenaContentUI.UpperUserCount + ArenaContentUI.LowerUserCount;

    /// <summary>Ranks read above and below the player.</summary>
    private const int ArenaWindow = 20;

    /// <summary>A player ranked this high, or not at all, draws from the top of the board.</summary>
    private const int TopDrawRank = 30;

    /// <summary>With more records than this at the top, drawing oneself does not use up a draw.</summary>
    private const int OwnRecordRule = 15;

    private static DataManager.Data Save => DataManager.localData;

    /// <summary>Draws a new list around the player's rank, and loads its builds.</summary>
    public void GetNewArenaUserInfo(Action<string> progress) => RecordPersonalStageRank(recorded =>
    {
        if (recorded != NanooManager.ProgressComplete)
        {
            progress(recorded);
            return;
        }

        GetPersonalStageLeaderBoard(own =>
        {
            // Without its own rank and the board's size, the draw would read the wrong windows; the old list stays.
            if (own != NanooManager.ProgressComplete)
            {
                progress(own);
                return;
            }

            ShowLeaderBoard(StageLeaderBoardTable, (described, board) =>
            {
                if (board is null)
                {
                    progress(described);
                    return;
                }

                stageLeaderBoardInfo = board;
                if (personalStageRecordInfo.rank <= TopDrawRank) GetNewArenaUserTop30(progress);
                else DrawAround(personalStageRecordInfo.rank, (int)board.TotalIds, progress);
            });
        });
    });

    /// <summary>The top-of-board draw: up to ten of the first hundred, never the player.</summary>
    public void GetNewArenaUserTop30(Action<string> progress) => ShowLeaderBoardRank(StageLeaderBoardTable, 0, TopCount, (result, top) =>
    {
        if (top is null)
        {
            progress(result);
            return;
        }

        var taken = new List<int>();
        var draws = 0;
        while (draws < ArenaListLength)
        {
            int drawn = Mathematics.SetToGetRandomIndexWithoutList(0, top.Count, taken);
            if (drawn < 0)
            {
                draws++;
                continue;
            }
            if (IsOwn(top[drawn]))
            {
                taken.Add(drawn);
                if (top.Count <= OwnRecordRule) draws++;
                continue;
            }

            taken.Add(drawn);
            draws++;
        }

        Replace([.. taken.Where(index => !IsOwn(top[index])).Select(index => top[index])], progress);
    });

    /// <summary>Loads the build of each opponent of the list, in order; an empty slot or a lost record is a new player's.</summary>
    public void GetArenaUserInfo(Action<string> progress)
    {
        var loaded = new List<CharacterReadData>();
        LoadEach(0, (record, _) => loaded.Add(ArenaSnapshot(record)), () =>
        {
            arenaCharacterInfo = loaded;
            progress(NanooManager.ProgressComplete);
        });
    }

    /// <summary>Reads the stored ids again and puts the opponents not yet beaten in order of their current power.</summary>
    public void GetReorderArenaUserInfo(Action<string> progress)
    {
        var read = new List<(string Id, CharacterReadData Build)>();
        LoadEach(0, (record, _) => read.Add((record?.recordId ?? "", ArenaSnapshot(record))), () =>
        {
            int beaten = Math.Clamp(Save.arenaWinStreak, 0, read.Count);
            var order = read.Take(beaten).Concat(read.Skip(beaten).OrderBy(entry => GameTools.GetCharAttackPower(entry.Build))).ToList();
            arenaCharacterInfo = [.. order.Select(entry => entry.Build)];
            for (int i = 0; i < order.Count; i++)
                Save.arenaUserInfo[i] = order[i].Id;
            progress(NanooManager.ProgressComplete);
        });
    }

    /// <summary>Keeps the loaded builds on the arena board, so that a restart fights the same ones.</summary>
    public void SaveArenaUserList(Action<string> progress)
    {
        if (arenaCharacterInfo.Count == 0)
        {
            progress(NanooManager.ProgressComplete);
            return;
        }

        var texts = arenaCharacterInfo.ConvertAll(PlainJson.Write);
        RecordScore(arenaDataLeaderBoardTable, Gateway.nanooUserId, 0, PlainJson.Write(texts), progress);
    }

    /// <summary>Reads the kept builds back; "Exception" when the record holds no list.</summary>
    public void GetArenaUserList(Action<string> progress) =>
        GetLeaderBoardInfo(arenaDataLeaderBoardTable, Gateway.nanooUserId, (result, record) =>
        {
            if (record is null)
            {
                progress(result);
                return;
            }
            if (PlainJson.Read<List<string>>(record.extraData) is not { } texts)
            {
                progress(NanooManager.ProgressException);
                return;
            }

            arenaCharacterInfo = texts.ConvertAll(text => Opponent(PlainJson.Read<CharacterReadData>(text)));
            progress(NanooManager.ProgressComplete);
        });

    /// <summary>Ends the list: the next opening of the arena draws a new one.</summary>
    public void ResetArenaInfo()
    {
        Save.arenaUserInfo = SaveDefaults.Filled(ArenaListLength, "");
        Save.arenaUpdate = false;
    }

    /// <summary>The opponent at that place of the list; a new player where the list has none.</summary>
    public CharacterReadData ArenaOpponent(int index) =>
        index >= 0 && index < arenaCharacterInfo.Count ? arenaCharacterInfo[index] : GameTools.GetDefaultCharacterReadData();

    /// <summary>Whether the opponent at that place is one who beat the player.</summary>
    public static bool IsRevengeTarget(int index) =>
        index >= 0 && index < Save.arenaUserInfo.Count && Save.arenaUserInfo[index] is { Length: > 0 } id
        && Save.arenaRevengeUserInfo.Contains(id);

    private static bool IsOwn(RecordInfo record) =>
        record.recordId == Gateway.nanooUserId
        || PlainJson.Read<CharacterReadData>(record.extraData)?.charInfo?.userName == Gateway.nanooUserNickname;

    /// <summary>The windows above and below the player's rank <paramref name="rank"/> on a board of <paramref name="total"/>.</summary>
    private void DrawAround(int rank, int total, Action<string> progress)
    {
        var (upper, lower, upperDraws, lowerDraws) = (ArenaWindow, ArenaWindow, ArenaContentUI.UpperUserCount, ArenaContentUI.LowerUserCount);
        if (total - ArenaWindow <= rank)
        {
            lower = Math.Max(total - rank, 0);
            upper = 2 * ArenaWindow - lower;
            if (lower <= 4) (lowerDraws, upperDraws) = (lower, 2 * ArenaContentUI.UpperUserCount - lower);
        }

        ReadWindow(upper >= 1, rank - upper - 1, rank - 1, progress, above =>
            ReadWindow(lower >= 1, rank + 1, rank + lower + 1, progress, below =>
            {
                var drawn = Draw(above, upperDraws).Concat(Draw(below, lowerDraws)).Where(record => !IsOwn(record)).ToList();
                Replace(drawn, progress);
            }));
    }

    private void ReadWindow(bool wanted, int first, int last, Action<string> progress, Action<List<RecordInfo>> then)
    {
        if (!wanted)
        {
            then([]);
            return;
        }

        ShowLeaderBoardRank(StageLeaderBoardTable, first, last, (result, records) =>
        {
            if (records is null) progress(result);
            else then(records);
        });
    }

    private static IEnumerable<RecordInfo> Draw(List<RecordInfo> window, int count)
    {
        var taken = new List<int>();
        while (taken.Count < Math.Min(count, window.Count))
            taken.Add(Mathematics.SetToGetRandomIndexWithoutList(0, window.Count, taken));
        return taken.Select(index => window[index]);
    }

    /// <summary>The new list: the drawn records weakest first, after empty slots up to ten; then their builds are loaded.</summary>
    private void Replace(List<RecordInfo> drawn, Action<string> progress)
    {
        var ordered = drawn.OrderBy(record => GameTools.GetCharAttackPower(PlainJson.Read<CharacterReadData>(record.extraData))).Take(ArenaListLength);
        Save.arenaUserInfo = [.. SaveDefaults.Filled(ArenaListLength - Math.Min(drawn.Count, ArenaListLength), ""), .. ordered.Select(r => r.recordId)];
        TimeManager.SetSaveTime(0);
        GetArenaUserInfo(progress);
    }

    /// <summary>Reads each id of the list from <paramref name="index"/> on, one after another.</summary>
    private void LoadEach(int index, Action<RecordInfo?, int> each, Action done)
    {
        if (index >= Save.arenaUserInfo.Count)
        {
            done();
            return;
        }

        if (Save.arenaUserInfo[index] is not { Length: > 0 } id)
        {
            each(null, index);
            LoadEach(index + 1, each, done);
            return;
        }

        GetStageUserData(id, (_, record) =>
        {
            each(record, index);
            LoadEach(index + 1, each, done);
        });
    }

    private static CharacterReadData ArenaSnapshot(RecordInfo? record) =>
        record is null ? GameTools.GetDefaultCharacterReadData() : Opponent(PlainJson.Read<CharacterReadData>(record.extraData));

    /// <summary>An opponent's build fights with its ad buff on; one that cannot be read is a new player's, with its own.</summary>
    private static CharacterReadData Opponent(CharacterReadData? read)
    {
        if (read is null || GameTools.GetCharacterData(read) is null)
            return GameTools.GetDefaultCharacterReadData();

        read.charInfo.adBuffActive = true;
        return read;
    }
}
