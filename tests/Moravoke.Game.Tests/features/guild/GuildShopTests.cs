/*
 * Buys one daily and one weekly good from the guild shop, then lets the day turn to see which
 * purchase count starts again.
 */
using static Moravoke.Game.Screens.MainBattleCanvas;

namespace Moravoke.Game.Tests;

public sealed class GuildShopTests : GameTest
{
    [Fact]
    public void A_daily_good_sells_out_and_comes_back_at_the_days_turn_while_weekly_ones_wait()
    {
        var rows = CsvReader.guildShopInfo;
        game.Play(save =>
        {
            Saves.MidGame(save);
            save.inventoryInfo[(int)MoneyManager.Money.GuildCoin] = 10_000;
        });
        // The position in the table is kept, not just the row, because it also names the button
        // and indexes the purchase counts. A limit of 1 makes one purchase sell the good out.
        int daily = rows.Index().First(row => row.Item.Period == TimeManager.Time.Daily && row.Item.Limit == 1).Index;
        int weekly = rows.Index().First(row => row.Item.Period == TimeManager.Time.Weekly && row.Item.Limit == 1).Index;
        var good = rows[daily];
        var held = MoneyManager.instance.GetMoney(good.Money);

        mainBattleCanvas!.OpenPopup(Popup.GuildShopPopup);
        foreach (var index in new[] { daily, weekly })
        {
            game.Tap($"GuildShopPopup/Good{index}/Open");
            game.Tap("GuildShopItemInfoPopup/Buy");
            game.Tap("RewardPopup/Board");
        }

        Assert.Equal(10_000 - good.Price - rows[weekly].Price, MoneyManager.instance.GetMoney(MoneyManager.Money.GuildCoin));
        Assert.True(MoneyManager.instance.GetMoney(good.Money) >= held + good.Amount);
        Assert.True(ExchangeGoods.Guild.IsSoldOut(daily));

        // Lands five seconds past the next midnight.
        game.Away((TimeManager.serverTime.Date.AddDays(1) - TimeManager.serverTime).TotalSeconds + 5);
        // Weekly counts restart on Monday, so if the new day is one, the weekly good is back as
        // well.
        int weeklyLeft = TimeManager.serverTime.DayOfWeek == DayOfWeek.Monday ? 0 : 1;
        Assert.Equal((0, weeklyLeft), (Save.guildShopBuyCount[daily], Save.guildShopBuyCount[weekly]));
        Assert.False(ExchangeGoods.Guild.IsSoldOut(daily));
    }
}
