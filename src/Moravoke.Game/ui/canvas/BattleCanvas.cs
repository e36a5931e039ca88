namespace Moravoke.Game;

/// <summary>A canvas that shows, behind all else, what the scene's node "BattleCamera" sees.</summary>
public abstract class BattleCanvas : Canvas
{
    private readonly CameraView battleView = new CameraView("BattleScene").Fill();

    protected BattleCanvas(SceneName scene) : base(scene) => safeArea.With(battleView);

    /// <summary>Where on the screen the battle is shown: all of it, unless the canvas's layout says otherwise.</summary>
    public Node battleSceneRect => battleView.Node;

    protected override void OnStart() =>
        battleView.Camera = Scenes.Root.GetAllBelow<Camera>().FirstOrDefault(camera => camera.Node.Name == "BattleCamera");
}
