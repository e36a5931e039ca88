/*
 * Decides whether the dots for option lines are lit. OptionDot maps a dot kind to an owner, an
 * item and a line, and AwaitsRoll answers for one line by that owner's own opening rule. The group
 * dots ask the same question of every saved line of an item.
 */
using Moravoke.Game.Equipment;
using Moravoke.Game.Options;
using Moravoke.Game.Team;
using static Moravoke.Game.Screens.LockContentManager;

namespace Moravoke.Game.Screens;

// The dots of the option lines: an open line that has never been rolled, while a ticket is held to roll it.
internal sealed partial class RedDot
{
    /// <summary>
    /// The meaning of index depends on the kind: for equipment and mounts it is the item, but for
    /// the single weapon or cape line dots it is the line, and the item is 0. Null means that the
    /// kind is not an option dot, as distinct from false, an option dot that is off.
    /// </summary>
    private static bool? OptionDot(CheckType kind, int index, int line) => kind switch
    {
        CheckType.EquipmentOption => HasTicket && AwaitsRoll(OptionOwner.Equipment, index, line),
        CheckType.EquipmentOptionAll => HasTicket && AnyAwaitsRoll(OptionOwner.Equipment, index),
        CheckType.CanonOption => HasTicket && AwaitsRoll(OptionOwner.Weapon, 0, index),
        CheckType.CapeOption => HasTicket && AwaitsRoll(OptionOwner.Cape, 0, index),
        CheckType.CanonOptionAll => HasTicket && AnyAwaitsRoll(OptionOwner.Weapon, 0),
        CheckType.CapeOptionAll => HasTicket && AnyAwaitsRoll(OptionOwner.Cape, 0),
        CheckType.RidingOption => Open(LockContent.Riding) && HasTicket && AnyAwaitsRoll(OptionOwner.Riding, index),
        CheckType.RidingOptionButton => Open(LockContent.Riding) && HasTicket && AwaitsRoll(OptionOwner.Riding, index, line),
        CheckType.RidingOptionMainButton => Open(LockContent.Riding) && HasTicket
            && ItemKind.Riding.Items.Any(mount => AnyAwaitsRoll(OptionOwner.Riding, mount)),
        _ => null,
    };

    private static bool HasTicket => Has(MoneyManager.Money.OptionChangeTicket);

    private static bool AnyAwaitsRoll(OptionOwner owner, int item) =>
        Enumerable.Range(0, OptionLines.Saved(owner, item).Count).Any(line => AwaitsRoll(owner, item, line));

    /// <summary>
    /// In each arm the range or open test comes first and guards the read after it;
    /// ElementAtOrDefault gives false for a missing line. The last arm serves mounts, the only
    /// other owner OptionDot passes.
    /// </summary>
    private static bool AwaitsRoll(OptionOwner owner, int item, int line) => owner switch
    {
        OptionOwner.Equipment => Save.equipmentOptionOpen[item].ElementAtOrDefault(line) && Save.equipmentOptionIndex[item][line] < 0,
        OptionOwner.Weapon or OptionOwner.Cape => GearOf(owner) is var gear && line < gear.OptionOpenings.Count && gear.IsLineOpen(line)
            && !OptionLines.Saved(owner)[line].IsRolled,
        _ => MountAwaitsRoll(item, line),
    };

    private static EnhancedGear GearOf(OptionOwner owner) =>
        new(owner == OptionOwner.Weapon ? MainBattleCanvas.EnhanceTarget.Canon : MainBattleCanvas.EnhanceTarget.Cape);

    /// <summary>An owned mount's line opens at a level of transcendence.</summary>
    private static bool MountAwaitsRoll(int mount, int line)
    {
        var mounts = ItemKind.Riding;
        if (mount < 0 || mount >= mounts.Rows.Count || !mounts.Owns(mount) || line >= mounts.Rows[mount].OptionSlots) return false;

        // The grade serves as the mark here, since a roll writes grade and option together.
        return mounts.Levels[mount] >= mounts.Rows[mount].OptionOpenLevels[line] && Save.ridingOptionGrade[mount][line] < 0;
    }
}
