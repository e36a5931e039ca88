/*
 * Checks tweens and sequences on a node and on the `Image` it carries, which count as separate
 * targets. Each test sets up its tweens, steps the clock, by 0.1 seconds a frame unless told
 * otherwise, and then reads the values reached or the callbacks noted in `Seen`. The constructor
 * spawns the image, so `Node` is in the tree before a test begins.
 */
namespace Moravoke.Engine.Tests;

public sealed class TweenTests : EngineTest
{
    private readonly Image image = new("Image");

    public TweenTests() => Spawn(image);

    private Node Node => image.Node;

    [Fact]
    public void The_start_value_is_read_when_the_delay_ends_and_hiding_changes_nothing()
    {
        Node.TweenLocalX(20, 0.2f).SetDelay(0.2f).SetEase(Ease.Linear).OnComplete(() => Seen.Add("done"));
        Step();
        Node.Placed(10, 0).Hidden();
        Step(2);
        // 0.3 seconds in, half the tween is over: 10 + (20 - 10) / 2 = 15. A start value read at
        // creation, 0, would give 10.
        Assert.Equal(15, Node.LocalPosition.X, 3);
        Step(5);
        Assert.Equal(20, Node.LocalPosition.X);
        AssertSeen("done");
    }

    [Fact]
    public void Killing_is_by_exact_target_and_completes_nothing()
    {
        Node.TweenScale(2, 0.2f).OnComplete(() => Seen.Add("node"));
        image.TweenAlpha(0, 0.2f).OnComplete(() => Seen.Add("image"));
        Tween.Kill(Node);
        Step(3);
        AssertSeen("image");
    }

    [Fact]
    public void Tweens_and_sequences_die_silently_with_their_target()
    {
        Node.TweenScale(2, 0.2f).OnComplete(() => Seen.Add("tween"));
        Tween.Sequence().Append(image.TweenAlpha(0, 0.2f)).AppendCallback(() => Seen.Add("sequence"));
        // The sequence has no target of its own, but ends with that of the tween inside it.
        Node.Destroy();
        Step(3);
        AssertSeen("");
    }

    [Fact]
    public void A_sequence_keeps_its_order_on_one_long_frame_and_can_be_restarted()
    {
        // The joined turn lasts until 2, so the callback and the move to 7 come after it. Although
        // one frame covers all 3 seconds, the callback must still see x at 5, not at its final 7.
        var sequence = Tween.Sequence()
            .Append(Node.TweenLocalX(5, 1))
            .Join(Node.TweenAngle(360, 2))
            .AppendCallback(() => Seen.Add($"{Node.LocalPosition.X},{Node.Angle}"))
            .Append(Node.TweenLocalX(7, 1))
            .InsertCallback(0.5f, () => Seen.Add("early"))
            .OnComplete(() => Seen.Add($"{Node.LocalPosition.X}"));
        Tween.Sequence().OnStart(() => Seen.Add("empty")).OnComplete(() => Seen.Add("over"));
        Step(seconds: 10);
        AssertSeen("early 5,360 7 empty over");

        sequence.Restart();
        Step(seconds: 10);
        AssertSeen("early 5,360 7");
    }

    [Fact]
    public void Endless_instant_and_shaking_tweens_leave_sane_values()
    {
        Node.Placed(3, 4).TweenShake(0.3f, strength: 5);
        // Over an endless duration the progress stays at 0, so the scale must remain 1.
        Node.TweenScale(9, float.PositiveInfinity);
        image.TweenFill(0.5f, 0);
        Step(5);
        Assert.Equal((new Vector3(3, 4, 0), Vector3.One, 0.5f), (Node.LocalPosition, Node.LocalScale, image.FillAmount));
    }

    [Fact]
    public void An_endless_loop_still_moves_after_a_fortnight()
    {
        var value = 0f;
        Tween.Between(null, 0, 1, 1024, progress => value = progress * 1024).SetEase(Ease.Linear).SetLoops(-1);
        // 1200 * 1024 seconds is about 14 days and a whole number of loops. A float that large
        // moves in steps of 0.125, so adding 0.02 to it would change nothing and the value would
        // freeze.
        Step(1200, seconds: 1024);
        Step(10, seconds: 0.02f);
        Assert.Equal(0.2f, value, 3);
    }
}
