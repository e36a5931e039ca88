/*
 * Plays the boss banner as a sequence driven by the events of its own animation. Show dresses both
 * fighters and starts the animation; its Appear event halts the battle and brings the fighters in,
 * and its Disappear event sends them out and lets the battle go on. The end of the animation hides
 * the whole banner.
 */
namespace Moravoke.Game.BattleView;

/// <summary>A banner that sets the hero against a boss. The battle stands still from its "Appear" event to its "Disappear".</summary>
internal sealed class BossAppearUnit : UIUnit
{
    private const float FadeSeconds = 0.2f;

    /// <summary>
    /// The negative X mirrors the hero, so that it faces the other way.
    /// </summary>
    private static readonly Vector3 HeroSize = new(-1.3f, 1.3f, 1), BossSize = new(0.75f);

    private readonly EntityUIUnit appearChar, appearEnemy;
    private readonly Label appearText;

    public BossAppearUnit() : base("Skeleton/UI/Banner/BossAppear", "BossAppear") =>
        this.Untouchable().Hidden().With(
            appearChar = new EntityUIUnit().Placed(-440, -170).Hidden(),
            appearEnemy = new EntityUIUnit(path: null, "Boss").Placed(440, -190).Hidden(),
            appearText = Kit.Outlined(Word.Warning, 88).Wide(440).Hidden());

    /// <summary>
    /// Only starts the animation: the battle runs on, and the fighters stay hidden, until the
    /// Appear event.
    /// </summary>
    public void Show(FigureData? boss)
    {
        appearChar.DressAsPlayer();
        appearEnemy.ChangeSpine(boss);
        Node.Active = true;
        SetAnimation(UiAnimation.Appear1);
    }

    /// <summary>
    /// Events are matched by the enum members' names, so renaming a member breaks the match with
    /// the animation's data.
    /// </summary>
    protected override void EventAction(string name)
    {
        base.EventAction(name);
        if (name == nameof(EventName.Appear))
        {
            GameManager.instance?.ChangeBattleType(GameManager.BattleType.Wait);
            Manager.ChangeGameSpeed(0);
            appearText.SetActive(true);
            Enter(appearChar, HeroSize);
            Enter(appearEnemy, BossSize);
        }
        else if (name == nameof(EventName.Disappear))
        {
            // The fighters need their own fade, as the battle resumes in this same call and does
            // not wait for it.
            Leave(appearChar);
            Leave(appearEnemy);
            appearText.SetActive(false);
            GameManager.instance?.ChangeBattleType(GameManager.BattleType.Battle);
            Manager.ResetGameSpeed();
        }
    }

    protected override void CompleteAction(string animation)
    {
        base.CompleteAction(animation);
        Node.Active = false;
    }

    private static void Enter(EntityUIUnit fighter, Vector3 size)
    {
        // Ends a squash that Leave may have left running, which would otherwise go on changing the
        // size set next.
        fighter.Node.KillTweens();
        (fighter.Node.LocalScale, fighter.Node.Active) = (size, true);
        fighter.SetAnimation(EntityUIUnit.AnimationName.Idle1, loop: true);
        fighter.SetColor(Rgba.Clear);
        fighter.skeletonGraphic.TweenColor(Rgba.White, FadeSeconds);
    }

    private static void Leave(EntityUIUnit fighter)
    {
        // Keeps X and takes Y and Z to zero, so the hero goes from (-1.3, 1.3, 1) to (-1.3, 0, 0),
        // squashed flat; Enter restores the size.
        fighter.Node.TweenScale(fighter.Node.LocalScale * Vector3.UnitX, FadeSeconds);
        fighter.skeletonGraphic.TweenColor(Rgba.Clear, FadeSeconds).OnComplete(() => fighter.SetActive(false));
    }
}
