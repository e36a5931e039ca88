namespace Moravoke.Engine;

/// <summary>An orthographic view of all that lies outside the <see cref="UiRoot"/>s. A <see cref="CameraView"/> shows it.</summary>
public sealed class Camera : Component
{
    public Camera()
    {
    }

    public Camera(string name) : base(name)
    {
    }

    /// <summary>Half the visible height, in world units. As made, the camera matches the interface's world.</summary>
    public float Size { get; set; } = Screen.Height / Screen.UnitsPerWorldUnit / 2;

    public Rgba Background { get; set; } = Rgba.Clear;

    /// <summary>
    /// The world height from which the background fills the view upwards: below it the world covers the view by itself, and
    /// filling under it would only cost time. Unbounded as made.
    /// </summary>
    public float BackgroundFrom { get; set; } = float.NegativeInfinity;

    /// <summary>When set, the camera sees only this subtree.</summary>
    public Node? Subject { get; set; }

    /// <summary>The size of the picture in canvas units: that of its view, or of the screen when it has none.</summary>
    public Vector2 ViewSize => View.Exists() && View.Node.Size is { X: > 0, Y: > 0 } size ? size : Screen.Size;

    public Rect VisibleRect
    {
        get
        {
            var half = new Vector2(Size * ViewSize.X / ViewSize.Y, Size);
            return new(Node.Position.XY() - half, half * 2);
        }
    }

    internal CameraView? View { get; set; }

    /// <summary>(0, 0) is the bottom left of the picture and (1, 1) its top right.</summary>
    public Vector2 WorldToViewport(Vector3 position) => (position.XY() - VisibleRect.Min) / VisibleRect.Size;

    public Vector3 ViewportToWorld(Vector2 point) => (VisibleRect.Min + point * VisibleRect.Size).WithZ();

    /// <summary>Where the position appears on the <see cref="Screen"/>, wherever on it the view lies.</summary>
    public Vector2 WorldToScreen(Vector3 position) => ScreenRect.Min + WorldToViewport(position) * ScreenRect.Size;

    public Vector3 ScreenToWorld(Vector2 point) => ViewportToWorld((point - ScreenRect.Min) / ScreenRect.Size);

    private Rect ScreenRect => View.Exists() && View.Node.ScreenRect is { Width: > 0, Height: > 0 } rect ? rect : Screen.Rect;
}
