/*
 * Reveals a batch of summoned tools: first, if wanted, a show that follows the best grade, then a
 * board on which the cells land one after another. Play starts the routine and the callback ends
 * it. Enabling the component hides both parts and removes the old cells; Play itself leaves the
 * board as it is.
 */
using Moravoke.Game.Summons;
using static Moravoke.Game.UI.UIUnit;
using Grade = Moravoke.Game.Work.WorkFactoryUI.HammerGrade;

namespace Moravoke.Game.Work;

/// <summary>The work page's show of new tools, as grand as the batch's best grade, and then the tools landing one by one.</summary>
internal sealed class ToolReveal : Component
{
    public const int MostCells = 10;
    private const int Columns = 5;
    private const float CellSize = 230;
    private const float CellStep = CellSize + 24;

    private readonly RevealShow show;
    private readonly Node resultRect;
    private readonly Node board;

    public ToolReveal() : base("ToolReveal") => this.Fill().Having(new Solid { Color = Palette.Night.WithAlpha(0.86f) }).With(
        show = new RevealShow(scale: 1.2f, y: -300),
        resultRect = new Node("Result").Wide(Columns * CellStep + 80).Tall(2 * CellStep + 150).At(0, 260).With(
            board = new Node("Board").Fill().On(Surface.PlumCard),
            Kit.Outlined(WordDis.SummonResult, 56).Named("Title").Wide(1000).CenteredOn(Anchor.Top, 0, 4)));

    /// <param name="withShow">False to leave the show out and deal the tools at once.</param>
    /// <param name="revealed">Runs after the last tool has landed.</param>
    public void Play(Workplace place, IReadOnlyList<int> tools, bool withShow, Action revealed) =>
        StartRoutine(Run(place, tools, withShow, revealed));

    protected override void OnEnabled()
    {
        show.Node.Active = resultRect.Active = false;
        board.DestroyChildren();
    }

    private IEnumerator<Wait> Run(Workplace place, IReadOnlyList<int> tools, bool withShow, Action revealed)
    {
        if (withShow)
        {
            // The best grade is taken over the whole batch, even tools past the tenth, which get
            // no cell. Max needs at least one tool and throws on an empty list. The hammer grades
            // name those of pickaxes too, as both enums have the same members in the same order.
            var best = (Grade)tools.Max(place.GradeOf);
            yield return Wait.For(show.Play(place.Kind.FigurePath, $"{best}", place.Kind.Cues, start: place.Kind.ShowStart));
        }

        resultRect.Active = true;
        foreach (var (index, tool) in tools.Take(MostCells).Index())
            yield return RevealShow.Land(board, AddCell(place, tool, index), place.GradeOf(tool));

        revealed();
    }

    private Node AddCell(Workplace place, int tool, int index)
    {
        var (row, column) = Math.DivRem(index, Columns);
        // Centres the grid on the board. Index 7 is row 1, column 2, so it stands at (0, -0.5)
        // steps of 254, which is (0, -127) before the 20 taken off below.
        var position = new Vector2(column - (Columns - 1) / 2f, 0.5f - row) * CellStep;
        var cell = board.AddChild(new Node("Cell").Sized(CellSize).At(position.X, position.Y - 20).Untouchable());
        var grade = (Grade)place.GradeOf(tool);
        // Grades run from D up to S, so only A and S get the glow, from SlotA or SlotS.
        if (grade >= Grade.A) cell.With(new UIUnit($"Skeleton/UI/Summon/Slot{grade}", "Effect").Playing(UiAnimation.Idle1));
        return cell.With(Kit.Slot(CellSize).Also(slot => slot.Show(place.IconOf(tool), $"{grade}")));
    }
}
