namespace Moravoke.Desktop;

/// <summary>
/// A driver that rasterises on the processor filters a pixel at a good deal more cost than it reads the one texel under it. Art
/// that lies on the window at its own size, upright or mirrored whole, is sampled without filtering, moved by under half a pixel
/// so that its texels' centres fall on the pixels' centres (see <see cref="TexelForPixel"/>): each pixel shows what filtering
/// the art so placed would have shown.
/// </summary>
internal sealed unsafe partial class GlPainter
{
    /// <summary>How the next draws from the texture blend and sample: the renderer takes both with each draw.</summary>
    private static void SetWay(SDL_Texture* texture, SDL_BlendMode blend, bool nearest)
    {
        SDL_SetTextureBlendMode(texture, blend);
        SDL_SetTextureScaleMode(texture, nearest ? SDL_ScaleMode.SDL_SCALEMODE_NEAREST : SDL_ScaleMode.SDL_SCALEMODE_LINEAR);
    }
}
