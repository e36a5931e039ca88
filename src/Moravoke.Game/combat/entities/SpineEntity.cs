namespace Moravoke.Game.Combat;

/// <summary>An actor drawn by an animated figure. The figure turns, with all that hangs on it; the actor's node never does.</summary>
internal abstract partial class SpineEntity : Entity
{
    /// <summary>Legs look right when they run this much faster than they were drawn.</summary>
    protected const float RunPace = 1.5f;

    private const int Bones = 3;

    public readonly SpineUnit spineUnit;

    /// <summary>A follower keeps its animation while it walks.</summary>
    public bool lockMoveAnim;

    /// <summary>How far the move speed is above its base, which is how much faster the legs go.</summary>
    protected float MoveSpdRatio => entityInfo.moveSpd is var speed && speed.baseValue > 0 ? (float)(speed.value / speed.baseValue) : 1;

    protected bool CanStartAttack => entityInfo.attackDelay <= 0 && spineUnit.canChangeAni && AttacksPerSecond > 0 && IsTargetInReach;

    private float AttacksPerSecond => Manager.gameSpeed * (float)entityInfo.attackSpd.value;

    public override void InitEntityInfo(EntityType type)
    {
        base.InitEntityInfo(type);

        // The last life may have ended in the middle of any animation.
        spineUnit.RemoveCompleteAction(spineUnit.deadAni);
        spineUnit.ResetAnimation();
        spineUnit.SetAnimation(spineUnit.idleAni, loop: true, over: true);
    }

    public override void ChangeActionDisable(bool onOff)
    {
        base.ChangeActionDisable(onOff);
        PauseView(onOff);
    }

    public override void ChangeNormalAttackDisable(bool onOff)
    {
        base.ChangeNormalAttackDisable(onOff);
        PauseView(onOff);
    }

    public override void Move()
    {
        base.Move();
        if (!moveDisable)
            spineUnit.Run(MoveSpdRatio);
    }

    public override void StopMoving()
    {
        base.StopMoving();
        spineUnit.Idle();
    }

    public override void ChangeDirection(Vector3 dir)
    {
        base.ChangeDirection(dir);
        Turn(spineUnit, FacesRight);
    }

    /// <summary>Uses the skill with an animation, at whose end the next one may start.</summary>
    public void UseSkill(SkillInfo info, UnitAnimation anim)
    {
        if (!UseSkill(info))
            return;

        spineUnit.SetAnimation(anim, loop: false, over: true);
        spineUnit.AddCompleteAction(anim, () => usingSkill = false);
    }

    /// <summary>Fades the shadow out for the length of an animation that leaves the ground.</summary>
    public void ShadowFadeAnimation(UnitAnimation ani, float duration)
    {
        Tween.Kill(shadow);
        shadow.TweenAlpha(0, duration);
        spineUnit.AddCompleteAction(ani, () => shadow.TweenAlpha(1, duration));
    }

    protected static void Turn(IElement element, bool isHalfTurn) => element.Node.LocalEuler = new(0, isHalfTurn ? 180 : 0, 0);

    /// <summary>Stands still, once any attack has played out.</summary>
    protected void Idle()
    {
        isMove = false;
        spineUnit.SetAnimation(spineUnit.idleAni, loop: true);
    }

    /// <summary>Takes the nearest enemy in sight as the target, if it is within reach.</summary>
    protected bool TryTakeTarget()
    {
        if (GetRangeAliveEnemy(entityInfo.siteRange.value) is not { } enemy || !CheckInRange(entityInfo.attackRange.value, enemy))
            return false;

        targetEntity = enemy;
        return true;
    }

    /// <summary>Plays the attack so that it fills the time until the next one. The hit lands at the animation's event.</summary>
    protected void StartAttack(float slowestPace = 0)
    {
        entityInfo.attackDelay = 1 / AttacksPerSecond;
        spineUnit.SetAnimation(spineUnit.attackAni, loop: false, over: true);
        spineUnit.SetTimeScale(Math.Max(slowestPace, AttacksPerSecond * spineUnit.AnimDuration));
    }

    /// <summary>A common enemy goes up in smoke; a boss or a hero stays in the battle's list until its fall has played.</summary>
    protected override void OnFallen()
    {
        if (entityInfo.entityGrade == EntityGrade.Normal)
        {
            SkullDrop();
            Effects.SetSpineEffect(EffectManager.SpineEffectType.Smoke, 0, Node.Position, isFlip: false, SpineEffect.Animation.Effect1);
            LeaveField();
            return;
        }

        spineUnit.SetAnimation(spineUnit.deadAni, loop: false, over: true, spineUnit.ReturnAnimDuration(spineUnit.deadAni));
        spineUnit.AddCompleteAction(spineUnit.deadAni, LeaveField);
    }

    private void LeaveField()
    {
        spineUnit.ResetAnimation();
        Node.Active = false;
        GameManager.instance?.RemoveEntityList(this);
    }

    private void SkullDrop()
    {
        for (int piece = 0; piece <= Bones; piece++)
        {
            bool isSkull = piece == 0;
            var bone = Effects.SetDropObject(EffectManager.DropObjectType.Bone, isSkull ? 1 : 0);
            var start = Node.Position + new Vector3(Rng.Range(-1f, 1f), 0, 0);
            var end = start + new Vector3(Rng.Range(-6f, 6f), -30, 0);
            bone.InitObject(start, end, height: 0, rate: 0.9f, randomRotation: true);
        }
    }

    private void PauseView(bool isPaused)
    {
        if (isPaused)
            spineUnit.PauseSpine();
        else
            spineUnit.UnPauseSpine();
    }
}
