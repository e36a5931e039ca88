/*
 * Checks the order of actions around a scene load, what becomes of scenes requested during one,
 * and how the error and intro scenes end. Actions are registered with the loader before MoveScene,
 * run when the scene loads and note themselves in events. IsCovering turning false is the sign
 * that the loader has finished, requests that were waiting included.
 */
namespace Moravoke.Game.Tests;

public sealed class LoadManagerTests : GameTest
{
    private readonly List<string> events = [];

    /// <summary>
    /// Launching without a scene leaves the loader idle, so the loads seen are those that a test
    /// asks for.
    /// </summary>
    public LoadManagerTests() => game.Launch(SceneName.None);

    private static LoadManager Loader => LoadManager.instance;

    [Fact]
    public void ActionsRunOnceAtTheLoadAndTheCoverStaysForTheDelay()
    {
        // The actions are registered in another order than they run: the scene's own action comes
        // before the general one, and the delayed one after both.
        Loader.AddLoadAction(() => events.Add("any"));
        Loader.AddSceneLoadDelayAction(SceneName.LockScene, () => events.Add("late"), 0.5f);
        Loader.AddSceneLoadAction(SceneName.LockScene, () => events.Add("scene"));
        Loader.MoveScene(SceneName.LockScene, loadDelay: 0.6f);
        game.Wait(1.35);
        Assert.Empty(events);

        game.Wait(0.2);
        Assert.Equal(["scene", "any"], events);
        game.Wait(0.75);
        Assert.True(Loader.IsCovering);

        // The second load of the same scene must not add "scene" or "any" again, as an action is
        // used up by the load that runs it.
        Loader.MoveScene(SceneName.LockScene);
        game.WaitUntil(() => !Loader.IsCovering);
        Assert.Equal(["scene", "any", "late"], events);
    }

    /// <summary>
    /// A repeated request for the scene being loaded adds nothing. In the third case IntroScene is
    /// waiting when ErrorScene takes its place, and the later IntroScene cannot take it back. In
    /// the last, nothing follows the error scene.
    /// </summary>
    [Theory]
    [InlineData("LockScene LockScene", "LockScene")]
    [InlineData("LockScene IntroScene", "LockScene IntroScene")]
    [InlineData("LockScene IntroScene ErrorScene IntroScene", "LockScene ErrorScene")]
    [InlineData("ErrorScene LockScene", "ErrorScene")]
    public void RequestsDuringALoadFollowItButNeverDisplaceTheErrorScene(string requested, string loaded)
    {
        Loader.AddLoadAction(NoteLoad);
        foreach (var scene in requested.Split(' '))
        {
            Loader.MoveScene(Enum.Parse<SceneName>(scene));
            // The pause is shorter than a load, so the later requests arrive while the first is
            // still running.
            game.Wait(0.2);
        }

        game.WaitUntil(() => !Loader.IsCovering);
        Assert.Equal(loaded.Split(' '), events);
        Assert.Equal(game.Scene, Loader.mainScene);

        // A load action runs once, so this one registers itself again to note the next load too.
        void NoteLoad()
        {
            events.Add($"{Loader.mainScene}");
            Loader.AddLoadAction(NoteLoad);
        }
    }

    [Fact]
    public void TheErrorSceneLiftsTheBusyOverlayAndADialogStillClosesOverIt()
    {
        // This action is never removed, so only the error scene can lift the overlay that would
        // keep Back from the dialog.
        LoadPopup.AddPopupAction("Save");
        DefaultCanvas.instance.SetConfirmPopup("Title", "Message");
        Loader.MoveScene(SceneName.ErrorScene);
        game.WaitUntil(() => !Loader.IsCovering);
        game.Back();
        Assert.False(DefaultCanvas.instance.IsPopupOpen(DefaultCanvas.Popup.ConfirmPopup));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheIntroLeadsOnToTheMainSceneAndIsRemembered(bool skip)
    {
        Loader.MoveScene(SceneName.IntroScene);
        game.WaitUntil(() => !Loader.IsCovering);
        if (skip) game.Tap("Skip");
        // The skipped intro gets 1 second and the full one 15, so a Skip button that did nothing
        // would fail the test.
        game.WaitUntil(() => Loader.loadScene == SceneName.MainBattle, within: skip ? 1 : 15);
        Assert.True(Save.introEnd);
    }
}
