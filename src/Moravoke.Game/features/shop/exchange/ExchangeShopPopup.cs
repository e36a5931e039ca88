using Moravoke.Game.Screens;
using static Moravoke.Game.Backend.TimeManager;

namespace Moravoke.Game.Shop;

/// <summary>
/// A shop of goods for one currency, each with a number of purchases in its period. A sold-out good shows when its period starts
/// again and cannot be tapped.
/// </summary>
internal abstract partial class ExchangeShopPopup : PopupScreen
{
    public override void InitUI() => Every(1, 1, UpdateResetTimes);

    public override void UpdateUI()
    {
        var rows = Goods.Rows;
        slots.ShowEach(rows, (slot, row, index) =>
        {
            slot.Reward.Show(row.Money, WordManager.GetSplitStringMoneyNumber(row.Money, row.Amount));
            slot.Limit.Text = WordManager.GetBuyLimitText(row.Period, row.Limit);
            slot.PriceIcon.Sprite = ResourceManager.GetMoneyImage(row.Currency);
            slot.Price.Text = WordManager.GetSplitStringMoneyNumber(row.Currency, row.Price);
            slot.Price.Color = MoneyManager.instance.GetMoney(row.Currency) >= row.Price ? Rgba.White : Palette.Rose;

            bool soldOut = Goods.IsSoldOut(index);
            slot.SoldOut.SetActive(soldOut);
            slot.Button.Interactable = !soldOut;
            slot.Punch.Enabled = !soldOut;
        });

        UpdateResetTimes();
    }

    /// <summary>The time until the period of a sold-out good starts again; none for a good that never comes back.</summary>
    public static TimeSpan? TimeToReset(Time period)
    {
        var today = serverTime.Date;
        DateTime? next = period switch
        {
            Time.Daily => today.AddDays(1),
            Time.Weekly => GetNextWeekDay(today.AddDays(1), DayOfWeek.Monday),
            Time.Monthly => GetNextMonthDay(today),
            _ => null,
        };
        return next - serverTime;
    }

    private void UpdateResetTimes()
    {
        var rows = Goods.Rows;
        foreach (var (index, slot) in slots.Index().Take(rows.Count))
        {
            if (!slot.SoldOut.Node.Active) continue;

            var left = TimeToReset(rows[index].Period);
            slot.ResetTime.SetActive(left is not null);
            slot.ResetTime.Text = left is { } time ? $"{WordDis.RemainResetTime.Text()}\n{WordManager.GetRemainTimeString(time, 2)}" : "";
        }
    }

    private void Open(int index)
    {
        ExchangeItemPopup.selectIndex = index;
        MainCanvas.OpenPopup(Goods.ItemPopup);
    }
}

/// <summary>The arena's shop, for honor coins.</summary>
[OpensAs(MainBattleCanvas.Popup.HonorShopPopup)]
internal sealed class HonorShopPopup() : ExchangeShopPopup(ExchangeGoods.Honor);

/// <summary>The guild's shop, for guild coins.</summary>
[OpensAs(MainBattleCanvas.Popup.GuildShopPopup)]
internal sealed class GuildShopPopup() : ExchangeShopPopup(ExchangeGoods.Guild);
