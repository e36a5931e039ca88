namespace Moravoke.Engine;

/// <summary>A finished picture in memory. Its pixels are premultiplied, in the order blue, green, red, alpha.</summary>
public sealed class Bitmap : IDisposable
{
    private readonly SKBitmap pixels;
    private SKImage? image;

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
    }

    public int Width { get; }

    public int Height { get; }

    public SKRect Rect => SKRect.Create(Width, Height);

    /// <summary>Row after row, from the top.</summary>
    public ReadOnlySpan<uint> Pixels => System.Runtime.InteropServices.MemoryMarshal.Cast<byte, uint>(pixels.GetPixelSpan());

    internal SKImage Image => image ??= SKImage.FromBitmap(pixels);

    public void Dispose()
    {
        image?.Dispose();
        pixels.Dispose();
    }
}
