namespace Moravoke.Game.Backend;

/// <summary>A closed door: a scene that only says that the game cannot be played just now.</summary>
internal sealed class LockCanvas : CanvasScale
{
    private LockCanvas() => safeArea.With(PlainScene.Build(
        new Node("Padlock").With(Kit.Icon(Kit.Art("Lock"), 440).At(0, 200)),
        Kit.Outlined(WordDis.SecretMaintenanceText, 56)));

    [ScenePart(SceneName.LockScene)]
    private static LockCanvas Build() => new LockCanvas();
}
