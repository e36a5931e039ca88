using Moravoke.Game.Farm;
using static Moravoke.Game.Screens.LockContentManager;

namespace Moravoke.Game.Screens;

// The farm's dots: the incubator's free or advertised summon of the day, a level of it to afford, a ticket to hatch a sheep with, a
// merge to make, and a ripe field.
internal sealed partial class RedDot
{
    private static bool? FarmDot(CheckType kind) => kind switch
    {
        CheckType.IncubatorFreeSummon => Open(LockContent.Farm) && Save.farmSheepFreeSummonCount > 0,
        CheckType.IncubatorAdsSummon => Open(LockContent.Farm) && Save.farmSheepAdsSummonCount > 0,
        CheckType.IncubatorUpgrade => Open(LockContent.Farm) && FarmRedDot.Count(FarmRedDot.CheckType.IncubatorUpgrade, 0, 0) > 0,
        CheckType.SheepMergeAll => Open(LockContent.Farm) && FarmRedDot.Count(FarmRedDot.CheckType.SheepMergeAll, 0, 0) > 0,
        CheckType.IncubatorSummonSheep => Open(LockContent.Farm) && Has(MoneyManager.Money.SheepSummonTicket),
        CheckType.FarmHarvestButton => Open(LockContent.Farm)
            && Enumerable.Range(0, (int)FarmManager.FieldType.NumOf).Any(field => FarmManager.CheckHarvest((FarmManager.FieldType)field)),
        _ => null,
    };
}
