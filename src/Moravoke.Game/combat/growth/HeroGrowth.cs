using Moravoke.Game.Character;
using Moravoke.Game.Farm;
using Moravoke.Game.Options;
using static Moravoke.Game.Core.CsvReader;

namespace Moravoke.Game.Combat;

/// <summary>Turns everything that a player has grown into modifiers on a stat set.</summary>
internal sealed class HeroGrowth(Entity.EntityInfo stats, CharacterInfo build)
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
        AddAll(build.growthOptionUnlock.Select(option => growthOptionList[option].Bonus));
        AddAll(Owned(build.artifactCount).Select(i => artifactLevelInfo[build.artifactLevel[i]].Bonus(artifactInfo[i].GradeIndex)));
        if (build.equipmentCollectionGrade >= 0)
            AddAll(equipmentCollectionInfo[build.equipmentCollectionGrade].Bonuses);

        AddOptions(OptionOwner.Equipment);
        AddOptions(OptionOwner.Weapon);
        AddOptions(OptionOwner.Cape);
        AddOwned(build.skillLevelList, skillInfo, skillEnhanceBonusStat);
        if (build.titleLevel >= 0)
            Add(titleInfo[build.titleLevel].Bonus);

        AddAll(Raised(build.collectionLevel).Select(entry => collectionInfo[entry.Level].Bonus(entry.Index)));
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
        AddOwned(build.pickaxeLevel, pickaxeInfo, pickaxeEnhanceStat);
        AddOptions(OptionOwner.Pickaxe);
        AddOwned(build.hammerLevel, hammerInfo, hammerEnhanceStat);
        AddOptions(OptionOwner.Hammer);
        AddOptions(OptionOwner.Riding);
    }

    private static IEnumerable<int> Owned(List<int> levels) => Enumerable.Range(0, levels.Count).Where(item => levels[item] >= 0);

    private static IEnumerable<int> Equipped(List<int> slots) => slots.Where(item => item >= 0);

    private static IEnumerable<(int Index, int Level)> Raised(List<int> levels) => levels.Index().Where(entry => entry.Item > 0);

    private static double Factor(double percent) => GameTools.CalStatValue(StatModType.PercentMulti, percent);

    private void AddWornGear()
    {
        foreach (var (lines, values) in build.equipmentStat.Zip(build.equipmentStatValue))
            AddAll(Owned(lines).Select(line => new StatBonus(equipmentStatInfo[lines[line]].Stat, StatModType.Flat, values[line])));
    }

    /// <summary>Unlike every other table, these state a summed percentage as the fraction itself.</summary>
    private void AddEnhancement(GearEnhanceRow level)
    {
        foreach (var (stat, type, value) in level.Bonuses.Where(bonus => bonus.Value > 0))
            Add(stat, type, type == StatModType.PercentMulti ? Factor(value) : value);
    }

    private void AddBag()
    {
        var steps = bagEnhanceInfo.Take(build.bagEnhanceLevel).SelectMany(level => level.StepBonuses);
        if (build.bagEnhanceLevel < bagEnhanceInfo.Count)
            steps = steps.Concat(bagEnhanceInfo[build.bagEnhanceLevel].StepBonuses.Take(build.bagEnhanceComplete));

        Add(StatBonus.Multiplier(StatInfo.AllDamage, steps.Sum()));
    }

    private void AddSavingsBox()
    {
        foreach (var (slot, level) in build.zoffyBankEnhanceLevel.Index())
        {
            int grade = UpgradeUI.GetZoffyBankLevelGrade(level);
            double value = UpgradeUI.GetZoffyBankGradeStat(slot, grade) + UpgradeUI.GetZoffyBankLevelStat(slot, level);
            Add(zoffyBankInfo[grade].Stats[slot], StatModType.Flat, value);
        }

        // A box at the top of its last grade counts one grade further.
        int boxGrade = UpgradeUI.GetZoffyBankGrade(build.zoffyBankEnhanceLevel);
        Add(zoffyBankGradeInfo[Math.Min(boxGrade, zoffyBankGradeInfo.Count - 1)].Bonus);
    }

    private void AddMount()
    {
        if (build.ridingIndex < 0)
            return;

        var mount = ridingInfo[build.ridingIndex];
        Add(mount.Grade == Companion_Entity.Grade.S ? ridingTranscendenceInfo[build.ridingLevel[build.ridingIndex]].Bonus : mount.Bonus);
    }

    private double CostumeBonus(int costume)
    {
        var row = characterSkin.Row((CharacterUnit.CharCostumeName)costume);
        bool hasLevels = row.Type == CharInfoUI.CostumeType.Special;
        return hasLevels ? characterSpecialSkinLevelInfo[build.costumeLevel[costume]].DamageBonus : row.DamageBonus;
    }

    private void AddSynergy(IReadOnlyList<SynergyRow> levels, int level)
    {
        if (level >= 0)
            Add(levels[level].Stat, StatModType.PercentMulti, levels[level].Multiplier);
    }

    private void AddFarm()
    {
        AddFarmLevels(build.farmObjectLevel, index => GameTools.GetFarmObjectInfo((FarmManager.ObjectType)index));
        AddFarmLevels(build.farmFieldLevel, index => GameTools.GetFarmFieldInfo((FarmManager.FieldType)index));
        AddProduct(StatInfo.CheerDamage, Equipped(build.farmSheepList).Select(sheep => farmSheepInfo[sheep].EquippedBonus.Value));
        AddProduct(StatInfo.AllDamage, Owned(build.farmSheepCount).Select(sheep => farmSheepInfo[sheep].OwnedBonus.Value));
        AddOptions(OptionOwner.FarmBuilding);

        // The farm level's value becomes a factor whatever its type says.
        if (farmLevelInfo[build.farmLevel].Bonus is { Value: > 0 } bonus)
            Add(bonus.Stat, bonus.Type, Factor(bonus.Value));
    }

    private void AddFarmLevels(List<int> levels, Func<int, IReadOnlyList<FarmLevelRow>?> tableOf) =>
        AddProduct(StatInfo.AllDamage, Raised(levels).Select(entry => tableOf(entry.Index)?[entry.Level].Bonus.Value ?? 0));

    /// <summary>An owner's summed percentages go in as one modifier for each stat, after its other options.</summary>
    private void AddOptions(OptionOwner owner)
    {
        var bonuses = OptionLines.Rolled(owner, build).Select(line => line.Bonus).ToList();
        AddAll(bonuses.Where(bonus => bonus.Type != StatModType.PercentAdd));
        foreach (var percentages in bonuses.Where(bonus => bonus.Type == StatModType.PercentAdd).GroupBy(bonus => bonus.Stat))
            AddPercentage(percentages.Key, percentages.Sum(bonus => bonus.Value));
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
