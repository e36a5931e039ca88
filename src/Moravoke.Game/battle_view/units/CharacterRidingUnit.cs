namespace Moravoke.Game.BattleView;

/// <summary>The hero's mount. All mounts are skins of one figure, whose animations and saddle bones are named after the skin.</summary>
internal sealed partial class CharacterRidingUnit : SpineUnit
{
    private readonly Dictionary<UnitAnimation, string> animationNames = [];

    public CharacterRidingUnit() : base("Skeleton/Riding", "Riding")
    {
        (idleAni, attackAni) = (UnitAnimation.RidingIdle1, UnitAnimation.RidingAttack1);
        boneFollower = Node.AddChild(new Node("Follower")).Add(new BoneFollower(Figure));
    }

    /// <summary>The saddle: the rider's view hangs under its node.</summary>
    public BoneFollower boneFollower { get; }

    public CustomSkin skin { get; private set; } = CustomSkin.None;

    /// <summary>The rider passes on all its requests; those that a mount has no animation for are ignored.</summary>
    public override void SetAnimation(UnitAnimation animationName, bool loop, bool over = false, float maxTime = -1)
    {
        if (!Has(animationName))
            return;
        SetTimeScale(1);
        base.SetAnimation(animationName, loop, over, maxTime);
    }

    public override void ChangeSkin(string skinName)
    {
        skin = Tools.ChangeEnum<CustomSkin>(skinName);
        foreach (var animation in (ReadOnlySpan<UnitAnimation>)[idleAni, runAni, attackAni])
            animationNames[animation] = skinName + animation;

        base.ChangeSkin(skinName);
        ResetAnimation();
        SetAnimation(idleAni, loop: true);
        boneFollower.Bone = skinName;
        boneFollower.Follow();
    }

    protected override string NameOf(UnitAnimation animation) => animationNames.GetValueOrDefault(animation, "");
}
