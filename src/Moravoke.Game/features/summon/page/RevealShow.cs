using static Moravoke.Game.UI.UIUnit;
using Grade = Moravoke.Game.Combat.Companion_Entity.Grade;

namespace Moravoke.Game.Summons;

/// <summary>
/// What a batch's reveal plays before its results: the kind's figure, in the animation of the batch's best grade, which the
/// player may skip. The results then land on a board one by one, the rare ones larger, louder and slower, and shaking it.
/// The summon page and the work page reveal their batches so.
/// </summary>
internal sealed class RevealShow : Component
{
    private readonly UIUnit direction;
    private bool skipped;

    public RevealShow(float scale, float y) : base("Show") => this.Fill().With(
        direction = new UIUnit(null, "Direction").Scaled(scale).At(0, y),
        Kit.Button(WordDis.SkipDirect, Tone.Plum, () => skipped = true).Named("Skip").At(Anchor.Bottom, 0, 40));

    /// <summary>The sound of a result that lands, by its grade from D at 0: the rare ones ring out.</summary>
    internal static Sfx LandingSound(int grade) => grade switch
    {
        (int)Grade.S => Sfx.UI_SlotSound3,
        (int)Grade.A => Sfx.UI_SlotSound2,
        _ => Sfx.UI_SlotSound,
    };

    /// <summary>A rare result is given time to be seen before the next lands.</summary>
    internal static float LandingPause(bool rare) => rare ? 0.4f : 0.1f;

    /// <summary>Lands a result that has just been put on the board, and waits as long as its grade asks.</summary>
    /// <param name="grade">Counted from D at 0; A and S are rare.</param>
    public static Wait Land(Node board, Node cell, int grade)
    {
        var rare = grade >= (int)Grade.A;
        cell.LandFrom(rare ? 7 : 5);
        if (rare && !Tween.IsTweening(board)) board.TweenShake(seconds: 0.5f, strength: 50, joltsPerSecond: 20);
        SoundManager.instance.PlaySfx(LandingSound(grade));
        return Wait.Seconds(LandingPause(rare));
    }

    /// <summary>Plays the figure until it ends or is skipped, and then hides.</summary>
    /// <param name="best">The batch's best grade, which names the animation.</param>
    /// <param name="cues">Played on the figure's sound events, in turn.</param>
    /// <param name="appear">Played when the result appears in the figure.</param>
    /// <param name="start">Played as the show begins.</param>
    public IEnumerator<Wait> Play(string figurePath, string best, IEnumerable<Sfx> cues, Sfx? appear = null, Sfx? start = null)
    {
        skipped = false;
        Node.Active = true;
        direction.ChangeSpine(Assets.Figure(figurePath));
        direction.ResetAnimation();
        direction.SetAnimation(Tools.ChangeEnum<UiAnimation>(best));
        direction.AddUnitEvent(EventName.Sound, cues.Select(Cue));
        if (appear is { } shown) direction.AddUnitEvent(EventName.Appear, Cue(shown));
        if (start is { } first) SoundManager.instance.PlaySfx(first);
        yield return Wait.Until(() => skipped || direction.skeletonGraphic.IsFinished);
        Node.Active = false;
    }

    private static Action Cue(Sfx sfx) => () => SoundManager.instance.PlaySfx(sfx);
}
