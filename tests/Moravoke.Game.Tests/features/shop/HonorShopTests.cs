/*
 * Buys goods in the honor shop by tapping its boards, and compares the wallet and the purchase
 * counters before and after. OpenHonorShop starts a game with a chosen number of honor coins, and
 * Buy goes from a good's board to its info popup and confirms there. The reset countdown is tested
 * apart from the screens, by setting the server time and asking the popup's static method.
 */
using static Moravoke.Game.Screens.MainBattleCanvas;
using static Moravoke.Game.Core.MoneyManager;

namespace Moravoke.Game.Tests;

public sealed class HonorShopTests : GameTest
{
    /// <summary>The ally ticket's row, bought once a month, and the one row bought three times a week.</summary>
    private const int Select = 0, Allies = 2;

    public HonorShopTests() => game.FrameLength = 0.1f;

    private static double Held(Money money) => MoneyManager.instance.GetMoney(money);

    private void OpenHonorShop(double coins)
    {
        game.Play(save =>
        {
            Saves.MidGame(save);
            save.inventoryInfo[(int)Money.HonorCoin] = coins;
        });
        mainBattleCanvas!.OpenPopup(Popup.HonorShopPopup);
        game.Wait(0.2);
    }

    private void Buy(int row)
    {
        game.Tap($"HonorShopPopup/Good{row}/Open");
        game.Tap("HonorShopItemInfoPopup/Buy");
    }

    [Fact]
    public void A_good_bought_to_its_limit_is_sold_out_with_a_countdown_and_a_fourth_is_refused_with_nothing_spent()
    {
        OpenHonorShop(coins: 1000);
        var tickets = Held(Money.CompanionTicket);
        // Three purchases take the 1000 coins down to 100, so one costs 300, and each brings ten
        // tickets.
        for (var time = 0; time < 3; time++)
        {
            Buy(Allies);
            // A second tap on Buy must find nothing to press, otherwise a quick double tap could
            // pay twice.
            Assert.False(game.TryTap("HonorShopItemInfoPopup/Buy"));
            game.Tap("RewardPopup/Board");
        }

        Assert.Equal((tickets + 30, 100d), (Held(Money.CompanionTicket), Held(Money.HonorCoin)));
        Assert.Equal((3, 3), (Save.arenaShopBuyCount[Allies], Save.arenaShopCount[Allies]));
        game.See(WordDis.RemainResetTime);
        Assert.False(game.CanTap($"HonorShopPopup/Good{Allies}/Open"));

        Save.inventoryInfo[(int)Money.HonorCoin] = 1000;
        // The sold out board can no longer be tapped, so the info popup is pointed at the good and
        // opened directly. With the coins refilled, the purchase limit is what has to refuse.
        ExchangeItemPopup.selectIndex = Allies;
        mainBattleCanvas!.OpenPopup(Popup.HonorShopItemInfoPopup);
        game.See("3 / 3");
        game.Tap("HonorShopItemInfoPopup/Buy");
        game.See(WordDis.NotEnoughBuyCount);
        Assert.Equal((tickets + 30, 1000d), (Held(Money.CompanionTicket), Held(Money.HonorCoin)));
    }

    [Fact]
    public void A_good_short_of_its_price_is_refused_and_the_first_ally_ticket_opens_the_guide_once()
    {
        OpenHonorShop(coins: 5999);
        Buy(Select);
        game.See(WordDis.NotEnoughMoney);
        Assert.Equal((0, 5999d), (Save.arenaShopBuyCount[Select], Held(Money.HonorCoin)));

        // The refused purchase leaves the info popup open, and it has to be closed before the
        // board behind it is tapped again.
        game.Tap("HonorShopItemInfoPopup/Close");
        Save.inventoryInfo[(int)Money.HonorCoin] = 12_000;
        Buy(Select);
        game.Tap("RewardPopup/Board");
        Assert.True(mainBattleCanvas!.IsPopupOpen(Popup.ArenaShopGuidePopup));
        Assert.Equal(1, Save.arenaShopCount[Select]);
    }

    /// <summary>
    /// 2 March 2026 is a Monday, and at its midnight the week has just begun, so a full 168 hours
    /// remain. Sunday the 8th at noon leaves 12. On 31 March at 23:00 the month and the day end
    /// together, one hour later.
    /// </summary>
    [Theory]
    [InlineData("2026-03-02 00:00:00", TimeManager.Time.Weekly, 7 * 24)]
    [InlineData("2026-03-08 12:00:00", TimeManager.Time.Weekly, 12)]
    [InlineData("2026-03-31 23:00:00", TimeManager.Time.Monthly, 1)]
    [InlineData("2026-03-31 23:00:00", TimeManager.Time.Daily, 1)]
    internal void A_period_starts_again_at_the_next_midnight_monday_or_first_of_the_month(string now, TimeManager.Time period, double hours)
    {
        TimeManager.serverTime = DateTime.Parse(now, System.Globalization.CultureInfo.InvariantCulture);
        Assert.Equal(TimeSpan.FromHours(hours), HonorShopPopup.TimeToReset(period));
        // A good without a period has no reset, which is reported as null and not as zero time.
        Assert.Null(HonorShopPopup.TimeToReset(TimeManager.Time.None));
    }
}
