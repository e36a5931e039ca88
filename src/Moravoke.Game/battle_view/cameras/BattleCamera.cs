namespace Moravoke.Game;

/// <summary>The camera of a battle scene, which the battle canvas finds by its name.</summary>
public sealed class BattleCamera : TrackingCamera
{
    /// <summary>Half the height of the main screen's battle view, at which art is shown at its own size.</summary>
    public const float DefaultOrthoSize = BattleField.ViewHeight / Figure.ArtPerWorldUnit / 2;

    public BattleCamera() : base("BattleCamera") => SetOrthoSize(DefaultOrthoSize);

    /// <summary>Shakes the running battle's camera; see <see cref="TrackingCamera.ShakeBattleCamera"/>.</summary>
    public static void Shake(float duration, float strength, int vibrato) =>
        GameManager.instance?.battleCamera.ShakeBattleCamera(duration, strength, vibrato);

    public void SetOrthoSize(float size) => cam.Size = size;

    public Tween TweenOrthoSize(float size, float seconds) => cam.TweenSize(size, seconds);
}
