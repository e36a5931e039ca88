using Moravoke.Game.Guilds;

namespace Moravoke.Game.Ranking;

/// <summary>The stage board: each player's best stage.</summary>
internal sealed class StageRankingTab : PlayerRankingTab
{
    private readonly PodiumSlot[] podium = PodiumSlot.Three(guilds: false);
    private readonly OwnRow own = new(guild: false);

    public StageRankingTab() : base("Ranking", tab => new RankingRecycleSlot(tab)) =>
        this.Fill().With(RankingLayout.Tab(podium, [Word.Ranking, WordDis.PlayerInfo, Word.Stage], list, own));

    public override int RowLimit => RankingUI.MaxRankCount;

    public override IReadOnlyList<LeaderBoardManager.RecordInfo> Records => Boards.stageLeaderBoardRecordInfo;

    public override LeaderBoardManager.RecordInfo Own => Boards.personalStageRecordInfo;

    public override bool NeedsLoad => Boards.refreshStageRank || Records.Count == 0;

    public override void Load(Action<bool, bool> done) => Boards.GetPersonalStageLeaderBoard(ownRead =>
    {
        if (ownRead != NanooManager.ProgressComplete)
        {
            done(false, false);
            return;
        }

        Boards.GetStageLeaderBoardRank(0, LeaderBoardManager.TopCount, listRead =>
        {
            if (listRead == NanooManager.ProgressComplete) Boards.refreshStageRank = false;
            done(listRead == NanooManager.ProgressComplete, true);
        });
    });

    public override void Redraw()
    {
        foreach (var (index, slot) in podium.Index()) slot.ShowPlayer(At(index), kills: null);
        own.ShowPlayer(Own, look => GameTools.GetRankStageText(look.MaxStage), WordDis.RankingEmpty);
    }
}

/// <summary>The world boss's board: each player's kills of the season.</summary>
internal sealed class WorldBossRankingTab : PlayerRankingTab
{
    private readonly PodiumSlot[] podium = PodiumSlot.Three(guilds: false);
    private readonly OwnRow own = new(guild: false);

    public WorldBossRankingTab() : base("WorldBossRanking", tab => new WorldBossRankingRecycleSlot(tab)) =>
        this.Fill().With(RankingLayout.Tab(podium, [Word.Ranking, WordDis.PlayerInfo, WordDis.KillCount], list, own));

    public override int RowLimit => RankingUI.MaxRankCount;

    public override IReadOnlyList<LeaderBoardManager.RecordInfo> Records => Boards.worldBossRankLeaderBoardRecordInfo;

    public override LeaderBoardManager.RecordInfo Own => Boards.personalWorldBossRankRecordInfo;

    public override bool NeedsLoad => Records.Count == 0;

    public override void Load(Action<bool, bool> done) => ListThenOwn(
        read => Boards.GetWorldBossRankLeaderBoardRank(0, LeaderBoardManager.TopCount, read), Boards.GetPersonalWorldBossRankLeaderBoard, done);

    public override void Redraw()
    {
        foreach (var (index, slot) in podium.Index()) slot.ShowPlayer(At(index), At(index)?.score);
        own.ShowPlayer(
            Own.recordId.Length > 0 ? Own : null, _ => WordDis.KillCounting.Text(WordManager.GetStringNumber(Own.score)), WordDis.WorldRankEmpty);
    }
}

/// <summary>The guild score board: each guild's points of the month.</summary>
internal sealed class GuildRankingTab : RankingTab
{
    private readonly PodiumSlot[] podium = PodiumSlot.Three(guilds: true);
    private readonly OwnRow own = new(guild: true);

    public GuildRankingTab() : base("GuildRanking", tab => new GuildRankingRecycleSlot(tab)) =>
        this.Fill().With(RankingLayout.Tab(podium, [Word.Ranking, WordDis.GuildInfo, Word.Score], list, own));

    public override int RowLimit => RankingUI.MaxGuildRankCount;

    public override IReadOnlyList<LeaderBoardManager.RecordInfo> Records => Boards.guildScoreRankingRecordInfo;

    public override LeaderBoardManager.RecordInfo Own => Boards.personalGuildRecordInfo;

    public override bool NeedsLoad => Records.Count == 0;

    public override bool IsOwn(LeaderBoardManager.RecordInfo record) => record.recordId.Length > 0 && record.recordId == Own.recordId;

    /// <summary>Scrolled to a guild's own place, the list ends with the guild just above it.</summary>
    protected override int RowsBelowLastInView => 1;

    /// <summary>What a guild's record says of it; nothing, for a record without words.</summary>
    public static LeaderBoardManager.GuildRankingCustomData Guild(LeaderBoardManager.RecordInfo record) =>
        (record.extraData.Length > 0 ? PlainJson.Read<LeaderBoardManager.GuildRankingCustomData>(record.extraData) : null) ?? new();

    public static string Members(LeaderBoardManager.GuildRankingCustomData guild) =>
        GuildManager.MembersText(guild.guildMemberCount, guild.guildMemberMaxCount);

    public override void Load(Action<bool, bool> done) =>
        ListThenOwn(Boards.SetGuildScoreRankInfo, Boards.GetPersonalGuildScoreLeaderBoard, done);

    /// <summary>Every slot is drawn afresh: a guild that keeps its place shows its new score.</summary>
    public override void Redraw()
    {
        foreach (var (index, slot) in podium.Index()) slot.ShowGuild(At(index));
        own.ShowGuild(Own.recordId.Length > 0 ? Own : null);
    }
}
