/*
 * Adds up a tone's layers, each repeated at its interval with pitch and gain multiplied anew.
 * Render clears the caller's buffer and hands Add a stretch of it for each repeat, so that
 * overlapping ones sum. Add works in blocks: it sets frequency, bend, level and filters from the
 * time at the block's end, then shapes, filters and adds one sample at a time. Phases run in
 * cycles, from 0 to 1.
 */
namespace Moravoke.Engine.Synthesis;

/// <summary>Turns a tone into mono samples.</summary>
internal static class Oscillator
{
    /// <summary>Sweeps, envelopes and wobbles are worked out once for this many samples.</summary>
    private const int Block = 16;

    public static int Length(Tone tone) => Waveform.ToFrames(tone.Duration) + 1;

    /// <returns>The start of <paramref name="room"/>, filled.</returns>
    public static Span<float> Render(Tone tone, Span<float> room)
    {
        var samples = room[..Length(tone)];
        // The room is reused from tone to tone and the layers only add to it, so what the last
        // tone left must go.
        samples.Clear();

        // Not the game's random source: noise must not depend on, or disturb, a seeded game.
        var noise = new Random(1);
        foreach (var layer in tone.Instrument)
        {
            var (count, interval, pitch, gain) = layer.Repeat;
            var length = (int)(layer.Duration(tone.Held) * Waveform.Rate);
            for (var i = 0; i < count; i++)
            {
                var start = (int)((layer.Delay + i * interval) * Waveform.Rate);
                var stretch = samples.Slice(start, Math.Min(length, samples.Length - start));
                // Powers of the repeat's index: a pitch of 2 gives 1, 2, then 4 times the
                // frequency.
                Add(stretch, layer, tone.Hertz, MathF.Pow(pitch, i), layer.Gain * MathF.Pow(gain, i), noise);
            }
        }

        return samples;
    }

    private static void Add(Span<float> samples, Layer layer, float note, float transposition, float gain, Random noise)
    {
        var duration = (float)samples.Length / Waveform.Rate;
        Filter low = default, band = default, high = default;
        float phase = 0, modulatorPhase = 0, level = 0;
        bool hasLow = layer.LowPass is not null, hasBand = layer.BandPass is not null, hasHigh = layer.HighPass is not null;
        var (ratio, modulation, modulationDecay) = layer.Modulation;
        var wave = layer.Wave;
        for (var first = 0; first < samples.Length; first += Block)
        {
            var block = samples.Slice(first, Math.Min(Block, samples.Length - first));
            var time = (float)(first + block.Length) / Waveform.Rate;
            var progress = time / (layer.Glide ?? duration);
            var hertz = (layer.Pitch?.At(progress, note) ?? 0) * transposition;
            var vibrato = 1 + layer.Vibrato.Depth * MathF.Sin(MathF.Tau * layer.Vibrato.Rate * time);
            // In cycles per sample, kept under half so that the stretches that Smoothing rounds,
            // below step and above 1 - step, cannot overlap.
            var step = Math.Min(hertz * vibrato / Waveform.Rate, 0.49f);
            var bend = modulation * Fall(time, modulationDecay) / MathF.Tau;
            // The level moves evenly to the envelope at the block's end, since a jump would click:
            // from 0 to 0.8 over 16 samples is 0.05 each.
            var levelStep = (gain * Envelope(layer, time, duration) - level) / block.Length;
            Tune(ref low, layer.LowPass, progress);
            Tune(ref band, layer.BandPass, progress);
            Tune(ref high, layer.HighPass, progress);
            foreach (ref var sample in block)
            {
                var bent = bend == 0 ? phase : Wrap(phase + bend * MathF.Sin(MathF.Tau * modulatorPhase));
                var value = wave == Wave.Noise ? 2 * noise.NextSingle() - 1 : Shape(wave, bent, step);
                value = hasLow ? low.Next(value).Low : value;
                value = hasBand ? band.Next(value).Band : value;
                value = hasHigh ? high.Next(value).High : value;
                sample += value * (level += levelStep);
                phase = Wrap(phase + step);
                modulatorPhase = Wrap(modulatorPhase + step * ratio);
            }
        }

        void Tune(ref Filter filter, Sweep? sweep, float progress)
        {
            // Transposition moves the filters along with each repeat, even where their sweep is in
            // fixed hertz.
            if (sweep is not null)
                filter.Tune(sweep.At(progress, note) * transposition, layer.Resonance);
        }
    }

    private static float Envelope(Layer layer, float time, float duration)
    {
        // Squared below, so half way through the release the level is down to a quarter.
        var release = Math.Clamp((duration - time) / layer.Release, 0, 1);
        var tremolo = 1 - layer.Tremolo.Depth * (0.5f - 0.5f * MathF.Cos(MathF.Tau * layer.Tremolo.Rate * time));
        return (time < layer.Attack ? time / layer.Attack : Fall(time - layer.Attack, layer.Decay)) * release * release * tremolo;
    }

    /// <summary>
    /// Falls to 1/e, about 37%, after decay seconds; a decay of 0 or less holds the level.
    /// </summary>
    private static float Fall(float time, float decay) => decay > 0 ? MathF.Exp(-time / decay) : 1;

    /// <summary>
    /// A sawtooth jumps where its phase wraps, and a square there and at 0.5, so each jump gets its
    /// own Smoothing; sine and triangle have none.
    /// </summary>
    private static float Shape(Wave wave, float phase, float step) => wave switch
    {
        Wave.Sine => MathF.Sin(MathF.Tau * phase),
        Wave.Triangle => 4 * Math.Abs(Wrap(phase + 0.75f) - 0.5f) - 1,
        Wave.Square => (phase < 0.5f ? 1 : -1) + Smoothing(phase, step) - Smoothing(Wrap(phase + 0.5f), step),
        _ => 2 * phase - 1 - Smoothing(phase, step),
    };

    /// <summary>
    /// Rounds off a wave's jump over the samples on either side, which would otherwise alias into harsh, unrelated tones.
    /// </summary>
    private static float Smoothing(float phase, float step)
    {
        if (phase < step)
            return -(1 - phase / step) * (1 - phase / step);

        return phase > 1 - step ? (1 + (phase - 1) / step) * (1 + (phase - 1) / step) : 0;
    }

    /// <summary>
    /// Floor rather than a remainder, since a bend can take the phase below 0: -0.25 becomes 0.75.
    /// </summary>
    private static float Wrap(float phase) => phase - MathF.Floor(phase);
}
