using Moravoke.Game.Team;
using static Moravoke.Game.UI.UIUnit;
using Grade = Moravoke.Game.Combat.Companion_Entity.Grade;

namespace Moravoke.Game.Summons;

/// <summary>Plays a kind's show, as grand as the batch's best grade, and then deals the results. Hiding it ends all that.</summary>
internal sealed partial class SummonReveal : Component
{
    private const float LandSeconds = 0.2f;

    private bool skipped;

    /// <param name="sounds">Null to leave the show out.</param>
    /// <param name="revealed">Runs after the last result has landed.</param>
    public void Play(SummonKind kind, IReadOnlyList<int> items, SummonKind.Sounds? sounds, Action revealed) =>
        StartRoutine(Run(kind, items, sounds, revealed));

    protected override void OnEnabled() => Clear();

    /// <summary>The sound of a result that lands, by its grade from D at 0: the rare ones ring out.</summary>
    internal static Sfx LandingSound(int grade) => grade switch
    {
        (int)Grade.S => Sfx.UI_SlotSound3,
        (int)Grade.A => Sfx.UI_SlotSound2,
        _ => Sfx.UI_SlotSound,
    };

    /// <summary>A rare result is given time to be seen before the next lands.</summary>
    internal static float LandingPause(bool rare) => rare ? 0.4f : 0.1f;

    private static Grade GradeOf(ItemKind kind, int item) => (Grade)kind.Rows[item].GradeIndex;

    private static Action Cue(Sfx sfx) => () => SoundManager.instance.PlaySfx(sfx);

    private IEnumerator<Wait> Run(SummonKind kind, IReadOnlyList<int> items, SummonKind.Sounds? sounds, Action revealed)
    {
        if (sounds is not null) yield return Wait.For(Direct(kind, items.Max(item => GradeOf(kind.Items, item)), sounds));
        yield return Wait.For(Deal(kind.Items, [.. items.Take(MostCells)]));
        revealed();
    }

    private IEnumerator<Wait> Direct(SummonKind kind, Grade best, SummonKind.Sounds sounds)
    {
        skipped = false;
        show.Active = true;
        direction.ChangeSpine(Assets.Figure(kind.FigurePath));
        direction.ResetAnimation();
        direction.SetAnimation(Tools.ChangeEnum<UiAnimation>($"{best}"));
        direction.AddUnitEvent(EventName.Sound, (best == Grade.S ? sounds.TopGradeCues ?? sounds.Cues : sounds.Cues).Select(Cue));
        direction.AddUnitEvent(EventName.Appear, Cue(best >= Grade.A ? Sfx.UI_RandomBoxSound3 : Sfx.UI_GetReward));
        yield return Wait.Until(() => skipped || direction.skeletonGraphic.IsFinished);
        show.Active = false;
    }

    private IEnumerator<Wait> Deal(ItemKind kind, IReadOnlyList<int> items)
    {
        ShowBoard(items.Count);
        Grade? best = null;
        foreach (var (place, item) in items.Index())
        {
            var grade = GradeOf(kind, item);
            var rare = grade >= Grade.A;
            if (best is null || grade > best || (rare && grade == best))
            {
                best = grade;
                Spotlight(kind, item);
            }

            AddCell(kind, item, place, items.Count, rare).Scaled(rare ? 7 : 5).TweenScale(1, LandSeconds).SetEase(Ease.OutCubic);
            if (rare && !Tween.IsTweening(board)) board.TweenShake(seconds: 0.5f, strength: 50, joltsPerSecond: 20);
            SoundManager.instance.PlaySfx(LandingSound((int)grade));
            yield return Wait.Seconds(LandingPause(rare));
        }
    }
}
