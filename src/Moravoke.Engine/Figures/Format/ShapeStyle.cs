/*
 * Reads the option words after a shape's numbers into settings and works out where its copies go.
 * ShapePainter finds the first option with IsOption, hands the rest to the constructor, then reads
 * the settings and walks Placements. A repeated option overrides the earlier one, except twins and
 * colour pairs, which add up.
 */
namespace Moravoke.Engine;

/// <summary>The words that may follow a shape's numbers.</summary>
internal sealed class ShapeStyle
{
    public ShapeStyle(IEnumerable<string> words)
    {
        foreach (var (key, value) in words.Select(Statement.Option))
        {
            switch (key)
            {
                // Zero ink also turns off the shading that a large shape gets by default.
                case "flat": Outline = 0; break;
                case "thin": Outline = HouseStyle.ThinWidth; break;
                case "ink": Outline = value == "" ? HouseStyle.InkWidth : Statement.Number(value); break;
                case "edge": Edge = value; break;
                case "shade": Shaded = true; break;
                case "plain": Shaded = false; break;
                case "in": Inside = true; break;
                case "join": Joined = true; break;
                case "sym": MirrorAxis = value == "" ? 0 : Statement.Number(value); break;
                case "twin": Twins.Add(Statement.Pair(value)); break;
                case "ring": Ring = (int)Statement.Number(value); break;
                case "r": Turn = Statement.Number(value); break;
                case "a": Alpha = Statement.Number(value); break;
                case "to": FadeTo = value; break;
                case "flip": Flipped = true; break;
                case var _ when value.Length > 0: Colors.Add($"{key}={value}"); break;
                default: throw new FormatException($"no shape option {key}");
            }
        }
    }

    /// <summary>Null leaves the width to the shape's size.</summary>
    public float? Outline { get; }

    public string Edge { get; } = "ink";

    public bool? Shaded { get; }

    public bool Inside { get; }

    public bool Joined { get; }

    public bool Flipped { get; }

    public float Turn { get; }

    public float Alpha { get; } = 1;

    public string? FadeTo { get; }

    /// <summary>Colour pairs for a borrowed piece or sprite.</summary>
    public List<string> Colors { get; } = [];

    private float? MirrorAxis { get; }

    private List<Vector2> Twins { get; } = [];

    private int Ring { get; } = 1;

    /// <summary>
    /// The bare words must match the constructor's cases that work without a value; one missing
    /// here would be taken for part of the shape's geometry.
    /// </summary>
    public static bool IsOption(string word) =>
        word.Contains('=') || word is "flat" or "thin" or "ink" or "shade" or "plain" or "in" or "join" or "sym" or "flip";

    /// <summary>Where each copy of the shape goes.</summary>
    public IEnumerable<SKMatrix> Placements()
    {
        List<SKMatrix> copies = [SKMatrix.Identity, .. Twins.Select(offset => SKMatrix.CreateTranslation(offset.X, offset.Y))];
        // Mirroring sends x to twice the axis less x, so sym=10 takes 4 to 16. The inner list is
        // finished first, because copies can't grow while it is being read.
        if (MirrorAxis is { } axis) copies.AddRange([.. copies.Select(copy => copy.PostConcat(SKMatrix.CreateScale(-1, 1, axis, 0)))]);
        // The whole set is repeated around the origin: one twin, sym and ring=3 give 2 * 2 * 3 =
        // 12 placements.
        return Enumerable.Range(0, Ring)
            .SelectMany(n => copies.Select(copy => copy.PostConcat(SKMatrix.CreateRotationDegrees(360f * n / Ring))));
    }
}
