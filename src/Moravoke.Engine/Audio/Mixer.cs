namespace Moravoke.Engine;

/// <summary>
/// Sums the sounding sources. The game starts and stops them on its thread; the audio device calls <see cref="Fill"/> on its own.
/// </summary>
public sealed class Mixer
{
    /// <summary>The sum is left alone up to here, and bent smoothly towards full scale above.</summary>
    private const float Knee = 0.7f;

    private readonly Lock gate = new();
    private readonly List<Voice> voices = [];
    private readonly WaveformCache waveforms = new();

    /// <summary>
    /// The mixer that an audio device is listening to. Without one, sources keep time in silence and nothing is rendered.
    /// </summary>
    public static Mixer? Output { get; set; }

    /// <summary>
    /// While held, as while nobody can see the game, its device stops asking: what sounds waits where it got to, and goes on from
    /// there once let go. Effects started meanwhile are let go at once, so that they do not all sound together then.
    /// </summary>
    public bool Held { get; set; }

    /// <summary>The rendered samples that it keeps for what plays and is about to play, in bytes; tunes, made as they play, aside.</summary>
    public long RenderedBytes
    {
        get
        {
            lock (gate)
                return waveforms.Rendered().Concat(voices.Select(voice => voice.Rendered)).OfType<Waveform>().Distinct().Sum(waveform => waveform.Bytes);
        }
    }

    /// <summary>The pages that tunes synthesise their tones into as they play, in bytes: those they hold and those kept for them.</summary>
    public static long TunePageBytes => Synthesis.TuneStream.PageBytes;

    /// <summary>Of <see cref="TunePageBytes"/>, those that no tune holds now.</summary>
    public static long SpareTunePageBytes => Synthesis.TuneStream.SparePages * Synthesis.TuneStream.PageBytesEach;

    /// <summary>Writes the next stretch of sound: interleaved stereo at <see cref="Waveform.Rate"/>, never beyond full scale.</summary>
    public void Fill(Span<float> samples)
    {
        samples.Clear();
        lock (gate)
        {
            for (var i = voices.Count - 1; i >= 0; i--)
            {
                if (!voices[i].AddTo(samples))
                    voices.RemoveAt(i);
            }
        }

        // With no tune playing, no page comes back to let the pool see that it has outlived the tunes that needed it.
        Synthesis.TuneStream.LetGoSparePages();
        foreach (ref var sample in samples)
        {
            var excess = Math.Abs(sample) - Knee;
            if (excess > 0)
                sample = MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
        }
    }

    internal void Start(Voice voice)
    {
        if (Held && !voice.Source.Loops)
            return;

        lock (gate)
        {
            voice.Start(waveforms);
            if (!voices.Contains(voice))
                voices.Add(voice);
        }
    }
}
