namespace Moravoke.Game;

/// <summary>Objects made on demand from the templates of one folder. One is free for reuse as soon as its node is inactive.</summary>
public sealed class Pool<TKey, TItem>(string folder, Node parent)
    where TKey : struct, Enum
    where TItem : Component
{
    private readonly Dictionary<(TKey Key, int Index), List<TItem>> shelves = [];

    /// <summary>Hands out an active instance of the key's template of that number.</summary>
    public TItem Take(TKey key, int index = 0)
    {
        if (!shelves.TryGetValue((key, index), out var shelf))
            shelves.Add((key, index), shelf = []);

        // An owner may have destroyed what it borrowed, or been destroyed with it.
        shelf.RemoveAll(static item => item.IsDestroyed);
        var taken = shelf.Find(static item => !item.Node.Active);
        if (taken is null)
            shelf.Add(taken = parent.AddChild(Templates.Create($"{folder}/{key}/{index}")).Require<TItem>());
        taken.Node.Active = true;
        return taken;
    }

    public void DestroyAll()
    {
        foreach (var item in shelves.Values.SelectMany(shelf => shelf))
            item.Node.Destroy();
        shelves.Clear();
    }
}
