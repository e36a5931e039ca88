using Moravoke.Game.Summons;
using Moravoke.Game.Work;
using static Moravoke.Game.Screens.ContentUnlockPopup;

namespace Moravoke.Game.Screens;

// The dots of the mine's pickaxes and the factory's hammers: a summon to make, an empty slot to fill, a better set to wear.
// Both workplaces light by the same rules; only the kinds that name them differ.
internal sealed partial class RedDot
{
    /// <summary>The tools that a workplace wears at once.</summary>
    private const int ToolSlots = 5;

    /// <summary>Each workplace's kinds, in the order of <see cref="ToolRule"/>, and the unlock whose notice opens its tickets' dot.</summary>
    private static readonly (Workplace Place, UnlockContent Shown, CheckType[] Kinds)[] ToolKinds =
    [
        (Workplace.Mine, UnlockContent.Work,
        [
            CheckType.PickaxeTicketCount, CheckType.PickaxeDailyAdsSummon, CheckType.PickaxeSummonTabAds, CheckType.PickaxeSlot,
            CheckType.PickaxeSlotAll, CheckType.PickaxeAutoSetButton, CheckType.PickaxeOption, CheckType.PickaxeOptionButton,
            CheckType.PickaxeOptionMainButton, CheckType.PickaxeEnhance, CheckType.PickaxeEnhanceButton,
        ]),
        (Workplace.Factory, UnlockContent.WorkFactory,
        [
            CheckType.HammerTicketCount, CheckType.HammerDailyAdsSummon, CheckType.HammerSummonTabAds, CheckType.HammerSlot,
            CheckType.HammerSlotAll, CheckType.HammerAutoSetButton, CheckType.HammerOption, CheckType.HammerOptionButton,
            CheckType.HammerOptionMainButton, CheckType.HammerEnhance, CheckType.HammerEnhanceButton,
        ]),
    ];

    private enum ToolRule
    {
        Ticket, FreeBatch, FreeBatchOnTab, Slot, AnySlot, AutoSet, Option, OptionLine, AnyOption, Enhance, AnyEnhance,
    }

    private static bool? ToolDot(CheckType kind, int index, int line)
    {
        foreach (var (place, shown, kinds) in ToolKinds)
            if (Array.IndexOf(kinds, kind) is >= 0 and var rule)
                return ToolDot((ToolRule)rule, place, shown, index, line);
        return null;
    }

    /// <summary>Every rule but the automatic set's waits for the workplace to open.</summary>
    private static bool ToolDot(ToolRule rule, Workplace place, UnlockContent shown, int tool, int line) => rule == ToolRule.AutoSet
        ? WouldChangeOnAutoSet(place.Slots, place.Counts)
        : Open(place.Lock) && rule switch
        {
            ToolRule.Ticket => WasShown(shown) && Has(place.Ticket),
            ToolRule.FreeBatch => !place.FreeBatchUsed,
            ToolRule.FreeBatchOnTab => Save.adRemover && !place.FreeBatchUsed,
            ToolRule.Slot => HasToolFor(place.Slots, place.Counts, tool),
            ToolRule.AnySlot => HasToolFor(place.Slots, place.Counts, slot: null),
            ToolRule.Option => HasOptionToRoll(place, tool, slot: null),
            ToolRule.OptionLine => HasOptionToRoll(place, tool, line),
            ToolRule.AnyOption => Enumerable.Range(0, place.ToolTable.Count).Any(each => HasOptionToRoll(place, each, slot: null)),
            ToolRule.Enhance => place.CanLevelUp(tool),
            _ => Enumerable.Range(0, place.Counts.Count).Any(place.CanLevelUp),
        };

    /// <summary>
    /// An owned tool with an option line, or that one line, open by its level and not rolled yet, while there is a ticket to roll
    /// it with. A line opens a level before the one that the table names.
    /// </summary>
    private static bool HasOptionToRoll(Workplace place, int tool, int? slot)
    {
        var table = place.ToolTable;
        if (tool < 0 || tool >= table.Count || place.Counts[tool] < 0 || table[tool].OptionSlots < 1 || !Has(Money.OptionChangeTicket))
            return false;

        var opens = table[tool].OptionOpenLevels;
        var grades = place.OptionGrades[tool];
        bool Ready(int line) => line < opens.Count && line < grades.Count && place.Levels[tool] >= opens[line] - 1 && grades[line] < 0;
        return slot is { } one ? one >= 0 && Ready(one) : Enumerable.Range(0, opens.Count).Any(Ready);
    }

    /// <summary>The slot, or any slot, is empty while an owned tool waits off the workplace.</summary>
    private static bool HasToolFor(List<int> worn, List<int> owned, int? slot)
    {
        var empty = slot is { } one ? one >= 0 && one < worn.Count && worn[one] < 0 : worn.Contains(-1);
        return empty && Enumerable.Range(0, owned.Count).Any(tool => owned[tool] >= 0 && !worn.Contains(tool));
    }

    /// <summary>The automatic set wears the best five: an owned tool off the workplace among them would change it.</summary>
    private static bool WouldChangeOnAutoSet(List<int> worn, List<int> owned)
    {
        var passed = 0;
        for (var tool = owned.Count - 1; tool >= 0 && passed < ToolSlots; tool--)
        {
            if (owned[tool] < 0) continue;
            if (!worn.Contains(tool)) return true;
            passed++;
        }

        return false;
    }
}
