/*
 * Checks when a node's hooks run as it is spawned, shown, hidden, destroyed or replaced by another
 * scene. Probes write their name and hook to `Seen`, so the expected strings are the exact order
 * of the calls. Creating and enabling happen inside the call that shows a node, while starting and
 * frame hooks wait for `Step`. Tests clear `Seen` after their setup where its hooks would get in
 * the way.
 */
using System.Diagnostics;

namespace Moravoke.Engine.Tests;

public sealed class LifeTests : EngineTest
{
    [Fact]
    public void A_tree_is_created_whole_before_anything_starts_and_starts_in_the_order_asked()
    {
        // The hidden probe writes nothing at all: a node is not created until it is first active.
        Spawn(NewProbe("a").With(NewProbe("b", startOrder: -1), NewProbe("hidden").Hidden()));
        AssertSeen("a.created b.created a.enabled b.enabled");

        Step();
        AssertSeen("b.start a.start a.frame b.frame");
    }

    [Fact]
    public void On_and_off_in_one_call_creates_but_does_not_start()
    {
        var page = Spawn(NewProbe("a").Hidden());
        page.SetActive(true);
        page.SetActive(false);
        Step();
        AssertSeen("a.created a.enabled a.disabled");

        // Creation happened the first time and is not repeated; the start that was missed then
        // comes now.
        page.SetActive(true);
        Step();
        AssertSeen("a.enabled a.start a.frame");
    }

    [Fact]
    public void A_destroyed_node_leaves_searches_at_once_and_ends_with_the_frame()
    {
        var (parent, child) = (NewProbe("a"), NewProbe("b"));
        Spawn(parent.With(child, NewProbe("unborn").Hidden()));
        Step();
        Seen.Clear();

        parent.Node.Destroy();
        Assert.Null(Scenes.Root.Find("a"));
        Assert.False(child.Exists());
        AssertSeen("");

        Step();
        // The whole tree is disabled before any of it is destroyed, and "unborn", never created,
        // gets neither hook.
        AssertSeen("a.disabled b.disabled a.destroyed b.destroyed");
    }

    [Fact]
    public void Hooks_may_hide_create_and_throw_during_the_walk()
    {
        var (a, b) = (Spawn(NewProbe("a")), Spawn(NewProbe("b")));
        Spawn(NewProbe("c"));
        Step();
        Seen.Clear();
        a.On["frame"] = () =>
        {
            b.SetActive(false);
            Spawn(NewProbe("d"));
            throw new InvalidOperationException();
        };

        Step();
        // The exception does not stop the walk: "b" loses its frame by being hidden, "c" still
        // gets its own, and "d" starts after the walk but has no frame yet.
        AssertSeen("a.frame b.disabled d.created d.enabled c.frame d.start");
        Assert.Single(Faults);
        Faults.Clear();
    }

    [Fact]
    public void A_held_load_keeps_the_old_scene_and_then_destroys_it_before_creating_the_new()
    {
        Spawn(NewProbe("old"));
        // Nodes under `Scenes.Lasting` outlive the change of scene.
        var lasting = Scenes.Lasting.AddChild(new Owner());
        var load = Scenes.Load("Next", root => root.With(NewProbe("new")));
        load.Held = true;
        Step(3);
        Assert.Equal(SceneLoad.Ready, load.Progress);
        Seen.Clear();

        load.Held = false;
        Step();
        AssertSeen("old.disabled old.destroyed new.created new.enabled new.start new.frame");
        Assert.True(load.IsDone && lasting.Exists());
    }

    [Fact]
    public void Inactive_nodes_cost_nothing_per_frame()
    {
        var hidden = Ui().AddChild(new Node("Hidden").Hidden());
        hidden.With(Enumerable.Range(0, 50_000).Select(_ => NewProbe("p")));
        // Shown once first, so that the nodes measured have been created and started rather than
        // never brought to life.
        hidden.Active = true;
        Step();
        hidden.Active = false;
        Step();
        Seen.Clear();

        // Even touching each node once a frame would take many seconds.
        var (watch, allocated) = (Stopwatch.StartNew(), GC.GetAllocatedBytesForCurrentThread());
        Step(100_000, 0.01f);
        // Half a byte a frame: a single small object allocated in each would exceed this many
        // times over.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - allocated, 0, 50_000);
        Assert.InRange(watch.Elapsed.TotalSeconds, 0, 5);
        AssertSeen("");
    }
}
