namespace Moravoke.Game.UI;

/// <summary>
/// A canvas that shows, behind all else, what the scene's node "BattleCamera" sees: over the screen down to the desk, whose height
/// stays that of the reference screen, so that a taller window gives its height to the battle.
/// </summary>
internal abstract class BattleCanvas : Canvas
{
    /// <summary>The panel under the main battle, in canvas units.</summary>
    public const float DeskHeight = Screen.ReferenceHeight - BattleField.ViewHeight;

    private readonly CameraView battleView;

    /// <param name="deskHeight">
    /// The panel under the battle. A lower one gives the battle more of the screen, which the camera takes in at the same scale.
    /// </param>
    protected BattleCanvas(SceneName scene, float deskHeight = DeskHeight) : base(scene)
    {
        battleView = new CameraView("BattleScene").DownTo(deskHeight);
        ReferenceViewHeight = Screen.ReferenceHeight - deskHeight;
        safeArea.With(battleView);
    }

    /// <summary>How tall the battle is shown on the reference screen, in canvas units.</summary>
    public float ReferenceViewHeight { get; }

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
        var widening = Math.Max(1, battleSceneRect.Height / ReferenceViewHeight);
        battleCamera.Fit(FitSize(BattleCamera.DefaultOrthoSize * ReferenceViewHeight / BattleField.ViewHeight, ratio, widening));
    }

    /// <summary>
    /// The camera's size for a window of that shape (height over width), from <paramref name="referenceSize"/>, which shows the
    /// battle on the reference screen at the art's own scale, and <paramref name="widening"/>, the factor that keeps that scale here.
    /// </summary>
    protected virtual float FitSize(float referenceSize, float ratio, float widening) => OrthoSize(referenceSize, ratio, widening);

    protected override void OnStart()
    {
        battleCamera = Scenes.Root.GetAllBelow<BattleCamera>().FirstOrDefault();
        battleView.Camera = battleCamera?.cam;
        SetBattleRect();
    }
}
