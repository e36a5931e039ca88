namespace Moravoke.Game.UI;

/// <summary>
/// A canvas that shows, behind all else, what the scene's node "BattleCamera" sees: over the screen down to the desk, whose height
/// stays that of the reference screen, so that a taller window gives its height to the battle.
/// </summary>
public abstract class BattleCanvas : Canvas
{
    /// <summary>The panel under the battle, in canvas units.</summary>
    public const float DeskHeight = Screen.ReferenceHeight - BattleField.ViewHeight;

    private readonly CameraView battleView = new CameraView("BattleScene").DownTo(DeskHeight);

    protected BattleCanvas(SceneName scene) : base(scene) => safeArea.With(battleView);

    /// <summary>Where on the screen the battle is shown.</summary>
    public Node battleSceneRect => battleView.Node;

    public BattleCamera? battleCamera { get; private set; }

    /// <summary>Becomes true as the canvas is made and after each fitting of the battle's view.</summary>
    public bool updateImagePosition { get; private set; } = true;

    /// <summary>
    /// How much more of the world the battle camera takes in on a window of that shape (height over width), with
    /// <paramref name="widening"/> the factor that would show the world at the reference screen's scale.
    /// </summary>
    public static float OrthoSize(float defaultSize, float ratio, float widening) => ratio switch
    {
        > 2.3f => defaultSize * widening,
        > 2.15f => defaultSize + (defaultSize * widening - defaultSize) / 2.5f,
        _ => defaultSize,
    };

    public override void ResetResolution()
    {
        base.ResetResolution();
        SetBattleRect();
    }

    /// <summary>
    /// Fits the camera to the battle's view. A view taller than the reference's takes in more of the world, so that the battle is
    /// not shown larger and cut at its sides; on a window of the reference's shape, or near it, it shows what it always shows.
    /// </summary>
    public void SetBattleRect()
    {
        updateImagePosition = true;
        if (battleCamera is null) return;

        var ratio = Screen.Pixels.Y / Screen.Pixels.X;
        var widening = Math.Max(1, battleSceneRect.Height / BattleField.ViewHeight);
        battleCamera.Fit(OrthoSize(BattleCamera.DefaultOrthoSize, ratio, widening));
    }

    protected override void OnStart()
    {
        battleCamera = Scenes.Root.GetAllBelow<BattleCamera>().FirstOrDefault();
        battleView.Camera = battleCamera?.cam;
        SetBattleRect();
    }
}
