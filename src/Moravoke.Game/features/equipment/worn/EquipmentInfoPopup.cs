/*
 * Fills the dialog from the save for the slot in selectEquipIndex, which must be set before
 * UpdateUI runs. UpdateUI refreshes the card, the option lines and the set bonus together; the
 * arrows change the slot and call it again.
 */
using Moravoke.Game.Options;
using Moravoke.Game.Screens;
using Moravoke.Game.Summons;
using static Moravoke.Game.Equipment.EquipmentManager;

namespace Moravoke.Game.Equipment;

/// <summary>The piece worn in one slot, the slot's option lines, and what the whole set adds.</summary>
[OpensAs(MainBattleCanvas.Popup.EquipmentInfo)]
internal sealed partial class EquipmentInfoPopup : PopupScreen
{
    /// <summary>The slot that is shown.</summary>
    public int selectEquipIndex { get; set; }

    private static DataManager.Data Save => DataManager.localData;

    public override void UpdateUI()
    {
        // An empty slot leaves the controls as they were.
        if (Worn(selectEquipIndex) is not { } piece) return;

        frame.Title.Text = $"{piece.equipGrade} {WordManager.GetWordName($"{piece.equipType}")}";
        card.Show(piece);
        UpdateEquipmentOption();
        UpdateEquipmentCollection();
    }

    public void UpdateEquipmentOption()
    {
        options.WatchDots(RedDot.CheckType.EquipmentOption, selectEquipIndex);
        // An open line gets null; a closed one gets the text naming the grade that opens it.
        options.Show(OptionLines.Saved(OptionOwner.Equipment, selectEquipIndex), line => Save.equipmentOptionOpen[selectEquipIndex][line]
            ? null
            : WordDis.GradeRequire.Text(WordDis.GradeName.Text(CsvReader.equipmentOptionOpenInfo[line].OpensAtGrade)));
    }

    private void Reroll(int line)
    {
        if (!Save.equipmentOptionOpen[selectEquipIndex][line]) return;

        MainCanvas.OpenPopup<EquipmentOptionPopup>(reroll => (reroll.selectIndex, reroll.selectGradeIndex) = (selectEquipIndex, line));
    }

    private void SetEquipmentOptionPercent() =>
        MainCanvas.OpenPopup<SummonPercentPopup>().SetGradePercent(SummonPercentPopup.PercentType.EquipmentOption);

    private void UpdateEquipmentCollection()
    {
        // An index outside the steps gives null, so the board falls back to "None" instead of
        // throwing.
        var step = GearCollection.Steps.ElementAtOrDefault(GearCollection.Current);
        collectionTotalValue.Text = GearCollection.BonusOf(step).Line();
        collectionTotalBoard.Sprite = ResourceManager.GetCurrentEquipmentCollectionBoard(step?.key ?? "None");
    }

    private void OpenCollection() => MainCanvas.OpenPopup(MainBattleCanvas.Popup.EquipmentCollectionInfo);

    /// <summary>Goes round the slots in that direction, past the empty ones.</summary>
    private void TurnToSlot(int direction)
    {
        const int slots = (int)EquipmentType.NumOf;
        // Adding the slot count keeps the remainder from going negative: one step back from slot 0
        // lands on the last slot. The final step returns to the starting slot, so a lone worn
        // piece stays shown. With nothing worn the result is 0.
        selectEquipIndex = Enumerable.Range(1, slots)
            .Select(steps => (selectEquipIndex + direction * steps + slots) % slots)
            .FirstOrDefault(slot => Worn(slot) is not null);
        UpdateUI();
    }
}
