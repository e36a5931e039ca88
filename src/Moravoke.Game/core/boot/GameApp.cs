namespace Moravoke.Game;

public static partial class GameApp
{
    /// <summary>Found by reflection over the whole game, which takes longer than any other part of a launch but the tables.</summary>
    [ProcessWide]
    private static readonly Lazy<Action[]> TemplateSources =
        new(() => [.. Registration.Methods<TemplateSourceAttribute>().Select(source => source.Method.CreateDelegate<Action>())]);

    /// <summary>Finds what the features declare, on any thread, so that <see cref="Start"/> need not: a launch does it alongside the tables.</summary>
    public static void Prepare()
    {
        _ = TemplateSources.Value;
        _ = SceneCatalog.Has(SceneName.Manager);
        _ = ScreenCatalog.Has(SceneName.Manager);
    }

    /// <summary>Launches the game in the current <see cref="Runtime"/>: what lasts at once, the title on the first frame.</summary>
    public static void Start(PlatformServices platform, SceneName firstScene = SceneName.TitleScene)
    {
        Services.Platform = platform;
        CsvReader.LoadAll();
        DataManager.instance.InitData();
        foreach (var source in TemplateSources.Value)
            Log.Guard(source);

        SceneCatalog.Build(SceneName.Manager, Scenes.Lasting);
        SceneCatalog.Load(firstScene);
    }
}
