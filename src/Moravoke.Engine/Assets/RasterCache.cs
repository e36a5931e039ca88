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
}

/// <summary>Keeps the bitmaps of all sprites and labels within one budget by dropping those shown least recently.</summary>
[ProcessWide]
internal static class RasterCache
{
    private const long Budget = 48 << 20;

    private static readonly HashSet<Raster> all = [];
    private static long uses;

    public static Bitmap Use(Raster raster)
    {
        raster.LastUse = ++uses;
        return raster.Bitmap;
    }

    public static void Add(Raster raster)
    {
        if (all.Count > 0 && Held() + raster.Bytes > Budget) Trim(Budget * 3 / 4);
        all.Add(raster);
        raster.Siblings.Add(raster);
        Use(raster);
    }

    /// <summary>For an owner that no longer needs it.</summary>
    public static void Drop(Raster raster)
    {
        if (!all.Remove(raster)) return;
        raster.Siblings.Remove(raster);
        raster.Bitmap.Dispose();
    }

    /// <summary>Drops the owner's bitmaps that are gone from the surface that held their only copy, so that it makes them again.</summary>
    public static void DropGone(List<Raster> siblings)
    {
        for (var index = siblings.Count - 1; index >= 0; index--)
        {
            if (siblings[index].Bitmap.IsGone) Drop(siblings[index]);
        }
    }

    /// <summary>Counted afresh, since a surface may let the pixels of any of them go.</summary>
    private static long Held() => all.Sum(raster => raster.Bytes);

    private static void Trim(long target)
    {
        var bytes = Held();
        foreach (var oldest in all.OrderBy(raster => raster.LastUse).ToList())
        {
            if (bytes <= target) return;
            bytes -= oldest.Bytes;
            Drop(oldest);
        }
    }
}
