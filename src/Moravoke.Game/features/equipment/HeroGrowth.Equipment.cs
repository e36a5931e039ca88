namespace Moravoke.Game.Combat;

internal sealed partial class HeroGrowth
{
    /// <summary>A grade of -1 is a collection not yet begun.</summary>
    private void AddGearCollection() =>
        AddAll(build.equipmentCollectionGrade < 0 ? [] : equipmentCollectionInfo[build.equipmentCollectionGrade].Bonuses);
}
