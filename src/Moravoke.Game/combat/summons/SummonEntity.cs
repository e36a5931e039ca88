namespace Moravoke.Game.Combat;

/// <summary>A unit that a skill calls for a while. When its time is up it is switched off, and waits to be called again.</summary>
internal abstract partial class SummonEntity(SummonEntity.SummonEntityName name, Entity master)
    : FollowerEntity($"{name}", new NormalUnit($"Skeleton/{name}"), master)
{
    public readonly SummonEntityName entityName = name;

    /// <summary>Its place, from its master's position.</summary>
    public Vector2 moveAddPos;

    /// <summary>Seconds of battle time.</summary>
    private double lifeLeft;

    protected override Vector3 Place => (master.pos + moveAddPos).WithZ(Node.Position.Z);

    /// <summary>Starts a life of that many seconds at its place. Set the master and the place first.</summary>
    public void SummonInit(double seconds)
    {
        lifeLeft = seconds;
        Node.Active = true;
        spineUnit.RemoveCompleteAction(UnitAnimation.DisAppear1);
        JoinMaster();
        spineUnit.SetAnimation(UnitAnimation.Appear1, loop: false, over: true);
    }

    /// <summary>Leaves, as soon as an attack that is under way has played out.</summary>
    public void DisappearEntity()
    {
        lifeLeft = 0;
        if (!spineUnit.canChangeAni)
            return;

        spineUnit.SetAnimation(UnitAnimation.DisAppear1, loop: false);
        spineUnit.AddCompleteAction(UnitAnimation.DisAppear1, () => Node.Active = false);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (lifeLeft > 0)
            lifeLeft -= Manager.GetDeltaTime();
        else
            DisappearEntity();
    }

    protected override void GameBattleType()
    {
        if (lifeLeft > 0)
            base.GameBattleType();
    }
}
