namespace Moravoke.Game.UI;

/// <summary>Spins its node anticlockwise, at <paramref name="speed"/> degrees a second.</summary>
internal class RotateImage(float speed) : Component
{
    private float rotateVal;

    public bool rotate { get; set; } = true;

    public float speed { get; set; } = speed;

    protected virtual float SignedDeltaTime => Clock.DeltaTime;

    public void InitRotateVal() => rotateVal = 0;

    protected override void OnFrame()
    {
        if (rotate) Node.Angle = rotateVal = (rotateVal + SignedDeltaTime * speed) % 720;
    }
}

/// <summary>A spin for things in the battle, which keeps pace with the game's speed.</summary>
internal sealed class RotateObject(float speed = 1) : RotateImage(speed)
{
    public bool changeRotationDir { get; set; }

    protected override float SignedDeltaTime => changeRotationDir ? -Manager.GetDeltaTime() : Manager.GetDeltaTime();
}
