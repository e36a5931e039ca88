using Moravoke.Game.Guilds;

namespace Moravoke.Game.Ranking;

/// <summary>The stage board: each player's best stage.</summary>
internal sealed class StageRankingTab()
    : PlayerRankingTab("Ranking", tab => new RankingRecycleSlot(tab), [Word.Ranking, WordDis.PlayerInfo, Word.Stage])
{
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
internal sealed class WorldBossRankingTab()
    : PlayerRankingTab("WorldBossRanking", tab => new WorldBossRankingRecycleSlot(tab), [Word.Ranking, WordDis.PlayerInfo, WordDis.KillCount])
{
    public override int RowLimit => RankingUI.MaxRankCount;

    public override IReadOnlyList<LeaderBoardManager.RecordInfo> Records => Boards.worldBossRankLeaderBoardRecordInfo;

    public override LeaderBoardManager.RecordInfo Own => Boards.personalWorldBossRankRecordInfo;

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
internal sealed class GuildRankingTab()
    : RankingTab("GuildRanking", tab => new GuildRankingRecycleSlot(tab), guilds: true, [Word.Ranking, WordDis.GuildInfo, Word.Score])
{
    public override int RowLimit => RankingUI.MaxGuildRankCount;

    public override IReadOnlyList<LeaderBoardManager.RecordInfo> Records => Boards.guildScoreRankingRecordInfo;

    public override LeaderBoardManager.RecordInfo Own => Boards.personalGuildRecordInfo;

    public override bool IsOwn(LeaderBoardManager.RecordInfo record) => record.recordId.Length > 0 && record.recordId == Own.recordId;

    /// <summary>Scrolled to a guild's own place, the list ends with the guild just above it.</summary>
    protected override int RowsBelowLastInView => 1;

    /// <summary>What a guild's record says of it; nothing, for a record without words.</summary>
    public static LeaderBoardManager.GuildRankingCustomData Guild(LeaderBoardManager.RecordInfo record) =>
        (record.extraData.Length > 0 ? PlainJson.Read<LeaderBoardManager.GuildRankingCustomData>(record.extraData) : null) ?? new();

    private static string Members(LeaderBoardManager.GuildRankingCustomData guild) =>
        GuildManager.MembersText(guild.guildMemberCount, guild.guildMemberMaxCount);

    /// <summary>A guild's record as the board writes it wherever it stands: its emblem, name and score, and its members where they fit.</summary>
    public static void Show(LeaderBoardManager.RecordInfo record, Image flag, Image mark, Label name, Label? members, Label score)
    {
        var guild = Guild(record);
        flag.Sprite = GuildEmblem.Flag(guild.flagIndex);
        mark.Sprite = GuildEmblem.Mark(guild.markIndex);
        name.Text = PlayerNames.Shown(record.recordId, guild.guildName);
        if (members is not null) members.Text = Members(guild);
        score.Text = WordManager.GetStringNumber(record.score);
    }

    public override void Load(Action<bool, bool> done) =>
        ListThenOwn(Boards.SetGuildScoreRankInfo, Boards.GetPersonalGuildScoreLeaderBoard, done);

    /// <summary>Every slot is drawn afresh: a guild that keeps its place shows its new score.</summary>
    public override void Redraw()
    {
        foreach (var (index, slot) in podium.Index()) slot.ShowGuild(At(index));
        own.ShowGuild(Own.recordId.Length > 0 ? Own : null);
    }
}
