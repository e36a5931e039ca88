namespace Moravoke.Harness;

/// <summary>Finds the way to the main screen from wherever the game is, as a player would and without a restart.</summary>
internal static class WayHome
{
    /// <summary>In seconds. A boss fight or the intro may have to run its course.</summary>
    private const int Patience = 240;

    private const double Pause = 0.4;

    /// <summary>The taps that lead through the title, the later steps first.</summary>
    private static readonly string[] Signposts =
        ["Skip", "Start", "Terms/Agree", "Terms/SelectAll", "Yes", "TogglePopup/Checkbox", "Login/Guest"];

    /// <summary>The way out of the closed door, which only a game master's scene button leads into: back through their panel.</summary>
    private static readonly string[] PanelSignposts = ["Scene/Grid/MainBattle", "TestBoard/MoreTabs/Tab0", "TestRect/TestButton"];

    /// <summary>The error scene is the other place to arrive, but only for a game that has lost touch with its backend.</summary>
    public static void GoHome(this HeadlessGame game)
    {
        var random = new Random(0);
        for (var turn = 0; Obstacle() is { } obstacle; turn++)
        {
            if (game.Device.QuitRequested || (game.Scene == SceneName.ErrorScene && game.Network.Losses > 0))
                return;
            if (turn * Pause > Patience)
                throw game.Failure($"The main screen cannot be reached: {obstacle}.");

            // The back key leads out of most places, but in a dialog of the title it undoes the way in.
            if (game.Scene != SceneName.TitleScene && turn % 4 < 3)
                game.Back();
            else if (NextTap(random) is { } point)
                game.TapAt(point);

            game.Wait(Pause);
        }
    }

    /// <summary>Where to tap to get on: a signpost, or else any control.</summary>
    public static Vector2? NextTap(Random random)
    {
        var behindClosedDoor = Scenes.Find<LockCanvas>() is not null;
        var controls = Sight.Controls()
            .Where(node => node.Get<Control>() is not { Interactable: false } && (behindClosedDoor || !IsGameMasterTool(node)))
            .ToList();
        if (controls.Count == 0)
            return null;

        var signposts = behindClosedDoor ? PanelSignposts : MainBattleCanvas.mainBattleCanvas is null ? Signposts : RunStops();
        var signpost = signposts.SelectMany(Sight.Find).FirstOrDefault(controls.Contains);
        return Sight.PressPoint(signpost ?? controls[random.Next(controls.Count)]);
    }

    /// <summary>
    /// An automatic run (dice, roulette, summons, the diamond draw) holds the back key until it runs out, which takes hours with a
    /// large purse: a player who wants out taps its stop control first, and only while it runs, since the same button starts one.
    /// </summary>
    private static IEnumerable<string> RunStops()
    {
        if (Scenes.Find<MarbleEventUI>() is { playingAuto: true })
            yield return "MarbleEventUI/Roll";
        if (Scenes.Find<RoulettePopup>() is { playingAuto: true })
            yield return "RoulettePopup/Spin";
        yield return "Stop";
    }

    /// <summary>The game masters' panel leads nowhere but away, except its close button, which uncovers the way.</summary>
    private static bool IsGameMasterTool(Node node) => node.Path.StartsWith("GameMaster/", StringComparison.Ordinal) && node.Name != "Close";

    /// <summary>Null when the main screen is in front, takes the pointer and the back key, and has a running battle.</summary>
    private static string? Obstacle() => MainBattleCanvas.mainBattleCanvas switch
    {
        null => "another scene is up",
        _ when LoadManager.instance.IsCovering => "the loading screen is up",
        _ when LoadPopup.GetPopupActionCount() > 0 => "the busy overlay is up",
        _ when Sight.OpenScreens().LastOrDefault() is { } screen => $"{screen.Id} is open",
        _ when !Sight.Find("UnderBar/Enhance").Any(node => Sight.PressPoint(node) is not null) => "the bottom bar is hidden or covered",
        { lockPopup: true } or { moreInfoLock: true } => "its popups are locked",
        _ when PopupManager.popupLock || DefaultCanvas.defaultPopupLock => "the back key is locked",
        _ when PopupManager.GetActionCount(SceneName.MainBattle) + PopupManager.GetActionCount(SceneName.Manager) > 0 =>
            "something that has closed still holds the back key",
        _ when Manager.gameSpeed == 0 || GameManager.instance?.character is null => "the battle stands still",
        _ => null,
    };
}
