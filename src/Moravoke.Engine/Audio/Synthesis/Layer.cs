namespace Moravoke.Engine.Synthesis;

internal enum Wave { Sine, Triangle, Square, Saw, Noise }

/// <summary>One oscillator with its filters and envelope. Effects and instruments are stacks of these. Times are in seconds.</summary>
internal sealed class Layer
{
    public required Wave Wave { get; init; }

    /// <summary>Null for noise.</summary>
    public Sweep? Pitch { get; init; }

    public Sweep? LowPass { get; init; }

    public Sweep? BandPass { get; init; }

    public Sweep? HighPass { get; init; }

    public float Resonance { get; init; }

    /// <summary>How long the sweeps take; null for the whole layer.</summary>
    public float? Glide { get; init; }

    public float Delay { get; init; }

    /// <summary>A fixed length, as of a drum or a bell; null to last as long as the note is held.</summary>
    public float? Length { get; init; }

    public float Gain { get; init; }

    public float Attack { get; init; }

    /// <summary>The time in which the level falls to 1/e; 0 sustains.</summary>
    public float Decay { get; init; }

    public float Release { get; init; }

    /// <summary>Depth is a fraction of the frequency.</summary>
    public (float Rate, float Depth) Vibrato { get; init; }

    /// <summary>Depth is a fraction of the level.</summary>
    public (float Rate, float Depth) Tremolo { get; init; }

    /// <summary>A sine at a ratio of the pitch that bends the phase, for bells and keys. Its index decays as the level does.</summary>
    public (float Ratio, float Index, float Decay) Modulation { get; init; }

    /// <summary>Each repeat is higher and louder than the one before by these factors.</summary>
    public (int Count, float Interval, float Pitch, float Gain) Repeat { get; init; }

    public static Layer Read(Line line)
    {
        line.AllowOnly(
            "lp", "bp", "hp", "q", "glide", "at", "len", "gain", "attack", "decay", "release", "vibrato", "tremolo", "fm", "repeat");
        if (!Enum.TryParse<Wave>(line.Keyword, ignoreCase: true, out var wave))
            throw line.Fault($"\"{line.Keyword}\" is not a wave");

        var layer = new Layer
        {
            Wave = wave,
            Pitch = wave == Wave.Noise ? null : Sweep.Read(line, line.Word(1)),
            LowPass = ReadSweep("lp"),
            BandPass = ReadSweep("bp"),
            HighPass = ReadSweep("hp"),
            Resonance = Math.Max(line.Setting("q", 0.7f), 0.1f),
            Glide = ReadTime("glide"),
            Delay = line.Setting("at", 0),
            Length = ReadTime("len"),
            Gain = line.Setting("gain", 1),
            Attack = ReadTime("attack") ?? 0.003f,
            Decay = ReadTime("decay") ?? 0,
            Release = ReadTime("release") ?? 0.03f,
            Vibrato = (line.Setting("vibrato", 0, 0), line.Setting("vibrato", 1, 0)),
            Tremolo = (line.Setting("tremolo", 0, 0), line.Setting("tremolo", 1, 0)),
            Modulation = (line.Setting("fm", 0, 0), line.Setting("fm", 1, 0), line.Setting("fm", 2, 0)),
            Repeat = ((int)line.Setting("repeat", 0, 1), line.Setting("repeat", 1, 0),
                line.Setting("repeat", 2, 1), line.Setting("repeat", 3, 1)),
        };
        return layer is { Delay: >= 0, Repeat: { Count: > 0, Interval: >= 0 } } ? layer : throw line.Fault("at or repeat is out of range");

        Sweep? ReadSweep(string key) => line.Setting(key) is { } text ? Sweep.Read(line, text) : null;

        float? ReadTime(string key) => line.Setting(key) is null ? null
            : line.Setting(key, 0) is > 0 and var time ? time : throw line.Fault($"{key} must be above 0");
    }

    /// <summary>How long one repeat sounds, its release included, for a note held this long.</summary>
    public float Duration(float held) => (Length ?? held) + Release;

    /// <summary>From the start of the note to the end of the last repeat.</summary>
    public float End(float held) => Delay + (Repeat.Count - 1) * Repeat.Interval + Duration(held);
}
