using Moravoke.Game.Team;
using Grade = Moravoke.Game.Combat.Companion_Entity.Grade;

namespace Moravoke.Game.Summons;

/// <summary>Plays a kind's show, as grand as the batch's best grade, and then deals the results. Hiding it ends all that.</summary>
internal sealed partial class SummonReveal : Component
{
    /// <param name="sounds">Null to leave the show out.</param>
    /// <param name="revealed">Runs after the last result has landed.</param>
    public void Play(SummonKind kind, IReadOnlyList<int> items, SummonKind.Sounds? sounds, Action revealed) =>
        StartRoutine(Run(kind, items, sounds, revealed));

    protected override void OnEnabled() => Clear();

    private static Grade GradeOf(ItemKind kind, int item) => (Grade)kind.Rows[item].GradeIndex;

    private IEnumerator<Wait> Run(SummonKind kind, IReadOnlyList<int> items, SummonKind.Sounds? sounds, Action revealed)
    {
        if (sounds is not null)
        {
            var best = items.Max(item => GradeOf(kind.Items, item));
            yield return Wait.For(show.Play(
                kind.FigurePath, $"{best}", best == Grade.S ? sounds.TopGradeCues ?? sounds.Cues : sounds.Cues,
                appear: best >= Grade.A ? Sfx.UI_RandomBoxSound3 : Sfx.UI_GetReward));
        }

        yield return Wait.For(Deal(kind.Items, [.. items.Take(MostCells)]));
        revealed();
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

            yield return RevealShow.Land(board, AddCell(kind, item, place, items.Count, rare), (int)grade);
        }
    }
}
