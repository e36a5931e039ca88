using Moravoke.Game.GameMaster;

namespace Moravoke.Game.Backend;

/// <summary>Every change of scene, one at a time, behind the loading screen.</summary>
internal sealed partial class LoadManager : CanvasScale
{
    private const float screenFadeTime = 0.4f;
    private const float LeastLoadSeconds = 1;

    private readonly List<(SceneName Scene, float Delay)> requests = [];
    private readonly Dictionary<SceneName, Action> sceneLoadAction = [];
    private Action? loadAction;

    public static LoadManager instance
    {
        get => field ?? throw new InvalidOperationException("The game has not been started.");
        private set;
    }

    /// <summary>The scene that finished loading last.</summary>
    public SceneName mainScene { get; private set; } = SceneName.TitleScene;

    /// <summary>None while no scene is being loaded.</summary>
    public SceneName loadScene { get; private set; } = SceneName.None;

    /// <summary>From the request until the loading screen has faded away.</summary>
    public bool IsCovering => loadingRect.Active;

    /// <summary>A request made during a load follows it, but nothing leads away from the error scene before it is seen.</summary>
    /// <param name="sceneName">Where to go.</param>
    /// <param name="loadDelay">Seconds for which the new scene runs under the loading screen.</param>
    public void MoveScene(SceneName sceneName, float loadDelay = 0)
    {
        if (sceneName == SceneName.None || IsDue(sceneName) || IsDue(SceneName.ErrorScene)) return;
        if (!SceneCatalog.Has(sceneName))
        {
            // Every scene that the game names has its parts (the checks hold the code to that): the game stays where it is.
            Log.Exception(new InvalidOperationException($"The scene {sceneName} has no parts."), nameof(MoveScene));
            return;
        }

        if (sceneName == SceneName.ErrorScene) requests.Clear();
        requests.Add((sceneName, loadDelay));
        StartNextLoad();
    }

    /// <summary>Runs once, when that scene next finishes loading: after its created hooks and before its start hooks.</summary>
    public void AddSceneLoadAction(SceneName sceneName, Action? action)
    {
        if (action is not null) sceneLoadAction[sceneName] = sceneLoadAction.GetValueOrDefault(sceneName) + action;
    }

    public void AddSceneLoadDelayAction(SceneName sceneName, Action action, float delay) =>
        AddSceneLoadAction(sceneName, () => After(delay, action));

    /// <summary>Runs once, after the next load of any scene.</summary>
    public void AddLoadAction(Action? action) => loadAction += action;

    protected override void OnCreated() => instance = this;

    private static void SilenceLeavingScene()
    {
        PopupManager.CleaningAction();
        DebugManager.instance.CleaningAction();
        SoundManager.instance.StopBgm();
        SoundManager.instance.CleanUpBgm();
        SoundManager.instance.CleanUpSfx();
        SoundManager.instance.lockBattleSfx = false;
    }

    [ScenePart(SceneName.Manager, Order = -10)]
    private static LoadManager Build() => new LoadManager();

    private bool IsDue(SceneName scene) => scene == loadScene || requests.Exists(request => request.Scene == scene);

    private void StartNextLoad()
    {
        if (loadScene != SceneName.None || requests is not [var (scene, delay), ..]) return;

        requests.RemoveAt(0);
        loadScene = scene;
        loadingRect.KillTweens();
        loadingRect.Active = true;
        loadingRect.TweenOpacity(1, screenFadeTime).OnComplete(() =>
        {
            SilenceLeavingScene();
            var load = SceneCatalog.Load(scene);
            load.Held = true;
            load.Completed += () => LoadCompleteAct(delay);
            After(LeastLoadSeconds, () => load.Held = false);
        });
    }

    private void LoadCompleteAct(float delay)
    {
        (mainScene, loadScene) = (loadScene, SceneName.None);
        loadingRect.TweenOpacity(0, screenFadeTime).SetDelay(delay).OnComplete(() => loadingRect.Active = false);

        sceneLoadAction.Remove(mainScene, out var forThisScene);
        var forAnyScene = loadAction;
        loadAction = null;
        Log.Guard(forThisScene + forAnyScene);
        StartNextLoad();
    }
}
