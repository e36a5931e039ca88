using static Moravoke.Game.Farm.FarmManager;

namespace Moravoke.Game.Farm;

/// <summary>
/// Where everything stands on the farm, in world units. The farm is a grid of square plots: a meadow in the middle, the buildings
/// round it, the pen at the top, the fields along the bottom and the forest all about.
/// </summary>
internal static class FarmMap
{
    /// <summary>The side of a plot. A plot's drawings are 300 art units wide.</summary>
    public const float Cell = 6;

    public const int Columns = 5, Rows = 7;

    /// <summary>The plot of each object, in the order of <see cref="ObjectType"/>.</summary>
    public static readonly IReadOnlyList<(int Column, int Row)> ObjectPlots =
    [
        (2, 6), (2, 0), (2, 4), (4, 4), (0, 4), (0, 3), (0, 1), (0, 2), (0, 0), (4, 0), (4, 1),
    ];

    /// <summary>The plots that open with the farm level, in the row order of the table that says when.</summary>
    public static readonly IReadOnlyList<(int Column, int Row)> OpenPlots =
    [
        (1, 4), (3, 4), (4, 2), (4, 3), (1, 0), (3, 0), (1, 6), (3, 6),
    ];

    /// <summary>The plot of each field, in the order of <see cref="FieldType"/>.</summary>
    public static readonly IReadOnlyList<(int Column, int Row)> FieldPlots = [(0, 5), (1, 5), (3, 5), (4, 5)];

    /// <summary>Where the water way runs, between the fields.</summary>
    public static readonly (int Column, int Row) WaterPlot = (2, 5);

    /// <summary>The meadow, which is always open.</summary>
    public static readonly IReadOnlyList<(int Column, int Row)> MeadowPlots = [(1, 1), (2, 1), (3, 1), (1, 2), (2, 2), (3, 2), (1, 3), (2, 3), (3, 3)];

    /// <summary>Where the sheep that stand in no slot are put, spread over the meadow: more than there are kinds of sheep.</summary>
    public static readonly IReadOnlyList<Vector2> FieldPoints =
    [
        .. MeadowPlots.SelectMany(plot => (IEnumerable<Vector2>)
            [Centre(plot) + new Vector2(-1.6f, 1.2f), Centre(plot) + new Vector2(1.5f, 0.3f), Centre(plot) + new Vector2(-0.4f, -1.6f)]),
    ];

    /// <summary>Where the sheep in the five slots stand: inside the pen, in a row.</summary>
    public static readonly IReadOnlyList<Vector2> FencePoints = [.. Enumerable.Range(0, SheepSlots).Select(slot => Centre((2, 0)) + new Vector2(-2 + slot, -1.4f + 0.35f * (slot % 2)))];

    /// <summary>Where the decorations of each farm level stand: the first is always there.</summary>
    public static readonly IReadOnlyList<(string Name, Vector2 At)> Decorations =
    [
        ("Flowers", Centre((2, 2)) + new Vector2(-0.3f, 0.2f)),
        ("HayBales", Centre((1, 4)) + new Vector2(0.4f, 0.6f)),
        ("Scarecrow", Centre((3, 4)) + new Vector2(0, 0.6f)),
        ("Well", Centre((4, 2)) + new Vector2(-0.2f, 0.4f)),
        ("Beehives", Centre((4, 3)) + new Vector2(0.4f, 0.2f)),
        ("Swing", Centre((1, 0)) + new Vector2(0, 0.4f)),
        ("Pumpkins", Centre((3, 0)) + new Vector2(0, 0.4f)),
        ("Lanterns", Centre((1, 6)) + new Vector2(0, 0.6f)),
        ("Balloon", Centre((3, 6)) + new Vector2(0, 0.6f)),
    ];

    /// <summary>Where the farm's two hands walk about.</summary>
    public static readonly IReadOnlyList<Vector2> CharacterPoints = [Centre((1, 3)) + new Vector2(0.5f, -1), Centre((3, 1)) + new Vector2(1, 1)];

    /// <summary>The whole farm, the forest round it included.</summary>
    public static Rect Bounds => new(new(-Columns * Cell / 2, -Rows * Cell / 2), new(Columns * Cell, Rows * Cell));

    /// <summary>World units of the wood that the first view shows round the plots.</summary>
    public const float StartMargin = 1;

    /// <summary>
    /// The first view: the whole farm, every plot of it whole between what covers the top and the bottom of the picture, and no
    /// nearer than <paramref name="nearest"/>, with the farm in the middle of what is left clear.
    /// </summary>
    /// <param name="view">The picture's width and height, in any unit.</param>
    /// <param name="coveredAbove">The share of the picture's height that the canvas covers at its top.</param>
    /// <param name="coveredBelow">The same at its bottom.</param>
    /// <returns>Where the camera's middle goes, and its size: half the visible height.</returns>
    public static (Vector2 At, float Size) StartView(Vector2 view, float coveredAbove, float coveredBelow, float nearest)
    {
        var farm = Bounds.Inflate(StartMargin);
        var clear = Math.Max(1 - coveredAbove - coveredBelow, 0.1f);
        var size = Math.Max(nearest, Math.Max(farm.Width / 2 * view.Y / view.X, farm.Height / 2 / clear));
        return (new(0, size * (coveredAbove - coveredBelow)), size);
    }

    /// <summary>Column 0 is on the left and row 0 at the top.</summary>
    public static Vector2 Centre((int Column, int Row) plot) =>
        new((plot.Column - (Columns - 1) / 2f) * Cell, ((Rows - 1) / 2f - plot.Row) * Cell);

    public static Vector2 Centre(ObjectType type) => Centre(ObjectPlots[(int)type]);

    public static Vector2 Centre(FieldType type) => Centre(FieldPlots[(int)type]);
}
