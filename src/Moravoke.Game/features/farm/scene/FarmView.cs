namespace Moravoke.Game.Farm;

/// <summary>
/// The farm as the player sees it, behind the farm's canvas: dragging pans it and the wheel zooms it, within the farm and a
/// little beyond.
/// </summary>
internal sealed class FarmView : CanvasScale
{
    private const float Margin = 2;

    private FarmView() : base(nameof(FarmView), CanvasOrder.World)
    {
        var farm = Scenes.Require<FarmManager>();
        var bounds = FarmMap.Bounds;
        var reach = new Rect(bounds.Min + new Vector2(5, 9), bounds.Size - new Vector2(10, 18));
        var control = new CameraControl(farm.camera, reach, FarmManager.ZoomMin, farm.zoomLargest) { margin = Margin, mouseZoomSpeed = 1.5f };
        farm.cameraControl = control;
        safeArea.With(new CameraView("FarmWorld") { Camera = farm.camera }.Fill().Having(control));
    }

    [ScenePart(SceneName.FarmScene, Order = -5)]
    private static FarmView Build() => new FarmView();
}
