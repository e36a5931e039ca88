using static Moravoke.Game.Screens.MainBattleCanvas;

namespace Moravoke.Game.Tests;

public sealed class CanvasFitTests : GameTest
{
    [Theory]
    [InlineData(2.333f, 1.3333f, 13.333f)] // taller than 2.3: the whole widening
    [InlineData(2.222f, 1.3333f, 11.333f)] // between 2.15 and 2.3: two fifths of it
    [InlineData(2.222f, 1, 10)]
    [InlineData(2.0556f, 1, 10)] // the reference's shape
    [InlineData(1.778f, 1.5f, 10)] // wider than 2.15: as drawn
    public void The_battle_camera_takes_in_more_of_the_world_only_on_tall_windows(float ratio, float widening, float size) =>
        Assert.Equal(size, BattleCanvas.OrthoSize(10, ratio, widening), 0.001f);

    [Fact]
    public void Resolution_actions_chain_under_a_name_and_run_from_the_newest_name()
    {
        game.Launch(SceneName.None);
        var canvas = game.Show(new Bare());
        var seen = new List<string>();
        canvas.AddResolutionAction("Old", () => seen.Add("old"));
        canvas.AddResolutionAction("New", () => seen.Add("new1"));
        canvas.AddResolutionAction("New", () => seen.Add("new2"));

        canvas.ActiveAllResolutionAction();
        Assert.Equal(["new1", "new2", "old"], seen);

        seen.Clear();
        canvas.RemoveResolutionAction("New");
        game.Window = new(1080, 1920);
        game.Step();
        Assert.Equal(["old"], seen);
        Assert.Equal(new Vector2(1080, 1920), canvas.resolution);

        canvas.ActiveResolutionAction("Missing");
        canvas.ResetResolutionAction();
        canvas.ActiveAllResolutionAction();
        Assert.Equal(["old"], seen);
    }

    [Fact]
    public void A_tall_window_gives_its_height_to_the_battle_and_a_wide_one_its_width()
    {
        game.Play(Saves.MidGame);
        var main = mainBattleCanvas!;
        var camera = main.battleCamera!;
        Assert.Equal(BattleCamera.DefaultOrthoSize, camera.cam.Size);

        game.Window = new(1080, 2520);
        game.Step();
        Assert.Equal(new Vector2(1440, 3360), Screen.Size);
        Assert.Equal(3360 - BattleCanvas.DeskHeight, main.battleSceneRect.Height, 0.5f);
        Assert.Equal(BattleCamera.DefaultOrthoSize * (3360 - BattleCanvas.DeskHeight) / BattleField.ViewHeight, camera.cam.Size, 0.01f);

        // The ground stays where the desk begins; only more sky comes into view.
        var ground = camera.cam.VisibleRect.Min.Y;
        Assert.Equal(BattleField.HeightOfRow(BattleField.ViewHeight), ground, 0.01f);
        Assert.Equal(286, main.gearDesk.Node.ScreenRect.Min.Y, 0.5f);
        game.See("EXP");

        // A bubble that points at a control goes when the control moves.
        DefaultCanvas.instance!.SetInfoPopup("Gear", "Worn by the hero.", main.gearDesk);
        Assert.True(DefaultCanvas.instance.IsPopupOpen(DefaultCanvas.Popup.InfoPopup));

        game.Window = new(1920, 1080);
        game.Step();
        Assert.False(DefaultCanvas.instance.IsPopupOpen(DefaultCanvas.Popup.InfoPopup));
        Assert.Equal(2960, Screen.Height, 0.5f);
        Assert.Equal(BattleField.ViewHeight, main.battleSceneRect.Height, 0.5f);
        Assert.Equal(BattleCamera.DefaultOrthoSize, camera.cam.Size);
        game.Tap("Team");
        game.WaitUntil(() => main.FindOpenPage<TeamBuildingUI>() is not null);

        // A page's body keeps to the middle of a landscape window, at the width that it is laid out for and a little more.
        var body = main.FindOpenPage<TeamBuildingUI>()!.Node.SelfAndDescendants().First(node => node.Name == "Body").ScreenRect;
        Assert.Equal(PageFrame.BodyMaxWidth, body.Width, 0.5f);
        Assert.Equal(Screen.Width / 2, body.Center.X, 0.5f);
    }

    private sealed class Bare() : CanvasScale("Bare");
}
