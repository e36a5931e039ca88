/*
 * Turns sprites, figures and particle recipes into SheetCells, each with a label, an area and a
 * drawing action. The actions run later, when ContactSheet draws the cell, so whatever they
 * capture must still be right by then. Skins therefore gives each cell its own pose, while
 * Animations shares one and sets it again before drawing.
 */
using SkiaSharp;

namespace Moravoke.Dev;

/// <summary>What the contact sheets show of each kind of art.</summary>
internal static class ArtCells
{
    /// <summary>
    /// Moments shown of each animation or recipe. They fit on one row of the contact sheet while
    /// its cells are at most 200 wide (1600 / 200 = 8).
    /// </summary>
    private const int Frames = 8;

    public static SheetCell Of(Sprite sprite)
    {
        // A nine-slice sprite is shown stretched, as it is used.
        var area = SKRect.Create(sprite.Size.X * (sprite.Border.IsEmpty ? 1 : 1.6f), sprite.Size.Y);
        return new(Short(sprite.Path), area, context => sprite.DrawSliced(context, new(default, new(area.Width, area.Height)), Rgba.White));
    }

    /// <summary>Each skin, at rest if that shows anything and otherwise in the middle of the first animation.</summary>
    public static IEnumerable<SheetCell> Skins(FigureData figure, bool all)
    {
        foreach (var skin in all ? figure.Skins : [figure.FirstSkin])
        {
            // A pose shared between skins would draw the last skin in every cell.
            var pose = new FigurePose(figure);
            pose.TrySetSkin(skin);
            pose.Apply(default);
            if (pose.Bounds().IsEmpty && figure.Animations.FirstOrDefault() is { } first) pose.Apply(new(first, first.Length / 2));
            var label = skin == FigureData.DefaultSkin ? Short(figure.Path) : $"{Short(figure.Path)} {skin}";
            // A skin that shows nothing even in mid-animation gets no cell.
            if (!pose.Bounds().IsEmpty) yield return new(label, pose.Bounds(), context => pose.Draw(context, Rgba.White));
        }
    }

    /// <summary>A row of frames for each animation. A label names the events since the frame before.</summary>
    public static IEnumerable<SheetCell> Animations(FigureData figure, string? filter)
    {
        var pose = new FigurePose(figure);
        foreach (var animation in figure.Animations.Where(animation => NameFilter.Matches(filter, animation.Name)))
        {
            // Each moment is the middle of its eighth: a length of 2 s gives a gap of 0.25 and
            // moments at 0.125, 0.375 and so on to 1.875.
            float gap = animation.Length / Frames;
            var moments = Enumerable.Range(0, Frames).Select(n => new FigureMoment(animation, gap * (n + 0.5f))).ToList();
            // One area for the whole row keeps every frame at the same scale and place, so that
            // movement shows.
            var area = moments.Aggregate(SKRect.Empty, (sum, moment) =>
            {
                pose.Apply(moment);
                return SKRect.Union(sum, pose.Bounds());
            });

            foreach (var (n, moment) in moments.Index())
            {
                // An event is named in the eighth that holds it. With a gap of 0.25, one at 0.2 s
                // falls to frame 0, which shows 0.125 s; one at the very end, 2 s, gives 8 and is
                // held to frame 7.
                var events = animation.Events.Where(key => Math.Min((int)(key.Time / gap), Frames - 1) == n).Select(key => key.Name);
                var label = $"{(n == 0 ? $"{Short(figure.Path)} {animation.Name}" : $"{moment.Time:0.00}")} {string.Join(' ', events)}";
                yield return new(label, area, context =>
                {
                    pose.Apply(moment);
                    pose.Draw(context, Rgba.White);
                }, n == 0);
            }
        }
    }

    /// <summary>
    /// Samples the middles of eight equal spans, as for animations, but in a fixed area, so that
    /// recipes can be compared in size.
    /// </summary>
    public static IEnumerable<SheetCell> Of(ParticleRecipe recipe) =>
        Enumerable.Range(0, Frames).Select(n =>
        {
            float time = recipe.Length * (n + 0.5f) / Frames;
            var label = n == 0 ? Short(recipe.Path) : $"{time:0.00}";
            return new SheetCell(label, new SKRect(-240, -240, 240, 240), context => recipe.Draw(context, time, 1, Rgba.White), n == 0);
        });

    /// <summary>
    /// Drops the first folder and keeps at most the last two parts: "a/b/c/d" becomes "c/d", and
    /// "a/b" becomes "b".
    /// </summary>
    private static string Short(string path) => string.Join('/', path.Split('/').Skip(1).TakeLast(2));
}
