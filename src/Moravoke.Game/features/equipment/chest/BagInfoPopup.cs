/*
 * Shows two ranges for the chest as it stands: the lowest and highest grade, and the lowest and
 * highest level of its gear. The constructor builds the rows with empty labels, and UpdateUI fills
 * them from the odds and from the table row of the chest's level.
 */
using Moravoke.Game.Screens;

namespace Moravoke.Game.Equipment;

/// <summary>The grades and levels that the chest gives at its present level.</summary>
[OpensAs(MainBattleCanvas.Popup.BagInfoPopup)]
internal sealed class BagInfoPopup : PopupScreen
{
    private readonly Label gradeInfoText;
    private readonly Label levelInfoText;

    public BagInfoPopup() : base(nameof(BagInfoPopup)) => this.With(Kit.Popup(
        WordDis.UpgradeInfo,
        Close,
        Range(WordDis.ConsumableGrade, gradeInfoText = Kit.Text(size: 52)),
        Range(WordDis.ConsumableLevel, levelInfoText = Kit.Text(size: 52)),
        Kit.Paragraph(WordDis.BagInfoDescription, 44)));

    public override void UpdateUI()
    {
        // The chest's level starts at 0 and is itself the row number, so the table needs a row for
        // every level the chest can reach.
        var levels = CsvReader.equipmentSummonLevelRangeInfo[ChestUpgrade.Level];
        gradeInfoText.Text = $"{Colored(EquipmentManager.GradeOdds.Lowest)} ~ {Colored(EquipmentManager.GradeOdds.Highest)}";
        levelInfoText.Text = $"{WordManager.GetStringNumber(levels.Lowest)} ~ {WordManager.GetStringNumber(levels.Highest)}";
    }

    private static string Colored(EquipmentManager.EquipmentGrade grade) =>
        WordManager.GetColorString($"{grade}", ColorManager.GetEquipmentGradeColor(grade));

    /// <summary>
    /// The title takes the spare width, which pushes the value to the right end of the row.
    /// </summary>
    private static RowLayout Range(WordDis title, Label value) =>
        Kit.Row(Kit.Text(title).Tinted(Palette.Sand).Aligned(Anchor.Left).Growing(), value.Tinted(Rgba.White).Fitted())
            .Rigid(130).Padded(40, 0).On(Surface.NightWell);
}
