namespace Moravoke.Game;

public static partial class GameApp
{
    /// <summary>Launches the game in the current <see cref="Runtime"/>: what lasts at once, the title on the first frame.</summary>
    public static void Start(PlatformServices platform, SceneName firstScene = SceneName.TitleScene)
    {
        Services.Platform = platform;
        CsvReader.LoadAll();
        DataManager.instance.InitData();
        foreach (var (method, _) in Registration.Methods<TemplateSourceAttribute>())
            Log.Guard(method.CreateDelegate<Action>());

        SceneCatalog.Build(SceneName.Manager, Scenes.Lasting);
        SceneCatalog.Load(firstScene);
    }
}
