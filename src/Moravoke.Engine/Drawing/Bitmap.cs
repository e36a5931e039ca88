namespace Moravoke.Engine;

/// <summary>A finished picture in memory. Its pixels are premultiplied, in the order blue, green, red, alpha.</summary>
public sealed class Bitmap : IDisposable
{
    [ProcessWide]
    private static long liveBytes;

    private readonly SKBitmap pixels;
    private SKImage? image;
    private bool disposed;

    /// <summary>Any thread may make one.</summary>
    internal Bitmap(int width, int height, Action<SKCanvas> paint)
    {
        (Width, Height) = (Math.Max(width, 1), Math.Max(height, 1));
        pixels = new SKBitmap(Width, Height, SKColorType.Bgra8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(pixels))
        {
            canvas.Clear();
            paint(canvas);
        }

        pixels.SetImmutable();
        Interlocked.Add(ref liveBytes, Bytes);
    }

    /// <summary>The pixels of all bitmaps not yet disposed, in bytes.</summary>
    public static long LiveBytes => Interlocked.Read(ref liveBytes);

    public int Width { get; }

    public int Height { get; }

    public SKRect Rect => SKRect.Create(Width, Height);

    public long Bytes => (long)sizeof(uint) * Width * Height;

    /// <summary>Row after row, from the top.</summary>
    public ReadOnlySpan<uint> Pixels => System.Runtime.InteropServices.MemoryMarshal.Cast<byte, uint>(pixels.GetPixelSpan());

    internal SKImage Image => image ??= SKImage.FromBitmap(pixels);

    public void Dispose()
    {
        if (disposed) return;
        disposed = true;
        Interlocked.Add(ref liveBytes, -Bytes);
        image?.Dispose();
        pixels.Dispose();
    }
}
