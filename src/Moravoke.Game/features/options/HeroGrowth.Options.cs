using Moravoke.Game.Options;

namespace Moravoke.Game.Combat;

internal sealed partial class HeroGrowth
{
    private void AddGearOptions()
    {
        AddOptions(OptionOwner.Equipment);
        AddOptions(OptionOwner.Weapon);
        AddOptions(OptionOwner.Cape);
    }

    private void AddPickaxeOptions() => AddOptions(OptionOwner.Pickaxe);

    private void AddHammerOptions() => AddOptions(OptionOwner.Hammer);

    private void AddMountOptions() => AddOptions(OptionOwner.Riding);

    /// <summary>
    /// An owner's summed percentages go in as one modifier for each stat, after its other options, the stats in the order that
    /// they first come. By plain loops: queries over the bonuses, a value type, would be compiled for them alone.
    /// </summary>
    private void AddOptions(OptionOwner owner)
    {
        var bonuses = new List<StatBonus>();
        foreach (var line in OptionLines.Rolled(owner, build))
            bonuses.Add(line.Bonus);

        for (var index = 0; index < bonuses.Count; index++)
        {
            if (bonuses[index].Type != StatModType.PercentAdd)
                Add(bonuses[index]);
        }

        var (stats, sums) = (new List<StatInfo>(), new List<double>());
        for (var index = 0; index < bonuses.Count; index++)
        {
            if (bonuses[index] is not { Type: StatModType.PercentAdd, Stat: var stat, Value: var value })
                continue;

            if (stats.IndexOf(stat) is >= 0 and var at)
            {
                sums[at] += value;
            }
            else
            {
                stats.Add(stat);
                sums.Add(value);
            }
        }

        for (var index = 0; index < stats.Count; index++)
            AddPercentage(stats[index], sums[index]);
    }
}
