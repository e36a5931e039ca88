namespace Moravoke.Engine;

/// <summary>One bitmap of an artwork or a label; <c>siblings</c> is its owner's list of them, from which the cache takes it when it goes.</summary>
internal sealed class Raster(Bitmap bitmap, float scale, List<Raster> siblings)
{
    public Bitmap Bitmap => bitmap;

    public float Scale => scale;

    public List<Raster> Siblings => siblings;

    public long Bytes => bitmap.Bytes;

    public long LastUse { get; set; }
}

/// <summary>Keeps the bitmaps of all sprites and labels within one budget by dropping those shown least recently.</summary>
[ProcessWide]
internal static class RasterCache
{
    private const long Budget = 48 << 20;

    private static readonly HashSet<Raster> all = [];
    private static long bytes, uses;

    public static Bitmap Use(Raster raster)
    {
        raster.LastUse = ++uses;
        return raster.Bitmap;
    }

    public static void Add(Raster raster)
    {
        if (bytes + raster.Bytes > Budget) Trim(Budget * 3 / 4);
        all.Add(raster);
        raster.Siblings.Add(raster);
        bytes += raster.Bytes;
        Use(raster);
    }

    /// <summary>For an owner that no longer needs it.</summary>
    public static void Drop(Raster raster)
    {
        if (!all.Remove(raster)) return;
        raster.Siblings.Remove(raster);
        raster.Bitmap.Dispose();
        bytes -= raster.Bytes;
    }

    private static void Trim(long target)
    {
        foreach (var oldest in all.OrderBy(raster => raster.LastUse).ToList())
        {
            if (bytes <= target) return;
            Drop(oldest);
        }
    }
}
