namespace Moravoke.Game.BattleView;

/// <summary>On a node that catches the pointer: lets the player drag a camera about, and zoom it with the wheel.</summary>
/// <param name="mainCamera">The camera that is moved.</param>
/// <param name="area">Where its middle may go, but for a margin all round.</param>
/// <param name="zoomMinBound">Its smallest size.</param>
/// <param name="zoomMaxBound">Its largest size.</param>
internal sealed class CameraControl(Camera mainCamera, Rect area, float zoomMinBound, float zoomMaxBound)
    : Component, IDragHandler, IWheelHandler
{
    /// <summary>The share of the picture's width and height, on each side, within which a point counts as at its edge.</summary>
    public const float EdgeShare = 0.2f;

    /// <summary>How long the camera glides to bring a point into view.</summary>
    public const float GlideSeconds = 0.6f;

    public bool lockControl;

    /// <summary>How far beyond its area the camera's middle may go, in world units.</summary>
    public float margin { get; init; } = 60;

    /// <summary>The change of the camera's size for a notch of the wheel.</summary>
    public float mouseZoomSpeed { get; init; } = 3;

    private Rect Reach => area.Inflate(margin);

    /// <summary>
    /// Where the camera's middle goes to show a point of the world well inside the picture: on it, as far as the camera's reach
    /// allows; none when the point is already clear of the picture's edges.
    /// </summary>
    /// <param name="edge">The share of the picture's width and height along each edge that is not clear of it.</param>
    public static Vector2? PlaceToShow(Rect visible, Rect reach, Vector2 point, Vector2? edge = null)
    {
        var share = edge ?? new Vector2(EdgeShare);
        var inner = new Rect(visible.Min + visible.Size * share, visible.Size * (Vector2.One - 2 * share));
        return inner.Contains(point) ? null : Vector2.Clamp(point, reach.Min, reach.Max);
    }

    /// <summary>Glides the camera, as a player would pan it, until the point is well in view. A drag takes over at once.</summary>
    /// <param name="edge">As for <see cref="PlaceToShow"/>.</param>
    /// <returns>Whether the camera moves.</returns>
    public bool BringIntoView(Vector2 point, Vector2? edge = null)
    {
        if (PlaceToShow(mainCamera.VisibleRect, Reach, point, edge) is not { } place)
            return false;

        mainCamera.Node.KillTweens();
        mainCamera.Node.TweenPosition(place.WithZ(mainCamera.Node.Position.Z), GlideSeconds).SetEase(Ease.InOutCubic);
        return true;
    }

    /// <summary>The ground stays under the pointer, at any zoom and frame rate.</summary>
    public void OnDrag(Vector2 delta)
    {
        if (lockControl)
            return;
        mainCamera.Node.KillTweens();
        var (place, reach) = (mainCamera.Node.Position, Reach);
        var moved = place.XY() - delta * (2 * mainCamera.Size / mainCamera.ViewSize.Y);
        mainCamera.Node.Position = Vector2.Clamp(moved, reach.Min, reach.Max).WithZ(place.Z);
    }

    public void OnWheel(float notches)
    {
        if (!lockControl)
            mainCamera.Size = Math.Clamp(mainCamera.Size - notches * mouseZoomSpeed, zoomMinBound, zoomMaxBound);
    }
}
