namespace Moravoke.Game.BattleView;

/// <summary>A burst of particles, which hides itself when the last is gone. It follows the game's speed only when told to.</summary>
internal sealed class Effect : Component
{
    private readonly Particles particles;

    public Effect(string path) : base("Effect") => particles = Node.Add(new Particles(path));

    public void InitEffect(Vector3 pos, bool isFlip) => (Node.Position, Node.Euler) = (pos, new(0, isFlip ? 180 : 0, 0));

    /// <summary>The game's speed is read now; a later change does not reach the particles.</summary>
    public void ChangeSpeed(float speed = 1) => particles.Speed = Manager.gameSpeed * speed;
}
