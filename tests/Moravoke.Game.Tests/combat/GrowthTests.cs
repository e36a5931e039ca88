/*
 * Checks that growth stored in a save reaches the hero's stats and, through them, the combat
 * power. Sources pairs each kind of growth with the stat it should raise and the edit that earns
 * it; the theory builds character data before and after that edit and hands both to AssertRaised.
 * StatsOf turns such a build into stats, starting from the base rows of characterStat. The
 * remaining tests pin down synergies, the last rows of the tables, and how percentages and bullet
 * bonuses are summed.
 */
using static Moravoke.Game.Core.CsvReader;
using static Moravoke.Game.Combat.StatInfo;

namespace Moravoke.Game.Tests;

/// <summary>On the shipped tables.</summary>
public class GrowthTests : GameTest
{
    /// <summary>
    /// The save stores an option as a plain number, hence the cast. Every source that writes this
    /// index expects Strength to rise.
    /// </summary>
    private const int Rolled = (int)OptionName.Strength;
    /// <summary>
    /// Indexes the farm lists of the save. The farm-level source raises this building to the last
    /// row of its table and expects FarmLevelDamage; the farm-buildings source uses the next index,
    /// Building + 1, and expects AllDamage.
    /// </summary>
    private const int Building = (int)FarmManager.ObjectType.WaterTank;

    /// <summary>Each source of growth: the stat that it raises, and the smallest change to a save that earns it.</summary>
    internal static readonly Dictionary<string, (Func<StatInfo> Stat, Action<DataManager.Data> Grow)> Sources = new()
    {
        ["hero level"] = (() => LevelDamage, save => save.charLevel = 5),
        ["worn gear"] = (() => equipmentStatInfo[0].Stat, save => (save.equipmentStat[2][1], save.equipmentStatValue[2][1]) = (0, 40)),
        ["weapon"] = (() => weaponEnhanceInfo[3].Bonuses[0].Stat, save => save.canonLevel = 3),
        ["cape"] = (() => capeEnhanceInfo[3].Bonuses[0].Stat, save => save.capeLevel = 3),
        ["bag"] = (() => AllDamage, save => save.bagEnhanceComplete[0] = true),
        ["companions"] = (() => AllDamage, save => save.companionCount[0] = 0),
        ["savings-box stats"] = (() => zoffyBankInfo[0].Stats[1], save => save.zoffyBankEnhanceLevel[1] = 2),
        ["savings-box grade"] = (() => zoffyBankGradeInfo[1].Bonus.Stat, save =>
            save.zoffyBankEnhanceLevel = save.zoffyBankEnhanceLevel.ConvertAll(_ => (double)zoffyBankInfo[0].RequiredLevel)),
        ["mount"] = (() => ridingInfo[1].Bonus.Stat, save => save.useRidingIndex = 1),
        ["growth options"] = (() => growthOptionList[0].Bonus.Stat, save => save.growthOptionUnlock[0] = true),
        ["artifacts"] = (() => artifactLevelInfo[0].Bonus(0).Stat, save => save.artifactCount[0] = 0),
        ["equipment collection"] = (() => equipmentCollectionInfo[0].Bonuses[0].Stat, save => save.equipmentCollectionOpen[0] = true),
        ["gear options"] = (() => Strength, save => (save.equipmentOptionIndex[7][0], save.equipmentOptionGrade[7][0]) = (Rolled, 0)),
        ["weapon options"] = (() => Strength, save => (save.canonOptionIndex[0], save.canonOptionGrade[0]) = (Rolled, 0)),
        ["cape options"] = (() => Strength, save => (save.capeOptionIndex[0], save.capeOptionGrade[0]) = (Rolled, 0)),
        ["skills"] = (() => AllDamage, save => save.skillCount[0] = 0),
        ["title"] = (() => titleInfo[0].Bonus.Stat, save => save.titleLevel = 0),
        ["collections"] = (() => collectionInfo[1].Bonus(4).Stat, save => save.collectionLevel[4] = 1),
        ["costumes"] = (() => AllDamage, save => save.skinUnlock[1] = true),
        ["ad buff"] = (() => advertisementBuffInfo[0].Bonus.Stat, save => (save.adRemover, save.adBuffExp) = (true, 1)),
        ["ad-buff enhancement"] = (() => advertisementBuffEnhanceInfo[1].Bonus.Stat, save => save.adBuffEnhanceLevel = 1),
        ["bullets owned"] = (() => AllDamage, save => save.bulletCount[0] = 0),
        ["bullets in use"] = (() => AttackSpd, save => save.usingBulletIndex[2] = bulletInfo.Count - 1),
        ["stars owned"] = (() => AllDamage, save => save.starCount[0] = 0),
        ["farm buildings"] = (() => AllDamage, save => save.farmObjectLevel[Building + 1] = 1),
        ["farm fields"] = (() => AllDamage, save => save.farmFieldLevel[3] = 1),
        ["sheep in use"] = (() => CheerDamage, save => save.farmSheepEquipList[4] = 0),
        ["sheep owned"] = (() => AllDamage, save => save.farmSheepCount[0] = 0),
        ["farm options"] = (() => Strength, save =>
            (save.farmBuildingOptionIndex[Building][0], save.farmBuildingOptionGrade[Building][0]) = (Rolled, 0)),
        ["farm level"] = (() => FarmLevelDamage, save => save.farmObjectLevel[Building] = Table(CsvList.FarmWaterTankInfo).Count - 1),
        ["pickaxes"] = (() => AllDamage, save => save.pickaxeCount[0] = 0),
        ["pickaxe options"] = (() => Strength, save => (save.pickaxeOptionIndex[^1][^1], save.pickaxeOptionGrade[^1][^1]) = (Rolled, 4)),
        ["hammers"] = (() => AllDamage, save => save.hammerCount[0] = 0),
        ["hammer options"] = (() => Strength, save => (save.hammerOptionIndex[^1][^1], save.hammerOptionGrade[^1][^1]) = (Rolled, 4)),
        ["mount options"] = (() => Strength, save => (save.ridingOptionIndex[^1][^1], save.ridingOptionGrade[^1][^1]) = (Rolled, 4)),
    };

    /// <summary>
    /// Hands over the keys alone, and the test looks the delegates up again by name. A new entry in
    /// Sources thus becomes a case of its own.
    /// </summary>
    public static TheoryData<string> SourceNames => [.. Sources.Keys];

    [Theory]
    [MemberData(nameof(SourceNames))]
    public void EachSourceRaisesItsStatAndTheCombatPower(string source)
    {
        // Must come before Grow, which edits the save in place: a build taken later would already
        // hold the growth, and nothing would seem to rise.
        var before = GameTools.GetCharacterData();
        Sources[source].Grow(Save);

        // The stat delegate is called only now, so its table lookups run during the test and not
        // when the static dictionary is built.
        AssertRaised(Sources[source].Stat(), before, GameTools.GetCharacterData());
    }

    [Fact]
    public void EachSynergyRaisesItsStatOverWhatTheItemsThemselvesGive()
    {
        // A count of 0 already earns an item's bonus, as the companions source shows, so zeros
        // throughout give the hero all three full sets.
        var save = Save;
        foreach (var counts in new[] { save.companionCount, save.bulletCount, save.starCount })
            counts.SetAll(0);

        var all = GameTools.GetCharacterData();

        // The earlier build is a copy that differs only in its synergy point. The items' own
        // bonuses stand on both sides, so the rise can come from the synergy alone.
        AssertRaised(synergyInfo[0].Stat, new(all) { synergyPoint = -1 }, all);
        AssertRaised(synergyStarInfo[0].Stat, new(all) { starSynergyPoint = -1 }, all);
        AssertRaised(synergyBulletInfo[0].Stat, new(all) { bulletSynergyPoint = -1 }, all);
    }

    [Fact]
    public void AHeroAtTheTopOfEveryTableStillAddsUp()
    {
        var save = Save;
        (save.charLevel, save.equipmentSummonLevel) = (characterLevelDamage.Count - 1, bagEnhanceInfo.Count);
        (save.canonLevel, save.capeLevel) = (weaponEnhanceInfo.Count - 1, capeEnhanceInfo.Count - 1);
        (save.useRidingIndex, save.titleLevel) = (ridingInfo.Count - 1, titleInfo.Count - 1);
        // The last mount is also the one in use, since useRidingIndex was just set to the last row
        // of ridingInfo.
        save.ridingLevel[^1] = ridingTranscendenceInfo.Count - 1;
        // The grade is not set directly. It follows from the enhance levels, as in the savings-box
        // grade source, where lifting them all to a RequiredLevel earns the next grade.
        save.zoffyBankEnhanceLevel.SetAll(zoffyBankInfo[^1].RequiredLevel);
        save.skinUnlock.SetAll(true);
        save.skinLevel.SetAll(characterSpecialSkinLevelInfo.Count - 1);
        save.companionCount.SetAll(0);
        save.companionLevel.SetAll(companionEnhanceStat.Count - 1);

        var power = GameTools.GetCharAttackPower(GameTools.GetCharacterData());

        Assert.True(power.IsFinite && power > 1e9);
        // The read-only route to the character data must give exactly the same power as the full
        // one.
        Assert.Equal(power, GameTools.GetCharAttackPower(GameTools.GetCharacterReadData()));
    }

    [Fact]
    public void AnOwnersSummedPercentagesBecomeOneModifier()
    {
        using var options = Replace(CsvList.EquipmentOptionPercent, "key,stat,type,weight,D,C\n0,SiteRange,PercentAdd,100,5,7");
        // Grade 0 reads column D and grade 1 column C, so the two owned options give 5 and 7; the
        // -1 slot is empty and adds nothing.
        var build = GameTools.GetCharacterData();
        (build.equipmentOptionIndex, build.equipmentOptionGrade) = ([[0], [-1, 0]], [[0], [-1, 1]]);

        var modifier = Assert.Single(StatsOf(build).siteRange.GetModifier());

        // The percentages are added first: 5 + 7 = 12, so the factor is 1.12, where separate
        // factors of 1.05 and 1.07 would multiply to 1.1235. The odd digits are single-precision
        // rounding, as 12 times 0.01f is 0.1199999973.
        Assert.Equal(1.11999999731779099, (double)modifier.value, 14);
    }

    /// <summary>
    /// The level shown is the saved one plus 1. Saved level 8 shows 9 and opens only the first
    /// bonus, 100 + 5; saved level 9 shows 10 and opens the second as well, 100 + 5 + 5. The 50
    /// listed under level -1 counts in neither case.
    /// </summary>
    [Theory]
    [InlineData(8, 104.99999988824129)]
    [InlineData(9, 109.99999977648258)]
    public void ABulletsBonusesCountByTheLevelShown(int savedLevel, double rate)
    {
        using var levels = Replace(CsvList.BulletLevelInfo, "key,levels,bonuses\nBullet01,1_10_20_-1,5_5_10_50");

        Assert.Equal(rate, GameTools.GetBulletAttackRate(SpecialBullet.BulletType.Bullet01, savedLevel), 11);
    }

    private static void AssertRaised(StatInfo stat, CharacterInfo before, CharacterInfo after)
    {
        // A damage factor without modifiers reads 0 and counts as 1.
        var (was, now) = (StatsOf(before)[stat].value, StatsOf(after)[stat].value);
        // A step from 0 to exactly 1 is refused, because as a factor it changes nothing; 0 to 1.05
        // passes, and so does 1.1 to 1.2.
        Assert.True(now > was && (was > 0 || now != 1), $"{stat} went from {was} to {now}.");
        // AttackSpd has to rise as a stat but is exempt from the check on combat power.
        if (stat != AttackSpd)
            Assert.True(GameTools.GetCharAttackPower(after) > GameTools.GetCharAttackPower(before), $"{stat} adds no combat power.");
    }

    /// <summary>
    /// Starts from a fresh EntityInfo on each call, so no modifier of one build leaks into the
    /// other side of a comparison.
    /// </summary>
    private static Entity.EntityInfo StatsOf(CharacterInfo build)
    {
        var stats = new Entity.EntityInfo();
        foreach (var row in characterStat)
            stats.SetStat(row.Stat, row.Value);

        return GameTools.GetCharEntityData(stats, build);
    }
}
