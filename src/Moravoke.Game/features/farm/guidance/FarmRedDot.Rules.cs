/*
 * Turns the state of the save, the purse and the mail into a number of things waiting for the
 * player. CheckRedDot calls Count for each kind of a dot, with the dot's two indexes as i and j,
 * and lights the dot when the sum is above zero. What i means depends on the kind, and some kinds
 * ignore both. An i outside its list counts 0 instead of throwing, so a new kind that uses an
 * index should keep its own range check.
 */
using Moravoke.Game.Shop;
using static Moravoke.Game.Farm.FarmManager;

namespace Moravoke.Game.Farm;

// What each kind of the farm's dots counts. Most count 0 or 1; those that speak of many things count one for each.
internal sealed partial class FarmRedDot
{
    private static DataManager.Data Save => DataManager.localData;

    /// <param name="kind">The kind.</param>
    /// <param name="i">The sheep, slot or building.</param>
    /// <param name="j">The option slot of the building.</param>
    public static int Count(CheckType kind, int i, int j) => kind switch
    {
        CheckType.IncubatorFreeSummon => One(Save.farmSheepFreeSummonCount > 0),
        CheckType.IncubatorAdsSummon => One(Save.farmSheepAdsSummonCount > 0),
        CheckType.SheepEquipSlot => Slot(i) < 0 ? SheepKinds.Count(sheep => Owns(sheep) && !Save.farmSheepEquipList.Contains(sheep)) : 0,
        CheckType.IncubatorUpgrade => One(CanLevelIncubator()),
        CheckType.SheepMerge => One(i >= 0 && i < SheepCount && Save.farmSheepCount[i] >= MergeCopies(i)),
        CheckType.SheepMergeAll => Enumerable.Range(0, GradeDKinds).Count(sheep => Save.farmSheepCount[sheep] >= MergeCopies(sheep)),
        CheckType.SheepEquipSlotList => One(
            i >= 0 && i < SheepCount && Save.farmSheepEquipList.Contains(-1) && Owns(i) && !Save.farmSheepEquipList.Contains(i)),
        CheckType.IncubatorSummonSheep => One(MoneyManager.instance.GetMoney(MoneyManager.Money.SheepSummonTicket) > 0),
        CheckType.BuildingOption => One(OpenOptionSlots(i).Contains(j)),
        CheckType.BuildingOptionAll => OpenOptionSlots(i).Count(),
        CheckType.FarmPackage01 => One(i >= 0 && i < Save.shopFarmPackageCustomData01.Count && Save.shopFarmPackageCustomData01[i] < 0),
        CheckType.FarmPostBox => One(HasMail(PostBoxManager.PostType.Purchase)) + One(HasMail(PostBoxManager.PostType.Normal)),
        CheckType.FarmPackage => One(ShopManager.GetShopLimitationIndex(ShopManager.ShopItem.FarmPackage01) is var at
            && at >= 0 && at < Save.normalShopDaily.Count && Save.normalShopDaily[at] < 1),
        _ => 0,
    };

    /// <summary>
    /// The shorter of table and save, so that an index below it is valid in both: 30 rows and 28
    /// saved counts give 28, or sheep 0 to 27.
    /// </summary>
    private static int SheepCount => Math.Min(CsvReader.farmSheepInfo.Count, Save.farmSheepCount.Count);

    private static IEnumerable<int> SheepKinds => Enumerable.Range(0, SheepCount);

    /// <summary>The sheep of grade D stand first in the sheep table.</summary>
    private static int GradeDKinds => Math.Min(CsvReader.farmSheepInfo.Count(sheep => sheep.Grade == Sheep.Grade.D), SheepCount);

    private static int One(bool holds) => holds ? 1 : 0;

    /// <summary>
    /// A slot outside the list reads as 0, which looks like a filled slot, so its dot stays dark. A
    /// negative answer would mean an empty slot and could light it.
    /// </summary>
    private static int Slot(int slot) => slot >= 0 && slot < Save.farmSheepEquipList.Count ? Save.farmSheepEquipList[slot] : 0;

    /// <summary>
    /// A count of 0 still means owned; only a negative count means that the player does not have
    /// the sheep. The index must already be in range.
    /// </summary>
    private static bool Owns(int sheep) => Save.farmSheepCount[sheep] >= 0;

    /// <summary>
    /// The first column of the sheep's own row. No range is checked here, so callers test the index
    /// against SheepCount first.
    /// </summary>
    private static int MergeCopies(int sheep) => CsvReader.Table(CsvReader.CsvList.FarmSheepMergeRequireInfo)[sheep].Int(0);

    private static bool CanLevelIncubator()
    {
        var levels = GameTools.GetFarmObjectInfo(ObjectType.Incubator)!;
        var level = Save.farmObjectLevel[(int)ObjectType.Incubator];
        // The price stands in the row of the present level, and the last row has no next level.
        // With 10 rows, level 8 compares the purse with row 8, while level 9 stops at the first
        // test.
        return level < levels.Count - 1 && MoneyManager.instance.GetMoney(levels[level].Currency) >= levels[level].Price;
    }

    /// <summary>The option slots of a complete building that the best stage has opened and that hold no option yet.</summary>
    private static IEnumerable<int> OpenOptionSlots(int building)
    {
        var type = (ObjectType)building;
        // The tests run from left to right, so the range is known to be good before the building
        // indexes the save. A building short of its last level has no open slots: with 5 rows it
        // must stand at level 4.
        if (building is < 0 or >= (int)ObjectType.NumOf || GameTools.GetFarmObjectInfo(type) is not { } levels
            || GameTools.GetFarmOptionOpenInfo(type) is not { } slots || Save.farmObjectLevel[building] < levels.Count - 1)
            return [];

        var options = Save.farmBuildingOptionIndex[building];
        // With a best stage of 120, slots that open at 50, 100 and 150, and options [2, -1, -1],
        // only slot 1 remains: slot 0 is filled and slot 2 is still shut.
        return Enumerable.Range(0, Math.Min(slots.Count, options.Count)).Where(slot => Save.maxStage >= slots[slot].Stage && options[slot] < 0);
    }

    /// <summary>
    /// Tells only whether there is mail, not how much: 20 letters of one type add 1, so the post
    /// box kind counts 2 at the most.
    /// </summary>
    private static bool HasMail(PostBoxManager.PostType type) => NanooManager.instance.postBoxManager.GetPostBoxInfo(type).Count > 0;
}
