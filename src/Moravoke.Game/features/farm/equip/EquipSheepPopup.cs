namespace Moravoke.Game.Farm;

/// <summary>
/// The five sheep of the formation, which cheer the hero on, above every kind of sheep. Choosing a sheep's formation puts it in
/// the first empty slot, or, with none empty or the sheep placed already, waits for the slot that it is to take.
/// </summary>
[OpensAs(FarmCanvas.Popup.EquipSheepPopup)]
internal sealed partial class EquipSheepPopup : PopupScreen
{
    /// <summary>The sheep that waits for a slot: the one whose formation was chosen, never the one shown since.</summary>
    [Kept]
    public Sheep.SheepType? waitingSheep { get; set; }

    public bool isSelected => waitingSheep is not null;

    private static DataManager.Data Save => DataManager.localData;

    private static List<int> Slots => Save.farmSheepEquipList;

    private static FarmCanvas Farm => FarmCanvas.instance!;

    public override void UpdateUI()
    {
        UpdateCurrentSheep();
        UpdateSheepList();
        UpdateCancelRect();
    }

    public void UpdateCurrentSheep()
    {
        foreach (var (slot, view) in slotViews.Index())
        {
            var sheep = Slots[slot];
            if (sheep < 0) view.ShowEmpty();
            else view.Show(ResourceManager.GetSheepImage((Sheep.SheepType)sheep), CsvReader.farmSheepInfo[sheep].Grade.ToString());
        }
    }

    public void UpdateSheepList()
    {
        foreach (var cell in cells)
        {
            var index = (int)cell.Row.Type;
            cell.Slot.Show(ResourceManager.GetSheepImage(cell.Row.Type), cell.Row.Grade.ToString());
            cell.Lock.SetActive(Save.farmSheepCount[index] < 0);
            cell.Equipped.SetActive(Slots.Contains(index));
        }
    }

    /// <summary>The formation button of the sheep's information: to the first empty slot, or to the slot that is tapped next.</summary>
    public void SheepEquipProgress(Sheep.SheepType sheep)
    {
        if (Save.farmSheepCount[(int)sheep] < 0) return;

        waitingSheep = sheep;
        var empty = Slots.IndexOf(-1);
        if (empty >= 0 && !Slots.Contains((int)sheep)) EquipSelectSheep(empty);
        UpdateCancelRect();
        Farm.ClosePopup(FarmCanvas.Popup.EquipSheepInfoPopup);
    }

    /// <summary>A slot's tap: it takes the waiting sheep, trading places with it if it stands elsewhere; with none waiting, it empties.</summary>
    public void EquipSelectSheep(int slot)
    {
        if (waitingSheep is { } sheep && Save.farmSheepCount[(int)sheep] >= 0)
        {
            var (old, from) = (Slots[slot], Slots.IndexOf((int)sheep));
            if (from >= 0) Slots[from] = old;
            Slots[slot] = (int)sheep;
            waitingSheep = null;
            Changed();
        }
        else
        {
            waitingSheep = null;
            UnEquipSelectSheep(slot);
        }

        UpdateCancelRect();
        FarmRedDotManager.instance?.UpdateMainRedDot(FarmRedDotManager.MainType.Main);
        FarmRedDotManager.instance?.UpdatePopupRedDot(FarmRedDotManager.PopupType.EquipSheepPopup);
        SoundManager.instance.PlaySfx(Sfx.UI_Decide);
    }

    public void UnEquipSelectSheep(int slot)
    {
        Slots[slot] = -1;
        Changed();
    }

    public void CancelSelect()
    {
        waitingSheep = null;
        UpdateCancelRect();
    }

    private void UpdateCancelRect() => cancelButton.SetActive(isSelected);

    private void Changed()
    {
        UpdateCurrentSheep();
        UpdateSheepList();
        Farm.UpdateEquipSheep();
        Farm.ShowPowerChange();
        FarmManager.instance?.UpdateSheepPos();
        TimeManager.SetSaveTime(7);
    }

    private static void OpenInfo(Sheep.SheepType sheep)
    {
        Farm.OpenPopup<EquipSheepInfoPopup>(info => info.selectIndex = sheep);
    }
}
