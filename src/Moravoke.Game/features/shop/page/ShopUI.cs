/*
 * Drives the shop page: which tab is open, what its boards show, and whether a mileage good may be
 * opened. ChangeTab records the tab and then calls UpdateUI, which refreshes only the boards of
 * that tab. A repeating timer keeps the cooldown and the weekly countdown moving between
 * refreshes. Mileage slots get their fixed contents once in InitUI, while their price colour and
 * lock are worked out on each refresh of that tab.
 */
using Moravoke.Game.Missions;
using Moravoke.Game.Screens;
using static Moravoke.Game.Shop.ShopManager;

namespace Moravoke.Game.Shop;

/// <summary>The shop of the bottom bar: goods for the store or for an ad on one tab, and goods for mileage on the other.</summary>
[OpensAs(MainBattleCanvas.MenuPopup.Shop)]
internal sealed partial class ShopUI : MenuPage
{
    /// <summary>
    /// The values double as indexes into the tabs and panels.
    /// </summary>
    public enum TabType { Normal, Mileage }

    public TabType nowTab { get; private set; }

    protected internal override bool HidesBar => false;

    public override void InitUI()
    {
        InitMileageShopInfo();
        Every(1, 1, UpdatePerSecond);
    }

    public override void OpenPopup()
    {
        // Tested at each opening, so a store that is not connected yet gets another attempt when
        // the player comes back.
        if (!PurchaseManager.instance.StoreController) PurchaseManager.instance.Initialize();
        ChangeTab((int)TabType.Normal);
    }

    public void ChangeTab(int index)
    {
        // Set before UpdateUI, which uses it to pick the boards and the panel to lay out.
        nowTab = (TabType)index;
        tabs.Selected = index;
        foreach (var (tab, panel) in panels.Index()) panel.SetActive(tab == index);
        panels[index].Offset = 0;
        UpdateUI();
    }

    public override void UpdateUI()
    {
        normalShopInfoRect.SetActive(DataManager.localData.gameLanguage == 0);
        UpdatePerSecond();
        foreach (var board in nowTab == TabType.Normal ? normalBoards : mileageBoards) board.UpdateShopBoard();
        if (nowTab == TabType.Mileage) UpdateMileageShop();
        panels[(int)nowTab].Node.RebuildLayout();
    }

    /// <summary>The good that cools down, and the weekly reset.</summary>
    private void UpdatePerSecond()
    {
        // Runs whichever tab is open, as this board belongs to the normal list.
        var shining = normalBoards.First(board => board.item == ShopItem.ShiningPackage);
        var left = ShiningCoolTimeLeft();
        // While time is left, the board shows it. Afterwards the board is refreshed only if it
        // still reads as sold out, which avoids a full refresh each second.
        if (left > TimeSpan.Zero) shining.ShowCoolTime(WordManager.GetRemainTime(left, WordManager.GetRemainTimeSplit(left)));
        else if (shining.IsSoldOut) shining.UpdateShopBoard();

        // The search starts from tomorrow's date, so on a Monday the countdown aims at the
        // following Monday and not at the day already under way.
        var next = TimeManager.GetNextWeekDay(TimeManager.serverTime.Date.AddDays(1), DayOfWeek.Monday);
        weeklyResetTime.Text = $"{WordDis.RemainResetTime.Text()} : {WordManager.GetRemainTimeString(next - TimeManager.serverTime, 2)}";
    }

    private void UpdateMileageShop()
    {
        foreach (var (index, slot) in mileageSlots.Index())
        {
            // A hidden slot has no row in the tables, so reading its price would go out of range.
            if (!slot.Node.Active) continue;

            var cost = CsvReader.mileageShopPrice[index];
            slot.Price.Color = MoneyManager.instance.GetMoney(cost.Currency) >= cost.Price ? Rgba.White : Palette.Rose;
            slot.Lock.SetActive(CheckMileageShopBoardLock(index));
        }
    }

    private void InitMileageShopInfo()
    {
        foreach (var (index, slot) in mileageSlots.Index())
        {
            // Both tables must have the row: with 12 goods and 14 prices, slots 0 to 11 show and
            // the rest are hidden.
            bool exists = index < CsvReader.mileageShopInfo.Count && index < CsvReader.mileageShopPrice.Count;
            slot.SetActive(exists);
            if (!exists) continue;

            var (good, cost) = (CsvReader.mileageShopInfo[index], CsvReader.mileageShopPrice[index]);
            // Only the first reward of the row is drawn, so each row needs at least one.
            var (money, amount) = good.Rewards[0];
            slot.Reward.Show(Tools.ChangeEnum<MoneyManager.Money>(money), amount);
            slot.PriceIcon.Sprite = ResourceManager.GetMoneyImage(cost.Currency);
            slot.Price.Text = WordManager.GetSplitStringMoneyNumber(cost.Currency, cost.Price);
        }
    }

    private static bool CheckMileageShopBoardLock(int index)
    {
        var row = CsvReader.mileageShopInfo[index];
        // The two limits differ at the boundary. A stage value of 50 opens once maxStage is 50,
        // but a guide value of 10 is still locked at guide level 10 and opens at 11. Other lock
        // types never lock.
        return row.LockType switch
        {
            LockContentManager.LockType.Stage => row.LockValue > DataManager.localData.maxStage,
            LockContentManager.LockType.Guide => row.LockValue >= MissionManager.GetGuideMissionLevel(),
            _ => false,
        };
    }

    private static void SetLockNotice(int index)
    {
        var row = CsvReader.mileageShopInfo[index];
        // The stage label is asked for one below the row's value, so 50 gives the label of 49.
        // Lock types without a message give null and stay silent.
        string? notice = row.LockType switch
        {
            LockContentManager.LockType.Stage => WordDis.StageRequire.Text(GameTools.GetBracketedStageLabel(row.LockValue - 1)),
            LockContentManager.LockType.Guide => WordDis.OpenAtGuideMission.Text($"{row.LockValue:#,0}"),
            _ => null,
        };
        if (notice is not null) GlobalNotice.Refuse(notice);
    }

    private void OpenMileageGood(int index)
    {
        // Checked again at the tap, because the padlock only reflects the last refresh.
        if (CheckMileageShopBoardLock(index))
        {
            SetLockNotice(index);
            return;
        }

        MainCanvas.OpenPopup<MileageShopItemInfoPopup>(item => item.selectIndex = index);
    }
}
