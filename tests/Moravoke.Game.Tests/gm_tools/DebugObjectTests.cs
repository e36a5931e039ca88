/*
 * Checks that nodes carrying a DebugObject start inactive even with debug mode already on, and
 * take over the mode whenever DebugUpdate runs after the switch has changed.
 */
namespace Moravoke.Game.Tests;

public sealed class DebugObjectTests : GameTest
{
    [Fact]
    public void Debug_objects_start_hidden_and_then_follow_the_switch()
    {
        TestManager.debugMode = true;
        Node[] nodes = [new("First"), new("Second")];
        foreach (var node in nodes) game.Show(node.Add(new DebugObject()));
        Assert.DoesNotContain(nodes, node => node.Active);

        foreach (var mode in (bool[])[true, false])
        {
            TestManager.debugMode = mode;
            DebugManager.instance.DebugUpdate();
            Assert.All(nodes, node => Assert.Equal(mode, node.Active));
        }
    }
}
