/*
 * Stages a synergy creature at a given level, and its hatching from the level before. Show comes
 * first: it stores the level, dresses the creature, decoration and helper, and tints them. Play
 * just makes the group visible, while Unveil runs Hatch, which hides the group, plays the egg in
 * its place and then swaps them back.
 */
using Creature = Moravoke.Game.Combat.Synergy_Entity.SynergyEntityName;

namespace Moravoke.Game.Character;

/// <summary>The synergy dragon with its decoration and its little helper. It arrives by bursting out of its former self.</summary>
internal sealed class DragonShow : SynergyShow
{
    private const float Zoom = 1.9f;

    private readonly Node dragon;
    private readonly EntityUIUnit dragonUnit;
    private readonly EntityUIUnit dragonDecoUnit;
    private readonly EntityUIUnit subDragonUnit;
    private readonly EntityUIUnit eggUnit;
    private readonly Burst burst;
    private int level;

    public DragonShow() => this.With(
        dragon = new Node("Dragon").Mirrored().At(0, Ground).With(
            dragonDecoUnit = new EntityUIUnit(null, "Deco"),
            dragonUnit = new EntityUIUnit(null, "Creature"),
            subDragonUnit = new EntityUIUnit(null, "Helper").At(-220, 0)),
        eggUnit = new EntityUIUnit(null, "Egg").Mirrored().Hidden(),
        burst = new Burst("TeamSlotEffect").Scaled(3.5f));

    public override void Show(int level, Rgba tint)
    {
        this.level = level;
        // Level -1 has no row in synergyInfo, so it takes the first helper and, below, no
        // decoration.
        var helper = level >= 0 ? CsvReader.synergyInfo[level].SubSynergy : SubSynergyEntity.SubSynergyName.Level00;
        dragon.SetScale(Zoom * SizeOf(level));
        dragonUnit.ShowIdle(ResourceManager.GetSynergySkeleton((Creature)level));
        dragonDecoUnit.SetActive(level >= 0);
        if (level >= 0) dragonDecoUnit.ShowIdle(ResourceManager.GetSynergyDecoSkeleton((Creature)level));
        // A negative helper means that this level has none.
        subDragonUnit.SetActive(helper >= 0);
        if (helper >= 0) subDragonUnit.ShowIdle(ResourceManager.GetSubSynergySkeleton(helper));
        // Reaches only the units under the dragon node; the egg stands outside it and keeps its
        // own colour.
        foreach (var unit in dragon.GetAllBelow<EntityUIUnit>()) unit.SetColor(tint);
    }

    public override void Play() => dragon.Active = true;

    public override void Unveil(Action showPanel, Action releaseLock) => StartRoutine(Hatch(showPanel + releaseLock));

    /// <summary>
    /// The arms are tried from the top, so 5 gets 0.75 before the range up to 9 can claim it; 2 to
    /// 4 get 0.7 and 6 to 9 get 0.85. Level 3 thus ends at 1.9 * 0.7 = 1.33.
    /// </summary>
    private static float SizeOf(int level) => level switch
    {
        -1 or 5 => 0.75f,
        0 => 0.5f,
        1 => 0.6f,
        <= 4 => 0.7f,
        <= 9 => 0.85f,
        _ => 1,
    };

    /// <summary>
    /// The egg plays for 0.25 + 0.4 + 0.15 = 0.8 seconds before the dragon appears, and each wait
    /// matches the tween before it.
    /// </summary>
    private IEnumerator<Wait> Hatch(Action hatched)
    {
        dragon.Active = false;
        var egg = eggUnit.Scaled(0).At(0, Ground - 440).Node;
        // The egg is the creature one level down; at level 0 that is -1, the same creature Show
        // draws for -1.
        eggUnit.ShowIdle(ResourceManager.GetSynergySkeleton((Creature)(level - 1)));
        // The egg unit is used again for each hatching, and the last one left it faded.
        eggUnit.ResetColor();
        egg.Active = true;
        egg.TweenScale(Zoom, 0.25f);
        egg.TweenAnchoredY(Ground, 0.25f);
        yield return Wait.Seconds(0.25f);
        // Draws in from 1.9 to 1.33, then swells to 2.66 as it fades and bursts.
        egg.TweenScale(0.7f * Zoom, 0.4f).SetEase(Ease.OutCubic);
        yield return Wait.Seconds(0.4f);
        eggUnit.DoFade(0.1f);
        egg.TweenScale(1.4f * Zoom, 0.15f);
        burst.Play();
        yield return Wait.Seconds(0.15f);
        (egg.Active, dragon.Active) = (false, true);
        // Called once the dragon is in view: it shows the panel first, then releases the lock.
        hatched();
        yield return Wait.Seconds(SynergyUnlockPopup.PanelSeconds);
        dragonUnit.AttackOnce();
        // Show may have hidden the helper, and then it has no attack to play.
        if (subDragonUnit.Node.Active) subDragonUnit.AttackOnce();
    }
}
