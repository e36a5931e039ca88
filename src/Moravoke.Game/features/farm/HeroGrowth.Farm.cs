/*
 * Turns the farm part of a build into stat factors for the hero. AddFarm goes through buildings,
 * fields, sheep, building options and the farm level, and its helpers multiply many rows into one
 * product per stat before handing it to AddProduct. Rows are found by list position, so the lists
 * in build must keep the order of the enums and the sheep table.
 */
using Moravoke.Game.Farm;
using Moravoke.Game.Options;

namespace Moravoke.Game.Combat;

internal sealed partial class HeroGrowth
{
    private void AddFarm()
    {
        AddFarmLevels(build.farmObjectLevel, index => GameTools.GetFarmObjectInfo((FarmManager.ObjectType)index));
        AddFarmLevels(build.farmFieldLevel, index => GameTools.GetFarmFieldInfo((FarmManager.FieldType)index));
        AddSheep();
        AddOptions(OptionOwner.FarmBuilding);

        // The farm level's value becomes a factor whatever its type says.
        if (farmLevelInfo[build.farmLevel].Bonus is { Value: > 0 } bonus)
            Add(bonus.Stat, bonus.Type, Factor(bonus.Value));
    }

    private void AddFarmLevels(List<int> levels, Func<int, IReadOnlyList<FarmLevelRow>?> tableOf)
    {
        var product = HugeNumber.One;
        for (var index = 0; index < levels.Count; index++)
        {
            // Level 0 is skipped; above it the level is the row index, and a type without a table
            // gives Factor a 0.
            if (levels[index] > 0)
                product *= Factor(tableOf(index)?[levels[index]].Bonus.Value ?? 0);
        }

        AddProduct(StatInfo.AllDamage, product);
    }

    private void AddSheep()
    {
        var cheer = HugeNumber.One;
        foreach (var sheep in build.farmSheepList)
        {
            // A negative entry is an empty slot; 0 is the first sheep.
            if (sheep >= 0)
                cheer *= Factor(farmSheepInfo[sheep].EquippedBonus.Value);
        }

        AddProduct(StatInfo.CheerDamage, cheer);
        var owned = HugeNumber.One;
        for (var sheep = 0; sheep < build.farmSheepCount.Count; sheep++)
        {
            // A count of 0 still earns the owned bonus; only a negative count is skipped.
            if (build.farmSheepCount[sheep] >= 0)
                owned *= Factor(farmSheepInfo[sheep].OwnedBonus.Value);
        }

        AddProduct(StatInfo.AllDamage, owned);
    }
}
