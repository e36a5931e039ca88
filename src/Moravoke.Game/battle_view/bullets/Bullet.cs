namespace Moravoke.Game.BattleView;

/// <summary>Carries one hit description, waits for its moment, and hands the nearest opponents to <see cref="Entity.HitBullet"/>.</summary>
internal abstract partial class Bullet : Component
{
    /// <summary>Seconds of battle time counted towards the next periodic strike.</summary>
    protected float nowDelay;

    private bool removeCheck;

    public BulletInfo bulletInfo
    {
        get => field ?? throw new InvalidOperationException($"{Node.Name} has not been fired.");
        private set;
    }

    /// <summary>False from the moment that the bullet has gone back to its pool, even within its own frame.</summary>
    protected bool InFlight => Node.Active && !IsDestroyed;

    public void SetPosition(Vector2 position) => Node.Position = position.WithZ();

    /// <summary>Keeps the points that it flies between in place on the field, when the whole world is moved.</summary>
    public void ShiftCourse(Vector3 offset)
    {
        bulletInfo.startPos += offset;
        if (bulletInfo.targetPos != Vector3.Zero)
            bulletInfo.targetPos += offset;
    }

    public virtual void DisableBullet() => Node.Active = false;

    protected virtual void InitBullet(BulletInfo info)
    {
        bulletInfo = info with { };
        hitEntityDic.Clear();
        (nowDelay, nowAttacked, removeCheck) = (0, false, false);
        Node.Euler = Vector3.Zero;
        Node.Position = info.startPos;
    }

    /// <summary>One strike, which is also the beginning of the bullet's end.</summary>
    protected void ActiveBullet()
    {
        AttackEntity();
        RemoveCheck();
    }

    /// <summary>What a frame overshoots counts towards the next strike, so their number is the same at any frame rate.</summary>
    protected void CheckDelayTime(float seconds)
    {
        var delay = bulletInfo.attackDelay > 0 ? bulletInfo.attackDelay : seconds;
        for (nowDelay += seconds; delay > 0 && nowDelay >= delay && InFlight; nowDelay -= delay)
            ActiveBullet();
    }

    private void RemoveCheck()
    {
        if (removeCheck)
            return;
        removeCheck = true;
        if (bulletInfo.bulletDuration > 0)
            StartRoutine(DelayRemoveBullet());
        else
            DisableBullet();
    }

    private IEnumerator<Wait> DelayRemoveBullet()
    {
        yield return Wait.Seconds(bulletInfo.bulletDuration);
        DisableBullet();
    }
}
