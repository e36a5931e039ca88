/*
 * Checks what a freshly constructed DataManager.Data holds. One test swaps small tables in before
 * the constructor runs, because the lists take their lengths and first values from them. The other
 * walks the public fields by reflection, so a field added later is checked without a change here.
 */
using static Moravoke.Game.Core.CsvReader;

namespace Moravoke.Game.Tests;

public class SaveDefaultsTests
{
    [Fact]
    public void Lists_take_their_shapes_from_the_tables()
    {
        // The last cell sets the slots, each starting at -1: 3 gives three, 0 still gives one, and
        // -1 gives none.
        using var mounts = Replace(CsvList.RidingInfo, "header\na,,,,,,3\nb,,,,,,0\nc,,,,,,-1");
        using var costumes = Replace(CsvList.CharacterSkin, "header\na,Normal\nb,Event\nc,Special");
        using var shop = Replace(CsvList.NormalShopInfo, "header\na,,,,,,Week\nb,,,,,,None\nc,,,,,,Week\nd,,,,,,CoolTime");
        using var missions = Replace(CsvList.ChristmasMissionInfo, "header\na\nb");
        using var tank = Replace(CsvList.FarmWaterTankOptionOpenInfo, "header\na\nb");

        var data = new DataManager.Data();

        Assert.Equal([[-1, -1, -1], [-1], []], data.ridingOptionIndex);
        Assert.Equal([true, false, false], data.skinUnlock);
        Assert.Single(data.newEventCostumeAlarm);
        Assert.Equal((2, 1, 0), (data.normalShopWeekly.Count, data.normalShopCoolTime.Count, data.normalShopDaily.Count));
        Assert.Equal("1_0^0_0^0_0^0_0^0_0^0_0^0_0^0_0^0_0", DataConverter.GetData(data.christmasMissionProgress));
        Assert.Equal([1, 1, 1, 2], data.farmBuildingOptionGrade.Take(4).Select(slots => slots.Count));
    }

    [Fact]
    public void No_two_fields_groups_or_records_share_a_list()
    {
        // Two records are taken so that a list shared through a static default shows up as well.
        // Groups add their outer list to the inner ones, and plain values drop out at OfType.
        var lists = new[] { new DataManager.Data(), new DataManager.Data() }
            .SelectMany(data => typeof(DataManager.Data).GetFields().Select(field => field.GetValue(data)!))
            .SelectMany(value => value is IEnumerable<System.Collections.IList> groups ? groups.Append(value) : [value])
            .OfType<System.Collections.ICollection>()
            .ToList();

        // Compared by reference, since lists with equal contents are expected here.
        Assert.Equal(lists.Count, lists.Distinct(ReferenceEqualityComparer.Instance).Count());
    }
}
