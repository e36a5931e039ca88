namespace Moravoke.Game.Equipment;

/// <summary>The main screen's board of all that the hero wears, around the chest that it comes from.</summary>
internal sealed partial class GearDesk : Component
{
    /// <summary>Lights up the slots whose grade has risen, and shows their new pieces at the height of the flash.</summary>
    public void StartEquipUpgradeEffect(IReadOnlyCollection<int> indexList)
    {
        foreach (var slot in indexList) slotEffects[slot].Play(atPeak: Settle);

        if (indexList.Count == 0) Settle();
        else TimeManager.SetSaveTime(0);
    }

    public void UpdateNormalEquipImage()
    {
        foreach (var (slot, tile) in slotTiles.Index()) tile.ShowWorn(slot);
    }

    public void UpdateWeaponAndCape()
    {
        weaponPlate.UpdateGear();
        capePlate.UpdateGear();
    }

    protected override void OnEnabled()
    {
        UpdateNormalEquipImage();
        UpdateWeaponAndCape();
    }

    private void SetSelectEquipIndex(int index)
    {
        if (EquipmentManager.Worn(index) is null) return;

        canvas.OpenPopup<EquipmentInfoPopup>(info => info.selectEquipIndex = index);
    }

    private void Settle()
    {
        if (canvas.unlockCollectionGrade.Count > 0) canvas.CollectionUnlockDirect(canvas.unlockCollectionGrade[^1]);
        canvas.unlockCollectionGrade.Clear();
        UpdateNormalEquipImage();
    }
}
