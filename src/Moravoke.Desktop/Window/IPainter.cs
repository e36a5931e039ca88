namespace Moravoke.Desktop;

/// <summary>A way of getting Skia's drawing into a window.</summary>
internal interface IPainter : IDisposable
{
    /// <summary>Draws one frame at the window's size in pixels, and shows it.</summary>
    void Paint(Runtime runtime);

    /// <summary>Has the driver make ready, while the game is still starting, what the first frame would otherwise wait for.</summary>
    void Prepare()
    {
    }
}
