/*
 * Plays the farm scene through the running game and checks its clocks, tiles, sheep, camera and
 * clean exit. Most tests call EnterFarm, which prepares a mid-game save, taps into the scene and
 * waits for FarmManager.instance; the Farm property reads that instance, so nothing may use it
 * earlier. Tests then change Save directly and either ask the farm to redraw or let game time pass
 * before they look. The first-view theory is the exception: it works out the camera's rectangle
 * from numbers alone and starts no game.
 */
using System.Runtime.CompilerServices;
using static Moravoke.Game.Farm.FarmManager;
using static Moravoke.Game.Core.MoneyManager;

namespace Moravoke.Game.Tests;

public sealed class FarmSceneTests : GameTest
{
    private static FarmManager Farm => FarmManager.instance!;

    [Fact]
    public void The_farm_keeps_the_game_going_without_a_battle()
    {
        EnterFarm();
        // Two seconds short of the limit, so the 3.2 second wait would pass it; the later equality
        // with MaxOfflineTime shows that the count stops there.
        Save.offlineTime = TimeManager.MaxOfflineTime - 2;
        var (spent, played) = (Manager.GetUserData(UserData.FarmSceneSpendTime), Manager.GetUserData(UserData.OnlinePlayTime));
        List<double?> gains = [];
        // Only jewel changes are kept. AddMoney reports its gain of 500 and UseMoney reports null,
        // hence the expected pair; Take(2) ignores whatever the shop package and the mail add
        // afterwards.
        MoneyManager.instance.Changed += (money, gain) => gains.AddRange(money == Money.Jewel ? [gain] : []);

        game.Wait(3.2);
        MoneyManager.instance.AddMoney(Money.Jewel, 500);
        MoneyManager.instance.UseMoney(Money.Jewel, 200);
        ShopManager.instance.GetShopReward(ShopManager.ShopItem.FarmPackage01);
        var mail = NanooManager.instance.postBoxManager;
        // The overload with a callback asks for the post, and the one without reads the list held
        // so far, so the wait polls the second until the purchase arrives.
        mail.GetPostBoxInfo(PostBoxManager.PostType.Purchase, null);
        game.WaitUntil(() => mail.GetPostBoxInfo(PostBoxManager.PostType.Purchase).Count > 0);
        var claimed = "";
        mail.Consume(mail.GetPostBoxInfo(PostBoxManager.PostType.Purchase), result => claimed = result);
        game.WaitUntil(() => claimed == NanooManager.ProgressComplete);
        // Asked for again after the claim, because an empty list then shows that the mail was
        // really consumed.
        mail.GetPostBoxInfo(PostBoxManager.PostType.Purchase, null);
        game.WaitUntil(() => mail.GetPostBoxInfo(PostBoxManager.PostType.Purchase).Count == 0);
        OptionLines.Roll(OptionOwner.FarmBuilding, (int)ObjectType.WaterTank, 0);
        Farm.UpdateAttackPower();
        game.Wait(1);

        Assert.Null(GameManager.instance);
        Assert.Equal(TimeManager.MaxOfflineTime, Save.offlineTime);
        Assert.InRange(Manager.GetUserData(UserData.FarmSceneSpendTime) - spent, 3, 4);
        // Both counters must grow by the same amount on the farm, whatever they stood at on entry.
        Assert.Equal(Manager.GetUserData(UserData.FarmSceneSpendTime) - spent, Manager.GetUserData(UserData.OnlinePlayTime) - played);
        Assert.Equal([500, null], gains.Take(2));
        Assert.Equal(Tools.DateText(TimeManager.serverTime), Save.saveTime);
    }

    [Fact]
    public void The_map_shows_what_the_farm_has_grown()
    {
        EnterFarm();
        Assert.Equal(
            ["Forest_0", "Fence_0", "Incubator_0", "WaterTank_0", "Forest_Lock", "Forest_0"],
            Farm.farmObjectTileList.Take(6).Select(tile => tile.Sprite?.Name));
        Assert.All(Farm.farmOpenTileList, tile => Assert.Equal("Forest_0", tile.Sprite?.Name));
        Assert.False(Farm.waterWay.Node.Active);

        // Count - 1 is the index of the last level, so the tank and the first field are at their
        // highest. Writing to Save redraws nothing by itself; UpdateTile and UpdateUnlockObject
        // below bring the map into line.
        Save.farmObjectLevel[(int)ObjectType.WaterTank] = GameTools.GetFarmObjectInfo(ObjectType.WaterTank)!.Count - 1;
        Save.maxStage = 1000;
        Save.farmFieldLevel[0] = GameTools.GetFarmFieldInfo(FieldType.Field01).Count - 1;
        Save.farmHarvestCount[0] = 1;
        Farm.UpdateTile();
        Farm.UpdateUnlockObject();

        Assert.Equal(["WaterTank_3", "Storage_0"], Farm.farmObjectTileList.Skip(3).Take(2).Select(tile => tile.Sprite?.Name));
        // A null sprite means that the forest over the first plot is gone, while the second plot
        // is still covered.
        Assert.Equal([null, "Forest_0"], Farm.farmOpenTileList.Take(2).Select(tile => tile.Sprite?.Name));
        Assert.Equal([true, true, false], Farm.farmOpenObjectList.Take(3).Select(decoration => decoration.Active));
        Assert.Equal("Field1_2", Farm.farmFieldTileList[0].Sprite?.Name);
        Assert.True(Farm.waterWay.Node.Active);

        // A field whose allowance comes back with the reset is ripe again, and says so.
        game.Away(86_400);
        // The absence of 86,400 seconds is a whole day. No UpdateTile call follows it, so the farm
        // has to turn the sprite from Field1_2 to Field1_3 on its own within this second.
        game.Wait(1);
        Assert.Equal("Field1_3", Farm.farmFieldTileList[0].Sprite?.Name);
    }

    [Fact]
    public void Sheep_in_the_slots_stand_in_the_pen_and_the_rest_close_up_on_the_meadow()
    {
        EnterFarm(save =>
        {
            // A count of 0 is enough for a sheep to appear: these three indexes give exactly
            // Sheep01, Sheep02 and Sheep03.
            foreach (var sheep in (int[])[0, 1, 2]) save.farmSheepCount[sheep] = 0;
        });
        Assert.Equal([Sheep.SheepType.Sheep01, Sheep.SheepType.Sheep02, Sheep.SheepType.Sheep03], Farm.sheepObjectList.Select(sheep => sheep.sheepType));
        Assert.Equal(["D01", "D02", "D03"], Farm.sheepObjectList.Select(sheep => sheep.spineUnit.spineUnit.Skin));

        // Slot 0 takes sheep index 1, which is Sheep02. After the summon it stands on the first
        // fence point, and Sheep01, Sheep03 and the new Sheep04 take field points 0, 1 and 2 with
        // no gap where Sheep02 would have been.
        Save.farmSheepEquipList[0] = 1;
        GameTools.AddFarmSheep(Sheep.SheepType.Sheep04, 1);
        Farm.SummonFarmSheep();

        Assert.Equal(
            [FarmMap.FieldPoints[0], FarmMap.FencePoints[0], FarmMap.FieldPoints[1], FarmMap.FieldPoints[2]],
            Farm.sheepObjectList.Select(sheep => sheep.Node.Position.XY()));
        // Depth follows from the position on the map, so a sheep moved without a new Z would be
        // drawn in the wrong order.
        Assert.All(Farm.sheepObjectList, sheep => Assert.Equal(CalVector.GetPosZ(sheep.Node.Position).Z, sheep.Node.Position.Z));
    }

    [Theory]
    [InlineData(Sheep.MoveType.RightDown, 180)]
    [InlineData(Sheep.MoveType.LeftUp, 0)]
    internal void A_running_sheep_stops_short_of_a_building_and_faces_its_way(Sheep.MoveType heading, float turn)
    {
        EnterFarm(save => save.farmSheepCount[0] = 0);
        var sheep = Farm.sheepObjectList[0];
        var incubator = FarmMap.Centre(ObjectType.Incubator) - new Vector2(0, FarmMap.Cell / 2);
        // Each start lies on the side the sheep runs from: up and to the left for RightDown, about
        // 8.5 units from the point below the incubator's centre, and down and to the right for
        // LeftUp, 2.5 units from it.
        var start = incubator + (heading == Sheep.MoveType.RightDown ? new Vector2(-5.5f, 6.5f) : new Vector2(1.5f, -2));
        sheep.PlaceAt(start);
        sheep.ChangeMoveType(heading);
        sheep.SetStatus(Sheep.Status.Run);
        sheep.spineUnit.SetAnimationRun();
        // Far longer than the four seconds waited, so that the building and not a fresh decision
        // brings the sheep to Idle.
        sheep.thinkTime = 30;

        game.Wait(4);

        Assert.Equal((Sheep.Status.Idle, turn), (sheep.status, sheep.spineUnit.Node.LocalEuler.Y));
        Assert.Null(Farm.Node.Get<FarmPhysics>()!.Raycast(sheep.Node.Position.XY(), -sheep.GetNormalize(), 0.01f, sheep.collider));
        // At least 0.1 shows that the sheep did run, and at most 4 that it did not run on freely.
        Assert.InRange(Vector2.Distance(start, sheep.Node.Position.XY()), 0.1f, 4);
    }

    [Fact]
    public void Dragging_pans_the_farm_and_the_wheel_zooms_it_within_its_bounds()
    {
        EnterFarm();
        var camera = Farm.camera;
        var start = camera.Node.Position;

        game.Drag("FarmWorld", new(400, -300));
        // The camera moves against the drag on both axes, so the map follows the pointer.
        Assert.True(camera.Node.Position.X < start.X && camera.Node.Position.Y > start.Y);

        // Ninety-nine notches overshoot either end, so the size must come to rest exactly on the
        // limit: ZoomMin when closest, zoomLargest when widest.
        game.Scroll("FarmWorld", notches: 99);
        Assert.Equal(ZoomMin, camera.Size);
        game.Scroll("FarmWorld", notches: -99);
        Assert.Equal(Farm.zoomLargest, camera.Size);
        // Thirty drags of 900 add up to 27,000 on each axis, which pushes the camera against its
        // limit; its centre must still be inside the farm.
        for (var drag = 0; drag < 30; drag++) game.Drag("FarmWorld", new(-900, 900));
        Assert.True(FarmMap.Bounds.Contains(camera.Node.Position.XY()));
    }

    [Fact]
    public void A_drag_or_the_wheel_on_a_building_moves_the_map_and_only_a_tap_opens_the_building()
    {
        EnterFarm();
        var camera = Farm.camera;
        var start = camera.Node.Position;

        // The gesture begins on a building, which also listens for taps. The drag and the wheel
        // must reach the map and open nothing; the tap comes last because it does open a popup.
        game.Drag("Map/Incubator", new(400, -300));
        Assert.True(camera.Node.Position.X < start.X && camera.Node.Position.Y > start.Y, $"the camera stayed at {camera.Node.Position}");
        Assert.False(FarmCanvas.instance!.AnyPopupOpen);
        game.Scroll("Map/Incubator", notches: -99);
        Assert.Equal(Farm.zoomLargest, camera.Size);

        game.Tap("Map/Incubator");
        Assert.True(FarmCanvas.instance.IsPopupOpen(FarmCanvas.Popup.IncubatorInfoPopup));
    }

    /// <summary>On a tall phone, a phone, a tablet and a wide window, under the header and the bottom bar.</summary>
    /// <param name="canvasHeight">The canvas's height in its units: a window narrower than the reference is taller.</param>
    [Theory]
    [InlineData(1080, 2520, 3360)]
    [InlineData(1080, 1920, Screen.ReferenceHeight)]
    [InlineData(1536, 2048, Screen.ReferenceHeight)]
    [InlineData(1920, 1080, Screen.ReferenceHeight)]
    public void The_first_view_shows_every_plot_of_the_farm_whole_between_the_header_and_the_bottom_bar(
        float width, float height, float canvasHeight)
    {
        var (above, below) = (FarmCanvas.TopHeight / canvasHeight, FarmCanvas.BottomHeight / canvasHeight);
        var (at, size) = FarmMap.StartView(new(width, height), above, below, ZoomMin);
        var half = new Vector2(size * width / height, size);
        // Size is half the view's height, so the full height is 2 * size and each bar takes its
        // share of that. With size 10 and shares of 0.1 above and 0.2 below, the clear part starts
        // 4 units up and is 14 high. The small inflation absorbs rounding.
        var clear = new Rect(at - half + new Vector2(0, 2 * size * below), 2 * half - new Vector2(0, 2 * size * (above + below)))
            .Inflate(0.01f);

        Assert.True(size >= ZoomMin);
        Assert.True(FarmMap.Bounds.Contains(at));
        Assert.True(clear.Contains(FarmMap.Bounds.Min) && clear.Contains(FarmMap.Bounds.Max), $"{FarmMap.Bounds} is not whole in {clear}");
        // One direction is enough, since the window's shape decides whether width or height is the
        // tight one; the other may have room to spare.
        Assert.True(
            clear.Width < FarmMap.Bounds.Width + 2 * FarmMap.StartMargin + 0.1f || clear.Height < FarmMap.Bounds.Height + 2 * FarmMap.StartMargin + 0.1f,
            "it shows more than the farm and its margin in both directions");
    }

    [Fact]
    public void The_farm_opens_whole_in_view_and_its_wheel_reaches_that_far()
    {
        EnterFarm();
        var (camera, bounds) = (Farm.camera, FarmMap.Bounds);

        Assert.True(camera.VisibleRect.Contains(bounds.Min) && camera.VisibleRect.Contains(bounds.Max), $"{bounds} is not in {camera.VisibleRect}");
        // On a narrow window the opening view can be wider than ZoomMax, and the limit then grows
        // with it, so the wheel can always return to the first view.
        Assert.Equal(Math.Max(ZoomMax, camera.Size), Farm.zoomLargest);
    }

    [Fact]
    public void Leaving_the_farm_lets_go_of_its_whole_tree()
    {
        EnterFarm();
        var farm = WeakRoot();

        game.GoHome();
        game.Wait(1);
        // The second collection takes what the finalizers released; with one alone, an object
        // waiting for its finalizer could still look alive.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        Assert.Equal(SceneName.MainBattle, game.Scene);
        Assert.False(farm.IsAlive, "something that outlives the farm still holds it");
    }

    /// <summary>Out of line, so that no slot of the test's own frame holds the root.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference WeakRoot() => new(Scenes.Root);

    /// <summary>
    /// The setUp action runs last on the save, so a test can override anything prepared here.
    /// </summary>
    private void EnterFarm(Action<DataManager.Data>? setUp = null)
    {
        game.Play(save =>
        {
            Saves.MidGame(save);
            save.maxStage = 820;
            save.contentUnlock[(int)ContentUnlockPopup.UnlockContent.Farm] = true;
            // A level equal to the number of guide rows lies past the last one, so no guide step
            // stands in the way of the taps.
            save.farmTutorialLevel = CsvReader.Table(CsvReader.CsvList.FarmTutorialPopupInfo).Count;
            setUp?.Invoke(save);
        });
        game.Tap("Farm");
        // Both conditions are needed: the scene's name alone does not promise that the manager
        // behind Farm exists.
        game.WaitUntil(() => game.Scene == SceneName.FarmScene && FarmManager.instance is not null, within: 6);
        game.Wait(0.1);
    }
}
