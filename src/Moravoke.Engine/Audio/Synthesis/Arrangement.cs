namespace Moravoke.Engine.Synthesis;

/// <summary>An instrument sounding one pitch, held for so many seconds.</summary>
internal readonly record struct Tone(Layer[] Instrument, float Hertz, float Held)
{
    public float Duration
    {
        get
        {
            var longest = 0f;
            for (var layer = 0; layer < Instrument.Length; layer++)
            {
                var end = Instrument[layer].End(Held);
                longest = layer == 0 || end > longest ? end : longest;
            }

            return longest;
        }
    }
}

/// <summary>A tone placed in time and between the speakers (-1 is left, 1 is right).</summary>
internal readonly record struct Note(Tone Tone, double Start, float Gain = 1, float Pan = 0);

/// <summary>What recipes and scores both come down to.</summary>
/// <param name="Length">In seconds. In a loop, whatever rings on past it is heard at the start.</param>
/// <param name="Level">The loudness to reach, in dB below full scale.</param>
internal sealed record Arrangement(IReadOnlyList<Note> Notes, double Length, bool Loops, float Level, float Reverb)
{
    /// <summary>
    /// The notes' indices tone by tone, each tone where it first sounds and its notes in their order. Grouped by hand, as are the
    /// other walks over notes and tones: a query's groupings and iterators over these value types would be compiled for them alone.
    /// </summary>
    public List<List<int>> ByTone()
    {
        var groups = new List<List<int>>();
        var byTone = new Dictionary<Tone, List<int>>();
        for (var index = 0; index < Notes.Count; index++)
        {
            if (!byTone.TryGetValue(Notes[index].Tone, out var group))
            {
                byTone.Add(Notes[index].Tone, group = []);
                groups.Add(group);
            }

            group.Add(index);
        }

        return groups;
    }
}

/// <summary>Throws the line's fault if there is no such instrument.</summary>
internal delegate Layer[] InstrumentFinder(Line line, string name);
