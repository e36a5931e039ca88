namespace Moravoke.Game.UI;

/// <summary>A mount shown in the interface. All mounts share one figure, in which each skin has its own three animations.</summary>
internal sealed class RidingUIUnit() : FigureUnit<RidingUIUnit.AnimationName>("Skeleton/Riding", "Mount")
{
    public enum AnimationName { RidingIdle1, Run1, RidingAttack1 }

    public void ChangeSkin(CharacterRidingUnit.Skin skin, int level) => ChangeSkin(GameTools.GetRidingSkinName(skin, level));

    /// <summary>The new mount stands idle.</summary>
    public override void ChangeSkin(string skinName)
    {
        base.ChangeSkin(skinName);
        SetAnimation(AnimationName.RidingIdle1, loop: true);
    }

    protected override string NameOf(AnimationName animation) => GetSkinName() + animation;
}
