using Moravoke.Engine.Synthesis;

namespace Moravoke.Engine;

/// <summary>
/// The audio thread's side of a source: where it has got to, and a gain that glides so that no change clicks. A source turned
/// all the way down, or muted, only keeps time once it has faded out: nothing of it is mixed, and a tune is not synthesised
/// until it is heard again, from where time has taken it.
/// </summary>
internal sealed class Voice(SoundSource source)
{
    private const float GlidePerFrame = 1 / (0.04f * Waveform.Rate);

    private Task<Waveform>? waveform;
    private TuneFeed? tune;

    /// <summary>The tune's level, kept while it is silent for the stream that goes on with it once it is heard.</summary>
    private Task<TuneLevel?>? level;

    /// <summary>Frames in one time through the tune that is silent.</summary>
    private int silentLength;

    private volatile bool stopping;
    private int frame;
    private float gain;

    public SoundSource Source => source;

    /// <summary>What it plays from, once rendered; null for a tune.</summary>
    public Waveform? Rendered => waveform is { IsCompletedSuccessfully: true } done ? done.Result : null;

    private float TargetGain => stopping || source.Muted ? 0 : source.Volume;

    /// <summary>
    /// Music fades in from where it paused; an effect starts from the top with its attack intact. A looping tune is synthesised as
    /// it plays, everything else rendered whole first.
    /// </summary>
    public void Start(WaveformCache rendered)
    {
        stopping = false;
        if (source.Loops && source.Clip.IsTune)
        {
            if (tune is null)
            {
                level = rendered.GetLevel(source.Clip);
                tune = new TuneFeed(source.Clip, level, frame);
            }

            return;
        }

        waveform = rendered.Get(source.Clip);
        if (source.Loops)
            return;

        frame = 0;
        gain = TargetGain;
    }

    public void FadeOut() => stopping = true;

    /// <summary>False once the voice has nothing more to add.</summary>
    public bool AddTo(Span<float> output)
    {
        if ((waveform is { IsCompleted: false } || tune is { IsReady: false }) && !stopping)
            return true;

        if (!stopping && gain == 0 && TargetGain == 0 && KeepsTime(output.Length / Waveform.Channels) is { } goesOn)
        {
            if (goesOn)
                return true;
        }
        else if (!stopping && tune is null && silentLength > 0 && level is { } measured)
        {
            // A tune let go in silence goes on where time has taken it, fading in as from a pause.
            (tune, silentLength) = (new TuneFeed(source.Clip, measured, frame), 0);
            return true;
        }
        else if (waveform is { IsCompleted: true } && Mix(waveform.Result, output) || tune is { Sounds: true } && Mix(tune, output))
            return true;

        // A paused tune must not keep its megabytes alive.
        waveform = null;
        tune?.Close();
        (tune, silentLength) = (null, 0);
        return false;
    }

    /// <summary>
    /// Moves on by so many frames without a sound, as mixing them at no gain would, and lets go of a silent tune's stream.
    /// </summary>
    /// <returns>Whether the voice goes on; null where it has nothing to keep time by, and is to be mixed as ever.</returns>
    private bool? KeepsTime(int frames)
    {
        if (waveform is { IsCompletedSuccessfully: true, Result: { Frames: > 0 and var length } })
        {
            if (!source.Loops)
                return (frame += frames) <= length;

            frame = (int)((frame + (long)frames) % length);
            return true;
        }

        if (tune is { Sounds: true, Length: > 0 } sounding)
        {
            silentLength = sounding.Length;
            sounding.Close();
            tune = null;
        }

        if (silentLength == 0)
            return null;

        frame = (int)((frame + (long)frames) % silentLength);
        return true;
    }

    private bool Mix(Waveform rendered, Span<float> output)
    {
        var samples = rendered.Samples;
        var channels = rendered.ChannelCount;
        for (var i = 0; i + 1 < output.Length; i += Waveform.Channels, frame++)
        {
            if (source.Loops && frame * channels >= samples.Length)
                frame = 0;

            var at = frame * channels;
            if (at >= samples.Length || !Add(samples[at], samples[at + channels - 1], output[i..]))
                return false;
        }

        return true;
    }

    /// <summary>A tune that the worker has not kept up with skips nothing: it goes on where it was, a moment late.</summary>
    private bool Mix(TuneFeed feed, Span<float> output)
    {
        Span<short> samples = stackalloc short[1024];
        while (output.Length >= Waveform.Channels)
        {
            var read = feed.Read(samples[..Math.Min(samples.Length, output.Length & ~1)]);
            for (var at = 0; at < read; at += Waveform.Channels)
            {
                if (!Add(samples[at], samples[at + 1], output[at..]))
                    return false;
            }

            frame = (frame + read / Waveform.Channels) % feed.Length;
            output = output[read..];
            if (read == 0)
                break;
        }

        return true;
    }

    /// <summary>Adds a frame; false once a fading voice has fallen silent.</summary>
    private bool Add(short left, short right, Span<float> output)
    {
        if (stopping && gain == 0)
            return false;

        gain += Math.Clamp(TargetGain - gain, -GlidePerFrame, GlidePerFrame);
        output[0] += left * gain / short.MaxValue;
        output[1] += right * gain / short.MaxValue;
        return true;
    }
}
