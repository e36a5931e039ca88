using System.Runtime.CompilerServices;

namespace Moravoke.Game.BattleView;

/// <summary>Objects made on demand from the templates of one folder. One is free for reuse as soon as its node is inactive.</summary>
internal sealed class Pool<TKey, TItem>(string folder, Node parent)
    where TKey : struct, Enum
    where TItem : Component
{
    /// <summary>
    /// By the key's number and the template's, in one number: a dictionary keyed by a pair of the key and a number would be
    /// compiled anew for each kind of key, and all the pools share this one. The shelves hold components rather than items,
    /// so that every pool shares one kind of list and dictionary rather than making its own.
    /// </summary>
    private readonly Dictionary<long, List<Component>> shelves = [];

    static Pool()
    {
        if (Unsafe.SizeOf<TKey>() != sizeof(int))
            throw new NotSupportedException($"A pool's key is an enum of int, not of {Enum.GetUnderlyingType(typeof(TKey))}.");
    }

    /// <summary>Hands out an active instance of the key's template of that number.</summary>
    public TItem Take(TKey key, int index = 0)
    {
        var place = ((long)Unsafe.As<TKey, int>(ref key) << 32) | (uint)index;
        if (!shelves.TryGetValue(place, out var shelf))
            shelves.Add(place, shelf = []);

        // An owner may have destroyed what it borrowed, or been destroyed with it. A plain loop rather than lambdas, which in
        // a generic class would make classes of their own for each pool.
        Component? taken = null;
        var kept = 0;
        for (var i = 0; i < shelf.Count; i++)
        {
            var item = shelf[i];
            if (item.IsDestroyed)
                continue;

            shelf[kept++] = item;
            if (taken is null && !item.Node.Active)
                taken = item;
        }

        shelf.RemoveRange(kept, shelf.Count - kept);
        if (taken is null)
            shelf.Add(taken = parent.AddChild(Templates.Create($"{folder}/{key.ToString()}/{index}")).Require<TItem>());
        taken.Node.Active = true;
        return (TItem)taken;
    }

    public void DestroyAll()
    {
        foreach (var shelf in shelves.Values)
        {
            foreach (var item in shelf)
                item.Node.Destroy();
        }

        shelves.Clear();
    }
}
