/*
 * Exercises the event roulette: payout by symbol, listed triple spins, the locks held during a
 * spin, automatic runs, cancelling, refusal and a forced close. OpenRoulette seeds the coins, the
 * spins already made and the automatic setting, then reaches the popup through the event page.
 * Most tests tap Spin and wait for RewardPopup, which marks the end of a spin or of a whole
 * automatic run; the payout test fills resultIndex and calls GetReward itself, so no draw is
 * involved. The coin and the play count change as soon as a spin starts, not when its rewards
 * show.
 */
using static Moravoke.Game.Screens.MainBattleCanvas;
using Money = Moravoke.Game.Core.MoneyManager.Money;

namespace Moravoke.Game.Tests;

public sealed class RouletteTests : GameTest
{
    private static RoulettePopup Roulette => mainBattleCanvas!.GetPopup<RoulettePopup>();

    private static double Held(Money money) => MoneyManager.instance.GetMoney(money);

    private static RouletteSymbolRow Symbol(int key) => CsvReader.roulettePercentInfo.First(row => row.Symbol == key);

    /// <summary>
    /// The amount depends on how many reels show the symbol. First throws if the table has no row
    /// for it.
    /// </summary>
    private static double Pays(int key, int reels) => CsvReader.rouletteRewardInfo.First(row => row.Symbol == key).AmountFor(reels);

    [Theory]
    [InlineData(new[] { 2, 2, 5 })]
    [InlineData(new[] { 0, 1, 3 })]
    [InlineData(new[] { 4, 4, 4 })]
    public void Each_symbol_on_show_pays_once_by_the_reels_that_show_it(int[] symbols)
    {
        OpenRoulette(coins: 1);
        // ToDictionary throws on a repeated key, so this relies on each symbol paying a different
        // currency. That also lets each balance below be checked against a single reward.
        var before = CsvReader.roulettePercentInfo.ToDictionary(row => row.Currency, row => Held(row.Currency));
        Roulette.resultIndex.AddRange(symbols);

        Roulette.GetReward();

        // Groups the reels by symbol: 2, 2, 5 gives two rewards, symbol 2 at its two-reel amount
        // and symbol 5 at its one-reel amount, while 4, 4, 4 gives one reward at the three-reel
        // amount.
        var expected = symbols.CountBy(symbol => symbol).Select(shown => new Reward(Symbol(shown.Key).Currency, Pays(shown.Key, shown.Value))).ToList();
        Assert.Equal(expected, Roulette.rewardResultInfo);
        // The wallet is checked against Boosted, not the plain amount, to six decimals because the
        // balances are doubles.
        Assert.All(expected, reward => Assert.Equal(before[reward.Money] + reward.Boosted, Held(reward.Money), 6));
    }

    [Fact]
    public void A_listed_spin_is_three_of_a_kind_and_the_next_is_drawn_freely()
    {
        var listed = CsvReader.rouletteTripleCount[0].Spin;
        // Starts one spin short of the listed number, so the tap below makes exactly the listed
        // spin.
        OpenRoulette(coins: 2, spun: listed - 1);
        // A fixed seed makes the free draws further down come out the same on every run.
        Rng.Source = new Random(3);

        game.Tap("RoulettePopup/Spin");
        Assert.Equal((listed, 1d), (Save.roulettePlayCount, Held(Money.EventRouletteCoin)));
        Assert.Single(Roulette.resultIndex.Distinct());
        Assert.Equal(new Reward(Symbol(Roulette.resultIndex[0]).Currency, Pays(Roulette.resultIndex[0], 3)), Roulette.rewardResultInfo.Single());

        // Lets the paid spin finish before the draws below rewrite resultIndex.
        game.WaitUntil(() => DefaultCanvas.instance.IsPopupOpen(DefaultCanvas.Popup.RewardPopup), within: 8);
        game.See(Word.Roll);
        var drawn = Enumerable.Range(0, 20).Select(_ =>
        {
            // Set again before each draw so that all twenty are made at the same unlisted count. A
            // free draw may still land on three of a kind, so one mixed result among the twenty is
            // enough.
            Save.roulettePlayCount = listed + 1;
            Roulette.SetRouletteIndex();
            return Roulette.resultIndex.Distinct().Count();
        });
        Assert.Contains(drawn, count => count > 1);
    }

    [Fact]
    public void A_spin_holds_the_popup_until_its_rewards_are_seen()
    {
        OpenRoulette(coins: 3);
        game.Tap("RoulettePopup/Spin");
        // The second tap falls within the running spin and must cost nothing: 3 coins become 2,
        // not 1.
        game.Tap("RoulettePopup/Spin");
        Assert.Equal(2d, Held(Money.EventRouletteCoin));
        game.Back();
        Assert.True(Roulette.IsOpen);
        Assert.False(game.CanTap("RoulettePopup/Close"));

        game.WaitUntil(() => DefaultCanvas.instance.IsPopupOpen(DefaultCanvas.Popup.RewardPopup), within: 6);
        // The two locks end at different moments: lockRoulette is already off when the rewards
        // appear, while popupLock holds until they are dismissed, and only then can the roulette
        // be closed.
        Assert.False(Roulette.lockRoulette);
        Assert.True(PopupManager.popupLock);
        game.Tap("Dialogs/Dim");
        game.WaitUntil(() => !PopupManager.popupLock, within: 2);
        game.Tap("RoulettePopup/Close");
        Assert.False(Roulette.IsOpen);
    }

    [Fact]
    public void Automatic_spinning_spends_every_coin_and_shows_the_run_once()
    {
        OpenRoulette(coins: 5, auto: true);
        game.Tap("RoulettePopup/Auto");
        // The save starts with automatic on, so one tap turns it off and the next turns it on
        // again.
        Assert.False(Save.rouletteAuto);
        game.Tap("RoulettePopup/Auto");

        game.Tap("RoulettePopup/Spin");
        game.See(Word.Cancel);
        // During a run the Auto button must leave the setting alone.
        game.Tap("RoulettePopup/Auto");
        Assert.True(Save.rouletteAuto);
        game.WaitUntil(() => DefaultCanvas.instance.IsPopupOpen(DefaultCanvas.Popup.RewardPopup), within: 25);

        // All five spins are already spent when the reward popup first appears, which shows that
        // the run reports once at its end and not after each spin.
        Assert.Equal((5, 0d), (Save.roulettePlayCount, Held(Money.EventRouletteCoin)));
        game.See(WordDis.EventRouletteAutoStop);
        Assert.False(Roulette.playingAuto);
    }

    [Fact]
    public void Cancel_lets_the_spin_on_show_finish_and_shows_the_run_without_the_notice()
    {
        OpenRoulette(coins: 5, auto: true);
        game.Tap("RoulettePopup/Spin");
        // In an automatic run the second tap on Spin cancels. The spin under way still counts, so
        // one play is recorded and 5 - 1 = 4 coins remain.
        game.Tap("RoulettePopup/Spin");
        game.WaitUntil(() => DefaultCanvas.instance.IsPopupOpen(DefaultCanvas.Popup.RewardPopup), within: 6);

        Assert.Equal((1, 4d), (Save.roulettePlayCount, Held(Money.EventRouletteCoin)));
        Assert.False(game.Sees(WordDis.EventRouletteAutoStop));
    }

    [Fact]
    public void Without_coins_the_spin_is_refused()
    {
        OpenRoulette(coins: 0);
        game.Tap("RoulettePopup/Spin");
        game.See(WordDis.NotEnoughMoney);
        Assert.Equal(0, Save.roulettePlayCount);
    }

    [Fact]
    public void Closing_the_roulette_in_mid_spin_keeps_the_paid_spin_and_leaves_it_working()
    {
        OpenRoulette(coins: 2, auto: true);
        game.Tap("RoulettePopup/Spin");
        game.Wait(1);

        mainBattleCanvas!.ClosePopup(Popup.RoulettePopup, forceClose: true);
        Assert.Equal((1, 1d), (Save.roulettePlayCount, Held(Money.EventRouletteCoin)));
        // A forced close skips the normal end of the spin, so all three flags must be released
        // here too; otherwise the reopened popup could not spin.
        Assert.False(Roulette.lockRoulette || Roulette.playingAuto || PopupManager.popupLock);

        game.Tap("MarbleEventUI/Roulette");
        game.Tap("RoulettePopup/Spin");
        game.WaitUntil(() => DefaultCanvas.instance.IsPopupOpen(DefaultCanvas.Popup.RewardPopup), within: 6);
        Assert.Equal((2, 0d), (Save.roulettePlayCount, Held(Money.EventRouletteCoin)));
    }

    private void OpenRoulette(int coins, int spun = 0, bool auto = false)
    {
        game.Play(save =>
        {
            Saves.MidGame(save);
            // Unlocks all content so that the event page can be reached. It must follow MidGame,
            // which fills the save first.
            save.contentUnlock = [.. save.contentUnlock.Select(_ => true)];
            (save.inventoryInfo[(int)Money.EventRouletteCoin], save.roulettePlayCount, save.rouletteAuto) = (coins, spun, auto);
        });
        mainBattleCanvas!.OpenMenuPopup(MenuPopup.MarbleEvent);
        game.Wait(0.4);
        game.Tap("MarbleEventUI/Roulette");
    }
}
