/*
 * Looks up the build's levels, unlocks and worn items in the game tables and adds the resulting
 * modifiers to the stat set it was given. Apply goes through the sources one by one, and their
 * helpers end in the Add overloads, which convert a table's number where needed and store the
 * modifier. Sources with many items are first merged into one product or sum. Modifiers
 * accumulate, so a second Apply on the same stat set would count all the growth twice.
 */
namespace Moravoke.Game.Combat;

/// <summary>Turns everything that a player has grown into modifiers on a stat set.</summary>
internal sealed partial class HeroGrowth(Entity.EntityInfo stats, CharacterInfo build)
{
    /// <summary>The order is fixed: the attack-speed cap cuts whatever comes last, and rounding follows the order of the factors.</summary>
    public void Apply()
    {
        Add(characterLevelDamage[build.level].Bonus);
        AddWornGear();
        AddEnhancement(weaponEnhanceInfo[build.canonLevel]);
        AddEnhancement(capeEnhanceInfo[build.capeLevel]);
        AddBag();
        AddOwned(build.companionLevelList, companionInfo, companionEnhanceStat);
        AddSavingsBox();
        AddMount();
        foreach (var option in build.growthOptionUnlock)
            Add(growthOptionList[option].Bonus);
        AddArtifacts();
        AddGearCollection();
        AddGearOptions();
        AddOwned(build.skillLevelList, skillInfo, skillEnhanceBonusStat);
        AddTitle();
        AddCollections();
        AddCostumes();
        AddSynergy(synergyInfo, GameTools.GetSynergyIndex(build.synergyPoint));
        AddSynergy(synergyStarInfo, GameTools.GetSynergyStarIndex(build.starSynergyPoint));
        AddSynergy(synergyBulletInfo, GameTools.GetSynergyBulletIndex(build.bulletSynergyPoint));
        if (build.adBuffActive && build.adBuffLevel >= 0)
            Add(advertisementBuffInfo[build.adBuffLevel].Bonus);

        // Stands outside the condition above, so the enhancement counts even while no
        // advertisement buff is active.
        Add(advertisementBuffEnhanceInfo[build.adBuffEnhanceLevel].Bonus);
        AddOwned(build.bulletLevel, bulletInfo, bulletEnhanceBonusStat);
        AddBulletSpeed();
        AddOwned(build.starLevel, starInfo, starEnhanceBonusStat);
        AddFarm();
        AddPickaxes();
        AddPickaxeOptions();
        AddHammers();
        AddHammerOptions();
        AddMountOptions();
    }

    /// <summary>
    /// Makes a factor of a percentage: 20 becomes 1.2, and 0 becomes 1, which leaves a product
    /// unchanged.
    /// </summary>
    private static double Factor(double percent) => GameTools.CalStatValue(StatModType.PercentMulti, percent);

    // The bonuses, a value type, and the lists of levels are gone through by plain loops: queries over them would be compiled for
    // them alone, at the start. Products multiply in the lists' order, as the factors always have.
    private void AddWornGear()
    {
        // The two lists run in parallel, stats beside values, and the shorter one sets the number
        // of slots read.
        for (var slot = 0; slot < Math.Min(build.equipmentStat.Count, build.equipmentStatValue.Count); slot++)
        {
            var (lines, values) = (build.equipmentStat[slot], build.equipmentStatValue[slot]);
            for (var line = 0; line < lines.Count; line++)
            {
                // A negative entry is a line without a stat. Flat values pass through the
                // conversion unchanged.
                if (lines[line] >= 0)
                    Add(new StatBonus(equipmentStatInfo[lines[line]].Stat, StatModType.Flat, values[line]));
            }
        }
    }

    private void AddCostumes()
    {
        var product = HugeNumber.One;
        // A locked costume contributes the factor 1. Unlocked ones multiply: bonuses of 10 and 20
        // give 1.1 * 1.2 = 1.32.
        for (var costume = 0; costume < build.costumeUnlock.Count; costume++)
            product *= Factor(build.costumeUnlock[costume] ? CostumeBonus(costume) : 0);
        AddProduct(StatInfo.AllDamage, product);
    }

    private void AddBulletSpeed()
    {
        // Bullets add up instead of multiplying: bonuses of 5 and 10 become one modifier of 0.15.
        // The same bullet in two slots counts twice, and negative entries are empty slots.
        var percent = 0.0;
        foreach (var bullet in build.bulletList)
        {
            if (bullet >= 0)
                percent += bulletInfo[bullet].AttackSpdBonus;
        }

        AddPercentage(StatInfo.AttackSpd, percent);
    }

    /// <summary>Unlike every other table, these state a summed percentage as the fraction itself.</summary>
    private void AddEnhancement(GearEnhanceRow level)
    {
        var bonuses = level.Bonuses;
        for (var index = 0; index < bonuses.Count; index++)
        {
            // Skips the usual conversion, which would divide a summed fraction such as 0.2 by 100
            // again. A multiplier of 20 is still a percentage here and becomes 1.2.
            if (bonuses[index] is { Value: > 0 } and var (stat, type, value))
                Add(stat, type, type == StatModType.PercentMulti ? Factor(value) : value);
        }
    }

    private void AddCollections()
    {
        for (var index = 0; index < build.collectionLevel.Count; index++)
        {
            // The position in the list tells which collection it is, and its level picks the table
            // row; level 0 gives nothing.
            if (build.collectionLevel[index] > 0)
                Add(collectionInfo[build.collectionLevel[index]].Bonus(index));
        }
    }

    private void AddBag()
    {
        var sum = 0.0;
        // Levels already passed count with all their steps, the current one only with those
        // completed. With steps of 1 and 2 on every level, bag level 2 and one completed step give
        // 3 + 3 + 1 = 7. Past the last row no partial level remains.
        for (var level = 0; level < Math.Min(build.bagEnhanceLevel, bagEnhanceInfo.Count); level++)
            sum += Sum(bagEnhanceInfo[level].StepBonuses, int.MaxValue);
        if (build.bagEnhanceLevel < bagEnhanceInfo.Count)
            sum += Sum(bagEnhanceInfo[build.bagEnhanceLevel].StepBonuses, build.bagEnhanceComplete);

        Add(StatBonus.Multiplier(StatInfo.AllDamage, sum));

        static double Sum(IReadOnlyList<double> steps, int count)
        {
            var sum = 0.0;
            for (var step = 0; step < Math.Min(count, steps.Count); step++)
                sum += steps[step];
            return sum;
        }
    }

    private void AddMount()
    {
        if (build.ridingIndex < 0)
            return;

        var mount = ridingInfo[build.ridingIndex];
        // A mount of grade S takes its bonus from the row of its own level; for other grades the
        // level plays no part.
        Add(mount.Grade == Companion_Entity.Grade.S ? ridingTranscendenceInfo[build.ridingLevel[build.ridingIndex]].Bonus : mount.Bonus);
    }

    private void AddSynergy(IReadOnlyList<SynergyRow> levels, int level)
    {
        // The table holds the finished factor, so it goes in unconverted. Level -1 means that no
        // synergy is earned.
        if (level >= 0)
            Add(levels[level].Stat, StatModType.PercentMulti, levels[level].Multiplier);
    }

    private void AddOwned(List<int> levels, IReadOnlyList<ItemRow> items, IReadOnlyList<GradeValuesRow> bonuses)
    {
        var product = HugeNumber.One;
        for (var item = 0; item < levels.Count; item++)
        {
            // Levels and items share their index; the level picks the row and the item's grade the
            // value in it. Negative means not owned, whereas level 0 already counts.
            if (levels[item] >= 0)
                product *= Factor(bonuses[levels[item]].Value(items[item].GradeIndex));
        }

        AddProduct(StatInfo.AllDamage, product);
    }

    private void AddProduct(StatInfo stat, HugeNumber product) => Add(stat, StatModType.PercentMulti, product);

    private void AddPercentage(StatInfo stat, double percent)
    {
        if (percent > 0)
            Add(new StatBonus(stat, StatModType.PercentAdd, percent));
    }

    private void AddAll(IReadOnlyList<StatBonus> bonuses)
    {
        for (var bonus = 0; bonus < bonuses.Count; bonus++)
            Add(bonuses[bonus]);
    }

    /// <summary>
    /// Takes values as the tables state them. A finished factor must use the overload below, or 1.2
    /// would be read as 1.2 per cent and become 1.012.
    /// </summary>
    private void Add(StatBonus bonus) => Add(bonus.Stat, bonus.Type, GameTools.CalStatValue(bonus.Type, bonus.Value));

    private void Add(StatInfo stat, StatModType type, HugeNumber value) => stats.AddModifier(stat, new StatModifier(value, type));
}
