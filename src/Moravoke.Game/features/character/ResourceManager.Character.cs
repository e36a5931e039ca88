/*
 * Builds the paths of synergy figures from enum member names and picks the growth option board by
 * an on or off state. Renaming a member therefore changes the path looked up, and its figure must
 * be renamed with it.
 */
namespace Moravoke.Game.UI;

// The pictures of the growth options and the synergy creatures.
internal static partial class ResourceManager
{
    public static FigureData? GetSynergyDecoSkeleton(Synergy_Entity.SynergyEntityName name) => GetSkeletonGraphic($"Synergy/Deco/{name.ToString()}");

    public static FigureData? GetSubSynergySkeleton(SubSynergyEntity.SubSynergyName name) => GetSkeletonGraphic($"SubSynergy/{name.ToString()}");

    public static FigureData? GetSynergySkeleton(Synergy_Entity.SynergyEntityName name) => GetSkeletonGraphic($"Synergy/{name.ToString()}");

    public static Sprite? GetGrowthOptionBoard(bool isOn) => OnOff("Sprite/UI/GrowthOptionBoard/", isOn);
}
