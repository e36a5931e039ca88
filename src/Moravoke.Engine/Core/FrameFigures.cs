namespace Moravoke.Engine;

/// <summary>
/// What the host's frames do, in plain fields: the loop and its painter fill them in as a frame goes, and whoever wants them reads
/// them once <see cref="Ended"/> is called. They cost nothing to keep and load no library; the host publishes them as meters only
/// once a tool such as dotnet-counters asks for the process's meters.
/// </summary>
public static class FrameFigures
{
    /// <summary>The frame that is being made, whole from <see cref="Ended"/> until the next frame begins.</summary>
    public static Frame Current;

    /// <summary>Pages of the atlas emptied to make room, so far: what they held and is still shown is made again.</summary>
    public static long PagesEmptied;

    /// <summary>Bitmaps copied into the atlas, or into textures of their own, so far.</summary>
    public static long BitmapsPlaced;

    /// <summary>Pages of the atlas that gave what they held and was still drawn to the others, and went, so far.</summary>
    public static long PagesCompacted;

    /// <summary>Pages of the atlas whose art was packed afresh onto a shorter texture, so far.</summary>
    public static long PagesTightened;

    /// <summary>Called on the game's thread as each frame ends, once its figures are all in.</summary>
    public static Action? Ended;

    /// <summary>Whether a reader wants the draws counted, which takes a little of each frame; the host's meters count them too while a tool listens.</summary>
    public static bool CountDraws;

    /// <summary>The bytes of the textures that the window's painter holds, as its last frame ended.</summary>
    public static long TextureBytes;

    /// <param name="Seconds">Input, update and drawing of the whole frame.</param>
    /// <param name="Step">Of it, playing it: its input answered, hooks, routines, tweens and layout.</param>
    /// <param name="Driver">Of it, showing the last frame and handing this one to OpenGL, waits for the driver included.</param>
    /// <param name="Upload">Of the driver's share, copying the bitmaps that it placed into the textures.</param>
    /// <param name="Batches">The draws that it hands to OpenGL, while the draws are counted, as are the rest.</param>
    /// <param name="Triangles">The triangles that it hands to OpenGL.</param>
    /// <param name="Filled">The pixels that its triangles cover, in windows' worth.</param>
    /// <param name="Blended">Of those, the pixels that it blends.</param>
    /// <param name="Unfiltered">Of those, the pixels of art laid texel for pixel, which it samples without filtering.</param>
    public record struct Frame(
        double Seconds, double Step, double Driver, double Upload, int Batches, int Triangles, double Filled, double Blended, double Unfiltered = 0);
}
