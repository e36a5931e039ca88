namespace Moravoke.Engine.Synthesis;

/// <summary>A root, in semitones above C, and its notes in semitones above the root.</summary>
internal sealed record Chord(int Root, int[] Intervals)
{
    public static Chord Read(Line line, string symbol)
    {
        var root = Pitch.ReadClass(symbol, out var quality);
        int[]? intervals = quality switch
        {
            "" => [0, 4, 7],
            "m" => [0, 3, 7],
            "7" => [0, 4, 7, 10],
            "m7" => [0, 3, 7, 10],
            "maj7" => [0, 4, 7, 11],
            "6" => [0, 4, 7, 9],
            "sus2" => [0, 2, 7],
            "sus4" => [0, 5, 7],
            "dim" => [0, 3, 6],
            _ => null,
        };
        return root is null || intervals is null ? throw line.Fault($"\"{symbol}\" is not a chord") : new Chord(root.Value, intervals);
    }

    /// <summary>
    /// The notes of a step of an accompaniment. "c" is the whole chord, folded into the octave above the floor so that its voices
    /// move little from chord to chord; 1, 3, 5, 8, 10, 12 and 15 are its degrees, and 7 its fourth note or else the octave.
    /// </summary>
    public IEnumerable<int> Notes(Line line, string step, int floor)
    {
        if (step == "c")
            return Intervals.Select(interval => Pitch.AtOrAbove(floor, Root + interval));

        var above = step switch
        {
            "1" => 0,
            "3" => Intervals[1],
            "5" => Intervals[2],
            "7" => Intervals.Length > 3 ? Intervals[3] : 12,
            "8" => 12,
            "10" => 12 + Intervals[1],
            "12" => 12 + Intervals[2],
            "15" => 24,
            _ => throw line.Fault($"\"{step}\" is not a degree of a chord"),
        };
        return [Pitch.AtOrAbove(floor, Root) + above];
    }
}
