/*
 * Checks that the game's meters come into being only once a tool asks the metrics library's event
 * source for them, and that they then report each frame's figures. One test drives it: a
 * MeterListener notes what is published and what is measured, while the nested Tool plays the
 * outside program whose request brings the meters about. The order matters, since the listener
 * must be running before the tool exists to show that nothing was published until then.
 */
using System.Diagnostics.Metrics;
using System.Diagnostics.Tracing;
using Moravoke.Engine;

namespace Moravoke.Desktop.Tests;

public class GameMetersTests
{
    /// <summary>
    /// No meter is made while the metrics library is merely loaded; a tool that asks for the process's meters, as dotnet-counters
    /// does, finds every one by its name, unit and description, and hears each frame's figures; the draws are counted only while
    /// it listens to their counts.
    /// </summary>
    [Fact]
    public void AToolThatAsksForTheMetersHearsEveryFigureOfEachFrame()
    {
        var (published, heard) = (new Dictionary<string, string>(), new Dictionary<string, double>());
        using var listener = new MeterListener();
        listener.InstrumentPublished = (instrument, meters) =>
        {
            // The listener is told of instruments from every meter in the process, so others must
            // be passed over or the count of 14 would be off.
            if (instrument.Meter.Name != "Moravoke")
                return;
            published[instrument.Name] = $"{instrument.Unit}: {instrument.Description}";
            // Left unheard on purpose: it is still published, but gets no entry among the heard
            // figures.
            if (instrument.Name != "moravoke.frame.batches")
                meters.EnableMeasurementEvents(instrument);
        };
        listener.SetMeasurementEventCallback<double>((instrument, value, _, _) => heard[instrument.Name] = value);
        // Whole numbers are summed by instrument, so several measurements in one frame add up
        // rather than overwrite each other.
        listener.SetMeasurementEventCallback<int>((instrument, value, _, _) => heard[instrument.Name] = heard.GetValueOrDefault(instrument.Name) + value);
        listener.SetMeasurementEventCallback<long>((instrument, value, _, _) => heard[instrument.Name] = value);
        listener.Start();
        GameMeters.Watch();
        GameMeters.Record(default);
        Assert.Empty(published);

        using var tool = new Tool();
        GameMeters.Record(default);
        // Drops what the empty frame reported, so that only the next frame's figures are compared.
        heard.Clear();

        (FrameFigures.PagesEmptied, FrameFigures.BitmapsPlaced) = (FrameFigures.PagesEmptied + 2, FrameFigures.BitmapsPlaced + 7);
        GameMeters.Record(new FrameFigures.Frame(0.016, 0.004, 0.003, 0.001, 30, 900, 2.5, 1.5));
        // Observable instruments report only when polled, so their figures would be missing
        // without this.
        listener.RecordObservableInstruments();

        Assert.Equal(14, published.Count);
        Assert.Equal("s: Of a frame, copying the bitmaps that it placed into the textures.", published["moravoke.frame.upload"]);
        Assert.Equal("{page}: Pages of the atlas emptied to make room: what they held and is still shown is made again.", published["moravoke.atlas.emptied"]);
        Assert.Equal(
            new Dictionary<string, double>
            {
                ["moravoke.frame.duration"] = 0.016,
                ["moravoke.frame.step"] = 0.004,
                ["moravoke.frame.driver"] = 0.003,
                ["moravoke.frame.upload"] = 0.001,
                ["moravoke.frame.triangles"] = 900,
                ["moravoke.frame.filled"] = 2.5,
                ["moravoke.frame.blended"] = 1.5,
                ["moravoke.atlas.emptied"] = 2,
                ["moravoke.atlas.placed"] = 7,
                ["moravoke.memory.textures"] = Textures.HeldBytes,
                ["moravoke.atlas.pages"] = Textures.PageCount,
            },
            heard);
        // The listener never enabled the batches, so it is the tool's request for the whole meter
        // that keeps the counting on.
        Assert.True(GameMeters.Counting);
        listener.Dispose();
        tool.Dispose();
        Assert.False(GameMeters.Counting);
    }

    /// <summary>Asks the metrics library's event source for the game's meters, as dotnet-counters asks from outside.</summary>
    private sealed class Tool : EventListener
    {
        /// <summary>
        /// The base constructor calls this for sources that already exist, and later ones arrive as
        /// they are created, so either order works.
        /// </summary>
        protected override void OnEventSourceCreated(EventSource source)
        {
            if (source.Name == "System.Diagnostics.Metrics")
                EnableEvents(source, EventLevel.Informational, (EventKeywords)0x3, new Dictionary<string, string?> { ["SessionId"] = "1", ["Metrics"] = "Moravoke" });
        }
    }
}
