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
        if (camera.Background.A > 0)
            context.Surface.Fill(inside, Node.Rect.ToSkia(), context.Fade(camera.Background));

        var worldToLocal = Matrix3x2.CreateTranslation(-camera.Node.Position.XY())
            * Matrix3x2.CreateScale(Node.Height / (2 * camera.Size))
            * Matrix3x2.CreateTranslation(Node.Rect.Center);
        Renderer.DrawWorld(camera.Subject, inside with { Matrix = worldToLocal * context.Matrix, Opacity = context.Opacity * Alpha });
    }
}
