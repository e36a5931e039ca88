namespace Moravoke.Game;

/// <summary>The health bar over an actor.</summary>
public sealed class Hud : Component
{
    private const float Height = 30;

    private readonly Image gageBar;

    /// <param name="tone">Green for the player's side and red for the enemy's.</param>
    /// <param name="width">In art units.</param>
    public Hud(Tone tone, float width = 150) : base("Hud")
    {
        this.Sorted(BattleLayer.Gauges).With(
            new Image("Gage", ResourceManager.GetSprite("Sprite/Battle/Gauge")).Sized(width, Height).Scaled(1 / Figure.ArtPerWorldUnit).With(
                gageBar = new Image("Bar", ResourceManager.GetSprite($"Sprite/Battle/Bar/{tone}")).Fill(7)));
    }

    public float Fraction => gageBar.FillAmount;

    private Entity? targetEntity => field ??= Node.GetAbove<Entity>();

    public void UpdateGage()
    {
        if (targetEntity is null)
            return;
        var most = targetEntity.GetEntityStatValue(StatInfo.Hp);
        gageBar.FillAmount = most > 0 ? (float)(targetEntity.GetEntityCurrentStatValue(StatInfo.Hp) / most).ToDouble() : 0;
    }

    // The bar drains to the left, however its actor is turned.
    protected override void OnLateFrame()
    {
        if (Node.Right.X < 0)
            Node.Euler = Vector3.Zero;
    }
}
