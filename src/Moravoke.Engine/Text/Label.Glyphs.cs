namespace Moravoke.Engine;

/// <remarks>
/// A label whose text keeps changing, as a fight's numbers and the timers do, would make and upload a picture each time, and a
/// picture that is shown for a second takes room from the rest. Once it has changed twice within <see cref="ChangingSeconds"/>, it
/// is put together from <see cref="GlyphCache"/>'s pictures of its glyphs instead: first every outline, then every letter, as its
/// own picture would be painted, so that it looks the same.
/// </remarks>
public sealed partial class Label
{
    private const double ChangingSeconds = 10;

    /// <summary>Half of it is well within what <see cref="Matches"/> takes for the same size.</summary>
    private const float ScaleStep = 1.003f;

    private bool fromGlyphs;
    private double changedAt = double.NegativeInfinity;

    /// <summary>Whether the label is drawn from the pictures of its glyphs, having changed often.</summary>
    internal bool IsFromGlyphs => fromGlyphs;

    /// <summary>
    /// Its text is new with every use, as a fight's damage numbers are: it is drawn from the pictures of its glyphs from the first,
    /// rather than painting pictures of its own for the first two texts that show it changing.
    /// </summary>
    public bool KeepsChanging
    {
        get;
        init => (field, fromGlyphs) = (value, value);
    }

    /// <summary>For a label that is about to be rasterised: whether that is for a new text or colour soon after the last.</summary>
    /// <returns>Whether it is drawn from glyphs from now on.</returns>
    private bool NoteChange()
    {
        if (pictureFlow is null || (pictureFlow == Flow && pictureColor == Color.WithAlpha(1)))
            return false;

        fromGlyphs = Clock.Time - changedAt < ChangingSeconds;
        changedAt = Clock.Time;
        if (fromGlyphs)
            DropPicture();
        return fromGlyphs;
    }

    private void DrawGlyphs(in DrawContext context, Rect bounds, float scale)
    {
        var wanted = ScaleToRasterise(pictureScale > 0, scale, context.RestingScale);
        if (pictureScale == 0 || (!Matches(pictureScale, wanted) && !context.Surface.IsLate))
            pictureScale = Rounded(wanted);
        NoteScale(scale);

        // While the label is stretched, as when it pops, the places within a pixel cannot be told apart.
        var steps = InWholePixels(context.Matrix) ? 4 : 1;
        var inPixels = InPixels(context, bounds);
        var (em, margin, alpha) = (shownSize * pictureScale, (bounds.Width - PreferredSize.X) / 2 * pictureScale, Alpha * context.Opacity);
        if (Outline > 0)
            LayGlyphs(inPixels, new(margin, em, 2 * Outline * em, steps), alpha);
        LayGlyphs(inPixels, new(margin, em, 0, steps), alpha);
    }

    /// <summary>
    /// To the nearest of sizes so close together that a glyph is drawn in whole pixels at either neighbour: a camera that drifts
    /// by a hair would otherwise have each number rest at a size of its own.
    /// </summary>
    private static float Rounded(float scale) => MathF.Pow(ScaleStep, MathF.Round(MathF.Log(scale, ScaleStep)));

    private void LayGlyphs(in DrawContext inPixels, in Pass pass, float alpha)
    {
        foreach (ref readonly var letter in Flow.Letters)
        {
            if (pass.Stroke > 0 && OutlinesTagsOnly && letter.Color is null)
                continue;

            var color = pass.Stroke > 0 ? OutlineColor : letter.Color ?? Color.WithAlpha(1);
            var steps = (int)MathF.Floor(Pen(letter, pass.Margin, pass.Em) * pass.Steps + 0.5f);
            var (whole, phase) = (Math.DivRem(steps, pass.Steps) is var (q, r) && r < 0 ? (q - 1, r + pass.Steps) : (q, r));
            var key = new GlyphKey(letter.Glyph.Font, letter.Glyph.Id, pass.Em, pass.Stroke, phase * 4 / pass.Steps, color.WithAlpha(1).ToSkia());
            if (GlyphCache.Get(key) is not { } glyph)
                continue;

            var (bitmap, at) = (glyph.Bitmap, new Vector2(whole, Baseline(letter.Line, pass.Margin, pass.Em)) + glyph.Offset);
            inPixels.Surface.Draw(inPixels, bitmap, bitmap.Rect, SKRect.Create(at.X, at.Y, bitmap.Width, bitmap.Height), new(color.WithAlpha(color.A * alpha)));
        }
    }

    /// <param name="Margin">From the picture's edge to the text's, in pixels.</param>
    /// <param name="Em">The font's size in pixels.</param>
    /// <param name="Stroke">The outline's width in pixels, or 0 for the letters themselves.</param>
    /// <param name="Steps">How many places within a pixel a glyph may take.</param>
    private readonly record struct Pass(float Margin, float Em, float Stroke, int Steps);
}
