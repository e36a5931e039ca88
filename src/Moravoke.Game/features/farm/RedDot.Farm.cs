using static Moravoke.Game.LockContentManager;

namespace Moravoke.Game;

// The incubator's dots: a free or an advertised summon of the day, or a ticket to hatch a sheep with.
public sealed partial class RedDot
{
    private static bool? FarmDot(CheckType kind) => kind switch
    {
        CheckType.IncubatorFreeSummon => Open(LockContent.Farm) && Save.farmSheepFreeSummonCount > 0,
        CheckType.IncubatorAdsSummon => Open(LockContent.Farm) && Save.farmSheepAdsSummonCount > 0,
        CheckType.IncubatorSummonSheep => Open(LockContent.Farm) && Has(MoneyManager.Money.SheepSummonTicket),
        _ => null,
    };
}
