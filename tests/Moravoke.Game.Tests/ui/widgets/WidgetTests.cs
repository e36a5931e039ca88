/*
 * Drives single widgets in a running test game and checks what a player would see or set off. Each
 * test shows a widget through the inherited game object, then moves time on with Wait, Step, Hold
 * or Drag before it asserts, since repeats, animations and layout need frames to pass. Some
 * widgets also read Save, so those tests set its fields first.
 */
namespace Moravoke.Game.Tests;

public sealed class WidgetTests : GameTest
{
    [Fact]
    public void AHeldButtonRepeatsEverFasterAndStartsSlowAgainOnTheNextPress()
    {
        var runs = 0;
        var button = game.Show(Kit.Button("Train", Tone.Green).Having(new PressButtton(() => runs++)));
        game.Hold(button, 1.35);
        game.Wait(1);
        // The second of waiting after the release proves that repeats stop with it.
        Assert.Equal(3, runs);

        game.Hold(button, 0.7);
        Assert.Equal(4, runs);

        game.Hold(button, 3);
        // The 4 earlier runs are taken off. At least 30 in 3 s means a far faster pace than the 3
        // runs of the first 1.35 s.
        Assert.InRange(runs - 4, 30, 42);
    }

    [Fact]
    public void ADraggedButtonStaysInsideItsAreaIsNotClickedAndGoesHomeForTheChatLine()
    {
        var (area, clicks) = (game.Show(new Node("Area").Sized(800)), 0);
        var button = area.AddChild(Kit.Pressable("Chat", () => clicks++).Sized(100).Having(new RectDragButton(area)));
        Save.chatPublic = false;
        game.Step();
        game.Drag("Chat", new(600, 100));
        Assert.Equal(0, clicks);
        // The drag of 600 is stopped at the edge: half the area less half the button, 400 - 50 =
        // 350.
        Assert.Equal(350, button.Node.AnchoredPosition.X, tolerance: 10);

        Save.chatPublic = true;
        game.Step();
        Assert.Equal(Vector2.Zero, button.Node.AnchoredPosition);
    }

    [Fact]
    public void AChoiceSlotShowsAPlusUntilSomethingIsChosen()
    {
        // The replaced table lasts until the test ends. Rows count from zero, so the choice of 1
        // stored below means 2,500 jewels.
        using var choices = CsvReader.Replace(CsvReader.CsvList.FarmPackage01, "Currency,Amount\nCoin,5\nJewel,2500");
        var slot = game.Show(new ItemRect());
        slot.ShowChoice(ShopManager.ShopItem.FarmPackage01, 1);
        Assert.True(slot.Node.Find("Plus")!.Active);

        Save.shopFarmPackageCustomData01[1] = 1;
        slot.ShowChoice(ShopManager.ShopItem.FarmPackage01, 1);
        Assert.False(slot.Node.Find("Plus")!.Active);
        game.See("2,500");
    }

    [Fact]
    public void ACompletionActionRunsOnceForItsOwnAnimationAndMayAskForTheNext()
    {
        var (unit, done) = (game.Show(new ZoffyBankUnit()), new List<string>());
        unit.SetAnimation(UIUnit.UiAnimation.Upgrade1, loop: true);
        unit.AddCompleteAction(UIUnit.UiAnimation.Idle1, () => done.Add("idle"));
        unit.AddCompleteAction(UIUnit.UiAnimation.Upgrade1, () => done.Add("first"));
        unit.AddCompleteAction(UIUnit.UiAnimation.Upgrade1,
            () => unit.AddCompleteAction(UIUnit.UiAnimation.Upgrade1, () => done.Add("next")));
        // Four lengths leave loops to spare after both actions have run, so an action that ran
        // twice would show in the list.
        game.Wait(unit.AnimDuration * 4);
        Assert.Equal(["first", "next"], done);
    }

    [Fact]
    public void EventActionsRunOncePerLoopUntilAnotherAnimationIsSet()
    {
        var (hero, shots) = (game.Show(new EntityUIUnit()), 0);
        hero.SetAnimation(EntityUIUnit.AnimationName.Attack1, loop: true);
        // The second action adds 100, so that even one run of it would stand out from the single
        // shots.
        hero.AddUnitEvent(UIUnit.EventName.Attack, () => shots++, () => shots += 100);
        game.Wait(hero.AnimDuration * 2);
        // Setting the same animation again must also drop the actions; otherwise the last wait
        // would add a third shot.
        hero.SetAnimation(EntityUIUnit.AnimationName.Attack1);
        game.Wait(hero.AnimDuration);
        Assert.Equal(2, shots);
    }

    [Fact]
    public void APathCannotLeaveItsFolder()
    {
        // Both refusals are expected to log a fault, which the test collects and counts at the
        // end. The second path starts from the assets folder itself and is refused all the same.
        game.KeepsFaults = true;
        Assert.Null(ResourceManager.GetMoneyImage("../Money/Coin"));
        Assert.Null(ResourceManager.GetSprite(Path.Combine(Content.AssetsFolder, "Sprite/Money/Coin")));
        Assert.Equal(2, game.TakeFaults().Count);
    }

    /// <summary>A long title widens its ribbon before its letters shrink, but never under the close button; a short one keeps it.</summary>
    [Theory]
    [InlineData("Mail", 820, 820)]
    [InlineData("Reroll Dungeon Sweep (Stage 1)", 900, 1010)]
    [InlineData("A title far too long for any ribbon at all, which must shrink", 1010, 1010)]
    public void ATitleRibbonFitsItsTitleUpToTheCloseButton(string title, float least, float most)
    {
        var frame = game.Show(Kit.Popup(title, () => { }));
        game.Step();
        game.Step();

        Assert.InRange(frame.Ribbon.Node.Width, least, most);
        Assert.True(frame.Ribbon.Node.ScreenRect.Max.X < frame.CloseButton!.Node.ScreenRect.Center.X - 30, "the ribbon runs under the close button");
    }
}
