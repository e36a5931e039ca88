namespace Moravoke.Game.BattleView;

internal abstract partial class Bullet
{
    /// <summary>The actors that the bullet has come near, in that order, with the strikes that each has taken from it.</summary>
    private readonly OrderedDictionary<Entity, int> hitEntityDic = [];

    /// <summary>Working space of a strike, nearest first.</summary>
    private readonly List<Entity> nearest = [];

    /// <summary>Whether the latest strike reached anyone.</summary>
    protected bool nowAttacked { get; private set; }

    private static IReadOnlyList<Entity> Actors => GameManager.instance?.gameEntityList ?? (IReadOnlyList<Entity>)[];

    protected bool IsInRange(Vector2 entityPos) => Vector2.Distance(Node.Position.XY(), entityPos) < bulletInfo.attackRange;

    protected bool CheckInRangeObject()
    {
        var actors = Actors;
        for (var i = 0; i < actors.Count; i++)
        {
            if (IsOpponentInRange(actors[i]))
                return true;
        }

        return false;
    }

    private void AttackEntity()
    {
        UpdateHitEntity();
        nearest.Clear();
        foreach (var (actor, strikes) in hitEntityDic)
        {
            if (IsInRange(actor.hitPoint.Position.XY()) && (bulletInfo.entityMaxHitCount < 0 || strikes < bulletInfo.entityMaxHitCount))
                InsertByDistance(actor);
        }

        nowAttacked = false;
        for (var i = 0; i < bulletInfo.maxHitObjCount && i < nearest.Count; i++)
        {
            // An earlier hit of this strike may have felled it.
            if (nearest[i] is not { entityInfo.isAlive: true } victim)
                continue;
            nowAttacked = true;
            hitEntityDic[victim]++;
            victim.HitBullet(this);
        }
    }

    private void UpdateHitEntity()
    {
        var target = bulletInfo.targetEntity.Exists() ? bulletInfo.targetEntity : null;
        if (target is not null)
            hitEntityDic.TryAdd(target, 0);
        for (var i = hitEntityDic.Count - 1; i >= 0; i--)
        {
            if (hitEntityDic.GetAt(i).Key is not { IsDestroyed: false, entityInfo.isAlive: true })
                hitEntityDic.RemoveAt(i);
        }

        nearest.Clear();
        var actors = Actors;
        for (var i = 0; i < actors.Count; i++)
        {
            if (IsOpponentInRange(actors[i]))
                InsertByDistance(actors[i]);
        }

        // An aimed bullet keeps to its target and the few that stand nearest.
        foreach (var actor in nearest)
        {
            if (target is null || hitEntityDic.Count <= bulletInfo.maxHitObjCount)
                hitEntityDic.TryAdd(actor, 0);
        }
    }

    private bool IsOpponentInRange(Entity actor) =>
        actor.IsTargetable
        && actor.entityInfo.entityType != bulletInfo.userInfo.entityInfo.entityType
        && IsInRange(actor.hitPoint.Position.XY());

    /// <summary>Of two at the same distance, the one inserted first stays first.</summary>
    private void InsertByDistance(Entity actor)
    {
        var (place, distance) = (nearest.Count, GetEntityDistance(actor));
        while (place > 0 && GetEntityDistance(nearest[place - 1]) > distance)
            place--;
        nearest.Insert(place, actor);
    }

    private float GetEntityDistance(Entity entity) => Vector2.Distance(Node.Position.XY(), entity.pos);
}
