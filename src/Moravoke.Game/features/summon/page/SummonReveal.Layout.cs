/*
 * Lays out the reveal: the opening show, then the result, a spotlight above a board of cells.
 * Clear hides both whenever the component is enabled. Deal then calls ShowBoard once and, for each
 * item, Spotlight if it takes the lead and AddCell to place it. ShowBoard and AddCell must be
 * given the same cell count, since each chooses between one row and two from it.
 */
using Moravoke.Game.Team;

namespace Moravoke.Game.Summons;

internal sealed partial class SummonReveal
{
    private const int Columns = 5;
    /// <summary>
    /// The board's height and the row offsets in AddCell allow for two rows at most, so a higher
    /// limit needs both changed.
    /// </summary>
    private const int MostCells = 2 * Columns;
    private const float CellSize = 240;
    private const float CellStep = CellSize + 20;

    private readonly RevealShow show;
    private readonly Node resultRect;
    private readonly Node spotlight;
    private readonly Image rays;
    private readonly Image glow;
    private readonly Image portrait;
    private readonly Label gradeLetter;
    private readonly Label itemName;
    private readonly Node boardPlace;
    private readonly Node board;

    public SummonReveal() : base("Reveal") => this.Fill().Having(new Solid { Color = Palette.Night.WithAlpha(0.85f) }).With(
        show = new RevealShow(scale: 1.25f, y: -360),
        resultRect = new Node("Result").Fill().With(
            spotlight = new Node("Spotlight").At(0, 440).With(
                rays = Kit.Icon(Kit.Art("Rays"), 1900).Named("Rays").Having(new RotateImage(14)),
                glow = Kit.Icon(Kit.Art("Glow"), 1000).Named("Glow").Having(new ScaleRect(1.12f, 1.6f)),
                portrait = Kit.Icon(sprite: null, 540).Named("Portrait").Having(new MoveUpDownUI(16, 2)),
                Kit.Row(
                    gradeLetter = Kit.Outlined(size: 110).Named("Grade").Fitted(),
                    itemName = Kit.Outlined(size: 76).Named("Name").Fitted()).Spaced(32).Wide(Screen.ReferenceWidth).At(0, -345)),
            boardPlace = new Node("Cells").Wide(Columns * CellStep + 80).At(0, -410).With(
                board = new Node("Board").Fill().On(Surface.PlumCard),
                Kit.Outlined(WordDis.SummonResult, 56).Named("Title").Wide(1000).CenteredOn(Anchor.Top, 0, 4))));

    private void Clear()
    {
        // The result stays hidden until ShowBoard, so the show plays without it.
        show.Node.Active = resultRect.Active = false;
        board.DestroyChildren();
    }

    private void ShowBoard(int cells)
    {
        resultRect.Active = true;
        // Up to 5 cells make the board 390 high, and 6 or more make it 650.
        boardPlace.Tall((cells > Columns ? 2 : 1) * CellStep + 130);
    }

    /// <summary>Shows the best result so far, large, in the light of its grade.</summary>
    private void Spotlight(ItemKind kind, int item)
    {
        var grade = kind.GradeOf(item);
        rays.Color = glow.Color = gradeLetter.Color = ColorManager.GetGradeColor(grade);
        (portrait.Sprite, gradeLetter.Text, itemName.Text) = (kind.IconOf(item), grade, kind.NameOf(item));
        // Common results land 0.1 seconds apart while this tween lasts 0.35, so one still running
        // is stopped before the scale restarts from 0.4.
        spotlight.KillTweens();
        spotlight.Scaled(0.4f).TweenScale(1, 0.35f).SetEase(Ease.OutBack);
    }

    /// <summary>Cells are placed by hand, so that those which have landed stay put while the rest arrive.</summary>
    private Node AddCell(ItemKind kind, int item, int place, int cells, bool rare)
    {
        var (row, column) = Math.DivRem(place, Columns);
        // The second row may be short: of 7 cells, place 5 is row 1, column 0, in a row of 2.
        var inRow = Math.Min(Columns, cells - row * Columns);
        // Centres each row on its own count, and two rows about the middle. Place 5 of 7 gets x =
        // (0 - 0.5) * 260 = -130 and y = (0.5 - 1) * 260 = -130, while a single row has y = 0.
        var position = new Vector2(column - (inRow - 1) / 2f, cells > Columns ? 0.5f - row : 0) * CellStep;

        var cell = board.AddChild(new Node("Cell").Sized(CellSize).At(position.X, position.Y - 14).Untouchable());
        if (rare) cell.With(new UIUnit($"Skeleton/UI/Summon/Slot{kind.GradeOf(item)}", "Effect").Playing(UIUnit.UiAnimation.Idle1));
        return cell.With(Kit.Slot(CellSize).Also(slot => slot.Show(kind, item)));
    }
}
