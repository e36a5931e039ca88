/*
 * Checks what the workplace scene shows for a given hour, stored time, pay and set of tools. The
 * threshold tests call WorkScene's functions directly with values on both sides of each limit. The
 * last test opens the real page and lets the clock cross both the evening change and the full
 * store.
 */
using static Moravoke.Game.Screens.MainBattleCanvas;

namespace Moravoke.Game.Tests;

public sealed class WorkSceneTests : GameTest
{
    [Theory]
    [InlineData(7, 59, "Night")]
    [InlineData(8, 0, "Afternoon")]
    [InlineData(19, 59, "Afternoon")]
    [InlineData(20, 0, "Night")]
    public void The_skin_turns_at_eight_in_the_morning_and_in_the_evening(int hour, int minute, string skin) =>
        Assert.Equal(skin, WorkScene.SkinAt(new DateTime(2026, 12, 29, hour, minute, 0)));

    /// <summary>
    /// The limits are one hour and sixteen hours in seconds, and each belongs to the higher stage.
    /// </summary>
    [Theory]
    [InlineData(3_599, 0)]
    [InlineData(3_600, 1)]
    [InlineData(57_599, 1)]
    [InlineData(57_600, 2)]
    public void The_store_fills_in_three_stages(double workTime, int stage) => Assert.Equal(stage, WorkScene.ChestStageOf(workTime));

    /// <summary>
    /// The two places have their own limits: 17 an hour is grade 1 at the factory, while the mine
    /// needs 101 for that and 400 for grade 2.
    /// </summary>
    [Theory]
    [InlineData(false, 10, 0)]
    [InlineData(false, 11, 1)]
    [InlineData(false, 17, 1)]
    [InlineData(false, 18, 2)]
    [InlineData(true, 100, 0)]
    [InlineData(true, 101, 1)]
    [InlineData(true, 399, 1)]
    [InlineData(true, 400, 2)]
    public void The_box_grows_with_the_hourly_pay(bool mine, double hourly, int grade) =>
        Assert.Equal(grade, (mine ? (WorkScene)new MineScene() : new FactoryScene()).BoxGradeOf(hourly));

    [Fact]
    public void The_worker_holds_the_best_tool_equipped_and_the_first_while_none_is()
    {
        game.Launch(SceneName.None);
        var scene = new MineScene();
        var (low, high) = (0, CsvReader.pickaxeInfo.Count - 1);
        Workplace.Mine.Slots.Clear();
        Workplace.Mine.Slots.AddRange([-1, -1, -1, -1, -1]);
        Assert.Equal(0, scene.ToolInHand());

        Workplace.Mine.Slots.Clear();
        // The best tool sits in neither the first nor the last filled slot, so picking by position
        // would fail.
        Workplace.Mine.Slots.AddRange([low, high, -1, high - 1, -1]);
        Assert.Equal(high, scene.ToolInHand());
    }

    [Fact]
    public void The_full_workplace_naps_until_its_time_is_claimed_and_the_night_keeps_its_stages()
    {
        game.Play(save =>
        {
            Saves.LateGame(save);
            // Half a second short of full and two seconds before eight, so the 2.5 second wait
            // below passes both limits.
            save.pickaxeOfflineTime = Workplace.MaxWorkTime - 0.5;
        });
        TimeManager.serverTime = TimeManager.serverTime.Date.AddHours(19).AddMinutes(59).AddSeconds(58);
        mainBattleCanvas!.OpenMenuPopup(MenuPopup.Work);
        var worker = mainBattleCanvas.GetPage<WorkUI>().workMineUI.Scene.Worker;
        Assert.Equal(("Afternoon", UIUnit.UiAnimation.Idle1), (worker.GetSkinName(), worker.ani));

        game.Wait(2.5);

        Assert.Equal(("Night", UIUnit.UiAnimation.Idle2), (worker.GetSkinName(), worker.ani));
        Assert.Equal("Jewel2", worker.skeletonGraphic.AttachmentIn("Jewel"));
        Assert.Equal("box_light", worker.skeletonGraphic.AttachmentIn("box_light"));

        game.Tap("Mine/Reward");
        game.Tap("Claim");
        // The confirmation may or may not appear, so it is answered only when it is there.
        if (game.CanTap(Word.Yes.Text())) game.Tap(Word.Yes);
        Assert.True(Workplace.Mine.WorkTime < Workplace.MaxWorkTime);
        game.Wait(1.1);
        Assert.Equal(UIUnit.UiAnimation.Idle1, worker.ani);
    }
}
