namespace Moravoke.Engine.Synthesis;

/// <summary>An instrument sounding one pitch, held for so many seconds.</summary>
internal readonly record struct Tone(Layer[] Instrument, float Hertz, float Held)
{
    public float Duration
    {
        get
        {
            var held = Held;
            return Instrument.Select(layer => layer.End(held)).DefaultIfEmpty().Max();
        }
    }
}

/// <summary>A tone placed in time and between the speakers (-1 is left, 1 is right).</summary>
internal readonly record struct Note(Tone Tone, double Start, float Gain = 1, float Pan = 0);

/// <summary>What recipes and scores both come down to.</summary>
/// <param name="Length">In seconds. In a loop, whatever rings on past it is heard at the start.</param>
/// <param name="Level">The loudness to reach, in dB below full scale.</param>
internal sealed record Arrangement(IReadOnlyList<Note> Notes, double Length, bool Loops, float Level, float Reverb);

/// <summary>Throws the line's fault if there is no such instrument.</summary>
internal delegate Layer[] InstrumentFinder(Line line, string name);
