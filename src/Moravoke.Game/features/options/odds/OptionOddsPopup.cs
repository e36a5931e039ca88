/*
 * Fills and steers the odds popup from two tables that each subclass supplies. Opening resets the
 * grade and writes the chances of all grades; UpdateUI redraws what follows the selected grade.
 * Choosing a grade changes nowSelectGrade, redraws and folds the list away.
 */
namespace Moravoke.Game.Options;

/// <summary>The chances behind a reroll, read-only: each grade's, and for one grade every option with its value and its chance.</summary>
internal abstract partial class OptionOddsPopup : PopupScreen
{
    /// <summary>
    /// The number is the row in GradeTable and the argument of Bonus, and the name is the key for
    /// word and colour. Reordering would pair grades with wrong rows: A, for example, must stay 3.
    /// </summary>
    public enum SelectGrade { D, C, B, A, S }

    /// <summary>The grade whose options are listed; D at every opening.</summary>
    public SelectGrade nowSelectGrade { get; private set; }

    protected abstract IReadOnlyList<GradeOddsRow> GradeTable { get; }

    /// <summary>
    /// Read again at each use, so a subclass can choose the table by the item or line being shown.
    /// </summary>
    protected abstract IReadOnlyList<OptionRow> OptionTable { get; }

    public override void OpenPopup()
    {
        nowSelectGrade = SelectGrade.D;
        // These chances do not depend on the selected grade, so writing them once per opening is
        // enough.
        foreach (var (grade, button) in gradeButtons.Index())
        {
            var row = GradeTable[grade];
            (button.Type.Text, button.Type.Color) = (WordManager.GetWordName(row.key), ColorManager.GetGradeColor(row.key));
            button.Percent.Text = Percent(row.Percent);
        }

        ShowGrades(false);
    }

    public override void UpdateUI()
    {
        UpdateSelectGrade();
        UpdateOptionInfo();
    }

    private static string Percent(double chance) => $"{WordManager.GetStringNumber(chance, 2)}%";

    private void UpdateSelectGrade()
    {
        var key = $"{nowSelectGrade}";
        (selectGradeText.Text, selectGradeText.Color) = (WordManager.GetWordName(key), ColorManager.GetGradeColor(key));
        selectGradePercent.Text = Percent(GradeTable[(int)nowSelectGrade].Percent);
        lineSlot.Show(null, key);
    }

    /// <summary>Row i is option i; only the value depends on the grade.</summary>
    private void UpdateOptionInfo()
    {
        foreach (var (index, row) in rows.Index())
        {
            var option = OptionTable[index];
            var bonus = option.Bonus((int)nowSelectGrade);
            row.Icon.Sprite = Assets.Sprite($"Sprite/Icon/Stat/{option.Stat}");
            row.Info.Text = WordManager.GetStatName(option.Stat, StatModType.Flat);
            row.Value.Text = WordManager.GetStatValueType(bonus.Type, bonus.Value);
            row.Per.Text = Percent(option.Weight);
        }
    }

    /// <summary>
    /// Its buttons can be tapped only while the list is shown, so the toggle at the end closes it.
    /// </summary>
    private void ChangeSelectGrade(SelectGrade grade)
    {
        nowSelectGrade = grade;
        UpdateUI();
        SetGradeSelectPopup();
    }

    private void SetGradeSelectPopup() => ShowGrades(!gradeTabRect.Node.Active);

    /// <summary>
    /// Grid and arrow change together here, which keeps the arrow true to the list's state.
    /// </summary>
    private void ShowGrades(bool shown)
    {
        gradeTabRect.SetActive(shown);
        gradeArrowImage.Sprite = ResourceManager.GetArrow(shown ? "Up" : "Down");
    }
}
