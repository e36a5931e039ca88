/*
 * Drives popups on two canvases at once, the battle screen's own and the shared DefaultCanvas, and
 * checks that open state, dim layers and the back key agree. The constructor starts a mid-game
 * save, so each test begins on the battle screen. PopupManager holds the back key's entries and a
 * static lock, while DefaultCanvas has a lock of its own. Open, Close and IsOpen send an id to the
 * canvas that its enum type belongs to, which lets one test mix both kinds.
 */
using static Moravoke.Game.Screens.MainBattleCanvas;

namespace Moravoke.Game.Tests;

public sealed class PopupStackTests : GameTest
{
    private const Popup Language = Popup.LanguageChangePopup;
    private const Popup Slider = Popup.DiaGachaSliderPopup;

    public PopupStackTests() => game.Play(Saves.MidGame);

    private static MainBattleCanvas Main => mainBattleCanvas!;

    /// <summary>
    /// Counts the shown nodes named Dim over both canvases. Each open popup brings one, so a count
    /// that differs from the number of open popups means a layer was left behind or lost.
    /// </summary>
    private static int Dims => UiQuery.Shown().Count(node => node.Name == "Dim");

    [Fact]
    public void AScreenThatNothingOpensAs_IsAFaultThatOpensNothingAndStopsNothing()
    {
        // Both calls below are meant to raise a fault, so the faults are kept and then taken with
        // TakeFaults, which must give one for each call.
        game.KeepsFaults = true;
        Main.OpenPopup(Popup.OptionInfo);
        LoadManager.instance.MoveScene(SceneName.LoadScene);
        game.Wait(0.5);

        Assert.Equal(2, game.TakeFaults().Count(fault => fault.Contains("OptionInfo") || fault.Contains("LoadScene")));
        Assert.False(Main.IsPopupOpen(Popup.OptionInfo));
        Assert.Equal((SceneName.MainBattle, false), (game.Scene, LoadManager.instance.IsCovering));
        Main.OpenPopup(Popup.MissionPopup);
        Assert.True(Main.IsPopupOpen(Popup.MissionPopup));
    }

    [Fact]
    public void AnyOrderOfOpeningAndClosingKeepsDimLayersAndTheBackKeyInStep()
    {
        Enum[] all = [Language, Slider, DefaultCanvas.Popup.SelectPopup, DefaultCanvas.Popup.ConfirmPopup];
        // The fixed seed repeats the same 300 steps on every run, so a failure can be reproduced.
        // The list is the model: ids in the order in which they were opened.
        var (random, open) = (new Random(7), new List<Enum>());
        for (var step = 0; step < 300; step++)
        {
            var id = all[random.Next(all.Length)];
            switch (random.Next(4))
            {
                case 0:
                    Close(id);
                    open.Remove(id);
                    break;
                // With nothing open the guard fails and the step falls to default, which opens a
                // popup instead.
                case 1 when open.Count > 0:
                    game.Back();
                    // A DefaultCanvas dialog goes before any popup of the battle screen, even a
                    // newer one: with SelectPopup opened and then Language, the back key closes
                    // SelectPopup. Only without a dialog does the last opened id go.
                    open.Remove(open.FindLast(other => other is DefaultCanvas.Popup) ?? open[^1]);
                    break;
                default:
                    Open(id);
                    // Opening a popup that is already open does not move it to the end of the
                    // order.
                    if (!open.Contains(id)) open.Add(id);
                    break;
            }

            Assert.Equal(open.ToHashSet(), all.Where(IsOpen).ToHashSet());
            Assert.Equal(open.Count, Dims);
        }
    }

    [Fact]
    public void ALockedCanvasYieldsOnlyToForceAndItsLockEndsWithItsScene()
    {
        Main.OpenPopup(Slider);
        Main.OpenPopup(Language);
        // The lock has to withstand the back key, the popup's own button and a tap outside it;
        // only forceClose gets past.
        Main.SetLockPopup(true);
        game.Back();
        game.Tap("LanguageChangePopup/Close");
        game.TapAt(new(20, 20));
        Assert.True(Main.IsPopupOpen(Language));

        Main.ClosePopup(Language, forceClose: true);
        Assert.Equal(Slider, Main.TopPopup?.Id);

        LoadManager.instance.MoveScene(SceneName.LockScene);
        game.WaitUntil(() => game.Scene == SceneName.LockScene);
        // The lock is static and would outlive the canvas that set it, so leaving the scene has to
        // clear it along with the scene's back key entries.
        Assert.False(PopupManager.popupLock);
        Assert.Equal(0, PopupManager.GetActionCount(SceneName.MainBattle));
    }

    [Fact]
    public void ATapOutsideClosesTheTopPopupAndATapInsideDoesNot()
    {
        Main.OpenPopup(Slider);
        Main.OpenPopup(Language);
        game.Wait(0.5);
        // A point 60 in from the frame's corner is still inside the frame, so both popups stay.
        // The later tap at (20, 20) falls outside and closes only the upper one.
        game.TapAt(game.Find("LanguageChangePopup/Frame").ScreenRect.Min + new Vector2(60));
        Assert.Equal(2, Dims);

        game.TapAt(new(20, 20));
        Assert.Equal((false, true), (Main.IsPopupOpen(Language), Main.IsPopupOpen(Slider)));
    }

    /// <summary>The owners never take their entries away, as a screen that has gone without them would not.</summary>
    [Fact]
    public void TheBackKeyTakesTheNewestEntryOfTheLowestOrderAndDropsIt()
    {
        var ran = "";
        foreach (var (name, order) in new[] { ("A", 0), ("B", 1), ("C", 0) })
            PopupManager.AddPopupAction(SceneName.MainBattle, () => ran += name, order);

        for (var press = 0; press < 4; press++) game.Back();
        Assert.Equal("CAB", ran);
    }

    [Fact]
    public void ADialogThatStaysOpenKeepsItsPlaceOnTheBackKey()
    {
        Main.OpenPopup(Language);
        DefaultCanvas.instance.SetConfirmPopup("Title", "Message");
        DefaultCanvas.defaultPopupLock = true;
        // The locked dialog takes both presses without closing. If it lost its entry on the first,
        // the second would reach Language beneath it.
        game.Back();
        game.Back();
        Assert.True(DefaultCanvas.instance.IsPopupOpen(DefaultCanvas.Popup.ConfirmPopup));
        Assert.True(Main.IsPopupOpen(Language));

        DefaultCanvas.defaultPopupLock = false;
        game.Back();
        Assert.Equal((false, true), (DefaultCanvas.instance.IsPopupOpen(DefaultCanvas.Popup.ConfirmPopup), Main.IsPopupOpen(Language)));
    }

    [Fact]
    public void ChoosingALanguageAsksFirstAndThenRebuildsTheScreenInIt()
    {
        // The old canvas is kept for comparison: the rebuilt screen is a new object, and the wait
        // below ends only once it is there and uncovered.
        var before = Main;
        Main.OpenPopup(Language);
        game.Tap("LanguageChangePopup/English");
        Assert.False(DefaultCanvas.instance.IsPopupOpen(DefaultCanvas.Popup.SelectPopup));

        game.Tap("日本語");
        game.Tap("SelectPopup/Yes");
        game.WaitUntil(() => mainBattleCanvas != before && !LoadManager.instance.IsCovering);

        // The dialog outlived the scene, so its buttons had to follow by themselves.
        Open(DefaultCanvas.Popup.SelectPopup);
        game.See("はい");
    }

    private static bool IsOpen(Enum id) =>
        id is DefaultCanvas.Popup dialog ? DefaultCanvas.instance.IsPopupOpen(dialog) : Main.IsPopupOpen(id);

    private static void Open(Enum id)
    {
        // These two dialogs are opened through setters that also fill in their texts; the other
        // ids need only OpenPopup.
        if (id is DefaultCanvas.Popup.SelectPopup) DefaultCanvas.instance.SetSelectPopup("Title", "Question", null);
        else if (id is DefaultCanvas.Popup.ConfirmPopup) DefaultCanvas.instance.SetConfirmPopup("Title", "Message");
        else Main.OpenPopup(id);
    }

    private static void Close(Enum id)
    {
        if (id is DefaultCanvas.Popup dialog) DefaultCanvas.instance.ClosePopup(dialog);
        else Main.ClosePopup(id);
    }
}
