/*
 * Covers what the wallet does once play is on: the hero's stats raise a grant, and spending reroll
 * tickets brings uploads of the save. The first test sets the stats and reads the amount back. The
 * second listens to requests through the network's Loses hook while it spends step by step.
 */
using static Moravoke.Game.Core.MoneyManager;

namespace Moravoke.Game.Tests;

/// <summary>The wallet of a signed-in game, with a hero on the stage.</summary>
public sealed class WalletInPlayTests : GameTest
{
    public WalletInPlayTests() => game.Play(Saves.NoTutorials);

    private static MoneyManager Wallet => MoneyManager.instance;

    [Theory]
    [InlineData(Money.Coin, true, 10)]
    [InlineData(Money.EnhanceStone, true, 20)]
    [InlineData(Money.Experience, true, 30)]
    [InlineData(Money.Jewel, true, 0)]
    [InlineData(Money.Coin, false, 0)]
    internal void A_grant_grows_by_the_hero_s_bonus_for_its_kind(Money money, bool usePercentOption, double percent)
    {
        var hero = GameManager.instance!.character!.entityInfo;
        hero.SetStat(StatInfo.AddGoldPercent, 10);
        hero.SetStat(StatInfo.AddEnhanceStonePercent, 20);
        hero.SetStat(StatInfo.AddExpPercent, 30);
        // At the last level experience buys nothing more, so the whole grant can be read back as
        // an amount.
        Save.charLevel = CsvReader.characterLevel.Count - 1;
        Wallet.SetMoney(money, 0);

        Wallet.AddMoney(money, 1000, usePercentOption);

        // The factor is 0.01f widened to double. A plain 0.01 would miss this exact comparison.
        Assert.Equal(1000 + percent * 0.009999999776482582 * 1000, Wallet.GetMoney(money));
    }

    [Fact]
    public void Rerolls_bring_the_cloud_save_forward_at_the_listed_counts_and_then_at_every_fiftieth()
    {
        using var counts = CsvReader.Replace(CsvReader.CsvList.OptionChangeSaveTime, "-\n10\n50");
        var (spent, savedAt) = (0, new List<int>());
        game.Network.Loses = request =>
        {
            if (IsUpload(request)) savedAt.Add(spent);
            return Loss.None;
        };

        // The spend that reaches 700 passes three steps, which are caught up one by one.
        foreach (var total in (int[])[9, 10, 11, 50, 500, 549, 550, 551, 700, 701, 702, 703])
        {
            Wallet.UseMoney(Money.OptionChangeTicket, total - spent);
            // Set before the wait, because the upload goes out while the game runs on and is
            // recorded under this total.
            spent = total;
            game.Wait(0.2);
        }

        // Nothing is sent at 500; the steps after the list are 550, 600, 650 and 700. The jump
        // from 551 to 700 passes the last three, so 700, 701 and 702 upload once each and 703 has
        // nothing to catch up.
        Assert.Equal([10, 50, 550, 700, 701, 702], savedAt);
    }
}
