namespace Moravoke.Game.BattleView;

/// <summary>
/// What an actor, or a piece of moving scenery, is seen as. Idling and running give way to anything; any other animation plays to
/// its end, unless it is overridden, and then returns to idle.
/// </summary>
internal partial class SpineUnit(string? path, string name = "Spine") : FigureView<UnitAnimation>(path, name)
{
    protected const string AttackEvent = "Attack", CueEvent = "Event";

    public UnitAnimation idleAni = UnitAnimation.Idle1;
    public UnitAnimation runAni = UnitAnimation.Run1;
    public UnitAnimation attackAni = UnitAnimation.Attack1;
    public UnitAnimation deadAni = UnitAnimation.Dead1;

    /// <summary>Refuses every request, overriding or not.</summary>
    public bool lockChangeAni;

    /// <summary>A completed animation stays on its last pose.</summary>
    public bool lockCompleteIdle;

    /// <summary>A request is taken without overriding: the view is idling or running, or its animation has completed.</summary>
    public bool canChangeAni = true;

    // Seconds of battle time, or negative for no limit. It starts run out, which sends an unasked view to idle.
    private float animMaxTime;
    private float lastRunningSpeed = 1;

    public UnitAnimation PlayingAni { get; private set; }

    /// <summary>The speed that the last write of <see cref="TimeScale"/> replaced. Never the 0 of a pause.</summary>
    public float defaultTimeScale { get; private set; } = 1;

    public float TimeScale
    {
        get => Figure.Speed;
        set
        {
            defaultTimeScale = lastRunningSpeed;
            Figure.Speed = value;
            if (value > 0)
                lastRunningSpeed = value;
        }
    }

    public float AnimDuration => ReturnAnimDuration(PlayingAni);

    /// <summary>Whether it keeps the last pose of its fall, instead of being taken off the field.</summary>
    protected virtual bool StaysDown => false;

    /// <summary>None for scenery.</summary>
    protected Entity? entity => field ??= Node.GetAbove<Entity>();

    public virtual void SetTimeScale(float timeScale) => TimeScale = timeScale;

    /// <param name="animationName">Asking for the one that is playing changes nothing.</param>
    /// <param name="loop">A looping animation never completes.</param>
    /// <param name="over">Cuts an animation that would otherwise play to its end.</param>
    /// <param name="maxTime">Seconds of battle time after which a one-shot is asked back to idle; negative for never.</param>
    public virtual void SetAnimation(UnitAnimation animationName, bool loop, bool over = false, float maxTime = -1)
    {
        lockCompleteIdle |= StaysDown && animationName == deadAni;
        if (!Has(animationName))
        {
            if (entity is not null)
                Log.Warning($"{entity.Node.Name} : {animationName} 애니메이션이 없습니다!");
            return;
        }

        if (lockChangeAni || animationName == PlayingAni || !(canChangeAni || over))
            return;

        canChangeAni = animationName == idleAni || animationName == runAni;
        SetTimeScale(1);
        (PlayingAni, animMaxTime) = (animationName, maxTime);
        Figure.Play(NameOf(animationName), loop);
    }

    /// <summary>Runs, cutting whatever plays, and at this pace; a run that is under way keeps its pace.</summary>
    public void Run(float pace)
    {
        if (PlayingAni == runAni)
            return;

        SetAnimation(runAni, loop: true, over: true);
        SetTimeScale(pace);
    }

    /// <summary>Idles, cutting whatever plays.</summary>
    public void Idle()
    {
        if (PlayingAni != idleAni)
            SetAnimation(idleAni, loop: true, over: true);
    }

    public override void ResetAnimation()
    {
        base.ResetAnimation();
        (PlayingAni, canChangeAni) = (UnitAnimation.None, true);
    }

    public void PauseSpine() => Figure.Speed = 0;

    public void UnPauseSpine() => Figure.Speed = lastRunningSpeed;

    public override void ChangeSkin(string skinName) => base.ChangeSkin(skinName == "S00" ? FigureData.DefaultSkin : skinName);

    public void ChangeSpine(FigureData? data)
    {
        Figure.Data = data;
        ResetAnimation();
        TimeScale = 1;
    }

    public void ChangeBoneDegree(string bone, float rotation) => Figure.SetBoneRotation(bone, rotation);

    public float GetBoneDegree(string bone) => Figure.GetBoneRotation(bone);

    protected bool Has(UnitAnimation animation) => Figure.HasAnimation(NameOf(animation));

    protected override void OnFrame()
    {
        AdvanceHitReaction();
        if (PlayingAni == idleAni || isLoop || lockCompleteIdle || animMaxTime < 0)
            return;

        animMaxTime -= Manager.GetDeltaTime();
        if (animMaxTime > 0)
            return;
        animMaxTime = -1;
        TimeScale = 1;
        SetAnimation(idleAni, loop: true);
    }

    protected override void EventAction(string name)
    {
    }

    protected override void CompleteAction()
    {
        if (PlayingAni == idleAni || isLoop)
            return;

        canChangeAni = true;
        CheckCompleteAction(PlayingAni);
        if (!lockCompleteIdle)
            SetAnimation(idleAni, loop: true);
    }
}
