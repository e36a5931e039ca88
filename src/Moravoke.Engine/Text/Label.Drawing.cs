using System.Runtime.ExceptionServices;

namespace Moravoke.Engine;

/// <remarks>
/// A label is rasterised once, outline and all, and then drawn like a sprite. While its scale is changing the picture is
/// stretched; once the scale rests it is made anew to match the pixels. Its picture shares the sprites' budget: one that has not
/// been shown for a while may go, to be made again when it is. A large picture of a label not yet in sight, or of one in sight at
/// another scale, is painted on another thread while the window goes on drawing, as a popup's paragraphs are while it grows in.
/// </remarks>
public sealed partial class Label
{
    private const int LargestPicture = 4096;

    /// <summary>A picture of more pixels than this is painted on another thread where the surface would rather not wait.</summary>
    private const float QuickPixels = 128 * 128;

    private static readonly SKPaint Ink = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
    private static readonly SKTextBlobBuilder Blobs = new();

    /// <summary>The picture, if it has one; the cache empties this list when it needs the room.</summary>
    private readonly List<Raster> pictures = [];
    private int goneSeen;
    private Rgba pictureColor;
    private float pictureScale;

    /// <summary>The layout that the picture shows, by which a change of text is told from a picture made again.</summary>
    private TextFlow? pictureFlow;
    private float lastScale;

    /// <summary>The scale of the frame before <see cref="lastScale"/>'s, and the <see cref="Clock.Frame"/> that moved it there.</summary>
    private float scaleBefore;
    private long scaleMovedIn = -1;

    /// <summary>The picture that another thread is painting, if any.</summary>
    private PictureOrder? ordered;

    /// <summary>The latest drawing of the screen that drew it, as <see cref="ArtCache.Now"/> counts them.</summary>
    private long drawnAt = -1;

    /// <summary>
    /// Whether the drawing before this frame's showed it. A frame may draw the screen twice, once more after the textures have
    /// lost what it drew, and the second time it must still be known whether the label was in sight before the frame.
    /// </summary>
    private bool wasShown;

    /// <summary>The <see cref="Clock.Frame"/> for which <see cref="wasShown"/> was told.</summary>
    private long toldInFrame = -1;

    /// <summary>Room for the outline, and for accents and tails that leave their line.</summary>
    protected override Rect? Bounds => Text.Length == 0 ? default(Rect) : TextRect.Inflate((Outline + 0.1f) * shownSize);

    protected override void OnDisabled()
    {
        DropPicture();
        (lastScale, scaleBefore, toldInFrame, ordered) = (0, 0, -1, null);
    }

    protected override void Draw(in DrawContext context)
    {
        if (Text.Length == 0 || Bounds is not { } bounds || context.PixelScale is not (> 0.001f and var scale))
            return;

        // A late frame leaves out a label that would have to be painted and was not in sight in the frame before, and sharpens
        // none; but no label ever blinks. Under a page that covers the screen, the textures let go of the pictures of what it
        // hides, and what comes out from under it is painted again over the frames that follow rather than all in the first.
        var surface = context.Surface;
        if (toldInFrame != Clock.Frame)
            (wasShown, toldInFrame) = (lastScale != 0 && drawnAt >= ArtCache.Now - 1, Clock.Frame);

        if (fromGlyphs)
        {
            if (lastScale == 0 && surface.IsLate)
                return;
            DrawGlyphs(context, bounds, scale);
            return;
        }

        RasterCache.DropGone(pictures, ref goneSeen);
        var picture = pictures is [var kept] ? RasterCache.Use(kept) : null;
        var wanted = ScaleToRasterise(picture is not null, scale, context.RestingScale);
        if (picture is null || pictureColor != Color.WithAlpha(1) || (!Matches(pictureScale, wanted) && !surface.IsLate))
        {
            var mayWait = MayWait(picture, surface, bounds, wanted);
            if (!wasShown && surface.IsLate && !mayWait)
                return;

            if (NoteChange())
            {
                DrawGlyphs(context, bounds, scale);
                return;
            }

            if (mayWait)
            {
                OrderPicture(bounds, wanted);
                if (picture is null)
                    return;
            }
            else
            {
                picture = Rasterise(bounds, wanted);
            }
        }

        NoteScale(scale);

        surface.Draw(InPixels(context, bounds), picture, picture.Rect, picture.Rect, new(Rgba.White.WithAlpha(Alpha * context.Opacity)));
    }

    /// <summary>From the picture's pixels, top left first, to the surface's; whole pixels where the scales match.</summary>
    private DrawContext InPixels(in DrawContext context, Rect bounds)
    {
        var (corner, matrix) = (new Vector2(bounds.Min.X, bounds.Max.Y), context.Matrix);
        return InWholePixels(matrix)
            ? context with { Matrix = Matrix3x2.CreateTranslation(Vector2.Round(Vector2.Transform(corner, matrix))) }
            : context.Within(new(1 / pictureScale, 0, 0, -1 / pictureScale, corner.X, corner.Y));
    }

    private bool InWholePixels(in Matrix3x2 matrix) => Matches(matrix.M11, pictureScale) && Matches(-matrix.M22, pictureScale);

    private static bool Matches(float a, float b) => MathF.Abs(a - b) <= b * 0.002f;

    /// <summary>
    /// A scale rests once three frames in a row have drawn the label at it: the peak of an entrance that overshoots holds for two,
    /// and a picture made for it would be made again at once as the entrance settles.
    /// </summary>
    private float ScaleToRasterise(bool hasPicture, float scale, float restingScale)
    {
        if (Matches(scale, lastScale) && Matches(scale, scaleBefore))
            return scale;
        if (hasPicture && scale <= pictureScale * 1.5f)
            return pictureScale;

        // Few distinct sizes keep the glyph cache warm.
        return scale <= restingScale * 1.5f ? restingScale : MathF.Pow(1.25f, MathF.Ceiling(MathF.Log(scale, 1.25f)));
    }

    private Bitmap Rasterise(Rect bounds, float scale)
    {
        var picture = Paint(PictureSize(bounds, scale), Runs(bounds, scale, ownFonts: false), Ink, Blobs);
        Keep(picture, new PictureOrder(Flow, Color.WithAlpha(1), scale));
        return picture;
    }

    private void Keep(Bitmap picture, PictureOrder order)
    {
        DropPicture();
        (pictureScale, pictureColor, pictureFlow) = (order.Scale, order.Color, order.Flow);
        RasterCache.Add(new Raster(picture, order.Scale, pictures));
    }

    /// <summary>
    /// Whether the picture may come a few frames later: a large one, where the surface would rather not wait, for a label that was
    /// not in sight, or that is and has a picture of the same text at another scale to stretch meanwhile.
    /// </summary>
    private bool MayWait(Bitmap? picture, DrawSurface surface, Rect bounds, float scale)
    {
        if (!surface.IsAnimated || PictureSize(bounds, scale) is var size && size.X * size.Y <= QuickPixels)
            return false;
        return picture is null ? !wasShown : pictureFlow == Flow && pictureColor == Color.WithAlpha(1);
    }

    /// <summary>
    /// Has another thread paint the picture, from runs of letters in fonts of their own. What it paints is kept if the label still
    /// shows the same text in the same colour once it is done; one order is painted at a time.
    /// </summary>
    private void OrderPicture(Rect bounds, float scale)
    {
        if (ordered is not null)
            return;

        var order = ordered = new(Flow, Color.WithAlpha(1), scale);
        var (size, runs) = (PictureSize(bounds, scale), Runs(bounds, scale, ownFonts: true));
        Runtime.When(Task.Run(() => PaintApart(size, runs)), picture =>
        {
            if (ordered == order && IsLive && Flow == order.Flow && Color.WithAlpha(1) == order.Color)
                Keep(picture, order);
            else
                picture.Dispose();
            Done();
        }, error =>
        {
            Done();
            ExceptionDispatchInfo.Throw(error);
        });

        void Done()
        {
            if (ordered == order)
                ordered = null;
        }
    }

    private static Bitmap PaintApart(Vector2 size, LetterRun[] runs)
    {
        using var ink = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        using var blobs = new SKTextBlobBuilder();
        try
        {
            return Paint(size, runs, ink, blobs);
        }
        finally
        {
            foreach (var run in runs)
                run.Font.Dispose();
        }
    }

    private static Vector2 PictureSize(Rect bounds, float scale) =>
        Vector2.Min(Vector2.Round(bounds.Size * scale, MidpointRounding.ToPositiveInfinity), new(LargestPicture));

    private static Bitmap Paint(Vector2 size, LetterRun[] runs, SKPaint ink, SKTextBlobBuilder blobs)
    {
        return new((int)size.X, (int)size.Y, PaintRuns);

        void PaintRuns(SKCanvas canvas)
        {
            foreach (var run in runs)
            {
                run.Font.Size = run.Em;
                var blob = blobs.AllocateRawHorizontalRun(run.Font, run.Glyphs.Length, run.Baseline);
                run.Glyphs.CopyTo(blob.Glyphs);
                run.Pens.CopyTo(blob.Positions);
                using var built = blobs.Build();
                (ink.Style, ink.StrokeWidth, ink.Color) = (run.Stroke > 0 ? SKPaintStyle.Stroke : SKPaintStyle.Fill, run.Stroke, run.Ink);
                canvas.DrawText(built, 0, 0, ink);
            }
        }
    }

    /// <summary>What the picture paints, outlines first: each run of letters in one font, colour and line.</summary>
    /// <param name="ownFonts">Copies of the fonts, for another thread, which the one that paints disposes of.</param>
    private LetterRun[] Runs(Rect bounds, float scale, bool ownFonts)
    {
        var (margin, em) = ((bounds.Width - PreferredSize.X) / 2 * scale, shownSize * scale);
        var runs = new List<LetterRun>();
        if (Outline > 0)
            AddRuns(runs, margin, em, 2 * Outline * em, OutlineColor, ownFonts);
        AddRuns(runs, margin, em, 0, null, ownFonts);
        return [.. runs];
    }

    private void AddRuns(List<LetterRun> runs, float margin, float em, float stroke, Rgba? color, bool ownFonts)
    {
        for (var rest = Flow.Letters; !rest.IsEmpty;)
        {
            var (first, count) = (rest[0], 1);
            while (count < rest.Length && (rest[count].Glyph.Font, rest[count].Color, rest[count].Line) == (first.Glyph.Font, first.Color, first.Line))
                count++;

            if (color is null || !OutlinesTagsOnly || first.Color is not null)
            {
                var (glyphs, pens) = (new ushort[count], new float[count]);
                for (var i = 0; i < count; i++)
                    (glyphs[i], pens[i]) = (rest[i].Glyph.Id, Pen(rest[i], margin, em));
                var font = ownFonts ? FontStack.Copy(first.Glyph.Font) : first.Glyph.Font;
                var ink = (color ?? first.Color ?? Color.WithAlpha(1)).ToSkia();
                runs.Add(new(font, em, Baseline(first.Line, margin, em), glyphs, pens, stroke, ink));
            }

            rest = rest[count..];
        }
    }

    /// <summary>In the picture's pixels, from its top.</summary>
    private static float Baseline(int line, float margin, float em) => MathF.Round(margin + (line * TextFlow.LineHeight + TextFlow.Baseline) * em);

    /// <summary>In the picture's pixels, from its left.</summary>
    private float Pen(in Letter letter, float margin, float em) => margin + (Indent(letter.Line) + letter.X) * em;

    private void DropPicture()
    {
        if (pictures is [var raster]) RasterCache.Drop(raster);
    }

    /// <summary>Of each frame, once however often it draws the label.</summary>
    private void NoteScale(float scale)
    {
        if (scaleMovedIn != Clock.Frame)
            (scaleBefore, scaleMovedIn) = (lastScale, Clock.Frame);
        (lastScale, drawnAt) = (scale, ArtCache.Now);
    }

    /// <summary>A picture wanted: of this text, in this colour, at this scale.</summary>
    private sealed record PictureOrder(TextFlow Flow, Rgba Color, float Scale);

    /// <param name="Stroke">The outline's width in pixels, or 0 for the letters themselves.</param>
    private sealed record LetterRun(SKFont Font, float Em, float Baseline, ushort[] Glyphs, float[] Pens, float Stroke, SKColor Ink);
}
