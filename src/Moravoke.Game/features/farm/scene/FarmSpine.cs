namespace Moravoke.Game.Farm;

/// <summary>
/// The figure of an animal or a hand of the farm, whose animations are named after <see cref="UnitAnimation"/> members. An
/// animation that the figure lacks changes nothing, and a skin that it lacks gives way to "default".
/// </summary>
internal abstract class FarmSpine : Component
{
    protected FarmSpine(string path, string name) : base(name) => spineUnit = Node.Add(new Figure(path));

    public Figure spineUnit { get; }

    public UnitAnimation playingAni { get; private set; } = UnitAnimation.None;

    public UnitAnimation idleAni { get; set; } = UnitAnimation.Idle1;

    public UnitAnimation runAni { get; set; } = UnitAnimation.Run1;

    /// <summary>What a pause gives back.</summary>
    public float defaultTimeScale { get; private set; } = 1;

    public float TimeScale
    {
        get => spineUnit.Speed;
        set
        {
            defaultTimeScale = spineUnit.Speed;
            spineUnit.Speed = value;
        }
    }

    public void SetTimeScale(float scale) => TimeScale = scale;

    public void SetAnimation(UnitAnimation animation, bool loop)
    {
        if (!spineUnit.HasAnimation(animation.ToString())) return;

        playingAni = animation;
        SetTimeScale(1);
        spineUnit.Play(animation.ToString(), loop);
    }

    public void SetAnimationIdle() => SetAnimation(idleAni, loop: true);

    public void SetAnimationRun() => SetAnimation(runAni, loop: true);

    public void ChangeSkin(string skin)
    {
        if (!spineUnit.HasSkin(skin))
        {
            Log.Info($"{Node.Name}: 스킨 {skin} 없음");
            if (skin != FigureData.DefaultSkin) spineUnit.SetSkin(FigureData.DefaultSkin);
        }
        else
        {
            spineUnit.SetSkin(skin);
        }

        spineUnit.ResetPose();
    }

    public void ChangeSpine(FigureData data)
    {
        spineUnit.Data = data;
        InitSpine();
    }

    public void PauseSpine() => spineUnit.Speed = 0;

    public void UnPauseSpine() => spineUnit.Speed = defaultTimeScale;

    public void ResetAnimation()
    {
        spineUnit.Stop();
        spineUnit.ResetPose();
        playingAni = UnitAnimation.None;
    }

    public void InitSpine() => SetTimeScale(1);

    protected override void OnStart() => InitSpine();
}

/// <summary>A sheep's figure, which also grazes, hops and bleats.</summary>
internal sealed class SheepSpine() : FarmSpine("Skeleton/Farm/Sheep", "SheepSpine")
{
    public UnitAnimation eventAni { get; set; } = UnitAnimation.Event1;

    public void SetAnimationEvent() => SetAnimation(eventAni, loop: true);
}

/// <summary>The figure of one of the farm's hands.</summary>
internal sealed class FarmCharSpine(string path) : FarmSpine(path, "FarmCharSpine");
