/*
 * Builds a workplace's panel once, in the constructor: the picture with its scene and shortcuts
 * above, and the pay, time, worn tools, summon buttons and checkboxes below. Parts that change
 * later are kept in fields, which UpdateUI and the timer refresh. The panel starts hidden, and its
 * summon buttons have no effect until Bind has supplied the two callbacks.
 */
using Moravoke.Game.Screens;
using Moravoke.Game.Summons;

namespace Moravoke.Game.Work;

internal abstract partial class WorkPanel
{
    /// <summary>
    /// Shared by the picture and the lower panel, so that their sides line up.
    /// </summary>
    private const float Margin = 26;

    private const float WornSize = 150;

    private readonly Label hourRewardCount;
    /// <summary>
    /// Holds one view per slot in slot order, because UpdateWorn pairs them with Workplace.Slots by
    /// index.
    /// </summary>
    private readonly GradedSlot[] worn;
    private readonly WorkTimeGauge rewardTime;
    private readonly SummonButtons<Workplace> summonButtons;
    private readonly KitButton adButton;
    /// <summary>
    /// Writes to the local data, so the choice is shared by the panels, while the repeat choice is
    /// stored on this panel's own workplace.
    /// </summary>
    private readonly Checkbox skip;
    private readonly Checkbox repeat;
    /// <summary>
    /// Null until Bind is called. The handlers read it at the press and not at construction, so
    /// binding after the layout is built is enough.
    /// </summary>
    private Action<Workplace, int>? askSummon;
    private Action<Workplace>? askFree;

    /// <param name="name">Of its node, and of its picture below "Sprite/UI/Work/".</param>
    protected WorkPanel(string name, Workplace workplace, WorkScene scene, PanelDots dots, PanelPopups popups) : base(name)
    {
        (Workplace, Scene, RewardDot) = (workplace, scene, dots.Reward);
        // Has to be filled before the tree below, which wraps each view in a pressable with a dot.
        // That dot carries the slot number in checkIndex01, so it answers for its own slot.
        worn = [.. Enumerable.Range(0, Workplace.ToolSlots).Select(_ => Kit.Slot(WornSize))];
        // The heights are tied together: the picture ends at 20 + 1480 = 1500 and the lower panel
        // starts at 1520, so changing one means moving the other.
        this.Fill().Hidden().With(
            new Image("View", Assets.Sprite($"Sprite/UI/Work/{name}")).AlongTop(1480, inset: 20, sides: Margin).With(
                scene,
                Kit.Row(
                        Kit.RoundButton("Icon/Book", Word.Management, () => Open(popups.Info)).Named("Info"),
                        Kit.RoundButton($"Piece/{workplace.Kind.Key}", Word.Equip, () => Open(popups.Equip)).Named("Equip")
                            .Dotted(dots.SlotAll, dots.EnhanceAll),
                        Kit.RoundButton("Icon/Gift", Word.Package, () => Open(popups.Package)).Named("Package"))
                    .Spaced(50).Hugging().At(Anchor.TopRight, -60, -50),
                Kit.IconButton("Icon/Info", Tone.Plum, OpenOdds, Word.Percent).Named("Odds").Wide(250).At(Anchor.TopLeft, 40, -50),
                adButton = Kit.IconButton(
                        "Icon/Ad", Tone.Green, () => askFree?.Invoke(workplace),
                        new Phrase(() => WordDis.AdvertiseSummonCount.Text(Workplace.FreeCount)))
                    .Named("Ads").Wide(250).At(Anchor.TopLeft, 40, -290)),
            Kit.Column(
                    Kit.ListRow(
                        124,
                        Kit.Text(WordDis.RewardPerHour).Aligned(Anchor.Left).Growing(),
                        Kit.Icon(ResourceManager.GetMoneyImage(workplace.Currency), 100),
                        hourRewardCount = Kit.Text(size: 60).Named("Hourly").Fitted()),
                    Kit.Heading(WordDis.WorkTime),
                    Kit.Row(
                            rewardTime = new WorkTimeGauge().Growing(),
                            Kit.Button(Word.Reward, Tone.Green, () => Open(popups.Reward)).Named("Reward").Wide(330).Dotted(dots.Reward))
                        .Gathered(Anchor.Left),
                    Kit.Row(worn.Select((view, slot) => Kit.Pressable($"Worn{slot}", () => Open(popups.Equip)).Sized(WornSize)
                            .With(view, new RedDot(dots.Slot) { checkIndex01 = slot })))
                        .Named("Worn").Spaced(24),
                    summonButtons = new SummonButtons<Workplace>(workplace, AskSummon, WorkUI.Buttons),
                    Kit.Row(
                        skip = Kit.Checkbox(WordDis.SkipDirect, on => DataManager.localData.summonSkip = on).Named("Skip").Wide(560),
                        repeat = Kit.Checkbox(WordDis.AutoSummon, ToggleAutoSummon).Named("Auto").Wide(560)).Spaced(40))
                .Spaced(22).Padded(44).Gathered(Anchor.Center).Rigid().On(Surface.Panel).Fill(Margin, 1520, Margin, 20));
    }
}
