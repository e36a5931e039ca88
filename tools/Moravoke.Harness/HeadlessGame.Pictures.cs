using SkiaSharp;

namespace Moravoke.Harness;

internal sealed partial class HeadlessGame
{
    /// <summary>About the height of the window on an ordinary display, in pixels.</summary>
    public const int PictureHeight = 1000;

    public SKImage Picture(int height = PictureHeight) => Picture((int)MathF.Round(height * Screen.Width / Screen.Height), height);

    /// <summary>The screen as a window of that size shows it.</summary>
    public SKImage Picture(int width, int height)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        runtime.Render(new CanvasSurface(surface.Canvas), width, height);
        ThrowFaults();
        return surface.Snapshot();
    }

    /// <summary>Writes the screen to a PNG file.</summary>
    public void Shot(string file, int height = PictureHeight)
    {
        using var picture = Picture(height);
        picture.SavePng(file);
    }
}

internal static class PictureFiles
{
    public static void SavePng(this SKImage picture, string file)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        using var png = picture.Encode();
        using var stream = File.Create(file);
        png.SaveTo(stream);
    }
}
