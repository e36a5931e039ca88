namespace Moravoke.Game.BattleView;

internal partial class RangeBullet
{
    /// <summary>How a bullet flies and when it strikes. A bullet works on a copy.</summary>
    public sealed record RangeBulletInfo
    {
        /// <summary>The speed that slowing starts from; when not above 0, the first <see cref="rangeSpeed"/>.</summary>
        public float defRangeSpeed;

        /// <summary>World units a second; on an arc, the share of the whole flight.</summary>
        public float rangeSpeed;

        /// <summary>Taken off the speed while the bullet is striking, with <see cref="isSlowWhenHit"/>.</summary>
        public float slowSpeed;

        /// <summary>The lift of an arc, and what the remaining way is divided by to pull it forward.</summary>
        public float bezierHeight, bezierPer;
        public MoveType moveType;
        public ActiveType activeType;
        public MoveDisableType disableType;
        public float maxMoveDistance;
        public float maxMoveTime;

        /// <summary>The way that a straight bullet flies. When zero, the bullet looks at its target instead.</summary>
        public Vector2 moveDir;

        /// <summary>Whether it heads for its target, and whether it flies along <see cref="moveDir"/>.</summary>
        public bool isChasing, isMove;

        /// <summary>Whether it is turned to its course when fired, and on every frame.</summary>
        public bool isInitLookTarget, isLookTarget;
        public bool isSlowWhenHit;

        /// <summary>Run when the bullet arrives or reaches its limit.</summary>
        public Action? arriveAction;

        /// <summary>Chasing is a straight chase, ChasingRot one along an arc.</summary>
        public enum MoveType { Chasing, Move, ChasingRot }

        /// <summary>The bullet strikes at its target, at its limit, periodically, or on touching an opponent.</summary>
        public enum ActiveType { Arrive, Distance, Delay, Hit }

        /// <summary>Which limit ends a straight bullet.</summary>
        public enum MoveDisableType { Distance, Time }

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
