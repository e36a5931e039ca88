/*
 * Builds the chest, its key counter, the preview of a summoned piece and the two round buttons
 * beside the keys. The big button runs SummonEquipment, the left one OpenAutoSummonPopup, and the
 * right one opens the chest upgrade menu. Parts that change are kept in fields, and the Update
 * methods and the opening sequence fill, show or hide them afterwards. The preview, its halo and
 * the batch badge start hidden.
 */
using Moravoke.Game.GameMaster;
using Moravoke.Game.Screens;
using static Moravoke.Game.Screens.GuideFinger;
using static Moravoke.Game.Screens.RedDot;
using static Moravoke.Game.Screens.TutorialCanvas;

namespace Moravoke.Game.Equipment;

internal sealed partial class SummonChest
{
    /// <summary>The height of the row under the chest: the keys, with a small round button on either side.</summary>
    private const float RowY = -196;
    /// <summary>
    /// Clears the keys plate: a flank button 120 wide starts at 192 - 60 = 132, while the plate,
    /// 244 wide, ends at 122.
    /// </summary>
    private const float FlankX = 192;
    /// <summary>
    /// Shared by the preview, its halo and the smoke, so that they stay centred on one another when
    /// it changes.
    /// </summary>
    private const float PreviewY = 150;

    private readonly MainBattleCanvas canvas;
    /// <summary>
    /// Its current animation is also the chest's state: IsShut tests for Idle1, so playing another
    /// one here changes what a press does.
    /// </summary>
    private readonly UIUnit equipSummonUnit;
    private readonly UIUnit equipCircleEffect;
    private readonly Burst equipSummonSmoke;
    private readonly GearTile preview;
    private readonly Label keyCount;
    private readonly Label equipSummonLuckPoint;
    private readonly Image autoDisc;
    /// <summary>
    /// Stands still until UpdateAutoSummonRepeat sees the automatic summon running.
    /// </summary>
    private readonly RotateImage autoSpin = new(-240) { rotate = false };
    private readonly Image keyRepeatRect;
    private readonly Label keyRepeatText;
    private readonly Label levelText;
    private readonly Image chestImage;

    /// <summary>
    /// The chest starts on Idle1 and therefore counts as shut, even when pieces from earlier are
    /// waiting; InitSummonEquipImage puts that right after the start.
    /// </summary>
    public SummonChest(MainBattleCanvas canvas) : base("SummonChest")
    {
        this.canvas = canvas;
        this.With(
            Kit.Pressable("Chest", SummonEquipment).Sized(460, 520).With(
                Kit.Icon(Kit.Art("Glow"), 520).Named("Glow").Tinted(Palette.Gold.WithAlpha(0.25f)).At(0, 50),
                equipSummonUnit = new UIUnit("Skeleton/UI/Chest").Playing(UIUnit.UiAnimation.Idle1).At(0, -96).Scaled(1.15f),
                new Image("Keys", Kit.Art("Button/Gold")).Untouchable().Sized(244, 116).At(0, RowY).With(
                    Kit.Row(Kit.Icon(ResourceManager.GetMoneyImage(MoneyManager.Money.KeyOfBag), 62), keyCount = Kit.Outlined().Fitted())
                        .Spaced(6).At(0, 6)),
                equipCircleEffect = new UIUnit("Skeleton/UI/GearHalo", "Halo").Playing(UIUnit.UiAnimation.Idle1).At(0, PreviewY).Hidden(),
                preview = new GearTile(180).Named("Preview").At(0, PreviewY).Hidden(),
                equipSummonSmoke = new Burst("ChestSmoke").At(0, PreviewY),
                new Node("Body").Sized(370, 310).At(0, 46)
                    .Dotted(CheckType.NewEquipmentSummon).Pointed(FingerType.EquipChest).Spotlit(MoveObject.EquipSummonChest)),
            FlankButton("AutoSummon", -FlankX, OpenAutoSummonPopup).With(
                autoDisc = Disc().With(Kit.Icon("Icon/Refresh", 70).At(0, 6).Having(autoSpin)),
                keyRepeatRect = Kit.Icon(Kit.Art("Disc"), 56).Named("Batch").CenteredOn(Anchor.TopLeft, 12, -8).Hidden()
                    .With(keyRepeatText = Kit.Text(size: 34).Fill()),
                new LockObject(LockContentManager.LockContent.AutoSummon).Rounded(),
                Caption().Say(WordDis.AutoSkillCaption))
                .Dotted(CheckType.AutoSummon).Pointed(FingerType.EquipAutoSummonButton),
            FlankButton("ChestLevel", FlankX, () => canvas.OpenMenuPopup(MainBattleCanvas.MenuPopup.BagUpgrade)).With(
                Disc().With(chestImage = Kit.Icon(sprite: null, 74).At(-4, 10), Kit.Icon("Icon/ArrowUp", 44).At(26, 4)),
                levelText = Caption())
                .Dotted(CheckType.BagEnhance).Pointed(FingerType.ChestEnhanceIcon).Spotlit(MoveObject.ChestEnhanceButton),
            equipSummonLuckPoint = Kit.Outlined(size: Kit.SmallSize).Named("Luck").At(Anchor.Top).Having(new DebugObject()));
    }

    private static Button FlankButton(string name, float x, Action onClick) => Kit.Pressable(name, onClick).Sized(120).At(x, RowY + 4);

    /// <summary>
    /// The plum art is also what UpdateAutoSummonRepeat returns to when the automatic summon is
    /// off.
    /// </summary>
    private static Image Disc() => Kit.Icon(Kit.Art("Disc/Plum"), 120).Named("Disc");

    private static Label Caption() => Kit.Outlined(size: 34).Wide(140).CenteredOn(Anchor.Bottom, 0, 6);
}
