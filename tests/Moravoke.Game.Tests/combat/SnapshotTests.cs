/*
 * Exercises the reading of a character record: a sound one must come back unchanged, one with
 * blank hammer options and levels gets defaults, and a damaged one reads as null and is rated like
 * a new player. The constructor first grows the shared Save, so the record holds values worth
 * comparing. ThroughJson then turns that state into a detached copy, which a test can spoil
 * without touching Save before handing it to GameTools.
 */
using System.Collections;
using System.Text.Json;

namespace Moravoke.Game.Tests;

public class SnapshotTests : GameTest
{
    /// <summary>
    /// System.Text.Json skips public fields by default, so without this option the copy would lose
    /// the data that the record keeps in fields.
    /// </summary>
    private static readonly JsonSerializerOptions Fields = new() { IncludeFields = true };

    private static readonly Dictionary<string, Action<CharacterReadData>> Damage = new()
    {
        ["no snapshot inside"] = data => data.charInfo = null!,
        ["a null list"] = data => data.charInfo.starList = null!,
        ["no equipment text"] = data => data.equipmentStat = "",
        ["letters for numbers"] = data => data.hammerOptionGrade = "1_x",
        ["an overflowing number"] = data => data.equipmentOptionIndex = "99999999999",
        ["a value that is not a number"] = data => data.equipmentStatValue = "NaN" + data.equipmentStatValue[1..],
        ["infinite points"] = data => data.charInfo.synergyPoint = float.PositiveInfinity,
        ["fewer grades than options"] = data => data.ridingOptionGrade = "0",
        ["an option without a grade"] = data => data.charInfo.weaponOptionGrade[0] = -1,
        ["more companions than follow points"] = data => data.charInfo.companionList = [0, 1, 2, 3, 4],
    };

    public SnapshotTests()
    {
        // The damage edits rely on filled data: cutting the first character with [1..] or setting
        // weaponOptionGrade[0] throws when the text or list is empty.
        foreach (var (_, grow) in GrowthTests.Sources.Values)
            grow(Save);
    }

    public static TheoryData<string> DamageNames => [.. Damage.Keys];

    [Fact]
    public void ABuildComesBackFromItsJsonUnchanged()
    {
        var read = GameTools.GetCharacterData(ThroughJson());

        Assert.Equivalent(GameTools.GetCharacterData(), read, strict: true);
        Assert.Equal(GameTools.GetCharAttackPower(GameTools.GetCharacterData()), GameTools.GetCharAttackPower(ThroughJson()));
    }

    [Fact]
    public void AnOlderVersionsRecordGetsEmptyOptionsAndLevels()
    {
        var data = ThroughJson();
        (data.hammerOptionIndex, data.hammerOptionGrade, data.charInfo.costumeLevel, data.charInfo.ridingLevel) = ("", "", [], []);
        // A level below -1 is raised to -1 instead of spoiling the record, so -5 reads back as -1.
        data.charInfo.starLevel[3] = -5;

        var read = GameTools.GetCharacterData(data);

        var fresh = GameTools.GetDefaultCharacterData();
        Assert.NotNull(read);
        Assert.Equal(fresh.HammerOptionIndex, read.HammerOptionIndex);
        Assert.Equal(fresh.costumeLevel, read.costumeLevel);
        Assert.Equal(fresh.ridingLevel, read.ridingLevel);
        Assert.Equal(-1, read.starLevel[3]);
    }

    [Theory]
    [MemberData(nameof(DamageNames))]
    public void ADamagedRecordIsUnreadableAndCountsAsANewPlayer(string damage)
    {
        var data = ThroughJson();
        Damage[damage](data);

        Assert.Null(GameTools.GetCharacterData(data));
        Assert.Equal(GameTools.GetCharAttackPower(GameTools.GetDefaultCharacterData()), GameTools.GetCharAttackPower(data));
    }

    [Fact]
    public void NoNumberInARecordCanMakeItsReaderThrow()
    {
        foreach (var field in typeof(CharacterInfo).GetFields())
        {
            foreach (int wild in new[] { int.MinValue, -1, 1_000_000 })
            {
                var data = ThroughJson();
                // numbers[^1] throws on an empty list, so a List<int> field needs at least one
                // entry once the constructor has grown the save.
                if (field.FieldType == typeof(int))
                    field.SetValue(data.charInfo, wild);
                else if (field.GetValue(data.charInfo) is List<int> numbers)
                    numbers[^1] = wild;

                // No result is compared; the test fails when an exception escapes from here.
                GameTools.GetCharAttackPower(data);
            }

            var resized = ThroughJson();
            // Numbers and texts are not IList and drop out here, as do empty lists, because
            // list[0] below needs an entry.
            if (field.GetValue(resized.charInfo) is not IList { Count: > 0 } list)
                continue;

            list.Add(list[0]);
            GameTools.GetCharAttackPower(resized);
            list.Clear();
            GameTools.GetCharAttackPower(resized);
        }
    }

    [Theory]
    [InlineData(35_999, true)]
    [InlineData(36_000, false)]
    public void TheAdBuffRunsForTenHours(int secondsAgo, bool isActive)
    {
        TimeManager.serverTime = new DateTime(2026, 5, 1);
        Save.adRemover = false;
        // Ten hours are 36,000 seconds: the buff still counts after 35,999 and is over at exactly
        // 36,000.
        Save.adBuffStartTime = Tools.DateText(TimeManager.serverTime.AddSeconds(-secondsAgo));

        Assert.Equal(isActive, GameTools.GetCharacterData().adBuffActive);
    }

    private static CharacterReadData ThroughJson() =>
        JsonSerializer.Deserialize<CharacterReadData>(JsonSerializer.Serialize(GameTools.GetCharacterReadData(), Fields), Fields)!;
}
