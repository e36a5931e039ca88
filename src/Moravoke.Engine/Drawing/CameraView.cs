namespace Moravoke.Engine;

/// <summary>Shows a camera's picture in a rectangle of the interface. It is drawn in place, so it is sharp at any window size.</summary>
public sealed class CameraView(string name) : Graphic(name)
{
    public Camera? Camera
    {
        get;
        set
        {
            field = value;
            value?.View = this;
        }
    }

    protected override Rect? Bounds => Node.Rect;

    protected override void Draw(in DrawContext context)
    {
        if (Camera is not { IsLive: true, Size: > 0 } camera)
            return;

        var inside = context.ClippedTo(Node.Rect);
        var scale = Node.Height / (2 * camera.Size);
        if (camera.Background.A > 0 && Backdrop(camera, scale) is { Size.Y: > 0 } backdrop)
            context.Surface.Fill(inside, backdrop.ToSkia(), context.Fade(camera.Background));

        var worldToLocal = Matrix3x2.CreateTranslation(-camera.Node.Position.XY())
            * Matrix3x2.CreateScale(scale)
            * Matrix3x2.CreateTranslation(Node.Rect.Center);
        Renderer.DrawWorld(camera.Subject, inside with { Matrix = worldToLocal * context.Matrix, Opacity = context.Opacity * Alpha });
    }

    /// <summary>The part of the view that the background fills: all of it, or what lies above the camera's bound.</summary>
    private Rect Backdrop(Camera camera, float scale)
    {
        var rect = Node.Rect;
        if (!float.IsFinite(camera.BackgroundFrom))
            return rect;

        float from = Math.Clamp(rect.Center.Y + (camera.BackgroundFrom - camera.Node.Position.Y) * scale, rect.Min.Y, rect.Max.Y);
        return Rect.Between(rect.Min with { Y = from }, rect.Max);
    }
}
