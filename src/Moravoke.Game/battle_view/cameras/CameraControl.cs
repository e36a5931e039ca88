namespace Moravoke.Game;

/// <summary>On a node that catches the pointer: lets the player drag a camera about, and zoom it with the wheel.</summary>
/// <param name="mainCamera">The camera that is moved.</param>
/// <param name="area">Where its middle may go, but for a margin all round.</param>
/// <param name="zoomMinBound">Its smallest size.</param>
/// <param name="zoomMaxBound">Its largest size.</param>
public sealed class CameraControl(Camera mainCamera, Rect area, float zoomMinBound, float zoomMaxBound)
    : Component, IDragHandler, IWheelHandler
{
    public bool lockControl;

    /// <summary>How far beyond its area the camera's middle may go, in world units.</summary>
    public float margin { get; init; } = 60;

    /// <summary>The change of the camera's size for a notch of the wheel.</summary>
    public float mouseZoomSpeed { get; init; } = 3;

    /// <summary>The ground stays under the pointer, at any zoom and frame rate.</summary>
    public void OnDrag(Vector2 delta)
    {
        if (lockControl)
            return;
        var (place, reach) = (mainCamera.Node.Position, area.Inflate(margin));
        var moved = place.XY() - delta * (2 * mainCamera.Size / mainCamera.ViewSize.Y);
        mainCamera.Node.Position = Vector2.Clamp(moved, reach.Min, reach.Max).WithZ(place.Z);
    }

    public void OnWheel(float notches)
    {
        if (!lockControl)
            mainCamera.Size = Math.Clamp(mainCamera.Size - notches * mouseZoomSpeed, zoomMinBound, zoomMaxBound);
    }
}
