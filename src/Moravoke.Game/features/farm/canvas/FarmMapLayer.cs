using static Moravoke.Game.Farm.FarmManager;

namespace Moravoke.Game.Farm;

/// <summary>
/// Holds the buttons of the farm's objects and fields where the map has them, and moves and scales with the farm's camera, so
/// that each stays over its object at any pan and zoom. A drag or the wheel that starts on a button moves the camera as it would
/// from open ground; only a tap presses the button.
/// </summary>
internal sealed class FarmMapLayer : Component, IDragHandler, IWheelHandler
{
    private Camera? camera;
    private CameraControl? control;

    public FarmMapLayer() : base("Map") => this.Sized(0);

    public List<FarmSpot> Objects { get; } = [];

    public List<FarmSpot> Fields { get; } = [];

    /// <summary>The objects without levels, the forest and the fence, have no button.</summary>
    public void Build(Action<ObjectType> tapObject, Action<FieldType> tapField)
    {
        foreach (var type in Enum.GetValues<ObjectType>().Where(type => GameTools.GetFarmObjectInfo(type) is not null))
            Objects.Add(Place(new FarmSpot(type.ToString(), WordManager.GetWordName(type.ToString()), () => tapObject(type)), FarmMap.Centre(type)));
        foreach (var type in Enum.GetValues<FieldType>().Where(type => type != FieldType.NumOf))
            Fields.Add(Place(new FarmSpot(type.ToString(), WordManager.GetWordName(type.ToString()), () => tapField(type)), FarmMap.Centre(type)));
    }

    public void Follow(Camera view, CameraControl? pan) => (camera, control) = (view, pan);

    public void OnDrag(Vector2 delta)
    {
        if (control.Exists()) control.OnDrag(delta);
    }

    public void OnWheel(float notches)
    {
        if (control.Exists()) control.OnWheel(notches);
    }

    /// <summary>The point of the farm's world under a button of the map; none for a control elsewhere.</summary>
    public static Vector2? WorldPointOf(Node control) =>
        control.Parent?.Get<FarmMapLayer>() is not null ? control.AnchoredPosition / Screen.UnitsPerWorldUnit : null;

    protected override void OnFrame()
    {
        if (!camera.Exists()) return;

        // The canvas shows 100 units to a world unit when the camera is at its usual size. A still camera leaves the buttons'
        // places as they are, rather than have every one of them worked out again each frame.
        var zoom = Screen.Height / Screen.UnitsPerWorldUnit / 2 / camera.Size;
        var place = -camera.Node.Position.XY() * Screen.UnitsPerWorldUnit * zoom;
        if (Node.LocalScale.X == zoom && Node.AnchoredPosition == place)
            return;

        Node.SetScale(zoom);
        Node.AnchoredPosition = place;
        foreach (var spot in Objects.Concat(Fields))
            spot.KeepOnScreen();
    }

    private FarmSpot Place(FarmSpot spot, Vector2 point)
    {
        Node.With(spot.At(point.X * Screen.UnitsPerWorldUnit, point.Y * Screen.UnitsPerWorldUnit));
        return spot;
    }
}
