/*
 * Builds a health bar for one entity and redraws it only when UpdateGage is called, reading the
 * entity's type and health afresh each time.
 */
namespace Moravoke.Game.BattleView;

/// <summary>The health bar over an actor: green on the player's side and red on the enemy's.</summary>
internal sealed class Hud : Component
{
    private readonly Sprite? friendly = ResourceManager.GetSprite("Sprite/Battle/Bar/Green");
    private readonly Sprite? hostile = ResourceManager.GetSprite("Sprite/Battle/Bar/Red");
    private readonly Entity targetEntity;
    private readonly Image gageBar;

    public Hud(Entity targetEntity) : base("Hud")
    {
        this.targetEntity = targetEntity;
        // Sized in art pixels, then scaled down to world units.
        this.Sorted(BattleLayer.Gauges).With(
            new Image("Gage", ResourceManager.GetSprite("Sprite/Battle/Gauge")).Sized(128, 28).Scaled(1 / Figure.ArtPerWorldUnit).With(
                gageBar = new Image("Bar").Fill(6)));
    }

    public void UpdateGage()
    {
        var info = targetEntity.entityInfo;
        gageBar.Sprite = info.entityType == Entity.EntityType.Normal ? friendly : hostile;
        // A maximum of zero shows an empty bar and avoids the division; otherwise 30 of 120 fills
        // 0.25.
        gageBar.FillAmount = info.hp.value > 0 ? (float)(info.hp.currentValue / info.hp.value).ToDouble() : 0;
    }
}
