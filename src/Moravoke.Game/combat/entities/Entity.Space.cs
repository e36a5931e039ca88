using System.Diagnostics.CodeAnalysis;

namespace Moravoke.Game.Combat;

// Where an actor stands, which way it walks, and whom it can reach. Distances ignore depth.
internal partial class Entity
{
    /// <summary>How far ahead an actor aims when there is nobody to aim at.</summary>
    private const float BlindAim = 8;

    /// <summary>Less than anybody's reach: nobody turns round, so whom a long frame carried past its foes would walk for ever.</summary>
    private const float LongestStride = 4;

    public Entity? targetEntity;

    /// <summary>Whether it is walking.</summary>
    public bool isMove;

    public Vector2 pos => Node.Position.XY();

    /// <summary>The drawings face left.</summary>
    public bool FacesRight { get; private set; }

    /// <summary>Whether others may aim at it and strike it.</summary>
    public bool IsTargetable => entityInfo.isAlive && !entityInfo.noTargeting && !IsDestroyed;

    [MemberNotNullWhen(true, nameof(targetEntity))]
    public bool HasLiveTarget => targetEntity.Exists() && targetEntity.entityInfo.isAlive;

    protected bool IsTargetInReach => HasLiveTarget && CheckInRange(entityInfo.attackRange.value, targetEntity);

    public bool HasOpponents
    {
        get
        {
            foreach (var other in gameManager.gameEntityList)
            {
                if (other.IsTargetable && other.entityInfo.entityType != entityInfo.entityType)
                    return true;
            }

            return false;
        }
    }

    /// <summary>The depth follows from the height.</summary>
    public void SetPosition(Vector3 tempPos) => Node.Position = CalVector.GetPosZ(tempPos);

    public void InitPosition() => SetPosition(Node.Position);

    public virtual void Move()
    {
        float speed = (float)entityInfo.moveSpd.value;
        if (moveDisable || actionDisable || normalAttackDisable || speed <= 0)
            return;

        isMove = true;
        Node.Position += GetDirection() * Math.Min(Manager.GetDeltaTime() * speed, LongestStride);
    }

    public virtual void StopMoving() => isMove = false;

    /// <summary>Anything but exactly left is right.</summary>
    public virtual void ChangeDirection(Vector3 dir) => FacesRight = !CalVector.IsSame(dir, CalVector.Left);

    public Vector3 GetDirection() => FacesRight ? CalVector.Right : CalVector.Left;

    /// <summary>The turn at which a weapon points straight ahead.</summary>
    public float GetReferenceDegree() => FacesRight ? -90 : 90;

    /// <summary>The way to the target's hit point; zero without a target.</summary>
    public Vector3 GetTargetDirection() => targetEntity.Exists() ? (targetEntity.hitPoint.Position - Node.Position).Normalized() : default;

    /// <summary>Where to aim: at the target, else at any opponent, else straight ahead.</summary>
    public Vector3 GetTargetPos()
    {
        if (HasLiveTarget)
            return targetEntity.Node.Position;

        return HasOpponents ? Rng.Pick(GetOpponents()).Node.Position : Node.Position + GetDirection() * BlindAim;
    }

    public void AddEnemyType(EntityType type)
    {
        if (!entityInfo.enemyType.Contains(type))
            entityInfo.enemyType.Add(type);
    }

    /// <summary>The other actor's body counts towards the range.</summary>
    public bool CheckInRange(HugeNumber range, Entity tarEntity) =>
        Vector2.Distance(pos, tarEntity.pos) <= range + tarEntity.entityInfo.hitRange.value;

    public bool CheckInRange(HugeNumber range, Node tarPos) => Vector2.Distance(pos, tarPos.Position.XY()) <= range;

    /// <summary>The nearest actor of an enemy side that is within the range and inside its sight.</summary>
    public Entity? GetRangeAliveEnemy(HugeNumber range)
    {
        Entity? nearest = null;
        double bound = (double)entityInfo.siteRange.value;
        foreach (var other in gameManager.gameEntityList)
        {
            if (!other.IsTargetable || other.entityInfo.skipTargeting || !entityInfo.enemyType.Contains(other.entityInfo.entityType))
                continue;

            float distance = Vector2.Distance(pos, other.pos);
            if (distance < bound && CheckInRange(range, other))
                (nearest, bound) = (other, distance);
        }

        return nearest;
    }

    /// <summary>The opponents within its attack range, in the order of the battle's list.</summary>
    public List<Entity> GetRangeAliveEnemyList() => GetOpponents().FindAll(other => CheckInRange(entityInfo.attackRange.value, other));

    /// <summary>The live, targetable actors of every other side.</summary>
    public List<Entity> GetOpponents() => gameManager.GetAliveEntityWithoutTypeList(entityInfo.entityType);
}
