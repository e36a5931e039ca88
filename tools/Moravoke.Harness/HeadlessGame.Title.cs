namespace Moravoke.Harness;

public sealed partial class HeadlessGame
{
    /// <summary>The name of the current scene.</summary>
    public SceneName Scene => Enum.TryParse<SceneName>(Scenes.Root.Name, out var scene) ? scene : SceneName.None;

    /// <summary>Launches the game if need be, and goes through the title to the main screen.</summary>
    /// <param name="prepare">Changes the save just before play begins, as <see cref="Saves.MidGame"/> does.</param>
    public void Play(Action<DataManager.Data>? prepare = null)
    {
        if (!IsLaunched)
            Launch();

        DataManager.localData.introEnd = true;
        DataManager.localData.gameLanguage = (int)options.Language;
        prepare?.Invoke(DataManager.localData);
        SceneCatalog.Load(SceneName.MainBattle);
        WaitUntil(() => Scene == SceneName.MainBattle);
        Step();
    }

    /// <summary>Shows a piece of interface by itself, in an empty scene if the game was not running.</summary>
    public T Show<T>(T element) where T : IElement
    {
        if (!IsLaunched)
            Launch(SceneName.None);

        var root = new Node("Bench");
        root.Add(new UiRoot());
        root.AddChild(element);
        Scenes.Root.AddChild(root);
        Step();
        return element;
    }
}
