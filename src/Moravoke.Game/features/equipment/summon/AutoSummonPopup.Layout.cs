/*
 * Builds the popup for the automatic summon: a selector with the chosen grade, a grid of grades
 * that it folds out, a row of batch counts and the start button. The buttons hold no state of
 * their own. They call ChooseGrade, SelectMultipleCount or Start, and UpdateUI then redraws them
 * by their position in the two arrays.
 */
using Moravoke.Game.Screens;
using static Moravoke.Game.Equipment.EquipmentManager;

namespace Moravoke.Game.Equipment;

internal sealed partial class AutoSummonPopup
{
    private readonly GradeButton gradeSelector;
    private readonly Image gradeSelectGradeArrowImage;
    private readonly GridLayout gradeSelectTabRect;
    private readonly GradeButton[] gradeButtons;
    private readonly (KitButton Button, Image Lock)[] countButtons;

    public AutoSummonPopup() : base(nameof(AutoSummonPopup))
    {
        // UpdateUI casts a button's position back to a grade, so the enum's values must run from
        // zero without gaps.
        gradeButtons = [.. Enum.GetValues<EquipmentGrade>().Select(grade => new GradeButton(() => ChooseGrade(grade)).Named($"{grade}"))];
        // The button acts on RowIndex while UpdateUI goes by array position, so the two must
        // agree.
        countButtons = [.. CsvReader.equipmentSummonMultipleOpenInfo.Select(batch => CountButton(batch.RowIndex))];
        this.With(Kit.Popup(
            WordDis.AutoSummon,
            Close,
            Kit.Heading(WordDis.AutoChangeToTargetGrade),
            gradeSelector = new GradeButton(ChangeAutoSummonGradeTabRect, sides: 130).Named("Grade").Tall(130)
                .With(gradeSelectGradeArrowImage = Kit.Icon(sprite: null, 64).At(Anchor.Right, -36)),
            gradeSelectTabRect = Kit.Grid(3, new(372, 110), gradeButtons).Named("Grades").Spaced(12).Hidden(),
            Kit.Heading(WordDis.SelectSummonCount),
            Kit.Row(countButtons.Select(count => count.Button)).Spaced(14),
            Kit.Paragraph(WordDis.AutoSummonDescription, 42).Tinted(Palette.Muted),
            Kit.Row(Kit.Button(WordDis.StartSummon, Tone.Green, Start).Named("Start")
                .Pointed(GuideFinger.FingerType.EquipAutoSummonStartButton))));
    }

    /// <summary>
    /// The padlock is returned beside its button so that UpdateUI can swap it with the number when
    /// the count is locked.
    /// </summary>
    private (KitButton, Image) CountButton(int index)
    {
        var padlock = Kit.Icon(Kit.Art("Lock"), 76).Named("Lock").At(0, 6);
        var count = GetIndexToMultipleCount(index);
        var button = Kit.Button($"{count}", Tone.Plum, () => SelectMultipleCount(index)).Named($"Count{count}").Growing();
        return (button.With(padlock), padlock);
    }

    /// <summary>A grade and its chance at the chest's level.</summary>
    private sealed class GradeButton : Button
    {
        private readonly Label type;
        private readonly Label percent;

        /// <summary>
        /// The selector passes wider sides than the grid's buttons, which leaves room for its arrow
        /// at the right.
        /// </summary>
        public GradeButton(Action choose, float sides = 22) : base("Grade") =>
            this.On(Surface.NightWell).Having(new PunchButton()).OnClick(choose).With(
                type = Kit.Text().Named("Type").Aligned(Anchor.Left).Fill(sides, 0, sides, 0),
                percent = Kit.Text(size: 42).Named("Percent").Aligned(Anchor.Right).Fill(sides, 0, sides, 0));

        public void Show(EquipmentGrade grade)
        {
            var chance = GradeOdds.Percents[(int)grade];
            percent.ShowChance(chance);
            type.Text = $"{grade}";
            // A grade without a chance copies the colour that the percent label has by now, so
            // ShowChance has to run before this.
            type.Color = chance > 0 ? ColorManager.GetEquipmentGradeColor(grade) : percent.Color;
        }
    }
}
