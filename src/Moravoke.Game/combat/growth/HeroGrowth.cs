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
        AddProduct(StatInfo.AllDamage, build.costumeUnlock.Select((isOwned, costume) => isOwned ? CostumeBonus(costume) : 0));
        AddSynergy(synergyInfo, GameTools.GetSynergyIndex(build.synergyPoint));
        AddSynergy(synergyStarInfo, GameTools.GetSynergyStarIndex(build.starSynergyPoint));
        AddSynergy(synergyBulletInfo, GameTools.GetSynergyBulletIndex(build.bulletSynergyPoint));
        if (build.adBuffActive && build.adBuffLevel >= 0)
            Add(advertisementBuffInfo[build.adBuffLevel].Bonus);

        Add(advertisementBuffEnhanceInfo[build.adBuffEnhanceLevel].Bonus);
        AddOwned(build.bulletLevel, bulletInfo, bulletEnhanceBonusStat);
        AddPercentage(StatInfo.AttackSpd, Equipped(build.bulletList).Sum(bullet => bulletInfo[bullet].AttackSpdBonus));
        AddOwned(build.starLevel, starInfo, starEnhanceBonusStat);
        AddFarm();
        AddPickaxes();
        AddPickaxeOptions();
        AddHammers();
        AddHammerOptions();
        AddMountOptions();
    }

    private static IEnumerable<int> Owned(List<int> levels) => Enumerable.Range(0, levels.Count).Where(item => levels[item] >= 0);

    private static IEnumerable<int> Equipped(List<int> slots) => slots.Where(item => item >= 0);

    private static IEnumerable<(int Index, int Level)> Raised(List<int> levels) => levels.Index().Where(entry => entry.Item > 0);

    private static double Factor(double percent) => GameTools.CalStatValue(StatModType.PercentMulti, percent);

    // The bonuses, a value type, are gone through by plain loops: queries over them would be compiled for them alone, at the start.
    private void AddWornGear()
    {
        foreach (var (lines, values) in build.equipmentStat.Zip(build.equipmentStatValue))
        {
            for (var line = 0; line < lines.Count; line++)
            {
                if (lines[line] >= 0)
                    Add(new StatBonus(equipmentStatInfo[lines[line]].Stat, StatModType.Flat, values[line]));
            }
        }
    }

    /// <summary>Unlike every other table, these state a summed percentage as the fraction itself.</summary>
    private void AddEnhancement(GearEnhanceRow level)
    {
        var bonuses = level.Bonuses;
        for (var index = 0; index < bonuses.Count; index++)
        {
            if (bonuses[index] is { Value: > 0 } and var (stat, type, value))
                Add(stat, type, type == StatModType.PercentMulti ? Factor(value) : value);
        }
    }

    private void AddCollections()
    {
        for (var index = 0; index < build.collectionLevel.Count; index++)
        {
            if (build.collectionLevel[index] > 0)
                Add(collectionInfo[build.collectionLevel[index]].Bonus(index));
        }
    }

    private void AddBag()
    {
        var steps = bagEnhanceInfo.Take(build.bagEnhanceLevel).SelectMany(level => level.StepBonuses);
        if (build.bagEnhanceLevel < bagEnhanceInfo.Count)
            steps = steps.Concat(bagEnhanceInfo[build.bagEnhanceLevel].StepBonuses.Take(build.bagEnhanceComplete));

        Add(StatBonus.Multiplier(StatInfo.AllDamage, steps.Sum()));
    }

    private void AddMount()
    {
        if (build.ridingIndex < 0)
            return;

        var mount = ridingInfo[build.ridingIndex];
        Add(mount.Grade == Companion_Entity.Grade.S ? ridingTranscendenceInfo[build.ridingLevel[build.ridingIndex]].Bonus : mount.Bonus);
    }

    private void AddSynergy(IReadOnlyList<SynergyRow> levels, int level)
    {
        if (level >= 0)
            Add(levels[level].Stat, StatModType.PercentMulti, levels[level].Multiplier);
    }

    private void AddOwned(List<int> levels, IReadOnlyList<ItemRow> items, IReadOnlyList<GradeValuesRow> bonuses) =>
        AddProduct(StatInfo.AllDamage, Owned(levels).Select(item => bonuses[levels[item]].Value(items[item].GradeIndex)));

    private void AddProduct(StatInfo stat, IEnumerable<double> percentages) =>
        Add(stat, StatModType.PercentMulti, percentages.Aggregate(HugeNumber.One, (product, percent) => product * Factor(percent)));

    private void AddPercentage(StatInfo stat, double percent)
    {
        if (percent > 0)
            Add(new StatBonus(stat, StatModType.PercentAdd, percent));
    }

    private void AddAll(IEnumerable<StatBonus> bonuses)
    {
        foreach (var bonus in bonuses)
            Add(bonus);
    }

    private void Add(StatBonus bonus) => Add(bonus.Stat, bonus.Type, GameTools.CalStatValue(bonus.Type, bonus.Value));

    private void Add(StatInfo stat, StatModType type, HugeNumber value) => stats.AddModifier(stat, new StatModifier(value, type));
}
