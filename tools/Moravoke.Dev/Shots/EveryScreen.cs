namespace Moravoke.Dev;

/// <summary>The automatic pictures: whatever is built, opened the game's own way on a mid-game save.</summary>
internal static class EveryScreen
{
    public static IEnumerable<Shot> Shots() =>
        from scene in Enum.GetValues<SceneName>()
        where scene != SceneName.Manager && SceneCatalog.Has(scene)
        select new Shot($"scene-{scene}", game => Enter(game, scene)) { Settle = scene == SceneName.LoadScene ? 0.2 : 4 };

    private static void Enter(HeadlessGame game, SceneName scene)
    {
        if (scene == SceneName.TitleScene)
        {
            game.Launch();
            return;
        }

        game.Play(Saves.MidGame);
        if (scene != game.Scene)
            SceneCatalog.Load(scene);
    }
}
