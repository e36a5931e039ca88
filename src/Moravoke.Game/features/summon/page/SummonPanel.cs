using Moravoke.Game.Screens;
using Moravoke.Game.Team;

namespace Moravoke.Game.Summons;

/// <summary>One tab of the summon page: its show at rest, the best that it can give, and what a draw costs.</summary>
internal sealed class SummonPanel : Component
{
    private const int PrizesShown = 5;

    private readonly GradedSlot[] prizes = [.. Enumerable.Range(0, PrizesShown).Select(_ => Kit.Slot(226))];
    private readonly SummonButtons<SummonKind> buttons;
    private readonly KitButton adButton;
    private readonly Checkbox skip;
    private readonly Checkbox repeat;

    public SummonPanel(SummonKind kind, Action<SummonKind, int> summon, Action<SummonKind> summonFree, Action<SummonKind> openOdds)
        : base($"{kind.Id.ToString()}Panel")
    {
        Kind = kind;
        var freeDraws = new Phrase(() => WordDis.AdvertiseSummonCount.Text(kind.FreeCount));
        this.Fill().With(
            Kit.Icon(Kit.Art("Rays"), 1400).Named("Rays").Tinted(Rgba.White.WithAlpha(0.3f)).CenteredOn(Anchor.Top, 0, -800)
                .Having(new RotateImage(6)),
            new UIUnit(kind.FigurePath, "Direction").Playing(UIUnit.UiAnimation.Idle1).Scaled(1.1f).CenteredOn(Anchor.Top, 0, -1200),
            new Image("Ribbon", Kit.Art("Ribbon")).Sized(860, 170).At(Anchor.Top, 0, -20).With(
                Kit.Outlined(kind.Title, 70).Named("Title").Fill(50, 20, 50, 14)),
            Kit.IconButton("Icon/Info", Tone.Plum, () => openOdds(kind), Word.Percent).Named("Odds").Wide(250).At(Anchor.TopLeft, 36, -240),
            adButton = Kit.IconButton("Icon/Ad", Tone.Green, () => summonFree(kind), freeDraws)
                .Named("Ads").Wide(250).At(Anchor.TopRight, -36, -240).Dotted(kind.Dots.Free),
            Kit.Column(
                Kit.Row(prizes).Named("Prizes").Padded(Kit.Gap).On(Surface.Well),
                buttons = new SummonButtons<SummonKind>(kind, summon, SummonUI.Buttons),
                Kit.Row(
                    skip = Kit.Checkbox(WordDis.SkipDirect, on => DataManager.localData.summonSkip = on).Named("Skip").Wide(580),
                    repeat = Kit.Checkbox(WordDis.AutoSummon, on => kind.RepeatWanted = on).Named("Auto").Wide(580)).Spaced(48))
                .Spaced(40).Padded(48).On(Surface.Panel).AlongBottom(0, inset: 20, sides: 26));
        buttons.Multiple.Dotted(kind.Dots.Ticket);
        if (kind.Fingers is { } fingers) buttons.Multiple.Pointed(fingers.Button);
    }

    public SummonKind Kind { get; }

    public void Refresh()
    {
        // The best that can come up, best first: by plain loop, as the queries over numbers would be compiled as the page opens.
        int[] byGrade = [.. Kind.Items.ItemsByGrade];
        for (var (i, shown) = (byGrade.Length - 1, 0); i >= 0 && shown < prizes.Length; i--)
        {
            if (CanComeUp(byGrade[i])) prizes[shown++].Show(Kind.Items, byGrade[i]);
        }

        buttons.Show(Kind);
        adButton.SetActive(!Kind.FreeBatchUsed);
        skip.SetWithoutNotify(DataManager.localData.summonSkip);
        repeat.SetWithoutNotify(Kind.RepeatWanted);
    }

    /// <summary>The best mounts have no chance at the lower summon levels, and must not be advertised there.</summary>
    private bool CanComeUp(int item) =>
        Kind.Grades is not null || CsvReader.ridingSummonPercent[item].PercentAt(SummonDraw.CalRidingSummonLevel(Kind.Items.Counts)) > 0;
}
