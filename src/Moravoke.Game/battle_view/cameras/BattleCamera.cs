namespace Moravoke.Game.BattleView;

/// <summary>The camera of a battle scene, which the battle canvas finds by its name.</summary>
internal sealed class BattleCamera : TrackingCamera
{
    /// <summary>Half the height of the main screen's battle view, at which art is shown at its own size.</summary>
    public const float DefaultOrthoSize = BattleField.ViewHeight / Figure.ArtPerWorldUnit / 2;

    // The sky reaches a little under the picture's top, so that no seam shows between them.
    private const float SkyOverlap = 0.5f;

    public BattleCamera() : base("BattleCamera")
    {
        cam.BackgroundFrom = BattleField.HeightOfRow(0) - SkyOverlap;
        SetOrthoSize(DefaultOrthoSize);
    }

    /// <summary>The size that the battle canvas fits the camera to, which takes in more on tall windows: the size to come back to.</summary>
    public float FittedSize { get; private set; } = DefaultOrthoSize;

    /// <summary>
    /// A scene's close-up, or its pull-back, as a share of the fitted size: the canvas fits the camera again whenever the window
    /// changes, and a zoom that is under way goes on from the new size.
    /// </summary>
    public float Zoom { get; private set; } = 1;

    /// <summary>Fills what a larger camera sees above the landscape's picture, and only that.</summary>
    public Rgba SkyColor
    {
        get;
        set
        {
            field = value;
            ShowSky();
        }
    }

    /// <summary>Shakes the running battle's camera; see <see cref="TrackingCamera.ShakeBattleCamera"/>.</summary>
    public static void Shake(float duration, float strength, int vibrato) =>
        GameManager.instance?.battleCamera.ShakeBattleCamera(duration, strength, vibrato);

    /// <summary>A larger camera takes in more sky, and never less of the ground: the view's bottom stays on the picture's.</summary>
    public void SetOrthoSize(float size)
    {
        cam.Size = size;
        SetCameraPosY(BattleField.HeightOfRow(BattleField.ViewHeight / 2) + (size - DefaultOrthoSize));
        ShowSky();
    }

    public void SetZoom(float zoom)
    {
        Zoom = zoom;
        SetOrthoSize(FittedSize * zoom);
    }

    public Tween TweenZoom(float zoom, float seconds) => Tween.To(this, () => Zoom, SetZoom, zoom, seconds);

    internal void Fit(float size)
    {
        FittedSize = size;
        SetOrthoSize(size * Zoom);
    }

    // Where the picture fills the view, the fill under it would only cost time.
    private void ShowSky() => cam.Background = cam.Size > DefaultOrthoSize + 1e-3f ? SkyColor : Rgba.Clear;
}
