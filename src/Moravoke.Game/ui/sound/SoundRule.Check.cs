/*
 * Checks the audio behind the BGM and Sfx values and reports faults to a CheckReport. Check
 * resolves names to clips, reporting names without one, then renders the clips in parallel and
 * picks TuneFaults or EffectFaults by the set a clip is in. Both yield message endings that Check
 * puts after the clip's name, and both finish with LevelFaults: a tune is judged by its average
 * loudness, an effect by its loudest.
 */
namespace Moravoke.Dev;

/// <summary>
/// Every effect and track has a sound that is neither too loud nor too quiet, does not clip, and ends or loops without a click.
/// </summary>
internal sealed class SoundRule : ICheckRule
{
    private const float Clipping = 0.95f;
    private const double ShortestTune = 30, LongestEffect = 4;

    private static readonly (float Min, float Max) TuneLevel = (-25.5f, -22.5f), EffectLevel = (-30, -16);

    public void Check(CheckReport report)
    {
        var tunes = Resolve(Enum.GetValues<BGM>(), ResourceManager.GetBgm, report);
        var effects = Resolve(Enum.GetValues<Sfx>().Except([Sfx.None]), ResourceManager.GetSfx, report);
        Parallel.ForEach(tunes.Concat(effects), clip =>
        {
            // Division brings the samples to a scale of about -1 to 1, on which Clipping, 0.95, is
            // a sample of about 31129.
            float[] samples = [.. clip.Render().Samples.ToArray().Select(sample => (float)sample / short.MaxValue)];
            foreach (var fault in tunes.Contains(clip) ? TuneFaults(clip, samples) : EffectFaults(clip, samples))
                report.Problem(clip.File, $"{clip.Name} {fault}");
        });
    }

    private static HashSet<SoundClip> Resolve<T>(IEnumerable<T> names, Func<T, SoundClip?> find, CheckReport report)
    {
        var clips = new HashSet<SoundClip>();
        foreach (var name in names)
        {
            if (find(name) is { } clip)
                clips.Add(clip);
            else
                report.Problem("assets/Sound", $"{typeof(T).Name}.{name} has no sound");
        }

        return clips;
    }

    private static IEnumerable<string> TuneFaults(SoundClip clip, float[] samples)
    {
        if (clip.Length < ShortestTune)
            yield return $"lasts {clip.Length:0} s; a tune needs {ShortestTune} s";

        // The step over the seam should be like the steps on either side of it.
        const int near = 200 * Waveform.Channels;
        float[] seam = [.. samples[^near..], .. samples[..near]];
        var steps = seam.Zip(seam.Skip(Waveform.Channels), (from, to) => Math.Abs(to - from)).ToArray();
        // Each step compares two samples Channels apart, so the steps over the seam are the last
        // Channels ones that start before it. With two channels near is 400, and they are steps
        // 398 and 399.
        if (steps[(near - Waveform.Channels)..near].Max() > 1.5f * steps[..(near - Waveform.Channels)].Concat(steps[near..]).Max())
            yield return "clicks where it loops";

        foreach (var fault in LevelFaults(samples, Loudness.Average(samples), TuneLevel))
            yield return fault;
    }

    private static IEnumerable<string> EffectFaults(SoundClip clip, float[] samples)
    {
        if (clip.Length > LongestEffect)
            yield return $"lasts {clip.Length:0.0} s; an effect may last {LongestEffect} s";

        // The first and last sample of each channel must be close to zero, since a sudden jump
        // from or to silence is heard as a click.
        if (Loudness.Peak([.. samples[..Waveform.Channels], .. samples[^Waveform.Channels..]]) > 0.01f)
            yield return "starts or ends with a click";

        foreach (var fault in LevelFaults(samples, Loudness.Loudest(samples), EffectLevel))
            yield return fault;
    }

    private static IEnumerable<string> LevelFaults(float[] samples, float level, (float Min, float Max) allowed)
    {
        // Both bounds are allowed: an effect at -16 dB passes, one at -15.9 does not.
        if (level < allowed.Min || level > allowed.Max)
            yield return $"is at {level:0.0} dB, outside {allowed.Min} to {allowed.Max} dB";

        if (Loudness.Peak(samples) > Clipping)
            yield return "clips";
    }
}
