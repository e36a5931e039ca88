using SkiaSharp;

namespace Moravoke.Engine.Tests;

/// <summary>Gives a test an assets folder of its own, and a small canvas to draw on.</summary>
public abstract class ArtTest : EngineTest
{
    protected const int Side = 100;

    /// <summary>The files are read on demand, so the folder is kept for as long as the test runs.</summary>
    protected static void WithAssets(Dictionary<string, string> files, Action<AssetLibrary> test) =>
        WithFolder(files, folder => test(new AssetLibrary(folder)));

    /// <summary>Like <see cref="WithAssets"/>, for a test that makes its own libraries of the folder.</summary>
    protected static void WithFolder(Dictionary<string, string> files, Action<string> test)
    {
        var folder = Directory.CreateTempSubdirectory();
        try
        {
            foreach (var (name, text) in files)
            {
                var file = new FileInfo(Path.Combine(folder.FullName, name));
                file.Directory!.Create();
                File.WriteAllText(file.FullName, text);
            }

            test(folder.FullName);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>A library of one figure file, read whole before its folder goes.</summary>
    protected static AssetLibrary Figures(string text)
    {
        AssetLibrary? library = null;
        WithAssets(new() { ["test.fig"] = text }, made => (library = made).ReadAllFigures());
        return library!;
    }

    /// <summary>Draws with y up and the origin at the bottom left, and returns a reader of the pixels in those coordinates.</summary>
    protected static Func<int, int, SKColor> Paint(Action<DrawContext> draw)
    {
        var bitmap = new SKBitmap(Side, Side);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(1, -1, 0, Side / 2f);
        draw(DrawContext.On(canvas));
        return (x, y) => bitmap.GetPixel(x, Side - 1 - y);
    }

    protected string TakeFault()
    {
        var fault = Assert.Single(Faults);
        Faults.Clear();
        return fault.Exception!.Message;
    }

    /// <summary>Keeps what is drawn on it, as a surface that shows one still picture.</summary>
    protected sealed class Recorder : DrawSurface
    {
        public List<Bitmap> Drawn { get; } = [];

        /// <summary>Stands for a frame that has spent its time, as a window's does when it has much to paint.</summary>
        public bool Late { get; init; }

        public override bool IsLate => Late;

        /// <summary>Stands for a window past its first frame, which would rather not wait for a large picture.</summary>
        public bool Animated { get; init; }

        public override bool IsAnimated => Animated;

        public override void Clear(Rgba color) { }

        public override void Fill(in DrawContext context, SKRect rect, Rgba color) { }

        public override void Draw(in DrawContext context, Bitmap bitmap, SKRect part, SKRect dest, in Brush brush) => Drawn.Add(bitmap);

        public override void DrawFan(in DrawContext context, Bitmap bitmap, ReadOnlySpan<Vector2> fan, in Brush brush) => Drawn.Add(bitmap);
    }
}
