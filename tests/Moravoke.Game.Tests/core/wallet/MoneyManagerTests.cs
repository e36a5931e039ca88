/*
 * Checks how the wallet books grants and spends when the game is launched without a scene, so no
 * hero adds a bonus. The tests drive MoneyManager through AddMoney or UseMoney, then compare
 * GetMoney with the save in localData. Tickets, experience and unlocks are not plain amounts, so
 * they are checked against the save fields that hold them.
 */
using static Moravoke.Game.Core.DataManager;
using static Moravoke.Game.Core.MoneyManager;

namespace Moravoke.Game.Tests;

public sealed class MoneyManagerTests : GameTest
{
    public MoneyManagerTests() => game.Launch(SceneName.None);

    private static MoneyManager Wallet => MoneyManager.instance;

    [Fact]
    public void Without_a_hero_a_grant_has_no_bonus_and_only_a_grant_shows_a_gain()
    {
        var gains = new List<double?>();
        Wallet.Changed += (_, gain) => gains.Add(gain);

        // The new save holds 1000 coins, so the total is 1000 + 500 + 7 - 100 = 1407. Changed is
        // raised for all three calls, but the grant with isUpdate off and the spend pass null as
        // the gain.
        Wallet.AddMoney(Money.Coin, 500);
        Wallet.AddMoney(Money.Coin, 7, isUpdate: false);
        Wallet.UseMoney(Money.Coin, 100);

        Assert.Equal(1407, Wallet.GetMoney(Money.Coin));
        Assert.Equal([500, null, null], gains);
    }

    [Theory]
    [InlineData(Money.KeyOfBag, 10)]
    [InlineData(Money.KeyOfBag, 11)]
    [InlineData(Money.Jewel, 5)]
    internal void The_wallet_keeps_no_spent_out_or_negative_amount(Money money, double spent)
    {
        Wallet.UseMoney(money, spent);
        // A currency that is used up loses its key, so GetMoney has to read a missing key as 0.
        Assert.DoesNotContain((int)money, localData.inventoryInfo);
        Assert.Equal(0, Wallet.GetMoney(money));
    }

    [Theory]
    [InlineData(Money.KeyDungeonTicket, "growthContentTicket", "[0,1,1,0]", 1)]
    [InlineData(Money.OptionDungeonTicket, "growthContentTicket", "[1,0,1,0]", 1)]
    [InlineData(Money.ArtifactDungeonTicket, "growthContentTicket", "[1,1,0,0]", 1)]
    [InlineData(Money.SpecialDungeonTicket, "specialContentTicket", "[0,1]", 1)]
    [InlineData(Money.TrainDungeonTicket, "specialContentTicket", "[1,0]", 1)]
    [InlineData(Money.DailyDungeonTicket, "dailyContentTicket", "0", 1)]
    [InlineData(Money.ArenaDungeonTicket, "arenaContentTicket", "0", 4)]
    [InlineData(Money.SheepSummonTicket, "farmSheepFreeSummonCount", "0", 1)]
    [InlineData(Money.WorldBossDungeonTicket, "worldBossContentTicket", "0", 1)]
    internal void Free_entries_go_first_but_only_when_they_cover_the_whole_price(Money ticket, string field, string left, int free)
    {
        Wallet.AddMoney(ticket, 20);

        // The free entries (1 or 4) don't cover 5, so all 5 come out of the 20 granted and 15
        // stay. The next spend matches the free count and takes only free entries; the last one
        // finds none left and brings 15 to 14.
        Wallet.UseMoney(ticket, 5);
        Wallet.UseMoney(ticket, free);
        Assert.Equal((15, left), (Wallet.GetMoney(ticket), SaveRecords.Dump(localData)[field]));

        Wallet.UseMoney(ticket, 1);
        Assert.Equal(14, Wallet.GetMoney(ticket));
    }

    [Theory]
    [InlineData(99, 0, 99)]
    [InlineData(100, 1, 0)]
    [InlineData(350, 2, 50)]
    [InlineData(5000, 3, 4400)]
    public void Experience_buys_every_level_that_it_covers_up_to_the_last(double granted, int level, double left)
    {
        // Levels cost 100, 200 and 300 here, and the last row sells none: 5000 - 600 leaves 4400
        // at level 3. 350 pays for two levels and leaves 50.
        using var _ = CsvReader.Replace(CsvReader.CsvList.CharacterLevel, "header\n1,100\n2,200\n3,300\n4,400");

        Wallet.AddMoney(Money.Experience, granted);

        Assert.Equal((level, left), (localData.charLevel, Wallet.GetMoney(Money.Experience)));
        Assert.DoesNotContain((int)Money.Experience, localData.inventoryInfo);
    }

    [Theory]
    [InlineData(Money.AdRemove, -1)]
    [InlineData(Money.PlayTimePass, 0)]
    [InlineData(Money.DiamondPass, 1)]
    [InlineData(Money.EquipSummonPass, 2)]
    [InlineData(Money.ArenaPass, 3)]
    internal void An_unlock_is_no_amount(Money unlock, int pass)
    {
        Wallet.AddMoney(unlock, 1, addAction: () => Assert.Fail("An unlock runs no action."));

        // IndexOf returns -1 while no pass is unlocked, which is what the AdRemove row expects.
        Assert.Equal((unlock == Money.AdRemove, pass), (localData.adRemover, localData.passPremiumUnlock.IndexOf(true)));
        Assert.DoesNotContain((int)unlock, localData.inventoryInfo);
    }
}
