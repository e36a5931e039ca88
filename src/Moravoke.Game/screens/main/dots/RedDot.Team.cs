/*
 * Decides the dots for merging team items, filling skill slots and summoning. TeamDot answers for
 * named kinds, while SummonDot finds its kinds by comparing them with those that each summon
 * carries. Both return null for a kind they do not know, so that Holds can ask the next family.
 * The small helpers below combine the locks with the state of the items, asking the locks first.
 */
using Moravoke.Game.Missions;
using Moravoke.Game.Summons;
using Moravoke.Game.Team;
using static Moravoke.Game.Screens.ContentUnlockPopup;
using static Moravoke.Game.Screens.LockContentManager;

namespace Moravoke.Game.Screens;

internal sealed partial class RedDot
{
    /// <summary>Until this mission the guide itself leads to the empty skill slots.</summary>
    private const int SkillSlotReminder = 30;

    /// <summary>
    /// Riding has its own merge rule: its unlock popup must have been shown, and some mount must
    /// have at least one affordable merge. The other batch kinds share CanLevelUpAny.
    /// </summary>
    private static bool? TeamDot(CheckType kind, int index) => kind switch
    {
        CheckType.SkillBatchMerge => CanLevelUpAny(ItemKind.Skill, LockContent.None),
        CheckType.CompanionBatchMerge => CanLevelUpAny(ItemKind.Companion, LockContent.TeamCompanionTab),
        CheckType.BulletBatchMerge => CanLevelUpAny(ItemKind.Bullet, LockContent.TeamBulletTab),
        CheckType.StarBatchMerge => CanLevelUpAny(ItemKind.Star, LockContent.TeamStarTab),
        CheckType.RidingBatchMerge => Open(LockContent.TeamTab) && Open(LockContent.TeamRidingTab) && WasShown(UnlockContent.Riding)
            && ItemKind.Riding.Items.Any(mount => ItemKind.Riding.AffordableMerges(mount) > 0),
        CheckType.RidingTranscendence => Open(LockContent.Riding) && ItemKind.Riding.CanTranscend,
        CheckType.SkillSlot => CanFill(index),
        CheckType.GuideSkillSlot => MissionManager.GetGuideMissionLevel() >= SkillSlotReminder && CanFill(index),
        CheckType.EmptyUnlockSkillSlot =>
            Enumerable.Range(0, Save.useSkillIndex.Count).Any(slot => ItemKind.Skill.SlotOpensAt(slot) > 0 && CanFill(slot)),
        _ => null,
    };

    /// <summary>Each of the five summons lights its own three kinds by the same rules.</summary>
    private static bool? SummonDot(CheckType kind)
    {
        // Answered ahead of the loop because the machine has its own lock and needs 5 tickets,
        // where a single ticket is enough for a summon.
        if (kind == CheckType.DiaGacha) return Open(LockContent.DiaGacha) && Affords(Money.DiamondTicket, DiaGachaTickets);

        foreach (var summon in SummonKind.All)
        {
            // A summon without an announcement skips that test; one that has it keeps its ticket
            // dot dark until the popup was shown.
            if (kind == summon.Dots.Ticket)
                return Open(summon.Lock) && (summon.Announced is not { } notice || WasShown(notice)) && Has(summon.Ticket);
            if (kind == summon.Dots.Free) return HasFreeSummon(summon);

            // A tab advertises the free summon only when it takes no advertisement.
            if (kind == summon.Dots.AdFree) return Save.adRemover && HasFreeSummon(summon);
        }

        return null;
    }

    /// <summary>The diamond tickets that make the machine worth a visit.</summary>
    private const int DiaGachaTickets = 5;

    /// <summary>
    /// The team tab's lock applies whichever tab is passed in, so both must be open before an item
    /// is looked at.
    /// </summary>
    private static bool CanLevelUpAny(LevelledKind items, LockContent tab) =>
        Open(LockContent.TeamTab) && Open(tab) && items.Items.Any(items.CanLevelUp);

    /// <summary>
    /// A negative entry in useSkillIndex marks an empty slot. The slot must also be open, and an
    /// owned skill must be left unequipped, so the dot stays dark when there is nothing to put in.
    /// </summary>
    private static bool CanFill(int skillSlot) =>
        ItemKind.Skill.IsSlotOpen(skillSlot) && Save.useSkillIndex[skillSlot] < 0
        && ItemKind.Skill.Items.Any(skill => ItemKind.Skill.Owns(skill) && !ItemKind.Skill.IsEquipped(skill));

    private static bool HasFreeSummon(SummonKind summon) => Open(summon.Lock) && !summon.FreeBatchUsed;
}
