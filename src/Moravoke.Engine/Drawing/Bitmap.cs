namespace Moravoke.Engine;

/// <summary>
/// A finished picture in memory. Its pixels are premultiplied, in the order blue, green, red, alpha. A surface that keeps a copy
/// of its own, such as a texture, may let them go; once it has lost that copy too, the bitmap is gone, and its owner makes another.
/// </summary>
public sealed class Bitmap : IDisposable
{
    [ProcessWide]
    private static long liveBytes;

    [ProcessWide]
    private static int goneCount;

    [ProcessWide]
    [ThreadStatic]
    private static long paintingTicks;

    private SKBitmap? pixels;
    private SKImage? image;
    private bool disposed;
    private bool drawnFromPixels;

    /// <summary>Any thread may make one.</summary>
    internal Bitmap(int width, int height, Action<SKCanvas> paint)
    {
        var started = System.Diagnostics.Stopwatch.GetTimestamp();
        (Width, Height) = (Math.Max(width, 1), Math.Max(height, 1));
        pixels = new SKBitmap(Width, Height, SKColorType.Bgra8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(pixels))
        {
            canvas.Clear();
            paint(canvas);
        }

        pixels.SetImmutable();
        Alike = TexelRuns.Of(Pixels, Width, Height);
        Interlocked.Add(ref liveBytes, Bytes);
        paintingTicks += System.Diagnostics.Stopwatch.GetTimestamp() - started;
    }

    /// <summary>How long the calling thread has spent making bitmaps, in all.</summary>
    public static TimeSpan PaintingOnThisThread => System.Diagnostics.Stopwatch.GetElapsedTime(0, paintingTicks);

    /// <summary>The pixels of all bitmaps not yet disposed, in bytes.</summary>
    public static long LiveBytes => Interlocked.Read(ref liveBytes);

    /// <summary>
    /// What it is drawn together with, such as the other parts of its figure, if anything: a surface with an atlas keeps one kin's
    /// copies on one page of it where it can, so that they are drawn in one batch.
    /// </summary>
    public object? Kin { get; init; }

    public int Width { get; }

    /// <summary>
    /// A surface's own note of where its copy lies, and <see cref="SilhouettePlace"/> of its silhouette's, which it reads before
    /// it looks the bitmap up: only that surface sets and reads them.
    /// </summary>
    public object? CopyPlace { get; set; }

    public object? SilhouettePlace { get; set; }

    /// <summary>Which of its texels are alike along either axis, as painted: it outlives the pixels.</summary>
    public TexelRuns? Alike { get; }

    public int Height { get; }

    public SKRect Rect => SKRect.Create(Width, Height);

    public long Bytes => (long)sizeof(uint) * Width * Height;

    /// <summary>What its pixels take while it has them.</summary>
    public long HeldBytes => pixels is null ? 0 : Bytes;

    /// <summary>Its pixels were let go, and the only copy is a surface's.</summary>
    public bool IsReleased => pixels is null;

    /// <summary>Its owner has let it go for good, so that nothing draws it again.</summary>
    public bool IsDisposed => disposed;

    /// <summary>Released, and the surface's copy is gone too: the owner must make it again.</summary>
    public bool IsGone { get; private set; }

    /// <summary>How many bitmaps have gone so far: an owner that saw the same count when it last looked has lost none since.</summary>
    public static int GoneCount => Volatile.Read(ref goneCount);

    /// <summary>Row after row, from the top. Empty once released or disposed.</summary>
    public ReadOnlySpan<uint> Pixels =>
        pixels is null || disposed ? [] : System.Runtime.InteropServices.MemoryMarshal.Cast<byte, uint>(pixels.GetPixelSpan());

    /// <summary>Null once released, and the bitmap is then gone; drawn from, it keeps its pixels from then on.</summary>
    internal SKImage? Image
    {
        get
        {
            Lose();
            drawnFromPixels = pixels is not null;
            return pixels is null ? null : image ??= SKImage.FromBitmap(pixels);
        }
    }

    /// <summary>For a surface that has copied the pixels into a place of its own. One that is also drawn from them keeps them.</summary>
    public void ReleasePixels()
    {
        if (pixels is null || disposed || drawnFromPixels) return;
        Interlocked.Add(ref liveBytes, -Bytes);
        (image, pixels) = (DisposeOf(image), DisposeOf(pixels));
    }

    /// <summary>For that surface, once its copy is gone too. A bitmap that still has its pixels is not affected.</summary>
    public void Lose()
    {
        if (IsGone || pixels is not null) return;
        IsGone = true;
        Interlocked.Increment(ref goneCount);
    }

    public void Dispose()
    {
        if (disposed) return;
        disposed = true;
        if (pixels is not null) Interlocked.Add(ref liveBytes, -Bytes);
        image?.Dispose();
        pixels?.Dispose();
    }

    private static T? DisposeOf<T>(T? disposable) where T : class, IDisposable
    {
        disposable?.Dispose();
        return null;
    }
}
