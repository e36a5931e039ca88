/*
 * Lays out the world boss lobby as a single page: the season strip, the boss card with its health
 * gauge, the kill count, the reward and ranking buttons, and the entry card. The constructor
 * builds the whole tree in one expression and stores in fields the nodes that get no value here.
 * Buttons lead to methods of the same class, and only the ranking button has its handler here.
 */
using Moravoke.Game.Screens;
using Moravoke.Game.Team;
using static Moravoke.Game.Screens.RedDot.CheckType;

namespace Moravoke.Game.Dungeons;

internal sealed partial class WorldBossUI
{
    private readonly Label bossName;
    private readonly Label bossSeason;
    private readonly Label bossLimitTime;
    /// <summary>
    /// Made with a null path, so the layout itself names no boss to draw.
    /// </summary>
    private readonly EntityUIUnit bossEntityUnit;
    private readonly Gauge bossHpGauge;
    /// <summary>
    /// Takes the same insets as the gauge, so the figure lies over the bar; the 120 on the left
    /// clears the 110 wide icon.
    /// </summary>
    private readonly Label bossHpText;
    private readonly Label killCountText;
    /// <summary>
    /// Stands left of the enter button, which covers 40 to 600 from the card's right edge, so an
    /// offset of 660 leaves a gap of 60.
    /// </summary>
    private readonly Label startRemainCount;

    /// <summary>
    /// The bands are placed by fixed insets from the top, not stacked, so a change to one height
    /// means moving those below it: the boss card starts at 170 and is 1240 tall, ending at 1410,
    /// and the kill count starts at 1440.
    /// </summary>
    public WorldBossUI() : base(nameof(WorldBossUI)) => this.With(Kit.Page(WordName.WorldBoss, Close).Body(
        Kit.Row(
                bossSeason = Kit.Outlined(size: 56).Named("Season").Tinted(Palette.Gold).Aligned(Anchor.Left).Wide(420),
                bossLimitTime = Kit.Text(size: 42).Named("LimitTime").Tinted(Palette.Cream).Aligned(Anchor.Right).Growing())
            .Named("SeasonRect").Padded(new Insets(40, 0, 40, 0)).Tall(120).On(Surface.NightWell).AlongTop(120, inset: 20, sides: 30),
        Kit.Board(Surface.NightCard).Named("BossRect").AlongTop(1240, inset: 170, sides: 30).With(
            new Image("Glow", Kit.Art("Rays")).Sized(1300).At(0, 60).Untouchable().Tinted(Rgba.White.WithAlpha(0.12f)),
            bossEntityUnit = new EntityUIUnit(path: null, "Boss").Scaled(0.72f).At(Anchor.Bottom, 0, 250),
            Kit.HelpButton(OpenInfoPopup).At(Anchor.TopRight, -30, -30),
            Kit.Board(Surface.Pill).Named("NameBoard").Sized(900, 110).At(Anchor.Top, 0, -40).With(
                bossName = Kit.Outlined(size: 58).Named("BossName").Tinted(Palette.Rose).Fill(30, 0, 30, 0)),
            new Node("Hp").Sized(1200, 150).At(Anchor.Bottom, 0, 40).With(
                Kit.Icon("Icon/Boss", 110).At(Anchor.Left, 0, 0),
                bossHpGauge = Kit.Gauge(Tone.Red).Named("HpGauge").Fill(120, 40, 0, 40),
                bossHpText = Kit.Outlined(size: 46).Named("HpText").Tinted(Rgba.White).Fill(120, 40, 0, 40).Untouchable())),
        killCountText = Kit.Outlined(size: 50).Named("KillCount").Tinted(Rgba.White).AlongTop(90, inset: 1440, sides: 60),
        Kit.Row(
                Kit.Button(WordDis.KillReward, Tone.Gold, OpenKillRewardPopup).Named("KillRewardButton").Growing().Dotted(WorldBossKillRewardButton),
                Kit.Button(WordDis.CooperationReward, Tone.Blue, OpenWorldRewardPopup).Named("WorldRewardButton").Growing()
                    .Dotted(WorldBossWorldRewardButton),
                Kit.Button(Word.Ranking, Tone.Plum, OpenRankingFreshly).Named("RankingButton").Growing())
            .Named("Buttons").Spaced(30).AlongTop(160, inset: 1560, sides: 40),
        Kit.Board(Surface.Card).Named("StartRect").AlongTop(420, inset: 1770, sides: 30).With(
            Kit.Button(Word.Enter, Tone.Green, StartWorldBoss).Named("Start").Sized(560, 190).At(Anchor.Right, -40, 20)
                .Dotted(WorldBossPlayCount),
            Kit.Text(WordDis.FreeOfCharge, 40).Named("FreeTitle").Tinted(Palette.Muted).Wide(560).At(Anchor.BottomRight, -40, 22),
            startRemainCount = Kit.Outlined(size: 50).Named("RemainCount").Wide(300).At(Anchor.Right, -660, 20))
            .WithPresetButton(PresetPopup.PresetContent.WorldBossDungeon, Anchor.Left, 40, 0)));

    /// <summary>The ranking shows the world's latest kills; the lobby that the player comes back to reads them too.</summary>
    private void OpenRankingFreshly()
    {
        // Comes before the popup opens, so that the ranking opens with the join time already
        // changed.
        ChangeLastJoinTime();
        OpenRankingPopup();
    }
}
