using static Moravoke.Game.GuideFinger;
using static Moravoke.Game.MainBattleCanvas;
using static Moravoke.Game.RedDot;

namespace Moravoke.Game;

public sealed partial class GearDesk
{
    private const int SlotCount = (int)EquipmentManager.EquipmentType.NumOf;
    private const float SlotSize = 196;

    /// <summary>Of the columns on either side of the chest: the weapon or the cape, and a button under it.</summary>
    internal const float FlankX = 206;
    internal const float FlankWidth = 132;

    private readonly MainBattleCanvas canvas;
    private readonly GearTile[] slotTiles = new GearTile[SlotCount];
    private readonly Burst[] slotEffects = new Burst[SlotCount];
    private readonly GearTile weaponTile;
    private readonly GearTile capeTile;

    public GearDesk(MainBattleCanvas canvas) : base("Gear")
    {
        this.canvas = canvas;
        this.On(Surface.NightWell).With(Enumerable.Range(0, SlotCount).Select(Slot)).With(
            Flank(EnhanceTarget.Canon, -FlankX, weaponTile = new(FlankWidth, 240))
                .Dotted(CheckType.CanonEnhance, CheckType.CanonOptionAll)
                .Pointed(FingerType.CanonButton).Spotlit(TutorialCanvas.MoveObject.CanonButton),
            Flank(EnhanceTarget.Cape, FlankX, capeTile = new(FlankWidth, 240))
                .Dotted(CheckType.CapeEnhance, CheckType.CapeOptionAll).Pointed(FingerType.CapeButton),
            Chest = new SummonChest(canvas).Fill());
    }

    public SummonChest Chest { get; }

    /// <summary>The first four slots make a square left of the chest, the others one right of it.</summary>
    private Button Slot(int slot)
    {
        var x = (slot < SlotCount / 2 ? -578 : 378) + slot % 2 * 200;
        var y = slot % 4 < 2 ? 110 : -110;
        return Kit.Pressable($"{(EquipmentManager.EquipmentType)slot}", () => SetSelectEquipIndex(slot)).Sized(SlotSize).At(x, y)
            .With(slotTiles[slot] = new(SlotSize), slotEffects[slot] = new("GearFlash"))
            .Dotted(slot, CheckType.EquipmentOptionAll).Pointed(FingerType.EquipmentGradeA, slot);
    }

    private Button Flank(EnhanceTarget target, float x, GearTile tile) =>
        Kit.Pressable($"{target}", () => canvas.SetEnhancePopup(target)).Sized(FlankWidth, 240).At(x, 88).With(tile);
}
