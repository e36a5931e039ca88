/*
 * Opens the shared dialogs on an otherwise empty scene and answers them by taps, typed text and
 * the back key. Callbacks write into the answers list, so its content and order show which of them
 * ran and when. The dialogs are reached through one static instance and the dialog lock is static
 * too, so a test that sets the lock also releases it. The last tests cover the busy overlay and
 * the notices, which have static calls of their own.
 */
using static Moravoke.Game.UI.DefaultCanvas;
using static Moravoke.Game.Core.MoneyManager;

namespace Moravoke.Game.Tests;

public sealed class DialogTests : GameTest
{
    /// <summary>
    /// The test framework creates a new instance of the class for each test, so the list starts
    /// empty every time.
    /// </summary>
    private readonly List<string> answers = [];

    public DialogTests() => game.Launch(SceneName.None);

    private static DefaultCanvas Dialogs => DefaultCanvas.instance;

    [Fact]
    public void AnAnswerMayAskAgainAndTheBackKeyAnswersNothing()
    {
        // The first answer reopens the same popup from inside its own callback. Closing after the
        // callback would take the second question away with the first.
        Dialogs.SetSelectPopup("Title", "First", () => Dialogs.SetSelectPopup("Title", "Second", Answer("yes"), Answer("no")));
        game.Tap("Yes");
        game.See("Second");

        game.Back();
        Assert.False(Dialogs.IsPopupOpen(Popup.SelectPopup));
        Assert.Empty(answers);
    }

    [Fact]
    public void ALockedDialogKeepsItsPlaceUnderTheBackKey()
    {
        Dialogs.SetConfirmPopup("Title", "Message");
        defaultPopupLock = true;
        game.Back();
        // The lock holds against a close from code as well as against the back key.
        Dialogs.CloseLastPopup();
        Assert.True(Dialogs.IsPopupOpen(Popup.ConfirmPopup));

        defaultPopupLock = false;
        game.Back();
        Assert.False(Dialogs.IsPopupOpen(Popup.ConfirmPopup));
    }

    [Fact]
    public void YesWaitsForATextOrATickWhereOneIsRequired()
    {
        Dialogs.SetInputPopup("Title", "Name?", answers.Add, inputFieldNull: true);
        // The field is still empty, so this Yes must neither answer nor close; only the one after
        // the typing records Pip.
        game.Tap("Yes");
        game.Tap("Field");
        game.Type("Pip");
        game.Tap("Yes");

        Dialogs.SetTogglePopup("Title", "Sure?", "I understand", Answer("agreed"));
        game.Wait(0.5);
        // This tap lands on Yes before the box is ticked, so the list still holds only Pip.
        game.TapAt(game.Find("TogglePopup/Yes").ScreenRect.Center);
        Assert.Equal(["Pip"], answers);

        game.Tap("Checkbox");
        game.Tap("TogglePopup/Yes");
        Assert.Equal(["Pip", "agreed"], answers);
    }

    [Fact]
    public void CloseActionsRunOnceEachEvenWhenOneFailsOrOpensTheNextReward()
    {
        game.KeepsFaults = true;
        Dialogs.SetRewardPopup([new(Money.Coin, 1)]);
        Dialogs.AddPopupAction(Popup.RewardPopup, () => throw new InvalidOperationException());
        // The action before this one throws, yet this one must still run. It opens a new reward
        // and adds an action to it, which has to wait for the next close: the tap gives only
        // first, the back key then second.
        Dialogs.AddPopupAction(Popup.RewardPopup, () =>
        {
            answers.Add("first");
            Dialogs.SetRewardPopup([new(Money.Jewel, 2)]);
            Dialogs.AddPopupAction(Popup.RewardPopup, Answer("second"));
        });

        game.TapAt(new(20, 20));
        Assert.Equal(["first"], answers);
        game.Back();
        Assert.Equal(["first", "second"], answers);
        Assert.Single(game.TakeFaults());
    }

    [Fact]
    public void ANewRewardListReplacesOneThatIsStillLandingAndItsSlotsExplainThemselves()
    {
        Dialogs.SetRewardPopup(Enumerable.Repeat(new RewardPopup.Item(Money.Coin, 5), 12));
        // At this point the twelve items are still landing. The three of the new list must be the
        // only slots left at the end.
        game.Wait(0.45);
        Dialogs.SetRewardPopup([new(Money.Jewel, 1234567), new(Money.Coin, 1234567), new(Money.KeyOfBag, -1)]);
        game.Wait(2);
        var slots = game.Find("RewardPopup").GetAllBelow<ItemRect>().ToList();
        // A jewel count is written in full with grouping, a coin count is shortened by cutting and
        // not rounding (1,234,567 becomes 1.234M), and a count of -1 shows no text.
        Assert.Equal(["1,234,567", "1.234M", ""], slots.Select(slot => slot.Node.Find("Count")!.Require<Label>().Text));

        MoneyManager.instance.AddMoney(Money.Jewel, 4321);
        game.Tap(slots[0]);
        // The tooltip tells how much the player owns, not the amount in the reward.
        game.See(WordDis.NumberOfItem.Text(WordManager.GetStringNumber(MoneyManager.instance.GetMoney(Money.Jewel))));
        game.Back();
        Assert.Equal((false, true), (Dialogs.IsPopupOpen(Popup.InfoPopup), Dialogs.IsPopupOpen(Popup.RewardPopup)));
    }

    [Fact]
    public void ARewardsTooltipLeavesTheWayOnInSight_AndATapOnItClosesIt()
    {
        Dialogs.SetRewardPopup([new(Money.Jewel, 100), new(Money.Coin, 5)]);
        game.Wait(1);
        game.Tap(game.Find("RewardPopup").GetAllBelow<ItemRect>().First());
        game.Wait(0.5);
        var (tooltip, way) = (game.Find("InfoPopup/Column").ScreenRect, game.Find("RewardPopup/ContinueBoard").ScreenRect);
        Assert.False(tooltip.Overlaps(way), $"The tooltip {tooltip} covers the line that says how to go on, {way}.");

        game.TapAt(tooltip.Center);
        game.Wait(0.5);
        Assert.Equal((false, true), (Dialogs.IsPopupOpen(Popup.InfoPopup), Dialogs.IsPopupOpen(Popup.RewardPopup)));
        game.TapAt(way.Center);
        game.Wait(0.5);
        Assert.False(Dialogs.IsPopupOpen(Popup.RewardPopup));
    }

    [Fact]
    public void TheBusyOverlayHoldsPointerAndBackKeyFromItsFirstNameToItsLast()
    {
        Dialogs.SetSelectPopup("Title", "Question", Answer("yes"));
        game.Wait(0.5);
        LoadPopup.AddPopupAction("Save");
        Assert.False(game.CanTap("Yes"));

        // The plain and the custom entry count separately although they share a name. The first
        // removal leaves the custom text showing, and only the second frees the pointer.
        LoadPopup.AddCustomPopupAction("Save", "Searching");
        LoadPopup.RemovePopupAction("Save");
        game.See("Searching");
        // The overlay swallows this press. Otherwise the question would close, and its Yes could
        // not be tapped further down.
        game.Back();

        LoadPopup.RemovePopupAction("Save");
        Assert.True(game.CanTap("Yes"));
        LoadPopup.AddPopupAction("Load");
        game.See(WordDis.DataLoading);
    }

    [Fact]
    public void NoticesKeepTheirOwnTimeAndOneTooManyTakesOverTheFirstBoard()
    {
        foreach (var text in new[] { "One", "Two", "Three" }) GlobalNotice.SetGlobalNotice(text);
        // Three boards are in use, so Four replaces One, the oldest. A second later Two has run
        // out while Four, which started later, still shows.
        game.Wait(1);
        GlobalNotice.SetGlobalNotice("Four");
        Assert.Equal((false, true), (game.Sees("One"), game.Sees("Two")));

        game.Wait(1);
        Assert.Equal((false, true), (game.Sees("Two"), game.Sees("Four")));
    }

    /// <summary>
    /// Builds a callback that records the word when the dialog calls it, not when it is handed
    /// over.
    /// </summary>
    private Action Answer(string answer) => () => answers.Add(answer);
}
