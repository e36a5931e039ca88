namespace Moravoke.Engine;

/// <summary>One bitmap of an artwork or a label; <c>siblings</c> is its owner's list of them, from which the cache takes it when it goes.</summary>
internal sealed class Raster(Bitmap bitmap, float scale, List<Raster> siblings)
{
    public Bitmap Bitmap => bitmap;

    public float Scale => scale;

    public List<Raster> Siblings => siblings;

    /// <summary>What it holds in memory: nothing once a surface holds the only copy.</summary>
    public long Bytes => bitmap.HeldBytes;

    public long LastUse { get; set; }

    /// <summary>In its owner's list: from when the cache takes it until it drops it. Read where the list is not at hand.</summary>
    public bool IsHeld { get; set; }
}

/// <summary>Keeps the bitmaps of all sprites and labels within one budget by dropping those shown least recently.</summary>
[ProcessWide]
internal static class RasterCache
{
    private const long Budget = 48 << 20;

    private static readonly HashSet<Raster> all = [];
    private static long uses;

    /// <summary>
    /// At least what the bitmaps hold: each one added adds to it, while a surface lets their pixels go unseen. It is counted afresh
    /// only once it passes the budget, so that a screen that makes hundreds of pictures in a frame does not count them all for each.
    /// </summary>
    private static long heldAtMost;

    public static Bitmap Use(Raster raster)
    {
        raster.LastUse = ++uses;
        return raster.Bitmap;
    }

    public static void Add(Raster raster)
    {
        if ((heldAtMost += raster.Bytes) > Budget && (heldAtMost = Held() + raster.Bytes) > Budget && all.Count > 0)
            heldAtMost = Trim(Budget * 3 / 4) + raster.Bytes;
        all.Add(raster);
        raster.Siblings.Add(raster);
        raster.IsHeld = true;
        Use(raster);
    }

    /// <summary>For an owner that no longer needs it.</summary>
    public static void Drop(Raster raster)
    {
        if (!all.Remove(raster)) return;
        heldAtMost -= raster.Bytes;
        raster.Siblings.Remove(raster);
        raster.IsHeld = false;
        raster.Bitmap.Dispose();
    }

    /// <summary>
    /// Drops the owner's bitmaps that are gone from the surface that held their only copy, so that it makes them again. Bitmaps go
    /// rarely, so an owner looks through its own only once some bitmap has gone since it last looked, as <paramref name="seen"/> notes.
    /// </summary>
    public static void DropGone(List<Raster> siblings, ref int seen)
    {
        var gone = Bitmap.GoneCount;
        if (gone == seen) return;
        seen = gone;
        for (var index = siblings.Count - 1; index >= 0; index--)
        {
            if (siblings[index].Bitmap.IsGone) Drop(siblings[index]);
        }
    }

    /// <summary>Counted afresh, since a surface may let the pixels of any of them go.</summary>
    private static long Held() => all.Sum(raster => raster.Bytes);

    /// <returns>What is held after it.</returns>
    private static long Trim(long target)
    {
        var bytes = Held();
        foreach (var oldest in all.OrderBy(raster => raster.LastUse).ToList())
        {
            if (bytes <= target) break;
            bytes -= oldest.Bytes;
            Drop(oldest);
        }

        return bytes;
    }
}
