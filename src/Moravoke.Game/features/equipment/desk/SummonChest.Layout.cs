using static Moravoke.Game.GearDesk;
using static Moravoke.Game.GuideFinger;
using static Moravoke.Game.RedDot;
using static Moravoke.Game.TutorialCanvas;

namespace Moravoke.Game;

public sealed partial class SummonChest
{
    private readonly MainBattleCanvas canvas;
    private readonly UIUnit equipSummonUnit;
    private readonly UIUnit equipCircleEffect;
    private readonly Burst equipSummonSmoke;
    private readonly GearTile preview;
    private readonly Label keyCount;
    private readonly Label equipSummonLuckPoint;
    private readonly KitButton autoButton;
    private readonly RotateImage autoSpin = new(-240) { rotate = false };
    private readonly Image keyRepeatRect;
    private readonly Label keyRepeatText;
    private readonly KitButton levelButton;
    private readonly Image chestImage;

    public SummonChest(MainBattleCanvas canvas) : base("SummonChest")
    {
        this.canvas = canvas;
        this.With(
            autoButton = FlankButton("AutoSummon", -FlankX, OpenAutoSummonPopup).With(
                Kit.Icon("Icon/Refresh", 80).At(0, 26).Having(autoSpin),
                keyRepeatRect = Kit.Icon(Kit.Art("Disc"), 64).Named("Batch").CenteredOn(Anchor.TopLeft, 18, -12).Hidden()
                    .With(keyRepeatText = Kit.Text(size: 38).Fill()))
                .LockedBy(LockContentManager.LockContent.AutoSummon).Dotted(CheckType.AutoSummon).Pointed(FingerType.EquipAutoSummonButton),
            levelButton = FlankButton("ChestLevel", FlankX, () => canvas.OpenMenuPopup(MainBattleCanvas.MenuPopup.BagUpgrade)).With(
                chestImage = Kit.Icon(sprite: null, 88).At(-4, 28),
                Kit.Icon("Icon/ArrowUp", 50).At(30, 14))
                .Dotted(CheckType.BagEnhance).Pointed(FingerType.ChestEnhanceIcon).Spotlit(MoveObject.ChestEnhanceButton),
            Kit.Pressable("Chest", SummonEquipment).Sized(272, 380).At(0, -28).With(
                equipSummonUnit = new UIUnit("Skeleton/UI/Chest").Playing(UIUnit.UiAnimation.Idle1).At(0, -56).Scaled(0.88f),
                new Image("Keys", Kit.Art("Button/Gold")).Untouchable().AlongBottom(112, sides: 6).With(
                    Kit.Row(Kit.Icon(ResourceManager.GetMoneyImage(MoneyManager.Money.KeyOfBag), 68), keyCount = Kit.Outlined().Fitted())
                        .Spaced(6).At(0, 6)),
                equipCircleEffect = new UIUnit("Skeleton/UI/GearHalo", "Halo").Playing(UIUnit.UiAnimation.Idle1).At(0, 150).Hidden(),
                preview = new GearTile(180).Named("Preview").At(0, 150).Hidden(),
                equipSummonSmoke = new Burst("ChestSmoke").At(0, 150))
                .Dotted(CheckType.NewEquipmentSummon).Pointed(FingerType.EquipChest).Spotlit(MoveObject.EquipSummonChest),
            equipSummonLuckPoint = Kit.Outlined(size: Kit.SmallSize).Named("Luck").At(Anchor.Top).Having(new DebugObject()));
        autoButton.Label.Text = "AUTO";
    }

    private static KitButton FlankButton(string name, float x, Action onClick) =>
        Kit.Button("", Tone.Plum, onClick).Named(name).Sized(FlankWidth, 170).At(x, -133)
            .Also(button => button.Label.AlongBottom(46, inset: 26, sides: 8).FontSize = Kit.SmallSize);
}
