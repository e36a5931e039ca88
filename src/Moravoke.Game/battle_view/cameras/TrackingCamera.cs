namespace Moravoke.Game.BattleView;

/// <summary>A camera that stays a little ahead of an actor, never moves back, and can be shaken.</summary>
internal class TrackingCamera : Component
{
    /// <summary>How far ahead it settles of a standing actor.</summary>
    public const float DefaultDistance = 6;

    /// <summary>How far ahead it settles of a walking actor.</summary>
    public float maxDistance = 6.5f;

    /// <summary>A factor of how fast it closes in.</summary>
    public float cameraSpeed = 1;

    public Entity? trackingObj;

    /// <summary>It followed a walking actor on the last frame.</summary>
    public bool isTracking;

    /// <summary>Follow whatever the actor does and wherever it is.</summary>
    public bool forceTracking;

    // How far it trails its goal behind an actor walking at any speed, in world units: a walking hero draws ahead of the middle of
    // the view and settles back when it stops.
    private const float Lag = 5;

    // Shakes are shorter than a few frames; drawn out to this, the eye can see them.
    private const float ShortestShake = 0.12f;
    private const float ShakeReach = 0.45f;

    private Tween? shake;
    private bool lockShaking;

    // The lens is a child, so that a shake never disturbs the place that following works from.
    public TrackingCamera(string name) : base(name + "Rig") => cam = Node.AddChild(new Camera(name));

    public Camera cam { get; }

    public Vector3 pos => Node.Position;

    public bool isShaking => shake is { IsPlaying: true };

    public float GetDistance(float tempPos) => pos.X - tempPos;

    public void SetCameraPos()
    {
        if (trackingObj.Exists())
            SetCameraPos(trackingObj.Node.Position);
    }

    public void SetCameraPos(Vector3 movePos) => Node.Position = pos with { X = movePos.X + DefaultDistance };

    public void SetCameraPosY(float yPos) => Node.Position = pos with { Y = yPos };

    /// <summary>Dropped during another shake, while the field scrolls, and when the player has turned shaking off.</summary>
    /// <param name="duration">In seconds of real time.</param>
    /// <param name="strength">In world units.</param>
    /// <param name="vibrato">How many jolts.</param>
    public void ShakeBattleCamera(float duration, float strength, int vibrato)
    {
        var isScrolling = GameManager.instance?.scrollingManager.scrolling == true;
        if (lockShaking || isShaking || isScrolling || DataManager.localData.cameraShakeIndex == 0)
            return;
        var seconds = Math.Max(duration, ShortestShake);
        shake = cam.Node.TweenShake(seconds, strength * ShakeReach, vibrato / seconds);
    }

    public void LockShakeCamera(bool isLock)
    {
        lockShaking = isLock;
        if (isLock)
            StopShaking();
    }

    public void StopShaking()
    {
        shake?.Kill();
        cam.Node.LocalPosition = Vector3.Zero;
    }

    protected override void OnFrame()
    {
        if (!trackingObj.Exists())
            return;

        var (actorX, walks) = (trackingObj.pos.X, forceTracking || trackingObj.isMove);
        var lead = walks ? maxDistance : DefaultDistance;
        var follows = forceTracking || GetDistance(actorX) <= lead;
        isTracking = follows && walks;
        if (!follows)
            return;

        var step = cameraSpeed * Manager.GetDeltaTime() * (float)trackingObj.entityInfo.moveSpd.value / Lag;
        Node.Position = pos with { X = float.Lerp(pos.X, actorX + lead, Math.Clamp(step, 0, 1)) };
    }
}
