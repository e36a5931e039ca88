namespace Moravoke.Engine;

/// <summary>The audio thread's side of a source: where it has got to, and a gain that glides so that no change clicks.</summary>
internal sealed class Voice(SoundSource source)
{
    private const float GlidePerFrame = 1 / (0.04f * Waveform.Rate);

    private Task<Waveform>? waveform;
    private volatile bool stopping;
    private int frame;
    private float gain;

    public SoundSource Source => source;

    private float TargetGain => stopping || source.Muted ? 0 : source.Volume;

    /// <summary>Music fades in from where it paused; an effect starts from the top with its attack intact.</summary>
    public void Start(Task<Waveform> rendered)
    {
        waveform = rendered;
        stopping = false;
        if (source.Loops)
            return;

        frame = 0;
        gain = TargetGain;
    }

    public void FadeOut() => stopping = true;

    /// <summary>False once the voice has nothing more to add.</summary>
    public bool AddTo(Span<float> output)
    {
        if (waveform is { IsCompleted: false } && !stopping)
            return true;

        if (waveform is { IsCompleted: true } && Mix(waveform.Result.Samples, output))
            return true;

        // A paused tune must not keep its megabytes alive.
        waveform = null;
        return false;
    }

    private bool Mix(ReadOnlySpan<short> samples, Span<float> output)
    {
        var target = TargetGain;
        for (var i = 0; i + 1 < output.Length; i += Waveform.Channels, frame++)
        {
            if (source.Loops && frame * Waveform.Channels >= samples.Length)
                frame = 0;

            var at = frame * Waveform.Channels;
            if (at >= samples.Length || (stopping && gain == 0))
                return false;

            gain += Math.Clamp(target - gain, -GlidePerFrame, GlidePerFrame);
            output[i] += samples[at] * gain / short.MaxValue;
            output[i + 1] += samples[at + 1] * gain / short.MaxValue;
        }

        return true;
    }
}
