namespace Moravoke.Game;

/// <summary>A row of little stars by an actor, which light up one by one as its next big attack draws near.</summary>
public sealed class PipGauge : Component
{
    // In world units.
    private const float Spacing = 0.78f;

    private readonly Node[] lights;

    public PipGauge(int count) : base("SkillGauge")
    {
        Node.SortOrder = BattleLayer.Gauges;
        lights = new Node[count];
        for (var i = 0; i < count; i++)
            this.With(Pip("Empty").Placed((i - (count - 1) / 2f) * Spacing, 0).With(lights[i] = Pip("Full").Node.Hidden()));
    }

    public int Lit => lights.Count(light => light.Active);

    public void Show(int count)
    {
        for (var i = 0; i < lights.Length; i++)
            lights[i].Active = i < count;
    }

    // It fills from the left, however its actor is turned.
    protected override void OnLateFrame()
    {
        if (Node.Right.X < 0)
            Node.Euler = Vector3.Zero;
    }

    private static SpriteRenderer Pip(string state) =>
        new(state, ResourceManager.GetSprite($"Sprite/Battle/Pip/{state}")) { ArtPerUnit = Figure.ArtPerWorldUnit };
}
