namespace Moravoke.Engine;

/// <summary>
/// Renders clips off the caller's thread, and keeps only what is playing or about to play: the tune heard last, the one before it
/// for as long as the collector leaves it (the battle and a page hand the two back and forth, while the title's is never heard
/// again once a scene has changed), and the effects of the last few seconds, which a fight repeats. A voice that is still
/// sounding holds its own samples, kept here or not.
/// </summary>
internal sealed class WaveformCache
{
    /// <summary>Longer than any effect, shorter than any tune.</summary>
    private const double LongestEffect = 10;

    /// <summary>About 3.5 MB.</summary>
    private const double EffectSecondsKept = 20;

    private readonly OrderedDictionary<SoundClip, Task<Waveform>> effects = [];
    private (SoundClip Clip, Task<Waveform> Waveform)? tune;
    private (SoundClip Clip, WeakReference<Task<Waveform>> Waveform)? tuneBefore;
    private double effectSeconds;

    public Task<Waveform> Get(SoundClip clip) => clip.Length > LongestEffect ? GetTune(clip) : GetEffect(clip);

    private Task<Waveform> GetTune(SoundClip clip)
    {
        if (tune is { } last && last.Clip == clip)
            return last.Waveform;

        var waveform = tuneBefore is { } before && before.Clip == clip && before.Waveform.TryGetTarget(out var kept) ? kept : StartRendering(clip);
        tuneBefore = tune is { } current ? (current.Clip, new(current.Waveform)) : null;
        tune = (clip, waveform);
        return waveform;
    }

    private Task<Waveform> GetEffect(SoundClip clip)
    {
        if (!effects.Remove(clip, out var waveform))
        {
            waveform = StartRendering(clip);
            effectSeconds += clip.Length;
        }

        effects.Add(clip, waveform);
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
