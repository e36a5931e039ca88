namespace Moravoke.Engine;

/// <summary>Renders clips off the caller's thread, and keeps the most recently used ones.</summary>
internal sealed class WaveformCache
{
    /// <summary>About 26 MB: two tunes and all the effects of a battle.</summary>
    private const double SecondsKept = 150;

    private readonly OrderedDictionary<SoundClip, Task<Waveform>> byLastUse = [];
    private double seconds;

    public Task<Waveform> Get(SoundClip clip)
    {
        if (!byLastUse.Remove(clip, out var waveform))
        {
            waveform = StartRendering(clip);
            seconds += clip.Length;
        }

        byLastUse.Add(clip, waveform);
        while (seconds > SecondsKept && byLastUse.Count > 1)
        {
            seconds -= byLastUse.GetAt(0).Key.Length;
            byLastUse.RemoveAt(0);
        }

        return waveform;
    }

    private static Task<Waveform> StartRendering(SoundClip clip) => Task.Run(() =>
    {
        try
        {
            return clip.Render();
        }
        catch (Exception exception)
        {
            Log.Exception(exception, $"Rendering the sound {clip.Name}");
            return new Waveform([]);
        }
    });
}
