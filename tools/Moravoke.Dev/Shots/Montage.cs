/*
 * Joins picture files into rows of up to four, each row becoming one numbered PNG with the file
 * names as captions. Write is lazy: a row is drawn only when the caller asks for the next path.
 * WriteRow takes its measurements from the first picture alone, so the files should share one
 * size.
 */
using SkiaSharp;

namespace Moravoke.Dev;

/// <summary>Pictures side by side under their names, to be compared at a glance.</summary>
internal static class Montage
{
    private const int Columns = 4, Gap = 8, Caption = 28;

    public static IEnumerable<string> Write(string folder, IEnumerable<string> files)
    {
        foreach (var (index, row) in files.Chunk(Columns).Index())
        {
            var file = Path.Combine(folder, $"montage-{index + 1}.png");
            WriteRow(row, file);
            yield return file;
        }
    }

    private static void WriteRow(string[] files, string output)
    {
        var size = SKBitmap.DecodeBounds(files[0]);
        // The last picture has no gap after it: four pictures 100 wide give 4 * 108 - 8 = 424
        // pixels.
        using var surface = SKSurface.Create(new SKImageInfo(files.Length * (size.Width + Gap) - Gap, size.Height + Caption));
        using var font = new SKFont(SKTypeface.Default, 18);
        using var ink = new SKPaint { Color = SKColors.White };
        surface.Canvas.Clear(SKColors.Black);
        foreach (var (column, file) in files.Index())
        {
            var left = column * (size.Width + Gap);
            using var picture = SKImage.FromEncodedData(file);
            surface.Canvas.DrawImage(picture, left, Caption, SKSamplingOptions.Default);
            surface.Canvas.DrawText(Path.GetFileNameWithoutExtension(file), left + 4, Caption - 8, SKTextAlign.Left, font, ink);
        }

        using var montage = surface.Snapshot();
        montage.SavePng(output);
    }
}
