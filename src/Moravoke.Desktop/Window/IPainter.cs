namespace Moravoke.Desktop;

/// <summary>A way of getting Skia's drawing into a window.</summary>
internal interface IPainter : IDisposable
{
    /// <summary>Draws one frame at the window's size in pixels, and shows it.</summary>
    void Paint(Runtime runtime);

    /// <summary>Has the driver make ready, while the game is still starting, what the first frames would otherwise wait for.</summary>
    /// <param name="waiting">Whether the game is still starting, so that more may be made ready meanwhile.</param>
    void Prepare(Func<bool> waiting)
    {
    }
}
