namespace Moravoke.Engine.Synthesis;

/// <summary>Mixes an arrangement's notes, adds the room, and brings the result to its level.</summary>
internal static class Synthesiser
{
    private const float Ceiling = 0.89f;
    private const float TuneRoom = 1.8f, EffectRoom = 0.7f;

    public static Waveform Render(Arrangement arrangement)
    {
        var length = Waveform.ToFrames(arrangement.Length) * Waveform.Channels;
        var lastNote = arrangement.Notes.Select(note => note.Start + note.Tone.Duration).Append(arrangement.Length).Max();
        using var mixRoom = new Scratch((Waveform.ToFrames(lastNote + (arrangement.Loops ? TuneRoom : 0)) + 2) * Waveform.Channels);
        using var toneRoom = new Scratch(arrangement.Notes.Select(note => Oscillator.Length(note.Tone)).Append(0).Max());
        var mix = mixRoom.Samples;

        // A tune repeats few distinct tones many times, so each is synthesised once.
        foreach (var notes in arrangement.Notes.GroupBy(note => note.Tone))
        {
            var tone = Oscillator.Render(notes.Key, toneRoom.Samples);
            foreach (var note in notes)
                Place(tone, note, mix);
        }

        if (arrangement.Reverb > 0)
            Reverb.Apply(mix, arrangement.Reverb, arrangement.Loops ? TuneRoom : EffectRoom);

        if (arrangement.Loops)
            WrapTail(mix, length);
        else
            FadeEnd(mix[..length]);

        return Master(mix[..length], arrangement);
    }

    private static void Place(ReadOnlySpan<float> tone, Note note, Span<float> mix)
    {
        var (right, left) = MathF.SinCos((note.Pan + 1) * MathF.PI / 4);
        var at = Waveform.ToFrames(note.Start) * Waveform.Channels;
        left *= note.Gain;
        right *= note.Gain;
        foreach (var sample in tone)
        {
            mix[at++] += sample * left;
            mix[at++] += sample * right;
        }
    }

    /// <summary>What rings on past the end sounds over the start, just as it would on a second time through: there is no seam.</summary>
    private static void WrapTail(Span<float> mix, int length)
    {
        for (var i = length; i < mix.Length; i++)
            mix[i % length] += mix[i];
    }

    private static void FadeEnd(Span<float> mix)
    {
        var fade = Math.Min(mix.Length / 4, Waveform.ToFrames(0.02) * Waveform.Channels);
        for (var i = 0; i < fade; i++)
            mix[^(i + 1)] *= (float)i / fade;
    }

    private static Waveform Master(ReadOnlySpan<float> mix, Arrangement arrangement)
    {
        var loudness = arrangement.Loops ? Loudness.Average(mix) : Loudness.Loudest(mix);
        var gain = Math.Min(MathF.Pow(10, (arrangement.Level - loudness) / 20), Ceiling / Loudness.Peak(mix));
        var samples = new short[mix.Length];
        for (var i = 0; i < samples.Length; i++)
            samples[i] = (short)MathF.Round(mix[i] * gain * short.MaxValue);

        return new Waveform(samples);
    }
}
