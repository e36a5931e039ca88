namespace Moravoke.Engine;

/// <summary>Plays a particle recipe from its start whenever it becomes live, in the same units as a <see cref="Figure"/>.</summary>
public sealed class Particles : Graphic
{
    /// <summary>A loop may run for weeks, and past some hours a float is too coarse for a frame. So its time is wound back.</summary>
    private const float LatestTime = 4096;

    private static uint plays;

    private float time;
    private uint seed;

    /// <summary>For particles that are to be added to an existing node.</summary>
    public Particles(string? path = null) => Recipe = path is null ? null : Assets.Particles(path);

    /// <summary>For particles that come with a node of their own.</summary>
    public Particles(string path, string nodeName) : base(nodeName) => Recipe = Assets.Particles(path);

    public ParticleRecipe? Recipe { get; set; }

    public float Speed { get; set; } = 1;

    /// <summary>Whether the node is deactivated when the last particle is gone, which is what returns it to a pool.</summary>
    public bool DeactivatesWhenDone { get; set; } = true;

    public bool IsDone => Recipe is null || (!Recipe.Loops && time >= Recipe.Length);

    public void Restart() => (time, seed) = (0, ++plays * 2654435761);

    protected override void OnEnabled() => Restart();

    protected override void OnFrame()
    {
        time += Clock.DeltaTime * Speed;
        if (time > LatestTime)
            time /= 2;
        if (IsDone && DeactivatesWhenDone)
            Node.Active = false;
    }

    protected override void Draw(in DrawContext context) =>
        Recipe?.Draw(context.Within(Matrix3x2.CreateScale(Figure.UnitsPerArt(Node))), time, seed, context.Fade(Color));
}
