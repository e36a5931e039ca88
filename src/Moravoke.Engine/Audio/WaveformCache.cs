namespace Moravoke.Engine;

/// <summary>
/// Renders clips off the caller's thread, and keeps only what is playing or about to play: the two tunes heard last, which the
/// battle and a page hand back and forth, and the effects of the last few seconds, which a fight repeats. A voice that is still
/// sounding holds its own samples, kept here or not.
/// </summary>
internal sealed class WaveformCache
{
    /// <summary>Longer than any effect, shorter than any tune.</summary>
    private const double LongestEffect = 10;

    private const int TunesKept = 2;

    /// <summary>About 3.5 MB.</summary>
    private const double EffectSecondsKept = 20;

    private readonly OrderedDictionary<SoundClip, Task<Waveform>> tunes = [];
    private readonly OrderedDictionary<SoundClip, Task<Waveform>> effects = [];
    private double effectSeconds;

    public Task<Waveform> Get(SoundClip clip)
    {
        var isTune = clip.Length > LongestEffect;
        var kept = isTune ? tunes : effects;
        if (!kept.Remove(clip, out var waveform))
        {
            waveform = StartRendering(clip);
            effectSeconds += isTune ? 0 : clip.Length;
        }

        kept.Add(clip, waveform);
        while (tunes.Count > TunesKept)
            tunes.RemoveAt(0);
        while (effectSeconds > EffectSecondsKept && effects.Count > 1)
        {
            effectSeconds -= effects.GetAt(0).Key.Length;
            effects.RemoveAt(0);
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
