namespace Moravoke.Engine.Synthesis;

/// <summary>
/// A tune's tones in 16-bit steps of each one's loudest sample, as its stream holds them, at half the memory of floats. A whole
/// render of a tune rounds them alike, so that both make the same samples; the rounding lies some 96 dB below the tone.
/// </summary>
internal static class ToneSteps
{
    /// <summary>What one step is worth; 0 for silence.</summary>
    public static float Scale(ReadOnlySpan<float> tone) => Loudness.Peak(tone) / short.MaxValue;

    public static short Step(float sample, float scale) =>
        scale > 0 ? (short)Math.Clamp(MathF.Round(sample / scale), -short.MaxValue, short.MaxValue) : (short)0;

    /// <summary>Rounds a tone to its steps in place, each worth exactly what the stream makes of it.</summary>
    public static void Round(Span<float> tone)
    {
        var scale = Scale(tone);
        foreach (ref var sample in tone)
            sample = Step(sample, scale) * scale;
    }
}
