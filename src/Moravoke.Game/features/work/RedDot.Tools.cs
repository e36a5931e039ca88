using Moravoke.Game.Work;
using static Moravoke.Game.Screens.ContentUnlockPopup;
using static Moravoke.Game.Screens.LockContentManager;
using Money = Moravoke.Game.Core.MoneyManager.Money;

namespace Moravoke.Game.Screens;

// The dots of the mine's pickaxes and the factory's hammers: a summon to make, an empty slot to fill, a better set to wear.
internal sealed partial class RedDot
{
    /// <summary>The tools that a workplace wears at once.</summary>
    private const int ToolSlots = 5;

    private static bool? ToolDot(CheckType kind, int index, int line) => kind switch
    {
        CheckType.PickaxeTicketCount => Open(LockContent.WorkMine) && WasShown(UnlockContent.Work) && Has(Money.PickaxeTicket),
        CheckType.PickaxeDailyAdsSummon => Open(LockContent.WorkMine) && !Save.pickaxeAdsSummonCount,
        CheckType.PickaxeSummonTabAds => Open(LockContent.WorkMine) && Save.adRemover && !Save.pickaxeAdsSummonCount,
        CheckType.PickaxeSlot => Open(LockContent.WorkMine) && HasToolFor(Save.usePickaxeIndex, Save.pickaxeCount, index),
        CheckType.PickaxeSlotAll => Open(LockContent.WorkMine) && HasToolFor(Save.usePickaxeIndex, Save.pickaxeCount, slot: null),
        CheckType.PickaxeAutoSetButton => WouldChangeOnAutoSet(Save.usePickaxeIndex, Save.pickaxeCount),
        CheckType.HammerTicketCount => Open(LockContent.WorkFactory) && WasShown(UnlockContent.WorkFactory) && Has(Money.HammerTicket),
        CheckType.HammerDailyAdsSummon => Open(LockContent.WorkFactory) && !Save.hammerAdsSummonCount,
        CheckType.HammerSummonTabAds => Open(LockContent.WorkFactory) && Save.adRemover && !Save.hammerAdsSummonCount,
        CheckType.HammerSlot => Open(LockContent.WorkFactory) && HasToolFor(Save.useHammerIndex, Save.hammerCount, index),
        CheckType.HammerSlotAll => Open(LockContent.WorkFactory) && HasToolFor(Save.useHammerIndex, Save.hammerCount, slot: null),
        CheckType.HammerAutoSetButton => WouldChangeOnAutoSet(Save.useHammerIndex, Save.hammerCount),
        CheckType.PickaxeOption => Open(LockContent.WorkMine) && HasOptionToRoll(Mine, index, slot: null),
        CheckType.PickaxeOptionButton => Open(LockContent.WorkMine) && HasOptionToRoll(Mine, index, line),
        CheckType.PickaxeOptionMainButton => Open(LockContent.WorkMine) && AnyToolWithOption(Mine),
        CheckType.HammerOption => Open(LockContent.WorkFactory) && HasOptionToRoll(Factory, index, slot: null),
        CheckType.HammerOptionButton => Open(LockContent.WorkFactory) && HasOptionToRoll(Factory, index, line),
        CheckType.HammerOptionMainButton => Open(LockContent.WorkFactory) && AnyToolWithOption(Factory),
        CheckType.PickaxeEnhance => Open(LockContent.WorkMine) && Workplace.Mine.CanEnhance(index),
        CheckType.PickaxeEnhanceButton => Open(LockContent.WorkMine) && CanEnhanceAny(Workplace.Mine),
        CheckType.HammerEnhance => Open(LockContent.WorkFactory) && Workplace.Factory.CanEnhance(index),
        CheckType.HammerEnhanceButton => Open(LockContent.WorkFactory) && CanEnhanceAny(Workplace.Factory),
        _ => null,
    };

    private static ToolState Mine => new(CsvReader.pickaxeInfo, Save.pickaxeCount, Save.pickaxeLevel, Save.pickaxeOptionGrade);

    private static ToolState Factory => new(CsvReader.hammerInfo, Save.hammerCount, Save.hammerLevel, Save.hammerOptionGrade);

    /// <summary>
    /// An owned tool with an option line, or that one line, open by its level and not rolled yet, while there is a ticket to roll
    /// it with. A line opens a level before the one that the table names.
    /// </summary>
    private static bool HasOptionToRoll(ToolState tools, int tool, int? slot)
    {
        if (tool < 0 || tool >= tools.Table.Count || tools.Counts[tool] < 0 || tools.Table[tool].OptionSlots < 1
            || !Has(Money.OptionChangeTicket))
            return false;

        var opens = tools.Table[tool].OptionOpenLevels;
        bool Ready(int line) => line < opens.Count && line < tools.Options[tool].Count
            && tools.Levels[tool] >= opens[line] - 1 && tools.Options[tool][line] < 0;
        return slot is { } one ? one >= 0 && Ready(one) : Enumerable.Range(0, opens.Count).Any(Ready);
    }

    /// <summary>A tool below its last level with the copies for its next: what the batch enhancement would raise.</summary>
    private static bool CanEnhanceAny(Workplace place) => Enumerable.Range(0, place.Counts.Count).Any(place.CanEnhance);

    private static bool AnyToolWithOption(ToolState tools) =>
        Enumerable.Range(0, tools.Table.Count).Any(tool => HasOptionToRoll(tools, tool, slot: null));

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

    /// <summary>A workplace's tools as the save holds them: owned copies (-1 for none), levels and rolled option lines.</summary>
    private readonly record struct ToolState(IReadOnlyList<WorkToolRow> Table, List<int> Counts, List<int> Levels, List<List<int>> Options);
}
