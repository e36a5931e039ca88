using Moravoke.Game.Farm;
using Moravoke.Game.Screens;
using static Moravoke.Game.Shop.ShopManager;

namespace Moravoke.Game.Shop;

/// <summary>
/// Fills the choice slots of a pick-your-own package. A tap on an option puts it in the framed slot, a tap on a filled slot clears
/// it, and the confirmation hands the choice back to the board that asked. Every opening starts with all slots empty.
/// </summary>
[OpensAs(MainBattleCanvas.Popup.CustomPackagePopup)]
[OpensAs(FarmCanvas.Popup.CustomPackagePopup)]
internal sealed partial class CustomPackagePopup : PopupScreen
{
    private Action? confirmAction;

    /// <summary>The package being chosen for; set by the board before it opens the popup.</summary>
    public ShopItem item { get; set; }

    /// <summary>For each slot, the option that fills it, or -1 for a slot cleared again. Slots beyond its length are empty.</summary>
    public List<int> popupSelectIndex { get; private set; } = [];

    /// <summary>The slot that the next option fills; the pick count once every slot is filled.</summary>
    public int nowIndex { get; private set; }

    public override void OpenPopup() => InitCustomPopup();

    public override void UpdateUI() => UpdateCustomPopup();

    public void InitCustomPopup()
    {
        popupSelectIndex = [];
        UpdateNowIndex();
        UpdateCustomPopup();
    }

    /// <summary>Puts the option into the framed slot; nothing once every slot is filled.</summary>
    public void SelectItem(int index)
    {
        if (nowIndex >= GetCustomShopCount(item)) return;

        if (nowIndex == popupSelectIndex.Count) popupSelectIndex.Add(index);
        else popupSelectIndex[nowIndex] = index;
        UpdateNowIndex();
        UpdateCustomPopup();
    }

    /// <summary>Empties a slot; nothing for one that was never filled.</summary>
    public void SelectCancel(int index)
    {
        if (index >= popupSelectIndex.Count) return;

        popupSelectIndex[index] = -1;
        UpdateNowIndex();
        UpdateCustomPopup();
    }

    /// <summary>What the confirmation does before the popup closes.</summary>
    public void SetConfirmAction(Action? action) => confirmAction = action;

    private void Confirm()
    {
        confirmAction?.Invoke();
        Close();
    }

    /// <summary>The first cleared slot, else the next unfilled one.</summary>
    private void UpdateNowIndex()
    {
        var cleared = popupSelectIndex.IndexOf(-1);
        nowIndex = cleared >= 0 ? cleared : popupSelectIndex.Count;
    }

    private void UpdateCustomPopup()
    {
        var options = GetCustomShopData(item);
        var count = GetCustomShopCount(item);
        if (options is null || count <= 0)
        {
            GlobalNotice.SetGlobalNotice(WordDis.WrongPopupRequest.Text());
            Close();
            return;
        }

        optionRects.ShowEach(options, (option, choice, index) =>
        {
            option.Show(choice.Money, choice.Amount);
            option.SetMoneyAction(() =>
            {
                SelectItem(index);
                Log.Info($"SelectIndex : {index}");
            });
        });

        foreach (var (index, slot) in slots.Index())
        {
            slot.SetActive(index < count);
            if (index >= count) continue;

            var chosen = index < popupSelectIndex.Count && popupSelectIndex[index] >= 0 ? options[popupSelectIndex[index]] : null;
            slot.Show(chosen, selected: index == nowIndex);
        }

        frame.Node.RebuildLayout();
    }
}
