using static Moravoke.Game.Combat.Entity;

namespace Moravoke.Game.Stage;

// The actors on the field, and the pool that monsters come from.
internal partial class GameManager
{
    /// <summary>The hero and its enemies, also while they fall. Followers are their master's, and are not listed.</summary>
    public readonly List<Entity> gameEntityList = [];

    /// <summary>The drones, listed by whoever summons them.</summary>
    public readonly List<SummonEntity> summonEntityList = [];

    public readonly List<BounceItem> dropItemList = [];

    /// <summary>Every actor that was spawned by key. The inactive ones are free.</summary>
    private readonly List<Entity> spawnEntityList = [];

    /// <summary>A free actor of that key, or a new one. It has no stats and is not on the field yet. Null for an unknown key.</summary>
    public Entity? SummonEntity(EntityType type, int key)
    {
        var entity = spawnEntityList.Find(pooled => !pooled.Node.Active && pooled.entityInfo.key == key);
        if (entity is null)
        {
            if ((entity = ResourceManager.GetEntity(type, key)) is null)
                return null;

            spawnEntityList.Add(Node.AddChild(entity));
        }

        entity.SetActive(true);
        return entity;
    }

    /// <summary>
    /// Makes free actors of that key until the pool holds so many, so that a crowd which comes all at once takes them from it,
    /// rather than each being built in the frame that it comes in. They are made as a summon would make them, and put aside.
    /// </summary>
    public void StockEntities(EntityType type, int key, int count)
    {
        var stocked = 0;
        foreach (var pooled in spawnEntityList)
        {
            if (pooled.entityInfo.key == key)
                stocked++;
        }

        for (; stocked < count && ResourceManager.GetEntity(type, key) is { } entity; stocked++)
        {
            spawnEntityList.Add(Node.AddChild(entity));
            entity.SetActive(false);
        }
    }

    /// <summary>Brings a monster onto the field, at full health. Null for an unknown key.</summary>
    public Entity? SummonMonster(EntityInfo info, Vector3 position)
    {
        if (SummonEntity(info.entityType, info.key) is not { } monster)
            return null;

        monster.ResetAllBuffData();
        monster.entityInfo = info;
        return Enter(monster, position);
    }

    /// <summary>
    /// Brings a monster of that row onto the field with the stats of that stage, at full health; an actor from the pool renews its
    /// own stat set rather than building one. Null for an unknown key.
    /// </summary>
    public Entity? SummonMonster(MonsterRow row, StageRow stage, Vector3 position)
    {
        if (SummonEntity(row.Side, row.IntKey) is not { } monster)
            return null;

        monster.ResetAllBuffData();
        monster.BecomeMonster(row, stage);
        return Enter(monster, position);
    }

    private Entity Enter(Entity monster, Vector3 position)
    {
        var info = monster.entityInfo;
        monster.AddEnemyType(EntityType.Normal);

        // A boss's health is on the HUD.
        monster.hudOff = info.entityGrade == EntityGrade.Boss;
        monster.useShadow = info.entityPosType == EntityPosType.Floor;
        monster.SetPosition(position);
        monster.InitEntityInfo(EntityType.Enemy);
        gameEntityList.Add(monster);
        return monster;
    }

    public List<Entity> GetAliveEntityList() => gameEntityList.FindAll(entity => entity.IsTargetable);

    public List<Entity> GetAliveEntityTypeList(EntityType type) =>
        gameEntityList.FindAll(entity => entity.IsTargetable && entity.entityInfo.entityType == type);

    /// <summary>The live opponents of that side.</summary>
    public List<Entity> GetAliveEntityWithoutTypeList(EntityType type) =>
        gameEntityList.FindAll(entity => entity.IsTargetable && entity.entityInfo.entityType != type);

    /// <summary>The opponents of that side, the falling ones included.</summary>
    public List<Entity> GetEntityWithoutTypeList(EntityType type) => gameEntityList.FindAll(entity => entity.entityInfo.entityType != type);

    /// <summary>Unlike the lists, this allocates nothing.</summary>
    public bool HasAliveEntity(EntityType type)
    {
        foreach (var entity in gameEntityList)
        {
            if (entity.IsTargetable && entity.entityInfo.entityType == type)
                return true;
        }

        return false;
    }

    public void RemoveEntityList(Entity entity) => gameEntityList.Remove(entity);

    /// <summary>Destroys the actors of that side where they stand: they pay nothing.</summary>
    public void RemoveEntityType(EntityType type) =>
        gameEntityList.FindAll(entity => entity.entityInfo.entityType == type).ForEach(Discard);

    public void RemoveDropItem()
    {
        foreach (var item in dropItemList.ToArray())
            item.Node.Destroy();

        dropItemList.Clear();
    }

    /// <summary>Empties the field. The next <see cref="SummonChar()"/> makes a new hero.</summary>
    public void CleanUpStage()
    {
        EffectManager.instance.ResetEffect();
        gameEntityList.ToList().ForEach(Discard);
        character?.Destroy();
        character = null;
    }

    private void Discard(Entity entity)
    {
        spawnEntityList.Remove(entity);
        gameEntityList.Remove(entity);
        entity.Destroy();
    }
}
