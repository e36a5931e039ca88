/*
 * Lets one block of pixel memory, allocated by SDL, serve both libraries, so what Skia draws needs
 * no copying.
 */
using SkiaSharp;

namespace Moravoke.Desktop;

/// <summary>A picture in memory that Skia draws and SDL reads.</summary>
internal sealed unsafe class Pixels : IDisposable
{
    private readonly SKSurface skia;

    public Pixels(int width, int height)
    {
        Surface = SDL_CreateSurface(width, height, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888);
        // On little-endian machines, SDL's packed ARGB8888 lies in memory as B, G, R, A, hence
        // Bgra8888; SDL's pitch keeps rows aligned.
        skia = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Bgra8888), Surface->pixels, Surface->pitch);
    }

    public SDL_Surface* Surface { get; }

    public SKCanvas Canvas => skia.Canvas;

    public void Dispose()
    {
        // Skia goes first, as its surface points into memory that SDL frees next.
        skia.Dispose();
        SDL_DestroySurface(Surface);
    }
}
