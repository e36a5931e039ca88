namespace Moravoke.Game.Core;

internal static partial class Tools
{
    private static DelayHost? delayHost;

    /// <summary>Runs the action on a later frame, whatever the game speed and whatever scene is shown by then.</summary>
    public static Call DelayMethod(float delay, Action action)
    {
        if (!delayHost.Exists()) Scenes.Lasting.AddChild(delayHost = new DelayHost());
        return delayHost.After(delay, action);
    }

    private sealed class DelayHost() : Component(nameof(Tools));
}
