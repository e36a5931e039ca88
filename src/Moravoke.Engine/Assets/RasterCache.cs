namespace Moravoke.Engine;

/// <summary>One bitmap of an artwork; <c>siblings</c> is the artwork's list of them.</summary>
internal sealed class Raster(SKImage image, float scale, List<Raster> siblings)
{
    public SKImage Image => image;

    public float Scale => scale;

    public List<Raster> Siblings => siblings;

    public long Bytes { get; } = image.Info.BytesSize64;

    public long LastUse { get; set; }
}

/// <summary>Keeps all bitmaps within one budget by dropping those shown least recently.</summary>
[ProcessWide]
internal static class RasterCache
{
    private const long Budget = 96 << 20;

    private static readonly List<Raster> all = [];
    private static long bytes, uses;

    public static void Touch(Raster raster) => raster.LastUse = ++uses;

    public static void Add(Raster raster)
    {
        if (bytes + raster.Bytes > Budget) Trim(Budget * 3 / 4);
        all.Add(raster);
        raster.Siblings.Add(raster);
        bytes += raster.Bytes;
    }

    private static void Trim(long target)
    {
        all.Sort((a, b) => b.LastUse.CompareTo(a.LastUse));
        while (bytes > target)
        {
            var oldest = all[^1];
            all.RemoveAt(all.Count - 1);
            oldest.Siblings.Remove(oldest);
            oldest.Image.Dispose();
            bytes -= oldest.Bytes;
        }
    }
}
