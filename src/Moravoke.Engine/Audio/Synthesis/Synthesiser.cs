namespace Moravoke.Engine.Synthesis;

/// <summary>Mixes an arrangement's notes, adds the room, and brings the result to its level.</summary>
internal static class Synthesiser
{
    private const float Ceiling = 0.89f;
    private const float TuneRoom = 1.8f, EffectRoom = 0.7f;

    /// <param name="oneChannelWhereAlike">
    /// Keeps it in one channel where both are alike throughout, as in an effect without a room, without making both first.
    /// </param>
    public static Waveform Render(Arrangement arrangement, bool oneChannelWhereAlike = false)
    {
        var length = Waveform.ToFrames(arrangement.Length) * Waveform.Channels;
        using var mixRoom = new Scratch(MixLength(arrangement));
        var mix = MixDown(arrangement, mixRoom.Samples);
        if (arrangement.Loops)
            WrapTail(mix, length);
        else
            FadeEnd(mix[..length]);

        return Master(mix[..length], Gain(mix[..length], arrangement), oneChannelWhereAlike);
    }

    /// <summary>Synthesises a tune once, for what its stream cannot know before its end: its level, and what rings on past it.</summary>
    public static TuneLevel Measure(Arrangement arrangement)
    {
        var length = Waveform.ToFrames(arrangement.Length) * Waveform.Channels;
        using var mixRoom = new Scratch(MixLength(arrangement));
        var mix = MixDown(arrangement, mixRoom.Samples);
        var tail = new NativeSamples(Math.Min(mix.Length - length, length));
        var rings = tail.Samples;
        for (var i = length; i < mix.Length; i++)
            rings[(i - length) % rings.Length] += mix[i];

        WrapTail(mix, length);
        return new TuneLevel(Gain(mix[..length], arrangement), tail);
    }

    /// <summary>Where a note sounds between the speakers, and how loud.</summary>
    public static (float Left, float Right) Spread(Note note)
    {
        var (right, left) = MathF.SinCos((note.Pan + 1) * MathF.PI / 4);
        return (left * note.Gain, right * note.Gain);
    }

    /// <summary>The room a tune is played in, which lets its echoes ring on for longer than an effect's.</summary>
    public static Room Room(Arrangement arrangement) => new(arrangement.Reverb, arrangement.Loops ? TuneRoom : EffectRoom);

    /// <summary>Interleaved stereo at full scale, as it is stored.</summary>
    public static short ToSample(float mixed, float gain) => (short)MathF.Round(mixed * gain * short.MaxValue);

    private static int MixLength(Arrangement arrangement)
    {
        var lastNote = arrangement.Length;
        foreach (var note in arrangement.Notes)
            lastNote = Math.Max(lastNote, note.Start + note.Tone.Duration);

        return (Waveform.ToFrames(lastNote + (arrangement.Loops ? TuneRoom : 0)) + 2) * Waveform.Channels;
    }

    /// <returns>The notes placed in the room, over the whole of <paramref name="mix"/>.</returns>
    private static Span<float> MixDown(Arrangement arrangement, Span<float> mix)
    {
        var longest = 0;
        foreach (var note in arrangement.Notes)
            longest = Math.Max(longest, Oscillator.Length(note.Tone));

        using var toneRoom = new Scratch(longest);

        // A tune repeats few distinct tones many times, so each is synthesised once; in the steps that its stream holds it in.
        foreach (var notes in arrangement.ByTone())
        {
            var tone = Oscillator.Render(arrangement.Notes[notes[0]].Tone, toneRoom.Samples);
            if (arrangement.Loops)
                ToneSteps.Round(tone);

            foreach (var note in notes)
                Place(tone, arrangement.Notes[note], mix);
        }

        if (arrangement.Reverb > 0)
            Room(arrangement).Apply(mix);

        return mix;
    }

    private static void Place(ReadOnlySpan<float> tone, Note note, Span<float> mix)
    {
        var (left, right) = Spread(note);
        var at = Waveform.ToFrames(note.Start) * Waveform.Channels;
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

    private static float Gain(ReadOnlySpan<float> mix, Arrangement arrangement)
    {
        var loudness = arrangement.Loops ? Loudness.Average(mix) : Loudness.Loudest(mix);
        return Math.Min(MathF.Pow(10, (arrangement.Level - loudness) / 20), Ceiling / Loudness.Peak(mix));
    }

    private static Waveform Master(ReadOnlySpan<float> mix, float gain, bool oneChannelWhereAlike)
    {
        if (oneChannelWhereAlike && ChannelsAlike(mix, gain))
        {
            var mono = new short[mix.Length / Waveform.Channels];
            for (var i = 0; i < mono.Length; i++)
                mono[i] = ToSample(mix[i * Waveform.Channels], gain);

            return Waveform.OneChannel(mono);
        }

        var samples = new short[mix.Length];
        for (var i = 0; i < samples.Length; i++)
            samples[i] = ToSample(mix[i], gain);

        return new Waveform(samples);
    }

    private static bool ChannelsAlike(ReadOnlySpan<float> mix, float gain)
    {
        for (var i = 0; i + 1 < mix.Length; i += Waveform.Channels)
        {
            if (!Waveform.Alike(ToSample(mix[i], gain), ToSample(mix[i + 1], gain)))
                return false;
        }

        return true;
    }
}
