using SkiaSharp;

namespace Moravoke.Desktop;

/// <summary>
/// A driver that rasterises on the processor filters a pixel at a good deal more cost than it reads the one texel under it. Art
/// that lies on the window at its own size, upright or mirrored whole, is sampled without filtering, moved by under half a pixel
/// so that its texels' centres fall on the pixels' centres (see <see cref="TexelForPixel"/>): each pixel shows what filtering
/// the art so placed would have shown. So is art stretched along texels that are all alike along the stretch, such as a slice's
/// edge, and a part of one colour, such as a slice's middle, is filled with it.
/// </summary>
internal sealed unsafe partial class GlPainter
{
    /// <summary>
    /// The fewest pixels of a part of one colour that are filled with it: a fill is a draw of its own way, where a smaller part
    /// goes into its neighbours' draw, laid as its texels, which show the same unfiltered.
    /// </summary>
    private const float LeastFlat = LargestCut;

    /// <summary>Whether a rectangle covers at least so many pixels of the window.</summary>
    private static bool Covers(in DrawContext context, SKRect rect, float pixels)
    {
        var matrix = context.Matrix;
        return MathF.Abs(rect.Width * rect.Height * (matrix.M11 * matrix.M22 - matrix.M12 * matrix.M21)) >= pixels;
    }

    /// <summary>How the next draws from the texture blend and sample: the renderer takes both with each draw.</summary>
    private static void SetWay(SDL_Texture* texture, SDL_BlendMode blend, bool nearest)
    {
        SDL_SetTextureBlendMode(texture, blend);
        SDL_SetTextureScaleMode(texture, nearest ? SDL_ScaleMode.SDL_SCALEMODE_NEAREST : SDL_ScaleMode.SDL_SCALEMODE_LINEAR);
    }
}
