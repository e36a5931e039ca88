/*
 * Lays out the select page as a fixed pool of boards in a scrolling grid, and defines the board
 * itself. The pool is built once in the constructor; UpdateUI then refills each board through Show
 * and hides those without an item. ShowItem is static because the confirmation popup draws its own
 * slot and label with it.
 */
namespace Moravoke.Game.Summons;

internal sealed partial class SelectUI
{
    private const int Columns = 4;
    private static readonly Vector2 BoardSize = new(250, 330);

    private readonly PageFrame frame;
    private readonly ScrollView boardScrollRect;
    private readonly List<SelectBoard> boards;

    public SelectUI() : base(nameof(SelectUI))
    {
        // The pool's size is a hard limit as well: Items takes no more than boards.Count, so an
        // item beyond it would not be offered.
        boards = [.. Enumerable.Range(0, MostBoards).Select(_ => new SelectBoard(BoardSize))];
        this.With(frame = Kit.Page(WordDis.PleaseChooseCompanion, Close).Body(
            boardScrollRect = Kit.Scroll(Kit.Grid(Columns, BoardSize, boards).Spaced(30)).Fill(30)));
    }

    /// <summary>Enough for the largest set of A or S items of any kind.</summary>
    private static int MostBoards => TicketKind.All.Max(kind => Math.Max(kind.ItemsOf(SelectGradeType.A).Count(), kind.ItemsOf(SelectGradeType.S).Count()));
}

/// <summary>One item on offer: its picture on its grade's board, its level, and how many copies are held.</summary>
internal sealed class SelectBoard : Component
{
    private static readonly Rgba NotHeldColor = new(1, 0, 0);

    private readonly GradedSlot slot;
    private readonly Label count;
    private readonly Image backBoard;
    /// <summary>
    /// Replaced by each Show. The button's handler is attached once and reads this field at the
    /// tap, so reusing a board never stacks handlers; before the first Show a tap does nothing.
    /// </summary>
    private Action? choose;

    public SelectBoard(Vector2 size) : base("Board")
    {
        this.Sized(size.X, size.Y).Having(new PunchButton()).Having(new Button().OnClick(() => choose?.Invoke())).With(
            backBoard = new Image("BackBoard", sprite: null).Fill().Untouchable(),
            slot = Kit.Slot(size.X - 30).At(Anchor.Top, 0, -15),
            count = Kit.Outlined(size: 36).Named("Count").Fitted().AlongBottom(60, inset: 12, sides: 12));
    }

    public void Show(TicketKind kind, int item, Sprite? board, Action choose)
    {
        this.choose = choose;
        backBoard.Sprite = board;
        ShowItem(slot, count, kind, item);
    }

    /// <summary>The item's picture, grade and level, and its copies held; not held in red.</summary>
    public static void ShowItem(GradedSlot slot, Label count, TicketKind kind, int item, bool colours = true)
    {
        var grade = ((Companion_Entity.Grade)kind.Rows[item].GradeIndex).ToString();
        // Levels are stored from zero, so a stored 0 reads Lv.1.
        slot.Show(kind.IconOf(item), grade, $"Lv.{kind.Levels[item] + 1}");
        var held = kind.Counts[item];
        // Only a negative count means not held. A count of 0 is an item held, and is written as a
        // number.
        count.Text = held < 0 ? Word.NotHeld.Text() : WordDis.NumberOfItem.Text(WordManager.GetStringNumber(held));
        // White has to be set again as well as red, since a reused board may have shown an item
        // not held before. The popup passes false and keeps its label's own colour.
        if (colours) count.Color = held < 0 ? NotHeldColor : Rgba.White;
    }
}
