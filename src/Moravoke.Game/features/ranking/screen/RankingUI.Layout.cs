namespace Moravoke.Game;

public sealed partial class RankingUI
{
    private readonly TabBar tabs;
    private readonly PageFrame page;
    private readonly RankingTab?[] tabPages = new RankingTab?[3];

    public RankingUI() : base(nameof(RankingUI))
    {
        tabs = Kit.Tabs(ChangeTabRect, Word.Stage, Word.Guild, WordName.WorldBoss);
        foreach (var (index, name) in new[] { "StageTab", "GuildTab", "WorldBossTab" }.Index())
            tabs.Buttons[index].Named(name).NamelessWhileLocked(TabLocks[index]);
        this.With(page = Kit.Page(Word.Ranking, Close).Bar(tabs.Growing()));
    }

    /// <summary>The boards that have been shown; each is built the first time that it is asked for.</summary>
    private IEnumerable<RankingTab> Built => tabPages.OfType<RankingTab>();

    private RankingTab Tab(int index) => tabPages[index] ??= page.Content.AddChild(index switch
    {
        0 => (RankingTab)new StageRankingTab(),
        1 => new GuildRankingTab(),
        _ => new WorldBossRankingTab(),
    });
}
