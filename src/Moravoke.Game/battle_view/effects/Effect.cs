namespace Moravoke.Game;

/// <summary>A burst of particles, which hides itself when the last is gone. It plays at its own pace, whatever the game's speed.</summary>
public sealed class Effect : Component
{
    public Effect(string path) : base("Effect") => Node.Add(new Particles(path));

    public void InitEffect(Vector3 pos, bool isFlip) => (Node.Position, Node.Euler) = (pos, new(0, isFlip ? 180 : 0, 0));
}
