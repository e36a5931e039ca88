namespace Moravoke.Game.GameMaster;

/// <summary>Hides its node, which from then on follows the debug-mode switch each time that it is used.</summary>
internal sealed class DebugObject : Component
{
    protected override void OnStart()
    {
        // A scene's root bears the scene's name.
        var scene = Tools.TryParseEnum(Scenes.Root.Name, out SceneName name) ? name : SceneName.Manager;
        DebugManager.instance.AddDebugAction(scene, () => Node.Active = TestManager.debugMode);
        Node.Active = false;
    }
}
