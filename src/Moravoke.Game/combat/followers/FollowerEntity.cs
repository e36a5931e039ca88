namespace Moravoke.Game.Combat;

/// <summary>An actor that keeps to a place beside its master and fights with its master's stats. Nobody can target it.</summary>
internal abstract class FollowerEntity : SpineEntity
{
    protected const float ShotSpeed = 60;

    /// <summary>How much further than its master a follower reaches, measured from where the master stands.</summary>
    private const float ExtraReach = 10;

    public Entity master;

    /// <summary>Whether it is on its way to its place.</summary>
    public bool isFollowing;

    protected FollowerEntity(string name, SpineUnit view, Entity master) : base(name, view)
    {
        this.master = master;
        hudOff = true;
        entityInfo.entityPosType = EntityPosType.Sky;
    }

    /// <summary>Its place in the world, with the depth at which it is drawn there.</summary>
    protected abstract Vector3 Place { get; }

    /// <summary>How near its place is near enough.</summary>
    protected virtual float Slack => 0.1f;

    protected virtual float FollowPace => RunPace;

    private bool IsInPlace => Vector2.Distance(pos, Place.XY()) < Slack;

    /// <summary>Appears at its place, on its master's side and facing the same way.</summary>
    public void JoinMaster()
    {
        Node.Position = Place;
        useShadow = entityInfo.entityPosType == EntityPosType.Floor;
        entityInfo.enemyType = master.entityInfo.enemyType;
        InitEntityInfo(master.entityInfo.entityType);
        ChangeDirection(master.GetDirection());
    }

    public virtual void Dismiss() => Destroy();

    public override void InitEntityInfo(EntityType type)
    {
        base.InitEntityInfo(type);
        entityInfo.noTargeting = true;
        UpdateStat();
    }

    /// <summary>The master's stats, but for its own strength, reach and attack speed; then its own buffs.</summary>
    public override void UpdateStat()
    {
        entityInfo.SetEntityInfoStat(master.entityInfo);
        SetOwnStats();
        UpdateCurrentValue();
        AddBuffModifiers();
    }

    /// <summary>Closes in fast on its place, and slows down as it arrives.</summary>
    public override void Move()
    {
        isFollowing = !IsInPlace;
        if (!isFollowing)
        {
            Idle();
            return;
        }

        if (!lockMoveAnim)
        {
            spineUnit.SetAnimation(spineUnit.runAni, loop: true);
            SetPace(MoveSpdRatio * FollowPace);
        }

        float share = Math.Clamp(Manager.GetDeltaTime() * (float)master.entityInfo.moveSpd.value, 0, 1);
        Node.Position = Vector3.Lerp(Node.Position, Place, share);
    }

    protected abstract void SetOwnStats();

    /// <summary>Sets the stats of a follower whose reach is its master's, however far behind it stands.</summary>
    protected void SetReachFromMaster(HugeNumber attackRange, HugeNumber siteRange)
    {
        float extra = master.pos.X - Place.X + ExtraReach;
        SetStat(StatInfo.AttackRange, attackRange + extra);
        SetStat(StatInfo.SiteRange, siteRange + extra);
    }

    protected virtual void AttackAction()
    {
        if (!usingSkill && CanStartAttack)
            StartAttack();
    }

    protected override void GameBattleType()
    {
        if (!master.Exists())
            return;

        base.GameBattleType();
        switch (gameManager.battleType)
        {
            case GameManager.BattleType.Battle:
                FindTarget();
                AttackAction();
                break;
            case GameManager.BattleType.Wait:
                Move();
                break;
        }
    }

    /// <summary>It first returns to its place. A live target stays the target, even out of reach.</summary>
    private void FindTarget()
    {
        if (usingSkill)
            return;

        if (IsInPlace && (HasLiveTarget || TryTakeTarget()))
            Idle();
        else
            Move();
    }

    /// <summary>An attack that is still playing keeps its own pace.</summary>
    private void SetPace(float pace)
    {
        if (spineUnit.PlayingAni == spineUnit.runAni)
            spineUnit.SetTimeScale(pace);
    }
}
