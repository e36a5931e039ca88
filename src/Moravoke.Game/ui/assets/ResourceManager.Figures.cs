namespace Moravoke.Game.UI;

// Creatures, for the screens that show one outside a battle.
internal static partial class ResourceManager
{
    public static FigureData? GetSkeletonGraphic(string entityKey) => Assets.Figure($"Skeleton/{entityKey}");

    public static FigureData? GetSynergySkeleton(Synergy_Entity.SynergyEntityName name) => GetSkeletonGraphic($"Synergy/{name.ToString()}");

    public static FigureData? GetSynergyDecoSkeleton(Synergy_Entity.SynergyEntityName name) => GetSkeletonGraphic($"Synergy/Deco/{name.ToString()}");

    public static FigureData? GetSubSynergySkeleton(SubSynergyEntity.SubSynergyName name) => GetSkeletonGraphic($"SubSynergy/{name.ToString()}");
}
