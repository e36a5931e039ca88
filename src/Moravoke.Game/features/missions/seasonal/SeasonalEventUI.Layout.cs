/*
 * Builds the page that the seasonal events share, with its two repeated components, the day tab
 * and the mission line. The constructor lays out the tree once and keeps the nodes that change in
 * fields and properties; UpdateUI later fills in the texts, sprites and covers that depend on the
 * day. Taps come back through the delegates passed in here: a tab calls SelectDay with its own
 * index, and a mission line calls GetMissionReward.
 */
using Moravoke.Game.Screens;

namespace Moravoke.Game.Missions;

internal abstract partial class SeasonalEventUI
{
    private readonly Image background;
    private readonly Label popupTitle;
    private readonly Label eventLimitTime;
    private readonly DayTab[] tabs;
    private readonly MissionLine[] rows;

    protected SeasonalEventUI(string name, Season season, Phrase title) : base(name)
    {
        this.season = season;
        // Both arrays must be filled before the tree below takes them as children. Each lambda
        // holds its own 0-based day, while the tab's name and text show day + 1.
        tabs = [.. Enumerable.Range(0, Season.Days).Select(day => new DayTab(day, season.TabDot, () => SelectDay(day)))];
        rows = [.. Enumerable.Range(0, Season.MissionCount).Select(mission => new MissionLine(mission, season.BoardDot, GetMissionReward))];
        this.With(Kit.Page(title, Close)
            .Body(
                background = new Image("Background", Assets.Sprite("Sprite/UI/SeasonalEvent/Background")).Fill().Untouchable(),
                Kit.Column(
                    Kit.Row(
                        popupTitle = Kit.Outlined(size: 64).Named("Title").Tinted(Rgba.White).Aligned(Anchor.Left).Growing(),
                        eventLimitTime = Kit.Text(size: 38).Named("LimitTime").Tinted(Palette.Cream).Aligned(Anchor.Right).Fitted())
                        .Tall(100).Padded(36, 0),
                    Kit.Grid(Season.Days, new(110, 150), tabs).Named("Days").Spaced(8).Padded(18).On(Surface.NightWell),
                    Kit.Column(rows).Named("Missions").Spaced(12),
                    Kit.Row(Kit.Button(Word.Package, Tone.Gold, OpenPackagePopup).Named("Package"))).Spaced(Kit.Gap).Fill(30, 20, 30, 20)));
    }

    /// <summary>A day's tab; a lock or a tick sits on its cover.</summary>
    private sealed class DayTab : Component
    {
        public DayTab(int day, RedDot.CheckType dot, Action select) : base($"Day{day + 1}")
        {
            this.Sized(110, 150).Having(new Image().Also(board => board.Sprite = Kit.Art(Surface.GoldCard))).Having(new Button().OnClick(select)).With(
                Kit.Outlined($"{day + 1}", 56).Named("Text").Tinted(Rgba.White).Fill(),
                Cover = Kit.Board(Surface.NightWell).Named("Disable").Tinted(Rgba.White.WithAlpha(0.75f)).Fill().Untouchable().With(
                    Lock = Kit.Icon(Kit.Art("Lock"), 70).Named("Lock"),
                    Complete = Kit.Icon(Kit.Art("Check"), 80).Named("Complete")),
                new RedDot(dot) { checkIndex01 = day });
        }

        /// <summary>
        /// On for a done day and for a day not on show. It is the parent of Lock and Complete, and
        /// untouchable so that a tap reaches the tab's button.
        /// </summary>
        public Image Cover { get; }

        public Image Lock { get; }

        public Image Complete { get; }
    }

    /// <summary>One mission of the day on show: its goal, a gauge, the count and the reward.</summary>
    private sealed class MissionLine : Component
    {
        /// <summary>
        /// The claim action gets no mission index, since one claim covers the whole day. Count has
        /// the same rectangle as Gauge, so that the figures lie on the bar: move the two together.
        /// </summary>
        public MissionLine(int mission, RedDot.CheckType dot, Action claim) : base($"Mission{mission}")
        {
            this.Tall(190).Having(Board = new Image()).Having(new Button().OnClick(claim)).With(
                Title = Kit.Text(size: 44).Named("Title").Aligned(Anchor.Left).Fill(36, 22, 230, 100),
                Gauge = Kit.Gauge(Tone.Green).Named("Gauge").Fill(36, 106, 230, 40),
                Count = Kit.Text(size: 36).Named("Count").Tinted(Rgba.White).Fill(36, 106, 230, 40),
                Slot = new ItemRect(150).Named("Slot").At(Anchor.Right, -34),
                Complete = Kit.Board(Surface.NightWell).Named("Complete").Tinted(Rgba.White.WithAlpha(0.6f)).Fill().Untouchable()
                    .With(Kit.Icon(Kit.Art("Check"), 120).CenteredOn(Anchor.Right, -110)),
                Dot = new RedDot(dot) { checkIndex02 = mission });
        }

        /// <summary>
        /// Has no sprite until UpdateEventMission picks one by the row's state.
        /// </summary>
        public Image Board { get; }

        public Label Title { get; }

        public Gauge Gauge { get; }

        public Label Count { get; }

        public ItemRect Slot { get; }

        public Image Complete { get; }

        /// <summary>
        /// The mission index is fixed at construction; SelectDay sets the day index before it
        /// refreshes the dot.
        /// </summary>
        public RedDot Dot { get; }
    }
}
