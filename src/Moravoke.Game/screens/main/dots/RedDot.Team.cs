using Moravoke.Game.Missions;
using Moravoke.Game.Summons;
using Moravoke.Game.Team;
using static Moravoke.Game.Screens.ContentUnlockPopup;
using static Moravoke.Game.Screens.LockContentManager;
using static Moravoke.Game.Core.MoneyManager;

namespace Moravoke.Game.Screens;

internal sealed partial class RedDot
{
    /// <summary>Until this mission the guide itself leads to the empty skill slots.</summary>
    private const int SkillSlotReminder = 30;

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

    private static bool? SummonDot(CheckType kind) => kind switch
    {
        CheckType.SkillTicketCount => Open(LockContent.SummonTab) && Has(Money.SkillTicket),
        CheckType.CompanionTicketCount => Open(LockContent.SummonCompanion) && Has(Money.CompanionTicket),
        CheckType.RidingTicketCount => Open(LockContent.SummonRiding) && WasShown(UnlockContent.Riding) && Has(Money.RidingTicket),
        CheckType.BulletTicketCount => Open(LockContent.SummonBullet) && WasShown(UnlockContent.Bullet) && Has(Money.BulletTicket),
        CheckType.StarTicketCount => Open(LockContent.SummonStar) && WasShown(UnlockContent.Star) && Has(Money.StarTicket),
        CheckType.SkillDailyAdsSummon => HasFreeSummon(SummonUI.Summon.Skill, LockContent.SummonTab),
        CheckType.CompanionDailyAdsSummon => HasFreeSummon(SummonUI.Summon.Companion, LockContent.SummonCompanion),
        CheckType.RidingDailyAdsSummon => HasFreeSummon(SummonUI.Summon.Riding, LockContent.SummonRiding),
        CheckType.BulletDailyAdsSummon => HasFreeSummon(SummonUI.Summon.Bullet, LockContent.SummonBullet),
        CheckType.StarDailyAdsSummon => HasFreeSummon(SummonUI.Summon.Star, LockContent.SummonStar),

        // A tab advertises the free summon only when it takes no advertisement.
        CheckType.SkillSummonTabAds => Save.adRemover & SummonDot(CheckType.SkillDailyAdsSummon),
        CheckType.CompanionSummonTabAds => Save.adRemover & SummonDot(CheckType.CompanionDailyAdsSummon),
        CheckType.RidingSummonTabAds => Save.adRemover & SummonDot(CheckType.RidingDailyAdsSummon),
        CheckType.BulletSummonTabAds => Save.adRemover & SummonDot(CheckType.BulletDailyAdsSummon),
        CheckType.StarSummonTabAds => Save.adRemover & SummonDot(CheckType.StarDailyAdsSummon),
        CheckType.DiaGacha => Open(LockContent.DiaGacha) && Affords(Money.DiamondTicket, DiaGachaTickets),
        _ => null,
    };

    /// <summary>The diamond tickets that make the machine worth a visit.</summary>
    private const int DiaGachaTickets = 5;

    private static bool CanLevelUpAny(LevelledKind items, LockContent tab) =>
        Open(LockContent.TeamTab) && Open(tab) && items.Items.Any(items.CanLevelUp);

    private static bool CanFill(int skillSlot) =>
        ItemKind.Skill.IsSlotOpen(skillSlot) && Save.useSkillIndex[skillSlot] < 0
        && ItemKind.Skill.Items.Any(skill => ItemKind.Skill.Owns(skill) && !ItemKind.Skill.IsEquipped(skill));

    private static bool HasFreeSummon(SummonUI.Summon summon, LockContent tab) => Open(tab) && !Save.dailySummonData[(int)summon];
}
