/*
 * Paints shapes, pieces and sprites into one recorded picture and measures the area they cover.
 * Paint makes a painter for a single run; AddAll and Add turn each line into one shape per
 * placement, while Borrow goes back into AddAll for a piece or draws a finished sprite. A shape
 * waits in pending until a separate shape, a sprite or the end calls Flush, so the order of lines
 * matters.
 */
namespace Moravoke.Engine;

/// <summary>Turns lines of shapes into an artwork with the house finish.</summary>
internal sealed class ShapePainter
{
    private const float SmallestShaded = 48;
    /// <summary>
    /// Recording needs its limits before anything is measured, so they are set very wide and the
    /// real area is gathered in bounds.
    /// </summary>
    private static readonly SKRect Everywhere = new(-1e5f, -1e5f, 1e5f, 1e5f);

    private readonly AssetLibrary library;
    private readonly SKCanvas canvas;
    private readonly float inkScale;
    private SKRect bounds;

    // The latest shape waits here, because the next may join it or be painted inside it.
    private Shape? pending;

    private ShapePainter(AssetLibrary library, SKCanvas canvas, float inkScale) =>
        (this.library, this.canvas, this.inkScale) = (library, canvas, inkScale);

    public static Artwork Paint(IEnumerable<Statement> shapes, Palette palette, AssetLibrary library, float inkScale = 1)
    {
        using var recorder = new SKPictureRecorder();
        var painter = new ShapePainter(library, recorder.BeginRecording(Everywhere), inkScale);
        painter.AddAll(shapes, palette, SKMatrix.Identity, 0);
        // The last shape is still waiting and would otherwise be missing from both the picture and
        // its bounds.
        painter.Flush();

        // The clear margin gives a turned bitmap a soft edge.
        return new Artwork(recorder.EndRecording(), painter.bounds.IsEmpty ? default : SKRect.Inflate(painter.bounds, 3, 3));
    }

    private void AddAll(IEnumerable<Statement> shapes, Palette palette, SKMatrix matrix, int depth)
    {
        foreach (var shape in shapes) shape.Blame(_ => Add(shape, palette, matrix, depth));
    }

    private void Add(Statement line, Palette palette, SKMatrix matrix, int depth)
    {
        string name = line.Name;
        string[] arguments = [.. line.Words.Skip(2).TakeWhile(word => !ShapeStyle.IsOption(word))];
        var style = new ShapeStyle(line.Words.Skip(2 + arguments.Length));
        if (line.Keyword is "use" or "sprite")
        {
            Borrow(line.Keyword, name, [.. arguments.Select(Statement.Number)], style, palette, matrix, depth);
            return;
        }

        // ShapeStyle keeps unknown key=value words as colour pairs. Only Borrow has a use for
        // them, so on a plain shape they are an error.
        if (style.Colors is [var stray, ..]) throw new FormatException($"no shape option {stray}");
        using var outline = ShapeOutlines.Build(line.Keyword, arguments);
        var turn = SKMatrix.CreateRotationDegrees(style.Turn, outline.TightBounds.MidX, outline.TightBounds.MidY);
        SKColor color = palette.Resolve(name), fadeTo = palette.Resolve(style.FadeTo ?? name), edge = palette.Resolve(style.Edge);
        foreach (var placement in style.Placements())
        {
            var path = new SKPath();
            // The matrices apply from left to right: the turn about the outline's own middle, then
            // the copy's place, then the surrounding piece.
            outline.Transform(turn.PostConcat(placement).PostConcat(matrix), path);
            // Placements only move, mirror and rotate, so the surrounding matrix alone can change
            // the stroke's width.
            float width = line.Keyword == "line" ? matrix.MapRadius(Statement.Number(arguments[0])) : 0;
            Add(new Shape(line.Keyword, path, width, style, color, fadeTo, edge));
        }
    }

    private void Add(Shape shape)
    {
        if (shape.Style.Inside || shape.Style.Joined)
        {
            if (pending is null) throw new FormatException("no shape before this one to be in or to join");
            if (shape.Style.Inside) pending.Markings.Add(shape);
            else pending.Join(shape);
            return;
        }

        // Copies made by one line pass through here one by one, so a later in or join reaches only
        // the last of them.
        Flush();
        pending = shape;
    }

    private void Borrow(string kind, string name, float[] numbers, ShapeStyle style, Palette palette, SKMatrix matrix, int depth)
    {
        if (numbers.Length is 1 or > 3) throw new FormatException($"expected: {kind} name [x y [{(kind == "use" ? "scale" : "width")}]]");
        if (depth > SpriteRecipe.MaxDepth) throw new FormatException($"{name} is made from itself");
        var colors = palette.Derive(style.Colors);
        var recipe = kind == "use" ? null : library.FindSprite(name)?.Recipe ?? throw new FormatException($"no sprite {name}");
        var sprite = recipe?.Load(library, colors, depth + 1).Artwork;
        // For a sprite the third number is a width: 40 for one that is 80 wide gives 0.5. A piece
        // has no sprite, so it divides by 1 and the number is the scale itself.
        float scale = numbers.Length < 3 ? 1 : numbers[2] / (sprite?.Bounds.Width ?? 1);
        var local = SKMatrix.CreateScale(style.Flipped ? -scale : scale, scale)
            .PostConcat(SKMatrix.CreateRotationDegrees(style.Turn))
            .PostConcat(SKMatrix.CreateTranslation(numbers.ElementAtOrDefault(0), numbers.ElementAtOrDefault(1)));

        foreach (var placement in style.Placements())
        {
            var place = local.PostConcat(placement).PostConcat(matrix);
            if (sprite is null)
            {
                AddAll(library.FindPiece(name) ?? throw new FormatException($"no piece {name}"), colors, place, depth + 1);
                continue;
            }

            // A sprite goes onto the canvas at once, so the waiting shape must be drawn first to
            // stay beneath it. Nothing is pending afterwards, so an in or join straight after a
            // sprite fails.
            Flush();
            // This runs before the scale and turn, so both work about the sprite's middle, and x
            // and y say where that middle goes.
            place = place.PreConcat(SKMatrix.CreateTranslation(-sprite.Bounds.MidX, -sprite.Bounds.MidY));
            using var paint = new SKPaint { ColorF = new SKColorF(1, 1, 1, style.Alpha) };
            sprite.PaintOn(canvas, place, style.Alpha < 1 ? paint : null);
            Include(place.MapRect(sprite.Bounds));
        }
    }

    private void Flush()
    {
        if (pending is not { } shape) return;
        pending = null;

        var box = shape.Path.TightBounds;
        float size = Math.Min(box.Width, box.Height);
        // The shorter side decides: a box of 30 by 60 gets ink 7 and, being under SmallestShaded,
        // no shading unless its style asks for it.
        float usualInk = shape.Kind is "line" or "glow" ? 0 : size switch { < 24 => 5.5f, < 44 => 7, _ => HouseStyle.InkWidth };
        float ink = inkScale * (shape.Style.Outline ?? usualInk);
        bool shaded = shape.Style.Shaded ?? (ink > 0 && size >= SmallestShaded && shape.Kind != "line" && shape.Style.FadeTo is null);
        shape.Draw(canvas, ink, shaded);
        Include(shape.Extent(ink));
    }

    /// <summary>
    /// The first area replaces the empty bounds, because a union with them would stretch the result
    /// to the origin.
    /// </summary>
    private void Include(SKRect area) => bounds = bounds.IsEmpty ? area : SKRect.Union(bounds, area);
}
