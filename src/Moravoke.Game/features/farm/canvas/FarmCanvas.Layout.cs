/*
 * Builds the node tree of the farm screen and keeps the parts that are redrawn later. The
 * constructor calls BuildLayout once, which places the map first and the header, currencies, side
 * buttons and bottom bar over it. Texts, sheep and locks stay blank until OnStart runs the update
 * methods, which reach the parts through the fields and lists kept here.
 */
using Moravoke.Game.Screens;
using static Moravoke.Game.Farm.FarmManager;

namespace Moravoke.Game.Farm;

internal sealed partial class FarmCanvas
{
    /// <summary>The height of the bar of sheep slots and buttons along the bottom, over the farm.</summary>
    public const float BottomHeight = 560;

    /// <summary>The height of the header along the top, over the farm.</summary>
    public const float TopHeight = 250;

    private const float SlotSize = 200;

    private readonly FarmMapLayer map = new();
    private readonly Label farmName = Kit.Outlined(Word.Farm, 52).Named("FarmName").Aligned(Anchor.Left);
    private readonly Label farmLevel = Kit.Outlined(size: 44).Named("FarmLevel").Tinted(Palette.Gold).Aligned(Anchor.Right);
    private readonly Label farmDamage = Kit.Outlined(size: 38).Named("FarmDamage").Aligned(Anchor.Left);
    /// <summary>
    /// UpdateMoneyRect picks from these by currency, so a currency without a board here is not
    /// redrawn on the farm.
    /// </summary>
    private readonly List<MoneyRect> moneyRects = [new(MoneyManager.Money.Jewel), new(MoneyManager.Money.SoulStone)];
    private readonly List<Button> equipSheepButtonList = [];
    private readonly List<GradedSlot> equipSheepImageList = [];
    private readonly List<Image> equipSheepPlusImageList = [];
    /// <summary>
    /// Assigned in BuildLayout, and hidden by UpdateEquipSheepSlot until the tutorial is far
    /// enough.
    /// </summary>
    private RowLayout equipSheepRect = null!;

    public IReadOnlyList<MoneyRect> moneyRectList => moneyRects;

    /// <summary>
    /// The update methods parse each button's node name back into its ObjectType, so the names must
    /// match the enum's members.
    /// </summary>
    public List<FarmSpot> farmButtonList => map.Objects;

    public List<FarmSpot> farmFieldButtonList => map.Fields;

    private void BuildLayout()
    {
        map.Build(type => OpenBuildingInfoPopup(type), type => OpenFieldInfoPopup(type));
        // Comes after the map is built because it walks the map's buttons to give them dots and
        // fingers.
        AddMapHints();
        safeArea.With(
            new Node("World").Fill().Clipped().With(map),
            new Node("Header").Sized(660, 200).At(Anchor.TopLeft, 24, -30).On(Surface.PlumCard).With(
                Kit.Icon("Icon/Farm", 120).CenteredOn(Anchor.Left, 90),
                farmName.Fill(170, 16, 170, 100),
                farmLevel.Fill(400, 16, 26, 100),
                farmDamage.Fill(170, 100, 26, 24)),
            Kit.Row(moneyRects).Named("Money").Spaced(14).Hugging().At(Anchor.TopRight, -24, -42),
            Kit.Column(
                    RoundButton("PostBox", "Icon/Mail", Word.PostBox, OpenPostBoxPopup).FarmDotted(0, FarmRedDot.CheckType.FarmPostBox),
                    RoundButton("Package", "Icon/Shop", Word.Package, OpenPackage).FarmDotted(0, FarmRedDot.CheckType.FarmPackage),
                    RoundButton("Zof", "Icon/Clock", Word.Management, OpenZofInfoPopup))
                .Named("Rail").Spaced(24).Wide(190).At(Anchor.TopRight, -26, -190),
            new Node("Bottom").AlongBottom(BottomHeight).With(
                equipSheepRect = Kit.Row(Enumerable.Range(0, SheepSlots).Select(EquipSlot)).Named("EquipSheep").Spaced(16)
                    .Padded(18).On(Surface.Well).Hugging().At(Anchor.Top, 0, -20),
                Kit.Row(
                        Kit.BackButton(ReturnToMainBattle).Named("Return"),
                        Kit.Spacer(),
                        Kit.IconButton("Icon/Team", Tone.Gold, OpenSheepInfoPopup, Word.Merge).Named("Merge").Sized(300, 170)
                            .FarmDotted(0, FarmRedDot.CheckType.SheepMergeAll).FarmPointed(FarmGuideFinger.FingerType.SheepMergeTabButton))
                    .Named("Buttons").Padded(30).AlongBottom(230, inset: 40)));
    }

    private static Button RoundButton(string name, string icon, Word caption, Action open) =>
        Kit.RoundButton(icon, caption, open).Named(name);

    /// <summary>
    /// Makes one sheep slot and appends its parts to three lists. UpdateEquipSheep uses one index
    /// for those lists and the saved slots, so slots must be made once each, in rising order from
    /// 0.
    /// </summary>
    private Button EquipSlot(int slot)
    {
        var view = Kit.Slot(SlotSize);
        var plus = Kit.Icon("Icon/Plus", 90).Named("Plus");
        // Every slot opens the same popup, and the slot pressed is not passed on.
        var button = Kit.Pressable($"Slot{slot}", () => OpenPopup(Popup.EquipSheepPopup)).Sized(SlotSize).With(view, plus)
            .FarmDotted(slot, FarmRedDot.CheckType.SheepEquipSlot);
        // The tutorial's finger points at the first slot only.
        if (slot == 0) button.FarmPointed(FarmGuideFinger.FingerType.SheepEquipSlot);
        equipSheepImageList.Add(view);
        equipSheepPlusImageList.Add(plus);
        equipSheepButtonList.Add(button);
        return button;
    }
}
