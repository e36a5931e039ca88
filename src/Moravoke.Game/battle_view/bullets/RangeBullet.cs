/*
 * Moves a bullet on every frame and decides when it strikes. InitBullet binds it to a hit and a
 * flight description, after which OnFrame chases the target, flies along moveDir and turns the
 * picture, in that order and as the flags ask. Both kinds of movement end in ActiveBullet, which
 * strikes and begins the removal, or in DisableBullet. Either can end the flight in mid-frame, so
 * InFlight is asked again before each further stage.
 */
using static Moravoke.Game.BattleView.RangeBullet.RangeBulletInfo;

namespace Moravoke.Game.BattleView;

/// <summary>A bullet that flies: after a target, along an arc or straight on. Unturned, its nose points down.</summary>
internal partial class RangeBullet : Bullet
{
    private const float DefaultMoveDistance = 10;
    private const int MostStepsInFrame = 64;

    private float nowMoveDistance;
    private float nowMoveTime;
    private float bezierTime;

    public RangeBulletInfo rangeBulletInfo { get; private set; } = new();

    /// <summary>
    /// Follows a target that still exists, and otherwise falls back to the fixed targetPos.
    /// </summary>
    private Vector2 AimPoint => (bulletInfo.targetEntity.Exists() ? bulletInfo.targetEntity.hitPoint.Position : bulletInfo.targetPos).XY();

    private bool IsPastLimit => rangeBulletInfo.disableType == MoveDisableType.Time
        ? nowMoveTime > rangeBulletInfo.maxMoveTime
        : nowMoveDistance > rangeBulletInfo.maxMoveDistance;

    public void InitBullet(BulletInfo info, RangeBulletInfo rangeInfo)
    {
        // The base call comes first, because LookTarget reads the bulletInfo and the position that
        // it sets.
        InitBullet(info);
        // The copy is needed because the flight rewrites its own speed, limits and flags, which
        // must not reach the caller's description.
        rangeBulletInfo = rangeInfo with { defRangeSpeed = rangeInfo.defRangeSpeed > 0 ? rangeInfo.defRangeSpeed : rangeInfo.rangeSpeed };
        (nowMoveDistance, nowMoveTime, bezierTime) = (0, 0, 0);
        if (rangeInfo.isInitLookTarget)
            LookTarget();
    }

    protected override void OnFrame()
    {
        var seconds = Manager.GetDeltaTime();
        if (InFlight && rangeBulletInfo.isChasing)
            ChasingBullet(seconds);

        // Each step covers at most half the strike radius, unless the cap is reached: speed 20,
        // 0.125 seconds and radius 1 give 2.5 / 0.5 = 5 steps. The lower bound of 1 keeps the
        // division below valid when no time has passed.
        var steps = StepsFor(seconds);
        for (var step = 0; step < steps && InFlight && rangeBulletInfo.isMove; step++)
            MoveBullet(seconds / steps);

        if (InFlight && rangeBulletInfo.isLookTarget)
            LookTarget();
    }

    /// <summary>A bullet that strikes on its way moves in short steps, or a long frame would carry it through its victim.</summary>
    private int StepsFor(float seconds) => rangeBulletInfo.activeType is ActiveType.Hit or ActiveType.Delay && bulletInfo.attackRange > 0
        ? Math.Clamp((int)MathF.Ceiling(rangeBulletInfo.rangeSpeed * seconds / (bulletInfo.attackRange / 2)), 1, MostStepsInFrame)
        : 1;

    private void ChasingBullet(float seconds)
    {
        var (flight, target) = (rangeBulletInfo, bulletInfo.targetEntity);
        // With its target dead, or with neither a target nor a point to aim at, the bullet strikes
        // where it is. If bulletDuration is above 0 it stays in flight and the chase goes on
        // below.
        if (target.Exists() ? !target.entityInfo.isAlive : CalVector.IsSame(bulletInfo.targetPos, Vector3.Zero))
            ActiveBullet();
        if (!InFlight)
            return;

        var from = Node.Position.XY();
        if (flight.moveType == MoveType.ChasingRot)
        {
            // Here the speed is a rate of progress: at 2, bezierTime reaches 1 after half a
            // second.
            bezierTime += seconds * flight.rangeSpeed;
            SetPosition(Arc.Point(bulletInfo.startPos.XY(), from, AimPoint, flight.bezierPer, new(0, flight.bezierHeight), bezierTime));
        }
        else if (flight.moveType == MoveType.Chasing)
        {
            SetPosition(from.MoveTowards(AimPoint, flight.rangeSpeed * seconds));
            nowMoveDistance += Vector2.Distance(from, Node.Position.XY());
        }

        // Arrival means being nearer than attackRange, so it needs a radius above 0.
        if ((flight.activeType == ActiveType.Distance && nowMoveDistance > flight.maxMoveDistance)
            || (flight.activeType == ActiveType.Arrive && IsInRange(AimPoint)))
        {
            // Ends the chase and runs the arrival action before the strike, which may already send
            // the bullet back to its pool.
            Arrive();
            ActiveBullet();
        }
    }

    private void MoveBullet(float seconds)
    {
        var (flight, from) = (rangeBulletInfo, Node.Position);
        // The point lies ahead only to give the direction; the speed sets the length of the step.
        // The extra 5 keeps it ahead even when maxMoveDistance is 0, as it may be under a time
        // limit.
        Node.Position = from.MoveTowards(from + flight.moveDir.WithZ() * (flight.maxMoveDistance + 5), flight.rangeSpeed * seconds);
        nowMoveDistance += Vector3.Distance(from, Node.Position);
        nowMoveTime += seconds;

        // A straight flight has no arrival, so its first step turns the type into Distance with a
        // limit of 10. The change stays in the bullet's own copy, so the warning comes once per
        // shot.
        if (flight.activeType == ActiveType.Arrive)
        {
            (flight.maxMoveDistance, flight.activeType) = (DefaultMoveDistance, ActiveType.Distance);
            Log.Warning("Wrong Type");
        }
        else if (IsPastLimit)
        {
            Arrive();
            // A bullet that strikes on touch has met nobody by its limit and vanishes without a
            // strike; other types strike there.
            if (flight.activeType == ActiveType.Hit)
                DisableBullet();
            else
                ActiveBullet();
        }
        else if (flight.activeType == ActiveType.Hit && CheckInRangeObject())
        {
            flight.arriveAction?.Invoke();
            ActiveBullet();
        }

        if (flight.activeType == ActiveType.Delay && InFlight)
            CheckDelayTime(seconds);
        // Reckoned from defRangeSpeed, so slowing does not add up: with 10 and a slowSpeed of 4 it
        // flies at 6 after a strike that reached somebody, and at 10 again after one that did not.
        if (flight.isSlowWhenHit)
            flight.rangeSpeed = flight.defRangeSpeed - (nowAttacked ? flight.slowSpeed : 0);
    }

    private void Arrive()
    {
        rangeBulletInfo.isChasing = false;
        rangeBulletInfo.arriveAction?.Invoke();
    }

    private void LookTarget()
    {
        var course = rangeBulletInfo.moveDir;
        // The subtraction points backwards, from target to bullet, hence -90 here and +90 below. A
        // target straight to the right gives 180 - 90 = 90, which turns the downward nose to the
        // right.
        if (CalVector.IsSame(course.WithZ(), Vector3.Zero))
            Node.Euler = new(0, 0, Degrees(Node.Position.XY() - AimPoint) - 90);
        else if (!bulletInfo.userInfo.FacesRight)
            Node.Euler = new(0, 180, -(Degrees(course) + 90));
        else
            Node.Euler = new(0, 0, Degrees(course) + 90);

        static float Degrees(Vector2 way) => float.RadiansToDegrees(MathF.Atan2(way.Y, way.X));
    }
}
