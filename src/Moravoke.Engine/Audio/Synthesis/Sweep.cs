/*
 * Read turns text into points, and At finds the frequency between them for the oscillator's pitch
 * and filters.
 */
namespace Moravoke.Engine.Synthesis;

/// <summary>A frequency that glides through its points, evenly in pitch: "880>220", or "x1>x2" for multiples of the note played.</summary>
internal sealed record Sweep(float[] Points, bool FollowsNote)
{
    public static Sweep Read(Line line, string text)
    {
        var points = text.Split('>').Select(point => point.TrimStart('x'))
            .Select(point => point is [>= 'A' and <= 'G', ..] ? Pitch.Hertz(line.ToNote(point)) : line.ToNumber(point)).ToArray();
        // At divides by a point and raises ratios to a power, so 0 is refused. The first character
        // alone decides whether all points follow the note.
        return points.All(point => point > 0) ? new Sweep(points, text[0] == 'x') : throw line.Fault("a frequency must be above 0");
    }

    public float At(float progress, float note)
    {
        var place = Math.Min(progress, 1) * (Points.Length - 1);
        var index = (int)place;
        var (from, to) = (Points[index], Points[Math.Min(index + 1, Points.Length - 1)]);
        // Half way through 880>220 this is 880 * 0.25^0.5 = 440.
        var value = from * MathF.Pow(to / from, place - index);
        return FollowsNote ? value * note : value;
    }
}
