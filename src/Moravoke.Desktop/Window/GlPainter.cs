using System.Diagnostics;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Moravoke.Desktop;

/// <summary>
/// Gathers a frame as triangles and hands them to OpenGL in a few batches. All of it is premultiplied, which lets one blend mode
/// both cover and add, so that no screen ever waits for the driver to compile a shader of its own; what covers fully is drawn
/// without blending, which lets a driver skip what lies under it. A frame is sent off as soon as it is gathered and shown once the
/// next one has been gathered, so that the driver rasterises it while the loop rests and the game plays, instead of while the
/// frame waits. Nothing is asked of OpenGL while a frame is gathered, since a driver that still draws the last frame would finish
/// that first: what the new frame placed in the textures is uploaded, and its clear made, once the last frame has been shown.
/// </summary>
internal sealed unsafe partial class GlPainter : DrawSurface, IPainter
{
    /// <summary>
    /// Every way in which a frame draws, those that nearly every frame uses first: what lies on the backdrop, blended, and the
    /// backdrop, then art sampled without filtering. Every texture is of one kind to the driver (<see cref="Textures.Uneven"/>), so
    /// that the atlas and the textures of large bitmaps share each way. The first frame draws in the first way alone, what covers
    /// and what is laid texel for pixel too, which blending and filtering leave as they are: it then waits for one way to be
    /// compiled instead of several. The rest are compiled one in each of the frames after it, before the frame's clear covers what
    /// they drew, so that no screen that opens later waits for one.
    /// </summary>
    private static readonly (bool Textured, bool Opaque, bool Nearest)[] Ways =
        [(true, false, false), (true, true, false), (false, false, false), (false, true, false), (true, false, true), (true, true, true)];

    /// <summary>Mesa's drivers read each draw's vertices apart once more than four draws have moved them.</summary>
    private const int DrawsBeforeSettling = 5;

    private const uint GlTriangles = 0x0004, GlFloat = 0x1406, GlVertexArray = 0x8074;

    /// <summary>Half of the least step of a channel of the window's pixels.</summary>
    private const float Unseen = 0.5f / 255;

    /// <summary>How long into its drawing a frame may still stop to rasterise something.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMilliseconds(4);

    private readonly SDL_Renderer* renderer;
    private readonly Textures textures;
    private List<SDL_Vertex> vertices = [];
    private readonly List<Batch> batches = [];
    /// <summary>OpenGL's own, which starts the driver on what it has been sent, and does not wait for it.</summary>
    private readonly delegate* unmanaged<void> flush;
    private long drawingSince, uploading;
    private bool hasPainted;
    private bool sentOff;
    private bool missing;
    private Rgba? clearTo;

    /// <summary>How many of <see cref="Ways"/> have been drawn in, and so compiled.</summary>
    private int waysReady;

    /// <summary>What the ways that draw from a texture draw from until all are ready.</summary>
    private SDL_Texture* wayTexture;

    private GlPainter(SDL_Renderer* renderer)
    {
        this.renderer = renderer;
        flush = (delegate* unmanaged<void>)(nint)SDL_GL_GetProcAddress("glFlush");
        textures = new Textures(renderer, beforeEviction: Submit, moved: Retarget);
        SDL_SetRenderDrawBlendMode(renderer, (SDL_BlendMode)SDL_BLENDMODE_BLEND_PREMULTIPLIED);
    }

    /// <summary>The window's first picture is a whole one.</summary>
    public override bool IsAnimated => hasPainted;

    public override bool IsLate => hasPainted && Stopwatch.GetElapsedTime(drawingSince) > Patience;

    /// <remarks>The loop keeps its own pace: waiting for the display can block for as long as the window is covered.</remarks>
    public static GlPainter? TryCreate(SDL_Window* window)
    {
        var renderer = SDL_CreateRenderer(window, "opengl");
        return renderer is null ? null : new GlPainter(renderer);
    }

    public void Paint(Runtime runtime)
    {
        int width, height;
        SDL_GetRenderOutputSize(renderer, &width, &height);
        window = (width, height);
        textures.StartFrame(height);
        drawingSince = Stopwatch.GetTimestamp();
        runtime.Render(this, width, height);

        // A bitmap whose only copy went as the atlas filled is made again by its owner, and the frame drawn once more with it.
        if (missing)
        {
            missing = false;
            vertices.Clear();
            batches.Clear();
            fans.Clear();
            runtime.Render(this, width, height);
        }

        var handing = Stopwatch.GetTimestamp();
        Submit();
        SDL_FlushRenderer(renderer);
        flush();
        FrameFigures.Current.Upload = Stopwatch.GetElapsedTime(0, uploading).TotalSeconds;
        FrameFigures.Current.Driver = Stopwatch.GetElapsedTime(handing).TotalSeconds;
        uploading = 0;
        RecordCounts(width, height);
        textures.EndFrame();
        FrameFigures.TextureBytes = Textures.HeldBytes;
        (hasPainted, missing, sentOff) = (true, false, true);
    }

    /// <summary>Waits until the first draw of the frame: the back buffer holds the last frame until it is shown.</summary>
    public override void Clear(Rgba color) => clearTo = color;

    public override void Fill(in DrawContext context, SKRect rect, Rgba color)
    {
        var flat = new TexturePlace(0, Matrix3x2.Identity, Opaque: color.A >= 1, Solid: Rect.Between(new(rect.Left, rect.Top), new(rect.Right, rect.Bottom)));
        AddFan(context, flat, Corners(stackalloc Vector2[4], rect), Matrix3x2.Identity, Premultiplied(color, 1, covers: true), upright: true, nearest: false);
    }

    public override void Draw(in DrawContext context, Bitmap bitmap, SKRect part, SKRect dest, in Brush brush)
    {
        var scale = new Vector2(part.Width / dest.Width, part.Height / dest.Height);
        var toBitmap = new Matrix3x2(scale.X, 0, 0, scale.Y, part.Left - dest.Left * scale.X, part.Top - dest.Top * scale.Y);
        if (Covers(context, dest, LeastFlat) && TexelForPixel.IsFlat(context.Matrix, toBitmap, dest, bitmap, brush, out var color))
            Fill(context, dest, color);
        else
            Lay(context, bitmap, Corners(stackalloc Vector2[4], dest), toBitmap, brush, upright: true);
    }

    public override void DrawFan(in DrawContext context, Bitmap bitmap, ReadOnlySpan<Vector2> fan, in Brush brush) =>
        Lay(context, bitmap, fan, Matrix3x2.Identity, brush, upright: false);

    /// <summary>
    /// A driver that rasterises on the processor compiles its code for each way of drawing the first time that it is used, which
    /// takes longer than all the rest of a frame. This has it done for the first frame's way while the game is still starting, by a
    /// pixel drawn in it, which the first frame's clear covers.
    /// </summary>
    public void Prepare()
    {
        wayTexture = Textures.Create(renderer, Textures.Uneven(2), Textures.Uneven(2));
        SettleVertexReading();
        PrepareNextWay();
    }

    /// <summary>A pixel in the next way that is not ready, which the frame's clear is to cover.</summary>
    private void PrepareNextWay()
    {
        Span<SDL_Vertex> triangle = stackalloc SDL_Vertex[3];
        int width, height;
        SDL_GetRenderOutputSize(renderer, &width, &height);
        (triangle[1].position.x, triangle[2].position.y, triangle[1].tex_coord.x, triangle[2].tex_coord.y) = (1, 1, 1, 1);
        var screen = new SDL_Rect { w = width, h = height };
        SDL_SetRenderClipRect(renderer, &screen);
        var (textured, opaque, nearest) = Ways[waysReady++];
        var blend = (SDL_BlendMode)(opaque ? SDL_BLENDMODE_NONE : SDL_BLENDMODE_BLEND_PREMULTIPLIED);
        var drawn = textured ? wayTexture : null;
        if (drawn is null)
            SDL_SetRenderDrawBlendMode(renderer, blend);
        else
            SetWay(drawn, blend, nearest);
        fixed (SDL_Vertex* vertices = triangle)
            SDL_RenderGeometry(renderer, drawn, vertices, 3, null, 0);
        SDL_FlushRenderer(renderer);
        SDL_SetRenderDrawBlendMode(renderer, (SDL_BlendMode)SDL_BLENDMODE_BLEND_PREMULTIPLIED);
        if (waysReady < Ways.Length)
            return;

        SDL_DestroyTexture(wayTexture);
        wayTexture = null;
    }

    /// <summary>
    /// Mesa's drivers read the vertices of the first few draws that move them as one block, and those of every later draw apart;
    /// on the processor, each of the two has code of its own, which takes as long to compile as a way of drawing, and the first
    /// frame would compile the second. Draws of nothing, each of whose vertices lie somewhere new, have the driver settle on it
    /// before the first draw that compiles anything.
    /// </summary>
    private void SettleVertexReading()
    {
        var enable = (delegate* unmanaged<uint, void>)(nint)SDL_GL_GetProcAddress("glEnableClientState");
        var pointTo = (delegate* unmanaged<int, uint, int, void*, void>)(nint)SDL_GL_GetProcAddress("glVertexPointer");
        var draw = (delegate* unmanaged<uint, int, int, void>)(nint)SDL_GL_GetProcAddress("glDrawArrays");
        if (enable is null || pointTo is null || draw is null)
            return;

        // What SDL has queued goes first, and every draw of the renderer's own sets where its vertices lie again.
        SDL_FlushRenderer(renderer);
        Span<SDL_Vertex> nowhere = stackalloc SDL_Vertex[DrawsBeforeSettling];
        fixed (SDL_Vertex* at = nowhere)
        {
            enable(GlVertexArray);
            for (var i = 0; i < DrawsBeforeSettling; i++)
            {
                pointTo(2, GlFloat, sizeof(SDL_Vertex), at + i);
                draw(GlTriangles, 0, 0);
            }
        }
    }

    public void Dispose()
    {
        if (wayTexture is not null)
            SDL_DestroyTexture(wayTexture);
        textures.Dispose();
        SDL_DestroyRenderer(renderer);
    }

    private static Span<Vector2> Corners(Span<Vector2> corners, SKRect rect)
    {
        (corners[0], corners[1]) = (new(rect.Left, rect.Top), new(rect.Right, rect.Top));
        (corners[2], corners[3]) = (new(rect.Right, rect.Bottom), new(rect.Left, rect.Bottom));
        return corners;
    }

    /// <summary>What has colour but no alpha is added to the picture.</summary>
    private static SDL_FColor Premultiplied(Rgba color, float strength, bool covers)
    {
        var (r, g, b, a) = (Math.Clamp(color.R, 0, 1), Math.Clamp(color.G, 0, 1), Math.Clamp(color.B, 0, 1), Math.Clamp(color.A, 0, 1));
        return new() { r = r * a * strength, g = g * a * strength, b = b * a * strength, a = covers ? a : 0 };
    }

    /// <param name="upright">The fan is a rectangle whose sides run along the bitmap's.</param>
    private void Lay(in DrawContext context, Bitmap bitmap, ReadOnlySpan<Vector2> fan, in Matrix3x2 toBitmap, in Brush brush, bool upright)
    {
        if (TexelForPixel.Lays(context.Matrix, toBitmap, fan, bitmap.Alike, out var nudge))
        {
            var onPixels = context with { Matrix = context.Matrix * Matrix3x2.CreateTranslation(nudge) };
            Lay(onPixels, bitmap, fan, toBitmap, brush, upright, nearest: true);
        }
        else
            Lay(context, bitmap, fan, toBitmap, brush, upright, nearest: false);
    }

    /// <param name="nearest">Sampled without filtering: see <see cref="TexelForPixel"/>.</param>
    private void Lay(
        in DrawContext context, Bitmap bitmap, ReadOnlySpan<Vector2> fan, in Matrix3x2 toBitmap, in Brush brush, bool upright, bool nearest)
    {
        var flash = Math.Clamp(brush.Flash, 0, 1);
        Span<Vector2> inked = stackalloc Vector2[4];
        Span<Vector2> slanted = stackalloc Vector2[SlantedCorners];
        scoped var drawn = fan;
        scoped ReadOnlySpan<Vector2> rectangle = default;
        if (textures.Find(bitmap, asSilhouette: false) is { } place)
        {
            if (upright && place.Ink.Width > 0 && Trimmed(fan, toBitmap, place.Ink, inked))
                drawn = inked;
            if (upright && place.Slants != default && IsTurned(context.Matrix)
                && Slanted(context.Matrix, drawn, toBitmap, place.Slants, slanted) is > 0 and var corners)
            {
                rectangle = drawn;
                drawn = slanted[..corners];
            }
            var (covering, color) = (flash == 0 && !brush.Additive && brush.Tint.A >= 1, Premultiplied(brush.Tint, 1 - flash, !brush.Additive));
            var covers = place.Opaque && covering;
            if (covers || !covering || !upright || !rectangle.IsEmpty || !LayAroundCore(context, place, drawn, toBitmap, color, nearest))
                AddFan(context, place with { Opaque = covers }, drawn, toBitmap, color, upright, nearest, rectangle: rectangle);
        }
        else
            missing = true;
        if (flash == 0)
            return;

        var white = Premultiplied(Rgba.White.WithAlpha(brush.Tint.A), flash, covers: false);
        if (textures.Find(bitmap, asSilhouette: true) is { } silhouette)
            AddFan(context, silhouette, drawn, toBitmap, white, upright, nearest, rectangle: rectangle);
        else
            missing = true;
    }

    /// <summary>
    /// An upright rectangle cut down to the part of it that shows the bitmap's ink: the pixels that it leaves out would be drawn
    /// with nothing, and the triangles that remain reach the very same points of the texture.
    /// </summary>
    /// <returns>False where it would leave nothing out, or nothing in.</returns>
    private static bool Trimmed(ReadOnlySpan<Vector2> fan, in Matrix3x2 toBitmap, Rect ink, Span<Vector2> trimmed)
    {
        var (from, to) = (Vector2.Transform(fan[0], toBitmap), Vector2.Transform(fan[2], toBitmap));
        var part = Rect.Between(from, to);
        var shown = part.Intersect(ink);
        if (shown == part || shown.Width <= 0 || shown.Height <= 0 || !Matrix3x2.Invert(toBitmap, out var fromBitmap))
            return false;

        // The corners keep the order of the fan's, whichever way the bitmap is turned on it.
        var (least, most) = (Vector2.Transform(shown.Min, fromBitmap), Vector2.Transform(shown.Max, fromBitmap));
        var (left, right) = from.X <= to.X ? (least.X, most.X) : (most.X, least.X);
        var (top, bottom) = from.Y <= to.Y ? (least.Y, most.Y) : (most.Y, least.Y);
        (trimmed[0], trimmed[1], trimmed[2], trimmed[3]) = (new(left, top), new(right, top), new(right, bottom), new(left, bottom));
        return true;
    }

    /// <summary>
    /// A rectangle turned on the window cut further at its corners, to the <see cref="Slants"/> of its bitmap: those corners would
    /// be drawn with nothing, and what remains reaches the very same points of the texture.
    /// </summary>
    /// <returns>How many corners it has; 0 where it would leave too little out to be worth the triangles that it adds.</returns>
    internal static int Slanted(
        in Matrix3x2 toWindow, ReadOnlySpan<Vector2> rectangle, in Matrix3x2 toBitmap, Slants slants, Span<Vector2> slanted)
    {
        if (rectangle.Length != 4 || !Matrix3x2.Invert(toBitmap, out var fromBitmap))
            return 0;
        Span<Vector2> onBitmap = stackalloc Vector2[SlantedCorners];
        for (var i = 0; i < rectangle.Length; i++)
            onBitmap[i] = Vector2.Transform(rectangle[i], toBitmap);
        var pixelsToTexel = MathF.Abs((fromBitmap * toWindow).GetDeterminant());
        if (toBitmap.M12 == 0 && toBitmap.M21 == 0 && CornersCut(onBitmap[..rectangle.Length], slants, pixelsToTexel, fromBitmap, slanted) is >= 0 and var cut)
            return cut;
        var whole = Area(onBitmap[..rectangle.Length]);

        // Each of the bands' four edges in turn keeps what lies on its inner side, and can add one corner.
        var corners = Within(onBitmap[..rectangle.Length], new(1, 1), slants.LeastSum, slanted);
        corners = Within(slanted[..corners], new(-1, -1), -slants.MostSum, onBitmap);
        corners = Within(onBitmap[..corners], new(1, -1), slants.LeastDifference, slanted);
        corners = Within(slanted[..corners], new(-1, 1), -slants.MostDifference, onBitmap);

        if (corners < 3 || (whole - Area(onBitmap[..corners])) * pixelsToTexel < LeastSlantedOut)
            return 0;
        for (var i = 0; i < corners; i++)
            slanted[i] = Vector2.Transform(onBitmap[i], fromBitmap);
        return corners;

        static float Area(ReadOnlySpan<Vector2> polygon)
        {
            var twice = 0f;
            for (var i = 0; i < polygon.Length; i++)
            {
                var (from, to) = (polygon[i], polygon[(i + 1) % polygon.Length]);
                twice += from.X * to.Y - to.X * from.Y;
            }

            return MathF.Abs(twice) / 2;
        }
    }

    /// <summary>
    /// <see cref="Slanted"/> for a rectangle upright in the bitmap, where each band's edge takes at most a triangle off the corner
    /// beyond it, as deep as the corner lies beyond it, and no two of those triangles meet, as for nearly all art: its corners and
    /// what it leaves out then follow from the corners' depths, without clipping it four times.
    /// </summary>
    /// <returns>How many corners it has, or 0, as <see cref="Slanted"/> returns; -1 where two triangles would meet.</returns>
    private static int CornersCut(
        ReadOnlySpan<Vector2> rectangle, Slants slants, float pixelsToTexel, in Matrix3x2 fromBitmap, Span<Vector2> slanted)
    {
        var (least, most) = (Vector2.Min(rectangle[0], rectangle[2]), Vector2.Max(rectangle[0], rectangle[2]));
        Span<float> depths = stackalloc float[4];
        var left = 0f;
        for (var i = 0; i < 4; i++)
        {
            var corner = rectangle[i];
            var depth = (corner.X == least.X, corner.Y == least.Y) switch
            {
                (true, true) => slants.LeastSum - (corner.X + corner.Y),
                (false, false) => corner.X + corner.Y - slants.MostSum,
                (true, false) => slants.LeastDifference - (corner.X - corner.Y),
                _ => corner.X - corner.Y - slants.MostDifference,
            };
            depths[i] = MathF.Max(depth, 0);
            left += depths[i] * depths[i] / 2;
        }

        // Neighbours' triangles share a side, and must fit along it without meeting.
        for (var i = 0; i < 4; i++)
        {
            var side = rectangle[(i + 1) % 4] - rectangle[i];
            if (depths[i] + depths[(i + 1) % 4] >= MathF.Abs(side.X) + MathF.Abs(side.Y))
                return -1;
        }

        if (left * pixelsToTexel < LeastSlantedOut)
            return 0;
        var count = 0;
        for (var i = 0; i < 4; i++)
        {
            var corner = rectangle[i];
            if (depths[i] <= 0)
            {
                slanted[count++] = Vector2.Transform(corner, fromBitmap);
                continue;
            }

            // Where the band's edge crosses the side towards the corner before, and the one towards the corner after.
            var (before, after) = (rectangle[(i + 3) % 4] - corner, rectangle[(i + 1) % 4] - corner);
            slanted[count++] = Vector2.Transform(corner + before * (depths[i] / (MathF.Abs(before.X) + MathF.Abs(before.Y))), fromBitmap);
            slanted[count++] = Vector2.Transform(corner + after * (depths[i] / (MathF.Abs(after.X) + MathF.Abs(after.Y))), fromBitmap);
        }

        return count;
    }

    /// <summary>Whether the window's axes are not the space's, so that what is upright in it is turned or sheared on the window.</summary>
    private static bool IsTurned(in Matrix3x2 toWindow) => toWindow.M12 != 0 || toWindow.M21 != 0;

    /// <summary>The corners of a convex polygon that lie where a point's distance along the axis is at least the least, and where
    /// an edge crosses that line, in the same order.</summary>
    private static int Within(ReadOnlySpan<Vector2> polygon, Vector2 axis, float least, Span<Vector2> within)
    {
        var count = 0;
        for (var i = 0; i < polygon.Length; i++)
        {
            var (from, to) = (polygon[i], polygon[(i + 1) % polygon.Length]);
            var (fromIn, toIn) = (Vector2.Dot(from, axis) - least, Vector2.Dot(to, axis) - least);
            if (fromIn >= 0)
                within[count++] = from;
            if ((fromIn >= 0) != (toIn >= 0))
                within[count++] = Vector2.Lerp(from, to, fromIn / (fromIn - toIn));
        }

        return count;
    }

    /// <param name="rectangle">
    /// The rectangle that the fan was cut from, if it was: its triangles come first and are drawn only in place of the fan's, where
    /// what lies in front hides some of its parts.
    /// </param>
    /// <param name="mayBlend">A middle that covers, which a draw that blends may take as well: see <see cref="LeastCore"/>.</param>
    private void AddFan(
        in DrawContext context, in TexturePlace place, ReadOnlySpan<Vector2> fan, in Matrix3x2 toBitmap, SDL_FColor color, bool upright,
        bool nearest, bool mayBlend = false, ReadOnlySpan<Vector2> rectangle = default)
    {
        // What takes and adds less than half a step of every channel leaves each pixel as it was, as a part fading out does.
        if (MathF.Max(MathF.Max(color.r, color.g), MathF.Max(color.b, color.a)) < Unseen)
            return;

        if (upright && fan.Length == 4 && place.Strips is { } strips && LaysInStrips(context, place, fan, toBitmap, color, nearest, strips))
            return;

        nearest &= place.Texture != 0;
        if (batches is not [.., var last] || last.Texture != place.Texture || last.Clip != context.Clip || last.Opaque != place.Opaque
            || last.Nearest != nearest)
            batches.Add(new(place.Texture, context.Clip, vertices.Count, place.Opaque, nearest));

        var (start, toTexture) = (vertices.Count, toBitmap * place.FromBitmap);
        if (!rectangle.IsEmpty)
            AddTriangles(context, rectangle, toTexture, color);
        var shown = vertices.Count;
        var seen = AddTriangles(context, fan, toTexture, color);

        // Only what covers with all of its alpha hides what lies under it.
        var covers = upright && color.a >= 1;
        var whole = rectangle.IsEmpty ? fan : rectangle;
        var solid = covers && place.Solid.Width > 0 ? SolidOnScreen(context, whole, toBitmap, place.Solid) : default;
        var crossing = covers && place.Crossing.Width > 0 ? SolidOnScreen(context, whole, toBitmap, place.Crossing) : default;
        fans.Add(new(start, vertices.Count - shown, seen.Intersect(context.Clip), solid)
        {
            Upright = upright && whole.Length == 4,
            Crossing = crossing,
            Shown = shown,
            MayBlend = mayBlend,
        });
    }

    /// <returns>The upright box about them on the window.</returns>
    private Rect AddTriangles(in DrawContext context, ReadOnlySpan<Vector2> fan, in Matrix3x2 toTexture, SDL_FColor color)
    {
        var (least, most) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        Span<SDL_Vertex> corners = stackalloc SDL_Vertex[fan.Length];
        for (var i = 0; i < fan.Length; i++)
        {
            var (at, texel) = (Vector2.Transform(fan[i], context.Matrix), Vector2.Transform(fan[i], toTexture));
            (least, most) = (Vector2.Min(least, at), Vector2.Max(most, at));
            corners[i] = new() { position = new() { x = at.X, y = at.Y }, color = color, tex_coord = new() { x = texel.X, y = texel.Y } };
            if (i >= 2)
                vertices.AddRange(corners[0], corners[i - 1], corners[i]);
        }

        return Rect.Between(least, most);
    }

    /// <summary>
    /// An upright rectangle that covers enough of the window laid as the columns of its bitmap's ink (see
    /// <see cref="TexturePlace.Strips"/>), each cut to the rows that its ink takes: what they leave out would be drawn with nothing.
    /// Only where the window's axes are the bitmap's, so that the columns meet along the very same pixels' edges.
    /// </summary>
    /// <returns>False where the rectangle is laid whole, as it lies within one column or is too small for it to pay.</returns>
    private bool LaysInStrips(
        in DrawContext context, in TexturePlace place, ReadOnlySpan<Vector2> fan, in Matrix3x2 toBitmap, SDL_FColor color, bool nearest,
        Rect[] strips)
    {
        var matrix = context.Matrix;
        var side = fan[2] - fan[0];
        if (matrix.M12 != 0 || matrix.M21 != 0 || toBitmap.M12 != 0 || toBitmap.M21 != 0
            || MathF.Abs(side.X * side.Y * matrix.M11 * matrix.M22) < LeastStripped)
            return false;

        // What each column shows of the part, joined with its neighbours where leaving out what lies between costs more than it saves.
        var part = Rect.Between(Vector2.Transform(fan[0], toBitmap), Vector2.Transform(fan[2], toBitmap));
        Span<Rect> shown = stackalloc Rect[strips.Length];
        var count = 0;
        foreach (var strip in strips)
        {
            if (part.Intersect(strip) is { Width: > 0, Height: > 0 } inStrip)
                shown[count++] = inStrip;
        }

        var pixelsEach = MathF.Abs(side.X * side.Y * matrix.M11 * matrix.M22 / (part.Width * part.Height));
        count = Cutting.JoinColumns(shown[..count], pixelsEach, Cutting.Worth(opaque: false, nearest && place.Texture != 0));
        if (count == 1 && shown[0] == part)
            return false;

        var column = place with { Strips = null, Solid = default, Crossing = default };
        Span<Vector2> trimmed = stackalloc Vector2[4];
        var first = fans.Count;
        foreach (var strip in shown[..count])
        {
            if (Trimmed(fan, toBitmap, strip, trimmed))
                AddFan(context, column, trimmed, toBitmap, color, upright: true, nearest);
        }

        // What the columns hide together, as the whole hides it: each column's own share would leave the cells along their seams
        // uncovered. The first takes it, which is asked about last, once the others have been.
        if (fans.Count > first && color.a >= 1)
        {
            var solid = place.Solid.Width > 0 ? SolidOnScreen(context, fan, toBitmap, place.Solid) : default;
            var crossing = place.Crossing.Width > 0 ? SolidOnScreen(context, fan, toBitmap, place.Crossing) : default;
            CollectionsMarshal.AsSpan(fans)[first] = fans[first] with { Solid = solid, Crossing = crossing };
        }

        return true;
    }

    /// <summary>The fewest pixels of the window that a rectangle must cover to be laid as its ink's columns: each is a rectangle more.</summary>
    private const float LeastStripped = 64 * 64;

    /// <summary>The triangles wait until here because a driver must finish all that uses a texture before it can change it.</summary>
    private void Submit()
    {
        // The last frame, which the driver has rasterised meanwhile, while this one was gathered.
        if (sentOff)
            SDL_RenderPresent(renderer);
        sentOff = false;
        var upload = Stopwatch.GetTimestamp();
        textures.Upload();
        uploading += Stopwatch.GetTimestamp() - upload;
        if (clearTo is { } color)
        {
            if (hasPainted && waysReady < Ways.Length)
                PrepareNextWay();
            SDL_SetRenderDrawColorFloat(renderer, color.R, color.G, color.B, color.A);
            SDL_RenderClear(renderer);
            clearTo = null;
        }

        LeaveOutHidden();
        fixed (SDL_Vertex* all = CollectionsMarshal.AsSpan(vertices))
        {
            for (var i = 0; i < batches.Count; i++)
            {
                var (texture, clip, start, opaque, nearest) = batches[i];
                var end = i + 1 < batches.Count ? batches[i + 1].Start : vertices.Count;
                if (end == start)
                    continue;
                var pixels = new SDL_Rect { x = (int)clip.Min.X, y = (int)clip.Min.Y, w = (int)clip.Width, h = (int)clip.Height };
                SDL_SetRenderClipRect(renderer, &pixels);
                // Until the first frame is out, what covers is blended too, and what is laid texel for pixel filtered, which leave it
                // as it is.
                var (covering, unfiltered) = (opaque && hasPainted, nearest && hasPainted);
                var blend = (SDL_BlendMode)(covering ? SDL_BLENDMODE_NONE : SDL_BLENDMODE_BLEND_PREMULTIPLIED);
                if (texture == 0)
                    SDL_SetRenderDrawBlendMode(renderer, blend);
                else
                    SetWay((SDL_Texture*)texture, blend, unfiltered);
                SDL_RenderGeometry(renderer, (SDL_Texture*)texture, all + start, end - start, null, 0);
                if (Counting)
                    Count(new(all + start, end - start), clip, covering, unfiltered);
            }
        }

        vertices.Clear();
        batches.Clear();
    }

    /// <summary>What the frame has gathered from a page of the atlas that grew, pointed at the taller texture that took its place.</summary>
    private void Retarget(nint from, nint to, float heightScale)
    {
        var all = CollectionsMarshal.AsSpan(vertices);
        for (var i = 0; i < batches.Count; i++)
        {
            if (batches[i].Texture != from)
                continue;
            batches[i] = batches[i] with { Texture = to };
            var end = i + 1 < batches.Count ? batches[i + 1].Start : vertices.Count;
            foreach (ref var vertex in all[batches[i].Start..end])
                vertex.tex_coord.y *= heightScale;
        }
    }

    /// <param name="Texture">0 for flat colour.</param>
    /// <param name="Start">The index of its first vertex.</param>
    /// <param name="Opaque">Drawn without blending.</param>
    /// <param name="Nearest">Sampled without filtering: see <see cref="TexelForPixel"/>.</param>
    private readonly record struct Batch(nint Texture, Rect Clip, int Start, bool Opaque, bool Nearest);
}
