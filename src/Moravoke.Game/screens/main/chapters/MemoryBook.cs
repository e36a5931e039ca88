/*
 * Shows a cleared difficulty's memory one page at a time. Open sets the difficulty and starts at
 * the first page, and the arrows go through MoveMemoryIndex to ShowPage, which refills the
 * picture, text and record. Stepping past the last page calls the close action given by the owner,
 * which is expected to hide the book. StartPaperUnit adds an opening animation and belongs after
 * Open, since the book must be active for it to show.
 */
using static Moravoke.Game.Stage.MainContentManager;

namespace Moravoke.Game.Screens;

/// <summary>Three pages about a cleared difficulty, each with a picture, a piece of the tale and the player's record on that day.</summary>
internal sealed class MemoryBook : Component
{
    /// <summary>
    /// The last page's index, counted from zero, so the page label reads up to 3.
    /// </summary>
    public const int MaxMemoryIndex = 2;

    private readonly Action close;
    private readonly PopupFrame frame;
    private readonly Label date;
    private readonly MemoryPicture picture;
    private readonly Label story;
    private readonly ScrollView recordView;
    private readonly ColumnLayout records = Kit.Column().Spaced(10);
    private readonly KitButton leftArrow;
    private readonly Label pageNumber;
    private readonly UIUnit paperUnit;
    private Difficulty difficulty;
    private int memoryIndex;

    /// <param name="close">Called by the step past the last page.</param>
    public MemoryBook(Action close) : base("MemoryBook")
    {
        this.close = close;
        // The frame gets no close action of its own; the reader leaves through the Next arrow on
        // the last page.
        this.Fill().Hidden().Having(new Solid { Color = Palette.Dim }).With(
            frame = Kit.Popup(
                default,
                close: null,
                date = Kit.Text(size: 42).Named("Date").Tinted(Palette.Muted),
                picture = new MemoryPicture(),
                story = Kit.Text(size: 52).Named("Story").Wrapped().Tall(260),
                Kit.Heading(Word.Record),
                recordView = Kit.Scroll(records).Tall(480),
                Kit.Row().Rigid(160).With(
                    leftArrow = Arrow("Previous", -1).OnClick(() => MoveMemoryIndex(-1)).At(Anchor.Left).Floating(),
                    pageNumber = Kit.Text().Wide(300).Tinted(Palette.Muted),
                    Arrow("Next", 1).OnClick(() => MoveMemoryIndex(1)).At(Anchor.Right).Floating())),
            paperUnit = new UIUnit("Skeleton/UI/Papers", "Papers").Untouchable().Hidden());
        (frame.Title.Color, frame.Ribbon.Sprite) = (new(0, 1, 0), Kit.Art("Ribbon/Pine"));
    }

    /// <summary>A button that points back for a negative step, and onward otherwise.</summary>
    public static KitButton Arrow(string name, int step) => Kit.Button(default, Tone.Blue).Named(name).Sized(240, 160)
        .With(Kit.Icon(Kit.Art("Back"), 96).At(0, 6).Also(icon => icon.Node.LocalEuler = new(0, step < 0 ? 0 : 180, 0)));

    public void Open(Difficulty cleared)
    {
        // Stored before ShowPage, which reads it for the picture, story and record.
        difficulty = cleared;
        Node.Active = true;
        frame.Title.Text = ChapterUI.NameOf(cleared);
        // A stored date that can't be parsed leaves the line blank.
        date.Text = Tools.TryParseDate(DataManager.localData.stageClearDate[(int)cleared], out var day)
            ? WordManager.GetDayString(day)
            : "";
        ShowPage(0);
    }

    public void StartPaperUnit()
    {
        paperUnit.SetActive(true);
        paperUnit.SetAnimation(UIUnit.UiAnimation.Start);
        paperUnit.AddCompleteAction(UIUnit.UiAnimation.Start, () => paperUnit.SetActive(false));
        SoundManager.instance.PlaySfx(Sfx.UI_RandomBoxSound);
    }

    /// <summary>
    /// If the book closes before the papers finish, they would otherwise still be switched on when
    /// it is next opened.
    /// </summary>
    protected override void OnDisabled() => paperUnit.SetActive(false);

    /// <summary>
    /// From page index 2, a step of 1 gives 3 and closes the book. From 0, a step of -1 is ignored.
    /// </summary>
    private void MoveMemoryIndex(int step)
    {
        if (memoryIndex + step > MaxMemoryIndex) close();
        else if (memoryIndex + step >= 0) ShowPage(memoryIndex + step);
    }

    private void ShowPage(int page)
    {
        memoryIndex = page;
        picture.Show(difficulty, page);
        // Page and difficulty both count from one in the key: page 0 of difficulty 4 reads
        // MemoryText01_5.
        story.Text = WordTable.Memories[$"MemoryText{page + 1:00}_{(int)difficulty + 1}"];
        pageNumber.Text = $"{page + 1} / {MaxMemoryIndex + 1}";
        leftArrow.SetActive(page > 0);
        // Lines are appended, so the previous page's must go first. The view then returns to the
        // start, as it may have been scrolled on the page before.
        records.Node.DestroyChildren();
        records.With(MemoryRecord.Lines(difficulty, page).Select(line => Kit.Text(line, 44).Aligned(Anchor.Left)));
        recordView.ScrollToStart();
    }
}
