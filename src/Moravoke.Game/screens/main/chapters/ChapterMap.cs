/*
 * Lays the slots out in one scrolling column and moves the player's figure between them. A slot's
 * place in the array is its difficulty's number, so positions, facing and scrolling all come from
 * that number. StandOn puts the figure down at once, while Unlock chains the lock's animation, the
 * walk and the caller's callback. The map ignores the pointer from the start of Unlock until the
 * walk ends or StopWalk is called.
 */
using static Moravoke.Game.UI.EntityUIUnit;
using static Moravoke.Game.Stage.MainContentManager;

namespace Moravoke.Game.Screens;

/// <summary>The difficulties as islands, in a zigzag from the bottom up, with the hero on one of them.</summary>
internal sealed class ChapterMap : Component
{
    private const float LegsPerSecond = 1.8f;
    private const float HopHeight = 300;
    private const float Margin = 120;

    private readonly ScrollView view;
    private readonly ChapterSlot[] slots;
    private readonly EntityUIUnit characterUnit = new EntityUIUnit().Scaled(0.8f).Untouchable();

    public ChapterMap(Action<Difficulty> select, Action<Difficulty> read) : base("Map")
    {
        var last = GameTools.GetStageToDifficulty(GameTools.GetMaxChapterStage());
        // Slot n starts at 120 + n * 560 from the bottom, so the first three begin at 120, 680 and
        // 1240. FootingOf repeats this sum and must change along with it.
        slots = [.. Enumerable.Range(0, (int)last + 1).Select(index => new ChapterSlot((Difficulty)index, index == (int)last, select, read)
            .AlongBottom(ChapterSlot.Height, inset: Margin + index * ChapterSlot.Height))];
        var islands = new Node("Islands").Tall(slots.Length * ChapterSlot.Height + 3 * Margin).With(slots).With(characterUnit);
        this.With(view = new ScrollView("Scroll", islands).Fill());
    }

    public void Show(Difficulty reached)
    {
        foreach (var slot in slots) slot.Show(reached);
    }

    /// <summary>Leaves room above for the next island.</summary>
    public void ScrollTo(Difficulty difficulty, bool animate)
    {
        // The target is the top of the next island plus one margin, set just below the header,
        // which the map extends under. For difficulty 0 that is 240 + 1120 = 1360, and island 1
        // ends at 1240. The offset runs from the top, hence the subtraction from MaxOffset, and
        // the clamp keeps the ends of the map in reach.
        var fromBottom = 2 * Margin + ChapterSlot.Height * ((int)difficulty + 2) + PageFrame.HeaderHeight - view.Node.Height;
        var offset = view.MaxOffset - Math.Clamp(fromBottom, 0, view.MaxOffset);
        // An earlier tween or a fling still in motion would go on changing the offset after this
        // call.
        Tween.Kill(view);
        view.StopMovement();
        if (animate) Tween.To(view, () => view.Offset, value => view.Offset = value, offset, 0.5f).SetEase(Ease.OutQuad);
        else view.Offset = offset;
    }

    public void StandOn(Difficulty difficulty)
    {
        characterUnit.DressAsPlayer();
        Pose(AnimationName.Idle1, facesRight: slots[(int)difficulty].IsOnLeft);
        Place(FootingOf(difficulty));
    }

    /// <summary>Breaks that island's lock, and walks the hero there from the one before.</summary>
    public void Unlock(Difficulty difficulty, Action arrived)
    {
        // The difficulty must be at least 1, because the walk starts on the slot before it.
        Node.IgnoresPointer = true;
        ScrollTo(difficulty - 1, animate: false);
        StandOn(difficulty - 1);
        slots[(int)difficulty].BreakLock(() => StartRoutine(Walk(difficulty, arrived)));
    }

    /// <summary>
    /// Ends a walk without calling its arrived callback, so the caller has to clear whatever that
    /// callback would have cleared.
    /// </summary>
    public void StopWalk()
    {
        StopAllRoutines();
        Node.IgnoresPointer = false;
    }

    private IEnumerator<Wait> Walk(Difficulty difficulty, Action arrived)
    {
        var (start, end) = (FootingOf(difficulty - 1), FootingOf(difficulty));
        var middle = (start + end) / 2;
        Pose(AnimationName.Run1, facesRight: !slots[(int)difficulty].IsOnLeft);
        // Two curves meet halfway. From island 0 to 1 the hero goes from (-260, 288) through (0,
        // 568) to (260, 848).
        yield return Wait.For(Leg(start, start + new Vector2(0, HopHeight), middle));
        yield return Wait.For(Leg(middle, end + new Vector2(0, HopHeight), end));
        Node.IgnoresPointer = false;
        StandOn(difficulty);
        ScrollTo(difficulty, animate: true);
        arrived();
    }

    /// <summary>Along a quadratic curve.</summary>
    private IEnumerator<Wait> Leg(Vector2 from, Vector2 control, Vector2 to)
    {
        // A leg lasts about 1 / 1.8 = 0.56 seconds. The loop ends before t = 1 is placed, so the
        // exact end point comes from the next leg's first step or from StandOn.
        for (var t = 0f; t < 1; t += LegsPerSecond * Clock.DeltaTime)
        {
            Place(Vector2.Lerp(Vector2.Lerp(from, control, t), Vector2.Lerp(control, to, t), t));
            yield return Wait.NextFrame;
        }
    }

    /// <summary>From the middle of the map's bottom edge.</summary>
    private Vector2 FootingOf(Difficulty difficulty) =>
        slots[(int)difficulty].Footing + new Vector2(0, Margin + ((int)difficulty + 0.5f) * ChapterSlot.Height);

    private void Place(Vector2 point) => characterUnit.CenteredOn(Anchor.Bottom, point.X, point.Y);

    private void Pose(AnimationName animation, bool facesRight)
    {
        characterUnit.SetAnimation(animation, loop: true);
        // The figure faces left when unrotated, so a half turn makes it face right.
        characterUnit.Node.LocalEuler = new(0, facesRight ? 180 : 0, 0);
    }
}
