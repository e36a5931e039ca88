/*
 * Builds the odds popup once: a header with the selected grade, a hidden grid of grade buttons,
 * and a table with one row per option. The controls start without figures; OpenPopup fills the
 * grade buttons, and UpdateUI fills the header and the rows. Button and row positions double as
 * table indexes, so their order matters.
 */
namespace Moravoke.Game.Options;

internal abstract partial class OptionOddsPopup
{
    /// <summary>
    /// Shared by the headings and the option rows, so that the columns line up.
    /// </summary>
    private const float ValueWidth = 300;
    private const float PerWidth = 250;

    private readonly GradedSlot lineSlot;
    private readonly Label selectGradeText;
    private readonly Label selectGradePercent;
    private readonly Image gradeArrowImage;
    /// <summary>
    /// Whether this grid is active is the only record of the grade list being open.
    /// </summary>
    private readonly GridLayout gradeTabRect;
    private readonly GradeButton[] gradeButtons;
    private readonly OptionRowView[] rows;

    protected OptionOddsPopup(string name) : base(name)
    {
        // Values come in ascending order, D to S as 0 to 4, so button i matches row i of
        // GradeTable. Each button captures its own grade for the click.
        gradeButtons = [.. Enum.GetValues<SelectGrade>().Select(grade => new GradeButton(grade, () => ChangeSelectGrade(grade)))];
        // One row per OptionName value, in value order. Each OptionTable therefore needs a row at
        // every one of these positions, or filling the list would run past its end.
        rows = [.. Enum.GetValues<OptionName>().Select(option => new OptionRowView(option))];
        // Runs after both arrays are made, since the grid and the column take them as children.
        this.With(Kit.Popup(
            WordDis.OptionPercent,
            Close,
            Kit.Pressable("Grade", SetGradeSelectPopup).Tall(150).On(Surface.NightWell).With(
                lineSlot = Kit.Slot(120).At(Anchor.Left, 20),
                selectGradeText = Kit.Outlined(size: 60).Named("Type").Aligned(Anchor.Left).Fill(170, 0, 400, 0),
                selectGradePercent = Kit.Text().Named("Percent").Tinted(Rgba.White).Aligned(Anchor.Right).Fill(0, 0, 130, 0),
                gradeArrowImage = Kit.Icon(ResourceManager.GetArrow("Down"), 64).At(Anchor.Right, -36)),
            gradeTabRect = Kit.Grid(5, new(214, 150), gradeButtons).Named("Grades").Spaced(17).Hidden(),
            Kit.Row(
                Kit.Heading(Word.Option).Growing(),
                Kit.Heading(Word.Value).Aligned(Anchor.Right).Wide(ValueWidth),
                Kit.Heading(Word.Percent).Aligned(Anchor.Right).Wide(PerWidth)).Padded(36, 0),
            Kit.Column(rows).Named("Options").Spaced(10)));
    }

    private sealed class GradeButton : Button
    {
        public GradeButton(SelectGrade grade, Action choose) : base($"{grade}") =>
            this.On(Surface.NightWell).Having(new PunchButton()).OnClick(choose).With(
                Type = Kit.Outlined(size: 56).Named("Type").Fill(0, 14, 0, 60),
                Percent = Kit.Text(size: 36).Named("Percent").Tinted(Rgba.White).Fill(0, 84, 0, 10));

        public Label Type { get; }

        public Label Percent { get; }
    }

    /// <summary>
    /// Its name is fixed by the option, but icon, texts and figures stay blank until
    /// UpdateOptionInfo writes them.
    /// </summary>
    private sealed class OptionRowView : Component
    {
        public OptionRowView(OptionName option) : base($"{option}") =>
            this.Tall(110).On(Surface.Well).Having(new RowLayout { Spacing = Kit.Gap, Padding = new(24, 0, 36, 0) }).With(
                Icon = Kit.Icon(sprite: null, 76),
                Info = Kit.Text().Named("Info").Aligned(Anchor.Left).Growing(),
                Value = Kit.Text().Named("Value").Tinted(Palette.Gain).Aligned(Anchor.Right).Wide(ValueWidth),
                Per = Kit.Text().Named("Per").Aligned(Anchor.Right).Wide(PerWidth));

        public Image Icon { get; }

        public Label Info { get; }

        public Label Value { get; }

        public Label Per { get; }
    }
}
