/*
 * Supplies the team page's tab loop with its test and its work, both resting on NextChange: it
 * pairs the best spare item with the weakest open slot, or gives null when no swap would gain
 * anything. Worth puts mounts, skills and other items on a number scale for that comparison.
 */
using static Moravoke.Game.Missions.MissionManager.GuideMissionType;

namespace Moravoke.Dev;

/// <summary>Keeps the open slots filled with the highest grades owned.</summary>
internal sealed class PickTeam() : TeamChore(restSeconds: 30)
{
    protected override bool IsAskedFor => Guide.Asks(EquippedSkillCount, EquippedCompanionCount);

    protected override bool HasWork(ItemKind kind) => NextChange(kind) is not null;

    protected override void Work(Player player, ItemKind kind)
    {
        // The pair is worked out afresh after each placement, so the loop ends once no spare beats
        // the weakest slot.
        while (NextChange(kind) is var (slot, item))
        {
            player.Tap($"{kind.Tab}/Collection/{kind.Rows[item].key}");
            player.Tap($"{kind.InfoPopup}/Equip");
            // Equip alone may already have placed the item; the slot is tapped only if it has not.
            if (!kind.IsEquipped(item))
                player.Tap($"{kind.Tab}/Slots/Slot{slot}");
        }
    }

    private static (int Slot, int Item)? NextChange(ItemKind kind)
    {
        var spare = kind.Items.Where(item => kind.Owns(item) && !kind.IsEquipped(item)).DefaultIfEmpty(-1).MaxBy(item => Worth(kind, item));
        var weakest = Enumerable.Range(0, kind.Slots.Count).Where(kind.IsSlotOpen).MinBy(slot => Worth(kind, kind.Slots[slot]));
        // The comparison must stay strict: two items of grade 3 would otherwise swap places
        // forever. With nothing spare, -1 beats no slot.
        return Worth(kind, spare) > Worth(kind, kind.Slots[weakest]) ? (weakest, spare) : null;
    }

    /// <summary>Mounts are listed from the weakest up. A skill that does no damage is only better than none.</summary>
    private static double Worth(ItemKind kind, int item) => item < 0 ? -1 : kind.Rows[item] switch
    {
        RidingRow => item,
        SkillRow { Type: SkillType.Buff } => -0.5,
        var row => row.GradeIndex,
    };
}
