/*
 * Checks how positions, turns and scales combine down the tree, and how a camera maps between
 * world and canvas. Nodes are spawned first, because the world values read afterwards depend on
 * their parents. Results are compared by distance, within 0.01.
 */
namespace Moravoke.Engine.Tests;

public sealed class TransformTests : EngineTest
{
    [Fact]
    public void Facing_mirrors_the_children_and_negates_their_depth()
    {
        var muzzle = new Node("Muzzle").Placed(-2, 1, 3);
        // Mirroring is a half turn about y, not a negative scale: x becomes 10 - (-2) = 12 and z
        // becomes -3.
        Spawn(new Node("Hero").Placed(10, 0).With(muzzle)).Mirrored();
        AssertNear(new(12, 1, -3), muzzle.Position);
        Assert.Equal(new(0, 180, 0), muzzle.Euler);
    }

    [Fact]
    public void Reparenting_can_keep_the_world_pose()
    {
        var node = Spawn(new Node("Node").Placed(3, 4, 5).Turned(30));
        // To stay in place under this parent, local x must become -(3 + 7) / 2 = -5.
        node.SetParent(Spawn(new Node("Parent").Placed(-7, 2).Scaled(2).Mirrored()), keepWorldPose: true);
        AssertNear(new(3, 4, 5), node.Position);
        AssertNear(new(0, 0, 30), node.Euler);
        AssertNear(Vector3.One, node.LossyScale);
    }

    [Fact]
    public void A_scale_of_zero_gives_no_NaN()
    {
        var node = Spawn(new Node("Parent").Scaled(0)).AddChild(new Node("Node").Placed(1, 2));
        // No local position could reach this point through a zero scale, so the old one stays.
        node.Position = new(5, 5, 5);
        Assert.Equal(new(1, 2, 0), node.LocalPosition);
    }

    [Fact]
    public void A_camera_converts_through_the_place_of_its_view()
    {
        var camera = Spawn(new Camera("Camera") { Size = 10 }.Placed(100, 50));
        Ui(new CameraView("View") { Camera = camera }.AlongTop(1000));
        // The view is 1000 high for 2 * 10 units, so 50 to a unit, and centred on (720, 2460): one
        // unit right gives 770, ten up give 2960.
        AssertNear(new(770, 2960, 0), camera.WorldToScreen(new(101, 60, 0)).WithZ());
        AssertNear(new(85.6f, 40, 0), camera.ScreenToWorld(new(0, 1960)));
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"{actual} is not {expected}");
}
