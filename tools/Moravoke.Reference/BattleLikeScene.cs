namespace Moravoke.Reference;

/// <summary>
/// As much as the game's battle frame shows, drawn as plainly as Skia allows: an opaque backdrop, 670 tinted textured quads in
/// 84 batches that take turns among 19 textures, six of them the parts of each of 38 figures that bob and turn, and 75 outlined
/// labels in the CJK font, a dozen of which change every frame as damage numbers and timers do. As in the game's battle, the
/// backdrop and what is blended over it fill about three windows of pixels, two of them blended.
/// </summary>
internal sealed class BattleLikeScene : IDisposable
{
    private const int Batches = 84, Textures = 19, Quads = 670, Figures = 38, PartsOfAFigure = 6, Labels = 75, ChangingLabels = 12;

    /// <summary>The last batch holds the figures' parts.</summary>
    private const int Sprites = Quads - Figures * PartsOfAFigure, SpriteBatches = Batches - 1;
    private const int AtlasSize = 256, Cell = 64;

    /// <summary>Of a sprite's cell on the game's screen, which makes the sprites blend over about two windows of pixels.</summary>
    private const float SpriteScale = 2f;

    private static readonly SKSamplingOptions Sampling = new(SKFilterMode.Linear);

    private static readonly string[] Words =
        ["성장", "Growth", "召喚", "소환", "Team", "ダンジョン", "상점", "Shop", "任务", "Mission 121", "12,345", "Lv.98", "★★★", "+1.305K"];

    private readonly SKImage backdrop;
    private readonly SKImage[] atlases;
    private readonly SKRect[][] cells;
    private readonly SKRotationScaleMatrix[][] placements;
    private readonly SKColor[][] tints;
    private readonly SKTextBlob[] fixedLabels;
    private readonly SKFont font;
    private readonly SKPaint sprite = new();
    private readonly SKPaint fill = new() { IsAntialias = true };
    private readonly SKPaint stroke = new() { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeJoin = SKStrokeJoin.Round };
    private readonly SKSizeI size;
    private readonly float unit;

    public BattleLikeScene(SKSizeI size, GRContext context)
    {
        (this.size, unit) = (size, size.Width / 1440f);
        backdrop = Upload(Paint(size.Width, size.Height, PaintBackdrop), context);
        atlases = [.. Enumerable.Range(0, Textures).Select(texture => Upload(Paint(AtlasSize, AtlasSize, canvas => PaintAtlas(canvas, texture)), context))];
        cells = [.. Enumerable.Range(0, Batches).Select(batch => Enumerable.Range(0, QuadsIn(batch))
            .Select(index => SKRect.Create(index % 4 * Cell, index / 4 % 4 * Cell, Cell, Cell)).ToArray())];
        placements = [.. cells.Select(batch => new SKRotationScaleMatrix[batch.Length])];
        tints = [.. cells.Select((batch, index) => batch.Select((_, quad) => (index + quad) % 7 == 0 ? new SKColor(0xff, 0xc0, 0xc0) : SKColors.White).ToArray())];

        var face = SKFontManager.Default.MatchFamily("Noto Sans CJK KR", SKFontStyle.Bold) ?? SKTypeface.Default;
        font = new SKFont(face, 48 * unit) { Edging = SKFontEdging.Antialias, Subpixel = true };
        fixedLabels = [.. Enumerable.Range(0, Labels - ChangingLabels).Select(index => SKTextBlob.Create(Words[index % Words.Length], font)!)];
        stroke.StrokeWidth = 6 * unit;
    }

    /// <summary>The windows of pixels that a frame covers, by the quads' areas, and of them those that it blends.</summary>
    public (double Filled, double Blended) Fill
    {
        get
        {
            var (sprite, part) = (Cell * unit * SpriteScale, Cell * unit);
            // Skia draws a label as a quad for each glyph, about as much as its ink, once stroked and once filled.
            var labels = Enumerable.Range(0, Labels).Sum(index =>
            {
                font.MeasureText(index < fixedLabels.Length ? Words[index % Words.Length] : "12,345", out var ink);
                return 2 * ink.Width * ink.Height;
            });
            var blended = (Sprites * sprite * sprite + Figures * PartsOfAFigure * part * part + labels) / (size.Width * size.Height);
            return (1 + blended, blended);
        }
    }

    public void Draw(SKCanvas canvas, double seconds)
    {
        var time = (float)seconds;
        canvas.Clear(new SKColor(0x15, 0x10, 0x24));
        canvas.DrawImage(backdrop, 0, 0, Sampling);

        for (var batch = 0; batch < SpriteBatches; batch++)
        {
            var spots = placements[batch];
            for (var index = 0; index < spots.Length; index++)
            {
                var seed = batch * 97 + index * 31;
                var x = (seed * 37 % 1000 / 1000f * size.Width + time * (40 + seed % 60) * unit) % size.Width;
                var y = seed * 53 % 1000 / 1000f * size.Height;
                spots[index] = SKRotationScaleMatrix.Create(unit * SpriteScale, time * (seed % 5 - 2), x, y, Cell / 2f, Cell / 2f);
            }
        }

        // Each figure's parts swing about its body, as a skeleton's do.
        var parts = placements[^1];
        for (var index = 0; index < parts.Length; index++)
        {
            var (figure, part) = (index / PartsOfAFigure, index % PartsOfAFigure);
            var body = new SKPoint((figure % 8 + 0.5f) * size.Width / 8, size.Height * (0.2f + figure / 8 * 0.08f) + MathF.Sin(time * 3 + figure) * 10 * unit);
            var swing = MathF.Sin(time * 4 + index) * 0.4f + part * MathF.Tau / PartsOfAFigure;
            parts[index] = SKRotationScaleMatrix.Create(unit, swing, body.X + MathF.Cos(swing) * 30 * unit, body.Y + MathF.Sin(swing) * 30 * unit, Cell / 2f, Cell / 2f);
        }

        for (var batch = 0; batch < Batches; batch++)
            canvas.DrawAtlas(atlases[batch % Textures], cells[batch], placements[batch], tints[batch], SKBlendMode.Modulate, Sampling, sprite);

        for (var index = 0; index < Labels; index++)
        {
            var changing = index >= Labels - ChangingLabels;
            using var fleeting = changing ? SKTextBlob.Create($"{(int)(seconds * 1000 + index * 7919) % 100000:N0}", font) : null;
            var blob = fleeting ?? fixedLabels[index];
            var (x, y) = ((index % 5 + 0.2f) * size.Width / 5, (index / 5 + 1) * size.Height / 16f);
            stroke.Color = SKColors.Black;
            canvas.DrawText(blob, x, y, stroke);
            fill.Color = changing ? SKColors.Gold : SKColors.White;
            canvas.DrawText(blob, x, y, fill);
        }
    }

    public void Dispose()
    {
        foreach (var disposable in (IEnumerable<IDisposable>)[backdrop, .. atlases, .. fixedLabels, font, sprite, fill, stroke])
            disposable.Dispose();
    }

    private static int QuadsIn(int batch) =>
        batch == SpriteBatches ? Figures * PartsOfAFigure : Sprites / SpriteBatches + (batch < Sprites % SpriteBatches ? 1 : 0);

    private static SKImage Upload(SKImage image, GRContext context)
    {
        using (image)
            return image.ToTextureImage(context);
    }

    private static SKImage Paint(int width, int height, Action<SKCanvas> paint)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        paint(surface.Canvas);
        return surface.Snapshot();
    }

    private static void PaintBackdrop(SKCanvas canvas)
    {
        var bounds = canvas.DeviceClipBounds;
        using var sky = new SKPaint();
        sky.Shader = SKShader.CreateLinearGradient(new(0, 0), new(0, bounds.Height), [new SKColor(0x6c, 0xb8, 0xe8), new SKColor(0x3a, 0x2a, 0x5c)], SKShaderTileMode.Clamp);
        canvas.DrawRect(bounds, sky);
    }

    private static void PaintAtlas(SKCanvas canvas, int texture)
    {
        using var paint = new SKPaint { IsAntialias = true };
        for (var index = 0; index < 16; index++)
        {
            paint.Color = SKColor.FromHsv((texture * 19 + index * 23) % 360, 70, 95);
            canvas.DrawCircle(index % 4 * Cell + Cell / 2f, index / 4 * Cell + Cell / 2f, Cell * 0.4f, paint);
        }
    }
}
