/*
 * Builds one shot for each scene, menu page and popup that the catalogs report as built, so a new
 * screen gets a picture without a recipe. Scenes are entered directly through Enter; pages and
 * popups share OnMainScreen, which starts the mid-game save and then tries to open them. A shot
 * only holds its steps: nothing is played until its Arrange runs.
 */
namespace Moravoke.Dev;

/// <summary>The automatic pictures: whatever is built, opened the game's own way on a mid-game save.</summary>
internal static class EveryScreen
{
    public static IEnumerable<Shot> Shots() =>
    [
        .. Enum.GetValues<SceneName>().Where(scene => scene != SceneName.Manager && SceneCatalog.Has(scene)).Select(SceneShot),
        .. ScreenCatalog.Built<MainBattleCanvas.MenuPopup>().Select(page => OnMainScreen($"page-{page}", canvas =>
        {
            canvas.OpenMenuPopup(page);
            return canvas.menuOpenInfo == page;
        })),
        .. ScreenCatalog.Built<MainBattleCanvas.Popup>().Select(popup => PopupShot(popup)),
        .. ScreenCatalog.Built<MainBattleCanvas.SafePopup>().Select(popup => PopupShot(popup)),
    ];

    private static Shot SceneShot(SceneName scene) => new($"scene-{scene}", game => Enter(game, scene))
    {
        Settle = scene == SceneName.LoadScene ? 0.2 : 4,
    };

    private static void Enter(HeadlessGame game, SceneName scene)
    {
        if (scene == SceneName.TitleScene)
        {
            game.Launch();
            return;
        }

        // The save is played first even for other scenes, so that they open on its progress; a
        // scene that the game is already in is not loaded again.
        game.Play(Saves.MidGame);
        if (scene != game.Scene)
            SceneCatalog.Load(scene);
    }

    private static Shot PopupShot(Enum popup) => OnMainScreen($"popup-{popup}", canvas =>
    {
        canvas.OpenPopup(popup);
        return canvas.IsPopupOpen(popup);
    });

    private static Shot OnMainScreen(string name, Func<MainBattleCanvas, bool> open) => new(name, game =>
    {
        game.Play(Saves.MidGame);
        game.Wait(1);
        // The open callback reports whether the screen really shows, so one that refuses to open
        // fails its shot instead of passing with a picture of the bare main screen.
        if (MainBattleCanvas.mainBattleCanvas is not { } canvas || !open(canvas))
            throw new PlayException($"It does not open on the mid-game save. Give it a recipe named \"{name}\".");
    });
}
