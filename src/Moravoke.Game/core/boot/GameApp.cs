namespace Moravoke.Game.Core;

internal static partial class GameApp
{
    /// <summary>Found among the game's attributes, and made into delegates, before the game starts.</summary>
    [ProcessWide]
    private static readonly Lazy<Action[]> TemplateSources =
        new(() => [.. Registration.Methods<TemplateSourceAttribute>().Select(source => source.Method.CreateDelegate<Action>())]);

    /// <summary>Finds what the features declare, on any thread, so that <see cref="Start"/> need not: a launch does it alongside the tables.</summary>
    public static void Prepare()
    {
        using var timed = StartSteps.Time("registration");
        _ = TemplateSources.Value;
        _ = SceneCatalog.Has(SceneName.Manager);
        _ = ScreenCatalog.Has(SceneName.Manager);
    }

    /// <summary>Launches the game in the current <see cref="Runtime"/>: what lasts at once, the title on the first frame.</summary>
    public static void Start(PlatformServices platform, SceneName firstScene = SceneName.TitleScene)
    {
        Services.Platform = platform;
        CsvReader.LoadAll();
        StartSteps.Time("save", DataManager.instance.InitData);
        WordTable.KeepLanguage(WordManager.GameLanguage);
        StartSteps.Time("stages", () => CsvReader.LoadStages(DataManager.localData.nowStage, DataManager.localData.maxStage));
        using (StartSteps.Time("templates"))
        {
            foreach (var source in TemplateSources.Value)
                Log.Guard(source);
        }

        StartSteps.Time("lasting scene", () => SceneCatalog.Build(SceneName.Manager, Scenes.Lasting));
        StartSteps.Time("first scene", () => SceneCatalog.Load(firstScene));
    }
}
