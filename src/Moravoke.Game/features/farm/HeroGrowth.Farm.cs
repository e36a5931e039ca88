using Moravoke.Game.Farm;
using Moravoke.Game.Options;

namespace Moravoke.Game.Combat;

internal sealed partial class HeroGrowth
{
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
}
