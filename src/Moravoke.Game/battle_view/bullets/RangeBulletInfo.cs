namespace Moravoke.Game;

public partial class RangeBullet
{
    /// <summary>The description of a flight.</summary>
    public sealed partial record RangeBulletInfo
    {
        /// <summary>After the target, straight on, or on an arc to the target.</summary>
        public enum MoveType { Chasing, Move, ChasingRot }

        /// <summary>When it strikes: on arrival, at its limit, periodically, or on contact.</summary>
        public enum ActiveType { Arrive, Distance, Delay, Hit }

        public enum MoveDisableType { Distance, Time }

        public MoveType moveType;
        public ActiveType activeType;

        /// <summary>Which limit ends a straight flight.</summary>
        public MoveDisableType disableType;

        /// <summary>World units a second; on an arc, the share of the flight a second.</summary>
        public float rangeSpeed;

        /// <summary>Taken off the speed while it strikes somebody, with <see cref="isSlowWhenHit"/>.</summary>
        public float slowSpeed;
        public float bezierHeight;
        public float bezierPer;
        public float maxMoveDistance;
        public float maxMoveTime;
        public Vector2 moveDir;
        public bool isChasing;
        public bool isMove;
        public bool isInitLookTarget;
        public bool isLookTarget;
        public bool isSlowWhenHit;

        /// <summary>Run when it arrives or reaches its limit.</summary>
        public Action? arriveAction;

        /// <summary>Straight on, until it meets somebody or has flown its distance.</summary>
        public static RangeBulletInfo Straight(Vector2 direction, float speed, float distance) => new()
        {
            moveType = MoveType.Move,
            activeType = ActiveType.Hit,
            isMove = true,
            moveDir = direction,
            rangeSpeed = speed,
            maxMoveDistance = distance,
            isInitLookTarget = true,
            isLookTarget = true,
        };

        /// <summary>After its target, which it strikes on arrival.</summary>
        public static RangeBulletInfo Chasing(float speed) => new()
        {
            isChasing = true,
            rangeSpeed = speed,
            isInitLookTarget = true,
            isLookTarget = true,
        };
    }
}
