/*
 * Checks the battle camera that follows an actor and the free camera that a player drags, zooms or
 * sends to a point. The battle tests take the ring's camera, set it away from the hero and step
 * the game. The free-camera tests begin with FreeCamera, which shows a camera and its control in a
 * view named Field, and then scroll and drag there or call the control directly.
 */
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
        // The hero must stand still, so that the distance changes through the camera alone.
        hero.moveDisable = true;
        hero.SetStat(StatInfo.MoveSpd, 2);
        camera.SetCameraPos(hero.Node.Position - new Vector3(TrackingCamera.DefaultDistance, 0, 0));

        game.Step(0.5f);
        // Half a second at speed 2, over five, is a share of 0.2, so one step from a distance of
        // zero gains a fifth of DefaultDistance.
        Assert.Equal(TrackingCamera.DefaultDistance * 0.5f * 2 / 5, camera.GetDistance(hero.pos.X), tolerance: 1e-3);
    }

    [Fact]
    public void TheGroundStaysUnderTheDraggingPointerAtAnyZoomAndEndsAtItsMargin()
    {
        var (camera, _) = FreeCamera();
        var (from, by) = (Screen.Rect.Center, new Vector2(300, -200));
        // Zooming first takes the camera off its starting size, so the drag is measured at another
        // scale.
        game.Scroll("Field", notches: 4);
        var held = camera.ScreenToWorld(from);

        game.Drag(from, by);
        Assert.Equal(0, Vector3.Distance(held, camera.ScreenToWorld(from + by)), tolerance: 0.01);

        // Enough drags to run into the limit: the ground follows the pointer right and down, so
        // the camera goes left and up until it stops.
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

    /// <summary>A picture from (0, 0) to (20, 10), whose edge bands are 4 and 2 deep, over a reach from (-5, -5) to (30, 30).</summary>
    [Theory]
    [InlineData(10f, 5f, null, null)]
    [InlineData(4.5f, 7.5f, null, null)]
    [InlineData(3f, 5f, 3f, 5f)]
    [InlineData(10f, 9f, 10f, 9f)]
    [InlineData(50f, -20f, 30f, -5f)]
    public void APointNearTheEdgeOrBeyondIsShownFromAsNearItsMiddleAsTheReachAllows(float x, float y, float? toX, float? toY)
    {
        // The middle that needs no move spans 4 to 16 by 2 to 8, so (4.5, 7.5) gives null. (3, 5)
        // lies in the left band and is returned as it is, while (50, -20) is clamped to (30, -5).
        var shown = CameraControl.PlaceToShow(new Rect(Vector2.Zero, new(20, 10)), new Rect(new(-5), new(35)), new(x, y));
        Assert.Equal(toX is null ? null : new Vector2(toX.Value, toY!.Value), shown);
    }

    [Fact]
    public void TheCameraGlidesToAPointOutOfViewAndADragTakesOver()
    {
        var (camera, control) = FreeCamera();

        Assert.False(control.BringIntoView(new(5, 5)));
        // The reach ends at 70, so the glide aims at (70, 40) and not at (200, 40).
        Assert.True(control.BringIntoView(new(200, 40)));
        game.Wait(CameraControl.GlideSeconds / 2);
        Assert.InRange(camera.Node.Position.X, 5, 65);
        game.Wait(CameraControl.GlideSeconds);
        Assert.Equal(new(70, 40), camera.Node.Position.XY());

        control.BringIntoView(new(-200, -200));
        game.Wait(0.1);
        // The drag comes 0.1 seconds into the second glide and must cancel it, or the camera would
        // move on during the wait below.
        game.Drag(Screen.Rect.Center, new(10, 0));
        var dragged = camera.Node.Position;
        game.Wait(CameraControl.GlideSeconds);
        Assert.Equal(dragged, camera.Node.Position);
    }

    private (Camera, CameraControl) FreeCamera()
    {
        var camera = Scenes.Root.AddChild(new Camera("Free") { Size = 40 });
        // The field spans -10 to 10 on both axes; the camera may go 60 beyond it, which gives the
        // 70 that the tests expect.
        var control = new CameraControl(camera, new Rect(new Vector2(-10), new Vector2(20)), zoomMinBound: 20, zoomMaxBound: 60);
        game.Show(new CameraView("Field") { Camera = camera }.Fill().Having(control));
        return (camera, control);
    }
}
