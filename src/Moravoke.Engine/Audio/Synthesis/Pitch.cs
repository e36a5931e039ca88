namespace Moravoke.Engine.Synthesis;

internal static class Pitch
{
    private const string Octave = "C D EF G A B";

    public static float Hertz(int note) => 440 * MathF.Pow(2, (note - 69) / 12f);

    /// <summary>Reads a leading letter with its sharp or flat, as semitones above C.</summary>
    public static int? ReadClass(string text, out string rest)
    {
        rest = text;
        if (text is not [>= 'A' and <= 'G' and var letter, ..])
            return null;

        var accidental = text switch { [_, '#', ..] => 1, [_, 'b', ..] => -1, _ => 0 };
        rest = text[(accidental == 0 ? 1 : 2)..];
        return Octave.IndexOf(letter) + accidental;
    }

    /// <summary>The lowest note of a pitch class that is not below <paramref name="floor"/>.</summary>
    public static int AtOrAbove(int floor, int pitchClass) => floor + ((pitchClass - floor) % 12 + 12) % 12;
}
