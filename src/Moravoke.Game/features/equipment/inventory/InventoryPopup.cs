using Moravoke.Game.Screens;

namespace Moravoke.Game.Equipment;

/// <summary>
/// The bag: every currency, ticket and pass held, a slot each in the wallet's own order. A tap opens the kind's panel under its row,
/// whose button leads to where the kind is spent. The popup only reads the wallet.
/// </summary>
[OpensAs(MainBattleCanvas.Popup.Inventory)]
internal sealed partial class InventoryPopup : PopupScreen
{
    /// <summary>Kinds that the bag never shows, whatever is held of them.</summary>
    public static readonly IReadOnlyList<Money> MoneyExceptList = [Money.Experience];

    /// <summary>The position of the selected slot; -1 when nothing is selected.</summary>
    public int selectIndex { get; private set; } = -1;

    /// <summary>The kind of the selected slot; -1 when nothing is selected.</summary>
    public int selectMoneyKey { get; private set; } = -1;

    /// <summary>What is shown: each kind held above nothing, in the wallet's order.</summary>
    public static (Money Key, double Value)[] GetInventoryInfo()
    {
        var held = DataManager.localData.inventoryInfo;
        var count = 0;
        foreach (var entry in held)
        {
            if (IsShown(entry)) count++;
        }

        var shown = new (Money Key, double Value)[count];
        count = 0;
        foreach (var entry in held)
        {
            if (IsShown(entry)) shown[count++] = ((Money)entry.Key, entry.Value);
        }

        return shown;
    }

    private static bool IsShown(KeyValuePair<int, double> entry)
    {
        if (entry.Value <= 0) return false;
        for (var i = 0; i < MoneyExceptList.Count; i++)
        {
            if (MoneyExceptList[i] == (Money)entry.Key) return false;
        }

        return true;
    }

    public override void OpenPopup() => InitInventory();

    public override void UpdateUI()
    {
        var shown = GetInventoryInfo();
        if (selectMoneyKey >= 0 && !Holds(shown, selectMoneyKey)) InitInventory();

        for (var slot = 0; slot < slots.Count; slot++)
        {
            if (slot < shown.Length) slots[slot].Show(shown[slot].Key, shown[slot].Value, slot == selectIndex);
            else slots[slot].ShowBlank();
        }
    }

    /// <summary>Selects a slot and opens its panel. A blank slot changes nothing.</summary>
    public void SetItemInfo(int index)
    {
        var shown = GetInventoryInfo();
        if (index < 0 || index >= shown.Length) return;

        (selectIndex, selectMoneyKey) = (index, (int)shown[index].Key);
        ShowInfoUnder(index);
        UpdateInfoUI();
        UpdateUI();
        SetInventoryPos(index);
    }

    private static bool Holds((Money Key, double Value)[] shown, int key)
    {
        foreach (var entry in shown)
        {
            if ((int)entry.Key == key) return true;
        }

        return false;
    }

    protected override void OnEnabled() => MoneyManager.instance.Changed += OnMoneyChanged;

    protected override void OnDisabled() => MoneyManager.instance.Changed -= OnMoneyChanged;

    private void OnMoneyChanged(Money money, double? gain) => UpdateUI();

    private void InitInventory()
    {
        infoPanel.SetActive(false);
        (selectIndex, selectMoneyKey) = (-1, -1);
    }

    private void UpdateInfoUI()
    {
        var money = (Money)selectMoneyKey;
        slotInfoTitle.Text = WordManager.GetMoneyName(money);
        slotInfoInformation.Text = WordManager.GetMoneyDis(money);
        var action = InventoryUse.GetItemAction(money);
        slotInfoButton.RemoveAllListeners();
        slotInfoButton.SetActive(action is not null);
        if (action is not null) slotInfoButton.Clicked += () => action(this);
    }
}
