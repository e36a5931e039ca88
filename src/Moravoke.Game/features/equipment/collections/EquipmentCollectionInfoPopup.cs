using static Moravoke.Game.Screens.MainBattleCanvas;

namespace Moravoke.Game.Equipment;

/// <summary>The gear that the hero wears, and every step of the collection with the one that counts lit.</summary>
[OpensAs(Popup.EquipmentCollectionInfo)]
internal sealed partial class EquipmentCollectionInfoPopup : PopupScreen
{
    public override void OpenPopup()
    {
        UpdateUI();
        collectionScrollRect.ScrollToStart();
        if (GearCollection.Current >= 0) collectionScrollRect.ScrollTo(collectionBoardList[GearCollection.Current]);
    }

    public override void UpdateUI()
    {
        UpdateEquipment();
        UpdateCollection();
    }

    public void UpdateEquipment()
    {
        foreach (var (slot, tile) in equipmentList.Index()) tile.ShowWorn(slot);
    }

    /// <summary>Rows below the step that counts are dimmed and locked like those above it: they add nothing.</summary>
    public void UpdateCollection()
    {
        int current = GearCollection.Current;
        foreach (var (row, step) in collectionBoardList.Index())
        {
            bool shown = row < GearCollection.Steps.Count;
            step.SetActive(shown);
            if (shown) step.Redraw(GearCollection.Steps[row], lit: row == current);
        }

        var reached = current >= 0 ? GearCollection.Steps[current] : null;
        currentBoard.Sprite = ResourceManager.GetCurrentEquipmentCollectionBoard(reached?.key ?? "None");
        totalOption.Text = GearCollection.BonusOf(reached).Line();
    }
}
