namespace Moravoke.Game;

public sealed partial class RankingUI
{
    private readonly TabBar tabs;
    private readonly StageRankingTab stageTab = new();
    private readonly GuildRankingTab guildTab = new();
    private readonly WorldBossRankingTab worldBossTab = new();

    public RankingUI() : base(nameof(RankingUI))
    {
        tabs = Kit.Tabs(ChangeTabRect, Word.Stage, Word.Guild, WordName.WorldBoss);
        foreach (var (index, name) in new[] { "StageTab", "GuildTab", "WorldBossTab" }.Index())
            tabs.Buttons[index].Named(name).NamelessWhileLocked(TabLocks[index]);
        this.With(Kit.Page(Word.Ranking, Close).Bar(tabs.Growing()).Body(stageTab, guildTab.Hidden(), worldBossTab.Hidden()));
    }

    private RankingTab[] Tabs => [stageTab, guildTab, worldBossTab];
}
