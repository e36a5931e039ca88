namespace Moravoke.Game.GameMaster;

/// <summary>What each scene wants done when debug mode is switched.</summary>
internal sealed class DebugManager
{
    private readonly Dictionary<SceneName, Action> debugActionList = [];

    public static DebugManager instance => field ??= new();

    public void AddDebugAction(SceneName sceneName, Action action) =>
        debugActionList[sceneName] = debugActionList.GetValueOrDefault(sceneName) + action;

    public void DebugUpdate()
    {
        foreach (var action in debugActionList.Values.ToArray()) action();
    }

    /// <summary>A scene change forgets them all; the arriving scene registers its own.</summary>
    public void CleaningAction() => debugActionList.Clear();
}
