using static Moravoke.Game.EquipmentManager;

namespace Moravoke.Game;

/// <summary>A piece of gear on the board of its grade, which glitters from grade A on.</summary>
public sealed class GearTile : Component
{
    private const float GlitterSize = 200;

    private readonly GradedSlot slot;
    private readonly UIUnit glitter;

    public GearTile(float width, float? height = null) : base("Tile")
    {
        this.Sized(width, height ?? width).Untouchable().With(
            slot = Kit.Slot(width).Fill(),
            glitter = new UIUnit("Skeleton/UI/GearGlitter", "Glitter").Playing(UIUnit.UiAnimation.Idle1)
                .Scaled(width / GlitterSize).Hidden());
        slot.Note.Node.Width = width * 0.9f;
        if (height > width) slot.Icon.Fill(2);
    }

    public void Show(EquipmentData piece)
    {
        var picture = ResourceManager.GetEquipmentImage(piece.equipType, piece.equipGrade, "Equip01");
        Show(picture, ResourceManager.GetEquipBoard(piece.equipGrade), piece.equipGrade, $"LV.{piece.equipLevel}");
    }

    /// <summary>For a tile that stands upright.</summary>
    public void Show(EnhancedGear gear)
    {
        var grade = (EquipmentGrade)gear.Row.Look;
        var picture = gear.IsWeapon ? ResourceManager.GetVerticalCanonImage(gear.Row.Look) : gear.Picture;
        Show(picture, ResourceManager.GetEquipMainSlotImage(grade), grade, $"LV.{gear.Level + 1}");
    }

    public void ShowEmpty(EquipmentType type)
    {
        slot.Show(icon: null, ResourceManager.GetEquipBoard(type), "", Rgba.White);
        glitter.SetActive(false);
    }

    private void Show(Sprite? picture, Sprite? board, EquipmentGrade grade, string level)
    {
        // The deepest of the grades' colours would be lost in their own outline.
        var letterColor = Rgba.Lerp(ColorManager.GetEquipmentGradeColor(grade), Rgba.White, 0.5f);
        slot.Show(picture, board, $"{grade}", letterColor, level);
        glitter.SetActive(grade >= EquipmentGrade.A);
    }
}
