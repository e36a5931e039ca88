using static Moravoke.Game.Screens.MainBattleCanvas;

namespace Moravoke.Harness;

// What months of summons leave in the collection, and weeks of the arena in the bag: the screens that only a finished item, a
// stack of copies or a grade just reached bring up.
internal sealed partial class Monkey
{
    private Action[] CollectionTwists => [MasterTopGrades, GatherTranscendence, LagOneSlot, GiveGradedTickets, EarnHonor];

    /// <summary>
    /// To the exchange of a finished item, the last mount's transcendence, the collection's next step, the tickets in the bag and the
    /// factory's tools.
    /// </summary>
    private static IEnumerable<(string, Enum[], Func<bool>)> CollectionWays =>
    [
        .. Way([Popup.CompanionChangePopup, Popup.StarChangePopup, Popup.RidingEnhancePopup, Popup.RidingEnhanceCompletePopup], "UnderBar/Team"),
        .. Way([Popup.CompanionChangePopup], "TeamBuildingUI/Page/Bar/Tabs/Tab1", "Companion/Collection/Scroll/Grid/"),
        .. Way([Popup.StarChangePopup], "TeamBuildingUI/Page/Bar/Tabs/Tab4", "Star/Collection/Scroll/Grid/"),
        .. Way([Popup.CompanionChangePopup, Popup.StarChangePopup], "/Exchange"),
        .. Way([Popup.RidingEnhancePopup, Popup.RidingEnhanceCompletePopup], "TeamBuildingUI/Page/Bar/Tabs/Tab2", "Riding/Collection/Scroll/Grid/Haetae"),
        .. Way([Popup.RidingEnhancePopup, Popup.RidingEnhanceCompletePopup], "RidingInfoPopup/Frame/", "/Transcend"),
        .. Way([Popup.CollectionUnlockPopup], "Hub/Gear/SummonChest/Chest", "GetNewItemPopup/Frame/Row/Equip"),
        .. Way([DefaultCanvas.Popup.ItemUsePopup, MenuPopup.Select, Popup.SelectItemPopup], "Hub/Shortcuts/Inventory", "InventoryPopup/Frame/Scroll/Column/"),
        .. Way([Popup.SelectItemPopup], "SelectUI/"),
        .. Way([Popup.HammerContentInfoPopup, Popup.HammerEquipPopup, Popup.HammerInfoPopup, Popup.HammerEnhancePopup, Popup.HammerOptionPopup,
                Popup.HammerOptionPercentPopup, Popup.HammerPackagePopup, Popup.HammerRewardPopup],
            "Hub/Menu", "MoreInfoPopup/Frame/Grid/Work", "WorkUI/Page/Bar/Tabs/Tab1", "WorkUI/Page/Body/Factory/"),
        .. Way([Popup.HammerInfoPopup, Popup.HammerEnhancePopup, Popup.HammerOptionPopup, Popup.HammerOptionPercentPopup], "HammerEquipPopup/", "HammerInfoPopup/"),
        .. Way([Popup.HammerOptionPercentPopup], "HammerOptionPopup/"),
    ];

    /// <summary>Grade S items at their last level, with a spare copy or more: each one can be traded for a select ticket.</summary>
    private void MasterTopGrades()
    {
        foreach (var (kind, key) in (ReadOnlySpan<(LevelledKind, string)>)
            [(ItemKind.Companion, "companion"), (ItemKind.Star, "star"), (ItemKind.Skill, "skill"), (ItemKind.Bullet, "bullet")])
        {
            var top = kind.Items.Where(kind.IsTopGrade).ToHashSet();
            Set($"{key}Level", kind.Levels.Select((level, item) => top.Contains(item) ? kind.Rows[item].LevelCap - 1 : level));
            Set($"{key}Count", kind.Counts.Select((copies, item) => top.Contains(item) ? Any(2, 3, 40) : copies));
        }
    }

    /// <summary>The last mount owned, with the copies of a few transcendences.</summary>
    private void GatherTranscendence()
    {
        var mounts = ItemKind.Riding;
        var level = Any(0, 0, 2);
        var copies = CsvReader.ridingTranscendenceInfo.Skip(level).Take(3).Sum(row => row.Cost);
        Set($"{nameof(Save.ridingLevel)}[{mounts.Last}]", level);
        Set($"{nameof(Save.ridingCount)}[{mounts.Last}]", copies);
    }

    /// <summary>
    /// One slot far behind the others, so that the next piece worn there raises the lowest grade and opens the collection's steps up
    /// to it, as for a player who has just caught up.
    /// </summary>
    private void LagOneSlot()
    {
        var slot = random.Next(Save.equipmentGrade.Count);
        Set($"{nameof(Save.equipmentGrade)}[{slot}]", (int)EquipmentManager.EquipmentGrade.D);
        Set(nameof(Save.equipmentCollectionOpen), CsvReader.equipmentCollectionInfo.Select(step => step.Grade == EquipmentManager.EquipmentGrade.D));
    }

    /// <summary>A graded ticket or more of each kind, which draws an item when used from the bag.</summary>
    private void GiveGradedTickets()
    {
        foreach (var kind in TicketKind.All)
            Set($"{nameof(Save.inventoryInfo)}[{(int)Any(kind.GradedA, kind.GradedS)}]", Any(1, 2, 12));
    }
}
