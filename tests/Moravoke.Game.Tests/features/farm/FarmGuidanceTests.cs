/*
 * Checks what guides a new player on the farm: the tutorial dialogue, the pointing hands and the
 * red dots. Most tests enter the farm through EnterFarm at a chosen tutorial level, read the
 * dialogue out with ReadToLastLine where there is one, and then compare the hands that Pointing
 * reports. The saved tutorial level and the progress stored beside it decide which step is
 * running, so they must be set before the farm opens. The red dot tests look at the counting rule
 * and at how dots join and leave the manager's lists.
 */
using static Moravoke.Game.Farm.FarmGuideFinger;
using static Moravoke.Game.Farm.FarmRedDot;

namespace Moravoke.Game.Tests;

public sealed class FarmGuidanceTests : GameTest
{
    private static FarmCanvas Canvas => FarmCanvas.instance!;

    private static FarmTutorialZofPopup Dialogue => Canvas.GetPopup<FarmTutorialZofPopup>();

    [Fact]
    public void A_new_farm_opens_with_the_guide_who_holds_the_farm_until_it_has_gone()
    {
        EnterFarm(tutorialLevel: 0);
        game.WaitUntil(() => Canvas.IsPopupOpen(FarmCanvas.Popup.FarmTutorialZofPopup));
        var lines = CsvReader.farmTutorialPopupInfo[0].Lines;

        ReadToLastLine();
        // The back key is pressed while the dialogue is closing; it must neither cut the closing
        // short nor end the step a second time.
        game.Back();
        game.Wait(0.1);

        // Gone with its last line read, and the back key pressed meanwhile: the step ends once, when the guide has gone.
        Assert.True(Canvas.IsPopupOpen(FarmCanvas.Popup.FarmTutorialZofPopup) && Canvas.lockPopup);
        Assert.Equal(0, Save.farmTutorialLevel);
        game.WaitUntil(() => !Canvas.IsPopupOpen(FarmCanvas.Popup.FarmTutorialZofPopup));
        // The level moves from 0 to 1, not 2, and the farm is released in the same moment.
        Assert.Equal((1, false), (Save.farmTutorialLevel, Canvas.lockPopup));
        // ReadLines holds the index of the line shown at the last tap, so Count - 1 proves that
        // every line was read.
        Assert.Equal(lines.Count - 1, ReadLines);
        Assert.Equal([FingerType.IncubatorButton], Pointing());
    }

    /// <summary>
    /// A sheep count is -1 when none is owned and 0 for a single one, so three sheep read as 2. If
    /// the gift was already given, the count stays at -1.
    /// </summary>
    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, -1)]
    public void The_third_step_gives_three_sheep_once(bool given, int spares)
    {
        EnterFarm(tutorialLevel: 2, save =>
        {
            save.farmObjectLevel[(int)FarmManager.ObjectType.WaterTank] = 1;
            save.farmTutorialGift = given;
        });
        game.WaitUntil(() => Canvas.IsPopupOpen(FarmCanvas.Popup.FarmTutorialZofPopup));

        ReadToLastLine();
        game.WaitUntil(() => Save.farmTutorialLevel == 3);
        game.Wait(0.5);

        Assert.Equal((true, spares), (Save.farmTutorialGift, Save.farmSheepCount[0]));
        // The three sheep are of one kind and appear on the farm as one object.
        Assert.Equal(given ? 0 : 1, FarmManager.instance!.sheepObjectList.Count);
        Assert.Equal(!given, game.Sees(WordDis.GetReward));
        Assert.Equal([FingerType.SheepMergeTabButton], Pointing());
    }

    /// <summary>
    /// Each case sums Count over its kinds against the save below. An empty equip slot counts the
    /// sheep that are owned but not worn: 0, 1 and 2, so three. The merge total counts two kinds,
    /// those with spare sheep. The incubator is at its last level, so an upgrade adds nothing and
    /// the free summon alone makes the one.
    /// </summary>
    [Theory]
    [InlineData(new[] { CheckType.IncubatorFreeSummon, CheckType.IncubatorUpgrade }, 0, 0, 1)]
    [InlineData(new[] { CheckType.IncubatorUpgrade }, 0, 0, 0)]
    [InlineData(new[] { CheckType.SheepEquipSlot }, 0, 0, 0)]
    [InlineData(new[] { CheckType.SheepEquipSlot }, 1, 0, 3)]
    [InlineData(new[] { CheckType.SheepMergeAll }, 0, 0, 2)]
    [InlineData(new[] { CheckType.SheepMerge }, 2, 0, 0)]
    [InlineData(new[] { CheckType.SheepEquipSlotList }, 1, 0, 1)]
    [InlineData(new[] { CheckType.BuildingOption }, 3, 0, 1)]
    [InlineData(new[] { CheckType.BuildingOption }, 3, 1, 0)]
    [InlineData(new[] { CheckType.BuildingOption }, 4, 0, 0)]
    [InlineData(new[] { CheckType.BuildingOptionAll }, 3, 0, 1)]
    internal void A_dot_counts_what_its_kinds_have_to_do(CheckType[] kinds, int i, int j, int count)
    {
        game.Play(save =>
        {
            save.maxStage = 2500;
            save.farmObjectLevel[(int)FarmManager.ObjectType.Incubator] = GameTools.GetFarmObjectInfo(FarmManager.ObjectType.Incubator)!.Count - 1;
            save.farmObjectLevel[(int)FarmManager.ObjectType.WaterTank] = GameTools.GetFarmObjectInfo(FarmManager.ObjectType.WaterTank)!.Count - 1;
            (save.farmSheepCount[0], save.farmSheepCount[1], save.farmSheepCount[2], save.farmSheepCount[3]) = (2, 5, 0, 0);
            // Sheep 3 fills slot 0, which therefore has nothing to do, and it is no longer a
            // candidate for slot 1.
            save.farmSheepEquipList[0] = 3;
            // This fills the tank's second option line, so only its first still asks for
            // attention.
            save.farmBuildingOptionIndex[(int)FarmManager.ObjectType.WaterTank][1] = 0;
        });

        Assert.Equal(count, kinds.Sum(kind => Count(kind, i, j)));
    }

    [Fact]
    public void A_dot_stands_once_in_each_of_its_lists_and_leaves_them_while_hidden()
    {
        EnterFarm(tutorialLevel: 5);
        var dots = FarmRedDotManager.instance!;
        var dot = new FarmRedDot([FarmRedDotManager.MainType.Main], [FarmRedDotManager.PopupType.EquipSheepPopup], CheckType.IncubatorFreeSummon);
        var holder = Canvas.Node.AddChild(new Node("Holder").With(dot));

        // A dot joins its lists when it becomes active and leaves when hidden. Setting Active to
        // true twice must not enter it a second time.
        holder.Active = false;
        holder.Active = true;
        holder.Active = true;
        Assert.Single(dots.popupRedDotDict[FarmRedDotManager.PopupType.EquipSheepPopup], dot);
        Assert.True(dot.IsLit);

        holder.Active = false;
        // With its only dot gone, the popup's entry is removed altogether, so the update on the
        // next line must cope with a missing key.
        Assert.False(dots.popupRedDotDict.ContainsKey(FarmRedDotManager.PopupType.EquipSheepPopup));
        dots.UpdatePopupRedDot(FarmRedDotManager.PopupType.EquipSheepPopup);
        Assert.DoesNotContain(dot, dots.mainRedDotDict[FarmRedDotManager.MainType.Main]);

        // The image hides; the dot's node does not.
        Save.farmSheepFreeSummonCount = 0;
        holder.Active = true;
        // The dot does not go dark at once, so the test waits for its next refresh.
        game.Wait(0.6);
        Assert.Equal((false, true), (dot.IsLit, dot.Node.Active));
    }

    [Fact]
    public void The_hands_of_a_step_lead_on_inside_its_popups_and_each_goes_once_its_step_is_taken()
    {
        // One free hatch is left, so the step can be taken without a ticket.
        EnterFarm(tutorialLevel: 1, save => save.farmSheepFreeSummonCount = 1);
        game.Wait(0.6);
        Assert.Equal([FingerType.IncubatorButton], Pointing());

        Canvas.OpenIncubatorPopup();
        Assert.Equal([FingerType.IncubatorSummonButton], Pointing());
        game.Tap("Hatching/Hatch");
        Assert.Empty(Pointing());
    }

    [Fact]
    public void A_step_that_points_at_a_building_beyond_the_view_brings_the_camera_to_it_smoothly_and_within_the_farm()
    {
        // A sheep has already been summoned, so the hatch this step asks for is done and the guide
        // opens straight away.
        EnterFarm(tutorialLevel: 1, save => save.userData[(int)UserData.SummonSheepCount] = 1);
        game.WaitUntil(() => Canvas.IsPopupOpen(FarmCanvas.Popup.FarmTutorialZofPopup));
        var (camera, tank) = (FarmManager.instance!.camera, FarmMap.Centre(FarmManager.ObjectType.WaterTank));

        // The player has looked closely at the other side of the farm.
        (camera.Size, camera.Node.Position) = (FarmManager.ZoomMin, FarmMap.Centre(FarmManager.ObjectType.Storage).WithZ(camera.Node.Position.Z));
        var start = camera.Node.Position.XY();
        // The tank must start out of view, or there would be nothing to glide to.
        Assert.False(camera.VisibleRect.Contains(tank));

        ReadToLastLine();
        game.WaitUntil(() => Pointing().Contains(FingerType.ObjectButton));
        // A third of the way through, the camera must have left its start and not yet arrived; a
        // jump would fail the range check below.
        game.Wait(CameraControl.GlideSeconds / 3);
        var midway = camera.Node.Position.XY();
        game.Wait(CameraControl.GlideSeconds);

        Assert.InRange(Vector2.Distance(midway, start), 0.5f, Vector2.Distance(tank, start) - 0.5f);
        // The map's edge may stop the camera short of the tank's centre, so the test asks that the
        // tank be in view, not centred.
        Assert.True(camera.VisibleRect.Contains(tank) && FarmMap.Bounds.Contains(camera.Node.Position.XY()));
        Assert.Contains(FingerType.ObjectButton, Pointing());
        Assert.True(Screen.Rect.Contains(Canvas.farmButtonList.Single(spot => spot.Node.Name == "WaterTank").Node.ScreenRect.Center));
    }

    [Fact]
    public void At_the_first_view_the_step_after_the_hatch_points_at_the_water_tank_where_the_whole_farm_stands()
    {
        EnterFarm(tutorialLevel: 1, save => save.userData[(int)UserData.SummonSheepCount] = 1);
        game.WaitUntil(() => Canvas.IsPopupOpen(FarmCanvas.Popup.FarmTutorialZofPopup));
        var (camera, start) = (FarmManager.instance!.camera, FarmManager.instance.camera.Node.Position);

        ReadToLastLine();
        game.WaitUntil(() => Pointing().Contains(FingerType.ObjectButton));
        game.Wait(CameraControl.GlideSeconds);

        // The tank is visible from the opening view, so the camera must not move at all, even
        // after a full glide's time.
        Assert.Equal(start, camera.Node.Position);
        Assert.True(Screen.Rect.Contains(Canvas.farmButtonList.Single(spot => spot.Node.Name == "WaterTank").Node.ScreenRect.Center));
    }

    [Fact]
    public void The_last_step_points_at_a_slot_then_a_sheep_then_its_formation_button()
    {
        EnterFarm(tutorialLevel: 4, save =>
        {
            // One sheep is owned and no slot is filled, which leaves exactly one path through the
            // step.
            save.farmSheepCount[0] = 0;
            save.farmSheepEquipList = [.. save.farmSheepEquipList.Select(_ => -1)];
        });
        game.WaitUntil(() => !Canvas.AnyPopupOpen && Pointing().Any());
        Assert.Equal([FingerType.SheepEquipSlot], Pointing());

        game.Tap("EquipSheep/Slot0");
        Assert.Equal([FingerType.SheepEquipListButton], Pointing());
        game.Tap("Sheep/Sheep01");
        Assert.Equal([FingerType.SheepEquipButton], Pointing());
        game.Tap("EquipSheepInfoPopup/Equip");
        // Slot 0 now holds sheep 0, which completes the step and takes the hands away.
        Assert.Equal(0, Save.farmSheepEquipList[0]);
        Assert.Empty(Pointing());
    }

    /// <summary>
    /// Index of the line on show at the latest tap on Next, set by ReadToLastLine.
    /// </summary>
    private int ReadLines { get; set; }

    /// <summary>
    /// Taps Next once for each line left, from the one now showing. With three lines the taps fall
    /// on 0, 1 and 2, and the last one sends the guide away. The dialogue must already be open.
    /// </summary>
    private void ReadToLastLine()
    {
        var lines = Dialogue.textIndex;
        var count = CsvReader.farmTutorialPopupInfo[Save.farmTutorialLevel].Lines.Count;
        for (var line = lines; line < count; line++)
        {
            // The dialogue is locked while it moves, so each tap waits for the lock to lift.
            game.WaitUntil(() => !Dialogue.moveLock);
            ReadLines = Dialogue.textIndex;
            game.Tap("FarmTutorialZofPopup/Next");
        }
    }

    private static IEnumerable<FingerType> Pointing() =>
        FarmGuideFingerManager.instance!.Fingers.Where(finger => finger.IsPointing).Select(finger => finger.guideFingerType);

    /// <summary>
    /// Starts a mid-game save with the farm unlocked and enters by the button. The setUp action
    /// runs last, so it can override the defaults.
    /// </summary>
    private void EnterFarm(int tutorialLevel, Action<DataManager.Data>? setUp = null)
    {
        game.Play(save =>
        {
            Saves.MidGame(save);
            save.maxStage = 820;
            save.contentUnlock[(int)ContentUnlockPopup.UnlockContent.Farm] = true;
            save.farmTutorialLevel = tutorialLevel;
            setUp?.Invoke(save);
        });
        game.Tap("Farm");
        // The canvas is awaited as well as the scene, because the tests read FarmCanvas.instance
        // straight afterwards.
        game.WaitUntil(() => game.Scene == SceneName.FarmScene && FarmCanvas.instance is not null, within: 6);
    }
}
