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

    /// <summary>An owner's summed percentages go in as one modifier for each stat, after its other options.</summary>
    private void AddOptions(OptionOwner owner)
    {
        var bonuses = OptionLines.Rolled(owner, build).Select(line => line.Bonus).ToList();
        AddAll(bonuses.Where(bonus => bonus.Type != StatModType.PercentAdd));
        foreach (var percentages in bonuses.Where(bonus => bonus.Type == StatModType.PercentAdd).GroupBy(bonus => bonus.Stat))
            AddPercentage(percentages.Key, percentages.Sum(bonus => bonus.Value));
    }
}
