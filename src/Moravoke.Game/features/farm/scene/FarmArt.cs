using static Moravoke.Game.Farm.FarmMap;

namespace Moravoke.Game.Farm;

/// <summary>The parts of the farm's picture that no rule changes: the grass, its tufts and paths, and the woods all round.</summary>
internal static class FarmArt
{
    public static readonly Rgba Grass = Rgba.Hex(0x8fd46a);

    /// <summary>Under everything: the paths and the grass's tufts and flowers.</summary>
    private const int GroundOrder = -10;

    /// <summary>The plots of the wood round the farm, the bottom corners included.</summary>
    private static IEnumerable<(int Column, int Row)> WoodPlots =>
        Enumerable.Range(-1, Columns + 2).SelectMany(column => (IEnumerable<(int, int)>)[(column, -1), (column, Rows)])
            .Concat(Enumerable.Range(0, Rows).SelectMany(row => (IEnumerable<(int, int)>)[(-1, row), (Columns, row)]))
            .Concat([(0, Rows - 1), (Columns - 1, Rows - 1)]);

    public static Node Ground()
    {
        var ground = new Node("Ground").Sorted(GroundOrder);
        ground.With(Sprite("Path", "Sprite/UI/Farm/Ground/Path", Centre((2, 2)) + new Vector2(0, -Cell * 1.5f), 0));
        foreach (var (index, plot) in MeadowPlots.Index())
        {
            var at = Centre(plot);
            ground.With(Sprite($"Tuft{index}", "Sprite/UI/Farm/Ground/Tuft", at + new Vector2(index % 2 == 0 ? 1.8f : -2.2f, 2.1f), 0));
            ground.With(Sprite($"Daisies{index}", "Sprite/UI/Farm/Ground/Daisies", at + new Vector2(index % 3 == 0 ? -2.3f : 2.0f, -2.3f), 0));
        }

        return ground;
    }

    /// <summary>Trees that nothing walks through.</summary>
    public static Node Border()
    {
        var wood = new Node("Wood");
        foreach (var (index, plot) in WoodPlots.Index())
        {
            var tile = new FarmTile($"Wood{index}", Centre(plot), height: Cell - 0.4f);
            tile.SetTile(ResourceManager.GetFarmObjectImage("Forest_0"));
            wood.With(tile);
        }

        return wood;
    }

    /// <summary>Something that a farm level brings, standing on its point.</summary>
    public static Node Decoration(string name) =>
        new Node(name).With(Sprite("Drawing", $"Sprite/UI/Farm/Deco/{name}", Vector2.Zero, 0, pivotY: 0.1f));

    private static Node Sprite(string name, string path, Vector2 at, float depth, float pivotY = 0.5f)
    {
        var drawing = new SpriteRenderer(name, Assets.Sprite(path)) { ArtPerUnit = Figure.ArtPerWorldUnit };
        drawing.Node.Pivot = new(0.5f, pivotY);
        return drawing.Node.Placed(at.X, at.Y, depth);
    }
}
