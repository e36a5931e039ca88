/*
 * Decides the dots for gear enhancement, growth, costumes, artifacts and the automatic summon.
 * Holds calls GrowthDot with a kind and an index, and null sends the kind on to the next family.
 * The kinds that end in All go back through AnyRow and Holds for each row until one is lit, so a
 * button and its rows follow the same rule. Locks are mostly asked once, in the collective kind.
 */
using Moravoke.Game.Character;
using Moravoke.Game.Equipment;
using Moravoke.Game.Missions;
using static Moravoke.Game.Screens.LockContentManager;

namespace Moravoke.Game.Screens;

internal sealed partial class RedDot
{
    /// <summary>
    /// The comparison includes the limit: 100 keys light the dot and 99 do not.
    /// </summary>
    private const int KeysWorthAutoSummon = 100;
    /// <summary>
    /// Mission 300 still reminds the player; from 301 on the dot stays dark however many keys there
    /// are.
    /// </summary>
    private const int LastAutoSummonReminder = 300;

    /// <summary>
    /// GrowthOption indexes its lists directly, so the index must be a valid row, whereas the
    /// costume kinds read a missing row as false. ArtifactEnhance and ArtifactMerge do not ask the
    /// artifact lock themselves; only their collective kinds do.
    /// </summary>
    private static bool? GrowthDot(CheckType kind, int index) => kind switch
    {
        CheckType.CanonEnhance => MayEnhance(MainBattleCanvas.EnhanceTarget.Canon),
        CheckType.CapeEnhance => MayEnhance(MainBattleCanvas.EnhanceTarget.Cape),
        CheckType.BagEnhance => ChestUpgrade.CanEnhance,
        CheckType.NewEquipmentSummon => Save.newEquipmentAlarm,
        CheckType.AutoSummon => Open(LockContent.AutoSummon) && !EquipmentManager.instance.playAutoSummon
            && Affords(Money.KeyOfBag, KeysWorthAutoSummon) && MissionManager.GetGuideMissionLevel() <= LastAutoSummonReminder,
        CheckType.GrowthOption => !Save.growthOptionUnlock[index] && CsvReader.growthOptionList[index] is var option
            && Save.growthGrade >= option.RequiredGrade && Affords(option.Currency, option.Price),
        CheckType.GrowthOptionAll => Open(LockContent.GrowthTab) && AnyRow(CheckType.GrowthOption, Save.growthOptionUnlock.Count),
        CheckType.GrowthEnhanceAll => Open(LockContent.GrowthTab) && !Training.IsAtTop && Affords(Money.Coin, PriceOfNextGrade()),
        CheckType.NewCostume => Save.newCostumeAlarm.ElementAtOrDefault(index) && Save.skinUnlock.ElementAtOrDefault(index),
        CheckType.NewCostumeAll => AnyRow(CheckType.NewCostume, Save.newCostumeAlarm.Count),
        CheckType.NewEventCostume => Save.newEventCostumeAlarm.ElementAtOrDefault(index),
        CheckType.NewEventCostumeAll => AnyRow(CheckType.NewEventCostume, Save.newEventCostumeAlarm.Count),
        CheckType.ArtifactEnhance => index < Artifacts.Count && Artifacts.CanEnhance(index),
        CheckType.ArtifactMerge => index < Artifacts.Count && Artifacts.CanMerge(index) && Artifacts.Copies(index) >= Artifacts.MergeNeed(index),
        CheckType.ArtifactEnhanceAll => Open(LockContent.Artifact) && AnyRow(CheckType.ArtifactEnhance, Artifacts.Count),
        CheckType.ArtifactMergeAll => Open(LockContent.Artifact) && AnyRow(CheckType.ArtifactMerge, Artifacts.Count),
        CheckType.ArtifactSummon => Open(LockContent.Artifact) && Affords(Money.ArtifactTicket, 1),

        // The batch buttons ask no lock: the last artifact has nothing to merge into, and any grade may be merged.
        CheckType.ArtifactBatchMerge => Enumerable.Range(0, Artifacts.Count - 1)
            .Any(artifact => Artifacts.IsMaxed(artifact) && Artifacts.Copies(artifact) >= Artifacts.MergeNeed(artifact)),
        CheckType.ArtifactBatchEnhance => AnyRow(CheckType.ArtifactEnhance, Artifacts.Count),
        _ => null,
    };

    /// <summary>While the guide asks for the weapon or the cape, the other refuses to be enhanced.</summary>
    private static bool MayEnhance(MainBattleCanvas.EnhanceTarget target) =>
        new EnhancedGear(target) is { CanEnhance: true, GuideWarning: null };

    /// <summary>
    /// Adds up what it costs to bring all stats to the level that the current grade requires.
    /// GrowthEnhanceAll therefore lights only when the coins cover the whole grade, not just one
    /// more level, and it rules out the top grade before asking for this price.
    /// </summary>
    private static double PriceOfNextGrade()
    {
        var cap = UpgradeUI.GetZoffyBankRequireLevel(Training.Grade);
        // With a cap of 100, a stat at level 90 costing 5 per level adds 50, and a stat already at
        // 100 adds nothing.
        return Enumerable.Range(0, Training.StatCount).Sum(stat => Training.NextRow(stat).PricePerLevel * (cap - Training.Level(stat)));
    }
}
