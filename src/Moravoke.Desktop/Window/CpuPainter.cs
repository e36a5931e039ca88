/*
 * Each frame is rendered into one off-screen surface, which is kept between frames and replaced
 * when the window's size changes.
 */
namespace Moravoke.Desktop;

/// <summary>Draws into memory and copies that to the window: slower than OpenGL, but it works anywhere.</summary>
internal sealed unsafe class CpuPainter(SDL_Window* window) : IPainter
{
    private Pixels? pixels;

    public void Paint(Runtime runtime)
    {
        // Fetched anew each frame, as resizing the window invalidates the surface SDL gave before.
        var screen = SDL_GetWindowSurface(window);
        if (screen is null)
            return;

        if (pixels is null || (pixels.Surface->w, pixels.Surface->h) != (screen->w, screen->h))
        {
            pixels?.Dispose();
            pixels = new Pixels(screen->w, screen->h);
            // Without blending, the copy overwrites the window's last frame instead of mixing with
            // it.
            SDL_SetSurfaceBlendMode(pixels.Surface, SDL_BlendMode.SDL_BLENDMODE_NONE);
        }

        runtime.Render(new CanvasSurface(pixels.Canvas), screen->w, screen->h);
        SDL_BlitSurface(pixels.Surface, null, screen, null);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose() => pixels?.Dispose();
}
