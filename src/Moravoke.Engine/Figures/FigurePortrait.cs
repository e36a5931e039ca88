/*
 * Renders a figure in one fixed pose to a vector picture. The options build up a pose and a
 * moment, which are applied once, and the resulting bounds decide how the drawing is scaled and
 * centred.
 */
namespace Moravoke.Engine;

/// <summary>A sprite made of a figure that stands still, fitted into a square.</summary>
internal static class FigurePortrait
{
    private const float Size = 256;

    public static SpriteArt Draw(FigureData data, IEnumerable<string> options)
    {
        var pose = new FigurePose(data) { ThrowsFaults = true };
        FigureMoment moment = default;
        foreach (var (key, value) in options.Select(Statement.Option))
        {
            bool known = true;
            // Setting a skin clears the slots, so an attachment lasts only if its option comes
            // after the skin's.
            if (key == "skin") known = pose.TrySetSkin(value);
            else if (key == "anim") known = (moment = moment with { Animation = data.FindAnimation(value) }).Animation is not null;
            else if (key == "time") moment = moment with { Time = Statement.Number(value) };
            else if (key != "flip") known = pose.TrySetAttachment(key, value);
            if (!known) throw new FormatException($"{data.Path} has no {key} {value}");
        }

        pose.Apply(moment);
        var area = pose.Bounds();
        if (area.IsEmpty) throw new FormatException($"{data.Path} shows nothing");
        float scale = Size / Math.Max(area.Width, area.Height);

        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(SKRect.Create(Size, Size));
        // These act last to first: the area's middle goes to the origin, is scaled and flipped to
        // y down, then moves to the square's centre. An area of 128 by 64 gets scale 2.
        canvas.Translate(Size / 2, Size / 2);
        canvas.Scale(scale, -scale);
        canvas.Translate(-area.MidX, -area.MidY);
        pose.Record(canvas);
        return new SpriteArt(new Artwork(recorder.EndRecording(), SKRect.Create(Size, Size)), default);
    }
}
