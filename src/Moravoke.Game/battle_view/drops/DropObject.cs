namespace Moravoke.Game.BattleView;

/// <summary>A bone or a skull, flung up from a fallen enemy, that tumbles out of the picture and hides itself.</summary>
internal sealed class DropObject : Component
{
    // Lifts the control point enough for a hop of a few units before the long fall; no two pieces fly alike.
    private const float LeastToss = 46, MostToss = 64;

    private readonly RotateObject rotateObject;
    private Vector2 startPos;
    private Vector2 targetPos;
    private float bezierHeight;
    private float bezierTime;
    private float bezierRate;

    public DropObject(Graphic look) : base("DropObject") =>
        rotateObject = this.With(look).Sorted(BattleLayer.Drops).Node.Add(new RotateObject());

    /// <param name="start">Where it is thrown from.</param>
    /// <param name="end">Where it lands.</param>
    /// <param name="height">Added to the lift of its arc.</param>
    /// <param name="rate">The share of the flight covered in a second of battle time.</param>
    /// <param name="randomRotation">Whether it starts at any angle.</param>
    public void InitObject(Vector3 start, Vector3 end, float height, float rate, bool randomRotation)
    {
        (Node.Position, Node.Angle) = (start, randomRotation ? Rng.Range(0f, 360f) : 0);
        (startPos, targetPos, bezierHeight, bezierRate, bezierTime) = (start.XY(), end.XY(), height, rate, 0);
        bezierHeight += Rng.Range(LeastToss, MostToss);
        (rotateObject.changeRotationDir, rotateObject.speed) = (Rng.Value < 0.5f, Rng.Range(100f, 360f));
    }

    /// <summary>Moves the whole flight.</summary>
    public void SetPos(float x, float y) => (startPos, targetPos) = (startPos + new Vector2(x, y), targetPos + new Vector2(x, y));

    protected override void OnFrame()
    {
        bezierTime += Manager.GetDeltaTime() * bezierRate;
        Node.Position = Arc.Point(startPos, Node.Position.XY(), targetPos, 1, new(0, bezierHeight), bezierTime).WithZ();
        Node.Active = bezierTime < 1;
    }
}
