namespace Moravoke.Game.BattleView;

/// <summary>The camera of a battle scene, which the battle canvas finds by its name.</summary>
public sealed class BattleCamera : TrackingCamera
{
    /// <summary>Half the height of the main screen's battle view, at which art is shown at its own size.</summary>
    public const float DefaultOrthoSize = BattleField.ViewHeight / Figure.ArtPerWorldUnit / 2;

    public BattleCamera() : base("BattleCamera") => SetOrthoSize(DefaultOrthoSize);

    /// <summary>The size that the battle canvas fits the camera to, which takes in more on tall windows: the size to come back to.</summary>
    public float FittedSize { get; private set; } = DefaultOrthoSize;

    /// <summary>Fills what a larger camera sees above the landscape's picture.</summary>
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

    public Tween TweenOrthoSize(float size, float seconds) => Tween.To(cam, () => cam.Size, SetOrthoSize, size, seconds);

    internal void Fit(float size)
    {
        FittedSize = size;
        SetOrthoSize(size);
    }

    // Where the picture fills the view, the fill under it would only cost time.
    private void ShowSky() => cam.Background = cam.Size > DefaultOrthoSize + 1e-3f ? SkyColor : Rgba.Clear;
}
