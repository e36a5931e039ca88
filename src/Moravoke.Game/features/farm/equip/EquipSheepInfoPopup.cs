/*
 * Shows one sheep's picture, grade and two bonuses, and lets an owned sheep be sent to the
 * formation. The caller sets selectIndex before opening; UpdateUI then redraws everything from the
 * sheep's table row and the save. The button hands the sheep to EquipSheepPopup, which places it
 * or waits for a slot and then closes this popup.
 */
namespace Moravoke.Game.Farm;

/// <summary>One sheep: what it gives while it is owned and while it stands in the formation, and the way into the formation.</summary>
[OpensAs(FarmCanvas.Popup.EquipSheepInfoPopup)]
internal sealed class EquipSheepInfoPopup : PopupScreen
{
    private readonly GradedSlot sheepImage = Kit.Slot(300);
    private readonly Label sheepNameText = Kit.Outlined(size: 56).Named("Name").Aligned(Anchor.Left);
    private readonly Label sheepGradeText = Kit.Outlined(size: 44).Named("Grade").Aligned(Anchor.Left);
    private readonly StatRow sheepEffect = Kit.StatRow(WordDis.FormationEffect).Named("Formation");
    private readonly StatRow sheepHeld = Kit.StatRow(WordDis.HoldEffect).Named("Held");
    private readonly KitButton sheepEquipButton;
    private readonly FarmRedDot sheepEquipRedDot =
        new([], [FarmRedDotManager.PopupType.EquipSheepInfoPopup], FarmRedDot.CheckType.SheepEquipSlotList);
    private readonly Label mergeNoticeText = Kit.Paragraph(size: Kit.SmallSize).Named("MergeNotice").Tinted(Palette.Muted);

    public EquipSheepInfoPopup() : base(nameof(EquipSheepInfoPopup)) => this.With(Kit.Popup(
        Word.Formation,
        Close,
        new Node("Sheep").Tall(320).With(
            sheepImage.At(Anchor.Left, 10),
            sheepNameText.Fill(340, 60, 20, 170),
            sheepGradeText.Fill(340, 170, 20, 80)),
        Kit.Column(sheepEffect, sheepHeld).Spaced(10),
        mergeNoticeText,
        Kit.Row(sheepEquipButton = Kit.Button(Word.Formation, Tone.Green, SelectSheep).Named("Equip")
            .With(sheepEquipRedDot).FarmPointed(FarmGuideFinger.FingerType.SheepEquipButton))));

    /// <summary>The sheep shown. Set it before opening.</summary>
    public Sheep.SheepType selectIndex { get; set; }

    private static FarmCanvas Farm => FarmCanvas.instance!;

    public override void UpdateUI() => UpdateSheepInfo();

    /// <summary>
    /// Redraws from selectIndex alone, so it can be called again whenever the sheep or the save
    /// changes.
    /// </summary>
    public void UpdateSheepInfo()
    {
        var row = CsvReader.farmSheepInfo.Row(selectIndex);
        // The dot is told its sheep before it is updated; the other way round it would be worked
        // out for the sheep shown before.
        sheepEquipRedDot.checkIndex01 = (int)selectIndex;
        sheepEquipRedDot.UpdateDot();
        // A negative count means not owned, so a count of 0 still shows the button.
        // SheepEquipProgress makes the same test again before it places the sheep.
        var owned = DataManager.localData.farmSheepCount[(int)selectIndex] >= 0;
        sheepEquipButton.SetActive(owned);
        mergeNoticeText.SetActive(!owned);
        // The notice shows one more than the table holds: a row value of 4 reads as 5. It is
        // visible only while the sheep is not owned.
        mergeNoticeText.Text = WordDis.SheepMergeInfo.Text(row.RequiredFarmLevel + 1);
        sheepNameText.Text = WordManager.GetWordName(selectIndex.ToString());
        // The grade's name serves three times: as the key of its word, for the text's colour, and
        // for the look of the slot.
        var grade = row.Grade.ToString();
        (sheepGradeText.Text, sheepGradeText.Color) = (WordManager.GetWordName(grade), ColorManager.GetGradeColor(grade));
        sheepEffect.Show(StatText(row.EquippedBonus));
        sheepHeld.Show(StatText(row.OwnedBonus));
        // The row was built with a fixed title; here the name of this sheep's stat is added, which
        // differs from row to row.
        sheepEffect.Name.Text = $"{WordDis.FormationEffect.Text()}  {WordManager.GetStatName(row.EquippedBonus.Stat)}";
        sheepHeld.Name.Text = $"{WordDis.HoldEffect.Text()}  {WordManager.GetStatName(row.OwnedBonus.Stat)}";
        sheepImage.Show(ResourceManager.GetSheepImage(selectIndex), grade);
    }

    public override void ClosePopup() => FarmTutorialManager.CheckToOpenPopup();

    private static string StatText(StatBonus bonus) =>
        WordManager.GetStatValueType(bonus.Type, WordManager.GetSplitStringNumber(bonus.Value, false, 4));

    /// <summary>The sheep is handed over now: the formation remembers it, whatever this popup shows later.</summary>
    private void SelectSheep() => Farm.GetPopup<EquipSheepPopup>().SheepEquipProgress(selectIndex);
}
