using static Moravoke.Game.ContentUnlockPopup;
using static Moravoke.Game.LockContentManager;
using Money = Moravoke.Game.MoneyManager.Money;

namespace Moravoke.Game;

// The dots of the mine's pickaxes and the factory's hammers: a summon to make, an empty slot to fill, a better set to wear.
public sealed partial class RedDot
{
    /// <summary>The tools that a workplace wears at once.</summary>
    private const int ToolSlots = 5;

    private static bool? ToolDot(CheckType kind, int index) => kind switch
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
        _ => null,
    };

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
