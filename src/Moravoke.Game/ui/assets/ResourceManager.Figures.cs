namespace Moravoke.Game.UI;

// Creatures, for the screens that show one outside a battle.
internal static partial class ResourceManager
{
    public static FigureData? GetSkeletonGraphic(string entityKey) => Assets.Figure($"Skeleton/{entityKey}");
}
