/*
 * Shows the weapon or the cape as a button, laid out in the constructor and filled later by
 * UpdateGear. Nothing here watches the level, so the owner has to call UpdateGear after a change.
 */
using static Moravoke.Game.Screens.MainBattleCanvas;

namespace Moravoke.Game.Equipment;

/// <summary>The weapon or the cape on the gear desk: its look, its name and its level.</summary>
internal sealed class EnhancePlate : Button
{
    /// <summary>
    /// Holds just the target; its Level is read from the saved data at every use, so it never goes
    /// stale.
    /// </summary>
    private readonly EnhancedGear gear;
    private readonly GearTile tile;
    private readonly Label level;

    public EnhancePlate(EnhanceTarget target) : base($"{target}")
    {
        gear = new(target);
        this.On(Surface.PlumCard).Having(new PunchButton()).With(
            tile = new GearTile(110).At(Anchor.Left),
            Kit.Text(gear.IsWeapon ? WordDis.DeskCanon : WordDis.DeskCape, 34).Named("Name").Tinted(Palette.Sand).Aligned(Anchor.Left)
                .Fill(128, 10, 70, 56),
            level = Kit.Outlined(size: 42).Named("Level").Aligned(Anchor.Left).Fill(128, 46, 70, 10),
            Kit.Icon("Kit/Forward", 44).Tinted(Rgba.White.WithAlpha(0.5f)).At(Anchor.Right, -22));
    }

    public void UpdateGear()
    {
        tile.Show(gear);
        // A stored level of 0 reads LV.1.
        level.Text = $"LV.{gear.Level + 1}";
    }
}
