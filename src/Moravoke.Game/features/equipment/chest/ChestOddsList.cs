/*
 * Lists every grade with its chance at one level and at the next. Show does all the updating: the
 * upgrade page calls it with the chest's level, and the two arrows call it with the level beside
 * the one on view. Browsing changes only this list, not the chest.
 */
namespace Moravoke.Game.Equipment;

/// <summary>The chance of every grade at one level of the chest and at the next, with arrows to browse the levels.</summary>
internal sealed class ChestOddsList : Component
{
    private const float ColumnWidth = 270;
    private const float ArrowWidth = 130;

    private readonly Label nowLevel;
    private readonly Image levelArrow;
    private readonly Label nextLevel;
    private readonly Button levelPreviousButton;
    private readonly Button levelNextButton;
    private readonly ScrollView percentRect;
    /// <summary>
    /// The rows follow the enum's values in rising order. Show uses a row's place as the index into
    /// the percentages, and a grade's value as the index of its row, so the grades must count up
    /// from 0 without gaps.
    /// </summary>
    private readonly GradeRow[] rows = [.. Enum.GetValues<EquipmentManager.EquipmentGrade>().Select(grade => new GradeRow(grade))];
    /// <summary>
    /// The level on view, which the arrows read at the moment they are pressed.
    /// </summary>
    private int selectLevel;

    public ChestOddsList() : base("Odds") => this.On(Surface.Panel).With(
        new Node("Levels").AlongTop(ArrowWidth, inset: 30, sides: 40).With(
            levelPreviousButton = Kit.IconButton("Kit/Back", Tone.Blue, () => Show(selectLevel - 1)).Named("Previous").At(Anchor.Left),
            Kit.Heading(Word.Percent).Wide(240).At(Anchor.Left, ArrowWidth + 30),
            nowLevel = Kit.Text(size: 56).Wide(ColumnWidth).At(-20, 0),
            levelArrow = Kit.Icon(Kit.Art("Next"), 52).At(170, 0),
            nextLevel = Kit.Text(size: 56).Tinted(Palette.Gain).Wide(ColumnWidth).At(360, 0),
            levelNextButton = Kit.IconButton("Kit/Back", Tone.Blue, () => Show(selectLevel + 1)).Named("Next")
                .CenteredOn(Anchor.Right, -ArrowWidth / 2).Mirrored()),
        percentRect = Kit.Scroll(Kit.Column(rows).Spaced(8), Surface.NightWell).Fill(36, 180, 36, 36));

    /// <summary>
    /// The level must be a row of the table. The arrows keep to that, as the one that would step
    /// outside is hidden.
    /// </summary>
    public void Show(int level)
    {
        selectLevel = level;
        var odds = equipmentSummonGradePer[level];
        // Null at the last level, which hides the next level's heading, both arrows that point to
        // it, and the second column.
        var next = equipmentSummonGradePer.ElementAtOrDefault(level + 1);
        nowLevel.Text = $"Lv.{level}";
        nextLevel.Text = $"Lv.{level + 1}";
        levelPreviousButton.SetActive(level > 0);
        foreach (var part in (IElement[])[nextLevel, levelArrow, levelNextButton]) part.SetActive(next is not null);
        foreach (var (grade, row) in rows.Index()) row.Show(odds.Percents[grade], next?.Percents[grade]);

        // The scrolling below depends on where the rows lie, so the layout is settled first.
        Node.RebuildLayout();
        percentRect.ScrollTo(rows[(int)odds.Lowest]);
        // The highest grade comes second, so it decides where the list ends up. It is taken from
        // the next level if there is one, which brings a grade about to be unlocked into view.
        percentRect.ScrollTo(rows[(int)(next ?? odds).Highest]);
    }

    private sealed class GradeRow : Component
    {
        private readonly EquipmentManager.EquipmentGrade grade;
        private readonly Image board;
        private readonly Label now;
        private readonly Label next;

        public GradeRow(EquipmentManager.EquipmentGrade grade) : base($"{grade}")
        {
            this.grade = grade;
            // The two chances use the same width and offsets, -20 and 360, as the level headings
            // above, so a change to one needs the other.
            this.Tall(96).With(
                board = new Image("Board").Sized(320, 96).At(Anchor.Left).With(Kit.Outlined($"{grade}", 52).Named("Grade").Fill()),
                now = Kit.Text().Named("NowPer").Wide(ColumnWidth).At(-20, 0),
                next = Kit.Text().Named("NextPer").Wide(ColumnWidth).At(360, 0));
        }

        public void Show(double percent, double? nextPercent)
        {
            // The board depends on the present level alone: a grade with 0 now and 2 at the next
            // level stays faded, though its second column shows the 2.
            board.Sprite = ResourceManager.GetBagUpgradePercentBoard(percent > 0 ? $"{grade}" : "None");
            board.Node.Opacity = percent > 0 ? 1 : 0.4f;
            now.ShowChance(percent);
            next.ShowChance(nextPercent ?? 0);
            next.SetActive(nextPercent is not null);
        }
    }
}
