/*
 * Dresses the hero from characterInfo and keeps mount, figure, shadow and HUD in step. SetRiding
 * does the whole change: it switches the mount node, which IsRiding reads back as the only riding
 * state here, then moves the figure, picks animations, sizes the shadow and turns both bodies.
 * ChangeDirection repeats only the turning and passes the direction on to the team.
 */
using static Moravoke.Game.BattleView.CharacterRidingUnit;
using static Moravoke.Game.BattleView.UnitAnimation;

namespace Moravoke.Game.Combat;

// The costume, the mount and the way that they face.
internal partial class CharacterEntity
{
    public bool IsRiding => ridingUnit.Node.Active;

    public void ChangeSkin() =>
        spineUnit.ChangeSkin(GameTools.GetCharSkinName(characterInfo.skin, characterInfo.costumeLevel[characterInfo.skin]));

    /// <summary>Mounts or dismounts. The mount's look and the shadow follow the snapshot either way.</summary>
    public void SetRiding(bool isRiding)
    {
        // Must come before TurnFigures, which reads IsRiding from this node.
        ridingUnit.SetActive(isRiding);
        figure.Node.SetParent(isRiding ? ridingUnit.boneFollower.Node : Node);
        (spineUnit.idleAni, spineUnit.runAni, spineUnit.attackAni, spineUnit.deadAni) =
            isRiding ? (RidingIdle1, RidingIdle1, RidingAttack1, Dead2) : (Idle1, Run1, Attack1, Dead1);

        var look = MountLook();
        if (look != CustomSkin.None)
            ridingUnit.ChangeSkin(look.ToString());

        ChangeShadow(look);
        // The height is assigned whole, not added to, so repeated calls don't push the HUD higher.
        // On foot the seat adds 0.
        float seat = isRiding ? BoneAtRest(ridingUnit.Figure, look.ToString()).Y : 0;
        hud.Node.LocalPosition = hud.Node.LocalPosition with { Y = seat + headPoint.LocalPosition.Y + HudLift };
        TurnFigures();
        // A dead hero keeps the animation it is in; only the stored names change.
        if (entityInfo.isAlive)
            spineUnit.SetAnimation(spineUnit.idleAni, loop: true, over: true);
    }

    public override void ChangeDirection(Vector3 dir)
    {
        base.ChangeDirection(dir);
        TurnFigures();
        Turn(formation, !FacesRight);
        // Followers are not children of the hero, so its turn doesn't reach them by itself.
        foreach (var follower in Team)
            follower.ChangeDirection(dir);
    }

    private CustomSkin MountLook()
    {
        int riding = characterInfo.ridingIndex;
        if (riding < 0)
            return CustomSkin.None;

        // A chosen riding skin wins over the mount's own look. With ridingIndex 2 and
        // ridingSkinIndex -1, the look comes from kind 2 at ridingLevel[2].
        return Tools.ChangeEnum<CustomSkin>(characterInfo.ridingSkinIndex >= 0
            ? GameTools.GetRidingSkinName(characterInfo.ridingSkinIndex)
            : GameTools.GetRidingSkinName((Skin)riding, characterInfo.ridingLevel[riding]));
    }

    /// <summary>A rider turns with the mount, and stays just in front of it although a half turn negates depth.</summary>
    private void TurnFigures()
    {
        Turn(ridingUnit, FacesRight);
        // A rider is a child of the mount and already turns with it; a second half turn would
        // cancel the first.
        Turn(figure, FacesRight && !IsRiding);
        // Facing right, the mount's half turn makes the local 0.01 count as -0.01; facing left,
        // -0.01 is used directly. Both end on the same side.
        figure.Placed(0, 0, !IsRiding ? 0 : FacesRight ? 0.01f : -0.01f);
    }

    private void ChangeShadow(CustomSkin riding)
    {
        // The Haetae case is a range, so those enum members must stay together in order. No mount,
        // or one not listed, gets the 1.25 wide shadow.
        var (width, height, lift) = riding switch
        {
            CustomSkin.Duck or CustomSkin.Donkey => (2.27f, 0.35f, 0.23f),
            CustomSkin.Panda => (2.78f, 0.5f, 0.35f),
            CustomSkin.Bear => (2.78f, 0.5f, 0.28f),
            CustomSkin.Lizard => (3.15f, 0.5f, 0.27f),
            CustomSkin.Unicorn => (2.55f, 0.36f, 0.14f),
            CustomSkin.Snake => (3.3f, 0.25f, 0.05f),
            CustomSkin.Elephant => (3.2f, 0.55f, 0.38f),
            CustomSkin.Dino => (3.2f, 0.36f, 0.18f),
            CustomSkin.Crocodile => (3.57f, 0.45f, 0.29f),
            CustomSkin.Rhino => (3f, 0.54f, 0.3f),
            CustomSkin.Buffalo => (3.51f, 0.46f, 0.29f),
            >= CustomSkin.Haetae01 and <= CustomSkin.Haetae05 => (3.6f, 0.54f, 0.3f),
            _ => (1.25f, 0.23f, 0.05f),
        };
        ShapeShadow(width, height, lift);
    }
}
