namespace Moravoke.Game.Ranking;

/// <summary>The client of the backend's leaderboards. It keeps what it last read; a failure changes nothing and is not retried.</summary>
internal sealed partial class LeaderBoardManager
{
    public const string arenaDataLeaderBoardTable = TableCodes.ArenaDataBoard;

    /// <summary>How many places the top lists hold.</summary>
    public const int TopCount = 100;

    public List<CharacterReadData> arenaCharacterInfo = [];
    public List<RecordInfo> rankingMatchUserInfo = [];

    private static NanooManager Gateway => NanooManager.instance;

    private static RemoteConfigManager Remote => Gateway.remoteConfigManager;

    /// <summary>What a board is known to be before its description has been read: nothing.</summary>
    public static readonly BoardInfo NoBoard = new("", 0, 0, "", "", 0);

    public void ShowLeaderBoard(string tableCode, Action<string, BoardInfo?> progress) =>
        Read(new DescribeBoard(tableCode), board => board, progress);

    /// <summary>Ranks count from 1, and the range includes both ends.</summary>
    public void ShowLeaderBoardRank(string tableCode, int startRange, int endRange, Action<string, List<RecordInfo>?> progress) =>
        Read(new ReadRanks(tableCode, startRange, endRange), records => records.Items.Select(RecordInfo.From).ToList(), progress);

    /// <summary>Fails for a record that the board does not hold.</summary>
    public void GetLeaderBoardInfo(string tableCode, string recordId, Action<string, RecordInfo?> progress) =>
        Read(new ReadRecord(tableCode, recordId), RecordInfo.From, progress);

    public void RecordScore(string tableCode, string recordId, double score, string extraData, Action<string>? progress) =>
        Gateway.Ask(new WriteRecord(tableCode, recordId, score, extraData), progress);

    public void DeleteRecord(string tableCode, string recordId, Action<string>? progress) =>
        Gateway.Ask(new DeleteRecord(tableCode, recordId), progress);

    public void RecordCustomLeaderBoard(string leaderBoard, string recordID, int score, string extraData) =>
        RecordScore(leaderBoard, recordID, score, extraData, null);

    /// <summary>Forgets all that belongs to the player. The world boss is everybody's, and stays.</summary>
    public void InitLeaderBoardManager()
    {
        (stageLeaderBoardInfo, stageLeaderBoardRecordInfo, personalStageRecordInfo) = (NoBoard, [], new());
        (worldBossRankLeaderBoardInfo, worldBossRankLeaderBoardRecordInfo, personalWorldBossRankRecordInfo) = (NoBoard, [], new());
        (arenaCharacterInfo, rankingMatchUserInfo) = ([], []);
        InitGuildBoards();
    }

    /// <summary>Records the player and reads every board, as play begins.</summary>
    public void LoadAllBoards()
    {
        GetStageLeaderBoardTable(RemoteConfigManager.SavedLanguage);
        RecordPersonalStageRank(_ =>
        {
            GetStageLeaderBoardRank(0, TopCount, read =>
            {
                if (read == NanooManager.ProgressComplete) Gateway.StartRoutine(PlayerLook.ReadAhead(stageLeaderBoardRecordInfo));
            });
            GetPersonalStageLeaderBoard(null);
        });
        SetGuildScoreRankInfo(null);
        GetPersonalGuildScoreLeaderBoard(null);
        GetWorldBossRankLeaderBoardInfo();
        GetWorldBossRankLeaderBoardRank(0, TopCount, null);
        GetPersonalWorldBossRankLeaderBoard(null);
        RecordPersonalWorldBoss(0, _ => GetWorldBossLeaderBoardInfo());
        GetWorldBossLeaderBoardRank(null);
    }

    private static string TableOf(IReadOnlyList<string[]> codes, string testCode) =>
        Manager.CheckIsGameMaster() ? testCode : RemoteConfigManager.OwnEntry(codes);

    private static void Read<TAnswer, T>(IRequest<TAnswer> request, Func<TAnswer, T> convert, Action<string, T?> progress)
        where TAnswer : class where T : class =>
        Gateway.Send(request, answer => progress(NanooManager.ResultOf(answer), answer.Succeeded ? convert(answer.Value) : null));

    /// <summary>A callback that stores what a read brought, if anything, and passes its result on.</summary>
    private static Action<string, T?> Keep<T>(Action<T> store, Action<string>? progress = null) where T : class => (result, value) =>
    {
        if (value is not null) store(value);
        progress?.Invoke(result);
    };

    private void RecordSelf(string tableCode, double score, Action<string>? progress) =>
        RecordScore(tableCode, Gateway.nanooUserId, score, PlainJson.Write(GameTools.GetCharacterReadData()), progress);
}
