using System.Diagnostics.Metrics;
using System.Diagnostics.Tracing;
using System.Reflection;

namespace Moravoke.Desktop;

/// <summary>
/// Publishes the frame figures as the game's meters, for dotnet-counters or any other tool. The metrics library is most of a
/// megabyte and dozens of types compiled at run time, and the core library loads it only when a listener of events is made; the
/// meters are made once a tool then asks the library's event source for the process's meters, so that a player's game, or one that
/// lists its events, makes none, while a tool still sees every meter from then on, with its name, unit and description.
/// </summary>
internal static class GameMeters
{
    private const string Library = "System.Diagnostics.DiagnosticSource", MetricsSource = "System.Diagnostics.Metrics";

    /// <summary>How many frames pass between two looks for the library's event source, which is made soon after the library loads.</summary>
    private const int FramesBetweenLooks = 60;

    private static int watching, libraryLoaded, untilLook;
    private static EventSource? asking;
    private static Published? published;

    /// <summary>Whether a tool wants the draws' counts.</summary>
    public static bool Counting => published?.Counting ?? false;

    /// <summary>Watches, from now on, for the library to be loaded.</summary>
    public static void Watch()
    {
        if (Interlocked.Exchange(ref watching, 1) == 1)
            return;

        AppDomain.CurrentDomain.AssemblyLoad += static (_, loaded) => Note(loaded.LoadedAssembly);
        foreach (var assembly in AppDomain.CurrentDomain.GetAssemblies())
            Note(assembly);
    }

    /// <summary>Called on the game's thread as each frame ends, with its figures; the meters are made there once a tool asks.</summary>
    public static void Record(in FrameFigures.Frame frame)
    {
        if (published is null && Volatile.Read(ref libraryLoaded) == 1 && ToolAsks())
            published = new Published();

        published?.Record(frame);
    }

    private static void Note(Assembly assembly)
    {
        if (assembly.GetName().Name == Library)
            Volatile.Write(ref libraryLoaded, 1);
    }

    /// <summary>A tool asks for meters by enabling the library's event source: looking for it allocates, so it is done seldom.</summary>
    private static bool ToolAsks()
    {
        if (asking is null && --untilLook <= 0)
        {
            untilLook = FramesBetweenLooks;
            foreach (var source in EventSource.GetSources())
                asking = source.Name == MetricsSource ? source : asking;
        }

        return asking?.IsEnabled() ?? false;
    }

    /// <summary>Apart, so that nothing that merely records a frame names a type of the library; it lasts as long as the process.</summary>
    private sealed class Published : IDisposable
    {
        private readonly Meter meter = new("Moravoke");
        private readonly Histogram<double> duration, step, driver, upload, filled, blended;
        private readonly Histogram<int> batches, triangles;
        private readonly Counter<int> emptied, placed, tightened, compacted;
        private long emptiedSoFar = FrameFigures.PagesEmptied, placedSoFar = FrameFigures.BitmapsPlaced;
        private long tightenedSoFar = FrameFigures.PagesTightened, compactedSoFar = FrameFigures.PagesCompacted;

        public Published()
        {
            duration = meter.CreateHistogram<double>("moravoke.frame.duration", "s", "Input, update and drawing of one frame.");
            step = meter.CreateHistogram<double>("moravoke.frame.step", "s", "Of a frame, playing it: its input answered, hooks, routines, tweens and layout.");
            driver = meter.CreateHistogram<double>(
                "moravoke.frame.driver", "s", "Of a frame, showing the last one and handing this one to OpenGL, waits for the driver included.");
            upload = meter.CreateHistogram<double>("moravoke.frame.upload", "s", "Of a frame, copying the bitmaps that it placed into the textures.");
            batches = meter.CreateHistogram<int>("moravoke.frame.batches", "{batch}", "Of a frame, the draws that it hands to OpenGL.");
            triangles = meter.CreateHistogram<int>("moravoke.frame.triangles", "{triangle}", "Of a frame, the triangles that it hands to OpenGL.");
            filled = meter.CreateHistogram<double>("moravoke.frame.filled", "{screen}", "Of a frame, the pixels that its triangles cover, in windows' worth.");
            blended = meter.CreateHistogram<double>("moravoke.frame.blended", "{screen}", "Of a frame, the pixels that it blends, in windows' worth.");
            emptied = meter.CreateCounter<int>(
                "moravoke.atlas.emptied", "{page}", "Pages of the atlas emptied to make room: what they held and is still shown is made again.");
            placed = meter.CreateCounter<int>("moravoke.atlas.placed", "{bitmap}", "Bitmaps copied into the atlas, or into textures of their own.");
            tightened = meter.CreateCounter<int>(
                "moravoke.atlas.tightened", "{page}", "Pages of the atlas whose art was packed afresh onto a shorter texture.");
            compacted = meter.CreateCounter<int>(
                "moravoke.atlas.compacted", "{page}", "Pages of the atlas that gave what they held and was still drawn to the others, and went.");
            meter.CreateObservableGauge(
                "moravoke.atlas.pages", static () => Textures.PageCount, "{page}", "The pages of the atlas, each as tall as what lies on it reaches.");
            meter.CreateObservableGauge(
                "moravoke.memory.textures", static () => Textures.HeldBytes, "By", "The pixels of the atlas's pages and of the textures of large bitmaps.");
        }

        public void Dispose() => meter.Dispose();

        public bool Counting => batches.Enabled || filled.Enabled || triangles.Enabled || blended.Enabled;

        /// <remarks>The driver's share is recorded before the frame's duration, so that a listener can tell it of each frame.</remarks>
        public void Record(in FrameFigures.Frame frame)
        {
            if (frame.Step > 0)
                step.Record(frame.Step);

            if (frame.Driver > 0)
            {
                upload.Record(frame.Upload);
                driver.Record(frame.Driver);
            }

            if (frame.Batches > 0)
            {
                batches.Record(frame.Batches);
                triangles.Record(frame.Triangles);
                filled.Record(frame.Filled);
                blended.Record(frame.Blended);
            }

            Add(emptied, FrameFigures.PagesEmptied, ref emptiedSoFar);
            Add(placed, FrameFigures.BitmapsPlaced, ref placedSoFar);
            Add(tightened, FrameFigures.PagesTightened, ref tightenedSoFar);
            Add(compacted, FrameFigures.PagesCompacted, ref compactedSoFar);
            duration.Record(frame.Seconds);
        }

        private static void Add(Counter<int> counter, long total, ref long soFar)
        {
            if (total > soFar)
                counter.Add((int)(total - soFar));

            soFar = total;
        }
    }
}
