/*
 * Shows the equipped team as a picture: up to four companions on a platform, and the hero on foot
 * or on its mount. The constructor builds the units once, and Redraw then re-reads the save and
 * the live slots and changes those same units, so it can run after any change to the team. The
 * hero hangs either from the spot or from a saddle node that follows a bone of the mount.
 */
namespace Moravoke.Game.Team;

/// <summary>The hero as it now fights: on its mount, among its companions.</summary>
internal sealed class TeamStage : Component
{
    private const float OnFootScale = 1.4f;
    private const float RidingScale = 1.05f;

    /// <summary>For each companion slot, from the platform's middle. The outer two stand further back.</summary>
    private static readonly Vector2[] Places = [new(-330, -20), new(340, -20), new(-530, 20), new(535, 20)];

    private readonly Node spot;
    private readonly EntityUIUnit hero;
    private readonly RidingUIUnit mount;
    private readonly BoneFollower saddle;
    private readonly EntityUIUnit[] companions = new EntityUIUnit[Places.Length];

    public TeamStage() : base("Stage")
    {
        for (var place = 0; place < Places.Length; place++)
            companions[place] = new EntityUIUnit(null, "Companion").Mirrored().At(Places[place].X, Places[place].Y);
        mount = new RidingUIUnit();
        // Needs the mount's skeleton, so the mount is created first; ShowHero later names the bone
        // to follow.
        saddle = new BoneFollower(mount.skeletonGraphic);
        // Reversed, the companions are added from slot 3 down to slot 0, the outer pair before the
        // inner one, and the hero's spot comes last.
        this.Untouchable().With(new Image("Platform", Kit.Art("Platform")).Sized(1340, 210).At(Anchor.Bottom, 0, 10)
            .With(Enumerable.Reverse(companions))
            .With(spot = new Node("Spot").Mirrored().At(0, -40).With(
                mount.With(new Node("Saddle").Having(saddle)),
                hero = new EntityUIUnit())));
    }

    public void Redraw()
    {
        ShowHero(ItemKind.Riding.WornLook);
        // The smaller count bounds the loop, so a slot without a place on the platform is not
        // shown.
        for (var slot = 0; slot < Math.Min(companions.Length, ItemKind.Companion.Slots.Count); slot++)
        {
            var (companion, item) = (companions[slot], ItemKind.Companion.Slots[slot]);
            companion.SetActive(item >= 0);
            if (item >= 0) ShowCompanion(companion, item);
        }
    }

    private static void ShowCompanion(EntityUIUnit unit, int item)
    {
        var row = CsvReader.companionInfo[item];
        unit.ShowIdle(ResourceManager.GetSkeletonGraphic($"Companion/{row.key}"));
        // A negative look leaves the skin alone; a look of 3 gives "Level03".
        if (CsvReader.companionLevelSkinInfo[ItemKind.Companion.Levels[item]].Value(row.GradeIndex) is >= 0 and var look)
            unit.ChangeSkin($"Level{look:00}");
    }

    private void ShowHero(CharacterRidingUnit.CustomSkin look)
    {
        bool riding = DataManager.localData.useRidingIndex >= 0;
        spot.SetScale(riding ? RidingScale : OnFootScale);
        mount.SetActive(riding);
        // The saddle's bone doubles as the record of the look last applied, so an unchanged look
        // costs nothing. Skin and bone share the look's name and must change together.
        if (riding && saddle.Bone != look.ToString())
        {
            mount.ChangeSkin(look.ToString());
            saddle.Bone = look.ToString();
        }

        // On foot the hero has to leave the saddle, because the mount that carries it is inactive
        // then.
        hero.DressAsPlayer().Node.SetParent(riding ? saddle.Node : spot);
        var idle = (riding ? UnitAnimation.RidingIdle1 : UnitAnimation.Idle1).ToString();
        // Played only when it differs, so that a redraw does not start the running loop again.
        if (hero.skeletonGraphic.Animation != idle) hero.skeletonGraphic.Play(idle, loop: true);
    }
}
