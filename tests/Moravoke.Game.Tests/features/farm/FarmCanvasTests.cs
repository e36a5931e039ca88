/*
 * Checks the farm's main canvas: camera lock, currency boards, building buttons with their locks
 * and names, and the harvest gauge. Most tests call Enter with a save that fixes the stage and
 * building levels, then read the canvas's button lists and nodes. The last two need no farm, as
 * they call the calculations behind the name placement and the gauge directly.
 */
using System.Globalization;
using static Moravoke.Game.Farm.FarmManager;

namespace Moravoke.Game.Tests;

public sealed class FarmCanvasTests : FarmTest
{
    [Fact]
    public void TheCameraStandsStillWhileAnyPopupIsOpen()
    {
        Enter();
        var control = FarmManager.instance!.cameraControl!;

        Canvas.OpenPopup(FarmCanvas.Popup.FarmPostBoxPopup);
        Assert.True(control.lockControl);

        game.Back();
        // The popup needs a moment to close, and the camera is released only once none is open.
        game.Wait(0.5);
        Assert.False(Canvas.IsPopupOpen(FarmCanvas.Popup.FarmPostBoxPopup));
        Assert.False(control.lockControl);
    }

    [Fact]
    public void AGainPopsUpOnTheFarmsBoards_ButASpendOnlyRedrawsThem()
    {
        Enter(save => save.inventoryInfo[(int)MoneyManager.Money.Jewel] = 1000);
        var board = Canvas.moneyRectList.Single(board => board.money == MoneyManager.Money.Jewel);
        var gain = board.Node.Find("Value")!;

        // A spend of 300 from 1000 must redraw the board as 700 without showing the gain text.
        MoneyManager.instance.UseMoney(MoneyManager.Money.Jewel, 300);
        game.Wait(0.1);
        Assert.False(gain.ActiveInTree);
        Assert.True(game.Sees("700"));
        Assert.False(gain.ActiveInTree);

        // The percent bonus is left out so that the gain reads exactly +50.
        MoneyManager.instance.AddMoney(MoneyManager.Money.Jewel, 50, usePercentOption: false);
        game.Wait(0.1);
        Assert.True(gain.ActiveInTree);
        Assert.True(game.Sees("+50"));
    }

    [Fact]
    public void OfWhatCannotBeHadYet_OnlyTheFirstButtonSaysWhatItWaitsFor()
    {
        // At this stage the Water Tank can be built. Storage waits for it and says so, while the
        // buildings and fields after that stay hidden.
        Enter(save => save.maxStage = 1000);

        var spots = Canvas.farmButtonList.ToDictionary(spot => Tools.ChangeEnum<ObjectType>(spot.Node.Name));
        Assert.True(spots[ObjectType.WaterTank].Node.Active && !spots[ObjectType.WaterTank].LockPanel.Node.Active);
        Assert.True(spots[ObjectType.Storage].LockPanel.Node.Active);
        Assert.Contains("Water Tank", spots[ObjectType.Storage].LockText.PlainText);
        Assert.All(new[] { ObjectType.Grange, ObjectType.Tower, ObjectType.WaterMill }, type => Assert.False(spots[type].Node.Active));
        Assert.All(Canvas.farmFieldButtonList, field => Assert.False(field.Node.Active));

        // Asking for a locked building directly must not open its popup either.
        Canvas.OpenBuildingInfoPopup(ObjectType.Storage);
        Assert.False(Canvas.AnyPopupOpen);
    }

    [Fact]
    public void ABuildingThatTheStageHoldsBack_SaysWhichStageOpensIt()
    {
        Enter(save =>
        {
            save.maxStage = 900;
            // Count - 1 is the last level. With the buildings finished as far as they go, a lock
            // that remains can only come from the stage.
            foreach (var type in Enum.GetValues<ObjectType>().Where(type => GameTools.GetFarmObjectInfo(type) is not null))
                save.farmObjectLevel[(int)type] = GameTools.GetFarmObjectInfo(type)!.Count - 1;
        });

        var waiting = Canvas.farmButtonList.Single(spot => spot.LockPanel.Node.Active);
        var opensAt = (int)CsvReader.farmLockInfo.Row(Tools.ChangeEnum<ObjectType>(waiting.Node.Name)).Value;
        Assert.True(opensAt > 900);
        // The label names the stage before the one in the table, hence opensAt - 1.
        Assert.Equal(WordDis.StageRequire.Text(GameTools.GetBracketedStageLabel(opensAt - 1)), waiting.LockText.Text);
    }

    [Theory]
    [InlineData(1440, 2960)]
    [InlineData(1920, 1080)]
    public void TheNamesOfTheBuildingsStayWholeAndReadableOnTheScreen_OrGoWithABuildingThatHasLeftIt(int width, int height)
    {
        Enter(save =>
        {
            save.maxStage = 2200;
            foreach (var type in Enum.GetValues<ObjectType>().Where(type => GameTools.GetFarmObjectInfo(type) is not null))
                save.farmObjectLevel[(int)type] = GameTools.GetFarmObjectInfo(type)!.Count - 1;
            // NumOf ends the enum and is no field, so the loop stops before it.
            for (var field = FieldType.Field01; field < FieldType.NumOf; field++)
                save.farmFieldLevel[(int)field] = GameTools.GetFarmFieldInfo(field).Count - 1;
        });
        game.Window = new(width, height);
        game.Scroll("FarmWorld", notches: -20);
        // Each drag starts where the last one left the camera. The first moves nothing and so
        // checks the opening view.
        foreach (var drag in (Vector2[])[new(0, 0), new(500, 0), new(-1000, -1500), new(-1000, 0), new(1500, 3000), new(0, 1500)])
        {
            game.Drag("FarmWorld", drag);
            game.Wait(1.5);
            var spots = Canvas.farmButtonList.Concat(Canvas.farmFieldButtonList).Where(spot => spot.Node.ActiveInTree).ToList();
            // At least two names must be showing, or the checks below could pass with nothing to
            // look at.
            Assert.True(spots.Count(spot => spot.Title.Node.ActiveInTree) >= 2);
            foreach (var spot in spots)
            {
                var texts = new[] { spot.Title.Node, spot.LockPanel.Node }.Where(text => text.ActiveInTree).ToList();
                // A building whose centre has left the screen must show neither its name nor its
                // lock.
                if (!Screen.Rect.Contains(spot.Node.ScreenRect.Center)) Assert.Empty(texts);
                foreach (var text in texts)
                {
                    var shown = text.ScreenRect;
                    // The far edges are compared with <=, so a text that just touches them still
                    // counts as whole.
                    Assert.True(Screen.Rect.Contains(shown.Min) && shown.Max.X <= Screen.Width && shown.Max.Y <= Screen.Height,
                        $"{spot.Node.Name} at {shown} after {drag}");
                }

                if (spot.Title.Node.ActiveInTree) Assert.True(spot.Title.Node.ScreenRect.Height >= 34, spot.Node.Name);
            }
        }
    }

    [Fact]
    public void ATextIsMovedOnlyAsFarAsItMustToLieWhole()
    {
        // The arguments are centre, width and screen width. A text 400 wide centred at 172 would
        // start at -28; moving it by 40 starts it at 12, which leaves a margin of 12. The right
        // side mirrors this, and a text that already fits stays put.
        Assert.Equal((0, 40, -40), (FarmSpot.Shift(720, 400, 1440), FarmSpot.Shift(172, 400, 1440), FarmSpot.Shift(1440 - 172, 400, 1440)));
        // A text as wide as the screen cannot keep its margins, so it is centred: from 100 to 720
        // is a shift of 620.
        Assert.Equal(720 - 100, FarmSpot.Shift(100, 1440, 1440));
    }

    /// <summary>
    /// The fill is the share of the period already past: half a day of seven is 1/14, 18 of 24
    /// hours is 0.75, and 14 of February's 28 days is 0.5. At the reset time itself the gauge is
    /// full.
    /// </summary>
    [Theory]
    [InlineData(TimeManager.Time.Weekly, "2027-01-04T12:00", "2027-01-11T00:00", 1 / 14f)]
    [InlineData(TimeManager.Time.Daily, "2027-01-04T18:00", "2027-01-05T00:00", 0.75f)]
    [InlineData(TimeManager.Time.Monthly, "2027-02-15T00:00", "2027-03-01T00:00", 0.5f)]
    [InlineData(TimeManager.Time.Daily, "2027-01-04T00:00", "2027-01-04T00:00", 1f)]
    internal void AHarvestGaugeFillsOverItsPeriod(TimeManager.Time period, string now, string reset, float fill) =>
        Assert.Equal(fill, FarmCanvas.HarvestFill(period, DateTime.Parse(now, CultureInfo.InvariantCulture), DateTime.Parse(reset, CultureInfo.InvariantCulture)), 3);
}
