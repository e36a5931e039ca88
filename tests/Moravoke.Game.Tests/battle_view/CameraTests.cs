namespace Moravoke.Game.Tests;

public sealed class CameraTests : ActorTest
{
    [Fact]
    public void TheBattleCameraGoesBackToAnActorOnlyWhenForced()
    {
        var (hero, camera) = (Hero(), ring.battleCamera);
        camera.SetCameraPos(hero.Node.Position + new Vector3(20, 0, 0));
        game.Wait(1);
        Assert.Equal((26, false), (camera.GetDistance(hero.pos.X), camera.isTracking));

        (camera.forceTracking, camera.maxDistance, camera.cameraSpeed) = (true, 0, 20);
        game.Wait(0.2);

        Assert.Equal(0, camera.GetDistance(hero.pos.X), tolerance: 0.01);
        Assert.True(camera.isTracking);
    }

    /// <summary>Each frame closes the share of the way that the frame's time and the actor's speed, over five, say.</summary>
    [Fact]
    public void TheBattleCameraClosesInAtAFifthOfTheActorsSpeed()
    {
        var (hero, camera) = (Hero(), ring.battleCamera);
        hero.moveDisable = true;
        hero.SetStat(StatInfo.MoveSpd, 2);
        camera.SetCameraPos(hero.Node.Position - new Vector3(TrackingCamera.DefaultDistance, 0, 0));

        game.Step(0.5f);
        Assert.Equal(TrackingCamera.DefaultDistance * 0.5f * 2 / 5, camera.GetDistance(hero.pos.X), tolerance: 1e-3);
    }

    [Fact]
    public void TheGroundStaysUnderTheDraggingPointerAtAnyZoomAndEndsAtItsMargin()
    {
        var (camera, _) = FreeCamera();
        var (from, by) = (Screen.Rect.Center, new Vector2(300, -200));
        game.Scroll("Field", notches: 4);
        var held = camera.ScreenToWorld(from);

        game.Drag(from, by);
        Assert.Equal(0, Vector3.Distance(held, camera.ScreenToWorld(from + by)), tolerance: 0.01);

        for (var drag = 0; drag < 40; drag++)
            game.Drag(from, by);
        Assert.Equal(new(-70, 70), camera.Node.Position.XY());
    }

    [Fact]
    public void TheWheelZoomsWithinItsBoundsAndALockedCameraStaysPut()
    {
        var (camera, control) = FreeCamera();

        game.Scroll("Field", notches: 99);
        Assert.Equal(20, camera.Size);
        game.Scroll("Field", notches: -99);
        Assert.Equal(60, camera.Size);

        control.lockControl = true;
        game.Scroll("Field", notches: 1);
        game.Drag("Field", new(300, 300));
        Assert.Equal((60, Vector3.Zero), (camera.Size, camera.Node.Position));
    }

    private (Camera, CameraControl) FreeCamera()
    {
        var camera = Scenes.Root.AddChild(new Camera("Free") { Size = 40 });
        var control = new CameraControl(camera, new Rect(new Vector2(-10), new Vector2(20)), zoomMinBound: 20, zoomMaxBound: 60);
        game.Show(new CameraView("Field") { Camera = camera }.Fill().Having(control));
        return (camera, control);
    }
}
