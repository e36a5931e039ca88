/*
 * Builds the ranking page once: three tab buttons, whose taps go to ChangeTabRect, above a content
 * area where tabPages adds a board when its tab is first asked for.
 */
using Moravoke.Game.Screens;

namespace Moravoke.Game.Ranking;

internal sealed partial class RankingUI
{
    /// <summary>
    /// Same order as TabLocks, the button labels, the switch below and RankingRect: 0 stage, 1
    /// guild, 2 world boss.
    /// </summary>
    private static readonly string[] TabNames = ["StageTab", "GuildTab", "WorldBossTab"];

    private readonly TabBar tabs;
    private readonly PageFrame page;

    /// <summary>The boards; each is built the first time that it is asked for.</summary>
    private readonly TabPanels<RankingTab> tabPages;

    public RankingUI() : base(nameof(RankingUI))
    {
        tabs = Kit.Tabs(ChangeTabRect, Word.Stage, Word.Guild, WordName.WorldBoss);
        foreach (var (index, name) in TabNames.Index())
            tabs.Buttons[index].Named(name).NamelessWhileLocked(TabLocks[index]);
        this.With(page = Kit.Page(Word.Ranking, Close).Bar(tabs.Growing()));
        tabPages = new(TabLocks.Length, index => page.Content.AddChild(index switch
        {
            0 => (RankingTab)new StageRankingTab(),
            1 => new GuildRankingTab(),
            _ => new WorldBossRankingTab(),
        }));
    }
}
