namespace Moravoke.Engine;

/// <summary>One bitmap of an artwork; <c>siblings</c> is the artwork's list of them.</summary>
internal sealed class Raster(Bitmap bitmap, float scale, List<Raster> siblings)
{
    public Bitmap Bitmap => bitmap;

    public float Scale => scale;

    public List<Raster> Siblings => siblings;

    public long Bytes => (long)sizeof(uint) * bitmap.Width * bitmap.Height;

    public long LastUse { get; set; }
}

/// <summary>Keeps all bitmaps within one budget by dropping those shown least recently.</summary>
[ProcessWide]
internal static class RasterCache
{
    private const long Budget = 48 << 20;

    private static readonly List<Raster> all = [];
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

    private static void Trim(long target)
    {
        all.Sort((a, b) => b.LastUse.CompareTo(a.LastUse));
        while (bytes > target)
        {
            var oldest = all[^1];
            all.RemoveAt(all.Count - 1);
            oldest.Siblings.Remove(oldest);
            oldest.Bitmap.Dispose();
            bytes -= oldest.Bytes;
        }
    }
}
