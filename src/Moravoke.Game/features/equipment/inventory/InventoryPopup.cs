using Money = Moravoke.Game.MoneyManager.Money;

namespace Moravoke.Game;

/// <summary>
/// The bag: every currency, ticket and pass held, a slot each in the wallet's own order. A tap opens the kind's panel under its row,
/// whose button leads to where the kind is spent. The popup only reads the wallet.
/// </summary>
[OpensAs(MainBattleCanvas.Popup.Inventory)]
public sealed partial class InventoryPopup : PopupScreen
{
    /// <summary>Kinds that the bag never shows, whatever is held of them.</summary>
    public static readonly IReadOnlyList<Money> MoneyExceptList = [Money.Experience];

    /// <summary>The position of the selected slot; -1 when nothing is selected.</summary>
    public int selectIndex { get; private set; } = -1;

    /// <summary>The kind of the selected slot; -1 when nothing is selected.</summary>
    public int selectMoneyKey { get; private set; } = -1;

    /// <summary>What is shown: each kind held above nothing, in the wallet's order.</summary>
    public static List<KeyValuePair<Money, double>> GetInventoryInfo() =>
    [
        .. DataManager.localData.inventoryInfo
            .Where(entry => entry.Value > 0 && !MoneyExceptList.Contains((Money)entry.Key))
            .Select(entry => KeyValuePair.Create((Money)entry.Key, entry.Value)),
    ];

    public override void OpenPopup() => InitInventory();

    public override void UpdateUI()
    {
        var shown = GetInventoryInfo();
        if (selectMoneyKey >= 0 && !shown.Exists(entry => (int)entry.Key == selectMoneyKey)) InitInventory();

        for (var slot = 0; slot < slots.Count; slot++)
        {
            if (slot < shown.Count) slots[slot].Show(shown[slot].Key, shown[slot].Value, slot == selectIndex);
            else slots[slot].ShowBlank();
        }
    }

    /// <summary>Selects a slot and opens its panel. A blank slot changes nothing.</summary>
    public void SetItemInfo(int index)
    {
        var shown = GetInventoryInfo();
        if (index < 0 || index >= shown.Count) return;

        (selectIndex, selectMoneyKey) = (index, (int)shown[index].Key);
        ShowInfoUnder(index);
        UpdateInfoUI();
        UpdateUI();
        SetInventoryPos(index);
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
