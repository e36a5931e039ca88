namespace Moravoke.Engine;

/// <summary>Measures of interleaved stereo samples. Levels are RMS, in dB below full scale.</summary>
public static class Loudness
{
    /// <summary>The ear sums sound over about this many seconds.</summary>
    private const double Moment = 0.1;

    /// <summary>The level of a tune.</summary>
    public static float Average(ReadOnlySpan<float> samples)
    {
        var energy = 0.0;
        foreach (var sample in samples)
            energy += sample * sample;

        return Decibels(energy / samples.Length);
    }

    /// <summary>The level of an effect: that of its loudest moment.</summary>
    public static float Loudest(ReadOnlySpan<float> samples)
    {
        var window = Waveform.ToFrames(Moment) * Waveform.Channels;
        double energy = 0, most = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            energy += samples[i] * samples[i] - (i < window ? 0 : samples[i - window] * samples[i - window]);
            most = Math.Max(most, energy);
        }

        return Decibels(most / window);
    }

    public static float Peak(ReadOnlySpan<float> samples)
    {
        var peak = 0f;
        foreach (var sample in samples)
            peak = Math.Max(peak, Math.Abs(sample));

        return peak;
    }

    private static float Decibels(double power) => (float)(10 * Math.Log10(Math.Max(power, 1e-12)));
}
