using static Moravoke.Game.Equipment.EquipmentManager;

namespace Moravoke.Game.Equipment;

/// <summary>A piece of gear on the board of its grade, which glitters from grade A on.</summary>
internal sealed class GearTile : Component
{
    private const float GlitterSize = 200;

    private readonly GradedSlot slot;
    private readonly UIUnit glitter;

    public GearTile(float size) : base("Tile")
    {
        this.Sized(size).Untouchable().With(
            slot = Kit.Slot(size).Fill(),
            glitter = new UIUnit("Skeleton/UI/GearGlitter", "Glitter").Playing(UIUnit.UiAnimation.Idle1)
                .Scaled(size / GlitterSize).Hidden());
        slot.Note.Node.Width = size * 0.9f;
    }

    public void Show(EquipmentData piece)
    {
        var picture = ResourceManager.GetEquipmentImage(piece.equipType, piece.equipGrade, "Equip01");

        // The deepest of the grades' colours would be lost in their own outline.
        var letterColor = Rgba.Lerp(ColorManager.GetGearColor(piece.equipGrade), Rgba.White, 0.7f);
        slot.Show(picture, ResourceManager.GetEquipBoard(piece.equipGrade), $"{piece.equipGrade}", letterColor, $"LV.{piece.equipLevel}");
        Glitter(piece.equipGrade);
    }

    /// <summary>Only its look: the tile is too small for lettering.</summary>
    public void Show(EnhancedGear gear)
    {
        var grade = (EquipmentGrade)gear.Row.Look;
        var picture = gear.IsWeapon ? ResourceManager.GetVerticalCanonImage(gear.Row.Look) : gear.Picture;
        slot.Show(picture, ResourceManager.GetEquipMainSlotImage(grade), "", Rgba.White);
        Glitter(grade);
    }

    public void ShowEmpty(EquipmentType type)
    {
        slot.Show(icon: null, ResourceManager.GetEquipBoard(type), "", Rgba.White);
        glitter.SetActive(false);
    }

    /// <summary>The piece that the hero wears in that slot, or the slot's empty board.</summary>
    public void ShowWorn(int wornSlot)
    {
        if (EquipmentManager.Worn(wornSlot) is { } piece) Show(piece);
        else ShowEmpty((EquipmentType)wornSlot);
    }

    private void Glitter(EquipmentGrade grade) => glitter.SetActive(grade >= EquipmentGrade.A);
}
