/*
 * Reads and records stage progress and world boss results. The stage board's code is chosen once
 * and kept, so GetStageLeaderBoardTable has to run before the other stage calls, as it does in
 * LoadAllBoards; the boss boards look theirs up at each request. One boss board is written under a
 * single shared id, the other under each player's own. Reads overwrite the kept fields only when
 * they bring something.
 */
namespace Moravoke.Game.Ranking;

// The stage board and the two boards of the world boss.
internal sealed partial class LeaderBoardManager
{
    public string StageLeaderBoardTable = "";
    public BoardInfo stageLeaderBoardInfo = NoBoard;
    public List<RecordInfo> stageLeaderBoardRecordInfo = [];
    public RecordInfo personalStageRecordInfo = new();

    /// <summary>A stage record has been written since the ranking screen last loaded the board.</summary>
    public bool refreshStageRank;

    /// <summary>A new best stage goes on the board at once.</summary>
    [Hears]
    private static void RecordBestStage(Deed deed)
    {
        if (deed.What != Deed.Kind.NewBestStage) return;

        var boards = NanooManager.instance.leaderBoardManager;
        // The flag is only ever raised here: a failed write after a successful one leaves it set.
        boards.RecordPersonalStageRank(result => boards.refreshStageRank |= result == NanooManager.ProgressComplete);
    }

    public BoardInfo worldBossLeaderBoardInfo = NoBoard;

    /// <summary>Its score is the season's kills by all players.</summary>
    public RecordInfo worldBossLeaderBoardRecordInfo = new();

    public BoardInfo worldBossRankLeaderBoardInfo = NoBoard;
    public List<RecordInfo> worldBossRankLeaderBoardRecordInfo = [];
    public RecordInfo personalWorldBossRankRecordInfo = new();

    /// <summary>Chooses the stage board. For a language without one, the choice stays as it was.</summary>
    public string GetStageLeaderBoardTable(WordManager.Language language)
    {
        // Test versions share the game master's board here, whereas the boss boards, through
        // TableOf, look only at the game master.
        if (Manager.CheckIsGameMaster() || Gateway.versionManager.CheckTestVersion())
            StageLeaderBoardTable = TableCodes.TestStageBoard;
        else if (RemoteConfigManager.EntryFor(Remote.rankingTableCode, language) is { Length: > 0 } code)
            StageLeaderBoardTable = code;
        // With no entry for the language, or an empty one, this is the earlier choice, or "" if
        // there was none.
        return StageLeaderBoardTable;
    }

    public void GetStageLeaderBoardInfo() =>
        ShowLeaderBoard(StageLeaderBoardTable, Keep<BoardInfo>(info => stageLeaderBoardInfo = info));

    /// <summary>
    /// Ranks count from 1, so the range 0 to 100 that LoadAllBoards asks for brings at most a
    /// hundred records.
    /// </summary>
    public void GetStageLeaderBoardRank(int startRange, int endRange, Action<string>? progress) =>
        ShowLeaderBoardRank(
            StageLeaderBoardTable, startRange, endRange, Keep<List<RecordInfo>>(top => stageLeaderBoardRecordInfo = top, progress));

    public void RecordPersonalStageRank(Action<string>? progress) =>
        RecordSelf(StageLeaderBoardTable, DataManager.localData.maxStage, progress);

    public void GetPersonalStageLeaderBoard(Action<string>? progress) =>
        GetStageUserData(Gateway.nanooUserId, Keep<RecordInfo>(record => personalStageRecordInfo = record, progress));

    /// <summary>
    /// Leaves personalStageRecordInfo alone, so the ranking match can read its opponents through
    /// it.
    /// </summary>
    public void GetStageUserData(string recordId, Action<string, RecordInfo?> progress) =>
        GetLeaderBoardInfo(StageLeaderBoardTable, recordId, progress);

    public string GetWorldBossTable() => TableOf(Remote.worldBossTableCode, TableCodes.TestWorldBossBoard);

    public void GetWorldBossLeaderBoardInfo() =>
        ShowLeaderBoard(GetWorldBossTable(), Keep<BoardInfo>(info => worldBossLeaderBoardInfo = info));

    /// <summary>
    /// Little more than first place is needed, so the range ends at 1. An empty board brings an
    /// empty list, and then the former record stays instead of becoming null.
    /// </summary>
    public void GetWorldBossLeaderBoardRank(Action<string>? progress) =>
        ShowLeaderBoardRank(GetWorldBossTable(), 0, 1, Keep<List<RecordInfo>>(
            top => worldBossLeaderBoardRecordInfo = top.FirstOrDefault(worldBossLeaderBoardRecordInfo), progress));

    /// <summary>
    /// Written under the boss's common id and without a build, whereas RecordPersonalWorldBossRank
    /// writes under the player's id with one.
    /// </summary>
    public void RecordPersonalWorldBoss(int score, Action<string>? progress) =>
        RecordScore(GetWorldBossTable(), WriteRecord.BossRecordId, score, "", progress);

    public string GetWorldBossRankTable() => TableOf(Remote.worldBossRankTableCode, TableCodes.TestWorldBossRankBoard);

    public void GetWorldBossRankLeaderBoardInfo() =>
        ShowLeaderBoard(GetWorldBossRankTable(), Keep<BoardInfo>(info => worldBossRankLeaderBoardInfo = info));

    public void GetWorldBossRankLeaderBoardRank(int startRange, int endRange, Action<string>? progress) => ShowLeaderBoardRank(
        GetWorldBossRankTable(), startRange, endRange, Keep<List<RecordInfo>>(top => worldBossRankLeaderBoardRecordInfo = top, progress));

    public void GetPersonalWorldBossRankLeaderBoard(Action<string>? progress) => GetLeaderBoardInfo(
        GetWorldBossRankTable(), Gateway.nanooUserId, Keep<RecordInfo>(record => personalWorldBossRankRecordInfo = record, progress));

    public void RecordPersonalWorldBossRank(int score, Action<string>? progress) => RecordSelf(GetWorldBossRankTable(), score, progress);
}
