using static Moravoke.Game.Core.CsvReader;

namespace Moravoke.Game.Combat;

internal sealed partial class HeroGrowth
{
    private void AddGearCollection()
    {
        if (build.equipmentCollectionGrade >= 0)
            AddAll(equipmentCollectionInfo[build.equipmentCollectionGrade].Bonuses);
    }
}
