namespace Moravoke.Game.UI;

internal static partial class ResourceManager
{
    /// <summary>A new actor of that key, which hangs nowhere yet; null for a key that no table has.</summary>
    public static Entity? GetEntity(Entity.EntityType type, int key) => Templates.Find(EntityPath(type, key))?.Invoke().Node.Get<Entity>();

    internal static string EntityPath(Entity.EntityType type, int key) => $"Prefab/Entity/{type.ToString()}/{key}";
}
