/*
 * Lays out the desk: slot buttons in two wings, the weapon and cape plates above them, and the
 * chest between. Building a slot also fills its place in slotTiles and slotEffects, which the rest
 * of the class indexes by slot number. A press on a slot goes to SetSelectEquipIndex, and a press
 * on a plate to the canvas's SetEnhancePopup.
 */
using Moravoke.Game.Screens;
using static Moravoke.Game.Screens.GuideFinger;
using static Moravoke.Game.Screens.MainBattleCanvas;
using static Moravoke.Game.Screens.RedDot;

namespace Moravoke.Game.Equipment;

internal sealed partial class GearDesk
{
    private const int SlotCount = (int)EquipmentManager.EquipmentType.NumOf;
    private const float SlotSize = 188;
    private const float SlotPitch = 204;

    /// <summary>The middle of the wings on either side of the chest: the weapon or the cape, and a square of slots under it.</summary>
    private const float WingX = 470;

    private readonly MainBattleCanvas canvas;
    private readonly GearTile[] slotTiles = new GearTile[SlotCount];
    private readonly Burst[] slotEffects = new Burst[SlotCount];
    private readonly EnhancePlate weaponPlate;
    private readonly EnhancePlate capePlate;

    public GearDesk(MainBattleCanvas canvas) : base("Gear")
    {
        this.canvas = canvas;
        this.On(Surface.NightWell).With(Enumerable.Range(0, SlotCount).Select(Slot)).With(
            weaponPlate = Plate(EnhanceTarget.Canon, -WingX)
                .Dotted(CheckType.CanonEnhance, CheckType.CanonOptionAll)
                .Pointed(FingerType.CanonButton).Spotlit(TutorialCanvas.MoveObject.CanonButton),
            capePlate = Plate(EnhanceTarget.Cape, WingX)
                .Dotted(CheckType.CapeEnhance, CheckType.CapeOptionAll).Pointed(FingerType.CapeButton),
            Chest = new SummonChest(canvas).Fill());
    }

    public SummonChest Chest { get; }

    /// <summary>The first four slots make a square left of the chest, the others one right of it.</summary>
    private Button Slot(int slot)
    {
        // The remainder by 2 picks the column and the whole-number division picks the row. Slot 0
        // lands at x = -470 - 102 = -572, y = 40; slot 3 at x = -470 + 102 = -368, y = 40 - 204 =
        // -164.
        var x = (slot < SlotCount / 2 ? -WingX : WingX) + (slot % 2 - 0.5f) * SlotPitch;
        var y = 40 - slot % 4 / 2 * SlotPitch;
        return Kit.Pressable($"{(EquipmentManager.EquipmentType)slot}", () => SetSelectEquipIndex(slot)).Sized(SlotSize).At(x, y)
            .With(slotTiles[slot] = new(SlotSize), slotEffects[slot] = new("GearFlash"))
            .Dotted(slot, CheckType.EquipmentOptionAll).Pointed(FingerType.EquipmentGradeA, slot);
    }

    /// <summary>
    /// The width, 204 + 188 = 392, is that of two slots with their gap, so a plate lines up with
    /// the square below it.
    /// </summary>
    private EnhancePlate Plate(EnhanceTarget target, float x) =>
        new EnhancePlate(target).Sized(SlotPitch + SlotSize, 110).At(x, 205).OnClick(() => canvas.SetEnhancePopup(target));
}
