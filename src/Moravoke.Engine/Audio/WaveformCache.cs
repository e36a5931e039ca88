using Moravoke.Engine.Synthesis;

namespace Moravoke.Engine;

/// <summary>
/// Renders clips off the caller's thread, and keeps only what is playing or about to play. Of a looping tune, which is
/// synthesised as it plays, only its level and what rings on past its end are kept, for the few tunes heard last (the battle and
/// a page hand theirs back and forth); of effects, those of the last few seconds, which a fight repeats. A voice that is
/// still sounding holds its own samples, kept here or not.
/// </summary>
internal sealed class WaveformCache
{
    /// <summary>At most 3.5 MB, and about half that where effects without a room are kept in one channel.</summary>
    private const double EffectSecondsKept = 20;

    /// <summary>About a megabyte each, outside the managed heap.</summary>
    private const int TunesKept = 3;

    private readonly OrderedDictionary<SoundClip, Task<TuneLevel?>> tunes = [];

    /// <summary>
    /// Levels no longer kept here, which a stream may still hold or the collector not yet have taken: a tune heard again by then
    /// is not synthesised whole once more, nor its tail made twice.
    /// </summary>
    private readonly Dictionary<SoundClip, WeakReference<TuneLevel>> letGo = [];

    private readonly OrderedDictionary<SoundClip, Task<Waveform>> effects = [];
    private double effectSeconds;

    /// <summary>The effects that it keeps, as far as they are rendered.</summary>
    public IEnumerable<Waveform> Rendered() => effects.Values.Where(waveform => waveform.IsCompletedSuccessfully).Select(waveform => waveform.Result);

    /// <summary>The whole clip, as an effect is played.</summary>
    public Task<Waveform> Get(SoundClip clip)
    {
        if (!effects.Remove(clip, out var waveform))
        {
            waveform = OffThread(clip, () => clip.RenderToKeep(), new Waveform([]));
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

    /// <summary>What a looping tune's stream needs; null if the tune cannot be made, which is logged.</summary>
    public Task<TuneLevel?> GetLevel(SoundClip clip)
    {
        if (!tunes.Remove(clip, out var level))
        {
            level = letGo.Remove(clip, out var weak) && weak.TryGetTarget(out var alive)
                ? Task.FromResult<TuneLevel?>(alive)
                : OffThread<TuneLevel?>(clip, () => Synthesiser.Measure(clip.Arrangement), null);
        }

        tunes.Add(clip, level);
        if (tunes.Count > TunesKept)
        {
            var (oldest, kept) = tunes.GetAt(0);
            tunes.RemoveAt(0);
            if (kept is { IsCompletedSuccessfully: true, Result: { } made })
                letGo[oldest] = new(made);
        }

        return level;
    }

    private static Task<T> OffThread<T>(SoundClip clip, Func<T> render, T failed) => Task.Run(() =>
    {
        try
        {
            return render();
        }
        catch (Exception exception)
        {
            Log.Exception(exception, $"Rendering the sound {clip.Name}");
            return failed;
        }
    });
}
